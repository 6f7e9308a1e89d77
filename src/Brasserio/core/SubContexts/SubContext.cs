/*
 * Lets a composite of disposables be extended while alive and ended once.
 */
using R3;

namespace Brasserio.Packages.SubContexts;

public sealed class SubContext : ISubContext, ISubContextDisposer
{
    private CompositeDisposable? _composite;

    public SubContext(CompositeDisposable composite) => _composite = composite;

    public bool IsDisposed => _composite is null || _composite.IsDisposed;

    public void Add(IDisposable disposable)
    {
        // A late addition is disposed at once, not kept.
        if (_composite is null) disposable.Dispose();
        else _composite.Add(disposable);
    }

    public void Dispose()
    {
        var composite = _composite;
        // Cleared first, so a nested Dispose call does nothing.
        _composite = null;
        composite?.Dispose();
    }
}
