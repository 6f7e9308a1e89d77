/*
 * Turns the patience table into a lookup by id, built once at construction and only read
 * afterwards.
 */
using Brasserio.Features.Interactions;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Actors.Data;

/// <summary>The patience table, keyed by <see cref="InteractionWaitTime"/> (its column is called Interaction).</summary>
public sealed class InteractionWaitTimeImporter : AbstractImporter, IInteractionWaitTimeData
{
    private readonly IReadOnlyDictionary<InteractionWaitTime, double> _waitTimes;

    /// <summary>
    /// ToDictionary throws on a repeated Interaction, so each id has at most one row.
    /// </summary>
    public InteractionWaitTimeImporter(InteractionWaitTimesEntity table) =>
        _waitTimes = table.Params.ToDictionary(r => (InteractionWaitTime)r.Interaction, r => r.MaxWaitTimeSeconds);

    /// <summary>
    /// A missing row throws rather than passing as zero patience.
    /// </summary>
    public double GetMaxWaitTime(InteractionWaitTime id) =>
        _waitTimes.TryGetValue(id, out var seconds)
            ? seconds
            : throw new KeyNotFoundException($"{nameof(InteractionWaitTimesEntity)} has no row for {id}");
}
