/*
 * Copies the skip's minutes from the static data table into read-only properties, which the model
 * reads through ITimeSkipData.
 */
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.TimeSkip.Data;

public sealed class TimeSkipImporter : AbstractImporter, ITimeSkipData
{
    public TimeSkipImporter(TimeSkipEntity table)
    {
        // Only the first row is used. An empty table throws here, so no instance exists with its
        // minutes left at zero.
        var row = table.Params.Count > 0 ? table.Params[0] : throw new InvalidDataException($"{nameof(TimeSkipEntity)}.json has no row");
        AvailableFromMinute = row.StartAtMinute;
        AvailableToMinute = row.EndAtMinute;
        RemindAtMinute = row.RemindAtMinute;
        SkipToMinute = row.SkipToMinute;
    }

    public int AvailableFromMinute { get; }
    public int AvailableToMinute { get; }
    public int RemindAtMinute { get; }
    public int SkipToMinute { get; }
}
