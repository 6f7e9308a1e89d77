using BenchmarkDotNet.Attributes;
using Brasserio.Engine;
using Brasserio.Engine.Scenes;
using Brasserio.Features.Cheats;
using Brasserio.Features.DebugPanel;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;

namespace Brasserio.Bench;

/// <summary>
/// One steady headless frame with the debug options panel open over the game, every cheat container listed: the panel
/// reads its containers' members once per type, so a frame should cost no more than one without it and allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class DebugPanelFrameBenchmarks
{
    private DirectoryInfo _folder = null!;
    private GameApplication _game = null!;
    private ManualFramePump _pump = null!;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Directory.CreateTempSubdirectory("brasserio-bench-debug-panel-");
        var clock = new VirtualTimeProvider(new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero));
        _game = new GameApplication(clock, new DataFolder(_folder.FullName),
            new GameBootOptions { EngineLog = new SilentEngineLog(), OwnsPromiseLogger = false, SkipsTutorials = true, DebugBuild = true });
        _pump = new ManualFramePump(_game, clock);
        for (var i = 0; i < 600 && !(_game.Scenes.IsLoaded(SceneIndex.Game) && !_game.Scenes.IsLoaded(SceneIndex.LoadingScreen)); i++) _pump.Step();
        if (!_game.Scenes.IsLoaded(SceneIndex.Game)) throw new InvalidOperationException("The game scene did not come up.");
        _game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<IOpenPanelService>().OpenPanel<DebugOptionsPanelView>();
        _pump.RunSeconds(HeadlessFrameBenchmarks.SteadyAfterSeconds);
        if (!_game.Scenes.ScopeOf(SceneIndex.Game)!.Resolve<DebugOptionsPanelView>().Visible || _game.ProjectScope.Resolve<DebugOptions>().Containers.Count == 0)
            throw new InvalidOperationException("The debug options panel did not open with the cheats.");
    }

    [Benchmark]
    public void FrameWithPanelOpen() => _pump.Step();

    [GlobalCleanup]
    public void Cleanup()
    {
        _game.OnApplicationQuit();
        _folder.Delete(recursive: true);
    }
}
