using Brasserio;
using Brasserio.Engine;
using Brasserio.Engine.Scenes;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.Idle;
using Brasserio.SaveChild;

// Usage: Brasserio.SaveChild <data folder> <clock scale> [<clock start, UTC ticks>]
//    or: Brasserio.SaveChild purchase ... (the purchase crash tests' child, see PurchaseChild)
//    or: Brasserio.SaveChild evtcache <folder> <first number> [<stop at>] (the event cache's crash test, see EventCacheChild)
// Runs the whole game headless until killed. Prints "start <id> <play ticks>" once the savegame scene holds its
// savegame, "offline <seconds>" once the game scene has paid the restaurant's offline time (the idle seconds its
// offline earnings were collected for), then before every frame "progress <play ticks> <clock ticks>", where play
// ticks grow with the game clock from what the loaded savegame held, and "saved <play ticks> <clock ticks>" whenever
// the main file on disk has been replaced, with the play time it holds and the clock of the frame that packed it.
// Everything a frame may save is announced before that frame runs, so what the file holds never lies ahead of what
// was printed, however far the reader lags behind. "ended <clock ticks> <clock ticks of the frame>" tells whenever the
// current restaurant's session end stamp has changed, for a failing test to show.
if (args[0] == "purchase")
{
    PurchaseChild.Run(args[1..], GameChildProfile.Begin());
    return;
}
if (args[0] == "evtcache")
{
    EventCacheChild.Run(args[1], int.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture),
        args.Length > 3 ? int.Parse(args[3], System.Globalization.CultureInfo.InvariantCulture) : null);
    return;
}
var folder = args[0];
var profile = GameChildProfile.Begin();
// The sped-up system clock says what time it is; the game's own clock follows it once a frame, as the window's
// does, so the game's timers fire on the game thread and never on a timer thread of the system.
var scaled = new ScaledTimeProvider(double.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture),
    args.Length > 2 ? new DateTimeOffset(long.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture), TimeSpan.Zero) : null);
var clock = new VirtualTimeProvider(scaled.GetUtcNow());
// The savegame tests watch the timed saves, which a tutorial holds back.
using var application = new GameApplication(clock, new DataFolder(folder), new GameBootOptions { SkipsTutorials = true });
GameChildProfile.EndWhenUp(application, profile);
var loop = new FrameLoop(application);
var mainFile = new SavedMainFile(Path.Combine(folder, "savegame.json"));
var last = clock.GetUtcNow();
MetaDataSavegame? meta = null;
var offlineShown = false;
long loaded = 0;
var started = last;
Func<DateTime>? sessionEnd = null;
var ended = DateTime.MinValue;
while (true)
{
    var now = scaled.GetUtcNow();
    if (now > clock.GetUtcNow()) clock.Advance(now - clock.GetUtcNow());
    if (meta is not null)
    {
        meta.PlayTimeTicks = loaded + (now - started).Ticks;
        Console.Out.WriteLine($"progress {meta.PlayTimeTicks} {now.UtcTicks}");
        // Play and clock move together in this process, so the play time a save holds names the frame that packed it.
        if (mainFile.NewPlayTicks() is { } saved) Console.Out.WriteLine($"saved {saved} {(started + TimeSpan.FromTicks(saved - loaded)).UtcTicks}");
        Console.Out.Flush();
    }

    loop.RunFrame((now - last).TotalSeconds);
    last = now;
    if (sessionEnd?.Invoke() is { } end && end != ended) Console.Out.WriteLine($"ended {(ended = end).Ticks} {now.UtcTicks}");
    if (meta is null)
    {
        var savegame = application.Scenes.ScopeOf(SceneIndex.Savegame)?.Resolve<Savegame>();
        if (savegame is not null)
        {
            meta = savegame.Data.MetaDataSavegame;
            loaded = meta.PlayTimeTicks;
            started = now;
            Console.Out.WriteLine($"start {savegame.Id} {loaded}");
            var restaurants = savegame.Data.RestaurantCollectionSavegame;
            sessionEnd = () => restaurants.RestaurantSavegames.First(r => r.RestaurantId == restaurants.CurrentRestaurantId).SessionSavegame.EndedAtUtc;
        }
    }
    // The offline time is paid as the game scene's initializers run, some of them after its first frame.
    else if (!offlineShown && !application.Scenes.HasLaterPhases && application.Scenes.ScopeOf(SceneIndex.Game)?.Resolve<IIdleTransactionProvider>() is { } paid)
    {
        offlineShown = true;
        Console.Out.WriteLine($"offline {(long)paid.IdleSeconds.CurrentValue}");
    }
    Console.Out.Flush();
    Thread.Sleep(2);
}
