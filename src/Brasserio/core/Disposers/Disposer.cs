using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Packages.Disposers;

/// <summary>The lifetime of one scope; the scope disposes it when it is torn down. It never reopens.</summary>
public class Disposer : IDisposer, IDisposable
{
    private readonly CompositeDisposable _composite = new();

    public Disposer(ILogger? logger, DisposerType type, string optionalIdentifier = "")
    {
        Logger = logger;
        Type = type;
        OptionalIdentifier = optionalIdentifier;
    }

    public ILogger? Logger { get; }
    public DisposerType Type { get; }
    public string OptionalIdentifier { get; }
    private bool _ending;

    /// <summary>
    /// True from the moment the scope starts to tear down, before any of its objects is released: what those objects
    /// do as they go (a panel hidden as its view is released) can tell the scope's end from a player's action.
    /// </summary>
    public bool IsDisposed => _ending || _composite.IsDisposed;

    /// <summary>The scope is about to release its objects.</summary>
    public void BeginEnding() => _ending = true;

    // The composite already disposes late additions at once.
    public virtual void Add(IDisposable disposable) => _composite.Add(disposable);

    public virtual void Dispose() => _composite.Dispose();
}
