/*
 * Schedules each weekly offer once, giving its start and end as a day of the week plus seconds.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.IapId))]
public sealed class WeeklyOffersScheduleEntity : AbstractEntity<WeeklyOffersScheduleEntity.Param>
{
    public sealed class Param
    {
        public int IapId;
        public int StartAtDayOfWeek;
        public int StartAtSeconds;
        public int EndAtDayOfWeek;
        public int EndAtSeconds;
    }
}
