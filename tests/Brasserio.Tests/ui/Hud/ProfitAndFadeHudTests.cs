/*
 * Checks the HUD's profit display and the fading of the whole HUD without booting a game. Two
 * clocks are moved by hand: Frame runs the dispatcher's update and late update, and Run moves only
 * the tweens. A changed profit therefore needs Frame to reach the view and then Run to roll to its
 * new text, while the fade tests need Run alone.
 */
using Brasserio.Engine;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Hud;
using Brasserio.Features.Management;
using Brasserio.Features.ResourcesHud;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using Brasserio.Services.TextMarkup;
using Brasserio.Tests.App.Localization;
using R3;

namespace Brasserio.Tests.Ui.Hud;

public sealed class ProfitAndFadeHudTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so the language is set again, and the tweens,
    /// label and profit values start fresh every time.
    /// </summary>
    public ProfitAndFadeHudTests() => EnglishOnlyLanguage.UseForThisTest();

    private readonly Disposer _disposer = new(null, DisposerType.Game);
    private readonly TweenEngine _tweens = new();
    private readonly FrameDispatcher _dispatcher = new();
    private readonly UiText _label = new("Profit");
    private readonly ReactiveProperty<double> _dailyProfits = new(0);
    private readonly ProfitHudModel _profitHud = new();
    private long _frame;

    public void Dispose() => _disposer.Dispose();

    /// <summary>
    /// Zero falls on the losing side and is written with a minus, as -0. Large amounts are
    /// shortened to two decimals, so 12,345,678 becomes 12.35M.
    /// </summary>
    [Theory]
    [InlineData(1500d, true, " +1,500")]
    [InlineData(12_345_678d, true, " +12.35M")]
    [InlineData(0d, false, " -0")]
    [InlineData(-250d, false, " -250")]
    public void A_profit_above_zero_is_green_and_rising_anything_else_red_and_falling(double amount, bool gain, string number)
    {
        var text = ProfitHudView.GetText(amount);

        Assert.StartsWith(gain ? InLineSprite.Profits_Up2 : InLineSprite.Profits_Down2, text);
        Assert.Contains(gain ? "#20C944" : "#E83B3B", text, StringComparison.OrdinalIgnoreCase);
        Assert.Contains(number, text);
    }

    [Fact]
    public void The_display_takes_the_last_daily_profit_of_a_frame_at_its_end()
    {
        var view = Setup();
        var shown = view.ProfitsLabel.Text;

        _dailyProfits.Value = 100;
        _dailyProfits.Value = 200;
        _dailyProfits.Value = 300;
        // Moves tweens for a second but runs no frame, so the label has to keep its old text
        // although the profit changed three times. The Frame below then delivers only the last
        // value, 300.
        Run(1);
        Assert.Equal(shown, view.ProfitsLabel.Text);

        Frame();
        Run(1);

        Assert.Equal(ProfitHudView.GetText(300), view.ProfitsLabel.Text);
    }

    [Fact]
    public void While_overridden_the_display_shows_dots_and_rolls_in_the_profit_when_the_override_ends()
    {
        var view = Setup();
        _dailyProfits.Value = 500;
        Frame();
        Run(1);

        _profitHud.SetUseOverride(true);
        // The new profit arrives while the override is on, so the dots must stay. When the
        // override ends the label has to reach 900 without another Frame, and so from the value
        // already received.
        _dailyProfits.Value = 900;
        Frame();
        Run(1);
        Assert.Equal(LocalizationService.InlineProfitsDots(), view.ProfitsLabel.Text);

        _profitHud.SetUseOverride(false);
        Run(1);
        Assert.Equal(ProfitHudView.GetText(900), view.ProfitsLabel.Text);
    }

    [Fact]
    public void The_display_is_hidden_until_its_controller_is_set_up()
    {
        var view = new ProfitHudView(new UiNode("ProfitChip"), new AnimatedValueView(_disposer, _label, _tweens)) { IsVisible = false };
        Assert.False(view.IsVisible);
        Controller(view).Setup();
        Assert.True(view.IsVisible);
    }

    [Fact]
    public void Fading_out_and_in_take_half_a_second_and_a_fade_begun_during_the_other_turns_it_around_from_where_it_is()
    {
        var canvas = new UiGroup("Hud");
        var fade = new FadeHudModel();
        new FadeHudController(new FadeHudView(canvas, _tweens), fade);
        // Runs past one full fade, so any fade begun at start-up is over and the HUD is known to
        // be fully shown.
        Run(FadeHudView.FadeSeconds + 0.01);
        Assert.Equal(1f, canvas.Alpha);

        fade.FadeOut();
        Run(FadeHudView.FadeSeconds / 2);
        Assert.InRange(canvas.Alpha, 0.1f, 0.9f);
        Run(FadeHudView.FadeSeconds / 2 + 0.01);
        Assert.Equal(0f, canvas.Alpha);

        fade.FadeIn();
        Run(0.1);
        // After 0.1 s of a half-second fade-in the alpha is still well below 1. A fade-out that
        // restarted from 1 would then break the upper bound checked after the tiny tick.
        var midway = canvas.Alpha;
        fade.FadeOut();
        // No jump: the fade-out goes down from where the fade-in was.
        _tweens.Tick(1e-4);
        Assert.InRange(canvas.Alpha, midway - 0.01f, midway);
        Run(FadeHudView.FadeSeconds + 0.01);
        Assert.Equal(0f, canvas.Alpha);
    }

    [Fact]
    public void A_fade_in_a_frame_after_a_fade_out_leaves_the_hud_shown()
    {
        var canvas = new UiGroup("Hud");
        var fade = new FadeHudModel();
        new FadeHudController(new FadeHudView(canvas, _tweens), fade);
        Run(FadeHudView.FadeSeconds + 0.01);

        // An area panel closed by the gift box its opening brought.
        fade.FadeOut();
        Run(1 / 60.0);
        fade.FadeIn();
        // Waits two full fades, so a fade-out that was still running underneath would have had
        // time to pull the alpha down.
        Run(FadeHudView.FadeSeconds * 2);

        Assert.Equal(1f, canvas.Alpha);
    }

    /// <summary>
    /// Returns a view that has already received and rolled in the starting profit of 0, so later
    /// text changes come from the test's own values.
    /// </summary>
    private ProfitHudView Setup()
    {
        var view = new ProfitHudView(new UiNode("ProfitChip"), new AnimatedValueView(_disposer, _label, _tweens));
        Controller(view).Setup();
        Frame();
        Run(1);
        return view;
    }

    private ProfitHudController Controller(ProfitHudView view)
    {
        var controller = new ProfitHudController(view, new Profits(_dailyProfits), _profitHud, _dispatcher);
        // The disposer has to be in place before the caller runs Setup. Dispose then releases
        // through it when the test ends.
        controller.Inject(_disposer);
        return controller;
    }

    /// <summary>
    /// Runs one frame of a 60 Hz clock, with update before late update. It does not tick the
    /// tweens.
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
        // Ticks in steps of 1/120 s with a shorter last step, so the total is exact: Run(0.01)
        // ticks about 0.00833 and then 0.00167. The 1e-9 keeps a rounding remainder from adding
        // one more, almost empty tick.
        for (var t = 0.0; t < seconds - 1e-9; t += 1 / 120.0) _tweens.Tick(Math.Min(1 / 120.0, seconds - t));
    }

    /// <summary>
    /// Only DailyProfits follows the test's property. The other values are constants that fill out
    /// the interface.
    /// </summary>
    private sealed class Profits(ReactiveProperty<double> profits) : IDailyProfitsProvider
    {
        public ReadOnlyReactiveProperty<double> DailyProfits => profits;
        public ReadOnlyReactiveProperty<bool> IsProfitable { get; } = new ReactiveProperty<bool>(true);
        public ReadOnlyReactiveProperty<double> RestaurantProfitsPerDay { get; } = new ReactiveProperty<double>(0);
        public ReadOnlyReactiveProperty<double> ServiceProfitsPerDay { get; } = new ReactiveProperty<double>(0);
        public ReadOnlyReactiveProperty<double> ParkingProfitsPerDay { get; } = new ReactiveProperty<double>(0);
        public ReadOnlyReactiveProperty<double> DeliveryProfitsPerDay { get; } = new ReactiveProperty<double>(0);
    }
}
