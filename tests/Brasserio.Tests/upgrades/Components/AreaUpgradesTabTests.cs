/*
 * Drives the upgrades tab of a room's panel through its real model and controller, with a plain
 * view whose buttons and texts the tests read. Open wires everything up: a ComponentFixture
 * supplies components and balances, small fakes stand in for the area, the milestones and the
 * claim, and the controller links the tab to the view. Tests then send pointer events, advance the
 * virtual clock for holds and banners, or call Frame to let dispatched work run. Anything a test
 * wants in place from the start, such as its milestones, must be set before Open.
 */
using Brasserio.Engine;
using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.Boosts;
using Brasserio.Features.Components;
using Brasserio.Features.Components.Views;
using Brasserio.Features.Currencies;
using Brasserio.Features.FeedbackBanner;
using Brasserio.Features.GameItems;
using Brasserio.Features.Milestones;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tiers;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Reactive;
using Brasserio.Services.Localization;
using Brasserio.Services.TextMarkup;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Income.Tiers;
using Brasserio.Tests.Support;
using R3;
using static Brasserio.Tests.Upgrades.Components.ComponentFixture;

namespace Brasserio.Tests.Upgrades.Components;

public sealed class AreaUpgradesTabTests : IDisposable
{
    private readonly Disposer _disposer = new(null, DisposerType.Game);
    private readonly FrameDispatcher _dispatcher = new();
    private readonly VirtualTimeProvider _clock = new();
    private readonly FakeTiers _tiers = new(new DefaultPermanentBoostFactorModel());
    private readonly AreaUpgradesTabView _view = new();
    private readonly AreaManagementPanelModel _panel = new();
    private readonly Claims _claims = new();
    /// <summary>
    /// Open hands this list to the tab, so a test replaces it before calling Open; a later
    /// assignment would have no effect.
    /// </summary>
    private IMilestoneCollectionProvider _milestones = new MilestoneList([]);
    private ComponentFixture? _f;
    private FeedbackBannerModel _banner = null!;
    private AreaUpgradeTabModel _tab = null!;
    private long _frame;

    public AreaUpgradesTabTests()
    {
        // The test framework creates a new instance of this class for each test, so this and
        // Dispose bracket every single case and the language choice does not leak into the next
        // one.
        EnglishOnlyLanguage.UseForThisTest();
    }

    public void Dispose()
    {
        // Subscriptions of the tab and controller go first, while the fixture they listen to still
        // exists. The fixture is null for a test that never calls Open, such as the one on the
        // static level text.
        _disposer.Dispose();
        _f?.Dispose();
        LocalizationService.ResetForTests();
    }

    // Twenty levels at 10 each; values and power rise by 1 a level.
    private static FakeData Levels(int id = 1, int levels = 20, CurrencyType currency = CurrencyType.Cash) =>
        new FakeData().Add(id, Enumerable.Range(0, levels + 1).Select(l => new Row(l == 0 ? 0 : 10, l + 1, l)).ToArray(), currency);

    /// <summary>
    /// Builds the tab with components numbered from 1 in the order given, so the second tuple
    /// becomes component 2. The same amount is used for cash and gems. The tier is set before the
    /// models exist, the area is handed over before the controller binds the view, and the closing
    /// Frame lets the first refresh reach the view; without it the assertions could read an
    /// unfilled view.
    /// </summary>
    private UpgradeableComponentModel[] Open(double cash, RestaurantTier tier, params (int Level, CurrencyType Currency)[] components)
    {
        _f = new ComponentFixture(cash: cash, gems: cash);
        ((ReactiveProperty<RestaurantTier>)_tiers.Tier).Value = tier;
        _banner = new FeedbackBannerModel(_clock);
        _banner.Inject(_disposer);
        _tab = new AreaUpgradeTabModel(_panel, _tiers, _f!.Mode, new SelectedComponentModel.Factory(_dispatcher, _disposer), _claims, _dispatcher);
        _tab.Inject(_disposer);
        var models = components.Select((c, i) => _f!.Kitchen(Levels(i + 1, currency: c.Currency), i + 1, c.Level)).ToArray();
        _tab.SetAvailableComponentsProvider(new Area(models), _milestones);
        var controller = new AreaUpgradesTabController(_view, _tab, _f!.Mode, DefaultComponentVisuals.Create(new RecordingLogger(), RestaurantId.Diner), _banner, new Restaurants(), _tiers, _dispatcher, _clock,
            new UpgradeModeController.Factory(_disposer));
        controller.Inject(_disposer);
        Frame();
        return models;
    }

    /// <summary>
    /// Each row leaves one obstacle standing. Level 20 is the last row of the table; at level 2
    /// with a maximum power of 0 the price of 10 is covered but the power is not; with a balance of
    /// 5 the same price is out of reach.
    /// </summary>
    [Theory]
    [InlineData(20, 1000, 1000, "AlreadyMaxLevel")]
    [InlineData(2, 1000, 0, "NotEnoughPower")]     // the price is paid for, the power is not
    [InlineData(2, 5, 1000, "NotEnoughCurrency")]
    public void A_tap_on_the_button_that_cannot_buy_says_why_and_spends_nothing(int level, double cash, double maxPower, string reason)
    {
        var component = Open(cash, RestaurantTier.Tier0, (level, CurrencyType.Cash))[0];
        _f!.Power.Max.Value = maxPower;
        Frame();

        // A button that is not interactable must still receive the tap, since that tap is what
        // raises the banner with the reason.
        Assert.False(_view.DefaultUpgradeButton.Interactable);
        Tap(_view.DefaultUpgradeButton);

        var expected = reason switch
        {
            "AlreadyMaxLevel" => LocalizationService.AlreadyMaxLevel(),
            "NotEnoughPower" => LocalizationService.NotEnoughPower(),
            _ => LocalizationService.NotEnoughCurrency(CurrencyType.Cash),
        };
        Assert.Equal(expected, _banner.Text.CurrentValue);
        Assert.Equal(level, component.Level.CurrentValue);
        Assert.Equal(cash, _f!.Economy.Cash.Amount.CurrentValue);
    }

    [Fact]
    public void A_gem_paid_component_shows_the_gem_button_and_names_the_gems_it_lacks()
    {
        // The balance of 0 also applies to gems, so the banner must name gems rather than the
        // default cash.
        Open(0, RestaurantTier.Tier1, (0, CurrencyType.Gems));

        Assert.True(_view.PremiumUpgradeButton.IsShown);
        Assert.False(_view.DefaultUpgradeButton.IsShown);
        Tap(_view.PremiumUpgradeButton);
        Assert.Equal(LocalizationService.NotEnoughCurrency(CurrencyType.Gems), _banner.Text.CurrentValue);
    }

    /// <summary>
    /// Starting at level 1, a hold of 1.05 s gives five repeats plus the purchase on release,
    /// ending at level 7. The balance of 10,000 covers all of them at 10 each, so only timing and
    /// tier limit the count.
    /// </summary>
    [Theory]
    [InlineData(RestaurantTier.Tier1, 1.05, 6)]   // 0.6, 0.7, 0.8, 0.9 and 1.0 s, then the release
    [InlineData(RestaurantTier.Tier1, 0.5, 1)]    // a tap: only the release
    [InlineData(RestaurantTier.Tier0, 1.05, 1)]   // a first-tier restaurant never repeats
    public void Holding_the_button_buys_again_after_the_first_delay_and_then_every_tenth_of_a_second(RestaurantTier tier, double held, int bought)
    {
        var component = Open(10_000, tier, (1, CurrencyType.Cash))[0];

        Press(_view.DefaultUpgradeButton);
        _clock.AdvanceSeconds(held);
        Release(_view.DefaultUpgradeButton);
        // Another second passes after the release so that a repeat timer still running would show
        // up as extra levels.
        _clock.AdvanceSeconds(1);

        Assert.Equal(1 + bought, component.Level.CurrentValue);
    }

    [Fact]
    public void A_released_hold_stops_repeating()
    {
        var component = Open(10_000, RestaurantTier.Tier1, (1, CurrencyType.Cash))[0];

        Press(_view.DefaultUpgradeButton);
        // 0.65 s lies between the first repeat at 0.6 s and the second at 0.7 s, so exactly one
        // purchase has happened. Leaving the button sends no click, hence no purchase on release:
        // level 1 becomes 2 and stays there.
        _clock.AdvanceSeconds(0.65);
        ((IPointerHandler)_view.DefaultUpgradeButton).OnPointerExit(Event);
        _clock.AdvanceSeconds(1);

        Assert.Equal(2, component.Level.CurrentValue);
    }

    /// <summary>
    /// From level 1 of 20 the prices are 1 × 10, 10 × 10 and, for the maximum, the remaining 19 ×
    /// 10 = 190. The fourth reading proves that the cycle wraps round to one level.
    /// </summary>
    [Fact]
    public void The_toggle_cycles_one_ten_and_max_and_reprices_the_next_purchase()
    {
        Open(10_000, RestaurantTier.Tier1, (1, CurrencyType.Cash));
        var toggle = _view.UpgradeModeView;
        Assert.True(toggle.IsShown);

        var seen = new List<(string, string)>();
        for (var i = 0; i < 4; i++)
        {
            // The texts are recorded before the tap, so the first entry is the state after
            // opening; the Frame after the tap lets the new mode reach the price.
            seen.Add((toggle.Text, _view.DefaultUpgradeButton.PriceText));
            Tap(toggle.ToggleButton);
            Frame();
        }

        Assert.Equal(
        [
            ("x1", LocalizationService.CurrencyAmountWithIcon(10, CurrencyType.Cash)),
            ("x10", LocalizationService.CurrencyAmountWithIcon(100, CurrencyType.Cash)),
            (LocalizationService.Max().ToUpperInvariant(), LocalizationService.CurrencyAmountWithIcon(190, CurrencyType.Cash)),
            ("x1", LocalizationService.CurrencyAmountWithIcon(10, CurrencyType.Cash)),
        ], seen);
    }

    /// <summary>
    /// Both cases open at Tier1 with a cash component selected, where ten levels can be chosen.
    /// Then either the tier drops to Tier0 or the selection moves to a gem component, and each
    /// alone must reset the mode.
    /// </summary>
    [Theory]
    [InlineData(RestaurantTier.Tier0, CurrencyType.Cash)]
    [InlineData(RestaurantTier.Tier1, CurrencyType.Gems)]
    public void The_toggle_hides_and_the_mode_returns_to_one_level_for_a_first_tier_or_a_gem_paid_component(RestaurantTier tier, CurrencyType currency)
    {
        Open(10_000, RestaurantTier.Tier1, (1, CurrencyType.Cash), (1, currency));
        _f!.Mode.CycleUpgradeLevels();
        Assert.Equal(10, _f!.Mode.UpgradeLevels.CurrentValue);
        ((ReactiveProperty<RestaurantTier>)_tiers.Tier).Value = tier;
        Tap(_view.GetSelectComponentButtonForComponent(2));
        Frame();

        Assert.False(_view.UpgradeModeView.IsShown);
        Assert.Equal(1, _f!.Mode.UpgradeLevels.CurrentValue);
    }

    [Fact]
    public void The_list_selects_the_first_component_and_shows_the_selected_ones_details()
    {
        // The three levels cover the three looks of a row: 3 is bought, 0 is not bought yet and
        // shows the unlock image instead of a level, and 20 is the maximum.
        var models = Open(10_000, RestaurantTier.Tier0, (3, CurrencyType.Cash), (0, CurrencyType.Cash), (20, CurrencyType.Cash));

        Assert.Same(models[0], _tab.SelectedComponentModifier.CurrentValue);
        Assert.Equal("Ovens 1", _view.NameText);
        Assert.Equal(LocalizationService.LevelColonWithLabel(3), _view.LevelText);
        Assert.True(_view.ItemViews[2].UnlockImage.Active);
        Assert.False(_view.ItemViews[2].LevelBackgroundImage.Active);
        Assert.Equal(LocalizationService.MaxLevel(), _view.ItemViews[3].LevelText);
        // Every row names its own component, bought or not, and shows what it is.
        // A narrow row wraps its name before the kind's word, never before the number alone.
        Assert.Equal(["<nobr>Ovens 1</nobr>", "Chopping Station", "<nobr>Fridge 1</nobr>"], new[] { 1, 2, 3 }.Select(id => _view.ItemViews[id].NameText));
        Assert.Equal(["Oven", "Knife", "Fridge"], new[] { 1, 2, 3 }.Select(id => _view.ItemViews[id].IconImage.Sprite.PictureName));

        Tap(_view.GetSelectComponentButtonForComponent(3));
        Frame();
        Assert.Equal(LocalizationService.MaxLevel().ToUpperInvariant(), _view.DefaultUpgradeButton.PriceText);
        Assert.Equal(_view.ItemViews[3].BackgroundColour, DefaultComponentVisuals.Create(new RecordingLogger(), RestaurantId.Diner).GetBackgroundColor(true, true, false));
    }

    /// <summary>
    /// The sprite is cut off before the rest is compared, so prefix and wording are checked
    /// separately. In the last row the maximum wins although the upgrade flag is set.
    /// </summary>
    [Theory]
    [InlineData(true, false, 4, true)]
    [InlineData(false, false, 4, false)]
    [InlineData(true, true, 20, false)]
    public void A_level_text_starts_with_the_upgrade_sprite_while_it_can_be_bought_and_reads_max_at_the_top(bool canUpgrade, bool isMax, int level, bool sprite)
    {
        var text = AreaUpgradesTabController.GetLevelText(canUpgrade, isMax, level);

        Assert.Equal(sprite, text.StartsWith(InLineSprite.Upgrade, StringComparison.Ordinal));
        Assert.Equal(isMax ? LocalizationService.MaxLevel() : LocalizationService.LevelColonWithLabel(level), sprite ? text[InLineSprite.Upgrade.Length..] : text);
    }

    [Fact]
    public void The_power_line_ends_with_the_attention_sprite_while_the_next_purchase_needs_more_power_than_is_free()
    {
        Open(10_000, RestaurantTier.Tier0, (1, CurrencyType.Cash));
        Assert.False(_view.PowerRequirementText.EndsWith(InLineSprite.AttentionRound, StringComparison.Ordinal));

        // The default maximum of 1000 leaves plenty of room at first. With 0, the gate refuses any
        // requirement of 1 or more, and the line has to follow on the next frame without a new
        // selection.
        _f!.Power.Max.Value = 0;
        Frame();
        Assert.EndsWith(InLineSprite.AttentionRound, _view.PowerRequirementText);
    }

    [Fact]
    public void A_milestone_reached_while_the_area_is_shown_goes_to_the_claim_at_once_and_only_for_that_area()
    {
        var reached = new Milestone(claimable: false);
        var earlier = new Milestone(claimable: true);
        _milestones = new MilestoneList([earlier, reached]);
        Open(10_000, RestaurantTier.Tier0, (1, CurrencyType.Cash));

        // The panel is never opened here, so only the event can cause the hand-over. The milestone
        // that was claimable beforehand must not travel along with it.
        reached.Reach();
        Assert.Equal([[reached]], _claims.Handed);

        // Showing another area has to drop the subscriptions to the previous one; otherwise this
        // second event would add another entry.
        _tab.SetAvailableComponentsProvider(new Area([]), new MilestoneList([]));
        reached.Reach();
        Assert.Single(_claims.Handed);
    }

    [Fact]
    public void A_frame_after_each_opening_the_area_s_waiting_milestones_go_to_the_claim_together()
    {
        var first = new Milestone(claimable: true);
        var second = new Milestone(claimable: true);
        var open = new Milestone(claimable: false);
        _milestones = new MilestoneList([first, open, second]);
        Open(10_000, RestaurantTier.Tier0, (1, CurrencyType.Cash));
        Assert.Empty(_claims.Handed);

        // Opening only schedules the hand-over. It happens in the next frame, as one call holding
        // both claimable milestones in list order and leaving out the unreached one.
        _panel.SetIsOpen(true);
        Assert.Empty(_claims.Handed);
        Frame();
        Assert.Equal([[first, second]], _claims.Handed);

        // The fake claim never marks anything as claimed, so the same two milestones are still
        // waiting and the second opening hands them over again.
        _panel.SetIsOpen(false);
        _panel.SetIsOpen(true);
        Frame();
        Assert.Equal(2, _claims.Handed.Count);
    }

    [Fact]
    public void An_opening_with_no_milestone_waiting_hands_nothing_to_the_claim()
    {
        _milestones = new MilestoneList([new Milestone(claimable: false)]);
        Open(10_000, RestaurantTier.Tier0, (1, CurrencyType.Cash));

        _panel.SetIsOpen(true);
        Frame();

        // The fake would record even an empty group, so an empty list proves that the claim was
        // not called at all.
        Assert.Empty(_claims.Handed);
    }

    private static readonly PointerEvent Event = new(default, default, default);

    private static void Tap(UiNode button) => ((IPointerHandler)button).OnPointerClick(Event);
    private static void Press(UiNode button) => ((IPointerHandler)button).OnPointerDown(Event);

    /// <summary>
    /// A release over the button produces an up event followed by a click, and it is the click that
    /// a plain Tap sends alone.
    /// </summary>
    private static void Release(UiNode button)
    {
        ((IPointerHandler)button).OnPointerUp(Event);
        ((IPointerHandler)button).OnPointerClick(Event);
    }

    /// <summary>
    /// Runs one frame at sixty per second, update before late update, with the counter raised first
    /// so that numbering starts at 1. It does not move the virtual clock: holds need
    /// AdvanceSeconds, dispatched view refreshes need this.
    /// </summary>
    private void Frame()
    {
        _frame++;
        var time = new FrameTime(1 / 60.0, _frame / 60.0, _frame);
        _dispatcher.RunUpdate(time);
        _dispatcher.RunLateUpdate(time);
    }

    /// <summary>
    /// The components are keyed by their id, so two with the same id would make the constructor
    /// throw, as does FindById for an unknown one. Effects stay empty because no test here reads
    /// them.
    /// </summary>
    private sealed class Area(IUpgradeableComponentModifier[] components) : IAreaUpgradeableComponentsCollectionProvider
    {
        public AreaType AreaType => AreaType.Kitchen;
        public IReadOnlyDictionary<int, IUpgradeableComponentModifier> UpgradeableComponents { get; } = components.ToDictionary(c => c.ComponentId);
        public IReadOnlyReactiveDictionary<AreaInformationType, double> AreaEffects { get; } = new ReactiveDictionary<AreaInformationType, double>();
        public ReadOnlyReactiveProperty<double> UpgradePercentage { get; } = new ReactiveProperty<double>(0);
        public ReadOnlyReactiveProperty<int> CurrentUpgradedLevels { get; } = new ReactiveProperty<int>(0);
        public IUpgradeableComponentModifier FindById(int id) => UpgradeableComponents[id];
    }

    private sealed class MilestoneList(IMilestoneModifier[] milestones) : IMilestoneCollectionProvider
    {
        public IMilestoneModifier[] Milestones => milestones;
    }

    /// <summary>
    /// The constructor flag sets both the claimable and the completed state; nothing in this fake
    /// ever changes the completed or claimed state afterwards.
    /// </summary>
    private sealed class Milestone(bool claimable) : IMilestoneModifier
    {
        private readonly Subject<Unit> _onIsClaimable = new();
        public double RequiredUpgradePercentage => 0.25;
        public IRewardItem[] RewardItems => [];
        public bool IsClaimable { get; private set; } = claimable;
        public ReadOnlyReactiveProperty<bool> IsCompleted { get; } = new ReactiveProperty<bool>(claimable);
        public ReadOnlyReactiveProperty<bool> IsClaimed { get; } = new ReactiveProperty<bool>(false);
        public Observable<Unit> OnIsClaimable => _onIsClaimable;
        public bool TryClaim() => false;

        /// <summary>
        /// The flag is set before the event fires so that a subscriber reading IsClaimable in its
        /// handler already sees true. Calling it twice fires twice, which the test on changing
        /// areas relies on.
        /// </summary>
        public void Reach()
        {
            IsClaimable = true;
            _onIsClaimable.OnNext(Unit.Default);
        }
    }

    /// <summary>Each hand-over to the claim, as the milestones handed together.</summary>
    private sealed class Claims : IMilestoneClaimModifier
    {
        public List<IMilestoneModifier[]> Handed { get; } = [];
        public Observable<Unit> OnFeedbackComplete => Observable.Never<Unit>();
        public Observable<Unit> OnOpenAsked => Observable.Never<Unit>();
        /// <summary>
        /// A single milestone is stored as a group of one, so both entry points leave entries of
        /// the same shape and the tests need not care which was called.
        /// </summary>
        public void ProcessMilestone(IMilestoneModifier milestone) => Handed.Add([milestone]);
        public void ProcessMilestones(IEnumerable<IMilestoneModifier> milestones) => Handed.Add(milestones.ToArray());
        public void ClaimRewards() { }
    }

    private sealed class Restaurants : IRestaurantCollectionProvider
    {
        /// <summary>
        /// Stays at Diner, the restaurant for which Open creates the component visuals.
        /// </summary>
        public ReadOnlyReactiveProperty<RestaurantId> CurrentRestaurantId { get; } = new ReactiveProperty<RestaurantId>(RestaurantId.Diner);
    }
}
