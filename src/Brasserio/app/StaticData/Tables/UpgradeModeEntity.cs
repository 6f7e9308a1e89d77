namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.Levels))]
public sealed class UpgradeModeEntity : AbstractEntity<UpgradeModeEntity.Param>
{
    public sealed class Param
    {
        public int Levels;
    }
}
