/*
 * Checks the behaviour table's first row once, at construction, and then serves its values to the
 * tree factories; a bad row stops construction with an exception naming the table.
 */
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Packages.ValueHelpers;

namespace Brasserio.Features.ActorBehaviour.Data;

/// <summary>Reads the behaviour constants from the first row of the actor behaviour table.</summary>
public sealed class ActorBehaviourImporter : AbstractImporter, IActorBehaviourData
{
    /// <summary>
    /// Appears only in error messages, and follows the entity class if that is renamed.
    /// </summary>
    private const string TableFile = nameof(ActorBehaviourEntity) + ".json";

    private readonly ActorBehaviourEntity.Param _row;

    public ActorBehaviourImporter(ActorBehaviourEntity table)
    {
        if (table.Params.Count == 0) throw new InvalidDataException($"{TableFile}: the table has no row");
        _row = table.Params[0];
        if (_row.PostBillDelaySeconds < 0)
            throw new InvalidDataException($"{TableFile}: row 0 has a negative PostBillDelaySeconds {_row.PostBillDelaySeconds}");
        // Equal bounds pass, so 3 and 3 is valid while 4 and 3 throws. A negative maximum also
        // fails, since the minimum must be at least 0.
        if (_row.ManagerIdleMinSeconds < 0 || _row.ManagerIdleMinSeconds > _row.ManagerIdleMaxSeconds)
            throw new InvalidDataException(
                $"{TableFile}: row 0 needs 0 <= ManagerIdleMinSeconds <= ManagerIdleMaxSeconds, has {_row.ManagerIdleMinSeconds} and {_row.ManagerIdleMaxSeconds}");
        ManagerIdleTimeRangeSeconds = new ReadOnlyRange<double>(_row.ManagerIdleMinSeconds, _row.ManagerIdleMaxSeconds);
    }

    public double PostBillDelaySeconds => _row.PostBillDelaySeconds;
    /// <summary>
    /// Used as a percentage by the guests' toilet decision.
    /// </summary>
    public double ToiletDecisionSuccessChance => _row.ToiletDecisionSuccessChance;
    public ReadOnlyRange<double> ManagerIdleTimeRangeSeconds { get; }
}
