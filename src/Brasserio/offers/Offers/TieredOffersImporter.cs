/*
 * Answers for each tiered offer which packages are its steps, what timeout and restaurant a step
 * has, and how long the offer waits before it is available. The constructor copies the table's row
 * list and rejects doubled steps, so the private Step lookup can match one row at most. The waits
 * come from a fixed dictionary, not from the table.
 */
using Brasserio.Features.IapPackages;
using Brasserio.Features.Restaurants;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Offers.Data;

public sealed class TieredOffersImporter : AbstractImporter, ITieredOffersData
{
    /// <summary>
    /// 43,200 seconds are 12 hours.
    /// </summary>
    public const int UpsellDelaySeconds = 43_200;

    /// <summary>
    /// Each offer type needs an entry, even one with no wait, because the lookup throws on a
    /// missing key.
    /// </summary>
    private static readonly Dictionary<TieredOfferType, int> AvailabilityDelays = new(EnumEquality<TieredOfferType>.Instance)
    {
        [TieredOfferType.ExtremeConversionOffer] = 0,
        [TieredOfferType.UpsellOffer] = UpsellDelaySeconds,
    };

    private readonly TieredOffersEntity.Param[] _offers;

    /// <summary>
    /// The check's key is the pair of type and package: (0, A) and (1, A) may stand together, while
    /// (0, A) twice throws.
    /// </summary>
    public TieredOffersImporter(TieredOffersEntity offers)
    {
        _offers = offers.Params.ToArray();
        // A step stands for its package: a second row of one package in an offer would make its index ambiguous.
        if (_offers.GroupBy(o => (o.TieredOfferType, o.IapId)).FirstOrDefault(g => g.Count() > 1) is { } twice)
            throw new ArgumentException($"{nameof(TieredOffersEntity)} holds the step {(IapId)twice.Key.IapId} of {(TieredOfferType)twice.Key.TieredOfferType} twice.", nameof(offers));
    }

    /// <summary>
    /// Keeps the table's row order; a type without rows gives an empty array.
    /// </summary>
    public IapId[] GetIapIds(TieredOfferType offerType) =>
        _offers.Where(o => o.TieredOfferType == (int)offerType).Select(o => (IapId)o.IapId).ToArray();

    public int GetTimeoutSeconds(TieredOfferType offerType, IapId iapId) => Step(offerType, iapId).TimeoutSeconds;

    public RestaurantId GetRestaurantId(TieredOfferType offerType, IapId iapId) => (RestaurantId)Step(offerType, iapId).RestaurantId;

    public int GetAvailabilityDelaySeconds(TieredOfferType offerType) => AvailabilityDelays[offerType];

    // A stored step the table no longer has is a savegame and a table that disagree.
    private TieredOffersEntity.Param Step(TieredOfferType offerType, IapId iapId) =>
        _offers.FirstOrDefault(o => o.TieredOfferType == (int)offerType && o.IapId == (int)iapId)
        ?? throw new KeyNotFoundException($"{nameof(TieredOffersEntity)} has no step {iapId} for {offerType}.");
}
