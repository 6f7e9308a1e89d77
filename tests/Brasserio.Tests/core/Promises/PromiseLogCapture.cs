/*
 * Captures what promises log during a test. Creating a capture installs it in the static
 * Promise.Logger, and disposing it sets that logger to null, so two captures must not overlap;
 * classes in the collection run one after another for this reason.
 */
using Brasserio.Engine.Logging;
using Brasserio.Packages.Promises;

namespace Brasserio.Tests.Core.Promises;

[CollectionDefinition(Name)]
public sealed class PromiseLogCollection
{
    public const string Name = "Promise log";
}

/// <summary>Routes the promises' log to a list for one test; lines are matched by the test's own marker.</summary>
public sealed class PromiseLogCapture : IEngineLog, IDisposable
{
    private readonly List<(string Channel, string Message)> _lines = new();

    public PromiseLogCapture() => Promise.Logger = this;

    public void Log(string message) => Add("plain", message);
    public void Warning(string message) => Add("warning", message);
    public void Error(string message) => Add("error", message);

    private void Add(string channel, string message)
    {
        lock (_lines) _lines.Add((channel, message));
    }

    public List<(string Channel, string Message)> LinesAbout(string marker)
    {
        // ToList copies the matches while the lock is held, so the caller can read them while
        // other threads keep logging.
        lock (_lines) return _lines.Where(line => line.Message.Contains(marker)).ToList();
    }

    public void Dispose() => Promise.Logger = null;
}
