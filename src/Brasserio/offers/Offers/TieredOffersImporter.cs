using Brasserio.Features.IapPackages;
using Brasserio.Features.Restaurants;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Offers.Data;

public sealed class TieredOffersImporter(TieredOffersEntity offers) : AbstractImporter, ITieredOffersData
{
    private readonly TieredOffersEntity.Param[] _offers = offers.Params.ToArray();

    public IapId[] GetIapIds(TieredOfferType offerType) =>
        _offers.Where(o => o.TieredOfferType == (int)offerType).Select(o => (IapId)o.IapId).ToArray();

    public int GetTimeoutSeconds(TieredOfferType offerType, IapId iapId) => Step(offerType, iapId).TimeoutSeconds;

    public RestaurantId GetRestaurantId(TieredOfferType offerType, IapId iapId) => (RestaurantId)Step(offerType, iapId).RestaurantId;

    // A stored step the table no longer has is a savegame and a table that disagree.
    private TieredOffersEntity.Param Step(TieredOfferType offerType, IapId iapId) =>
        _offers.FirstOrDefault(o => o.TieredOfferType == (int)offerType && o.IapId == (int)iapId)
        ?? throw new KeyNotFoundException($"{nameof(TieredOffersEntity)} has no step {iapId} for {offerType}.");
}
