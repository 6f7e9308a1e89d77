/*
 * Exercises the star row and the world-map star totals without a running game: real controllers
 * and views are joined to hand-written providers whose values the tests set. A change in a
 * provider reaches the view in up to three stages: some effects show at once, some after Frame has
 * run the dispatcher, and animated ones after Run has ticked the tween engine. Dispatcher and
 * tween engine are separate clocks, so which helper a test calls before an assertion is part of
 * what it checks. Tests of the row set the starting values first and then call Create, because the
 * controller reads them as its unanimated start.
 */
using Brasserio.Engine;
using Brasserio.Engine.Input;
using Brasserio.Engine.Tweens;
using Brasserio.Features.Buttons;
using Brasserio.Features.InputInterception;
using Brasserio.Features.Stars;
using Brasserio.Features.Stars.Views;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Income.Stars;

public sealed class StarsPresentationTests : IDisposable
{
    private const int MaxStars = 5;

    /// <summary>
    /// Handed to the controllers under test, so disposing it in Dispose ends what they registered
    /// with it.
    /// </summary>
    private readonly Disposer _disposer = new(null, DisposerType.Game);
    private readonly FrameDispatcher _dispatcher = new();
    private readonly TweenEngine _tweens = new();
    private readonly StarsView _view;
    private readonly ShownStars _stars = new();
    private readonly Experience _experience = new();
    private readonly Interceptor _interceptor = new();
    /// <summary>
    /// Count of frames run so far; Frame derives the total time from it, so time keeps rising
    /// across calls within one test.
    /// </summary>
    private long _frame;

    public StarsPresentationTests()
    {
        // The language is a static setting, so it is chosen before the view is built and before
        // expected texts are fetched from LocalizationService; Dispose resets it for the next
        // test.
        EnglishOnlyLanguage.UseForThisTest();
        _view = new StarsView(_tweens, MaxStars);
    }

    public void Dispose()
    {
        _disposer.Dispose();
        LocalizationService.ResetForTests();
    }

    /// <summary>
    /// With five stars to a tier the progress is (stars + next) / 5, held at 1. Two stars and half
    /// of the next give (2 + 0.5) / 5 = 0.5, while five stars and 0.7 would give 1.14 and stay at
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, 0f)]
    [InlineData(2, 0.5f, 0.5f)]
    [InlineData(4, 1f, 1f)]
    [InlineData(5, 0f, 1f)]
    [InlineData(5, 0.7f, 1f)]
    public void The_visual_progress_is_the_stars_share_of_the_tier_plus_a_fifth_of_the_way_to_the_next(int stars, float next, float expected) =>
        Assert.Equal(expected, StarsController.GetVisualProgress(stars, next, MaxStars), 5);

    [Fact]
    public void At_start_the_row_shows_the_current_stars_and_bar_without_animation_and_the_tier_look_at_the_frame_end()
    {
        _stars.Set(2, 0.5f, StarsTier.Tier1);
        Create();

        // Neither Frame nor Run has been called yet, so these values must have been written
        // directly during Create.
        Assert.Equal([1f, 1f, 0f, 0f, 0f], _view.FillAmounts);
        Assert.Equal(0.5f, _view.NextStarProgressSlider.Value, 5);
        // Guards the next check: if the tier colour were already set here, the assertion after
        // Frame would prove nothing about the delay.
        Assert.NotEqual(StarsConfig.Default.GetBarFillSprite(StarsTier.Tier1).Colour, _view.BarFillColour);
        Frame();
        Assert.Equal(StarsConfig.Default.GetBarFillSprite(StarsTier.Tier1).Colour, _view.BarFillColour);
        Assert.Equal(StarsConfig.Default.GetFillSprite(StarsTier.Tier1), _view.StarImages[0].Sprite);
        Assert.False(_view.IsToolTipVisible);
    }

    [Fact]
    public void A_new_star_below_the_maximum_resets_the_bar_at_the_frame_end_and_fills_the_star_while_the_bar_moves_on()
    {
        _stars.Set(2, 0.9f);
        Create();
        Frame();

        _stars.Set(3, 0.1f);
        // The particles play as soon as the star count changes, before the dispatcher runs; the
        // punch checked below comes after the frame.
        Assert.Equal(1, _view.SliderParticlesPlayed);
        Frame();

        // Star indexes start at zero, so the third star is index 2.
        Assert.Equal(2, _view.LastPunchedStar);
        Run(1.0);
        Assert.Equal([1f, 1f, 1f, 0f, 0f], _view.FillAmounts);
        // The bar ends at (3 + 0.1) / 5 = 0.62. Run(1.0) has to cover the reset and the following
        // movement, so longer tweens would need a longer run here.
        Assert.Equal(StarsController.GetVisualProgress(3, 0.1f, MaxStars), _view.NextStarProgressSlider.Value, 4);
    }

    [Fact]
    public void A_star_that_completes_the_tier_keeps_the_bar_fills_every_star_and_punches_the_last()
    {
        _stars.Set(4, 0.9f);
        Create();
        Frame();
        Run(1.0);

        // The bar stood at (4 + 0.9) / 5 = 0.98. A fifth star brings the next-star progress down
        // to 0, yet the bar must hold its place and move on to 1 instead of restarting.
        _stars.Set(5, 0f);
        Frame();
        // Read before the tweens are ticked, when a reset bar would still be near zero.
        Assert.True(_view.NextStarProgressSlider.Value > 0.9f);
        Run(1.0);

        Assert.Equal([1f, 1f, 1f, 1f, 1f], _view.FillAmounts);
        Assert.Equal(4, _view.LastPunchedStar);
        Assert.Equal(1f, _view.NextStarProgressSlider.Value, 4);
    }

    [Fact]
    public void A_tier_change_switches_the_look_at_the_frame_end_and_empties_the_surplus_stars_at_once()
    {
        _stars.Set(4, 0.5f);
        Create();
        Frame();

        _stars.Set(0, 0f, StarsTier.Tier2);
        Frame();

        Assert.Equal(StarsConfig.Default.GetFillSprite(StarsTier.Tier2), _view.StarImages[0].Sprite);
        // Run is not called after the change, so the four filled stars must have been emptied
        // without a tween.
        Assert.Equal([0f, 0f, 0f, 0f, 0f], _view.FillAmounts);
        // No star to fill: the first one is punched.
        Assert.Equal(0, _view.LastPunchedStar);
    }

    [Fact]
    public void A_tier_without_a_setting_is_a_configuration_error_naming_the_tier()
    {
        // The list holds a setting for Tier0 alone, so a lookup of another tier has to fail by
        // name and not fall back to a default sprite.
        var config = new StarsConfig([new StarsConfig.StarTierSetting(StarsTier.Tier0, default, default, default, default, default, default)]);

        var error = Assert.Throws<InvalidOperationException>(() => config.GetFillSprite(StarsTier.Tier3));
        Assert.Equal("No setting defined for StarTier Tier3", error.Message);
    }

    [Fact]
    public void The_tooltip_shows_the_experience_toward_the_next_star_and_only_the_body_once_the_tier_is_maxed()
    {
        _experience.Total.Value = 120;
        _experience.Next.Value = 300;
        Create();
        Tap(_view.ToolTipOpenButton);

        Assert.True(_view.IsToolTipVisible);
        Assert.Same(_view.ToolTipCloseButton, _interceptor.Opened!.CloseButton);
        Assert.Equal(LocalizationService.StarsTooTip(), _view.ToolTipText);
        Assert.Equal(LocalizationService.StarsTooTipProgress(120, 300), _view.ToolTipProgressText);
        Assert.True(_view.IsToolTipProgressTextVisible);

        _experience.Total.Value = 180;
        // The new experience total reaches the text through the dispatcher, whereas the maxed flag
        // below hides the text without a frame.
        Frame();
        Assert.Equal(LocalizationService.StarsTooTipProgress(180, 300), _view.ToolTipProgressText);

        _stars.Maxed.Value = true;
        Assert.False(_view.IsToolTipProgressTextVisible);

        // Closing is reported by the interceptor, not by the view; the recording interceptor does
        // nothing by itself, so the test makes the call.
        _interceptor.Opened.OnInterceptorClosed();
        Assert.False(_view.IsToolTipVisible);
    }

    /// <summary>
    /// The recording interceptor leaves the tooltip open after the first tap, so the second tap
    /// meets the open state and the count must stay at 1.
    /// </summary>
    [Fact]
    public void A_second_tap_while_the_tooltip_is_open_does_not_open_the_interceptor_again()
    {
        Create();
        Tap(_view.ToolTipOpenButton);
        Tap(_view.ToolTipOpenButton);

        Assert.Equal(1, _interceptor.Opens);
    }

    [Fact]
    public void The_world_map_totals_show_only_the_tiers_with_stars_and_the_spacer_while_any_shows()
    {
        var totals = new Totals();
        var view = new StarsWorldMapHudView(StarsConfig.Default);
        var controller = new StarsWorldMapHudController(totals, _dispatcher);
        controller.Inject(_disposer);
        view.Inject(controller);
        Frame();

        Assert.All(view.ItemViews, item => Assert.False(item.IsVisible));
        Assert.False(view.IsAnyVisible);

        // No Frame follows: the update signal alone has to refresh the items, which stand in tier
        // order with Tier0 first.
        totals.Set(StarsTier.Tier0, 7);
        Assert.Equal([true, false, false, false], view.ItemViews.Select(i => i.IsVisible));
        Assert.Equal(LocalizationService.Number(7), view.ItemViews[0].AmountText);
        Assert.True(view.IsAnyVisible);
    }

    /// <summary>
    /// Builds the controller through its factory and initialises it. Values set before this call
    /// are the start state; later ones count as changes.
    /// </summary>
    private void Create() =>
        new StarsController.Factory(StarsConfig.Default, _interceptor, _dispatcher, _disposer).Create(_stars, _view, _experience).Initialize();

    /// <summary>
    /// Runs one dispatcher frame, update before late update, with the same time for both. Tweens do
    /// not advance here.
    /// </summary>
    private void Frame()
    {
        _frame++;
        var time = new FrameTime(1 / 60.0, _frame / 60.0, _frame);
        _dispatcher.RunUpdate(time);
        _dispatcher.RunLateUpdate(time);
    }

    private void Run(double seconds)
    {
        // Repeated adding of 1/60 can end just short of the target, which would let in an extra
        // tick. The small margin keeps Run(1.0) at 60 ticks.
        for (var t = 0.0; t < seconds - 1e-9; t += 1 / 60.0) _tweens.Tick(1 / 60.0);
    }

    private static void Tap(Brasserio.Engine.Ui.UiButton button) => ((IPointerHandler)button).OnPointerClick(new PointerEvent(default, default, default));

    /// <summary>
    /// TotalStars, Stars, Tier0Stars and NextStar share one property here, so a test cannot tell
    /// which of them the controller read.
    /// </summary>
    private sealed class ShownStars : IStarsProvider
    {
        private readonly ReactiveProperty<int> _stars = new(0);
        private readonly ReactiveProperty<float> _next = new(0f);
        private readonly ReactiveProperty<Features.Stars.StarsTier> _tier = new(Features.Stars.StarsTier.Tier0);

        /// <summary>
        /// Independent of the star count: Set(5, 0f) leaves it false, so a test that needs a maxed
        /// tier sets it by hand.
        /// </summary>
        public ReactiveProperty<bool> Maxed { get; } = new(false);

        /// <summary>
        /// Subscribers run during each assignment and therefore see half-written states: going from
        /// (2, 0.9) to (3, 0.1), the star change arrives while the next-star progress is still 0.9.
        /// </summary>
        public void Set(int stars, float next, Features.Stars.StarsTier tier = Features.Stars.StarsTier.Tier0)
        {
            // In the order the stars model writes them.
            _tier.Value = tier;
            _stars.Value = stars;
            _next.Value = next;
        }

        public ReadOnlyReactiveProperty<float> TotalStarsProgress { get; } = new ReactiveProperty<float>(0f);
        public ReadOnlyReactiveProperty<Features.Stars.StarsTier> StarsTier => _tier;
        public ReadOnlyReactiveProperty<int> TotalStars => _stars;
        public ReadOnlyReactiveProperty<int> Stars => _stars;
        public ReadOnlyReactiveProperty<int> Tier0Stars => _stars;
        public ReadOnlyReactiveProperty<float> NextStarProgress => _next;
        public ReadOnlyReactiveProperty<int> MaxStars { get; } = new ReactiveProperty<int>(StarsPresentationTests.MaxStars);
        public ReadOnlyReactiveProperty<int> NextStar => _stars;
        public ReadOnlyReactiveProperty<bool> IsTierMaxed => Maxed;
        public IReadOnlyDictionary<Features.Stars.StarsTier, int> StarsByTier { get; } = new Dictionary<Features.Stars.StarsTier, int>();
    }

    private sealed class Experience : IStarsExperienceProvider
    {
        public ReactiveProperty<int> Total { get; } = new(0);
        public ReactiveProperty<int> Next { get; } = new(100);
        public ReadOnlyReactiveProperty<int> TotalXp => Total;
        public ReadOnlyReactiveProperty<int> NextRequiredXp => Next;
        public IReadOnlyDictionary<StarsTier, int> MaxExperienceByTier { get; } = new Dictionary<StarsTier, int>();
        public StarsExperienceLadderItem GetExperienceLadderItem(int totalXp) => new(0, StarsTier.Tier0, 0, 0);
    }

    private sealed class Interceptor : IInputInterceptionProvider
    {
        public IInputBlocker? Opened { get; private set; }
        public int Opens { get; private set; }

        public void Open(IInputBlocker blocker)
        {
            Opened = blocker;
            Opens++;
        }
    }

    private sealed class Totals : IStarsAggregationProvider
    {
        private readonly Subject<Unit> _updated = new();
        /// <summary>
        /// Starts with an entry of zero for each tier, so a lookup by tier finds a value before Set
        /// is called.
        /// </summary>
        private readonly Dictionary<StarsTier, int> _byTier = Enum.GetValues<StarsTier>().ToDictionary(t => t, _ => 0);

        public void Set(StarsTier tier, int count)
        {
            _byTier[tier] = count;
            // Signals after the dictionary is written, because subscribers read ByTier during this
            // call.
            _updated.OnNext(Unit.Default);
        }

        public Observable<Unit> OnAggregationUpdated => _updated;
        public ReadOnlyReactiveProperty<int> TotalTier0 { get; } = new ReactiveProperty<int>(0);
        public ReadOnlyReactiveProperty<int> Total { get; } = new ReactiveProperty<int>(0);
        public IReadOnlyDictionary<StarsTier, int> ByTier => _byTier;
    }
}
