/*
 * Reads the upgrade interval once, from the first row of its table; further rows are ignored and
 * an empty table throws during construction.
 */
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.FirstTimeProgression.Data;

public sealed class FirstTimeProgressionIntervalImporter(ProgressionUpgradeIntervalEntity intervals) : IFirstTimeProgressionIntervalData
{
    public int UpgradeInterval { get; } = intervals.Params.Count > 0
        ? intervals.Params[0].Interval
        : throw new InvalidDataException($"{nameof(ProgressionUpgradeIntervalEntity)}: the table has no row.");
}
