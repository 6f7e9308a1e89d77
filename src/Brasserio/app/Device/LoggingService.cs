/*
 * Listens to the engine log and repeats a warning as a prefixed error when its text contains a
 * critical marker. Listening starts with Initialize and ends with Dispose.
 */
using Brasserio.Engine;
using Brasserio.Packages.Logging;

namespace Brasserio.Services.Device;

/// <summary>Raises the engine warnings that hide real failures to errors, so they reach the error log and crash reports.</summary>
public sealed class LoggingService : IDisposable
{
    public const string PromotedPrefix = "[PROMOTED WARN] ";

    public static readonly IReadOnlyList<string> CriticalWarningMarkers =
    [
        "An error inside a tween callback was silently taken care of",
    ];

    private readonly ILogger _logger;
    private readonly IEngineLogListener _engineLog;
    private bool _initialized;

    public LoggingService(ILogger logger, IEngineLogListener engineLog)
    {
        _logger = logger;
        _engineLog = engineLog;
    }

    public void Initialize()
    {
        // A second subscription would log each promoted warning twice.
        if (_initialized) return;
        _initialized = true;
        _engineLog.MessageLogged += OnEngineMessage;
    }

    private void OnEngineMessage(LogLevel level, string message)
    {
        // Only warnings pass, so the error logged below would not be promoted again if it came
        // back through the engine log.
        if (level != LogLevel.Warning) return;
        foreach (var marker in CriticalWarningMarkers)
        {
            if (!message.Contains(marker, StringComparison.Ordinal)) continue;
            _logger.Log(LogLevel.Error, PromotedPrefix + message);
            // One error per message, even when several markers match.
            return;
        }
    }

    public void Dispose() => _engineLog.MessageLogged -= OnEngineMessage;
}
