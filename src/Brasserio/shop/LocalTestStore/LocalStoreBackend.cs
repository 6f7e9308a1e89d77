using Brasserio.Contracts.Purchases;
using Brasserio.Features.IapPackages;
using Brasserio.Services.Backend.PlayFab;
using Brasserio.Services.Halvard;

namespace Brasserio.Services.LocalTestStore;

/// <summary>
/// The local test store's calls to our server's <c>store/v1</c> group, for the installed player, each with that player's
/// secret: orders opened and paid, and the receipts of paid orders.
/// </summary>
public sealed class LocalStoreBackend(IBackendJsonCalls calls, IOrlundIdStorage players, IPlayerSecretStorage secrets)
{
    public const string SecretHeader = "X-Player-Secret";

    /// <summary>Whether the installation has its player and secret yet: before that there is nobody to sell to.</summary>
    public bool HasPlayer => players.Get().IsPresent && secrets.Get().Length > 0;

    /// <summary>Opens an order for the product and pays it: the receipt names the order, and only a paid order's receipt verifies.</summary>
    public void Buy(string storeId, ProductType type, Action<ReceiptAnswer> done, Action<PlayFabError> failed) =>
        Send(HttpMethod.Post, "/orders", new OpenOrderBody(storeId, type.ToString()),
            (OrderAnswer order) => Send(HttpMethod.Post, $"/orders/{Uri.EscapeDataString(order.OrderId)}/pay", null, done, failed), failed);

    public void Unconfirmed(Action<ReceiptList> done, Action<PlayFabError> failed) => Send(HttpMethod.Get, "/receipts/unconfirmed", null, done, failed);

    public void Restorable(Action<ReceiptList> done, Action<PlayFabError> failed) => Send(HttpMethod.Get, "/receipts/restorable", null, done, failed);

    public void Verify(string receipt, string storeId, Action<VerifyAnswer> done, Action<PlayFabError> failed, CancellationToken cancellation = default) =>
        Send(HttpMethod.Post, "/receipts/verify", new VerifyReceiptBody(receipt, storeId), done, failed, cancellation);

    public void Consume(string transactionId, Action<ConsumeAnswer> done, Action<PlayFabError> failed) =>
        Send(HttpMethod.Post, $"/receipts/{Uri.EscapeDataString(transactionId)}/consume", null, done, failed);

    private void Send<T>(HttpMethod method, string path, object? body, Action<T> done, Action<PlayFabError> failed, CancellationToken cancellation = default)
        where T : class
    {
        if (players.Get().ValueOr("") is not { Length: > 0 } player || secrets.Get() is not { Length: > 0 } secret)
        {
            failed(new PlayFabError(PlayFabErrorCode.NotLoggedIn, "The store needs an installed player."));
            return;
        }
        calls.Send(method, $"store/v1/players/{Uri.EscapeDataString(player)}{path}", body,
            new Dictionary<string, string> { [SecretHeader] = secret }, done, failed, cancellation);
    }
}
