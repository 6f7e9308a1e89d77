/*
 * Holds the progression upgrade interval as a setting, in exactly one row.
 */
namespace Brasserio.Services.StaticData.Tables;

[SingleRow]
public sealed class ProgressionUpgradeIntervalEntity : AbstractEntity<ProgressionUpgradeIntervalEntity.Param>
{
    public sealed class Param
    {
        public int Interval;
    }
}
