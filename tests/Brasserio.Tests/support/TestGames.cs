using Brasserio.Engine;
using Brasserio.Engine.Logging;

namespace Brasserio.Tests.Support;

/// <summary>
/// The whole game for tests that only need it as a frame host: its files go to one temporary folder of this test
/// run, removed when the run ends, and its log lines are kept instead of printed.
/// </summary>
public static class TestGames
{
    private static readonly Lazy<TempFolder> Shared = new(() =>
    {
        var folder = new TempFolder();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => folder.Dispose();
        return folder;
    });

    public static DataFolder SharedFolder => Shared.Value.Folder;

    public static GameApplication Create(TimeProvider clock) =>
        new(clock, SharedFolder, new GameBootOptions { EngineLog = new TestEngineLog(), OwnsPromiseLogger = false, OwnsDebugOutput = false });
}

/// <summary>Keeps the engine's log lines.</summary>
public sealed class TestEngineLog : IEngineLog
{
    private readonly object _gate = new();
    public List<string> Lines { get; } = new();

    public IReadOnlyList<string> Snapshot()
    {
        lock (_gate) return Lines.ToList();
    }

    public void Log(string message) => Add(message);
    public void Warning(string message) => Add(message);
    public void Error(string message) => Add(message);

    private void Add(string message)
    {
        lock (_gate) Lines.Add(message);
    }
}
