/*
 * Drives the boost screens as a player would: the catalogue with its tabs and order button, the
 * delivery pop-up and the HUD button. Game builds the economy, selection and banner, and must run
 * first in each test, since the other helpers and Dispose use what it sets. Controllers are joined
 * to real views and models, while panel opening is only recorded. Tests then tap nodes, advance
 * the fixture's time and compare the view's texts with those LocalizationService gives.
 */
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Engine.Input;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.ComponentBoosts;
using Brasserio.Features.ComponentBoosts.Views;
using Brasserio.Features.FeedbackBanner;
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Economy.InstantBonuses;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Upgrades.ComponentBoosts;

public sealed class BoostScreensTests : IDisposable
{
    private const ComponentBoostId Seats = ComponentBoostId.Seats;
    private const ComponentBoostId Ovens = ComponentBoostId.KitchenOvens;
    private readonly PanelCanvas _canvas = new(new UiRoot(1280, 720), new TweenEngine());
    private readonly RecordingOpenPanels _panels = new();
    private DeliveryFixture _f = null!;
    private ComponentBoostSelectionModel _selection = null!;
    private FeedbackBannerModel _banner = null!;

    public BoostScreensTests()
    {
        EnglishOnlyLanguage.UseForThisTest();
    }

    public void Dispose()
    {
        // Disposing the fixture also ends the models and controllers injected with its disposer.
        // The language is static state, so it is reset to keep this test's English from reaching
        // others.
        _f.Dispose();
        LocalizationService.ResetForTests();
    }

    /// <summary>
    /// Leaving out the restaurants means that only the Diner is unlocked; an empty array means none
    /// is, which the HUD test needs.
    /// </summary>
    private void Game(double gems, double points, (ComponentBoostId Id, double Level)[] boosts, RestaurantId[]? unlocked = null)
    {
        _f = new DeliveryFixture(gems, points, boosts, unlocked ?? [RestaurantId.Diner]);
        _selection = new ComponentBoostSelectionModel(_f.Boosts, _f.Upgrades, _f.FeatureUnlocks);
        // Each model is given its disposer before Initialize starts it.
        _selection.Inject(_f.Disposer);
        _selection.Initialize();
        _banner = new FeedbackBannerModel(_f.Clock);
        _banner.Inject(_f.Disposer);
    }

    /// <summary>
    /// Builds the catalogue view and its controller over the models from Game, selects the given
    /// boost and runs one frame, so that the returned view already shows it.
    /// </summary>
    private ComponentBoostUpgradePanelView Catalogue(ComponentBoostId shown)
    {
        // Pairs each category except None with its boosts in collection order. A category without
        // boosts in the fixture still gets a tab, with an empty list.
        var tabs = Enum.GetValues<ComponentBoostCategory>().Where(c => c != ComponentBoostCategory.None)
            .Select(c => (c, (IReadOnlyList<ComponentBoostId>)_f.Boosts.All.Where(b => b.Category == c).Select(b => b.BoostId).ToArray())).ToArray();
        var view = new ComponentBoostUpgradePanelView(_canvas, _canvas.Tweens, _f.Dispatcher, tabs, 3);
        var items = DefaultComponentBoostVisuals.Items();
        var controller = new ComponentBoostUpgradePanelController(new Lazy<ComponentBoostUpgradePanelView>(view), new NoStrategy(), _panels, _f.Disposer,
            _selection, _f.Boosts, _f.Upgrades, DefaultComponentBoostVisuals.Upgrade(), items, _banner, _f.Dispatcher, _f.FeatureUnlocks,
            () => Injected(new ComponentBoostUpgradeTabController(_selection, DefaultComponentBoostVisuals.Tabs(), _f.Upgrades, _banner, _f.FeatureUnlocks)),
            () => Injected(new ComponentBoostPanelUpgradeItemController(_f.Boosts, _f.Upgrades, _selection, items)));
        // The value is dropped because the property is read for its effect: the controller takes
        // up the view at this point, before the selection changes.
        _ = controller.View;
        _selection.SelectId(shown);
        _f.Frame();
        return view;
    }

    /// <summary>
    /// Hands the feature to the fixture's disposer and returns it, so the factories can create and
    /// register a controller in one expression.
    /// </summary>
    private T Injected<T>(T feature) where T : Packages.Disposers.AbstractDisposableFeature
    {
        feature.Inject(_f.Disposer);
        return feature;
    }

    /// <summary>
    /// The four reasons for refusing a tap: three stop an order, and SkipTooDear stops paying to
    /// end a running delivery.
    /// </summary>
    public enum Case { Maxed, LockedCategory, TooFewPoints, SkipTooDear }

    [Theory]
    [InlineData(Case.Maxed)]
    [InlineData(Case.LockedCategory)]
    [InlineData(Case.TooFewPoints)]
    [InlineData(Case.SkipTooDear)]
    public void The_order_button_is_off_when_the_order_would_be_refused_and_a_tap_says_why(Case refusal)
    {
        var id = refusal == Case.LockedCategory ? Ovens : Seats;
        // Each case spoils just one condition: level 3 is the top for Seats, 5 points do not cover
        // the first order, and 2 gems leave too little for a skip once the order is paid.
        // Otherwise there are 100 of each.
        Game(gems: refusal == Case.SkipTooDear ? 2 : 100, points: refusal == Case.TooFewPoints ? 5 : 100, [(Seats, refusal == Case.Maxed ? 3 : 0), (Ovens, 0)]);
        // Started before the catalogue is built, so the button is already a skip when the test
        // looks at it.
        if (refusal == Case.SkipTooDear) _f[Seats].TryStart();
        var view = Catalogue(id);
        // Read after the possible start above, so the later comparison measures only what the tap
        // changes.
        var (gems, points) = (_f.Gems, _f.Points);

        Assert.False(view.ActionButton.Interactable);
        Tap(view.ActionButton);

        var expected = refusal switch
        {
            Case.Maxed => LocalizationService.AlreadyMaxLevel(),
            Case.LockedCategory => LocalizationService.ComponentBoostCategoryUnlockDescription(RestaurantId.Chinese),
            Case.TooFewPoints => LocalizationService.NotEnoughGemsOrCustomerPoints(),
            _ => LocalizationService.NotEnoughGems(),
        };
        Assert.Equal(expected, _banner.Text.CurrentValue);
        // Nothing may be spent. Ovens is the boost checked for a delivery because Seats is already
        // being delivered in the skip case.
        Assert.Equal((gems, points, false), (_f.Gems, _f.Points, _f[Ovens].IsUpgrading.CurrentValue));
    }

    [Fact]
    public void A_maxed_boost_hides_its_delivery_and_shows_only_its_effect()
    {
        Game(100, 100, [(Seats, 3)]);
        var view = Catalogue(Seats);

        Assert.False(view.ShowDeliveryParent);
        // Level 3 gives 1 + 3 × 0.1 = 1.3, and with no higher level the next factor is 1.3 too.
        Assert.Equal(LocalizationService.AdaptiveComponentBoost(1.3, 1.3, true, Seats), view.UpgradePercentagesText);
        Assert.DoesNotContain("#20C944", view.UpgradePercentagesText);
    }

    [Fact]
    public void An_order_from_the_button_turns_it_into_the_skip_whose_price_falls_with_the_time()
    {
        Game(100, 100, [(Seats, 1)]);
        var view = Catalogue(Seats);
        Assert.Equal((LocalizationService.Order(), true), (view.ButtonActionText, view.ActionButton.Interactable));

        Tap(view.ActionButton);
        _f.Frame();
        // The order from level 1 costs 4 gems and 20 points.
        Assert.Equal((96d, 80d), (_f.Gems, _f.Points));
        Assert.Equal((LocalizationService.Skip(), LocalizationService.GemAmountWithIcon(12)), (view.ButtonActionText, view.ButtonCostText));
        Assert.True(view.ShowFill);

        _f.Advance(61);
        // Of the 120 seconds, 61 have passed and 59 remain, and the skip has fallen from 12 gems
        // to 6. The tap below then takes 96 gems to 90.
        Assert.Equal(LocalizationService.GemAmountWithIcon(6), view.ButtonCostText);
        Assert.Equal(LocalizationService.DurationAdaptive(59, true), view.DeliveryTimerText);
        Tap(view.ActionButton);
        _f.Frame();
        Assert.Equal((90d, true), (_f.Gems, _f[Seats].IsCompleted.CurrentValue));
        Assert.Equal(LocalizationService.Order(), view.ButtonActionText);
        // Until the pop-up claims it, the next order is still the one that arrived.
        Assert.Equal(LocalizationService.DurationAdaptive(120, true), view.DeliveryTimerText);
    }

    [Fact]
    public void A_locked_tab_names_the_restaurant_that_opens_it_and_the_running_delivery_marks_its_tab_with_the_clock()
    {
        Game(100, 100, [(Seats, 0), (Ovens, 0)]);
        var view = Catalogue(Seats);
        var furniture = view.Tabs[ComponentBoostCategory.Furniture];
        var electronics = view.Tabs[ComponentBoostCategory.BigElectronics];
        // Only the Diner is unlocked, which opens Furniture but not BigElectronics.
        Assert.Equal((false, true), (furniture.ShowLockedVisuals, electronics.ShowLockedVisuals));
        Assert.Equal((true, false), (furniture.ShowNotificationDot, furniture.ShowClockDot));

        Tap(electronics.SelectReactiveButton);
        Assert.Equal(LocalizationService.ComponentBoostCategoryUnlockDescription(RestaurantId.Chinese), _banner.Text.CurrentValue);
        // The tap on the locked tab only raises the banner; the selection stays where it was.
        Assert.Equal(ComponentBoostCategory.Furniture, _selection.SelectedCategory.CurrentValue);

        _f[Seats].TryStart();
        // The clock takes the place of the notification dot as soon as the delivery starts,
        // without a frame in between.
        Assert.Equal((false, true), (furniture.ShowNotificationDot, furniture.ShowClockDot));
        Assert.True(view.Items.Single(i => i.ComponentBoostId == Seats).ShowTruck);
    }

    [Fact]
    public void The_pop_up_shows_the_gain_the_claim_brings_and_collect_claims_it()
    {
        Game(100, 100, [(Seats, 1)]);
        var popup = new ComponentBoostUpgradeDeliveryPopupModel(_f.Upgrades, new PanelManagementService(), _f.Dispatcher);
        popup.Inject(_f.Disposer);
        popup.Initialize();
        var view = new ComponentBoostUpgradeDeliveryPopupView(_canvas, _f.Dispatcher);
        var strategy = new NoStrategy();
        // The controller must exist before the delivery arrives, because it is what asks the
        // recorded panel service to open the pop-up.
        var controller = new ComponentBoostUpgradeDeliveryPopupController(new Lazy<ComponentBoostUpgradeDeliveryPopupView>(view), strategy, _panels, _f.Disposer,
            popup, _f.Boosts, DefaultComponentBoostVisuals.Upgrade());
        _f[Seats].TryStart();
        _f.Advance(120);
        Assert.Equal([typeof(ComponentBoostUpgradeDeliveryPopupView)], _panels.Opened);

        _ = controller.View;
        // The recorded service opens nothing, so the test opens the view itself.
        view.Open();
        // The level is still 1 here, so the pop-up shows the step from 1.1 to 1.2 that the claim
        // will bring.
        Assert.Equal(LocalizationService.AdaptiveComponentBoost(1.1, 1.2, false, Seats), view.PercentageText);
        Assert.Equal(LocalizationService.ComponentBoostIdName(Seats), view.ComponentBoostNameText);

        Tap(view.ClaimButtonNode);
        // One tap raises the level to 2 and closes the panel once through the strategy, and the
        // queue is then empty.
        Assert.Equal((2, 1), (_f.Level(Seats), strategy.Closed));
        Assert.False(popup.HasClaimableQueued);
    }

    [Fact]
    public void The_hud_button_shows_with_the_boosts_waits_for_a_category_and_shows_the_time_only_while_a_delivery_runs()
    {
        Game(100, 100, [(Seats, 0)], unlocked: []);
        var timers = new ComponentUpgradeTimerAggregationModel(_f.Upgrades);
        timers.Inject(_f.Disposer);
        timers.Initialize();
        var view = new ComponentBoostUpgradeHudButtonView(new UiNode("Hud"), () =>
            Injected(new ComponentBoostUpgradeHudButtonController(_f.FeatureUnlocks, _banner, _panels, _selection, timers)),
            () => Injected(new FeatureUnlockController(_f.FeatureUnlocks)));
        Assert.False(view.Root.Active);
        // Two gates follow each other: this feature makes the button visible, and unlocking the
        // Diner below makes it usable. Between them a tap names the Diner and opens nothing.
        _f.FeatureUnlocks[FeatureId.ComponentBoostsVisible].Unlock();
        Assert.True(view.Root.Active);

        Assert.False(view.OpenButton.Interactable);
        Tap(view.OpenButton);
        Assert.Equal(LocalizationService.UnlockRestaurantToUnlockFeature(RestaurantId.Diner), _banner.Text.CurrentValue);
        Assert.Empty(_panels.Opened);

        _f.Restaurants[RestaurantId.Diner].Unlocked.Value = true;
        Assert.False(view.TimerActive);
        _f[Seats].TryStart();
        Assert.True(view.TimerActive);
        // The first delivery, from level 0, takes 60 seconds.
        Assert.Equal(LocalizationService.DurationAdaptiveShortWithIcon(60, 2), view.TimerText);
        Tap(view.OpenButton);
        Assert.Equal([typeof(ComponentBoostUpgradePanelView)], _panels.Opened);
    }

    /// <summary>
    /// Calls the click handler directly, without a hit test, so a button that is switched off or
    /// covered still gets the tap. The refusal tests depend on that.
    /// </summary>
    private static void Tap(UiNode button) => ((IPointerHandler)button).OnPointerClick(new PointerEvent(default, default, default));

    /// <summary>
    /// Stands in for opening and closing panels: opening does nothing, and closing is counted so a
    /// test can see that a screen asked for it.
    /// </summary>
    private sealed class NoStrategy : IPanelOpenStrategy, IPanelOpenOnTopStrategy
    {
        public int Closed { get; private set; }
        public void Open(IPanelView view) { }
        public void Close(IPanelView view, bool instantly = false) => Closed++;
    }
}
