using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Packages.Dispatching;

namespace Brasserio.Features.SavegameSystem.Storage;

/// <summary>
/// Keeps a savegame that cannot be written (a read-only folder, a directory in the file's place, a full disk) from
/// flooding the log: each cause is logged the first time, then only counted, and the counts are logged when the run
/// ends. The player is told once per run, by the savegame notice. Writes report here from any thread.
/// </summary>
public sealed class SavegameWriteFailures : IDisposable
{
    private readonly object _gate = new();
    private readonly Dictionary<(string File, string Type, int HResult), Cause> _causes = new();
    private readonly ISavegameLogger _logger;
    private readonly SavegameRecoveryModel _notices;
    private readonly FrameDispatcher _dispatcher;
    private bool _told;

    public SavegameWriteFailures(ISavegameLogger logger, SavegameRecoveryModel notices, FrameDispatcher dispatcher)
    {
        _logger = logger;
        _notices = notices;
        _dispatcher = dispatcher;
    }

    /// <summary>Whether this is a failure of the file system rather than a fault of the game.</summary>
    public static bool IsWriteFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    public void Report(string path, Exception failure)
    {
        var file = Path.GetFileName(path);
        bool first, tell;
        lock (_gate)
        {
            // The message names the temporary file of each attempt, so the cause is the kind of failure, not its text.
            var key = (file, failure.GetType().FullName ?? failure.GetType().Name, failure.HResult);
            first = !_causes.TryGetValue(key, out var cause);
            if (first) _causes[key] = cause = new Cause(failure.Message);
            cause!.Count++;
            tell = !_told;
            _told = true;
        }
        if (first)
            _logger.Error($"Could not write {file}: {failure.Message} ({failure.GetType().Name}). Further failures of this kind are counted and logged when the game ends.");
        // The notice opens a panel: that happens on the main thread, between frames.
        if (tell) _dispatcher.Post(() => _notices.Report(new SavegameWriteFailure(file, failure.Message)));
    }

    public void Dispose()
    {
        lock (_gate)
        {
            foreach (var ((file, type, _), cause) in _causes)
                if (cause.Count > 1) _logger.Error($"Writing {file} failed {cause.Count} times in this run ({type}: {cause.FirstMessage}).");
            _causes.Clear();
        }
    }

    private sealed class Cause(string firstMessage)
    {
        public string FirstMessage { get; } = firstMessage;
        public int Count { get; set; }
    }
}
