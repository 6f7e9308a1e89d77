using Brasserio;
using Brasserio.Engine;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Installation;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using Brasserio.SaveChild;
using Brasserio.Services.ClientVersion;
using Brasserio.Services.StaticData.Installation;
using Brasserio.Services.Time;

// Usage: Brasserio.SaveChild <data folder> <clock scale>
// Plays until killed. Prints "start <id> <play ticks>" once the savegame is loaded, then "progress <play ticks>"
// every frame, where play ticks grow with the game clock from what the loaded savegame held.
var folder = args[0];
var clock = new ScaledTimeProvider(double.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture));
var logger = new ConsoleErrorLogger();
using var application = new GameApplication(clock);
var gameRoot = application.ProjectScope.CreateChild(DisposerType.GameRoot, new ChildBindings(folder, clock, logger), new DataInstaller(),
    new SavegameServicesInstaller());
var savegameScope = gameRoot.CreateChild(DisposerType.Savegame, new SavegameInstaller(), new PersistenceFactoryInstaller(), new PersistenceInstaller());
var meta = savegameScope.Resolve<Savegame>().Data.MetaDataSavegame;
var loaded = meta.PlayTimeTicks;
var started = clock.GetUtcNow();
Console.Out.WriteLine($"start {savegameScope.Resolve<Savegame>().Id} {loaded}");
Console.Out.Flush();

var loop = new FrameLoop(application);
var last = clock.GetUtcNow();
while (true)
{
    var now = clock.GetUtcNow();
    loop.RunFrame((now - last).TotalSeconds);
    last = now;
    meta.PlayTimeTicks = loaded + (now - started).Ticks;
    Console.Out.WriteLine($"progress {meta.PlayTimeTicks}");
    Console.Out.Flush();
    Thread.Sleep(2);
}

internal sealed class ConsoleErrorLogger : ILogger
{
    public void Log(LogLevel level, string message, Exception? exception = null, object?[]? values = null, object? stackTrace = null)
    {
        if (level >= LogLevel.Error) Console.Error.WriteLine($"{level} {message} {exception}");
    }
}

internal sealed class ChildClientVersion : IClientVersionService
{
    public string Version => "child";
    public string Build => "0";
}

internal sealed class ChildBindings(string folder, TimeProvider clock, ILogger logger) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Instance(logger);
        bind.Instance(new DataFolder(folder));
        bind.Instance<IClientVersionService>(new ChildClientVersion());
        bind.Instance<ITimeService>(new TimeService(logger, clock));
    }
}
