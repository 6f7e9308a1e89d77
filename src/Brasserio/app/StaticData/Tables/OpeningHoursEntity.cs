/*
 * Holds opening and closing times in minutes, with separate times for the entrance, in a single
 * row.
 */
namespace Brasserio.Services.StaticData.Tables;

[SingleRow]
public sealed class OpeningHoursEntity : AbstractEntity<OpeningHoursEntity.Param>
{
    public sealed class Param
    {
        public int OpenAtMinute;
        public int CloseAtMinute;
        public int EntranceOpensAtMinutes;
        public int EntranceClosesAtMinutes;
    }
}
