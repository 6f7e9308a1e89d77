/*
 * Gathers disposables in a composite held by a serial slot, so that Reset can end one batch and
 * let another begin while the parent holds the same slot throughout.
 */
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Packages.Lifecycle;

public class CustomLifecycle : ICustomLifecycle
{
    private readonly SerialDisposable _serial = new();
    private IDisposer? _parent;

    public CustomLifecycle(IDisposer? parent = null)
    {
        if (parent is not null) SetParentDisposer(parent);
    }

    public static CustomLifecycle Create(IDisposer parent) => new(parent);
    public static CustomLifecycle Create() => new();

    private CompositeDisposable? Current
    {
        get => _serial.Disposable as CompositeDisposable;
        set => _serial.Disposable = value;
    }

    public virtual void SetParentDisposer(IDisposer parent)
    {
        if (_parent is not null) throw new InvalidOperationException("Parent already set on CustomLifecycle");
        _parent = parent;
        parent.Add(_serial);
    }

    public virtual void Add(IDisposable disposable)
    {
        // Once the slot is disposed nothing would end a late arrival, so it is disposed at once.
        if (_serial.IsDisposed)
        {
            disposable.Dispose();
            return;
        }
        if (Current is null) Current = new CompositeDisposable();
        Current!.Add(disposable);
    }

    public virtual void Reset()
    {
        // Emptying the slot disposes the composite it held; the next Add makes a new one.
        if (!_serial.IsDisposed) Current = null;
    }
}
