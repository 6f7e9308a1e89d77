/*
 * Holds the product, price and offer values shared by the in-app purchase events that derive from
 * it. Impressions derive directly, purchases through IapPurchasePayload, which adds the
 * transaction; each concrete record passes its values up through the constructors and names its
 * own event.
 */
namespace Brasserio.Features.DataPlatform;

/// <summary>What every in-app purchase event tells of the product and its offer.</summary>
public abstract record IapPayload : IDataPlatformPayload
{
    protected IapPayload(string type, string itemStoreId, decimal localPrice, string currencyCode, int? offerId, string offerName,
        IReadOnlyDictionary<string, int> content, string liveTuneOfferId, int? liveTuneOfferVersion)
    {
        Type = type;
        ItemStoreId = itemStoreId;
        LocalPrice = localPrice;
        CurrencyCode = currencyCode;
        OfferId = offerId;
        OfferName = offerName;
        // The dictionary is kept by reference, so a change the caller makes later shows in the
        // payload.
        Content = content;
        LiveTuneOfferId = liveTuneOfferId;
        LiveTuneOfferVersion = liveTuneOfferVersion;
    }

    public string Type { get; set; }
    public string ItemStoreId { get; set; }
    public decimal LocalPrice { get; set; }
    public string CurrencyCode { get; set; }
    public int? OfferId { get; set; }
    public string OfferName { get; set; }
    public IReadOnlyDictionary<string, int> Content { get; set; }
    public string LiveTuneOfferId { get; set; }
    public int? LiveTuneOfferVersion { get; set; }

    public abstract string GetEventName();
}
