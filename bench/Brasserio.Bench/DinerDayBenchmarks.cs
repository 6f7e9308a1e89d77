using BenchmarkDotNet.Attributes;
using Brasserio.Engine;
using Brasserio.Engine.Logging;
using Brasserio.Engine.Scenes;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Components;
using Brasserio.Features.GameTime;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Injection;

namespace Brasserio.Bench;

/// <summary>
/// A whole game day of the Diner on the headless host with every actor it has: the new game's staff, cleaners and a
/// car park of two spaces, guests on foot and by car. One operation is one frame; each invocation plays the 86,400
/// frames of a day from 05:00, so the mean and the bytes are those of an average frame of the day, pools warm.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(launchCount: 1, warmupCount: 1, iterationCount: 3, invocationCount: 1)]
public class DinerDayBenchmarks
{
    private const int FramesPerDay = 1440 * 60;

    private DirectoryInfo _folder = null!;
    private GameApplication _game = null!;
    private ManualFramePump _pump = null!;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Directory.CreateTempSubdirectory("brasserio-bench-day-");
        var clock = new VirtualTimeProvider(new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero));
        _game = new GameApplication(clock, new DataFolder(_folder.FullName),
            // As the headless host: the timed saves count real seconds, so the day's frames are not the saves' packing.
            new GameBootOptions { EngineLog = new SilentEngineLog(), OwnsPromiseLogger = false, SkipsTutorials = true, DrawsWorld = false, SaveClock = TimeProvider.System });
        _pump = new ManualFramePump(_game, clock);
        for (var i = 0; i < 600 && !(_game.Scenes.IsLoaded(SceneIndex.Game) && !_game.Scenes.IsLoaded(SceneIndex.LoadingScreen)); i++) _pump.Step();
        if (!_game.Scenes.IsLoaded(SceneIndex.Game)) throw new InvalidOperationException("The game scene did not come up.");

        var game = _game.Scenes.ScopeOf(SceneIndex.Game)!;
        var rooms = game.Resolve<IRoomCollectionProvider>();
        rooms.GetRoomModel(AreaType.Cleaning).SetIsUnlocked(true);
        var parking = rooms.GetRoomModel(AreaType.Parking);
        parking.SetIsUnlocked(true);
        foreach (var component in parking.UpgradeableComponents.Values) ((IDebugUpgradeModifier)component).SetLevel(3);
        ((IAreaStaffDebugModifier)game.Resolve<IAreaStaffCollectionProvider>()[StaffType.Cleaner]).HireAll();
        game.Resolve<IGameTimeModifier>().SkipToTime(TimeSpan.FromHours(5));
    }

    [Benchmark(OperationsPerInvoke = FramesPerDay)]
    public void DayFrame() => _pump.Step(FramesPerDay);

    [GlobalCleanup]
    public void Cleanup()
    {
        _game.OnApplicationQuit();
        _folder.Delete(recursive: true);
    }
}
