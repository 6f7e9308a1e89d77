/*
 * Lists the contents of each IgpId package; an item takes one row per package.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.IgpId), nameof(Param.GameItemId))]
public sealed class IgpItemsEntity : AbstractEntity<IgpItemsEntity.Param>
{
    public sealed class Param
    {
        public int IgpId;
        public int GameItemId;
        public double Amount;
    }
}
