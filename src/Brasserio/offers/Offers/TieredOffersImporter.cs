using Brasserio.Features.IapPackages;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Offers.Data;

public sealed class TieredOffersImporter(TieredOffersEntity offers) : AbstractImporter, ITieredOffersData
{
    private readonly TieredOffersEntity.Param[] _offers = offers.Params.ToArray();

    public IapId[] GetIapIds(TieredOfferType offerType) =>
        _offers.Where(o => o.TieredOfferType == (int)offerType).Select(o => (IapId)o.IapId).ToArray();
}
