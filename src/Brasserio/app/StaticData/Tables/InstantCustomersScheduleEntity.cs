/*
 * Lists the minutes at which instant customers show, each minute once and in ascending order.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.ShowAtMinute))]
public sealed class InstantCustomersScheduleEntity : AbstractEntity<InstantCustomersScheduleEntity.Param>
{
    public sealed class Param
    {
        public int ShowAtMinute;
    }
}
