/*
 * Drives the model that decides, on entering a restaurant, whether the player may stay in it or is
 * held on the world map. Enter builds the model over the fakes and initialises it; the tests then
 * change the renovation, chain stage or panel state and read the outcome from the map, back button
 * and panel fakes. Renovation changes take effect only after the panels have been closed for a
 * number of frames, so those tests advance the dispatcher with Step. Chain stage changes act
 * without any frames.
 */
using Brasserio.Engine;
using Brasserio.Features.IdleTime;
using Brasserio.Features.Panels;
using Brasserio.Features.RestaurantChains;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.RestaurantSwitch;
using Brasserio.Features.WorldMap;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Reactive;
using Brasserio.Services.BackButton;
using Brasserio.Tests.Economy.InstantBonuses;
using Brasserio.Tests.Income.Tiers;
using Brasserio.Tests.Ui.Statistics;
using Brasserio.Tests.WorldMap.RestaurantChains;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Restaurants.Restaurants;

public sealed class RestaurantEntryModelTests : IDisposable
{
    private readonly FrameDispatcher _frames = new();
    private readonly FakeRenovations _renovations = new();
    private readonly FakeChainStages _chains = new();
    private readonly FakePanelStack _panels = new();
    private readonly RecordingOpenPanels _openPanels = new();
    private readonly RecordingWorldMap _worldMap = new();
    private readonly BackButton _backButton = new();
    private readonly IdleTime _idleTime = new();
    private readonly MapSelection _mapSelection = new();
    /// <summary>
    /// Number of the last frame run. It lives on the instance so that several Step calls in one
    /// test continue the same timeline.
    /// </summary>
    private long _frame;

    public void Dispose() => _frames.Dispose();

    [Theory]
    [InlineData(0, 1)] // the first visit starts without idle time
    [InlineData(3, 0)]
    public void Entering_counts_the_visit_and_the_first_visit_resets_the_idle_time(int visits, int resets)
    {
        var repository = Repository(RestaurantId.Chinese);
        // Set before entering, since the model reads the old count to tell a first visit: 0
        // becomes 1 with one reset, 3 becomes 4 with none.
        repository[RestaurantId.Chinese].VisitedCount.Value = visits;

        Enter(repository);

        Assert.Equal((visits + 1, resets), (repository.Record(RestaurantId.Chinese).VisitedCount, _idleTime.Resets));
    }

    [Theory]
    [InlineData(RestaurantId.Chinese, true)]
    [InlineData(RestaurantId.Diner, false)]
    [InlineData(RestaurantId.Event, false)] // the event restaurant has no renovation of its own
    public void A_restaurant_under_renovation_keeps_the_player_on_a_world_map_that_cannot_be_closed(RestaurantId current, bool renovating)
    {
        // The flag is raised for the event restaurant too, which shows that the event is let in
        // because of its id and not because nothing is under renovation.
        _renovations.Upgrading.Value = current == RestaurantId.Chinese || current == RestaurantId.Event;

        Enter(Repository(current));

        Assert.Equal((renovating, !renovating, !renovating), (_worldMap.IsVisible.CurrentValue, _worldMap.IsClosable.CurrentValue, _backButton.IsEnabled));
        Assert.Equal(renovating ? 1 : 0, _openPanels.QueueClears);
        if (renovating) Assert.Equal(current, _worldMap.Focus.CurrentValue);
        // Tries to close the map as a player would. A blocked entry must keep it visible, which
        // shows that the closable flag is really obeyed.
        _worldMap.Close();
        Assert.Equal(renovating, _worldMap.IsVisible.CurrentValue);
    }

    [Fact]
    public void A_renovation_that_ended_unblocks_the_entry_fifteen_frames_after_the_panels_closed()
    {
        _renovations.Upgrading.Value = true;
        Enter(Repository(RestaurantId.Chinese));
        // Ending the renovation does not unblock anything by itself; the state is looked at again
        // only after the panels have closed and the wait has run out.
        _renovations.Upgrading.Value = false;

        _panels.Open.Value = true;
        Step(RestaurantEntryModel.RestaurantEntryDelayFrames);
        Assert.False(_worldMap.IsClosable.CurrentValue); // a panel is open when its wait ends: not checked

        // Closing the panel begins a new full wait. One frame short of it the map is still locked,
        // and the next single frame frees it.
        _panels.Open.Value = false;
        Step(RestaurantEntryModel.RestaurantEntryDelayFrames - 1);
        Assert.False(_worldMap.IsClosable.CurrentValue);
        Step(1);
        Assert.Equal((true, true), (_worldMap.IsClosable.CurrentValue, _backButton.IsEnabled));
    }

    [Fact]
    public void Starting_a_renovation_blocks_the_entry_once_the_panels_have_been_closed_fifteen_frames()
    {
        Enter(Repository(RestaurantId.Chinese));
        // The panel has to open and close around the start of the renovation, because it is the
        // closing that begins the wait after which the new state is read.
        _panels.Open.Value = true;
        _renovations.Upgrading.Value = true; // the confirmation started it
        _panels.Open.Value = false;

        Step(RestaurantEntryModel.RestaurantEntryDelayFrames);

        Assert.Equal((true, false, false), (_worldMap.IsVisible.CurrentValue, _worldMap.IsClosable.CurrentValue, _backButton.IsEnabled));
    }

    // At a start inside the renovation and once it has been started, but not after each panel the player closes on the map.
    [Fact]
    public void The_renovation_s_restaurant_panel_opens_each_time_the_player_comes_to_be_kept_on_the_map()
    {
        _renovations.Upgrading.Value = true;
        Enter(Repository(RestaurantId.Chinese));
        Assert.Equal([RestaurantId.Chinese], _mapSelection.Opened);

        // A panel closed while the player is already held runs the same check again, but the state
        // has not changed, so the list must stay at one entry.
        _panels.Open.Value = true;
        _panels.Open.Value = false;
        Step(RestaurantEntryModel.RestaurantEntryDelayFrames);
        Assert.Single(_mapSelection.Opened);

        _renovations.Upgrading.Value = false; // claimed
        _panels.Open.Value = true;
        _panels.Open.Value = false;
        // This wait lets the model see the finished renovation and release the player. Only then
        // does the next renovation count as a new hold and open the panel a second time.
        Step(RestaurantEntryModel.RestaurantEntryDelayFrames);
        _renovations.Upgrading.Value = true; // the next one started
        _panels.Open.Value = true;
        _panels.Open.Value = false;
        Step(RestaurantEntryModel.RestaurantEntryDelayFrames);

        Assert.Equal([RestaurantId.Chinese, RestaurantId.Chinese], _mapSelection.Opened);
    }

    [Fact]
    public void A_chain_stage_blocks_the_entry_at_once_while_it_is_completed()
    {
        // No Step follows in this test: the completed stage must block during Initialize, and the
        // later change to Active must release within the assignment itself. The visit is counted
        // on the chain, not on a restaurant record.
        _chains.StageState.Value = ChainStageState.Completed;
        Enter(Repository(RestaurantId.RC_City_1));
        Assert.Equal((true, false, 1), (_worldMap.IsVisible.CurrentValue, _worldMap.IsClosable.CurrentValue, _chains.Visits.Value));

        _chains.StageState.Value = ChainStageState.Active; // a new season reset it
        Assert.Equal((true, true), (_worldMap.IsClosable.CurrentValue, _backButton.IsEnabled));
    }

    [Fact]
    public void Leaving_a_restaurant_under_renovation_gives_the_back_key_back()
    {
        _renovations.Upgrading.Value = true;
        // Stands for the lifetime of one visit. The back button outlives it, so a claim left
        // behind after the scope ends would keep the key dead in the next restaurant.
        var scope = new Disposer(null, DisposerType.Game);
        Enter(Repository(RestaurantId.Chinese), scope);
        Assert.False(_backButton.IsEnabled);

        scope.Dispose(); // the switch to another restaurant ends this game scope

        Assert.True(_backButton.IsEnabled);
    }

    private static FakeRepository Repository(RestaurantId current) => new(current, RestaurantId.Diner, RestaurantId.Chinese, RestaurantId.Event);

    /// <summary>
    /// Injecting the scope comes before Initialize, so that what Initialize sets up can be tied to
    /// it. Tests that do not look at leaving pass no scope.
    /// </summary>
    private void Enter(FakeRepository repository, Disposer? scope = null)
    {
        var entry = new RestaurantEntryModel(repository, new Restaurants(repository, _chains), _idleTime, _renovations, _chains, _panels,
            _openPanels, _worldMap, _mapSelection, _backButton, _frames);
        if (scope is not null) entry.Inject(scope);
        entry.Initialize();
    }

    private void Step(int frames)
    {
        // Arguments are evaluated from left to right, so the increment in the second one is
        // already seen by the third: the first frame has time 1/60 and number 1.
        for (var i = 0; i < frames; i++) _frames.RunUpdate(new FrameTime(1 / 60d, ++_frame / 60d, _frame));
    }

    private sealed class Restaurants(IRestaurantPersistenceRepository repository, IChainRestaurantCollectionProvider chains) : IRestaurantCollectionModifier
    {
        /// <summary>
        /// Chain ids go to the chain fake, so the repository needs no record for them. Other ids
        /// get a new model on each read, which works because the state is kept in the repository's
        /// persistence.
        /// </summary>
        public IRestaurantModifier this[RestaurantId id] => id.IsChain() ? chains[id] : new RestaurantRecordModel(repository[id]);
        public IReadOnlyList<IRestaurantModifier> Modifiers => [];
        public IReadOnlyList<IRestaurantProvider> Providers => [];
        public ReadOnlyReactiveProperty<bool> IsAnyUnlockAvailable { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<RestaurantId> CurrentRestaurantId { get; } = new ReactiveProperty<RestaurantId>(repository.CurrentId);
        /// <summary>
        /// Entering must not unlock, reload or switch anything; a call to one of these three fails
        /// the test with the exception.
        /// </summary>
        public void Unlock(RestaurantId id) => throw new NotSupportedException();
        public void Reload(SwitchReason reason) => throw new NotSupportedException();
        public void SwitchTo(RestaurantId id, SwitchReason reason) => throw new NotSupportedException();
    }

    private sealed class BackButton : IBackButtonService
    {
        /// <summary>
        /// The button works only while nobody holds a claim. If two claimants disable it and one
        /// enables it again, it stays off. A set also means that disabling twice needs just one
        /// release, and releasing a claim not held does nothing.
        /// </summary>
        private readonly HashSet<object> _claims = [];
        public bool IsEnabled => _claims.Count == 0;
        public Observable<Unit> OnBackButtonPressed => Observable.Never<Unit>();
        public void SetIsEnabled(bool value) => SetIsEnabled(value, this);

        public void SetIsEnabled(bool isEnabled, object claimant)
        {
            if (isEnabled) _claims.Remove(claimant);
            else _claims.Add(claimant);
        }

        public void ReleaseAllClaims() => _claims.Clear();
    }

    /// <summary>
    /// One object plays the collection and the entry for each id, so Resets counts a reset
    /// whichever restaurant it was asked for.
    /// </summary>
    private sealed class IdleTime : IIdleTimeCollectionProvider, IIdleTimeModifier
    {
        public int Resets { get; private set; }
        public IIdleTimeModifier this[RestaurantId id] => this;
        public IIdleTimeModifier Current => this;
        public ReadOnlyReactiveProperty<long> OfflineSeconds { get; } = new ReactiveProperty<long>(0);
        public ReadOnlyReactiveProperty<bool> IsMaxOfflineSeconds { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<double> CurrentMaxIdleSeconds { get; } = new ReactiveProperty<double>(0);
        public double TotalMaxIdleSeconds => 0;
        public Observable<long> TriggerIdleCashPanel => Observable.Never<long>();
        public ReadOnlyReactiveProperty<bool> HasAllExtensions { get; } = new ReactiveProperty<bool>(false);
        public void ResetIdleSeconds() => Resets++;
        public void SetIsEnabled(bool isEnabled) { }
    }

    private sealed class MapSelection : IWorldMapRestaurantSelectionModifier
    {
        public List<RestaurantId> Opened { get; } = [];
        /// <summary>
        /// The enum needs its longer name here, because inside this class the plain name means the
        /// property.
        /// </summary>
        public ReadOnlyReactiveProperty<RestaurantId> RestaurantId { get; } = new ReactiveProperty<RestaurantId>(Features.Restaurants.RestaurantId.Diner);
        public Observable<bool> OnOpenAsked => Observable.Never<bool>();
        public void OpenFor(RestaurantId id) => Opened.Add(id);
    }
}
