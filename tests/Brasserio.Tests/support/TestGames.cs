using Brasserio.Engine;
using Brasserio.Engine.Logging;
using Brasserio.Engine.Scenes;
using Brasserio.Packages.Injection;
using Brasserio.Tests.App.StaticData;

namespace Brasserio.Tests.Support;

/// <summary>
/// The whole game for tests that only need it as a frame host: each game's files go to a folder of its own inside
/// one temporary folder of this test run, removed when the run ends, and its log lines are kept instead of printed.
/// A folder per game, because games that ran in parallel over one folder loaded each other's savegames.
/// </summary>
public static class TestGames
{
    private static readonly Lazy<TempFolder> Run = new(() =>
    {
        var folder = new TempFolder();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => folder.Dispose();
        return folder;
    });

    /// <summary>A data folder no other game of the run uses.</summary>
    public static DataFolder NewFolder() => new(Run.Value.File(Guid.NewGuid().ToString("N")));

    public static GameApplication Create(TimeProvider clock) =>
        new(clock, NewFolder(), ForTests(new GameBootOptions { EngineLog = new TestEngineLog(), OwnsPromiseLogger = false, OwnsDebugOutput = false, SkipsTutorials = true }));

    /// <summary>
    /// Gives the calling flow texts of its own for the game it boots next: what runs outside the game's frames reads the
    /// flow's texts, and without these they are texts no game set up.
    /// </summary>
    public static void OwnTexts() => Brasserio.Services.Localization.LocalizationService.ResetForTests();

    /// <summary>The game scene's scope; fails while the game scene is not loaded.</summary>
    public static Scope GameScope(this GameApplication game) =>
        game.Scenes.ScopeOf(SceneIndex.Game) ?? throw new InvalidOperationException("The game scene is not loaded.");

    /// <summary>
    /// Asks the game scene for <typeparamref name="T"/> from the test's flow in the game's own texts: what it builds
    /// there (a panel the game has not opened yet) reads them as it would in a frame.
    /// </summary>
    public static T ResolveInGame<T>(this GameApplication game) where T : notnull
    {
        using var texts = game.EnterTexts();
        return game.GameScope().Resolve<T>();
    }

    /// <summary>
    /// The game scene runs with no loading screen over it, every feature of it built. Asked after each frame, it builds
    /// the later features at once after the first game frame, as a press would, and says so after the next frame: a test
    /// that waits for the game then reads it on the frame it did before they were built over the frames after.
    /// </summary>
    public static bool IsInGame(this GameApplication game)
    {
        if (!game.Scenes.IsLoaded(SceneIndex.Game) || game.Scenes.IsLoaded(SceneIndex.LoadingScreen)) return false;
        if (!game.Scenes.HasLaterPhases) return true;
        game.CompleteScenes();
        return false;
    }

    /// <summary>
    /// The options every test game shares: the shipped data pack, read once for the whole run, unless the options name
    /// a pack of their own (reading it is the longest step of a start); and no forced garbage collection before a
    /// restaurant loads, since each one would stop every game of the run.
    /// </summary>
    public static GameBootOptions ForTests(GameBootOptions options) =>
        (options.DataPackRoot is null && options.DataPack is null && options.DataPackReading is null ? options with { DataPack = ShippedPack.Value } : options)
        with { CollectsBeforeRestaurantLoad = false, SharesTexts = false };
}

/// <summary>Keeps the engine's log lines, and the warning and error lines apart.</summary>
public sealed class TestEngineLog : IEngineLog
{
    private readonly object _gate = new();
    private readonly List<string> _errors = new();
    private readonly List<string> _warnings = new();
    public List<string> Lines { get; } = new();

    public IReadOnlyList<string> Snapshot()
    {
        lock (_gate) return Lines.ToList();
    }

    public IReadOnlyList<string> Errors()
    {
        lock (_gate) return _errors.ToList();
    }

    public IReadOnlyList<string> Warnings()
    {
        lock (_gate) return _warnings.ToList();
    }

    public void Log(string message) => Add(message);

    public void Warning(string message)
    {
        lock (_gate) _warnings.Add(message);
        Add(message);
    }

    public void Error(string message)
    {
        lock (_gate) _errors.Add(message);
        Add(message);
    }

    private void Add(string message)
    {
        lock (_gate) Lines.Add(message);
    }
}
