/*
 * Prices each IgpId package: one product type, and one whole-number cost in one currency type.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.IgpId))]
public sealed class IgpPackagesEntity : AbstractEntity<IgpPackagesEntity.Param>
{
    public sealed class Param
    {
        public int IgpId;
        public int ProductType;
        public int Cost;
        public int CurrencyType;
    }
}
