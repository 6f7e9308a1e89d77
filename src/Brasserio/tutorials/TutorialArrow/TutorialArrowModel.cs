using System.Numerics;
using Brasserio.Engine.Ui;
using Brasserio.Features.Tutorials;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.TutorialArrow;

/// <summary>
/// What the tutorial arrow should show: the wanted arrow (a world point or an interface element), a temporary hide
/// on top of it, and whether input is blocked. Visibility changes before the placing signal is sent.
/// </summary>
public sealed class TutorialArrowModel : AbstractDisposableFeature, ITutorialArrowModifier
{
    private readonly ReactiveProperty<bool> _isVisible = new(false);
    private readonly Subject<Unit> _onPositionArrow = new();
    private readonly Subject<Unit> _onReParentArrow = new();
    private readonly Subject<Unit> _onToggleInputBlocker = new();
    private bool _cachedVisibleState;
    private Subject<Unit>? _lastShowAtAction;
    private bool _isHidden;

    public TutorialArrowModel() => Disposable.Combine(_isVisible, _onPositionArrow, _onReParentArrow, _onToggleInputBlocker).AddTo(Disposer);

    public UiNode? Parent { get; private set; }
    public Vector3 Position { get; private set; }
    public ArrowSpace Space { get; private set; }
    public ArrowSize Size { get; private set; }
    public bool IsInputBlocked { get; private set; }
    public ReadOnlyReactiveProperty<bool> IsVisible => _isVisible;
    public Observable<Unit> OnPositionArrow => _onPositionArrow;
    public Observable<Unit> OnReParentArrow => _onReParentArrow;
    public Observable<Unit> OnToggleInputBlocker => _onToggleInputBlocker;

    public void ShowAt(Vector3 position, ArrowSpace space, ArrowSize size)
    {
        Position = position;
        Space = space;
        Size = size;
        _cachedVisibleState = true;
        _lastShowAtAction = _onPositionArrow;
        Apply();
    }

    public void ShowAt(UiNode parent, ArrowSize size)
    {
        Parent = parent;
        Space = ArrowSpace.Canvas;
        Size = size;
        _cachedVisibleState = true;
        _lastShowAtAction = _onReParentArrow;
        Apply();
    }

    // The last placing stays stored, so a later restore repeats it while the arrow stays invisible.
    public void DisableArrows()
    {
        _isVisible.Value = false;
        _cachedVisibleState = false;
        _onPositionArrow.OnNext(Unit.Default);
    }

    public void BlockInput()
    {
        IsInputBlocked = true;
        _onToggleInputBlocker.OnNext(Unit.Default);
    }

    public void AllowInput()
    {
        IsInputBlocked = false;
        _onToggleInputBlocker.OnNext(Unit.Default);
    }

    public void HideArrows()
    {
        if (_isHidden) return;
        _isHidden = true;
        _isVisible.Value = false;
    }

    public void RestoreArrows()
    {
        if (!_isHidden) return;
        _isHidden = false;
        Apply();
    }

    private void Apply()
    {
        if (_isHidden) return;
        _isVisible.Value = _cachedVisibleState;
        _lastShowAtAction?.OnNext(Unit.Default);
    }
}
