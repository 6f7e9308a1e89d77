/*
 * Sets how many seconds each timed offer lasts, one row per IapId.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.IapId))]
public sealed class TimedOffersEntity : AbstractEntity<TimedOffersEntity.Param>
{
    public sealed class Param
    {
        public int IapId;
        public int DurationSeconds;
    }
}
