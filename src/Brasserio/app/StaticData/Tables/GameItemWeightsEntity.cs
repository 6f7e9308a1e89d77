namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.GameItemType))]
public sealed class GameItemWeightsEntity : AbstractEntity<GameItemWeightsEntity.Param>
{
    public sealed class Param
    {
        public int GameItemType;
        public int Weight;
    }
}
