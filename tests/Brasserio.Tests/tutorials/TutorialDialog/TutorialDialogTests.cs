/*
 * Runs the tutorial's speech bubble through its real model, controller and view, with taps and
 * time supplied by hand. A test starts a list of line ids with ShowDialogSteps, lets each fade
 * finish with Fade, and goes on with Tap. The constructor's subscriptions record the text shown at
 * each change and count completions, and the tests compare those records. A tap before the fade
 * has ended does nothing, so Fade must come before each tap meant to count.
 */
using Brasserio.Engine.Input;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.TutorialDialog;
using Brasserio.Features.Tutorials;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using Brasserio.Services.Ui;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Support;
using Brasserio.Tests.Tutorials.Tutorials;
using R3;

namespace Brasserio.Tests.Tutorials.TutorialDialog;

/// <summary>The speech bubble's model, controller and view, its fade run by the interface's tweens.</summary>
public sealed class TutorialDialogTests : IDisposable
{
    /// <summary>
    /// Given to the dialog's config and used to step time, so the fade and the tests' waits stay in
    /// proportion.
    /// </summary>
    private const float FadeSeconds = 0.5f;

    private readonly GameUi _ui = new(1280, 720);
    private readonly Disposer _disposer = new(null, DisposerType.Game);
    private readonly RecordingLogger _logger = new();
    private readonly TutorialDialogModel _model;
    private readonly TutorialDialogView _view;
    /// <summary>
    /// The bubble's text as read from the view at each notification of a line id, so it shows what
    /// the player would see and not just the id.
    /// </summary>
    private readonly List<string> _shown = new();
    private int _completions;

    /// <summary>
    /// The recording subscriptions come after controller.Initialize, because their callback reads
    /// text that the controller must already have put into the view.
    /// </summary>
    public TutorialDialogTests()
    {
        EnglishOnlyLanguage.UseForThisTest();
        _model = new TutorialDialogModel(_logger);
        _model.Inject(_disposer);
        _view = new TutorialDialogView(_ui, _disposer);
        var controller = new TutorialDialogController(_view, _model, new TutorialDialogConfig(FadeSeconds),
            RecordingProxy.Create<IRestaurantPersistenceRepository>("Restaurants", new List<string>()));
        controller.Inject(_disposer);
        controller.Initialize();
        _model.CurrentDialogTextId.Subscribe(_ => _shown.Add(_view.TutorialText));
        _model.OnDialogStepsCompleted.Subscribe(_ => _completions++);
        // Subscribing delivers the current line at once. Clearing it leaves only the lines a test
        // itself brings up.
        _shown.Clear();
    }

    public void Dispose() => _disposer.Dispose();

    /// <summary>
    /// Calls the button's click handler directly, without a hit test, so a tap can be sent even
    /// when the bubble is hidden.
    /// </summary>
    private void Tap() => ((IPointerHandler)_view.ContinueButton).OnPointerClick(new PointerEvent(default, default, default));

    /// <summary>
    /// Goes 0.01 seconds past the fade by default, so that it has surely ended.
    /// </summary>
    private void Fade(double seconds = FadeSeconds + 0.01) => _ui.Update(seconds);

    private static string Line(int id) => LocalizationService.TutorialDialogText(TutorialId.StartGameTutorial, id, RestaurantId.Diner);

    [Fact]
    public void At_the_start_the_hidden_bubble_already_holds_the_start_tutorial_s_first_line()
    {
        Assert.Equal(Line(0), _view.TutorialText);
        Assert.False(_view.IsVisible);
    }

    /// <summary>
    /// Visibility is read inside the completion callback, which proves that the bubble is hidden
    /// before the report and not just afterwards.
    /// </summary>
    [Fact]
    public void Three_lines_show_in_order_and_the_third_tap_hides_the_bubble_and_reports_once()
    {
        var hiddenAtCompletion = false;
        _model.OnDialogStepsCompleted.Subscribe(_ => hiddenAtCompletion = !_view.IsVisible);

        _model.ShowDialogSteps(TutorialId.StartGameTutorial, [1, 2, 3]);
        for (var tap = 0; tap < 3; tap++)
        {
            Assert.True(_view.IsVisible);
            Fade();
            Tap();
        }
        // A fourth tap, with the bubble already hidden, must not report completion again.
        Tap();

        Assert.Equal([Line(1), Line(2), Line(3)], _shown);
        Assert.Equal(1, _completions);
        Assert.True(hiddenAtCompletion);
    }

    [Fact]
    public void While_a_line_shows_the_whole_screen_behind_it_is_dimmed_since_it_takes_no_click()
    {
        _model.ShowDialogSteps(TutorialId.StartGameTutorial, [1]);
        Fade();
        _ui.Root.Layout();

        Assert.True(_view.ContinueButton.ActiveInHierarchy);
        Assert.True(_view.ContinueButton.ShownSprite.Colour.A > 0, "the screen behind the bubble is drawn as usable as ever");
        Assert.Equal((1280f, 720f), (_view.ContinueButton.ScreenRect.Width, _view.ContinueButton.ScreenRect.Height));
    }

    /// <summary>
    /// After 0.25 of 0.5 seconds the alpha is about a half and the tap is dropped. A further 0.26
    /// seconds ends the fade, and the next line starts again from alpha 0.
    /// </summary>
    [Fact]
    public void A_tap_during_the_fade_is_ignored_and_the_first_tap_after_it_goes_on()
    {
        _model.ShowDialogSteps(TutorialId.StartGameTutorial, [1, 2]);
        Fade(FadeSeconds / 2);
        Assert.InRange(_view.TextBubbleCanvasGroup.Alpha, 0.4f, 0.6f);

        Tap();
        Assert.Equal(1, _model.CurrentDialogTextId.CurrentValue);
        Fade(FadeSeconds / 2 + 0.01);
        Tap();

        Assert.Equal(2, _model.CurrentDialogTextId.CurrentValue);
        Assert.Equal(0f, _view.TextBubbleCanvasGroup.Alpha);
    }

    /// <summary>
    /// The second 5 equals the current id, yet it must still notify, or the repeated line would be
    /// neither recorded nor faded in. The last tap falls into that second fade and is ignored,
    /// hence no completion.
    /// </summary>
    [Fact]
    public void The_same_line_twice_is_shown_and_faded_in_twice()
    {
        _model.ShowDialogSteps(TutorialId.StartGameTutorial, [5, 5]);
        Fade();
        Tap();

        Assert.Equal([Line(5), Line(5)], _shown);
        Assert.Equal(0f, _view.TextBubbleCanvasGroup.Alpha);
        Tap();
        Assert.Equal(0, _completions);
    }

    /// <summary>
    /// With no line to tap through, completion has to come from ShowDialogSteps itself, or whoever
    /// waits for it would wait forever.
    /// </summary>
    [Fact]
    public void An_empty_list_reports_done_at_once_with_a_warning_and_shows_nothing()
    {
        _model.ShowDialogSteps(TutorialId.StartGameTutorial, []);

        Assert.Equal(1, _completions);
        Assert.False(_view.IsVisible);
        Assert.Contains(_logger.Entries, e => e.Level == Brasserio.Packages.Logging.LogLevel.Warning);
    }
}
