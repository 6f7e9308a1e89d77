using Brasserio.Engine.Tweens;
using R3;

namespace Brasserio.Packages.Disposers;

/// <summary>
/// Ties a tween to a lifetime both ways: disposing kills the tween, and the tween's death releases what was added.
/// Alive while it holds the tween; dead, for good, once the tween is killed.
/// </summary>
public class TweenDisposable : ITweenDisposable
{
    private readonly bool _completeTweenOnDispose;
    private readonly CompositeDisposable _disposable;
    private Tween? _tween;

    public TweenDisposable(Tween? tween, bool completeTweenOnDispose)
    {
        _completeTweenOnDispose = completeTweenOnDispose;
        _disposable = new CompositeDisposable();
        _tween = tween;
        // A tween already gone starts the wrapper out dead.
        if (tween is null || !tween.IsActive) OnKill();
        else tween.OnKill(OnKill);
    }

    public virtual bool TweenIsActive => _tween is { IsActive: true };

    public virtual void Add(IDisposable disposable) => _disposable.Add(disposable);

    public virtual void Dispose()
    {
        // The kill runs OnKill, which releases the composite.
        _tween?.Kill(_completeTweenOnDispose);
    }

    private void OnKill()
    {
        _tween = null;
        if (!_disposable.IsDisposed) _disposable.Dispose();
    }
}
