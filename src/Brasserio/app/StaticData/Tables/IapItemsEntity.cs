namespace Brasserio.Services.StaticData.Tables;

// No key: a package may give one game item in several rows (gems and bonus gems), and its rewards come in row order.
public sealed class IapItemsEntity : AbstractEntity<IapItemsEntity.Param>
{
    public sealed class Param
    {
        public int IapId;
        public int GameItemId;
        public double Amount;
    }
}
