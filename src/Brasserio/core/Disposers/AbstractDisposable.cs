using R3;

namespace Brasserio.Packages.Disposers;

/// <summary>The base of objects whose owner (or container binding) disposes them explicitly.</summary>
public abstract class AbstractDisposable : IDisposable
{
    protected CompositeDisposable Disposer { get; } = new();

    public virtual void Dispose()
    {
        OnDispose();
        Disposer.Dispose();
    }

    protected virtual void OnDispose() { }
}
