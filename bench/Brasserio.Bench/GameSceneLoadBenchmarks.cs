using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Brasserio.Engine;
using Brasserio.Engine.Logging;
using Brasserio.Engine.Scenes;
using Brasserio.Features.Restaurants;
using Brasserio.Features.RestaurantSwitch;
using Brasserio.Packages.Injection;

namespace Brasserio.Bench;

/// <summary>
/// Building the game scene anew, as a restaurant reload does: from the reload's request until the game scene runs
/// again with its loading screen gone. One reload per invocation, on the headless game with the Diner.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 2, iterationCount: 10)]
public class GameSceneLoadBenchmarks
{
    private DirectoryInfo _folder = null!;
    private GameApplication _game = null!;
    private ManualFramePump _pump = null!;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Directory.CreateTempSubdirectory("brasserio-bench-load-");
        var clock = new VirtualTimeProvider(new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero));
        _game = new GameApplication(clock, new DataFolder(_folder.FullName),
            new GameBootOptions { EngineLog = new SilentEngineLog(), OwnsPromiseLogger = false, SkipsTutorials = true });
        _pump = new ManualFramePump(_game, clock);
        RunUntil(InGame);
    }

    [Benchmark]
    public void ReloadGameScene()
    {
        _game.Scenes.ScopeOf(SceneIndex.Game)!.Resolve<IRestaurantCollectionModifier>().Reload(SwitchReason.Language);
        RunUntil(() => _game.Scenes.IsLoaded(SceneIndex.LoadingScreen));
        RunUntil(InGame);
    }

    private bool InGame() => _game.Scenes.IsLoaded(SceneIndex.Game) && !_game.Scenes.IsLoaded(SceneIndex.LoadingScreen);

    private void RunUntil(Func<bool> condition)
    {
        for (var i = 0; i < 600 && !condition(); i++) _pump.Step();
        if (!condition()) throw new InvalidOperationException("The game scene did not come up.");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _game.OnApplicationQuit();
        _folder.Delete(recursive: true);
    }
}
