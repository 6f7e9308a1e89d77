using Brasserio.Features.Analytics.Payloads;
using Brasserio.Features.Missions.Data;
using Brasserio.Features.Objectives.Persistence;
using Brasserio.Features.Progression;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Features.Missions;

/// <summary>The restaurant's missions of its tier; each completion made in play is reported, one stored as done is not.</summary>
public sealed class MissionCollectionModel : AbstractDisposableFeature, IMissionCollectionProvider
{
    public MissionCollectionModel(IMissionCollectionPersistence persistence, IMissionData data, IMissionRequirementData requirementData,
        MissionModel.Factory missions, IProgressionMilestoneEventBus bus, Lazy<IRestaurantEventPayloadFactory> payloads, ILogger logger)
    {
        Missions = Build(persistence, data, requirementData, missions, logger);
        foreach (var mission in Missions)
            mission.IsCompleted.Skip(1).Where(completed => completed)
                .Subscribe(mission, (_, m) => bus.Publish(payloads.Value.CreateMissionCompletedPayload(m.ObjectiveId))).AddTo(Disposer);
    }

    public IReadOnlyList<IMissionModifier> Missions { get; }

    /// <summary>
    /// The missions of the stored records whose id the current tier offers; the other records stay in the savegame as they
    /// are. A mission the restaurant cannot watch (its tables missing from a damaged savegame) is left out and logged,
    /// so the restaurant still opens.
    /// </summary>
    public static IReadOnlyList<IMissionModifier> Build(IObjectiveCollectionPersistence persistence, IObjectiveData data,
        IObjectiveRequirementData requirementData, MissionModel.Factory missions, ILogger logger)
    {
        var offered = data.GetObjectiveIds().ToHashSet();
        var built = new List<IMissionModifier>();
        foreach (var record in persistence.Objectives.Where(record => offered.Contains(record.ObjectiveId)))
        {
            try
            {
                built.Add(missions.Create(record, data, requirementData));
            }
            catch (InvalidDataException exception)
            {
                logger.Error("[Missions] Mission {0} is left out: {1}", record.ObjectiveId, exception.Message);
            }
        }
        return built;
    }
}
