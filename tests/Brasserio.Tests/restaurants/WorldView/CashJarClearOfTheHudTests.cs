/*
 * Boots the game with a season running, waits until the jar holds cash and checks the jar by the
 * rectangles drawn on screen. The first test compares the jar with the HUD, the screen and the
 * world's signs, then tries presses over it. The second collects the cash and looks where the
 * amount appears. In both, the window is resized before the game runs, and Layout is called before
 * rectangles are read, since they would otherwise be out of date.
 */
using Brasserio.Engine;
using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;
using Brasserio.Features.CollectibleCash;
using Brasserio.Features.EventSeasons.Views;
using Brasserio.Features.Hud;
using Brasserio.Tests.Events.EventSeasons;

namespace Brasserio.Tests.Restaurants.WorldView;

/// <summary>
/// The Diner's first view with a season running, its widget in the HUD's right column: in every window shape the cash
/// jar shows whole, clear of the HUD, and a press anywhere on it collects.
/// </summary>
public sealed class CashJarClearOfTheHudTests : IDisposable
{
    private readonly EventSeasonScreensFixture _seasons = new();

    public void Dispose() => _seasons.Dispose();

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1280, 800)]
    [InlineData(800, 600)]
    [InlineData(1920, 1080)]
    public void The_jar_shows_clear_of_the_hud_and_a_press_anywhere_on_it_collects(int width, int height)
    {
        var boot = _seasons.Boot(_seasons.Season(7, -3600, 86400));
        var game = boot.GameScope;
        var root = boot.Game.Ui.Root;
        root.Resize(width, height);
        boot.RunUntil(() => game.Resolve<ICollectibleCashProvider>().Amount.CurrentValue > 0, 60 * 120);
        boot.Pump.Step(2);
        root.Layout();
        // Without the season widget on show the HUD would take less room and the test would prove
        // too little.
        Assert.True(game.Resolve<EventSeasonHudWidget>().Bubble.ActiveInHierarchy);
        var jar = game.Resolve<Features.WorldView.WorldView>().CollectibleCashView.CollectButton;
        Assert.True(jar.ActiveInHierarchy);

        var cover = game.Resolve<HudCover>();
        var rect = jar.ScreenRect;
        // Only an overlap with both width and height counts, so rectangles that merely touch are
        // fine. Faults are gathered, so one run names them all.
        var faults = cover.Taken.Where(taken => taken.Intersect(rect) is { Width: > 0, Height: > 0 }).Select(taken => $"the HUD at {taken} covers the jar at {rect}").ToList();
        // The part of the jar on the screen equals the whole jar only when nothing sticks out.
        if (rect.Intersect(cover.Screen) != rect) faults.Add($"the jar at {rect} leaves the screen {cover.Screen}");
        // The world's signs are read beside the jar, neither covering the other.
        var world = game.Resolve<Features.WorldView.WorldView>();
        foreach (var sign in world.VisibleWhenOpen.Append(world.TableDisplayView.Root).Where(s => s.ActiveInHierarchy))
            if (sign.ScreenRect.Intersect(rect) is { Width: > 0, Height: > 0 }) faults.Add($"the sign {sign.Name} at {sign.ScreenRect} meets the jar at {rect}");
        // A press lands on the topmost node, which may be a child of the jar, so the nearest
        // handler above it must be the jar.
        foreach (var point in RoomButtonsBesideTheCashJarTests.Grid(rect))
            if (!ReferenceEquals(root.HitTest(point)?.FindInParents<IPointerHandler>(), jar))
                faults.Add($"a press at {point} reaches {(root.HitTest(point) is { } hit ? Services.Robot.RobotScreen.Path(hit) : "nothing")}");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void In_a_small_window_the_collected_cash_rises_from_the_jar_where_it_is_drawn()
    {
        var boot = _seasons.Boot(_seasons.Season(7, -3600, 86400));
        var game = boot.GameScope;
        var root = boot.Game.Ui.Root;
        root.Resize(800, 600);
        boot.RunUntil(() => game.Resolve<ICollectibleCashProvider>().Amount.CurrentValue > 0, 60 * 120);
        boot.Pump.Step(2);
        root.Layout();
        var jar = game.Resolve<Features.WorldView.WorldView>().CollectibleCashView.CollectButton.ScreenRect;
        var floating = game.Resolve<Features.CurrencyGain.CurrencyGainFeedbackView>().Canvas;

        var at = jar.Center;
        // The press and the release go into separate steps, so the game sees a full click.
        boot.Game.FeedInput(new InputFrame(at, true));
        boot.Pump.Step();
        boot.Game.FeedInput(new InputFrame(at, false));
        boot.Pump.Step(2);
        root.Layout();

        // The tables' takings float up over their tables meanwhile; the jar's amount is the one over the jar.
        var amounts = floating.Children.Where(c => c.Active).Select(c => c.ScreenRect).ToList();
        Assert.NotEmpty(amounts);
        // The amount must be centred within the jar's width and end no lower than the jar, give or
        // take one unit; y grows downwards.
        Assert.True(amounts.Any(a => a.Center.X >= jar.X && a.Center.X <= jar.Right && a.Bottom <= jar.Bottom + 1),
            $"the amounts at {string.Join(", ", amounts)} rise away from the jar drawn at {jar}");
    }
}
