using Brasserio;
using Brasserio.Engine;
using Brasserio.Engine.Scenes;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.Idle;
using Brasserio.SaveChild;

// Usage: Brasserio.SaveChild <data folder> <clock scale> [<clock start, UTC ticks>]
// Runs the whole game headless until killed. Prints "start <id> <play ticks>" once the savegame scene holds its
// savegame, "offline <seconds>" once the game scene has paid the restaurant's offline time (the idle seconds its
// offline earnings were collected for), then
// "progress <play ticks> <clock ticks>" every frame, where play ticks grow with the game clock from what the loaded
// savegame held.
var folder = args[0];
// The sped-up system clock says what time it is; the game's own clock follows it once a frame, as the window's
// does, so the game's timers fire on the game thread and never on a timer thread of the system.
var scaled = new ScaledTimeProvider(double.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture),
    args.Length > 2 ? new DateTimeOffset(long.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture), TimeSpan.Zero) : null);
var clock = new VirtualTimeProvider(scaled.GetUtcNow());
using var application = new GameApplication(clock, new DataFolder(folder));
var loop = new FrameLoop(application);
var last = clock.GetUtcNow();
MetaDataSavegame? meta = null;
var offlineShown = false;
long loaded = 0;
var started = last;
while (true)
{
    var now = scaled.GetUtcNow();
    if (now > clock.GetUtcNow()) clock.Advance(now - clock.GetUtcNow());
    loop.RunFrame((now - last).TotalSeconds);
    last = now;
    if (meta is null)
    {
        var savegame = application.Scenes.ScopeOf(SceneIndex.Savegame)?.Resolve<Savegame>();
        if (savegame is not null)
        {
            meta = savegame.Data.MetaDataSavegame;
            loaded = meta.PlayTimeTicks;
            started = now;
            Console.Out.WriteLine($"start {savegame.Id} {loaded}");
        }
    }
    else
    {
        if (!offlineShown && application.Scenes.ScopeOf(SceneIndex.Game)?.Resolve<IIdleTransactionProvider>() is { } paid)
        {
            offlineShown = true;
            Console.Out.WriteLine($"offline {(long)paid.IdleSeconds.CurrentValue}");
        }
        meta.PlayTimeTicks = loaded + (now - started).Ticks;
        Console.Out.WriteLine($"progress {meta.PlayTimeTicks} {now.UtcTicks}");
    }
    Console.Out.Flush();
    Thread.Sleep(2);
}
