/*
 * Turns the locomotion table into a lookup by mode once, at construction, and answers speed
 * requests from it.
 */
using Brasserio.Features.ActorBehaviour;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Actors.Data;

/// <summary>The base walking and driving speeds, one row per locomotion mode.</summary>
public sealed class ActorImporter : AbstractImporter, IActorData
{
    private readonly Dictionary<LocomotionMode, LocomotionModesEntity.Param> _locomotionParams;

    /// <summary>
    /// Two rows with the same mode make ToDictionary throw here, while a missing mode is only
    /// noticed when GetMoveSpeed asks for it.
    /// </summary>
    public ActorImporter(LocomotionModesEntity table) => _locomotionParams = table.Params.ToDictionary(r => (LocomotionMode)r.Mode);

    public float GetMoveSpeed(LocomotionMode locomotionMode) =>
        _locomotionParams.TryGetValue(locomotionMode, out var row)
            ? (float)row.MoveSpeed
            : throw new KeyNotFoundException($"{nameof(LocomotionModesEntity)} has no row for {locomotionMode}");
}
