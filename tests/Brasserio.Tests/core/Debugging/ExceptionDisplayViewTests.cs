/*
 * Logs errors through a ListenedEngineLog and checks what the ExceptionDisplayView listening to it
 * shows, while the RecordingEngineLog beneath receives the lines as written. Time is virtual, so
 * the fade is stepped by hand and opacity can be checked at exact moments. The view keeps a static
 * Instance that a newer view takes over, which is why these tests also take turns in the shared
 * collection.
 */
using Brasserio.Engine;
using Brasserio.Packages.Debugging;
using Brasserio.Tests.Core.Logging;

namespace Brasserio.Tests.Core.Debugging;

[Collection(DebugOutputCollection.Name)]
public sealed class ExceptionDisplayViewTests : IDisposable
{
    private readonly VirtualTimeProvider _clock = new();
    private readonly RecordingEngineLog _console = new();
    private readonly ListenedEngineLog _log;
    private readonly List<ExceptionDisplayView> _views = new();

    public ExceptionDisplayViewTests() => _log = new ListenedEngineLog(_console);

    public void Dispose()
    {
        // Views go before the log they listen to. The list also holds views already replaced or
        // removed, so Dispose is called on destroyed views too.
        foreach (var view in _views) view.Dispose();
        _log.Dispose();
    }

    private ExceptionDisplayView CreateView(bool isDebugBuild = true)
    {
        var view = new ExceptionDisplayView(_log, _clock, isDebugBuild);
        _views.Add(view);
        return view;
    }

    [Fact]
    public void An_error_shows_its_first_hundred_characters_and_fades_out_over_two_seconds()
    {
        var view = CreateView();
        // 250 characters: the view must keep the 100 a's and drop every b, while the console line
        // below stays whole.
        var message = new string('a', 100) + new string('b', 150);

        _log.Error(message);

        Assert.Equal(new string('a', 100), view.Text);
        Assert.Equal(1f, view.Opacity);
        _clock.AdvanceSeconds(1);
        // One second into a two-second fade leaves 1 - 1/2 = 0.5.
        Assert.Equal(0.5f, view.Opacity, 3);
        _clock.AdvanceSeconds(1);
        Assert.Equal(0f, view.Opacity);
        Assert.Equal(["Error: " + message], _console.Lines);
    }

    [Fact]
    public void A_broken_data_pack_shows_its_problems_by_file_row_and_rule_not_the_exceptions_json()
    {
        var view = CreateView();
        var broken = new Brasserio.Services.StaticData.StaticDataException("/data",
            ["global/RestaurantsEntity.json row 1: field \"StartCashAmount\" must be a number.",
             "global/RestaurantsEntity.json row 2: unknown field \"Bogus\"."]);

        // The logged text is a plain line, a line break and then the exception as JSON. The view
        // must keep the first line and swap the JSON for the problem list it carries.
        _log.Error("[Scenes] Could not load the GameRoot scene.\n" + Brasserio.Packages.Logging.ExceptionJsonWriter.Serialize(broken));

        Assert.Equal(
            "[Scenes] Could not load the GameRoot scene.\n"
            + "global/RestaurantsEntity.json row 1: field \"StartCashAmount\" must be a number.\n"
            + "global/RestaurantsEntity.json row 2: unknown field \"Bogus\".", view.Text);
        Assert.DoesNotContain("{", view.Text);
    }

    [Fact]
    public void Another_exception_shows_its_message_after_the_logged_line()
    {
        var view = CreateView();

        // The message has a line break of its own, which JSON stores escaped; the view must show
        // it as a real break again.
        _log.Error("[Shop] the answer broke\n" + Brasserio.Packages.Logging.ExceptionJsonWriter.Serialize(new InvalidOperationException("no such offer\nsecond line")));

        Assert.Equal("[Shop] the answer broke\nno such offer\nsecond line", view.Text);
    }

    [Fact]
    public void Warnings_and_plain_lines_show_nothing()
    {
        var view = CreateView();

        _log.Warning("[Shop] slow answer");
        _log.Log("[Boot] ready");

        Assert.Equal("", view.Text);
        Assert.Equal(0f, view.Opacity);
        // An invisible view must skip drawing altogether, not draw with zero opacity.
        var draw = new HeadlessDrawContext();
        view.Draw(draw);
        Assert.Equal(0, draw.Calls);
    }

    [Fact]
    public void A_new_error_restarts_the_fade()
    {
        var view = CreateView();
        _log.Error("first");
        // At 1.5 seconds the first error is down to 0.25, so the full opacity below can only come
        // from a restart.
        _clock.AdvanceSeconds(1.5);

        _log.Error("second");

        Assert.Equal("second", view.Text);
        Assert.Equal(1f, view.Opacity);
        var draw = new HeadlessDrawContext();
        view.Draw(draw);
        // A visible error takes two draw calls, against none for a hidden view.
        Assert.Equal(2, draw.Calls);
    }

    [Fact]
    public void A_new_view_replaces_the_old_one()
    {
        var first = CreateView();
        var second = CreateView();

        _log.Error("boom");

        // Creating the second view destroys the first, and the first's empty text shows that it no
        // longer hears the log.
        Assert.True(first.IsDestroyed);
        Assert.Equal("", first.Text);
        Assert.Same(second, ExceptionDisplayView.Instance);
        Assert.Equal("boom", second.Text);
    }

    [Fact]
    public void A_release_build_removes_the_view_at_once()
    {
        // The build kind is passed in, so the release behaviour can be tested from any build.
        var view = CreateView(isDebugBuild: false);

        _log.Error("boom");

        Assert.True(view.IsDestroyed);
        Assert.Equal(0f, view.Opacity);
        Assert.Null(ExceptionDisplayView.Instance);
    }
}
