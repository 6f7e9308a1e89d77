using Brasserio.Engine;
using Brasserio.Engine.Scenes;
using Brasserio.Features.Restaurants;
using Brasserio.Features.RestaurantSwitch;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using Brasserio.Services.SceneManagement;
using R3;

namespace Brasserio.Tests.Support;

/// <summary>
/// The whole game on the virtual clock over its own data folder, with a journal of every scene load and unload and
/// every pre-load event, each stamped with its frame. It draws no frame unless asked to (<c>draws: true</c>), for a
/// test that looks at the picture: drawing costs several times the frame itself.
/// </summary>
public sealed class BootedGame : IDisposable
{
    private readonly TempFolder? _ownFolder;
    private readonly RecordingDrawContext? _draw;
    private readonly System.Collections.Concurrent.ConcurrentQueue<Exception> _unhandled;

    public BootedGame(GameBootOptions? options = null, DataFolder? folder = null, bool ownsPromiseLogger = false, DateTimeOffset? clockStart = null,
        bool draws = false, RecordingDrawContext? draw = null, bool tutorials = false, double frameSeconds = 1.0 / 60.0)
    {
        // The texts of this test's game and of nothing else: games of parallel tests pick languages of their own.
        LocalizationService.ResetForTests();
        // What a subscriber of this game lets through fails its test when the game ends: the host logs no crash report.
        _unhandled = FlowExceptions.Listen();
        if (folder is null) _ownFolder = new TempFolder();
        Folder = folder ?? _ownFolder!.Folder;
        Clock = new VirtualTimeProvider(clockStart ?? new DateTimeOffset(2026, 3, 1, 12, 0, 0, TimeSpan.Zero));
        EngineLog = new TestEngineLog();
        Game = new GameApplication(Clock, Folder, TestGames.ForTests(options ?? new GameBootOptions()) with { EngineLog = EngineLog, OwnsPromiseLogger = ownsPromiseLogger, OwnsDebugOutput = false,
            // Most tests play a restaurant as it is; the new-player tutorials would reset it and take it over.
            SkipsTutorials = !tutorials });
        // A given context draws in its own size (a small window); otherwise draws: true records in 1280 x 720.
        _draw = draw ?? (draws ? new RecordingDrawContext() : null);
        Pump = new ManualFramePump(Game, Clock, frameSeconds, _draw);
        Game.Scenes.Events.Subscribe(e =>
        {
            Journal.Add((e.ToString(), e.Frame));
            if (e is { Scene: SceneIndex.GameRoot, Loaded: true })
                Root.Resolve<IPreLoadContextEventBus>().OnEvent.Subscribe(_ => Journal.Add(("pre-load", Game.Dispatcher.FrameCount)));
        });
    }

    public DataFolder Folder { get; }
    public VirtualTimeProvider Clock { get; }
    public TestEngineLog EngineLog { get; }
    public GameApplication Game { get; }
    /// <summary>What the last frame drew; only a game booted with <c>draws: true</c> draws.</summary>
    public RecordingDrawContext Draw => _draw ?? throw new InvalidOperationException("This game draws no frame: boot it with draws: true to look at the picture.");
    public ManualFramePump Pump { get; }
    public List<(string Step, long Frame)> Journal { get; } = new();

    public Scope Root => Game.GameRoot ?? throw new InvalidOperationException("The game root is not loaded.");
    public ISceneManagementService Scenes => Root.Resolve<ISceneManagementService>();
    public IEnumerable<string> Steps => Journal.Select(j => j.Step);

    /// <summary>Steps frames until the condition holds; fails after a generous number of frames.</summary>
    public void RunUntil(Func<bool> condition, int maxFrames = 600) =>
        // A scene that failed to build says why only in the game's log.
        Pump.RunUntil(condition, maxFrames, () => "The condition did not hold within " + maxFrames + " frames; journal: " + string.Join(", ", Steps)
            + "; last log lines:\n" + string.Join("\n", EngineLog.Snapshot().TakeLast(10)));

    /// <summary>The game scene's scope; fails while the game scene is not loaded.</summary>
    public Scope GameScope => Game.GameScope();

    /// <summary>
    /// Steps frames until the condition holds while something outside the game (a server) answers in real time; fails
    /// after the patience with what <paramref name="explain"/> says and the log's last lines.
    /// </summary>
    public async Task RunUntilAsync(Func<bool> done, TimeSpan patience, Func<string>? explain = null)
    {
        var deadline = DateTime.UtcNow + patience;
        while (!done())
        {
            Assert.True(DateTime.UtcNow < deadline, $"{explain?.Invoke() ?? "the condition"} not done in {patience.TotalSeconds} s; the log ends:\n"
                + string.Join("\n", EngineLog.Snapshot().TakeLast(10)));
            Pump.Step();
            await Task.Delay(1);
        }
    }

    public void RunUntilInGame() => RunUntil(Game.IsInGame);

    /// <summary>Saves as the game does when it is left, and waits until the savegame is on disk: the next start over this folder finds it.</summary>
    public void SaveForQuit()
    {
        var savegame = Game.Scenes.ScopeOf(SceneIndex.Savegame)!;
        savegame.Resolve<Features.SavegameSystem.Saving.ISavegameScheduler>().SaveAll();
        Assert.True(savegame.Resolve<Features.SavegameSystem.Storage.IPendingSavegameWrite>().WaitForPendingWrite(TimeSpan.FromSeconds(10)));
    }

    /// <summary>Steps through a reload that was just asked for, until the game scene runs again.</summary>
    public void RunThroughReload()
    {
        RunUntil(() => Game.Scenes.IsLoaded(SceneIndex.LoadingScreen));
        RunUntilInGame();
    }

    /// <summary>Opens a restaurant for the player, switches to it and steps until its game scene runs.</summary>
    public void SwitchTo(RestaurantId restaurant)
    {
        var restaurants = GameScope.Resolve<IRestaurantCollectionModifier>();
        restaurants[restaurant].SetIsUnlocked(true);
        restaurants.SwitchTo(restaurant, SwitchReason.Switch);
        RunThroughReload();
    }

    /// <summary>Takes what this game's subscribers let through so far, for a test that makes one throw on purpose.</summary>
    public List<Exception> TakeUnhandled()
    {
        var taken = new List<Exception>();
        while (_unhandled.TryDequeue(out var exception)) taken.Add(exception);
        return taken;
    }

    public void Dispose()
    {
        Game.Dispose();
        _ownFolder?.Dispose();
        var unhandled = TakeUnhandled();
        if (unhandled.Count > 0)
            Assert.Fail("Subscribers of this game let through " + unhandled.Count + " exception(s):\n" + string.Join("\n\n", unhandled));
    }
}
