namespace Brasserio.Services.StaticData.Tables;

[SingleRow]
public sealed class InitialValuesEntity : AbstractEntity<InitialValuesEntity.Param>
{
    public sealed class Param
    {
        public double StartGemsAmount;
    }
}
