using BenchmarkDotNet.Attributes;
using Brasserio.Engine;
using Brasserio.Engine.Scenes;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.RestaurantChains;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Features.WorldMap;
using Brasserio.Packages.Injection;

namespace Brasserio.Bench;

/// <summary>
/// One steady frame of the game with the world map open over the chains, every building standing with its controller
/// (the City chain open, so its stages show their states): its time and bytes. Every frame should allocate nothing.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class WorldMapFrameBenchmarks
{
    private DirectoryInfo _folder = null!;
    private GameApplication _game = null!;
    private ManualFramePump _pump = null!;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Directory.CreateTempSubdirectory("brasserio-bench-map-");
        var clock = new VirtualTimeProvider(new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero));
        _game = new GameApplication(clock, new DataFolder(_folder.FullName), new GameBootOptions
            { EngineLog = new SilentEngineLog(), OwnsPromiseLogger = false, SkipsTutorials = true });
        _pump = new ManualFramePump(_game, clock);
        for (var i = 0; i < 600 && !(_game.Scenes.IsLoaded(SceneIndex.Game) && !_game.Scenes.IsLoaded(SceneIndex.LoadingScreen)); i++) _pump.Step();
        if (!_game.Scenes.IsLoaded(SceneIndex.Game)) throw new InvalidOperationException("The game scene did not come up.");
        var game = _game.Scenes.ScopeOf(SceneIndex.Game)!;
        _game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<ISavegameScheduler>().Suspend();
        game.Resolve<IFeatureUnlockCollectionProvider>()[FeatureId.RestaurantChain, (int)RestaurantChain.City].Unlock();
        game.Resolve<IWorldMapModifier>().OpenAt(MapLocation.ChainRestaurant);
        _pump.RunSeconds(2);
    }

    [Benchmark]
    public void MapFrame() => _pump.Step();

    [GlobalCleanup]
    public void Cleanup()
    {
        _game.OnApplicationQuit();
        _folder.Delete(recursive: true);
    }
}
