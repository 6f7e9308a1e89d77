using System.Numerics;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Buttons;

/// <summary>Pushes a button's content down while the finger is on it, so the press reads as a press.</summary>
public class MoveContentView
{
    public const float DefaultPressedContentOffsetFactor = 0.1f;

    private readonly UiNode _contentTransform;
    private readonly UiNode _reference;
    private readonly float _pressedContentOffsetFactor;
    private Vector2 _restingPosition;
    private bool _pressed;

    public MoveContentView(UiNode contentTransform, UiButton targetSelectable, bool useContentParentAsReference = false,
        float pressedContentOffsetFactor = DefaultPressedContentOffsetFactor)
    {
        _contentTransform = contentTransform;
        _pressedContentOffsetFactor = pressedContentOffsetFactor;
        _reference = useContentParentAsReference ? contentTransform.Parent ?? contentTransform : contentTransform;
        TargetSelectable = targetSelectable;
        targetSelectable.PointerDown += _ =>
        {
            if (targetSelectable.Interactable) Press();
        };
        targetSelectable.PointerUp += _ => Release();
        targetSelectable.PointerExit += _ => Release();
        if (targetSelectable is ReactiveButton reactive) reactive.DragStarted += Release;
    }

    public UiButton TargetSelectable { get; }

    // The resting place is read at the press, not when the view is made: a view may lay its label out afterwards
    // (a label over a cost line), and a release must put the label back where that layout left it.
    // Screen space runs downwards, so down is a larger y.
    private void Press()
    {
        if (!_pressed) _restingPosition = _contentTransform.AnchoredPosition;
        _pressed = true;
        _contentTransform.AnchoredPosition = _restingPosition + new Vector2(0f, _pressedContentOffsetFactor * _reference.LayoutRect.Height);
    }

    private void Release()
    {
        if (!_pressed) return;
        _pressed = false;
        _contentTransform.AnchoredPosition = _restingPosition;
    }
}
