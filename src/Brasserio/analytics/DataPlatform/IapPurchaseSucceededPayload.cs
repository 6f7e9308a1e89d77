/*
 * Reports a completed purchase; it passes all its values on to IapPurchasePayload and adds only
 * the event name.
 */
namespace Brasserio.Features.DataPlatform;

public sealed record IapPurchaseSucceededPayload : IapPurchasePayload
{
    /// <summary>
    /// Several neighbouring parameters are strings, so two swapped in the base call would still
    /// compile.
    /// </summary>
    public IapPurchaseSucceededPayload(string type, string itemStoreId, string transactionId, decimal localPrice, string currencyCode,
        int? offerId, string offerName, IReadOnlyDictionary<string, int> content, string liveTuneOfferId, int? liveTuneOfferVersion,
        string? receiptRaw)
        : base(type, itemStoreId, transactionId, localPrice, currencyCode, offerId, offerName, content, liveTuneOfferId, liveTuneOfferVersion,
            receiptRaw)
    {
    }

    public override string GetEventName() => nameof(DataPlatformEventName.IapPurchaseSucceeded);
}
