using Brasserio.Services.HostRun;
using Brasserio.Services.Audio;
using Brasserio;
using Brasserio.Desktop;
using Brasserio.Engine;
using Brasserio.Engine.Logging;
using Brasserio.Engine.Scenes;
using Brasserio.Packages.Injection;
using Brasserio.Packages.SafeArea;
using System.Runtime.CompilerServices;
using Brasserio.Services.Authentication;
using Brasserio.Services.Backend;
using Brasserio.Services.Backend.Invites;
using Brasserio.Services.Preferences;
using Brasserio.Services.DevicePlatform;
using Brasserio.Services.PushNotifications;
using Brasserio.Services.StaticData;

// The benchmarks ask for the start's breakdown, printed after the game frame's line.
StartUpBreakdown.Enabled = Environment.GetEnvironmentVariable(StartUpBreakdown.EnvironmentVariable) is "1";
StartUpBreakdown.Mark("main");
// No collections until the first game frame: each one stopped the start's main thread along with the workers.
var startCollections = StartWithoutCollections.Begin();
StartUpBreakdown.Mark("collector held off");

HostOptions options;
try
{
    options = HostOptions.Parse(args);
}
catch (ArgumentException e)
{
    Console.Error.WriteLine(e.Message);
    return 2;
}

if (options.Help)
{
    Console.WriteLine(HostOptions.Usage);
    return 0;
}

// Every path and every combination is checked before the first frame: a refusal after a long run would lose it.
if ((options.WhyRefused() ?? (options.ScreenshotPath is { } shot ? ScreenshotFile.WhyNotWritable(shot) : null)) is { } refused)
{
    Console.Error.WriteLine(refused);
    return 2;
}

// The methods the last start compiled are compiled ahead on the other cores from here on.
var jitProfile = StartJitProfile.BeginForThisBuild(StartJitProfile.DefaultFolder());

// The data pack is read on a worker from here on, while the window opens and the game is built; the game root waits for it.
var dataPack = Task.Run(() =>
{
    var pack = StaticDataLoader.LoadDefault();
    StartUpBreakdown.Mark("data pack read (worker)");
    return pack;
});

if (options.ListsRoutes) return StartRouteList.Print(dataPack, Console.Out, Console.Error);


// A headless run's clock races ahead of the real one: its saves would carry future times into the player's own game.
var dataFolder = options.DataDir is not null ? new DataFolder(options.DataDir)
    : options.Headless ? new DataFolder(Directory.CreateTempSubdirectory("brasserio-headless-").FullName)
    : DataFolder.Default();
if (dataFolder.WhyNotWritable() is { } unwritable)
{
    Console.Error.WriteLine(unwritable);
    return 2;
}
using var folderHold = dataFolder.TryTake();
if (folderHold is null)
{
    Console.Error.WriteLine($"Another Brasserio is already running on the data folder {dataFolder.Path}: close it first, or give this one its own --data-dir.");
    return 2;
}

// The headless host plays without a backend unless told otherwise: its racing clock must never reach a player's server.
var backend = options.Backend ?? (options.Headless ? BackendChoice.None : BackendChoice.Embedded);
IBackendServerSource? backendServer = backend.Kind switch
{
    BackendChoiceKind.Embedded => new EmbeddedBackendServer(dataFolder, options.LiveClockOffset),
    BackendChoiceKind.Remote => new RemoteBackendServer(backend.Address!),
    _ => null,
};

// A route name the booted game does not know ends the run: a picture without its panel would pass for one.
var routeRefused = false;
if (options.Headless)
{
    if (options.DataDir is null) Console.WriteLine($"headless: no --data-dir given, so this run keeps its files in {dataFolder.Path}");
    // The headless run keeps the real start time but moves only as fast as frames are pumped.
    var clock = new VirtualTimeProvider(TimeProvider.System.GetUtcNow());
    // The close-game prompt's "Yes" ends the run at the end of that frame, as it closes the window.
    var headlessQuit = new HeadlessApplicationQuit();
    var seed = options.Seed ?? GameBootOptions.DefaultSeed;
    StartUpBreakdown.Mark("game build");
    var game = new GameApplication(clock, dataFolder, new GameBootOptions
    {
        // No desktop to paste from: what a cheat copies is left in the data folder.
        Clipboard = new DataFolderClipboard(dataFolder, new ConsoleEngineLog()),
        ApplicationQuit = headlessQuit, AudioPlayer = new NullAudioPlayer("The headless host plays no sound"), Seed = seed, SavegameIdSeed = options.Seed, DrawsWorld = false, LaysOutInterface = false,
        // The network waits for a real server and saves guard against a crash, both in real time: on the racing clock
        // requests would time out at once, polls flood the server and saves pack the game every few milliseconds.
        NetworkClock = TimeProvider.System, DataPackReading = dataPack,
        BackendServer = backendServer, InviteLink = options.InviteLink, StoreOutcome = options.StoreOutcome, LiveClockOffset = options.LiveClockOffset,
        // Nobody watches a headless run's adverts: each ends as asked, completed by default.
        AdOutcome = options.AdOutcome ?? Brasserio.Services.LocalAdPlayer.LocalAdOutcome.Complete,
        // Not the user's own sign-in unless named: a linked racing run would upload into the player's cloud savegame.
        IdentityFile = options.IdentityFile,
        // A panel opened from the command line shows over the restaurant as it is, not under a new player's tutorial.
        SkipsTutorials = options.OpenRoute is not null,
    });
    StartUpBreakdown.Mark("game built");
    if (options.TutorialVariant is { } variant) Console.WriteLine(TutorialVariantChoice.Apply(game.ProjectScope.Resolve<IPlayerPrefs>(), variant));
    UnhandledExceptionLog.RouteTo(game);
    StartRouteOpener.OpenWhenInGame(game, options, why =>
    {
        Console.Error.WriteLine(why);
        routeRefused = true;
        headlessQuit.Quit();
    });
    using var headlessSignals = new QuitSignals(game.Dispatcher, headlessQuit);
    QuitSignals.AnnounceWhenUp(game, game.ProjectScope.Resolve<IEngineLog>().Log);
    var scenes = "";
    var backendName = "none";
    var playFabId = "";
    IReadOnlyList<(string Name, int Count)> analyticsEvents = [];
    var season = "";
    string? festival = null;
    var marks = new StartUpMarks();
    var robot = options.Robot ? new Brasserio.Services.Robot.RobotPlayer(game, seed) : null;
    // Written once the game frame is reported: the writing took the main thread ~80 ms just before it.
    if (jitProfile is not null) marks.WhenGameShown(jitProfile.End);
    marks.WhenGameShown(startCollections.End);
    var summary = HeadlessHost.Run(game, clock, options.Seconds, () =>
        {
            scenes = string.Join(", ", game.Scenes.LoadedScenes);
            backendName = game.ProjectScope.Resolve<BackendEndpoint>().Description;
            playFabId = game.GameRoot?.Resolve<IPlayFabAuthenticationService>().AuthenticationId.CurrentValue ?? "";
            analyticsEvents = HeadlessRunReport.AnalyticsEvents(game);
            season = HeadlessRunReport.Season(game);
            festival = HeadlessRunReport.Festival(game);
        }, headlessQuit,
        () => game.LoadingFailure, () => marks.IsUp(game), robot)
        with { Seed = seed, StoppedBy = headlessSignals.SignalName };
    summary = summary with { Backend = backendName, PlayFabId = playFabId, AnalyticsEvents = analyticsEvents, Season = season, Festival = festival };
    jitProfile?.End();
    startCollections.End();
    Console.WriteLine(summary);
    Console.WriteLine($"scenes loaded at the end: {scenes}");
    if (robot is not null) Console.WriteLine("robot (seed " + seed + "):\n" + robot.Watch.Report());
    if (summary.LoadingFailure is not null)
    {
        Console.Error.WriteLine($"The game could not be loaded: {summary.LoadingFailure}");
        return 1;
    }
    return routeRefused ? 2 : headlessSignals.ExitCode ?? (robot?.Watch.Faults.Count > 0 ? 3 : 0);
}

if (DisplayCheck.WhyNoDisplay() is { } noDisplay)
{
    Console.Error.WriteLine(noDisplay);
    return 1;
}

// Building the game is most of the start: the window opens and shows the loading screen first, the fonts read and
// their glyphs drawn meanwhile on a worker, and the game built on another.
var fontPlan = Task.Run(() =>
{
    var plan = RaylibFonts.Plan();
    StartUpBreakdown.Mark("font plan made (worker)");
    return plan;
});
// The game's own server starts once the window shows the game, not beside the frames that build it.
var windowServer = backendServer is EmbeddedBackendServer embedded ? new ServerAfterGameShown(embedded) : null;
backendServer = windowServer ?? backendServer;
// The window's clock follows the real one but moves only at the start of a frame, so timers fire on this thread.
var wallClock = new WallClockFollower(TimeProvider.System);
// The close-game prompt's "Yes" asks for the quit; the window loop sees it and stops.
var quit = new HeadlessApplicationQuit();
// A played window need not repeat: without --seed it draws one from the machine, and logs it so a run can be replayed.
var windowSeed = options.Seed ?? Random.Shared.Next();
var windowTextures = new RaylibTextureRenderer();
// Made here, on the window's thread: the game sets its rate from the worker that builds it.
var frameRate = new RaylibFrameRateTarget();
// The audio device opens on a worker of its own, beside the game's build; without a device the game gets a silent
// player, which says so once in the log.
var audioOpening = Task.Run(() =>
{
    var player = RaylibAudioPlayer.Open();
    StartUpBreakdown.Mark("audio device open (worker)");
    return player;
});
GameApplication BuildGame()
{
    var audio = new OpeningAudioPlayer(audioOpening);
    StartUpBreakdown.Mark("game build");
    var game = new GameApplication(wallClock.Clock, dataFolder,
        new GameBootOptions
        {
            FrameRateTarget = frameRate, ApplicationQuit = quit, NetworkClock = TimeProvider.System, Seed = windowSeed, SavegameIdSeed = options.Seed, DataPackReading = dataPack,
            BackendServer = backendServer, InviteLink = options.InviteLink, StoreOutcome = options.StoreOutcome, AdOutcome = options.AdOutcome, LiveClockOffset = options.LiveClockOffset, SkipsTutorials = options.OpenRoute is not null,
            IdentityFile = options.IdentityFile ?? DesktopIdentityFile.DefaultPath(),
            // An --open run shows its panel, not the first start's consent prompt over it (the consent targets open their own).
            ConsentPrompt = ConsentPrompts.For(asks: options.OpenRoute is null), AudioPlayer = audio,
            // The same for the tracking question, which an --open run shows only when asked to.
            AsksForTracking = options.OpenRoute is null,
            ShareSheet = new ClipboardShareSheet(Raylib_cs.Raylib.SetClipboardText, wallClock.Clock), Clipboard = new RaylibClipboard(),
            TextureRenderer = windowTextures,
            // Reminders fall due on the real clock, which runs on while the minimised window holds the game's.
            DesktopNotifications = new DesktopNotificationHost(TimeProvider.System, () =>
            {
                Raylib_cs.Raylib.RestoreWindow();
                Raylib_cs.Raylib.SetWindowFocused();
            }),
        });
    // Before the first frame, which may run ahead of the window on this worker.
    var engineLog = game.ProjectScope.Resolve<IEngineLog>();
    if (options.TutorialVariant is { } windowVariant) engineLog.Log(TutorialVariantChoice.Apply(game.ProjectScope.Resolve<IPlayerPrefs>(), windowVariant));
    UnhandledExceptionLog.RouteTo(game);
    StartRouteOpener.OpenWhenInGame(game, options, why =>
    {
        Console.Error.WriteLine(why);
        engineLog.Log(why);
        routeRefused = true;
        quit.Quit();
    });
    QuitSignals.AnnounceWhenUp(game, engineLog.Log);
    StartUpBreakdown.Mark("project scope built (worker)");
    return game;
}
// The game's first frames run on the builder's worker, undrawn, while the window opens and shows the loading screen;
// what they ask of the window (its size, the screen's refresh rate) waits for it to be open. A size asked for may be
// refused once the window is open, and a refused start builds no game: then it is built after, on this thread.
var ahead = new FramesAhead(wallClock);
using var windowOpen = new ManualResetEventSlim();
using var loadingScreenShown = new ManualResetEventSlim();
if (!RaylibWindow.MayRefuse(options)) SafeAreaHelper.Screen = new RaylibScreenInfo(windowOpen);
var building = RaylibWindow.MayRefuse(options) ? null : Task.Run(() =>
{
    var built = BuildGame();
    // Where methods are compiled as they first run, the frames' thousands of first uses held the window's thread up
    // on the way to its loading screen: they wait for it. Code compiled ahead of time has nothing to hold it up with,
    // and precompiled code (a Release build) too little for the wait to pay: there it only held the game up.
    if (RuntimeFeature.IsDynamicCodeCompiled && !(AppContext.TryGetSwitch("Brasserio.Desktop.Precompiled", out var precompiled) && precompiled))
        loadingScreenShown.Wait();
    ahead.Run(built, quit);
    return built;
});
using var window = RaylibWindow.Open(options, fontPlan, () =>
{
    frameRate.WindowOpened();
    windowOpen.Set();
});
if (window is null) return 2;
StartUpBreakdown.Mark("window open");
window.ShowLoadingScreen();
loadingScreenShown.Set();
if (building is not null)
{
    // The software renderer gave the first frame the buffers of the size the window opened with, and it showed cut to
    // them until the game was built: drawn again, it fills the window.
    window.ShowLoadingScreen();
    // The window's thread has nothing to do until the game is built: it readies the drawing for the first game frame.
    window.WarmUp();
    StartUpBreakdown.Mark("window warmed up");
    ahead.WaitLive(building, window.ShowLoadingScreen);
}
var windowGame = building?.GetAwaiter().GetResult() ?? BuildGame();
var windowAudio = audioOpening.GetAwaiter().GetResult();
if (building is null) windowServer?.Start();
else windowServer?.WindowTakesOver(windowGame, window.StartUp);
StartUpBreakdown.Mark("game built");
// Told once the window has the game: the loading screen is never held up for it.
windowGame.ProjectScope.Resolve<IEngineLog>().Log($"random seed {windowSeed} (--seed {windowSeed} repeats it)");
using var windowSignals = new QuitSignals(windowGame.Dispatcher, quit);
// The recording takes in the first game frame's drawing too, which only the window does: it is a large part of the start.
if (jitProfile is not null) window.StartUp.WhenGameShown(jitProfile.End);
window.StartUp.WhenGameShown(startCollections.End);
var exit = RaylibHost.Run(windowGame, window, wallClock, quit, options, windowAudio as RaylibAudioPlayer, windowTextures, ahead.Loop, frameRate);
jitProfile?.End();
startCollections.End();
return exit != 0 ? exit : routeRefused ? 2 : windowSignals.ExitCode ?? 0;
