using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.TweenAnimations;

/// <summary>
/// A designer's endless loop on an object: built once at start, each pass from its beginning, paused while the object
/// is hidden and started again from the beginning when it shows.
/// </summary>
public abstract class LoopingTweenView : IDisposable
{
    private readonly UiNode _object;
    private Tween? _tween;
    private bool _watching;

    protected LoopingTweenView(UiNode @object, TweenEngine tweens)
    {
        _object = @object;
        Tweens = tweens;
    }

    protected TweenEngine Tweens { get; }

    /// <summary>The object the loop plays on.</summary>
    protected UiNode Object => _object;

    public Tween? Tween => _tween;

    /// <summary>The object's start: builds the loop once and plays it.</summary>
    public virtual void Start()
    {
        if (_tween is null) Rebuild();
    }

    /// <summary>A new loop in place of the one there is, which is left as it stands.</summary>
    protected void Rebuild()
    {
        if (!_watching)
        {
            _object.ActiveInHierarchyChanged += OnShown;
            _watching = true;
        }
        _tween = Build().SetLoops(-1).SetAutoKill(false).SetLink(_object);
        if (!_object.ActiveInHierarchy) _tween.Pause();
    }

    public void Dispose()
    {
        _object.ActiveInHierarchyChanged -= OnShown;
        _tween?.Kill();
    }

    /// <summary>One pass, with the view's ease on the whole of it.</summary>
    protected abstract Tween Build();

    private void OnShown(bool shown)
    {
        if (shown) _tween?.Restart();
        else _tween?.Pause();
    }
}
