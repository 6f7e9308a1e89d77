/*
 * Test doubles for the two logging interfaces, which store what they receive and can be told to
 * fail. In both, the public methods go through one private Record that stores the entry first and
 * throws afterwards if Fail is set, so a test can still see the call that failed.
 */
using Brasserio.Engine.Logging;
using Brasserio.Packages.Logging;

namespace Brasserio.Tests.Core.Logging;

internal sealed class RecordingProvider : ILogProvider
{
    private readonly List<string> _calls;
    private readonly string _name;

    /// <summary>
    /// Handing one list to several recorders puts their calls in a single sequence, which shows the
    /// order between providers; the name prefix tells them apart.
    /// </summary>
    public RecordingProvider(string name, List<string>? sharedCalls = null)
    {
        _name = name;
        _calls = sharedCalls ?? new List<string>();
    }

    public List<string> Calls => _calls;
    /// <summary>
    /// Gets one entry per call to this recorder, null included. Its indexes match those of Calls
    /// only while the list of calls is not shared.
    /// </summary>
    public List<Exception?> Exceptions { get; } = new();
    public bool Fail { get; set; }

    public void Trace(string message) => Record("Trace", message, null);
    public void Log(string message) => Record("Log", message, null);
    public void Warning(string message, Exception? exception) => Record("Warning", message, exception);
    public void Error(string message, Exception? exception) => Record("Error", message, exception);
    public void Critical(string message, Exception? exception) => Record("Critical", message, exception);

    private void Record(string channel, string message, Exception? exception)
    {
        _calls.Add($"{_name}.{channel}: {message}");
        Exceptions.Add(exception);
        // Throws after recording, so a broken provider still counts as having been called.
        if (Fail) throw new InvalidOperationException($"{_name} is broken");
    }
}

internal sealed class RecordingEngineLog : IEngineLog
{
    public List<string> Lines { get; } = new();
    public bool Fail { get; set; }

    public void Log(string message) => Record("Log: " + message);
    public void Warning(string message) => Record("Warning: " + message);
    public void Error(string message) => Record("Error: " + message);

    private void Record(string line)
    {
        Lines.Add(line);
        if (Fail) throw new IOException("disk full");
    }
}
