/*
 * Checks what a whole GameApplication sets up for developers and for opening links. The
 * constructor builds a game over a temporary data folder with a test engine log, and the tests
 * then use the static DebugIO, the engine log or the project scope. The shared collection keeps
 * these tests from running in parallel with others that belong to it.
 */
using Brasserio.Engine;
using Brasserio.Engine.Logging;
using Brasserio.Packages.BuildInformation;
using Brasserio.Packages.Debugging;
using Brasserio.Packages.Device;
using Brasserio.Tests.Core.Debugging;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.App;

[Collection(DebugOutputCollection.Name)]
public sealed class GameDebugOutputTests : IDisposable
{
    private readonly VirtualTimeProvider _clock = new();
    private readonly TempFolder _folder = new();
    private readonly GameApplication _game;

    public GameDebugOutputTests() =>
        _game = new GameApplication(_clock, _folder.Folder, new GameBootOptions { EngineLog = new TestEngineLog(), OwnsPromiseLogger = false });

    public void Dispose()
    {
        _game.Dispose();
        _folder.Dispose();
    }

    // The developer's output is compiled into debug builds only; a release build has nothing here to check.
    private static void SkipOutsideDebugBuilds() =>
        Skip.IfNot(DebugBuildFlag.IsDebugBuild, "The developer's dumps and the error flash exist only in debug builds.");

    [SkippableFact]
    public void Developer_dumps_go_to_the_games_data_folder()
    {
        SkipOutsideDebugBuilds();
        // No folder is passed here, so building the game must already have pointed the static
        // DebugIO at its own data folder.
        DebugIO.WriteFile("dump", "probe.txt");

        Assert.Equal("dump", File.ReadAllText(_folder.Folder.Combine("probe.txt")));
    }

    [SkippableFact]
    public void An_error_flashes_over_the_frame_in_a_debug_build()
    {
        SkipOutsideDebugBuilds();
        Assert.NotNull(_game.ErrorFlash);
        var draw = new RecordingDrawContext();

        _game.ProjectScope.Resolve<IEngineLog>().Error("Kitchen table broke");
        _game.Draw(draw);

        // The last text drawn lies on top, so the flash has to come after everything else in the
        // frame.
        Assert.Equal("Kitchen table broke", draw.Texts[^1].Text);
    }

    [Fact]
    public void Links_open_through_the_desktop()
    {
        Assert.IsType<SystemUrlOpener>(_game.ProjectScope.Resolve<IUrlOpener>());
    }
}
