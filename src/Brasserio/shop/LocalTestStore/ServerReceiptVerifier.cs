using Brasserio.Services.IapClient;

namespace Brasserio.Services.LocalTestStore;

/// <summary>Only an answer of the server refuses a receipt; anything short of one leaves the purchase pending.</summary>
public sealed class ServerReceiptVerifier(LocalStoreBackend backend) : IStoreReceiptVerifier
{
    public void Verify(IProductWrapper product, Action<ReceiptVerdict, string> done)
    {
        if (product.Receipt.Length == 0)
        {
            done(ReceiptVerdict.Refused, "no receipt");
            return;
        }
        backend.Verify(product.Receipt, product.Definition.StoreSpecificId,
            verdict => done(verdict.Valid ? ReceiptVerdict.Valid : ReceiptVerdict.Refused, verdict.Reason ?? ""),
            error => done(ReceiptVerdict.Unanswered, error.ErrorMessage));
    }
}
