/*
 * Exercises the debug panel inside a running game: rows that mirror values, typed input, switches,
 * steps, buttons, folding headings and the handling of exceptions. The constructor boots the game
 * and opens the panel, so tests start with it visible. Most input goes straight to a control's
 * pointer handler or, for text, through the InputRouter; results are read from the cheat
 * container, the currency or the view. Panel.RowOf ties a container and a member name to its row,
 * which is why the tests use nameof.
 */
using System.Numerics;
using Brasserio.Engine.Input;
using Brasserio.Engine.Scenes;
using Brasserio.Features.AbTestCheats;
using Brasserio.Features.Currencies;
using Brasserio.Features.CurrencyCheats;
using Brasserio.Features.DebugPanel;
using Brasserio.Features.PlatformCheats;
using Brasserio.Features.PresentationCheats;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;
using Brasserio.Services.Ui;
using Brasserio.Tests.Support;
using Brasserio.Tests.Ui.Hud;

namespace Brasserio.Tests.Cheats.DebugPanel;

public sealed class DebugOptionsPanelTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public DebugOptionsPanelTests()
    {
        _boot.RunUntilInGame();
        _boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<IOpenPanelService>().OpenPanel<DebugOptionsPanelView>();
        // Lets the opening play out before a test touches the panel.
        _boot.Pump.RunSeconds(1);
    }

    public void Dispose() => _boot.Dispose();

    private Scope Game => _boot.GameScope;
    private DebugOptionsPanelController Panel => Game.Resolve<DebugOptionsPanelController>();
    private CurrencyCheatContainer Currency => Game.Resolve<CurrencyCheatContainer>();
    private InputRouter Router => _boot.Game.ProjectScope.Resolve<GameUi>().Router;
    private ICurrencyModifier Gems => Game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Gems);

    /// <summary>
    /// Calls the handler directly, without hit testing, so it works on rows that are scrolled out
    /// of view. The zero vectors are enough because these tests do not depend on where the click
    /// lands.
    /// </summary>
    private static void Click(IPointerHandler button) => button.OnPointerClick(new PointerEvent(Vector2.Zero, Vector2.Zero, Vector2.Zero));

    private void Type(string text, bool submit = true)
    {
        // One frame per character, then a separate frame for Enter. Without focus on a field
        // beforehand the text has no target.
        foreach (var c in text) Router.Feed(new InputFrame(Vector2.Zero, false, Typed: c));
        if (submit) Router.Feed(new InputFrame(Vector2.Zero, false, Submit: true));
    }

    [Fact]
    public void A_mirrored_balance_shows_in_its_row_as_it_changes()
    {
        var row = Panel.RowOf(Currency, nameof(CurrencyCheatContainer.Gems))!;

        // Changes the currency behind the container's back, so the row can be right only if the
        // change is passed on to it.
        Gems.Add(5);

        Assert.Equal(Gems.Amount.CurrentValue.ToString(System.Globalization.CultureInfo.InvariantCulture), row.ValueText);
    }

    [Fact]
    public void A_button_that_throws_is_caught_shown_and_logged_and_the_next_good_press_clears_it()
    {
        var abTests = Game.Resolve<AbTestCheatContainer>();
        var view = Game.Resolve<DebugOptionsPanelView>();

        // Throws inside the cheat because this game has no PlayFab ID; the panel has to catch it,
        // or the click would throw here.
        Click(Panel.RowOf(abTests, nameof(AbTestCheatContainer.RequestAbTestData))!.Press!);

        // The message is the option's label in words, a colon and the exception's own text.
        Assert.Equal("Request Ab Test Data: Cannot force Lumeo Call without a PlayFab ID!", view.Failure.Text);
        Assert.Contains(_boot.EngineLog.Snapshot(), line => line.Contains("Cannot force Lumeo Call without a PlayFab ID!", StringComparison.Ordinal));

        // A press that succeeds clears the earlier failure, so an old error is not taken for the
        // result of the latest press.
        Click(Panel.RowOf(abTests, nameof(AbTestCheatContainer.ResetSessionCount))!.Press!);
        Assert.Equal("", view.Failure.Text);
    }

    [Fact]
    public void A_crash_report_test_passes_the_panel_which_neither_shows_nor_logs_it()
    {
        var crashlytics = Game.Resolve<CrashlyticsCheatContainer>();
        var row = Panel.RowOf(crashlytics, nameof(CrashlyticsCheatContainer.ThrowException))!;
        // Looks up the option bound to this very container, to check that it is flagged as a crash
        // report test before it is pressed.
        var bound = Game.Resolve<Brasserio.Features.Cheats.DebugOptions>().Categories().SelectMany(c => c.Options)
            .Single(o => o.Container == crashlytics && o.Option.Name == nameof(CrashlyticsCheatContainer.ThrowException));

        Assert.True(bound.Option.IsCrashReportTest);
        Click(row.Press!);

        // An empty failure text and no "Debug option" log line show that the panel's usual catch
        // did not handle the exception.
        Assert.Equal("", Game.Resolve<DebugOptionsPanelView>().Failure.Text);
        Assert.DoesNotContain(_boot.EngineLog.Snapshot(), line => line.Contains("Debug option", StringComparison.Ordinal));
        // The test exception goes on to the host's handler, which makes it a crash report.
        Assert.Equal("TEST Exception via CHEAT: ThrowException", Assert.Single(_boot.TakeUnhandled()).Message);
    }

    [Fact]
    public void The_huds_debug_button_opens_the_panel()
    {
        var view = Game.Resolve<DebugOptionsPanelView>();
        // The constructor left the panel open, so it is closed first; otherwise the final check
        // would pass without the button.
        Panel.Close(instantly: true);
        _boot.Pump.RunSeconds(1);
        Assert.False(view.IsVisible);

        Click(Game.Resolve<DebugButtonHudView>().DebugButton);
        _boot.Pump.RunSeconds(1);

        Assert.True(view.IsVisible);
    }

    [Fact]
    public void Typing_into_a_field_writes_it_on_enter_and_a_text_that_is_no_number_changes_nothing()
    {
        var gems = Panel.RowOf(Currency, nameof(CurrencyCheatContainer.Gems))!;
        var before = Gems.Amount.CurrentValue;

        // The click gives the field the text focus, which the erasing and typing after it rely on.
        Click(gems.ValueBox!);
        Router.Feed(new InputFrame(Vector2.Zero, false, Erase: true));
        Type("abc");
        Assert.Equal(before, Gems.Amount.CurrentValue);

        Click(gems.ValueBox!);
        // Erases more often than the balance has characters, so the field is empty and the typed
        // number stands alone.
        for (var i = 0; i < 10; i++) Router.Feed(new InputFrame(Vector2.Zero, false, Erase: true));
        Type("1234.5");

        Assert.Equal(1234.5, Gems.Amount.CurrentValue);
        Assert.Equal("1234.5", gems.ValueText);
        // Enter also gives up the focus, so later keys no longer go to this field.
        Assert.Null(Router.TextFocus);
    }

    [Fact]
    public void A_click_on_a_flags_label_flips_it_as_a_click_on_its_switch_does()
    {
        var particles = Game.Resolve<CurrencyParticleCheatContainer>();
        var row = Panel.RowOf(particles, nameof(CurrencyParticleCheatContainer.ShowDebugImages))!;
        // The taps below aim at a screen position, unlike Click, so the row must first be scrolled
        // into view and given time to settle.
        Game.Resolve<DebugOptionsPanelView>().Scroll.ScrollIntoView(row);
        _boot.Pump.RunSeconds(0.5);
        var was = particles.ShowDebugImages;

        // Taps on the words, not the switch. The second tap returns the flag to its first value,
        // proving a toggle and not a one-way set.
        HudTests.TapAt(_boot, HudTests.OnTheWords(row.Label!));
        Assert.Equal(!was, particles.ShowDebugImages);
        HudTests.TapAt(_boot, HudTests.OnTheWords(row.Label!));
        Assert.Equal(was, particles.ShowDebugImages);
    }

    [Fact]
    public void The_steps_and_the_buttons_act_on_their_container()
    {
        var factor = Panel.RowOf(Currency, nameof(CurrencyCheatContainer.CashMultiplier))!;

        Click(factor.Up!);
        Click(factor.Up!);
        // A button row needs no typed value: the press runs the container's method, and the gems
        // balance shows its effect.
        Click(Panel.RowOf(Currency, nameof(CurrencyCheatContainer.GiveMeGems))!.Press!);

        // The container and the row's text are both checked, since a step must change the value
        // and refresh what is shown.
        Assert.Equal(12, Currency.CashMultiplier);
        Assert.Equal("12", factor.ValueText);
        Assert.Equal(9_000_000, Gems.Amount.CurrentValue);
    }

    [Fact]
    public void A_heading_folds_its_rows_away_and_opens_them_again()
    {
        var heading = Panel.Headings.Single(h => h.Category == "Gems");
        var row = Panel.RowOf(Currency, nameof(CurrencyCheatContainer.Gems))!;

        // Folding deactivates the rows and marks the heading with a leading plus; the second click
        // makes the same row active again.
        Click(heading.Button);
        Assert.False(row.Active);
        Assert.StartsWith("+", heading.LabelText);
        Click(heading.Button);

        Assert.True(row.Active);
    }
}
