/*
 * Forwards each call to the wrapped lifecycle and keeps its debug view up to date, from the latest
 * reset to the parent's end.
 */
using System.Globalization;
using Brasserio.Packages.Disposers;

namespace Brasserio.Packages.Lifecycle;

/// <summary>Mirrors a lifecycle in a debug view until its parent ends, to find lifecycles that are never released.</summary>
public sealed class CustomLifecycleDebugDecorator : ICustomLifecycle
{
    private readonly ICustomLifecycle _lifecycle;
    private readonly CustomLifecycleDebugView _view;
    private readonly TimeProvider _clock;

    public CustomLifecycleDebugDecorator(ICustomLifecycle lifecycle, CustomLifecycleDebugView view, IDisposer parent, TimeProvider clock)
    {
        _lifecycle = lifecycle;
        _view = view;
        _clock = clock;
        // The parent's end, not a Reset, takes the view off the live list.
        parent.OnDisposal(() => _view.Destructed = true);
    }

    public string Source { set => _view.Source = value; }

    public void Add(IDisposable disposable) => _lifecycle.Add(disposable);

    public void Reset()
    {
        // Stamped before the inner reset, so the time is kept even if a disposal in it throws.
        _view.LatestReset = _clock.GetLocalNow().ToString(CultureInfo.InvariantCulture);
        _lifecycle.Reset();
    }

    public void SetParentDisposer(IDisposer parent) => _lifecycle.SetParentDisposer(parent);
}
