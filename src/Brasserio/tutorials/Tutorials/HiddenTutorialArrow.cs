/*
 * Each call only overwrites plain properties, which can be read back at once. Visibility stays
 * false and the three notification streams never emit, so a subscriber gets no cue that a new
 * place was asked for.
 */
using System.Numerics;
using Brasserio.Engine.Ui;
using R3;

namespace Brasserio.Features.Tutorials;

/// <summary>Stands in for the tutorial arrow until it is drawn: it keeps what is asked of it and shows nothing.</summary>
public sealed class HiddenTutorialArrow : ITutorialArrowModifier
{
    /// <summary>
    /// Shared by every instance; nothing sets it, so IsVisible stays false.
    /// </summary>
    private static readonly ReadOnlyReactiveProperty<bool> Hidden = new ReactiveProperty<bool>(false);

    public UiNode? Parent { get; private set; }
    public Vector3 Position { get; private set; }
    public ArrowSpace Space { get; private set; }
    public ArrowSize Size { get; private set; }
    public bool IsInputBlocked { get; private set; }
    public ReadOnlyReactiveProperty<bool> IsVisible => Hidden;
    public Observable<Unit> OnPositionArrow => Observable.Never<Unit>();
    public Observable<Unit> OnReParentArrow => Observable.Never<Unit>();
    public Observable<Unit> OnToggleInputBlocker => Observable.Never<Unit>();

    public void ShowAt(Vector3 position, ArrowSpace space, ArrowSize size) => (Position, Space, Size, Parent) = (position, space, size, null);

    /// <summary>
    /// Position keeps its last value here, so it only counts while Space is Sprite.
    /// </summary>
    public void ShowAt(UiNode parent, ArrowSize size) => (Parent, Space, Size) = (parent, ArrowSpace.Canvas, size);

    /// <summary>
    /// Clearing Parent leaves Position, Space, Size and the input block as they were.
    /// </summary>
    public void DisableArrows() => Parent = null;

    public void BlockInput() => IsInputBlocked = true;

    public void AllowInput() => IsInputBlocked = false;

    public void HideArrows() { }

    public void RestoreArrows() { }
}
