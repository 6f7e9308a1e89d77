/*
 * Runs the instant bonuses through their own installers in a child scope of a test game, with
 * fakes for the clock, randomness, videos and cash. The constructor ties the tweens and the UI
 * tree to the game's frames, and the scope is built on first access, so a test can set the minute
 * and the video state before the models exist. Each test then sets a minute, pumps frames until a
 * bubble has slid in, taps nodes through the input router, and reads the panels. The influencer
 * test also follows the cash into the record.
 */
using Brasserio.Features.TimeSkip.Installation;
using Brasserio.Features.InstantCustomers.Installation;
using Brasserio.Features.InstantClean.Installation;
using Brasserio.Features.InstantBonuses.Installation;
using Brasserio.Features.ActionNodes.Installation;
using Brasserio.Features.ActorState.Installation;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.Interactions.Installation;
using Brasserio.Features.ActorBehaviour.Installation;
using Brasserio.Engine;
using Brasserio.Engine.Input;
using Brasserio.Engine.Logging;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Boosts;
using Brasserio.Features.BusinessHours;
using Brasserio.Features.Cards;
using Brasserio.Features.Bubbles;
using Brasserio.Features.Bubbles.Installation;
using Brasserio.Features.Currencies;
using Brasserio.Features.Currencies.Persistence;
using Brasserio.Features.CurrencyGain;
using Brasserio.Features.GameTime;
using Brasserio.Features.Idle;
using Brasserio.Features.InstantBonuses;
using Brasserio.Features.InstantCashCharacter;
using Brasserio.Features.InstantCashCharacter.Data;
using Brasserio.Features.InstantCashCharacter.Installation;
using Brasserio.Features.InstantCustomers.Data;
using Brasserio.Features.Interactions;
using Brasserio.Features.Panels;
using Brasserio.Features.Panels.Installation;
using Brasserio.Features.RewardedVideos;
using Brasserio.Features.TimeSkip;
using Brasserio.Features.TimeSkip.Data;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;
using Brasserio.Services.Localization;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Core.Logging;
using Brasserio.Tests.Support;
using R3;
using System.Numerics;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Rooms;
using Brasserio.Packages.ValueHelpers;

namespace Brasserio.Tests.Economy.InstantBonuses;

/// <summary>The instant bonuses as the game scene wires them: side-bar bubbles, their panels and their placements' video buttons.</summary>
public sealed class InstantBonusGameSceneTests : IDisposable
{
    private readonly GameApplication _game;
    private readonly ManualFramePump _pump;
    private readonly UiRoot _root = new(1280, 720);
    private readonly TweenEngine _tweens = new();
    private readonly InputRouter _router;
    private readonly FakeGameClock _gameTime = new();
    private readonly CurrencySavegame _cashRecord = new();
    private Scope? _built;
    private readonly FakeVideos _fakeVideos = new();

    public InstantBonusGameSceneTests()
    {
        // Localization is static state, so it is set before anything is built, and Dispose resets
        // it. The tests compare panel texts with what LocalizationService returns.
        EnglishOnlyLanguage.UseForThisTest();
        var clock = new VirtualTimeProvider();
        _game = TestGames.Create(clock);
        _pump = new ManualFramePump(_game, clock);
        _router = new InputRouter(_root);
        // The tween engine and the UI root belong to this test, so the game does not advance them
        // by itself. Without this subscription the pump would run frames while bubbles and panels
        // stood still.
        _game.Dispatcher.EveryUpdate.Subscribe(_ =>
        {
            _tweens.Tick(_pump.FrameSeconds);
            _root.Update(_pump.FrameSeconds);
        });
        // Minute 7 is no multiple of the 120-minute interval in CashData, so building the scope at
        // this time starts no influencer offer.
        _gameTime.SetMinute(7);
    }

    /// <summary>The game scope, built on first use, with videos the tests end themselves.</summary>
    private Scope Scope
    {
        get
        {
            // Keeps one container per test, so the views a test taps and the models it reads come
            // from the same scope. The first access fixes the starting minute and video state the
            // models see.
            if (_built != null) return _built;
            _built = _game.ProjectScope.CreateChild(DisposerType.Game, [.. StandIns.Homes(), new ActorStateInstaller(), new ActorBehaviourInstaller(), new ActionNodesInstaller(), new WorldInteractionsInstaller(), new PanelFrameworkInstaller(), new InlineInstaller(Bind),
                new InstantBonusesInstaller(), new InstantCashCharacterInstaller(), new InstantCleanInstaller(), new InstantCustomersInstaller(),
                new TimeSkipPrefabInstaller(), new BubbleInstaller(), new InlineInstaller(b =>
                {
                    b.Instance<IRewardedVideoCollectionProvider>(_fakeVideos);
                    b.Transient<RewardedVideoButtonController>();
                })]);
            // The layer has to hang under the root that the router and the frame callback work on,
            // because a view outside that tree gets neither taps nor updates.
            _root.Add(_built.Resolve<InstantBonusLayerView>());
            return _built;
        }
    }

    /// <summary>
    /// Makes a waypoint that carries an instant cash interaction, anchored at the waypoint's own
    /// position. Two are needed, because the interaction resolver refuses to be built with fewer.
    /// </summary>
    private static WaypointDescription InstantCashSpot(string name, Vector2 at) => new(name, at)
    {
        InteractionPoint = new InteractionPointDescription(Interaction.InstantCash, AreaType.Lobby,
            [new InteractionAnchor(at, FacingDirection.Down, false, 0)]),
    };

    public void Dispose()
    {
        // The child scope goes before the game that owns its parent. It is null when a test never
        // touched Scope.
        _built?.Dispose();
        _game.Dispose();
        LocalizationService.ResetForTests();
    }

    private void Bind(ScopeBuilder bind)
    {
        bind.Instance<IEngineLog>(new RecordingEngineLog());
        // The influencer's two spots, outside first, are all of the floor these tests walk.
        bind.Instance<ISceneNavigationData>(new WaypointMeshFactory().Create(new WaypointGraphDescription(
            [InstantCashSpot("Outside", new Vector2(200, 620)), InstantCashSpot("Inside", new Vector2(640, 380))], [])));
        // Panels share the root and the tween engine that the frame callback advances, so their
        // animations move with the pump.
        bind.Instance(new PanelCanvas(_root, _tweens));
        // One clock instance stands behind both interfaces, so a minute set through either is seen
        // by readers of the other.
        bind.Instance(_gameTime).As<IGameTimeProvider>().As<IGameTimeModifier>();
        bind.Instance<IRestaurantBusinessHoursProvider>(new TestRestaurantHours());
        // A pick of 0.5 draws the middle of a range: between the factors 0.1 and 0.2 it gives
        // 0.15, which the influencer test relies on.
        bind.Instance<IRandomNumberService>(new RecordingRandom { Pick = 0.5 });
        bind.Instance<ICustomerSpawnStrategy>(new RecordingSpawns());
        bind.Instance<IIdleCashProvider>(new FixedIdleCash(1000));
        bind.Instance<IIncomeBoostCollectionProvider>(new FakeBoost(2));
        // Payouts land in _cashRecord, where a test can tell an amount merely shown from one
        // really paid.
        bind.Instance<ICashGainModifier>(new CashGainIntoRecord(_cashRecord));
        bind.Instance<IInstantCashCharacterData>(new CashData());
        bind.Instance<IInstantCustomersData>(new InstantCustomersImporter(
            new InstantCustomersScheduleEntity { Params = [new() { ShowAtMinute = 600 }] },
            new InstantCustomersRulesEntity { Params = [new() { AvailableForSeconds = 60, MinActorCount = 1, MaxActorCount = 4 }] }));
        // Minute 1250, used by the night skip tests, lies inside the window from 1200 to 1400 and
        // before the reminder at 1300.
        bind.Instance<ITimeSkipData>(new TimeSkipImporter(new TimeSkipEntity
        {
            Params = [new() { StartAtMinute = 1200, EndAtMinute = 1400, RemindAtMinute = 1300, SkipToMinute = 360 }],
        }));
    }

    /// <summary>
    /// Single makes the lookup fail if the side bar holds no bubble of this type, or more than one.
    /// </summary>
    private SlidingBubbleView Bubble(InstantBonusType type) => Scope.Resolve<SlidingBubbleSideBarView>().Bubbles.Single(b => b.InstantBonusType == type);

    private void Tap(UiNode node)
    {
        // An update of zero length refreshes the tree without letting time pass, so the centre is
        // taken from the current layout. Pressing and releasing at the same point makes the tap.
        _root.Update(0);
        _router.PointerDown(node.ScreenRect.Center);
        _router.PointerUp(node.ScreenRect.Center);
    }

    [Fact]
    public void The_influencer_is_taken_from_its_bubble_through_the_video_and_pays_the_amount_shown()
    {
        var panels = Scope.Resolve<IPanelManagementService>();
        var model = Scope.Resolve<IInstantCashActorProvider>();
        var bubble = Bubble(InstantBonusType.InstantCash);
        Assert.False(bubble.Active);

        _gameTime.SetMinute(120);
        // The character reaches its spot (its walk is the actors' business).
        Scope.Resolve<IInstantCashActorModifier>().Arrive(InstantCashBubbleIconVariant.Variant1);
        // Half a second more than the slide itself leaves the bubble time to settle, so its offset
        // can be compared with 0.
        _pump.RunSeconds(0.5 + SlidingBubbleView.SlideSeconds);
        Assert.True(bubble.IsActive);
        Assert.Equal(0f, bubble.SlideOffset, 3);

        Tap(bubble.Button);
        var panel = Scope.Resolve<InstantCashCharacterPanelView>();
        Assert.True(panels.IsPanelOpen(typeof(InstantCashCharacterPanelView)));
        var shown = model.CashAmount.CurrentValue;
        // The drawn factor 0.15, times the income boost 2, times the daily income 1000, gives 300.
        Assert.Equal(0.15 * 2 * 1000, shown, 6);
        Assert.Equal(InstantCashCharacterPanelController.CashText(shown), panel.CashAmountText);
        // The blogger's own portrait, not a plain disc.
        Assert.Equal("Portrait", panel.Icon.PictureName);
        _pump.RunSeconds(1);

        Assert.Equal(LocalizationService.WatchAd(), panel.VideoButton.ButtonText);
        Tap(panel.ButtonView);
        // Tapping the video button takes the offer away at once, while the cash record stays at 0
        // until the video ends.
        Assert.False(model.IsAvailable.CurrentValue);
        _pump.Step(5);
        Assert.False(panels.IsPanelOpen(typeof(InstantCashCharacterPanelView)));
        Assert.Equal(0, _cashRecord.Amount);

        // The influencer's video sits at the VIP placement. Its success triggers the payout, and
        // the amount must equal the one the panel showed, although that panel has closed by now.
        _fakeVideos[AdLocation.VIP].Succeed();
        Assert.Equal(shown, _cashRecord.Amount, 6);
        Assert.False(panels.IsAnyPanelOpen.CurrentValue);
        Assert.False(bubble.IsActive);
    }

    [Fact]
    public void Declining_the_night_skip_in_its_panel_slides_its_bubble_out_at_once()
    {
        // Set before Bubble builds the scope, so the time skip model starts inside its window.
        _gameTime.SetMinute(1250);
        var bubble = Bubble(InstantBonusType.InstantSunrise);
        _pump.RunSeconds(SlidingBubbleView.SlideSeconds + 0.5);
        Assert.True(bubble.IsActive);

        Tap(bubble.Button);
        var panel = Scope.Resolve<TimeSkipPanelView>();
        Assert.Equal(LocalizationService.SkipToMorningPrompt(), panel.Prompt);
        _pump.RunSeconds(1);
        Tap(panel.NoButton);

        // No frame runs between the tap and these checks, so the bubble and the panel have to
        // react within the tap itself.
        Assert.False(bubble.IsActive);
        Assert.False(panel.Visible);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_night_skip_panel_says_whether_the_skip_costs_a_video(bool free)
    {
        // Both flags are set before the scope exists. With Free true the panel must show the free
        // prompt and the claim label; with false, the plain prompt and the watch label.
        _fakeVideos[AdLocation.InstantSunrise].Free.Value = free;
        _fakeVideos[AdLocation.InstantSunrise].Available.Value = true;
        _gameTime.SetMinute(1250);
        var bubble = Bubble(InstantBonusType.InstantSunrise);
        _pump.RunSeconds(SlidingBubbleView.SlideSeconds + 0.5);

        Tap(bubble.Button);

        var panel = Scope.Resolve<TimeSkipPanelView>();
        Assert.True(panel.Visible);
        Assert.Equal((free ? LocalizationService.SkipToMorningPromptFree() : LocalizationService.SkipToMorningPrompt()),
            panel.Prompt);
        _pump.RunSeconds(0.1);
        // The label alone says it: no mark of the button's own stands beside it.
        Assert.Equal(free ? LocalizationService.Claim() : LocalizationService.WatchAd(), panel.VideoButton.ButtonText);
        Assert.Equal(["Label"], panel.ButtonView.Children.Where(child => child.Active).Select(child => child.Name));
    }

    /// <summary>
    /// An interval of 120 makes minute 120 start an offer, and the unequal factors make the drawn
    /// share visible in the amount.
    /// </summary>
    private sealed class CashData : IInstantCashCharacterData
    {
        public double MinDailyIncomeFactor => 0.1;
        public double MaxDailyIncomeFactor => 0.2;
        public int SpawnIntervalMinutes => 120;
        public int AvailableForMinutes => 60;
    }
}
