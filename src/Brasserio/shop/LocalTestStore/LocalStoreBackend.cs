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
    public void Buy(string storeId, ProductType type, Action<IssuedReceipt> done, Action<PlayFabError> failed) =>
        Send(HttpMethod.Post, "/orders", new OrderBody { StoreId = storeId, ProductType = type.ToString() },
            (Order order) => Send(HttpMethod.Post, $"/orders/{Uri.EscapeDataString(order.OrderId)}/pay", null, done, failed), failed);

    public void Unconfirmed(Action<ReceiptList> done, Action<PlayFabError> failed) => Send(HttpMethod.Get, "/receipts/unconfirmed", null, done, failed);

    public void Restorable(Action<ReceiptList> done, Action<PlayFabError> failed) => Send(HttpMethod.Get, "/receipts/restorable", null, done, failed);

    public void Verify(string receipt, string storeId, Action<Verdict> done, Action<PlayFabError> failed, CancellationToken cancellation = default) =>
        Send(HttpMethod.Post, "/receipts/verify", new VerifyBody { Receipt = receipt, StoreId = storeId }, done, failed, cancellation);

    public void Consume(string transactionId, Action<Consumed> done, Action<PlayFabError> failed) =>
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

    public sealed class OrderBody
    {
        public string StoreId { get; set; } = "";
        public string ProductType { get; set; } = "";
    }

    public sealed class VerifyBody
    {
        public string Receipt { get; set; } = "";
        public string StoreId { get; set; } = "";
    }

    public sealed class Order
    {
        public string OrderId { get; set; } = "";
        public string StoreId { get; set; } = "";
        public long PriceCents { get; set; }
    }

    public sealed class IssuedReceipt
    {
        public string? OrderId { get; set; }
        public string TransactionId { get; set; } = "";
        public string StoreId { get; set; } = "";
        public string ProductType { get; set; } = "";
        public long IssuedAt { get; set; }
        public string Receipt { get; set; } = "";
    }

    public sealed class ReceiptList
    {
        public List<IssuedReceipt> Receipts { get; set; } = [];
    }

    public sealed class Verdict
    {
        public bool Valid { get; set; }
        public string? TransactionId { get; set; }
        public string? Reason { get; set; }
    }

    public sealed class Consumed
    {
        public string TransactionId { get; set; } = "";
        public bool AlreadyConsumed { get; set; }
    }
}
