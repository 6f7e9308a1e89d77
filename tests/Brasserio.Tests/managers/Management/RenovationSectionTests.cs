/*
 * Tests the renovation section of the management panel and the confirmation panel behind it, with
 * their controllers built directly over a RenovationFixture instead of a booted game. A test sets
 * the Diner's tier and stars in the rig, builds a controller with Section or Confirmation, taps
 * buttons, and reads the view back. Both controllers share the rig, the recording Banner and the
 * Panels fake. In that fake OpenPanel only records the request, while Open signals the controller
 * that observes the view, so a tap in the section never opens a confirmation by itself.
 */
using Brasserio.Engine.Input;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.FeedbackBanner;
using Brasserio.Features.Management;
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.Rooms.Data;
using Brasserio.Features.Stars;
using Brasserio.Features.Tables;
using Brasserio.Features.Tables.Data;
using Brasserio.Features.Tiers;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Income.Tiers;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Managers.Management;

public sealed class RenovationSectionTests : IDisposable
{
    // The Diner is current: 4 stars for Tier1 (600 s), 3 for Tier2 (1200 s), no Tier3.
    private readonly RenovationFixture _rig = new();
    /// <summary>
    /// Handed to the controllers that Section and Confirmation build, so that disposing it ends
    /// what they registered there.
    /// </summary>
    private readonly Disposer _disposer = new(null, DisposerType.Game);
    private readonly Banner _banner = new();
    private readonly Panels _panels = new();
    private readonly ManagementRestaurantTierView _view = new(new UiNode("Parent"), new(320, 480));

    public RenovationSectionTests()
    {
        // The language is static state shared by the whole test process: it is set here for each
        // test and reset in Dispose so that it does not leak into other tests.
        EnglishOnlyLanguage.UseForThisTest();
    }

    public void Dispose()
    {
        // Goes before the rig, because the controllers tied to it watch the rig's models.
        _disposer.Dispose();
        _rig.Dispose();
        LocalizationService.ResetForTests();
    }

    private IRestaurantTierUpgradeModel Diner => _rig.Diner;

    /// <summary>
    /// In the first case Tier2 has no tier after it, so overlay and banner both say "coming soon"
    /// whatever the five stars. In the second, two of four stars are there: the overlay names the
    /// four needed, while the banner only says there are not enough.
    /// </summary>
    [Theory]
    [InlineData(RestaurantTier.Tier2, 5, true)] // the Diner's last tier
    [InlineData(RestaurantTier.Tier0, 2, false)] // two stars of four
    public void A_locked_section_says_why_on_its_overlay_and_on_a_touch(RestaurantTier tier, int stars, bool lastTier)
    {
        _rig.Set(RestaurantId.Diner, tier, tier.ToStarsTier(), stars);
        Section();

        Assert.True(_view.IsLockedShown);
        // A locked section keeps its action button in sight but disabled; the touch that explains
        // the lock lands on LockedButton instead.
        Assert.Equal((true, false), (_view.IsActionButtonShown, _view.ActionButton.Interactable));
        Assert.Equal(!lastTier, _view.HiddenWhenNoNextTier.All(n => n.Active));
        Assert.Equal(lastTier, _view.ShownWhenNoNextTier.All(n => n.Active));
        var reason = lastTier ? LocalizationService.ComingSoon() : LocalizationService.NotEnoughStars();
        Assert.Equal(lastTier ? reason : LocalizationService.NeedsStarsAmount(4, StarsTier.Tier0), _view.LockedText);
        Tap(_view.LockedButton);
        Assert.Equal([reason], _banner.Shown);
    }

    [Fact]
    public void The_stars_line_counts_the_stars_of_the_restaurant_s_own_tier_out_of_those_needed()
    {
        _rig.Set(RestaurantId.Diner, RestaurantTier.Tier1, StarsTier.Tier1, 2);
        // Five stars in the tier already passed are there to be ignored: the line must read 2 out
        // of 3, not 5 and not the sum of 7.
        _rig.Stars[RestaurantId.Diner].ByTier[StarsTier.Tier0] = 5;
        _rig.Stars[RestaurantId.Diner].ByTier[StarsTier.Tier1] = 2;
        Section();

        Assert.Equal(LocalizationService.XOutOfY(2, 3), _view.AmountOutOfMaxText);
        Assert.Equal(LocalizationService.NeedsStarsAmount(3, StarsTier.Tier1), _view.MinStarsText);
        // The time belongs to the tier being renovated to: from Tier1 that is Tier2, at 1200
        // seconds.
        Assert.Equal(LocalizationService.AmountTime(1200), _view.TimeText);
    }

    [Fact]
    public void A_renovation_goes_from_ready_through_its_timer_and_a_paid_skip_to_the_claim()
    {
        // Four stars are exactly what Tier1 needs, so this also checks that the limit itself is
        // enough.
        _rig.Set(RestaurantId.Diner, RestaurantTier.Tier0, StarsTier.Tier0, 4);
        Section();

        // Ready: the action opens the confirmation.
        Assert.Equal((false, true, true), (_view.IsLockedShown, _view.IsActionButtonShown, _view.ActionButton.Interactable));
        Assert.Equal((LocalizationService.Renovate(), true), (_view.ActionText, _view.IsFlavourShown));
        Tap(_view.ActionButton);
        Assert.Equal([typeof(RenovationPanelView)], _panels.Opened);

        // Renovating: timer and skip, which needs the gems.
        Diner.TryStart();
        // Half of the 600 seconds has passed, which gives a progress of 0.5, 300 seconds left and,
        // at this point, a skip price of 30 gems.
        _rig.Clock.AdvanceSeconds(300);
        Assert.Equal((false, true, true, false), (_view.IsLockedShown, _view.IsProgressShown, _view.IsPurchaseButtonShown, _view.IsActionButtonShown));
        Assert.Equal(0.5f, _view.ProgressValue, 3);
        Assert.Equal(LocalizationService.RenovatingAmountLeft(300), _view.ProgressText);
        Assert.Equal(LocalizationService.GemAmountWithIcon(30), _view.CostText);
        Assert.False(_view.PurchaseButton.Interactable);
        // Exactly the price, set with the section already built: the button must enable itself on
        // the change of balance.
        _rig.Gems.Balance.Value = 30;
        Assert.True(_view.PurchaseButton.Interactable);
        // The skip takes all 30 gems and finishes the renovation without the clock moving.
        Tap(_view.PurchaseButton);

        // Finished: the action claims.
        Assert.Equal((0d, false, true, true), (_rig.Gems.Balance.Value, _view.IsProgressShown, _view.IsActionButtonShown, _view.ActionButton.Interactable));
        Assert.Equal(LocalizationService.Go(), _view.ActionText);
        Tap(_view.ActionButton);
        // The claim reaches the restaurant switch, which records the reload it was asked for.
        Assert.Equal(["Reload Renovation"], _rig.Switch.Calls);
        // The same button opened the confirmation earlier; still one entry means that the claim
        // did not open it again.
        Assert.Single(_panels.Opened);
    }

    [Fact]
    public void The_confirmation_starts_the_renovation_and_closes_but_a_refusal_says_why_and_stays_open()
    {
        var panel = Confirmation();
        // Confirmation has to run first: the request travels through a Subject, which does not
        // replay, so one sent before the controller listens would be lost.
        _panels.Open<RenovationPanelView>();
        Assert.True(panel.View.Visible);
        // Single also checks that exactly one star group is active on each side, as it throws
        // otherwise.
        Assert.Equal((true, true), (panel.View.CurrentTierStars.Single(s => s.Active).Tier == RestaurantTier.Tier0,
            panel.View.NextTierStars.Single(s => s.Active).Tier == RestaurantTier.Tier1));

        Tap(panel.View.ActionButton); // two stars short
        Assert.Equal((true, false), (panel.View.Visible, Diner.IsUpgrading.CurrentValue));
        Assert.Equal([LocalizationService.NotEnoughStars()], _banner.Shown);

        // The stars arrive while the panel is open, so the second tap must judge the present count
        // and not the one from the opening.
        _rig.Set(RestaurantId.Diner, RestaurantTier.Tier0, StarsTier.Tier0, 4);
        Tap(panel.View.ActionButton);
        Assert.Equal((false, true), (panel.View.Visible, Diner.IsUpgrading.CurrentValue));
    }

    [Fact]
    public void The_confirmation_writes_its_figures_at_every_opening()
    {
        var panel = Confirmation();
        _panels.Open<RenovationPanelView>();
        Assert.Equal(LocalizationService.DurationWithIcon(600), panel.View.RenovationTimeText);
        panel.Close(true);

        // The same controller and view are used again, so figures written only once would still
        // show the 600 seconds of Tier1. Having no stars does not keep the panel from opening.
        _rig.Set(RestaurantId.Diner, RestaurantTier.Tier1, StarsTier.Tier1, 0);
        _panels.Open<RenovationPanelView>();

        Assert.Equal(LocalizationService.DurationWithIcon(1200), panel.View.RenovationTimeText);
        Assert.Equal(LocalizationService.ProfitTimes(3), panel.View.ProfitText);
        Assert.Equal(RestaurantTier.Tier2, panel.View.NextTierStars.Single(s => s.Active).Tier);
    }

    // The tables and rooms are promised only where the next tier has more of them; the last tier promises neither.
    [Theory]
    [InlineData(RestaurantTier.Tier0, RestaurantTier.Tier1, RestaurantTier.Tier4, true, false)]
    [InlineData(RestaurantTier.Tier1, RestaurantTier.Tier1, RestaurantTier.Tier4, false, false)]
    [InlineData(RestaurantTier.Tier1, RestaurantTier.Tier4, RestaurantTier.Tier2, false, true)]
    [InlineData(RestaurantTier.Tier2, RestaurantTier.Tier0, RestaurantTier.Tier0, false, false)]
    public void The_confirmation_promises_the_tables_and_rooms_the_next_tier_brings(RestaurantTier tier, RestaurantTier moreTablesAt,
        RestaurantTier moreRoomsAt, bool tables, bool rooms)
    {
        // The second case starts at Tier1 with the extra tables already there: 8 now and 8 at
        // Tier2, so nothing is promised. In the third, tables stay at 4 because their rise waits
        // for Tier4, while rooms go from one to two at Tier2, so only rooms are promised. In the
        // fourth, Tier2 is the last tier and there is nothing to compare with.
        var panel = Confirmation(moreTablesAt, moreRoomsAt);
        _rig.Set(RestaurantId.Diner, tier, tier.ToStarsTier(), 0);

        _panels.Open<RenovationPanelView>();

        Assert.Equal((tables, rooms), (panel.View.IsMoreTablesContainerVisible, panel.View.IsNewRoomsContainerVisible));
    }

    /// <summary>
    /// Binds the shared _view, which the tests read; they can drop the returned controller.
    /// </summary>
    private ManagementRestaurantTierController Section() =>
        new ManagementRestaurantTierController.Factory(_rig.Stars, _rig.Renovations, _banner, _panels, _rig.Switch, _disposer).Create(_view);

    /// <summary>
    /// Makes a new view at each call. With the defaults, both the extra tables and the extra room
    /// come at Tier1.
    /// </summary>
    private RenovationPanelController Confirmation(RestaurantTier moreTablesAt = RestaurantTier.Tier1, RestaurantTier moreRoomsAt = RestaurantTier.Tier1)
    {
        // The view is built at once and wrapped in a Lazy that already holds it, so tests and
        // controller see the same instance.
        var view = new RenovationPanelView(new PanelCanvas(new UiRoot(1280, 720), new TweenEngine()));
        return new RenovationPanelController(new Lazy<RenovationPanelView>(view), new AtOnce(), _panels, _disposer, _rig.Tiers, _rig.Renovations, _rig.Switch, _banner,
            new TieredTables(moreTablesAt), new TieredRooms(moreRoomsAt));
    }

    // Four small tables, and four more from the tier given on.
    private sealed class TieredTables(RestaurantTier moreAt) : ITableData
    {
        public int GetActorSlotAmount(TableType tableType) => 2;
        /// <summary>
        /// Without a tier the answer stays 4, whatever moreAt is; only the overload below knows
        /// about the increase.
        /// </summary>
        public int GetMaxSlots(TableType tableType) => 4;
        /// <summary>
        /// Only small tables grow. With moreAt at Tier1 they number 4 at Tier0 and 8 from Tier1 on,
        /// while other types stay at 4.
        /// </summary>
        public int GetMaxSlots(TableType tableType, RestaurantTier tier) => tableType == TableType.Small && tier >= moreAt ? 8 : 4;
        public double GetUnlockCost(TableType tableType, int slot) => 0;
    }

    // A kitchen, and a bathroom from the tier given on.
    private sealed class TieredRooms(RestaurantTier moreAt) : IRoomUnlockData
    {
        /// <summary>
        /// Ignores moreAt, so the bathroom shows up only when the rooms are asked for by tier.
        /// </summary>
        public AreaType[] SupportedRooms => [AreaType.Kitchen];
        public AreaType[] SupportedRoomsAt(RestaurantTier tier) => tier >= moreAt ? [AreaType.Kitchen, AreaType.Bathroom] : [AreaType.Kitchen];
        public IEnumerable<AreaType> SupportedRoomsExcept(AreaType[] exclude) => SupportedRooms.Except(exclude);
        public double GetUnlockCost(AreaType area) => 0;
        public bool StartUnlocked(AreaType area) => true;
    }

    private static void Tap(UiNode button) => ((IPointerHandler)button).OnPointerClick(new PointerEvent(default, default, default));

    /// <summary>
    /// Keeps the banners in the order shown, so comparing the whole list also catches one shown
    /// twice. Text stays empty throughout.
    /// </summary>
    private sealed class Banner : IFeedbackBannerModifier
    {
        public List<string> Shown { get; } = [];
        public ReadOnlyReactiveProperty<string> Text { get; } = new ReactiveProperty<string>("");
        public void ShowBanner(string text) => Shown.Add(text);
    }

    /// <summary>Keeps the panels asked for and opens those whose controller listens.</summary>
    private sealed class Panels : IOpenPanelService
    {
        /// <summary>
        /// One subject for each view type, created by whichever side asks first, the opener or the
        /// observer.
        /// </summary>
        private readonly Dictionary<Type, Subject<Unit>> _requests = new();

        public List<Type> Opened { get; } = new();
        public void Open<TView>() where TView : IPanelView => Request(typeof(TView)).OnNext(Unit.Default);
        public Observable<Unit> ObservePanelOpen<TView>() where TView : IPanelView => Request(typeof(TView));
        public void OpenPanel<TView>() where TView : IPanelView => Opened.Add(typeof(TView));
        /// <summary>
        /// Recorded in the same list as direct openings and without its priority, so Opened does
        /// not tell the two apart.
        /// </summary>
        public void EnqueuePanel<TView>(int priority = QueuePriority.Default) where TView : IPanelView => Opened.Add(typeof(TView));
        public bool IsAlreadyEnqueued<TView>() where TView : IPanelView => false;
        public bool IsQueued(Type kind) => false;
        public void ClearQueue() { }

        private Subject<Unit> Request(Type type) => _requests.TryGetValue(type, out var subject) ? subject : _requests[type] = new Subject<Unit>();
    }

    /// <summary>
    /// Opens and closes with no waiting, and closes instantly even when not asked to, so a test can
    /// read Visible right after a tap without running the tween engine.
    /// </summary>
    private sealed class AtOnce : IPanelOpenOnTopStrategy
    {
        public void Open(IPanelView view) => view.Open();
        public void Close(IPanelView view, bool instantly = false) => view.Close(true);
    }
}
