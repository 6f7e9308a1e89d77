/*
 * Drives the consent prompt in a fully booted game, from the age step through the opt-in step to
 * the running game. Start boots over a temporary folder that lasts for the whole test, so calling
 * it twice acts as a restart with the same saved data. Tests find the live view through Prompt,
 * press controls with Tap and move time on by stepping the pump. Results are read from the stored
 * preferences, the cached analytics events, the loaded scenes and the engine log. Continue must be
 * used between the two steps when the next press has to count.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;
using Brasserio.Engine.Preferences;
using Brasserio.Engine.Scenes;
using Brasserio.Features.Analytics;
using Brasserio.Features.DataPlatform;
using Brasserio.Features.DataPrivacy;
using Brasserio.Features.FeedbackBanner;
using Brasserio.Features.Panels;
using Brasserio.Packages.Device;
using Brasserio.Services.Localization;
using Brasserio.Tests.Core.Device;
using Brasserio.Tests.Support;
using Brasserio.Tests.Ui.Hud;

namespace Brasserio.Tests.Platform.DataPrivacy;

public sealed class ConsentPromptTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private BootedGame? _boot;

    public void Dispose()
    {
        _boot?.Dispose();
        _folder.Dispose();
    }

    private BootedGame Start(ConsentPromptMode mode, IUrlOpener? urls = null, bool draws = false, double frameSeconds = 1.0 / 60.0, string? openerPath = null)
    {
        // An earlier game is closed before the next one opens the same folder.
        _boot?.Dispose();
        _boot = new BootedGame(new GameBootOptions { ConsentPrompt = mode, UrlOpener = urls, UrlOpenerSearchPath = openerPath }, _folder.Folder, draws: draws,
            frameSeconds: frameSeconds);
        // Two frames are enough for the prompt, if there is one, to be found through Prompt
        // straight after Start.
        _boot.Pump.Step();
        _boot.Pump.Step();
        return _boot;
    }

    /// <summary>
    /// Looked up anew each time and null when no prompt is shown or its scene is gone. Tests that
    /// check IsDestroyed therefore keep the view in a local variable first.
    /// </summary>
    private DataPrivacyPromptView? Prompt => _boot!.Game.Scenes.ScopeOf(SceneIndex.Init)?.Resolve<DataPrivacyPromptController>().ShownView;

    /// <summary>
    /// Opens a separate store on the folder, so it sees what was written to disk. Keys that were
    /// never set are left out, which makes an empty list mean that nothing was stored, as opposed
    /// to a stored 0.
    /// </summary>
    private IReadOnlyList<(string Key, int Value)> StoredPrivacy()
    {
        var store = new KeyValueStore(_folder.Folder, new RecordingLogger());
        return DataPrivacyDebug.GetKeys().Where(store.HasInt).Select(k => (k, store.GetInt(k))).ToList();
    }

    /// <summary>
    /// A milestone event is named by its payload and any other by its event name, so both kinds end
    /// up in one ordered list.
    /// </summary>
    private IEnumerable<string> PrivacyEvents() =>
        CachedEnvelopes.Of(_boot!.Game.ProjectScope).Select(e => CachedEnvelopes.PayloadMember(e, nameof(ProgressionMilestoneEventPayload.ProgressionMilestone)) ?? e.EventName!).Where(name => name.Contains("Privacy", StringComparison.Ordinal));

    private void Tap(Brasserio.Engine.Ui.UiNode node) => HudTests.Tap(_boot!, node);

    // As a player does: OK, then a look at the opt-in step before anything on it is pressed.
    private void Continue(DataPrivacyPromptView prompt)
    {
        Tap(prompt.ContinueButtonView);
        // Presses are ignored until OpeningGuard.Settle has passed since the step appeared; the
        // extra tenth of a second keeps a following tap clear of that limit.
        _boot!.Pump.RunSeconds(OpeningGuard.Settle.TotalSeconds + 0.1);
    }

    [Theory]
    [InlineData(1.0 / 60.0)]
    // A slow machine: one frame lasts longer than the whole wait.
    [InlineData(0.5)]
    public void A_double_click_on_ok_leaves_the_opt_in_step_showing_and_its_next_click_accepts(double frameSeconds)
    {
        var boot = Start(ConsentPromptMode.AskOnce, draws: true, frameSeconds: frameSeconds);
        boot.Pump.RunSeconds(2);
        var prompt = Prompt!;
        prompt.Ageslider.Value = 30;
        // Taken before the page turns, because the second click has to land on the same spot of
        // the screen.
        var ok = prompt.ContinueButtonView.ScreenRect.Center;
        // A precondition of the test: if the layout moved Accept elsewhere, the second click would
        // hit nothing and the test would pass without proving anything.
        Assert.True(prompt.AcceptButtonView.ScreenRect.Contains(ok), "the fault needs Accept under OK");

        // Two clicks a frame apart, as a double click comes: the second lands with the frame after the turn.
        foreach (var down in new[] { true, false, true, false })
        {
            // With half-second frames the wait is already over when the second click arrives, so a
            // guard that measured time alone would let it through.
            boot.Game.FeedInput(new InputFrame(ok, down));
            boot.Pump.Step();
        }

        Assert.False(prompt.IsDestroyed);
        Assert.True(prompt.TogglePrompt.ActiveInHierarchy);
        Assert.Empty(StoredPrivacy());
        Assert.False(boot.Game.Scenes.IsLoaded(SceneIndex.GameRoot));

        // The guard only delays: once the step has stood for the settle time, the same button
        // accepts.
        boot.Pump.RunSeconds(OpeningGuard.Settle.TotalSeconds);
        Tap(prompt.AcceptButtonView);
        Assert.True(prompt.IsDestroyed);
    }

    // The prompt is answered, not left: a player pressing Escape to dismiss it saw the window close, unasked.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Escape_on_either_page_of_the_prompt_keeps_the_window_and_the_prompt(bool onTheOptInPage)
    {
        var boot = Start(ConsentPromptMode.AskOnce);
        boot.Pump.RunSeconds(2);
        var prompt = Prompt!;
        prompt.Ageslider.Value = 30;
        if (onTheOptInPage) Continue(prompt);

        // FeedInput returns whether the window stays open, so this value shows what Escape would
        // have done to the game.
        var keepOpen = boot.Game.FeedInput(new InputFrame(default, false, BackPressed: true));
        boot.Pump.Step(5);

        Assert.True(keepOpen, "Escape closed the window");
        Assert.False(prompt.IsDestroyed);
        Assert.Equal(onTheOptInPage, prompt.TogglePrompt.ActiveInHierarchy);
        // And it still answers.
        if (onTheOptInPage) Tap(prompt.AcceptButtonView);
        else Continue(prompt);
        Assert.True(onTheOptInPage ? prompt.IsDestroyed : prompt.TogglePrompt.ActiveInHierarchy);
        Assert.Empty(boot.EngineLog.Errors());
    }

    // No opener on the machine fails at once; an opener with no browser behind it, when it exits.
    [SkippableTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_link_of_the_prompt_that_no_browser_opens_copies_its_address_says_so_in_a_banner_and_logs_one_warning(bool openerWithoutBrowser)
    {
        // Only the row that relies on an opener program is skipped; the one with the recording
        // opener runs on every system.
        Skip.If(openerWithoutBrowser && OperatingSystem.IsWindows(), "the shell opens links on Windows");
        using var opener = new FakeDesktopOpener(exitCode: 3);
        // The first way starts a program from the search path that exits with code 3, so the
        // failure comes later. The second fails within the call.
        var boot = openerWithoutBrowser ? Start(ConsentPromptMode.AskOnce, openerPath: opener.Folder)
            : Start(ConsentPromptMode.AskOnce, new RecordingUrlOpener { NoBrowser = true });
        var prompt = Prompt!;
        prompt.Ageslider.Value = 30;
        Continue(prompt);
        var config = boot.Game.ProjectScope.Resolve<IDataPrivacyConfig>();
        var clipboard = boot.Game.ProjectScope.Resolve<Brasserio.Engine.IClipboard>();

        Tap(prompt.PolicyTermsButton);
        // The opener ends in its own time, so the test keeps stepping frames until the address
        // arrives. The message is shown if it never does.
        Assert.True(FakeDesktopOpener.Until(() => clipboard.Text == config.URLTermsOfUse, () => boot.Pump.Step()), "the address was not copied");
        boot.Pump.Step(2);

        var banner = boot.Game.Scenes.ScopeOf(SceneIndex.Init)!.Resolve<IFeedbackBannerProvider>();
        Assert.Equal(LocalizationService.LinkCouldNotOpenCopied(), banner.Text.CurrentValue);
        Assert.True(prompt.TogglePrompt.ActiveInHierarchy);

        boot.Pump.RunSeconds(2);
        Tap(prompt.PolicyPrivacyButton);
        Assert.True(FakeDesktopOpener.Until(() => clipboard.Text == config.URLPrivacyPolicy, () => boot.Pump.Step()), "the second address was not copied");
        // A machine without a browser stays one: said once, and never as an error.
        Assert.Single(boot.EngineLog.Snapshot(), l => l.Contains("[Links]"));
        Assert.Empty(boot.EngineLog.Errors());
    }

    [SkippableFact]
    public void A_link_whose_opener_fails_after_the_prompt_was_passed_copies_its_address_and_the_game_plays_on()
    {
        Skip.If(OperatingSystem.IsWindows(), "the shell opens links on Windows");
        // Holds the opener open until LetGo, so that its failure falls after the prompt is gone.
        using var opener = new FakeDesktopOpener(exitCode: 3, holdsUntilLetGo: true);
        var boot = Start(ConsentPromptMode.AskOnce, openerPath: opener.Folder);
        var prompt = Prompt!;
        prompt.Ageslider.Value = 30;
        Continue(prompt);
        var config = boot.Game.ProjectScope.Resolve<IDataPrivacyConfig>();
        var clipboard = boot.Game.ProjectScope.Resolve<Brasserio.Engine.IClipboard>();

        Tap(prompt.PolicyTermsButton);
        boot.Pump.Step(2);
        Tap(prompt.AcceptButtonView);
        boot.RunUntilInGame();
        // Makes sure the prompt's scene is unloaded before the failure, since the prompt and its
        // scope can then no longer handle it.
        Assert.False(boot.Game.Scenes.IsLoaded(SceneIndex.Init));
        opener.LetGo();

        // The copy must not depend on the unloaded scene; the empty error log below shows that the
        // late failure did not touch destroyed views either.
        Assert.True(FakeDesktopOpener.Until(() => clipboard.Text == config.URLTermsOfUse, () => boot.Pump.Step()), "the address was not copied");
        boot.Pump.RunSeconds(1);
        Assert.Empty(boot.EngineLog.Errors());
    }

    [Theory]
    [InlineData(15, "15", true, false, false)]
    [InlineData(16, "16", true, true, true)]
    [InlineData(75, "60+", true, true, true)]
    [InlineData(16, "16", false, false, false)]
    public void The_age_step_then_the_opt_in_step_store_the_answers_and_start_the_game(int age, string shown, bool tick, bool personalized, bool selling)
    {
        // Age 15 may not opt in, so its taps leave both boxes off; 16 is the first age that may.
        // Age 75 shows as \"60+\" but is stored as 75. The last row accepts without ticking and
        // stores two zeros.
        var boot = Start(ConsentPromptMode.AskOnce);
        var prompt = Prompt!;
        Assert.True(prompt.AgeSliderPrompt.ActiveInHierarchy);
        // The button stays disabled until an age is chosen, so the slider's starting position can
        // never pass as an answer.
        Assert.False(prompt.ContinueButton.Interactable);
        Assert.False(boot.Game.Scenes.IsLoaded(SceneIndex.GameRoot));

        prompt.Ageslider.Value = age;
        Assert.Equal(shown, prompt.AgeText.Text);
        Continue(prompt);

        Assert.True(prompt.TogglePrompt.ActiveInHierarchy);
        // Both boxes start empty for adults too: consent has to be given by a tap.
        Assert.False(prompt.PersonalizedDataAllowedCheckbox.IsOn);
        Assert.False(prompt.DataSellingAllowedCheckbox.IsOn);
        Assert.Equal(age >= 16, prompt.PersonalizedDataAllowedCheckbox.Interactable);
        if (tick)
        {
            Tap(prompt.PersonalizedDataAllowedCheckbox.Checkbox);
            Tap(prompt.DataSellingAllowedCheckbox.Checkbox);
        }
        Assert.Equal(tick && age >= 16, prompt.PersonalizedDataAllowedCheckbox.IsOn);
        Tap(prompt.AcceptButtonView);

        Assert.True(prompt.IsDestroyed);
        // Compares the full list in key order, so an additional or missing key fails as well as a
        // wrong value. A refusal is stored as 0 and not left out.
        Assert.Equal(
        [
            (DataPrivacyKeys.HasPassedConsentPromptOnceKey, 1), (DataPrivacyKeys.UserAgeKey, age),
            (DataPrivacyKeys.PersonalizedDataAllowedKey, personalized ? 1 : 0), (DataPrivacyKeys.DataSellingAllowedKey, selling ? 1 : 0),
        ], StoredPrivacy());
        // One change event for the whole answer, between opening and closing, and not one for each
        // box.
        Assert.Equal(["DataPrivacyPromptOpened", "PrivacyStateChanged", "DataPrivacyPromptClosed"], PrivacyEvents());
        boot.RunUntilInGame();
    }

    // Players click the words beside a box as often as the box.
    [Theory]
    [InlineData(30, true)]
    [InlineData(15, false)]
    public void A_click_on_a_check_boxs_words_ticks_it_as_a_click_on_the_box_does(int age, bool ticks)
    {
        Start(ConsentPromptMode.AskOnce);
        var prompt = Prompt!;
        prompt.Ageslider.Value = age;
        Continue(prompt);

        foreach (var (label, box) in new[] { (prompt.PersonalizedDataLabel, prompt.PersonalizedDataAllowedCheckbox), (prompt.DataSellingLabel, prompt.DataSellingAllowedCheckbox) })
        {
            // The words take clicks over an area of their own, which must not cover another
            // control or it would swallow that control's clicks.
            HudTests.AssertCoversNoOtherControl(prompt.BasicPanelView.Content, label, box.Checkbox);
            HudTests.TapAt(_boot!, HudTests.OnTheWords(label));
            Assert.Equal(ticks, box.IsOn);
            // A second click takes the tick away again. At age 15 the box is off after both
            // clicks.
            HudTests.TapAt(_boot!, HudTests.OnTheWords(label));
            Assert.False(box.IsOn);
        }
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void The_age_handle_dragged_to_either_end_of_its_bar_can_still_be_seen(int side)
    {
        var boot = Start(ConsentPromptMode.AskOnce, draws: true);
        // Past the prompt's opening, so that the picture stands where the layout says.
        boot.Pump.RunSeconds(2);
        var slider = Prompt!.Ageslider;
        var bar = slider.ScreenRect;
        // Starts on the handle where it stands now, as a real drag does.
        var from = new Vector2(bar.X + slider.NormalizedValue * bar.Width, bar.Center.Y);
        // Goes 40 units past the end of the bar, so the value has to be clamped to the slider's
        // minimum or maximum.
        var to = new Vector2(side < 0 ? bar.X - 40f : bar.Right + 40f, bar.Center.Y);
        for (var step = 0; step <= 8; step++)
        {
            // Nine frames with the button held move the pointer in eighths of the way; the release
            // follows in a frame of its own.
            boot.Game.FeedInput(new InputFrame(Vector2.Lerp(from, to, step / 8f), true));
            boot.Pump.Step();
        }
        boot.Game.FeedInput(new InputFrame(to, false));
        boot.Pump.Step();
        Assert.Equal(side < 0 ? slider.MinValue : slider.MaxValue, slider.Value);

        // At an end the handle's outer half stands on the panel, not on the bar.
        var centre = new Vector2(side < 0 ? bar.X : bar.Right, bar.Center.Y);
        // The handle is never smaller than the theme's radius, so on a thin bar that radius
        // decides where its edge is.
        var radius = Math.Max(bar.Height / 2f, Theme.SliderHandleRadius);
        var panel = ColourAt(boot.Draw, centre with { Y = centre.Y - radius - 4f });
        // One unit inside the handle's outer edge. With the left end at 100 and a radius of 20
        // this samples x = 81, where the panel and not the bar lies behind the handle.
        var handleEdge = ColourAt(boot.Draw, centre with { X = centre.X + side * (radius - 1f) });
        Assert.NotEqual(panel, handleEdge);
    }

    /// <summary>
    /// Takes the last recorded rectangle over the point, which is the one painted on top. Throws
    /// when no rectangle covers the point.
    /// </summary>
    private static Rgba ColourAt(RecordingDrawContext draw, Vector2 point) =>
        draw.Rects.Last(r => r.Rect.Contains(point)).Colour;

    [Fact]
    public void A_tap_on_continue_before_an_age_is_chosen_pulses_the_age_row_and_moves_on_nowhere()
    {
        Start(ConsentPromptMode.AskOnce);
        var prompt = Prompt!;

        Tap(prompt.ContinueButtonView);
        // Halfway up the pulse, so the row must already be larger than normal.
        _boot!.Pump.RunSeconds(DataPrivacyAnimationView.PulseUp / 2);

        Assert.True(prompt.AgeRow.Scale.X > 1f);
        Assert.True(prompt.AgeSliderPrompt.ActiveInHierarchy);
        _boot.Pump.RunSeconds(0.5);
        // The scale has to return to exactly 1, or repeated taps would leave the row enlarged.
        Assert.Equal(1f, prompt.AgeRow.Scale.X);
    }

    [Fact]
    public void Once_passed_the_next_start_goes_straight_to_the_game()
    {
        Start(ConsentPromptMode.AskOnce);
        Prompt!.Ageslider.Value = 30;
        Continue(Prompt);
        Tap(Prompt.AcceptButtonView);
        _boot!.RunUntilInGame();

        // A restart on the same folder: the stored answers are what lets this start skip the
        // prompt.
        var again = Start(ConsentPromptMode.AskOnce);

        Assert.Null(Prompt);
        again.RunUntilInGame();
    }

    [Fact]
    public void A_host_that_cannot_answer_plays_with_nothing_allowed_and_stores_nothing()
    {
        var boot = Start(ConsentPromptMode.CannotAsk);

        boot.RunUntilInGame();

        Assert.Null(Prompt);
        Assert.False(boot.Game.ProjectScope.Resolve<IDataPrivacyService>().DataSellingAllowed);
        // With no mark of a passed prompt left behind, a later start that can ask is still free to
        // do so.
        Assert.Empty(StoredPrivacy());
    }

    [Fact]
    public void Legacy_consent_is_migrated_before_the_prompt_decides()
    {
        var store = new KeyValueStore(_folder.Folder, new RecordingLogger());
        store.SetInt(DataPrivacySettingsMigration.V1_GdprConsentProvidedKey, 1);
        // Saved before the boot, because the game opens its own store and sees only what is on
        // disk.
        store.Save();

        var boot = Start(ConsentPromptMode.AskOnce);

        // If the prompt decided before the migration ran, it would find no passed mark and ask a
        // player who had already consented.
        Assert.Null(Prompt);
        boot.RunUntilInGame();
        Assert.True(boot.Game.ProjectScope.Resolve<IDataPrivacyService>().DataSellingAllowed);
    }
}
