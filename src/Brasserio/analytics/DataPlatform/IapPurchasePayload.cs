namespace Brasserio.Features.DataPlatform;

/// <summary>A purchase with its store transaction. The publisher never writes the receipt into an envelope.</summary>
public abstract record IapPurchasePayload : IapPayload
{
    protected IapPurchasePayload(string type, string itemStoreId, string transactionId, decimal localPrice, string currencyCode, int? offerId,
        string offerName, IReadOnlyDictionary<string, int> content, string liveTuneOfferId, int? liveTuneOfferVersion, string? receiptRaw)
        : base(type, itemStoreId, localPrice, currencyCode, offerId, offerName, content, liveTuneOfferId, liveTuneOfferVersion)
    {
        TransactionId = transactionId;
        ReceiptRaw = receiptRaw;
    }

    public string TransactionId { get; set; }
    public string? ReceiptRaw { get; set; }
}
