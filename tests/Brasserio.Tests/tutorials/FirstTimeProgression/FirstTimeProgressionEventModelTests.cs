/*
 * Runs a hand-wired FirstTimeProgressionEventModel and checks which milestones reach the bus. The
 * fields hold the inputs a test changes (tutorial state, panel area and campaign) and the results
 * it reads (_records and _sent). Start builds new persistence and models over those same fields,
 * so a second call behaves like a new game scope on the same savegame. Whatever is set before
 * Start is the state the model begins with, and whatever is set after it arrives as a change.
 */
using Brasserio.Features.Analytics;
using Brasserio.Features.Analytics.Payloads;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.FirstTimeProgression;
using Brasserio.Features.FirstTimeProgression.Persistence;
using Brasserio.Features.Marketing;
using Brasserio.Features.Progression;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tiers;
using Brasserio.Features.Tutorials;
using Brasserio.Packages.Disposers;
using Brasserio.Services.StaticData;
using Brasserio.Tests.Income.Stars;
using Brasserio.Tests.Support;
using Brasserio.Tests.Tutorials.TutorialSteps;
using R3;

namespace Brasserio.Tests.Tutorials.FirstTimeProgression;

/// <summary>The first-time milestones over a player's records, the start tutorial's state, the area panel and the campaign, with a bus the test reads.</summary>
public sealed class FirstTimeProgressionEventModelTests : IDisposable
{
    /// <summary>
    /// Shared by all models of a test and disposed only at its end, so a second Start does not stop
    /// the first model.
    /// </summary>
    private readonly Disposer _disposer = new(null, DisposerType.Game);
    /// <summary>
    /// One unsent record for each event, so a test starts with no milestone reported unless it
    /// alters the list before calling Start.
    /// </summary>
    private readonly FirstTimeProgressionCollectionSavegame _records = new()
    {
        ProgressionSavegames = Enum.GetValues<FirstTimeProgressionEvent>().Select(key => new FirstTimeProgressionSavegame { Key = key }).ToList(),
    };
    /// <summary>
    /// Completed by default, so milestones can be sent at once; a test about the tutorial sets
    /// another state before Start.
    /// </summary>
    private readonly ReactiveProperty<TutorialState> _startTutorial = new(TutorialState.Completed);
    private readonly AreaManagementPanelModel _panel = new();
    private readonly ReactiveProperty<MarketingCampaignType> _campaign = new(MarketingCampaignType.None);
    private readonly ProgressionMilestoneEventBus _bus = new();
    private readonly List<string> _sent = new();

    /// <summary>
    /// Subscribed in the constructor, before a test can call Start, so a milestone sent during
    /// Initialize would be recorded too.
    /// </summary>
    public FirstTimeProgressionEventModelTests() => _bus.OnEvent.Subscribe(p => _sent.Add(p.ProgressionMilestone));

    public void Dispose() => _disposer.Dispose();

    /// <summary>
    /// The default Tier0 lies within the default limit of Tier1, so room and campaign milestones
    /// are open unless a test raises the tier.
    /// </summary>
    private FirstTimeProgressionEventModel Start(RestaurantTier tier = RestaurantTier.Tier0, RestaurantTier maxTier = RestaurantTier.Tier1)
    {
        var persistence = new FirstTimeProgressionCollectionPersistence(_records, new RecordingLogger());
        var milestones = new FirstTimeProgressionCollectionModel(persistence, new Models(_disposer));
        // IsCompleted is evaluated on each call and is true for Skipped as well, so only State
        // tells the two endings apart.
        var tutorial = Stub.Of<ITutorialProvider>(("State", _startTutorial.ToReadOnlyReactiveProperty()),
            ("IsCompleted", (Func<bool>)(() => _startTutorial.Value is TutorialState.Completed or TutorialState.Skipped)));
        // Asking for any tutorial other than the start tutorial throws, so a new dependency of the
        // model shows up as a failing test.
        var tutorials = Stub.Of<ITutorialCollectionProvider>(("Item", (Func<TutorialId, ITutorialProvider>)(id => id == TutorialId.StartGameTutorial
            ? tutorial : throw new KeyNotFoundException(id.ToString()))));
        var limits = Stub.Of<IFirstTimeProgressionLimitProvider>(("MaxTier", maxTier));
        var restaurant = new RestaurantInstallProvider(RestaurantId.Diner, tier);
        var model = new FirstTimeProgressionEventModel(new Lazy<ITutorialCollectionProvider>(tutorials), milestones, limits, restaurant, _panel,
            new Lazy<IActiveMarketingCampaignProvider>(Stub.Of<IActiveMarketingCampaignProvider>(("ActiveCampaignType", _campaign.ToReadOnlyReactiveProperty()))), _bus,
            new Lazy<IRestaurantEventPayloadFactory>(new RestaurantEventPayloadFactory(restaurant, new FakeStars())));
        // Inject supplies the disposer before Initialize sets the model to work.
        model.Inject(_disposer);
        model.Initialize();
        return model;
    }

    [Fact]
    public void Opening_the_kitchen_twice_sends_its_milestone_once_and_another_room_its_own()
    {
        Start();
        _panel.SetArea(AreaType.Kitchen);
        // Passing through the lobby makes the second opening of the kitchen a real change of area,
        // so its silence is not due to the area staying the same.
        _panel.SetArea(AreaType.Lobby);
        _panel.SetArea(AreaType.Kitchen);

        Assert.Equal(["FirstOpenKitchen", "FirstOpenLobby"], _sent);
        Assert.True(_records.ProgressionSavegames.Single(r => r.Key == FirstTimeProgressionEvent.FirstOpenKitchen).HasEventSent);
    }

    [Fact]
    public void Before_the_start_tutorial_ends_nothing_is_sent_and_an_opening_then_is_not_sent_later()
    {
        _startTutorial.Value = TutorialState.Running;
        var model = Start();
        _panel.SetArea(AreaType.Kitchen);
        _campaign.Value = MarketingCampaignType.Prints;
        // Upgrades are reported by a direct call, unlike areas and campaigns, which the model
        // observes; the tutorial has to hold back both kinds.
        model.OnComponentUpgrade(AreaType.Power, 2);
        Assert.Empty(_sent);

        // The end of the tutorial must not send the three milestones held back above; they are
        // dropped, not queued.
        _startTutorial.Value = TutorialState.Completed;
        Assert.Empty(_sent);
        _panel.SetArea(AreaType.Parking);
        _campaign.Value = MarketingCampaignType.Radio;
        // The same upgrade as before is sent this time, so the call made during the tutorial
        // cannot have marked its record as sent.
        model.OnComponentUpgrade(AreaType.Power, 2);

        Assert.Equal(["FirstOpenParking", "FirstMarketingInteraction", "FirstPowerUpgrade"], _sent);
    }

    [Fact]
    public void A_skipped_start_tutorial_does_not_start_the_milestones_of_a_running_scope()
    {
        _startTutorial.Value = TutorialState.Running;
        Start();
        // The model was started while the tutorial was Running. A change to Completed opens the
        // milestones at this point, but a change to Skipped leaves them closed until the end of
        // the test.
        _startTutorial.Value = TutorialState.Skipped;
        _panel.SetArea(AreaType.Kitchen);

        Assert.Empty(_sent);
    }

    [Fact]
    public void The_panel_s_area_at_the_start_is_not_reported()
    {
        // Set before Start, so the kitchen is the area the model begins with, and setting it again
        // afterwards is no new opening.
        _panel.SetArea(AreaType.Kitchen);
        Start();
        _panel.SetArea(AreaType.Kitchen);

        Assert.Empty(_sent);
    }

    [Fact]
    public void Above_the_tracked_tier_only_the_power_upgrade_is_sent()
    {
        // Tier2 is above the limit of Tier1, which silences the kitchen opening, the campaign and
        // the kitchen upgrade. The power upgrade is not bound by the limit, but of its two calls
        // only the first is sent.
        var model = Start(tier: RestaurantTier.Tier2, maxTier: RestaurantTier.Tier1);
        _panel.SetArea(AreaType.Kitchen);
        _campaign.Value = MarketingCampaignType.Prints;
        model.OnComponentUpgrade(AreaType.Kitchen, 1);
        model.OnComponentUpgrade(AreaType.Power, 3);
        model.OnComponentUpgrade(AreaType.Power, 4);

        Assert.Equal(["FirstPowerUpgrade"], _sent);
    }

    [Fact]
    public void A_second_campaign_sends_nothing_and_a_new_scope_after_the_first_watches_none()
    {
        Start();
        _campaign.Value = MarketingCampaignType.Prints;
        _campaign.Value = MarketingCampaignType.Internet;
        // The first model is still alive, so the change to Cinema finds two models, and neither
        // may send: the milestone is already marked as sent in the records they share.
        Start();
        _campaign.Value = MarketingCampaignType.Cinema;

        Assert.Equal(["FirstMarketingInteraction"], _sent);
    }

    [Fact]
    public void A_repeated_record_is_joined_sent_and_a_missing_one_added_unsent_and_both_are_logged()
    {
        // Prepares both kinds of damage: the lobby has no record, and the kitchen gets a second
        // one that is sent beside its unsent one.
        _records.ProgressionSavegames.RemoveAll(r => r.Key == FirstTimeProgressionEvent.FirstOpenLobby);
        _records.ProgressionSavegames.Add(new FirstTimeProgressionSavegame { Key = FirstTimeProgressionEvent.FirstOpenKitchen, HasEventSent = true });
        var logger = new RecordingLogger();

        var persistence = new FirstTimeProgressionCollectionPersistence(_records, logger);

        // The repair has to end with one record per event: joining the kitchen's pair takes one
        // away and adding the lobby's puts one back.
        Assert.Equal(Enum.GetValues<FirstTimeProgressionEvent>().Length, _records.ProgressionSavegames.Count);
        // An unsent and a sent record join to sent, so a milestone that has been reported is not
        // reported again.
        Assert.True(persistence[FirstTimeProgressionEvent.FirstOpenKitchen].HasSentEvent.Value);
        Assert.False(persistence[FirstTimeProgressionEvent.FirstOpenLobby].HasSentEvent.Value);
        // One warning for the repeated record and one for the missing one.
        Assert.Equal(2, logger.Entries.Count(e => e.Level == Brasserio.Packages.Logging.LogLevel.Warning));
        // Builds its own persistence over the records repaired above, so the kitchen stays silent
        // and only the lobby is sent.
        Start();
        _panel.SetArea(AreaType.Kitchen);
        _panel.SetArea(AreaType.Lobby);
        Assert.Equal(["FirstOpenLobby"], _sent);
    }

    /// <summary>
    /// Creates the model of each record by hand and injects the test's disposer into it, so that
    /// these models too are released in Dispose.
    /// </summary>
    private sealed class Models(IDisposer disposer) : Packages.Injection.IFactory<IFirstTimeProgressionPersistence, IFirstTimeProgressionModifier>
    {
        public IFirstTimeProgressionModifier Create(IFirstTimeProgressionPersistence persistence)
        {
            var model = new FirstTimeProgressionModel(persistence);
            model.Inject(disposer);
            return model;
        }
    }
}
