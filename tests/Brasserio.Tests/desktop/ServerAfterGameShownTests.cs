/*
 * Checks when ServerAfterGameShown lets the server it wraps start. A game is booted on a stepped
 * clock and run ahead without a window, then WindowTakesOver hands it to the window. MayStart is
 * read after each stage, so the order of these calls is what is being tested.
 */
using Brasserio.Desktop;
using Brasserio.Engine;
using Brasserio.Engine.Scenes;
using Brasserio.Features.DataPrivacy;
using Brasserio.Services.Backend;
using Brasserio.Services.HostRun;
using Brasserio.Services.Localization;
using Brasserio.Services.StaticData;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Desktop;

public sealed class ServerAfterGameShownTests
{
    /// <summary>
    /// Passed goes on to the game scene, FirstStart has the consent prompt to ask, and BrokenPack
    /// cannot read its data. In the last two something stands in the game's place, so the handover
    /// alone is enough to let the server start.
    /// </summary>
    public enum Start
    {
        Passed,
        FirstStart,
        BrokenPack,
    }

    /// <summary>Says when the game first asked it to start; answers with a port nobody listens on.</summary>
    private sealed class RecordingServer : IBackendServerSource
    {
        /// <summary>
        /// Continuations run asynchronously, so the waiting test does not resume inside the
        /// StartAsync call that completes this.
        /// </summary>
        public TaskCompletionSource Started { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public string Name => "embedded";

        public Task<Uri> StartAsync(Action<string> log, CancellationToken cancellation)
        {
            Started.TrySetResult();
            return Task.FromResult(new Uri("http://127.0.0.1:9/"));
        }

        public ValueTask DisposeAsync() => ValueTask.CompletedTask;
    }

    /// <summary>
    /// Time moves a sixtieth of a second at each reading and not with the real clock, so the speed
    /// of the machine does not change what the game sees.
    /// </summary>
    private sealed class SteppingWall : TimeProvider
    {
        private DateTimeOffset _now = new(2026, 3, 1, 12, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => _now += TimeSpan.FromSeconds(1 / 60.0);

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    }

    [Theory]
    [InlineData(Start.Passed)]
    [InlineData(Start.FirstStart)]
    [InlineData(Start.BrokenPack)]
    public async Task The_server_starts_once_the_window_shows_the_game_or_what_stands_in_its_place(Start start)
    {
        LocalizationService.ResetForTests();
        var inner = new RecordingServer();
        var server = new ServerAfterGameShown(inner);
        var clock = new WallClockFollower(new SteppingWall());
        var options = start switch
        {
            Start.FirstStart => new GameBootOptions { ConsentPrompt = ConsentPromptMode.AskOnce },
            Start.BrokenPack => new GameBootOptions { DataPackReading = Task.FromException<StaticDataPack>(new InvalidDataException("CardLevelsEntity.json, row 1: no Id")) },
            _ => new GameBootOptions(),
        };
        // The game is given the wrapper and never the recording server, so a start that gets
        // through has passed the gate.
        using var game = new GameApplication(clock.Clock, TestGames.NewFolder(), TestGames.ForTests(options) with
        {
            EngineLog = new TestEngineLog(), OwnsPromiseLogger = false, OwnsDebugOutput = false, SkipsTutorials = true, BackendServer = server,
        });
        var ahead = new FramesAhead(clock);
        var marks = new StartUpMarks();

        // The game asked for its server on the first frame ahead; it is not started beside the frames that build the game.
        ahead.Run(game, new HeadlessApplicationQuit());
        Assert.False(server.MayStart);
        server.WindowTakesOver(game, marks);

        if (start == Start.Passed)
        {
            // The handover is not enough here: no window frame has shown the game yet.
            Assert.False(server.MayStart);
            // The window's first frame is the game frame; the server starts once it is shown.
            ahead.Loop!.RunFrame(1 / 60.0);
            Assert.True(marks.IsUp(game));
            Assert.True(game.Scenes.IsLoaded(SceneIndex.Game));
        }
        Assert.True(server.MayStart);
        // MayStart only opens the gate; the start itself may follow on another thread. The limit
        // turns a start that never comes into a failure instead of a hang.
        await inner.Started.Task.WaitAsync(TimeSpan.FromSeconds(10));
    }
}
