using Brasserio;
using Brasserio.Desktop;
using Brasserio.Engine;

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

var dataFolder = options.DataDir is null ? DataFolder.Default() : new DataFolder(options.DataDir);

if (options.Headless)
{
    // The headless run keeps the real start time but moves only as fast as frames are pumped.
    var clock = new VirtualTimeProvider(TimeProvider.System.GetUtcNow());
    // The close-game prompt's "Yes" ends the run at the end of that frame, as it closes the window.
    var headlessQuit = new HeadlessApplicationQuit();
    var game = new GameApplication(clock, dataFolder, new GameBootOptions { ApplicationQuit = headlessQuit });
    StartPanelOpener.OpenWhenInGame(game, options.OpenPanel);
    var scenes = "";
    var summary = HeadlessHost.Run(game, clock, options.Seconds, () => scenes = string.Join(", ", game.Scenes.LoadedScenes), headlessQuit);
    Console.WriteLine(summary);
    Console.WriteLine($"scenes loaded at the end: {scenes}");
    return 0;
}

// The window's clock follows the real one but moves only at the start of a frame, so timers fire on this thread.
var wallClock = new WallClockFollower(TimeProvider.System);
// The close-game prompt's "Yes" asks for the quit; the window loop sees it and stops.
var quit = new HeadlessApplicationQuit();
var windowGame = new GameApplication(wallClock.Clock, dataFolder,
    new GameBootOptions { FrameRateTarget = new RaylibFrameRateTarget(), ApplicationQuit = quit });
StartPanelOpener.OpenWhenInGame(windowGame, options.OpenPanel);
RaylibHost.Run(windowGame, wallClock, quit, options);
return 0;
