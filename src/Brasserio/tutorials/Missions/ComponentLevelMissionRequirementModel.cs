/*
 * Completes when one upgradeable component of a room reaches the row's level. The constructor
 * resolves room and component once, and SetupSubscriptions then compares each reported level with
 * RequiredValue. MissionRequirementsFactory sends dining rows of this kind to a per-table watcher
 * instead.
 */
using Brasserio.Features.Components;
using Brasserio.Features.Missions.Data;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Missions;

/// <summary>A component of a room reaching a level: the row's area, its component <c>SubType</c>, the level <c>RequiredValue</c>.</summary>
public sealed class ComponentLevelMissionRequirementModel : MissionRequirementModel
{
    private readonly IUpgradeableComponentProvider _upgradeableComponentProvider;

    public ComponentLevelMissionRequirementModel(int requirementId, IObjectiveRequirementData data, IRoomCollectionProvider rooms) : base(requirementId, data)
    {
        // Both lookups fail with InvalidDataException, so a bad row is found while the mission is
        // built and not while it is being watched.
        if (!rooms.TryGetRoomProvider(AreaType, out var room)) throw Unanswerable($"the restaurant has no room {AreaType}");
        _upgradeableComponentProvider = room.UpgradeableComponents.TryGetValue(SubType, out var component)
            ? component
            : throw Unanswerable($"the room {AreaType} has no component {SubType}");
    }

    /// <summary>
    /// At or above counts: with RequiredValue 10, a component already at 12 completes.
    /// </summary>
    public override void SetupSubscriptions() =>
        Subscriptions.Disposable = _upgradeableComponentProvider.Level.Where(_ => !IsCompleted.CurrentValue)
            .Subscribe(level => { if (level >= RequiredValue) Complete(); });

    public sealed class Factory(IRoomCollectionProvider rooms, IDisposer disposer)
    {
        public IMissionRequirementModifier Create(int requirementId, IObjectiveRequirementData data) =>
            MissionRequirementFactories.Owned(new ComponentLevelMissionRequirementModel(requirementId, data, rooms), disposer);
    }
}
