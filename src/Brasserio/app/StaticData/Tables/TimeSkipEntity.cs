/*
 * Holds the time skip's window, reminder and target as minutes, in a single row.
 */
namespace Brasserio.Services.StaticData.Tables;

[SingleRow]
public sealed class TimeSkipEntity : AbstractEntity<TimeSkipEntity.Param>
{
    public sealed class Param
    {
        public int StartAtMinute;
        public int EndAtMinute;
        public int RemindAtMinute;
        public int SkipToMinute;
    }
}
