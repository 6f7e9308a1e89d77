using Brasserio.Features.Analytics.Payloads;
using Brasserio.Features.Missions.Data;
using Brasserio.Features.Objectives.Persistence;
using Brasserio.Features.Progression;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Missions;

/// <summary>The restaurant's missions of its tier; each completion made in play is reported, one stored as done is not.</summary>
public sealed class MissionCollectionModel : AbstractDisposableFeature, IMissionCollectionProvider
{
    public MissionCollectionModel(IMissionCollectionPersistence persistence, IMissionData data, IMissionRequirementData requirementData,
        MissionModel.Factory missions, IProgressionMilestoneEventBus bus, IRestaurantEventPayloadFactory payloads)
    {
        Missions = Offered(persistence, data).Select(record => missions.Create(record, data, requirementData)).ToArray();
        foreach (var mission in Missions)
            mission.IsCompleted.Skip(1).Where(completed => completed)
                .Subscribe(mission, (_, m) => bus.Publish(payloads.CreateMissionCompletedPayload(m.ObjectiveId))).AddTo(Disposer);
    }

    public IReadOnlyList<IMissionModifier> Missions { get; }

    /// <summary>The stored records whose mission the current tier offers; the others stay in the savegame as they are.</summary>
    public static IEnumerable<IObjectivePersistence> Offered(IObjectiveCollectionPersistence persistence, IObjectiveData data)
    {
        var offered = data.GetObjectiveIds().ToHashSet();
        return persistence.Objectives.Where(record => offered.Contains(record.ObjectiveId));
    }
}
