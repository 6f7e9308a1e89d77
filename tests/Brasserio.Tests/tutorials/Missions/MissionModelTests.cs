using Brasserio.Features.Analytics.Payloads;
using Brasserio.Features.CurrencyParticles;
using Brasserio.Features.FirstTimeProgression;
using Brasserio.Features.FirstTimeProgression.Persistence;
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Data;
using Brasserio.Features.Missions;
using Brasserio.Features.Missions.Data;
using Brasserio.Features.Objectives.Persistence;
using Brasserio.Features.Progression;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tiers;
using Brasserio.Features.Transactions;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.App.StaticData;
using Brasserio.Tests.Income.Stars;
using Brasserio.Tests.Support;
using Brasserio.Tests.Tutorials.TutorialSteps;
using R3;

namespace Brasserio.Tests.Tutorials.Missions;

/// <summary>Missions of three requirements the test completes by hand, over their stored records and the player's first-time records.</summary>
public sealed class MissionModelTests : IDisposable
{
    private readonly Disposer _disposer = new(null, DisposerType.Game);
    /// <summary>
    /// Keyed by mission id. Mission fills an entry before it builds the model, and the Requirements
    /// factory looks it up there; an id without an entry would throw.
    /// </summary>
    private readonly Dictionary<int, Requirement[]> _requirements = new();
    private readonly List<IRewardItem> _granted = new();
    private readonly ProgressionMilestoneEventBus _bus = new();
    private readonly List<string> _sent = new();
    private readonly RecordingLogger _logger = new();
    private readonly FirstTimeProgressionCollectionSavegame _firstTime = new();
    /// <summary>
    /// Asked anew at each grant, so a test can swap it after the mission is built to make a grant
    /// fail and the next one succeed.
    /// </summary>
    private Func<IRewardItem, bool> _grants = _ => true;
    /// <summary>
    /// Handed over when a mission is built. Replacing it afterwards would leave that mission on the
    /// old season.
    /// </summary>
    private StoredSeason _season = new(5);
    private FirstTimeProgressionCollectionModel? _firstTimeModels;

    public MissionModelTests() => _bus.OnEvent.Subscribe(p => _sent.Add(p.ProgressionMilestone));

    public void Dispose() => _disposer.Dispose();

    /// <summary>
    /// Without a record the mission starts from a fresh one, neither completed nor claimed. Passing
    /// a record with IsCompleted set lets a claim test skip activation and requirements altogether.
    /// </summary>
    private (MissionModel Mission, ObjectiveSavegame Record, Requirement[] Requirements) Mission(int id, int requiredAmount, ObjectiveSavegame? record = null,
        int seasonPoints = 0)
    {
        record ??= new ObjectiveSavegame { ObjectiveId = id };
        var requirements = _requirements[id] = [new(), new(), new()];
        var data = Data(id, requiredAmount, seasonPoints);
        var restaurant = new RestaurantInstallProvider(RestaurantId.Diner, RestaurantTier.Tier0);
        // One player: the first-time records are made once, as the savegame scope does.
        var firstTime = _firstTimeModels ??= new FirstTimeProgressionCollectionModel(new FirstTimeProgressionCollectionPersistence(_firstTime, _logger), new Models(_disposer));
        var services = new MissionModel.Services(new Requirements(this), new(Stub.Of<IGameItemProcessorFacade>(("Process", (Action<IRewardItem>)(item =>
            {
                // Throws before the item is recorded, so _granted holds successful grants alone.
                if (!_grants(item)) throw new InvalidOperationException("the grant failed");
                _granted.Add(item);
            })))),
            new(Stub.Of<ICurrencyParticlesEffectModifier>(("PlayParticles", null))), new(Stub.Of<IGemAnalyticsModifier>(("TrySendClaimMissionEvent", true))),
            firstTime, _bus, new(new RestaurantEventPayloadFactory(restaurant, new FakeStars())), _season, new(_season), _logger);
        // The importer serves twice, once for the mission's own data and once for that of its
        // requirements.
        var mission = new MissionModel(new ObjectivePersistence(record), data, data, services);
        mission.Inject(_disposer);
        return (mission, record, requirements);
    }

    /// <summary>
    /// There are three requirements in each case. With a required amount of 2, one done is too few
    /// and two suffice; an amount of 0 means all, so two of three are not enough and three are.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 0 }, false)]
    [InlineData(2, new[] { 0, 2 }, true)]
    [InlineData(0, new[] { 0, 2 }, false)]
    [InlineData(0, new[] { 0, 1, 2 }, true)]
    public void An_active_mission_completes_at_its_required_amount_or_at_all_with_none(int requiredAmount, int[] completed, bool expected)
    {
        var (mission, record, requirements) = Mission(1, requiredAmount);
        mission.SetIsActive(true);
        foreach (var i in completed) requirements[i].Completed.Value = true;

        Assert.Equal(expected, mission.IsCompleted.CurrentValue);
        Assert.Equal(expected, record.IsCompleted);
        // Activation sets up the requirements once, including those that the case leaves open.
        Assert.All(requirements, r => Assert.Equal(1, r.SetUps));
    }

    [Fact]
    public void An_inactive_mission_does_not_count_and_a_completed_one_never_goes_back_nor_sets_up_again()
    {
        var (mission, _, requirements) = Mission(1, 1);
        // Completed before activation: it does not count yet, but SetIsActive(true) picks it up
        // without a further change.
        requirements[0].Completed.Value = true;
        Assert.False(mission.IsCompleted.CurrentValue);

        mission.SetIsActive(true);
        Assert.True(mission.IsCompleted.CurrentValue);
        mission.SetIsActive(false);
        mission.SetIsActive(true);
        Assert.True(mission.IsCompleted.CurrentValue);
        // Requirement 1 was never completed, so its single set-up shows that the second activation
        // did not repeat the work even for an open requirement.
        Assert.Equal(1, requirements[1].SetUps);
    }

    [Fact]
    public void A_claim_pays_once_and_the_first_claim_of_the_player_is_reported_once_whatever_the_mission()
    {
        var (first, record, _) = Mission(1, 1, new ObjectiveSavegame { ObjectiveId = 1, IsCompleted = true });
        var (second, _, _) = Mission(2, 1, new ObjectiveSavegame { ObjectiveId = 2, IsCompleted = true });

        // The second call on the same mission must pay nothing. The other mission pays its own
        // reward but sends no milestone, since both share the first-time records.
        first.Claim();
        first.Claim();
        second.Claim();

        Assert.True(record.IsClaimed && second.IsClaimed.CurrentValue);
        // A mission pays as many gems as its id, so the amounts 1 and 2 tell which claims went
        // through and in what order.
        Assert.Equal([(GameItemType.Gems, 1.0), (GameItemType.Gems, 2.0)], _granted.Select(r => (r.GameItemType, r.Amount)));
        Assert.Equal(["FirstMissionClaimed"], _sent);
        Assert.True(_firstTime.ProgressionSavegames.Single(r => r.Key == FirstTimeProgressionEvent.MissionClaimed).HasEventSent);
    }

    // The season's state and whether every milestone is reached; the points a claim hands to the season.
    [Theory]
    [InlineData(true, false, 30)]
    [InlineData(true, true, 0)]
    [InlineData(false, false, 0)]
    public void A_claim_adds_the_missions_season_points_only_while_the_season_runs_with_milestones_left(bool running, bool completedAll, int added)
    {
        // Replaced before Mission is called, because the services take the season from the field
        // at that moment.
        _season = new StoredSeason(5, running);
        _season.MetaModel.SetCompletedAll(completedAll);
        var (mission, _, _) = Mission(1, 1, new ObjectiveSavegame { ObjectiveId = 1, IsCompleted = true }, seasonPoints: 30);

        Assert.Equal(added, mission.SeasonPoints.CurrentValue);
        mission.Claim();

        // A claim reaches the season in all three cases; when it is not running or has no
        // milestones left, the recorded amount is 0 instead of the mission's 30.
        Assert.Equal([(added, EconomyTransactionSource.ReachMilestone)], _season.Added);
    }

    /// <summary>
    /// The exception from the grant does not escape Claim: it ends up as an error in the log. The
    /// record stays unclaimed and no milestone is sent, so the retry finds the mission as it was
    /// and pays a single time.
    /// </summary>
    [Fact]
    public void A_grant_that_fails_leaves_the_mission_unclaimed_and_logged_so_it_can_be_claimed_again()
    {
        var (mission, record, _) = Mission(1, 1, new ObjectiveSavegame { ObjectiveId = 1, IsCompleted = true });
        _grants = _ => false;

        mission.Claim();
        Assert.False(record.IsClaimed);
        Assert.Contains(_logger.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("could not be granted"));
        Assert.Empty(_sent);

        _grants = _ => true;
        mission.Claim();
        Assert.True(record.IsClaimed);
        Assert.Single(_granted);
    }

    // Game item 1 is the gems; mission n pays n.
    private static MissionImporter Data(int id, int requiredAmount, int seasonPoints)
    {
        // One Diner mission with one reward and one requirement row. Its tier is left at 0, which
        // the switch to Tier0 below lets through; without that switch the importer has not been
        // told which restaurant to answer for.
        var importer = new MissionImporter(
            [new RestaurantData<MissionsEntity>(RestaurantId.Diner, new MissionsEntity { Params = [new() { MissionId = id, RequiredAmount = requiredAmount }] })],
            [new RestaurantData<MissionRewardsEntity>(RestaurantId.Diner, new MissionRewardsEntity { Params = [new() { MissionId = id, GameItemId = 1, Amount = id, SeasonPoints = seasonPoints }] })],
            [new RestaurantData<MissionRequirementsEntity>(RestaurantId.Diner, new MissionRequirementsEntity
                { Params = [new() { RequirementId = 1, MissionId = id, RequirementType = 5 }] })],
            new GameItemImporter(ShippedPack.Value.Get<GameItemsEntity>()));
        importer.OnRestaurantSwitch(RestaurantId.Diner, RestaurantTier.Tier0);
        return importer;
    }

    /// <summary>
    /// Ignores the data it is handed and returns the very objects the test holds, so completing one
    /// there reaches the mission directly.
    /// </summary>
    private sealed class Requirements(MissionModelTests test) : IMissionRequirementsFactory
    {
        public IReadOnlyList<IMissionRequirementModifier> CreateRequirements(int objectiveId, IObjectiveData objectiveData, IObjectiveRequirementData data) =>
            test._requirements[objectiveId];
    }

    /// <summary>
    /// The test completes it through Completed, which the mission sees read-only as IsCompleted.
    /// The remaining values are fixed and alike for all instances, so nothing may tell them apart
    /// by id.
    /// </summary>
    private sealed class Requirement : IMissionRequirementModifier
    {
        public ReactiveProperty<bool> Completed { get; } = new(false);
        /// <summary>
        /// Counts the calls to SetupSubscriptions, which lets a test prove that set-up is not
        /// repeated.
        /// </summary>
        public int SetUps { get; private set; }
        public int RequirementId => 1;
        public int MissionId => 1;
        public ReadOnlyReactiveProperty<bool> IsCompleted => Completed;
        public AreaType AreaType => AreaType.Kitchen;
        public bool IsAreaRelated => true;
        public MissionRequirementType MissionRequirementType => MissionRequirementType.ComponentLevel;
        public int SubType => 1;
        public int RequiredValue => 1;
        public void SetupSubscriptions() => SetUps++;
    }

    private sealed class Models(IDisposer disposer) : Packages.Injection.IFactory<IFirstTimeProgressionPersistence, IFirstTimeProgressionModifier>
    {
        /// <summary>
        /// Injects the model before handing it out, tying it to the test's disposer like the
        /// mission itself.
        /// </summary>
        public IFirstTimeProgressionModifier Create(IFirstTimeProgressionPersistence persistence)
        {
            var model = new FirstTimeProgressionModel(persistence);
            model.Inject(disposer);
            return model;
        }
    }
}
