/*
 * Checks how FramesAhead runs a game's frames without drawing them, and in what state it leaves
 * the game for the window. Boot builds a game and a WallClockFollower over one stepping clock; two
 * tests hand both to FramesAhead, call Run, then read FramesRun, Loop and the loaded scenes. They
 * cover the places where a run ends and a stop requested before it begins. The third test needs no
 * game: it drives WaitLive with scripted window polls while a task stands for the build.
 */
using Brasserio.Desktop;
using Brasserio.Engine;
using Brasserio.Engine.Scenes;
using Brasserio.Features.DataPrivacy;
using Brasserio.Services.HostRun;
using Brasserio.Services.Localization;
using Brasserio.Services.StaticData;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Desktop;

public sealed class FramesAheadTests
{
    /// <summary>
    /// What should end the run: the game scene is ready, a consent question waits for an answer,
    /// the data pack failed to read, or the game asked to quit.
    /// </summary>
    public enum Start
    {
        Passed,
        FirstStart,
        BrokenPack,
        Quit,
    }

    /// <summary>A wall clock that moves a sixtieth of a second each time it is read: every frame has a time of its own.</summary>
    private sealed class SteppingWall : TimeProvider
    {
        private DateTimeOffset _now = new(2026, 3, 1, 12, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => _now += TimeSpan.FromSeconds(1 / 60.0);

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    }

    private static (GameApplication Game, WallClockFollower Clock) Boot(GameBootOptions options)
    {
        LocalizationService.ResetForTests();
        var clock = new WallClockFollower(new SteppingWall());
        // The game gets the follower's clock, while the follower itself goes back to the caller
        // for FramesAhead, so both work on the same time.
        var game = new GameApplication(clock.Clock, TestGames.NewFolder(), TestGames.ForTests(options) with
        {
            EngineLog = new TestEngineLog(), OwnsPromiseLogger = false, OwnsDebugOutput = false, SkipsTutorials = true,
        });
        return (game, clock);
    }

    [Theory]
    [InlineData(Start.Passed)]
    [InlineData(Start.FirstStart)]
    [InlineData(Start.BrokenPack)]
    [InlineData(Start.Quit)]
    public void The_frames_stop_undrawn_where_the_player_must_see_the_next_one(Start start)
    {
        var quit = new HeadlessApplicationQuit();
        // Passed and Quit share the last arm, where the game holds the same quit object that Run
        // is given below.
        var (game, clock) = Boot(start switch
        {
            Start.FirstStart => new GameBootOptions { ConsentPrompt = ConsentPromptMode.AskOnce },
            Start.BrokenPack => new GameBootOptions { DataPackReading = Task.FromException<StaticDataPack>(new InvalidDataException("CardLevelsEntity.json, row 1: no Id")) },
            _ => new GameBootOptions { ApplicationQuit = quit },
        });
        using var _ = game;
        // Quitting as soon as GameRoot is loaded ends the run before the Game scene can load,
        // which the Quit case asserts.
        if (start == Start.Quit) game.Scenes.Events.Subscribe(e => { if (e is { Scene: SceneIndex.GameRoot, Loaded: true }) quit.Quit(); });
        var ahead = new FramesAhead(clock);

        ahead.Run(game, quit);

        Assert.Equal(0, game.Draws);
        // Staying below MostFrames shows that the run ended on its condition and not on the frame
        // limit.
        Assert.InRange(ahead.FramesRun, 1, FramesAhead.MostFrames - 1);
        Assert.NotNull(ahead.Loop);
        Assert.Equal(ahead.FramesRun, ahead.Loop.FrameCount);
        switch (start)
        {
            case Start.Passed:
                // The next frame, drawn in the window, is the game frame: the scene is up and its later phase not begun.
                Assert.True(game.Scenes.IsLoaded(SceneIndex.Game));
                Assert.False(game.Scenes.IsLoaded(SceneIndex.LoadingScreen));
                Assert.True(game.Scenes.HasLaterPhases);
                break;
            case Start.FirstStart:
                Assert.True(ConsentPrompts.IsShown(game));
                Assert.Null(game.GameRoot);
                break;
            case Start.BrokenPack:
                Assert.Contains("CardLevelsEntity.json", game.LoadingFailure);
                break;
            case Start.Quit:
                Assert.True(quit.IsQuitRequested);
                Assert.False(game.Scenes.IsLoaded(SceneIndex.Game));
                break;
        }
    }

    [Fact]
    public void Asked_to_stop_before_it_runs_it_runs_no_frame_and_the_window_goes_on_with_its_loop()
    {
        var (game, clock) = Boot(new GameBootOptions());
        using var _ = game;
        var ahead = new FramesAhead(clock);
        ahead.Stop();

        ahead.Run(game);

        Assert.Equal(0, ahead.FramesRun);
        // The loop exists even though no frame ran in it, because the window needs it to carry on.
        Assert.Equal(0, ahead.Loop!.FrameCount);
        Assert.False(game.Scenes.IsLoaded(SceneIndex.Init));
        // The window's frames go on from where the frames ahead stopped, in the same loop.
        for (var i = 0; i < 600 && !FramesAhead.WindowWanted(game); i++) ahead.Loop.RunFrame(1 / 60.0);
        Assert.True(game.Scenes.IsLoaded(SceneIndex.Game));
    }

    [Fact]
    public void While_the_game_is_built_the_window_is_drawn_again_each_time_it_takes_a_new_size()
    {
        var built = new TaskCompletionSource();
        var ahead = new FramesAhead(new WallClockFollower(new SteppingWall()));
        // A new size comes in an event read while the game is built.
        var polls = new Queue<(bool Closing, bool Resized)>([(false, false), (false, true), (false, false), (false, true), (false, false)]);
        var redrawn = 0;

        ahead.WaitLive(built.Task, () =>
        {
            var next = polls.Dequeue();
            // The fifth poll completes the build, so WaitLive must return without polling again: a
            // sixth Dequeue would throw on the empty queue.
            if (polls.Count == 0) built.SetResult();
            return next;
        }, () => redrawn++);

        // Two of the five polls report a new size, and only those two may redraw.
        Assert.Equal(2, redrawn);
        Assert.Empty(polls);
    }
}
