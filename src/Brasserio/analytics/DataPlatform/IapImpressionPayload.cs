/*
 * Describes one offer shown to the player as an event: the product and offer values go to the base
 * record, and this one adds the impression type and, where there is one, the prediction.
 */
namespace Brasserio.Features.DataPlatform;

/// <summary>An offer the player was shown.</summary>
public sealed record IapImpressionPayload : IapPayload
{
    /// <summary>
    /// Here content comes before offerName, while the base constructor takes offerName first, so
    /// the two change places in the base call.
    /// </summary>
    public IapImpressionPayload(string type, string itemStoreId, decimal localPrice, string currencyCode, string impressionType, int? offerId,
        IReadOnlyDictionary<string, int> content, string offerName, PredictionReceivedPayload? predictionContext, string liveTuneOfferId,
        int? liveTuneOfferVersion)
        : base(type, itemStoreId, localPrice, currencyCode, offerId, offerName, content, liveTuneOfferId, liveTuneOfferVersion)
    {
        ImpressionType = impressionType;
        PredictionContext = predictionContext;
    }

    public string ImpressionType { get; set; }
    public PredictionReceivedPayload? PredictionContext { get; set; }

    public override string GetEventName() => nameof(DataPlatformEventName.IapImpression);
}
