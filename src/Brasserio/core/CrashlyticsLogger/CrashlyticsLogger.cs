namespace Brasserio.Packages.CrashlyticsLogger;

/// <summary>
/// Turns the game's logged errors into non-fatal crash reports (critical ones come as errors marked "[FATAL] ") and its
/// warnings into lines of the next report. Before the platform is up every call is dropped, not queued.
/// </summary>
public sealed class CrashlyticsLogger(CrashlyticsAdapter adapter) : ICrashlyticsLogProvider
{
    private volatile bool _isInitialized;

    public bool IsInitialized => _isInitialized;

    public void SetIsInitialized(bool isInitialized) => _isInitialized = isInitialized;

    public void Trace(string message) { }

    public void Log(string message) { }

    public void Warning(string message, Exception? exception)
    {
        if (_isInitialized) adapter.Log(message, exception);
    }

    public void Error(string message, Exception? exception)
    {
        if (_isInitialized) adapter.LogError(message, exception);
    }

    // The logger has already passed it to Error with its "[FATAL] " mark.
    public void Critical(string message, Exception? exception) { }
}
