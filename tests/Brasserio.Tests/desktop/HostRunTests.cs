/*
 * Tests the host from the inside and from the outside. HostRunTests calls HeadlessHost.Run in this
 * process on a virtual clock, checks the text of HeadlessRunSummary, and has one test of the real
 * window. HostStartTests starts the built executable through DesktopProcess and judges it by exit
 * code and printed output. The in-process runs need one clock object shared by game and host,
 * while the child processes share nothing with the test but their arguments, environment and
 * files.
 */
using Brasserio.Packages.Injection;
using R3;
using Brasserio.Tests.Support;
using System.Diagnostics;
using Brasserio.Desktop;
using Brasserio.Engine;

namespace Brasserio.Tests.Desktop;

[StartsEarly]
public class HostRunTests
{
    [Fact]
    public void A_headless_minute_runs_far_faster_than_real_time()
    {
        // The same clock goes to the game and to Run, which moves it on; with two clocks the game
        // would not see the simulated time pass.
        var clock = new VirtualTimeProvider();
        TestGames.OwnTexts();
        var game = TestGames.Create(clock);
        // Filled only by the callback given to Run, so the last assertion fails if the callback is
        // not called.
        IReadOnlyList<Brasserio.Engine.Scenes.SceneIndex> scenes = [];
        var summary = HeadlessHost.Run(game, clock, 60, () => scenes = game.Scenes.LoadedScenes,
            startedUp: () => game.Scenes.IsLoaded(Brasserio.Engine.Scenes.SceneIndex.Game));

        // One minute at 60 frames a second is 60 × 60 = 3600 frames. The 3000 fixed steps below
        // come from 50 a second, a rate independent of the frames.
        Assert.Equal(3600, summary.Frames);
        // StartUp is measured when the startedUp condition first holds, here once the Game scene
        // is loaded. A null would mean that it did not hold during the run.
        Assert.InRange(summary.StartUp!.Value.SimulatedSeconds, 0.01, 10);
        Assert.InRange(summary.StartUp.Value.Wall, TimeSpan.Zero, summary.Wall);
        Assert.Equal(3000, summary.FixedSteps);
        Assert.Equal(60, summary.SimulatedSeconds, 6);
        Assert.False(summary.QuitByGame);
        // A minute of play, boot included, in less than a minute: the host never waits for the wall clock. How fast it
        // is (about half a second on a quiet machine) is for the benchmarks; a loaded machine only makes it slower.
        Assert.True(summary.Wall < TimeSpan.FromSeconds(summary.SimulatedSeconds), $"took {summary.Wall}");
        // Nothing would see the pictures: the tree updates, nothing is drawn.
        Assert.Equal(0, game.Draws);
        // One update for each frame, although nothing was drawn.
        Assert.Equal(3600, game.Updates);
        // The same start as in the window: the game root, the savegame and the game scene are up.
        Assert.Equal([Brasserio.Engine.Scenes.SceneIndex.GameRoot, Brasserio.Engine.Scenes.SceneIndex.Savegame, Brasserio.Engine.Scenes.SceneIndex.Game], scenes);
    }

    [Fact]
    public void A_headless_run_stops_at_the_end_of_the_frame_in_which_the_game_asks_to_quit()
    {
        var clock = new VirtualTimeProvider();
        var quit = new HeadlessApplicationQuit();
        TestGames.OwnTexts();
        // The quit object is given to the game here and to Run below. The game asks through it and
        // the host reads it, so two separate objects would let the run go on for the full minute.
        using var game = new GameApplication(clock, TestGames.NewFolder(),
            TestGames.ForTests(new GameBootOptions { EngineLog = new TestEngineLog(), OwnsPromiseLogger = false, OwnsDebugOutput = false, ApplicationQuit = quit }));
        long? frameOfQuit = null;
        // As the close-game prompt's "Yes" does, once the game is up.
        game.Scenes.Events.Subscribe(e =>
        {
            // Other scenes, and the unloading of this one, are ignored.
            if (e is not { Scene: Brasserio.Engine.Scenes.SceneIndex.Game, Loaded: true }) return;
            frameOfQuit = game.Dispatcher.FrameCount;
            game.ProjectScope.Resolve<IApplicationQuit>().Quit();
        });

        var summary = HeadlessHost.Run(game, clock, 60, quit: quit);

        Assert.NotNull(frameOfQuit);
        // The frame that asks to quit is finished and counted, and no other follows: a request in
        // frame 40 gives a summary of 40 frames and 40 updates.
        Assert.Equal(frameOfQuit, summary.Frames);
        Assert.Equal(summary.Frames, game.Updates);
        Assert.True(summary.Frames < 3600, $"ran {summary.Frames} frames");
        Assert.True(summary.QuitByGame);
        Assert.EndsWith(", stopped early: the game asked to quit", summary.ToString());
    }

    [Fact]
    public void The_summary_names_the_seed_so_the_run_can_be_repeated()
    {
        // The arguments are simulated seconds, frames, fixed steps and wall time. Only the text is
        // under test, so no game is run.
        var summary = new HeadlessRunSummary(1, 60, 60, TimeSpan.Zero) { Seed = -5 };
        Assert.Contains(", seed -5", summary.ToString());
        Assert.DoesNotContain("seed", (summary with { Seed = null }).ToString());
    }

    [Fact]
    public void The_summary_names_the_backend_used()
    {
        var summary = new HeadlessRunSummary(1, 60, 60, TimeSpan.Zero) { Backend = "none" };
        Assert.Contains(", backend none", summary.ToString());
        // An empty id is reported as not logged in, so the reader can tell a failed login from a
        // successful one.
        Assert.Contains(", PlayFab not logged in", (summary with { PlayFabId = "" }).ToString());
        Assert.Contains(", PlayFab id 0A1B", (summary with { PlayFabId = "0A1B" }).ToString());
    }

    [Fact]
    public void The_summary_names_the_season_when_asked()
    {
        var summary = new HeadlessRunSummary(1, 60, 60, TimeSpan.Zero) { Season = "season none" };
        Assert.Contains(", season none", summary.ToString());
        Assert.DoesNotContain("season", (summary with { Season = null }).ToString());
    }

    [Fact]
    public void The_summary_lists_the_analytics_events_published()
    {
        var summary = new HeadlessRunSummary(1, 60, 60, TimeSpan.Zero) { AnalyticsEvents = [("SessionStart", 1), ("EconomyTransaction", 3)] };
        Assert.Contains(", analytics events SessionStart 1, EconomyTransaction 3", summary.ToString());
        // An empty list is still reported, as "none", and does not drop out of the line.
        Assert.Contains(", analytics events none", (summary with { AnalyticsEvents = [] }).ToString());
    }

    /// <summary>
    /// The start-up share is taken off both times before the pace is worked out: 1440 − 0.5 =
    /// 1439.5 s simulated, 5 − 3.5 = 1.5 s wall, and 1439.5 / 1.5 = 959.67, printed as 960x.
    /// </summary>
    [Fact]
    public void The_summary_gives_the_pace_after_start_up_apart_from_the_loading()
    {
        var summary = new HeadlessRunSummary(1440, 86400, 72000, TimeSpan.FromSeconds(5))
        {
            StartUp = new HeadlessStartUp(0.5, TimeSpan.FromSeconds(3.5)),
        };
        Assert.Contains("; after start-up 1439.5 s simulated in 1.500 s wall, 960x real time", summary.ToString());
        Assert.DoesNotContain("after start-up", (summary with { StartUp = null }).ToString());
    }

    [SkippableFact]
    public void The_window_draws_a_frame_and_saves_a_screenshot()
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")),
            "No display: the window test needs one (run under xvfb-run).");

        var dir = Directory.CreateTempSubdirectory("brasserio-shot-");
        try
        {
            var shot = Path.Combine(dir.FullName, "frame.png");
            var result = DesktopProcess.Run(TimeSpan.FromSeconds(60), "--screenshot", shot, "--frames", "5", "--data-dir", dir.FullName);
            Assert.True(result.ExitCode == 0, result.Output);
            // The loading screen is up before the game is built (the game's first log line names its seed).
            var loading = result.Output.IndexOf(StartUpMarks.LoadingScreenLine, StringComparison.Ordinal);
            // IndexOf gives -1 for text that is not found. The lower bound of 0 therefore catches
            // a missing loading line, and a missing seed line makes the range impossible to meet.
            Assert.InRange(loading, 0, result.Output.IndexOf("random seed", StringComparison.Ordinal));
            var bytes = File.ReadAllBytes(shot);
            Assert.True(bytes.Length > 1000);
            // The first four bytes of the PNG signature show that the file is a picture in that
            // format and not merely a file with that name.
            Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G' }, bytes[..4]);
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }
}

/// <summary>Starts the built game executable as a child process.</summary>
internal static class DesktopProcess
{
    public static (int ExitCode, string Output) Run(TimeSpan timeout, params string[] args) => Run(timeout, new Dictionary<string, string?>(), args);

    /// <param name="environment">Variables to set for the child; a null value removes one.</param>
    public static (int ExitCode, string Output) Run(TimeSpan timeout, IReadOnlyDictionary<string, string?> environment, params string[] args) =>
        RunWithRuntimeConfig(timeout, environment, runtimeConfig: null, args);

    /// <param name="runtimeConfig">The runtime's settings file to start with instead of the executable's own.</param>
    public static (int ExitCode, string Output) RunWithRuntimeConfig(TimeSpan timeout, IReadOnlyDictionary<string, string?> environment, string? runtimeConfig,
        params string[] args)
    {
        // Taking the path from a type of the game's own assembly makes the child run the build
        // that these tests are compiled against.
        var dll = typeof(HostOptions).Assembly.Location;
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        // The child inherits this process's environment, and the entries given here are changes to
        // it. Null has to remove the variable, because an empty value would still leave it set.
        foreach (var (name, value) in environment)
        {
            if (value is null) info.Environment.Remove(name);
            else info.Environment[name] = value;
        }
        // The dotnet command reads its own options before the assembly path and passes everything
        // after it to the game, so these three words must be added before the dll.
        if (runtimeConfig is not null)
        {
            info.ArgumentList.Add("exec");
            info.ArgumentList.Add("--runtimeconfig");
            info.ArgumentList.Add(runtimeConfig);
        }
        info.ArgumentList.Add(dll);
        foreach (var a in args) info.ArgumentList.Add(a);
        using var process = Process.Start(info)!;
        // Both streams are read while the child runs. If reading began only after the exit, a
        // child that filled a pipe would block on writing and the wait would end in a timeout.
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout))
        {
            // The whole tree is killed so that processes started by the child do not outlive the
            // test and keep its files open.
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The game did not exit within {timeout}.");
        }
        // Error output is appended after all standard output, so positions in the text give the
        // order of two lines only when both went to the same stream.
        return (process.ExitCode, stdout.Result + stderr.Result);
    }
}

/// <summary>The start-up refusals of the executable itself: each prints one clear line and exits with its code.</summary>
[StartsEarly(10)]
public class HostStartTests
{
    [Fact]
    public void A_data_dir_that_is_a_file_is_refused_with_exit_code_2()
    {
        // GetTempFileName also creates the file, so the path given as a data folder really is a
        // file.
        var file = Path.GetTempFileName();
        try
        {
            var result = DesktopProcess.Run(TimeSpan.FromSeconds(60), "--headless", "--seconds", "1", "--data-dir", file);
            Assert.Equal(2, result.ExitCode);
            Assert.Contains("is a file, not a folder", result.Output);
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public void A_data_dir_another_game_holds_is_refused_with_exit_code_2_and_taken_once_it_is_let_go()
    {
        var dir = Directory.CreateTempSubdirectory("brasserio-held-");
        try
        {
            var folder = new DataFolder(dir.FullName);
            // The test process itself plays the other game: it holds the folder for the length of
            // this block while the child tries to start on it.
            using (var held = folder.TryTake())
            {
                Assert.NotNull(held);
                var refused = DesktopProcess.Run(TimeSpan.FromSeconds(60), "--headless", "--seconds", "1", "--data-dir", dir.FullName);
                Assert.True(refused.ExitCode == 2, refused.Output);
                Assert.Contains("Another Brasserio is already running on the data folder", refused.Output);
                // No savegame may appear, which shows that the refusal came before the child wrote
                // its game into a folder it does not own.
                Assert.False(File.Exists(Path.Combine(dir.FullName, "savegame.json")));
            }
            // Taking the folder again shows that leaving the block released it and that the
            // refused child left no hold behind.
            using var again = folder.TryTake();
            Assert.NotNull(again);
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }

    // Each is refused before the first frame, with one line that names the option; none plays the game first.
    [Theory]
    [InlineData("--data-dir|", "--data-dir needs a path")]
    [InlineData("--screenshot|{dir}", "is a folder, not a file")]
    [InlineData("--screenshot|/proc/brasserio-shot.png", "cannot be written")]
    [InlineData("--screenshot|{dir}/shot.jpg", "takes a .png file")]
    [InlineData("--headless|--screenshot|{dir}/x.png", "--screenshot is for the window")]
    [InlineData("--headless|--size|1000x700", "--size is for the window")]
    [InlineData("--seconds|5", "--seconds is for --headless")]
    [InlineData("--frames|5", "--frames needs --screenshot")]
    public void An_option_that_cannot_work_is_refused_at_the_start_with_exit_code_2(string line, string message)
    {
        var dir = Directory.CreateTempSubdirectory("brasserio-refused-").FullName;
        try
        {
            // A bar separates the arguments so that a path with spaces stays whole. Split keeps
            // empty pieces, so "--data-dir|" becomes the option followed by an empty path.
            var result = DesktopProcess.Run(TimeSpan.FromSeconds(60), line.Replace("{dir}", dir).Split('|'));
            Assert.True(result.ExitCode == 2, result.Output);
            Assert.Contains(message, result.Output);
            // A refused start leaves nothing behind, not even a trial file from the screenshot
            // check.
            Assert.Empty(Directory.GetFileSystemEntries(dir));
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    [SkippableFact]
    public void A_window_larger_than_the_screen_is_refused_naming_the_screens_size()
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")),
            "No display: the window test needs one (run under xvfb-run).");
        var dir = Directory.CreateTempSubdirectory("brasserio-large-").FullName;
        try
        {
            var result = DesktopProcess.Run(TimeSpan.FromSeconds(60), "--size", "99999x99999", "--data-dir", dir);
            Assert.True(result.ExitCode == 2, result.Output);
            // The limit depends on the screen in use, so the pattern fixes the wording and leaves
            // the two numbers open.
            Assert.Matches(@"--size 99999x99999 is larger than the screen: it takes at most \d+x\d+\.", result.Output);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    [Fact]
    public void A_bad_option_value_is_refused_with_exit_code_2()
    {
        // The value 0.5 is already refused by HostOptions.Parse, before the rule that --frames is
        // for the window applies.
        var result = DesktopProcess.Run(TimeSpan.FromSeconds(60), "--headless", "--frames", "0.5");
        Assert.Equal(2, result.ExitCode);
        Assert.Contains("--frames", result.Output);
    }

    [Fact]
    public void Help_prints_the_usage()
    {
        var result = DesktopProcess.Run(TimeSpan.FromSeconds(60), "--help");
        Assert.Equal(0, result.ExitCode);
        // The usage must be the first thing printed; DesktopProcess puts standard output in front,
        // so error output cannot disturb this check.
        Assert.StartsWith(HostOptions.Usage, result.Output);
    }

    [Fact]
    public void Without_a_display_the_window_host_says_so_and_exits_non_zero()
    {
        // Null removes both variables for the child only, so the test gives the same result on a
        // machine that has a display.
        var result = DesktopProcess.Run(TimeSpan.FromSeconds(60), new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null },
            "--data-dir", Directory.CreateTempSubdirectory("brasserio-nodisplay-").FullName);
        // A missing display exits with 1, apart from the 2 used for refused options, so a caller
        // can tell the two failures apart.
        Assert.Equal(1, result.ExitCode);
        Assert.Contains(DisplayCheck.NoDisplay, result.Output);
    }

    [Fact]
    public void A_headless_run_without_a_data_dir_keeps_its_files_in_a_temporary_folder()
    {
        var result = DesktopProcess.Run(TimeSpan.FromSeconds(60), "--headless", "--seconds", "1");
        Assert.True(result.ExitCode == 0, result.Output);
        // Without --backend the headless host reaches no server.
        Assert.Contains(", backend none", result.Output);
        // Single also fails if the line is printed twice. The path is what follows its last space,
        // so this reading needs a temporary folder without spaces in its name.
        var line = result.Output.Split('\n').Single(l => l.StartsWith("headless: no --data-dir given"));
        var folder = line[(line.LastIndexOf(' ') + 1)..].Trim();
        Assert.StartsWith(Path.GetTempPath().TrimEnd('/'), folder);
        Assert.True(Directory.Exists(folder));
        // The folder outlives the child, as the assertion above shows, so the test has to delete
        // it.
        Directory.Delete(folder, recursive: true);
    }
}
