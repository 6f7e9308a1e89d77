using System.ComponentModel;
using Brasserio.Engine;
using Brasserio.Features.Cheats;
using Brasserio.Features.Profiling;
using Brasserio.Packages.Debugging;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.GameLogsCheats;

/// <summary>
/// Diagnosis: the latest errors logged since the game scope was built, and the restaurant loads of the run as
/// semicolon-separated text for a spreadsheet, both copied to the clipboard.
/// </summary>
[Category("Debug Mode")]
public sealed class GameLogsCheatContainer : AbstractCheatContainer
{
    public const int MaxErrors = 15;

    private readonly ILoadingTimeProfiler _loadingTimes;
    private readonly IClipboard _clipboard;
    private readonly Queue<string> _errors = new(MaxErrors);

    public GameLogsCheatContainer(ILoadingTimeProfiler loadingTimes, IClipboard clipboard, ILogMessageSource log, IDisposer disposer)
        : base(disposer)
    {
        _loadingTimes = loadingTimes;
        _clipboard = clipboard;
        disposer.Add(log.OnLogMessage.Where(m => m.Type == LogMessageType.Error).Subscribe(m => Keep(m.Message)));
    }

    /// <summary>The kept errors, oldest first, one a line.</summary>
    [Sort(10), DisplayName("Copy Errors to ClipBoard")]
    public void DumpErrorLogsToClipBoard()
    {
        lock (_errors) _clipboard.Text = string.Join(Environment.NewLine, _errors);
    }

    [Sort(30), DisplayName("Copy LoadTimes to Clipboard")]
    public void DumpLoadingTimes() => _clipboard.Text = _loadingTimes.ToCsvString();

    // Errors may be logged from worker threads.
    private void Keep(string message)
    {
        lock (_errors)
        {
            if (_errors.Count == MaxErrors) _errors.Dequeue();
            _errors.Enqueue(message);
        }
    }
}
