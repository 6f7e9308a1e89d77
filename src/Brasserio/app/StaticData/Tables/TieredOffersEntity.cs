/*
 * Links packages to tiered offer types, each pair with one restaurant and a timeout in seconds.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.TieredOfferType), nameof(Param.IapId))]
public sealed class TieredOffersEntity : AbstractEntity<TieredOffersEntity.Param>
{
    public sealed class Param
    {
        public int TieredOfferType;
        public int IapId;
        public int TimeoutSeconds;
        public int RestaurantId;
    }
}
