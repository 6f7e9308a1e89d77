using System.Globalization;
using Brasserio.Engine.Logging;

namespace Brasserio.Packages.Logging;

/// <summary>
/// Writes warnings and errors to the engine's log and fans every event out to the log providers. Logging never
/// breaks its caller: a message that cannot be formatted, a provider that throws or an engine log that
/// fails is reported through the channels that still work, and the call returns.
/// </summary>
public sealed class DefaultLogger : ILogger, IColorizeLogsProvider
{
    private const string FatalPrefix = "[FATAL] ";

    private readonly ILogProvider[] _logProviders;
    private readonly IEngineLog _engineLog;
    private bool _useColorize = true;

    public DefaultLogger(IEnumerable<ILogProvider> logProviders, IEngineLog engineLog)
    {
        _logProviders = logProviders.ToArray();
        _engineLog = engineLog;
    }

    public void SetUseColorize(bool useColorize) => _useColorize = useColorize;

    public void Log(LogLevel level, string message, Exception? exception = null, object?[]? values = null, object? stackTrace = null)
    {
        if (level is < LogLevel.Trace or > LogLevel.None)
            throw new ArgumentOutOfRangeException(nameof(level), level, "Not a log level.");

        // The quiet levels write nothing, so their text is never made. Debug and information are the developer's
        // running commentary (requests, bodies, ids); a warning is an expected condition the operator should be able to read.
        if (level is not (LogLevel.Trace or LogLevel.Warning or LogLevel.Error or LogLevel.Critical)) return;
        message = Format(message ?? "", values);
        switch (level)
        {
            case LogLevel.Trace:
                FanOut(provider => provider.Trace(message));
                break;
            case LogLevel.Warning:
                WriteWarning(message, exception);
                break;
            case LogLevel.Error:
                WriteError(message, exception);
                break;
            case LogLevel.Critical:
                WriteError(FatalPrefix + message, exception);
                FanOut(provider => provider.Critical(message, exception));
                break;
        }
    }

    private string Format(string message, object?[]? values)
    {
        if (values is not { Length: > 0 }) return message;
        try
        {
            // Log lines read the same on every machine.
            return string.Format(CultureInfo.InvariantCulture, message, values);
        }
        catch (Exception failure)
        {
            ReportOwnFailure("[Logger] Could not format the log message \"" + message + "\" with " + values.Length + " argument(s): " + failure.Message, failure, null);
            return message;
        }
    }

    // A warning is a line of the log, never a crash report: the exception's message is enough to read it by.
    private void WriteWarning(string message, Exception? exception)
    {
        var text = exception is null ? message : message + " (" + exception.GetType().Name + ": " + exception.Message + ")";
        try
        {
            _engineLog.Warning(text);
        }
        catch (Exception failure)
        {
            ReportOwnFailure("[Logger] The engine log failed: " + failure.Message, failure, null);
        }
        FanOut(provider => provider.Warning(message, exception));
    }

    private void WriteError(string message, Exception? exception)
    {
        var engineText = exception is null ? message : message + Environment.NewLine + ExceptionJsonWriter.Serialize(exception);
        if (_useColorize) engineText = LogColorizer.Colorize(engineText);
        WriteEngineError(engineText, reportToProviders: true);
        FanOut(provider => provider.Error(message, exception));
    }

    private void FanOut(Action<ILogProvider> send)
    {
        List<(ILogProvider Provider, Exception Failure)>? failures = null;
        foreach (var provider in _logProviders)
        {
            try
            {
                send(provider);
            }
            catch (Exception failure)
            {
                (failures ??= new()).Add((provider, failure));
            }
        }
        if (failures is null) return;

        // Reported after the fan-out so that every provider has had the event first.
        foreach (var (provider, failure) in failures)
            ReportOwnFailure("[Logger] The log provider " + provider.GetType().Name + " failed: " + failure.Message, failure, failures.Select(f => f.Provider));
    }

    /// <summary>Reports a failure of the logger itself once, without going round again when that fails too.</summary>
    private void ReportOwnFailure(string note, Exception failure, IEnumerable<ILogProvider>? skip)
    {
        WriteEngineError(note + Environment.NewLine + ExceptionJsonWriter.Serialize(failure), reportToProviders: false);
        var broken = new HashSet<ILogProvider>(skip ?? [], ReferenceEqualityComparer.Instance);
        foreach (var provider in _logProviders)
        {
            if (broken.Contains(provider)) continue;
            try
            {
                provider.Error(note, failure);
            }
            catch (Exception)
            {
                // Already told the engine log; a provider that fails on this as well has nothing left to tell.
            }
        }
    }

    private void WriteEngineError(string text, bool reportToProviders)
    {
        try
        {
            _engineLog.Error(text);
        }
        catch (Exception failure) when (reportToProviders)
        {
            ReportOwnFailure("[Logger] The engine log failed: " + failure.Message, failure, null);
        }
        catch (Exception)
        {
            // The engine log is the one channel left for the logger's own trouble; nothing more to do.
        }
    }
}
