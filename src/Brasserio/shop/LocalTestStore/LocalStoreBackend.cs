using Brasserio.Features.IapPackages;
using Brasserio.Services.Backend.PlayFab;

namespace Brasserio.Services.LocalTestStore;

/// <summary>The local test store's calls to our server's <c>store/v1</c> group, under the login's session ticket.</summary>
public sealed class LocalStoreBackend(ISessionTicketCalls calls)
{
    public const string Prefix = "store/v1/receipts";

    public void Issue(string storeId, ProductType type, Action<IssuedReceipt> done, Action<PlayFabError> failed) =>
        calls.Send(HttpMethod.Post, Prefix, new IssueBody { StoreId = storeId, ProductType = type.ToString() }, done, failed);

    public void Unconfirmed(Action<ReceiptList> done, Action<PlayFabError> failed) => calls.Send(HttpMethod.Get, Prefix + "/unconfirmed", null, done, failed);

    public void Restorable(Action<ReceiptList> done, Action<PlayFabError> failed) => calls.Send(HttpMethod.Get, Prefix + "/restorable", null, done, failed);

    public void Verify(string receipt, string storeId, Action<Verdict> done, Action<PlayFabError> failed, CancellationToken cancellation = default) =>
        calls.Send(HttpMethod.Post, Prefix + "/verify", new VerifyBody { Receipt = receipt, StoreId = storeId }, done, failed, cancellation);

    public void Consume(string transactionId, Action<Consumed> done, Action<PlayFabError> failed) =>
        calls.Send(HttpMethod.Post, $"{Prefix}/{Uri.EscapeDataString(transactionId)}/consume", null, done, failed);

    public sealed class IssueBody
    {
        public string StoreId { get; set; } = "";
        public string ProductType { get; set; } = "";
    }

    public sealed class VerifyBody
    {
        public string Receipt { get; set; } = "";
        public string StoreId { get; set; } = "";
    }

    public sealed class IssuedReceipt
    {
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
