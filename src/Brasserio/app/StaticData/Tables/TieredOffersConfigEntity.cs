/*
 * Gives a value to each package within a tiered offer type, one row per pair.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.TieredOfferType), nameof(Param.IapId))]
public sealed class TieredOffersConfigEntity : AbstractEntity<TieredOffersConfigEntity.Param>
{
    public sealed class Param
    {
        public int TieredOfferType;
        public int IapId;
        public double Value;
    }
}
