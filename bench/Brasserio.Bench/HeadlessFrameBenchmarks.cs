using System.Numerics;
using BenchmarkDotNet.Attributes;
using Brasserio.Engine;
using Brasserio.Engine.Logging;
using Brasserio.Engine.Scenes;
using Brasserio.Engine.Ui;
using Brasserio.Features.Tutorials;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Injection;

namespace Brasserio.Bench;

/// <summary>
/// One steady frame of the headless game once the game scene is up, with a number of world elements (bubbles over
/// tables) in the world layer: its time and the bytes it allocates. Each invocation runs one frame, so over the
/// iterations the game runs on through its steady hour; also with tutorial mode on.
/// </summary>
[MemoryDiagnoser]
public class HeadlessFrameBenchmarks
{
    private DirectoryInfo _folder = null!;
    private GameApplication _game = null!;
    private ManualFramePump _pump = null!;

    /// <summary>Game time before the steady run: the guests' pools full, as the steady-frame test has them.</summary>
    public const int SteadyAfterSeconds = 600;

    [Params(0, 60, 240)]
    public int WorldElements { get; set; }

    /// <summary>With a tutorial holding the game: clock, idle time and pop-ups off, input blocked.</summary>
    [Params(false, true)]
    public bool TutorialMode { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _folder = Directory.CreateTempSubdirectory("brasserio-bench-frame-");
        var clock = new VirtualTimeProvider(new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero));
        _game = new GameApplication(clock, new DataFolder(_folder.FullName),
            new GameBootOptions { EngineLog = new SilentEngineLog(), OwnsPromiseLogger = false, SkipsTutorials = true });
        _pump = new ManualFramePump(_game, clock);
        for (var i = 0; i < 600 && !(_game.Scenes.IsLoaded(SceneIndex.Game) && !_game.Scenes.IsLoaded(SceneIndex.LoadingScreen)); i++) _pump.Step();
        if (!_game.Scenes.IsLoaded(SceneIndex.Game)) throw new InvalidOperationException("The game scene did not come up.");

        var game = _game.Scenes.ScopeOf(SceneIndex.Game)!;
        var layer = game.Resolve<WorldUiLayer>().Canvas;
        var camera = game.Resolve<ICamera>();
        for (var i = 0; i < WorldElements; i++)
        {
            layer.Add(new UiWorldElement(camera, "Bubble" + i)
            {
                WorldPosition = new Vector3(i % 20 * 40 - 400, i / 20 * 40 - 200, 0),
                Size = new Vector2(48, 32),
                Children = { new UiImage("Bubble") { Size = new Vector2(48, 32), Colour = Palette.Panel } },
            });
        }
        if (TutorialMode) game.Resolve<ITutorialModeModifier>().Enter(true);
        // Past the start and its first saves, into the steady run: ten minutes of guests fill the actor pools, so no frame
        // measured makes a new group (a new group makes its actor, its tree and its view).
        _pump.RunSeconds(SteadyAfterSeconds);
    }

    [Benchmark]
    public void SteadyFrame() => _pump.Step();

    [GlobalCleanup]
    public void Cleanup()
    {
        _game.OnApplicationQuit();
        _folder.Delete(recursive: true);
    }
}
