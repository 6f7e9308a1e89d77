namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.Level))]
public sealed class CardLevelCostsEntity : AbstractEntity<CardLevelCostsEntity.Param>
{
    public sealed class Param
    {
        public int Level;
        public int Cost;
    }
}
