/*
 * Carries one objective from watched to completed to claimed, with both flags kept in the stored
 * record and mirrored as read-only properties. The constructor reads the rows and builds the
 * requirement watchers, but nothing is counted until SetIsActive(true). From then on each change
 * of a requirement's flag leads to UpdateCompletion, which writes the stored completed flag. Claim
 * pays the reward, marks the record, and then does the season points, particles and analytics.
 */
using Brasserio.Features.Analytics.Payloads;
using Brasserio.Features.Currencies;
using Brasserio.Features.CurrencyParticles;
using Brasserio.Features.EventSeasons;
using Brasserio.Features.EventStates;
using Brasserio.Features.FirstTimeProgression;
using Brasserio.Features.GameItems;
using Brasserio.Features.Missions.Data;
using Brasserio.Features.Objectives.Persistence;
using Brasserio.Features.Progression;
using Brasserio.Features.Rooms;
using Brasserio.Features.Transactions;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Features.Missions;

/// <summary>
/// One mission or star mission over its stored record. While active and not complete it counts its completed
/// requirements: complete at the required amount, or at all of them when that is 0; once complete it stays so.
/// </summary>
public sealed class MissionModel : AbstractDisposableFeature, IMissionModifier, IDebugMissionModifier
{
    private readonly IObjectivePersistence _persistence;
    /// <summary>
    /// Should not exceed the number of requirements, or counting can never reach it.
    /// </summary>
    private readonly int _requiredAmount;
    /// <summary>
    /// Holds the subscription to the requirements' flags; setting it replaces and disposes the
    /// previous one.
    /// </summary>
    private readonly SerialDisposable _requirementWatch;
    private readonly Services _services;
    private bool _isActive;

    public MissionModel(IObjectivePersistence persistence, IObjectiveData data, IObjectiveRequirementData requirementData, Services services)
    {
        _persistence = persistence;
        _services = services;
        ObjectiveId = persistence.ObjectiveId;
        RewardItem = data.GetRewardItem(ObjectiveId);
        _requiredAmount = data.GetRequiredAmount(ObjectiveId);
        Requirements = services.Requirements.CreateRequirements(ObjectiveId, data, requirementData);
        // The area fallback below reads Requirements[0], so at least one row must exist.
        // MissionCollectionModel.Build catches this exception and skips the mission.
        if (Requirements.Count == 0) throw new InvalidDataException($"Mission {ObjectiveId} has no requirement row.");
        IsAreaRelated = Requirements.Any(r => r.IsAreaRelated);
        // With a first row about no area and a second about one, the second row's area is taken.
        AreaType = (Requirements.FirstOrDefault(r => r.IsAreaRelated) ?? Requirements[0]).AreaType;
        IsCompleted = persistence.IsCompleted.ToReadOnlyReactiveProperty().AddTo(Disposer);
        IsClaimed = persistence.IsClaimed.ToReadOnlyReactiveProperty().AddTo(Disposer);
        // The mission's season points count only while the season runs and still has milestones to reach.
        var seasonPoints = data.GetSeasonPoints(ObjectiveId);
        var season = services.Seasons.MetaModel;
        // Recomputed when either input changes: a mission worth 50 shows 50 during a running
        // season, and 0 once the season ends or its last milestone is reached.
        SeasonPoints = season.State.CombineLatest(season.CompletedAll,
                (state, completedAll) => state == EventState.Running && !completedAll ? seasonPoints : 0)
            .ToReadOnlyReactiveProperty().AddTo(Disposer);
        _requirementWatch = new SerialDisposable().AddTo(Disposer);
    }

    public int ObjectiveId { get; }
    public IRewardItem RewardItem { get; }
    public IReadOnlyList<IMissionRequirementModifier> Requirements { get; }
    public bool IsAreaRelated { get; }
    public AreaType AreaType { get; }
    public ReadOnlyReactiveProperty<bool> IsCompleted { get; }
    public ReadOnlyReactiveProperty<bool> IsClaimed { get; }
    public ReadOnlyReactiveProperty<int> SeasonPoints { get; }

    public void SetIsActive(bool active)
    {
        // A repeated call changes nothing, so running requirement subscriptions are not set up
        // again.
        if (active == _isActive) return;
        _isActive = active;
        // Going inactive drops only this mission's count. The requirements keep their own
        // subscriptions, and a flag set meanwhile is counted at the next activation, since a
        // reactive property replays its value to a new subscriber.
        if (!active || IsCompleted.CurrentValue)
        {
            _requirementWatch.Disposable = null;
            return;
        }
        // The filter is what keeps completion final: once the stored flag is true,
        // UpdateCompletion no longer runs and cannot write false over it.
        _requirementWatch.Disposable = Requirements.Select(r => r.IsCompleted.AsObservable()).Merge()
            .Where(_ => !IsCompleted.CurrentValue).Subscribe(_ => UpdateCompletion());
        // A requirement already met may complete inside this call; the merged watch above is in
        // place and counts it at once.
        foreach (var requirement in Requirements) requirement.SetupSubscriptions();
    }

    /// <summary>
    /// Runs in a fixed order: reward, claimed flag, then everything that merely follows from a
    /// claim.
    /// </summary>
    public void Claim()
    {
        if (IsClaimed.CurrentValue) return;
        // The reward first: a grant that fails leaves the mission unclaimed, so it can be claimed again.
        try
        {
            _services.Items.Value.Process(RewardItem);
        }
        catch (Exception exception)
        {
            _services.Logger.Error("[Missions] The reward of mission {0} could not be granted; it stays unclaimed.", exception, ObjectiveId);
            return;
        }
        // Set before the steps below, so if one of them throws, the guard at the top still stops
        // the reward from being paid twice.
        _persistence.IsClaimed.Value = true;
        // Uses the points valid at this moment, which may be 0.
        _services.SeasonPoints.Value.AddPointsSafe(SeasonPoints.CurrentValue, EconomyTransactionSource.ReachMilestone);
        var currency = RewardItem.GameItemType.ToCurrencyType();
        if (currency == CurrencyType.Gems) _services.Particles.Value.PlayParticles(currency, (int)RewardItem.Amount);
        else _services.Particles.Value.PlayParticles(currency);
        _services.GemAnalytics.Value.TrySendClaimMissionEvent([RewardItem], ObjectiveId);
        var firstClaim = _services.FirstTime[FirstTimeProgressionEvent.MissionClaimed];
        // The first-claim event is published only until its flag is set, so later claims end here.
        if (firstClaim.HasSentEvent.CurrentValue) return;
        _services.Bus.Publish(_services.Payloads.Value.CreateFirstMissionCompletedPayload(ObjectiveId));
        firstClaim.SetHasSentEvent(true);
    }

    /// <summary>
    /// Writes the stored flag directly, so it works on an inactive mission too and leaves the
    /// requirements' own flags untouched.
    /// </summary>
    public void CompleteNow() => _persistence.IsCompleted.Value = true;

    /// <summary>
    /// With three requirements, an amount of 2 completes at the second one met, while 0 waits for
    /// all three.
    /// </summary>
    private void UpdateCompletion()
    {
        var completed = Requirements.Count(r => r.IsCompleted.CurrentValue);
        _persistence.IsCompleted.Value = _requiredAmount != 0 ? completed >= _requiredAmount : completed == Requirements.Count;
    }

    /// <summary>
    /// What every mission of the scope shares: how it builds its requirements and what a claim reaches. What only a claim
    /// needs is made at the first claim, so building the missions never builds the game item processors.
    /// </summary>
    public sealed record Services(IMissionRequirementsFactory Requirements, Lazy<IGameItemProcessorFacade> Items, Lazy<ICurrencyParticlesEffectModifier> Particles,
        Lazy<IGemAnalyticsModifier> GemAnalytics, IFirstTimeProgressionCollectionProvider FirstTime, IProgressionMilestoneEventBus Bus,
        Lazy<IRestaurantEventPayloadFactory> Payloads, IEventSeasonCollectionModel Seasons, Lazy<IEventSeasonPointsMediatorModel> SeasonPoints, ILogger Logger);

    /// <summary>
    /// Ties each mission to the disposer of the scope that creates it.
    /// </summary>
    public sealed class Factory(Services services, IDisposer disposer)
    {
        public IMissionModifier Create(IObjectivePersistence persistence, IObjectiveData data, IObjectiveRequirementData requirementData)
        {
            var mission = new MissionModel(persistence, data, requirementData, services);
            mission.Inject(disposer);
            return mission;
        }
    }
}
