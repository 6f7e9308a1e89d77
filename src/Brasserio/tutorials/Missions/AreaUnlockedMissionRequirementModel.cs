/*
 * Completes when one room, found once in the constructor, reports itself unlocked.
 * SetupSubscriptions watches that room's flag and calls the base class's Complete at the first
 * true.
 */
using Brasserio.Features.Missions.Data;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Missions;

/// <summary>The room of the row's area unlocked; one unlocked already holds as soon as its mission is active.</summary>
public sealed class AreaUnlockedMissionRequirementModel : MissionRequirementModel
{
    private readonly IRoomProvider _room;

    /// <summary>
    /// The base constructor has read AreaType before this lookup runs. A missing room throws
    /// InvalidDataException, which MissionCollectionModel.Build catches to leave out this mission
    /// alone.
    /// </summary>
    public AreaUnlockedMissionRequirementModel(int requirementId, IObjectiveRequirementData data, IRoomCollectionProvider rooms) : base(requirementId, data) =>
        _room = rooms.TryGetRoomProvider(AreaType, out var room) ? room : throw Unanswerable($"the restaurant has no room {AreaType}");

    /// <summary>
    /// Values arriving after completion are filtered out.
    /// </summary>
    public override void SetupSubscriptions() =>
        Subscriptions.Disposable = _room.IsUnlocked.Where(_ => !IsCompleted.CurrentValue).Subscribe(unlocked => { if (unlocked) Complete(); });

    public sealed class Factory(IRoomCollectionProvider rooms, IDisposer disposer)
    {
        public IMissionRequirementModifier Create(int requirementId, IObjectiveRequirementData data) =>
            MissionRequirementFactories.Owned(new AreaUnlockedMissionRequirementModel(requirementId, data, rooms), disposer);
    }
}
