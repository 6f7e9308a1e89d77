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
    public bool IsDisposed => _composite.IsDisposed;

    // The composite already disposes late additions at once.
    public virtual void Add(IDisposable disposable) => _composite.Add(disposable);

    public virtual void Dispose() => _composite.Dispose();
}
