/*
 * Copies the schedule and a single rules row into read-only properties in the constructor, so a
 * missing row or reversed guest limits fail at load and later reads do no lookup.
 */
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.InstantCustomers.Data;

/// <summary>Reads the instant customers' schedule and rules once; they are the same in every restaurant.</summary>
public sealed class InstantCustomersImporter : IInstantCustomersData
{
    public InstantCustomersImporter(InstantCustomersScheduleEntity schedule, InstantCustomersRulesEntity rules)
    {
        // Keeps the table's order and any repeated minutes; an empty schedule gives an empty list,
        // not an error.
        SpawnAtMinutes = schedule.Params.Select(p => p.ShowAtMinute).ToArray();
        // Only the first row counts, and further rows are ignored.
        var row = rules.Params.Count > 0
            ? rules.Params[0]
            : throw new InvalidDataException($"{nameof(InstantCustomersRulesEntity)}.json has no row");
        // Equal limits pass, so 3 and 3 is valid, while 4 and 3 throws.
        if (row.MinActorCount > row.MaxActorCount)
            throw new InvalidDataException($"{nameof(InstantCustomersRulesEntity)}.json: MinActorCount {row.MinActorCount} is above MaxActorCount {row.MaxActorCount}");
        AvailableForSeconds = row.AvailableForSeconds;
        SpawnCountOffsetMin = row.SpawnCountOffsetMin;
        SpawnCountOffsetMax = row.SpawnCountOffsetMax;
        MinActorCount = row.MinActorCount;
        MaxActorCount = row.MaxActorCount;
    }

    public IReadOnlyList<int> SpawnAtMinutes { get; }
    public double AvailableForSeconds { get; }
    public int SpawnCountOffsetMin { get; }
    public int SpawnCountOffsetMax { get; }
    public int MinActorCount { get; }
    public int MaxActorCount { get; }
}
