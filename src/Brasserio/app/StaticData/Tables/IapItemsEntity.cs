namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.IapId), nameof(Param.GameItemId))]
public sealed class IapItemsEntity : AbstractEntity<IapItemsEntity.Param>
{
    public sealed class Param
    {
        public int IapId;
        public int GameItemId;
        public double Amount;
    }
}
