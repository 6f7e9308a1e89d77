using BenchmarkDotNet.Attributes;
using Brasserio.Engine;
using Brasserio.Engine.Scenes;
using Brasserio.Features.Analytics;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Features.Shop;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Network;

namespace Brasserio.Bench;

/// <summary>
/// One steady frame of the game with the shop open, laid out as the window lays it out, held at each of its sections
/// in turn (the list still), and one frame of the list scrolling on through every section by a step a frame: the time
/// and the bytes of each. The opening frame builds the panel; every frame after it should allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class ShopFrameBenchmarks
{
    private const float ScrollStep = 12f;

    private DirectoryInfo _folder = null!;
    private GameApplication _game = null!;
    private ManualFramePump _pump = null!;
    private ShopScrollView _list = null!;

    public static IEnumerable<ShopSection> Sections() => ShopPanelView.Sections.Select(s => s.Section);

    [ParamsSource(nameof(Sections))]
    public ShopSection Section { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _folder = Directory.CreateTempSubdirectory("brasserio-bench-shop-");
        var clock = new VirtualTimeProvider(new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero));
        _game = new GameApplication(clock, new DataFolder(_folder.FullName), new GameBootOptions
        {
            EngineLog = new SilentEngineLog(), OwnsPromiseLogger = false, SkipsTutorials = true, NetworkProbe = new Online(),
        });
        _pump = new ManualFramePump(_game, clock);
        for (var i = 0; i < 600 && !(_game.Scenes.IsLoaded(SceneIndex.Game) && !_game.Scenes.IsLoaded(SceneIndex.LoadingScreen)); i++) _pump.Step();
        if (!_game.Scenes.IsLoaded(SceneIndex.Game)) throw new InvalidOperationException("The game scene did not come up.");
        var game = _game.Scenes.ScopeOf(SceneIndex.Game)!;
        _game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<ISavegameScheduler>().Suspend();
        game.Resolve<IShopModifier>().OpenAt(Section, ShopEnteredFrom.DefaultShopButton);
        _list = game.Resolve<ShopPanelView>().ScrollView;
        _pump.RunSeconds(2);
    }

    [Benchmark(Baseline = true)]
    public void StillFrame() => _pump.Step();

    [Benchmark]
    public void ScrollingFrame()
    {
        var position = _list.ScrollRect.NormalizedPosition;
        // Down through the list and from its end back to its top.
        _list.ScrollRect.ContentPosition -= new System.Numerics.Vector2(0f, position.Y >= 1f ? -100000f : ScrollStep);
        _pump.Step();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _game.OnApplicationQuit();
        _folder.Delete(recursive: true);
    }

    private sealed class Online : INetworkReachabilityProbe
    {
        public NetworkReachability Current => NetworkReachability.ReachableByLocalNetwork;
    }
}
