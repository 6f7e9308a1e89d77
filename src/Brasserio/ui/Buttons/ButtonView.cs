/*
 * Recolours a button whenever its interactable state changes, on top of the pressed offset
 * inherited from MoveContentView. The style decides which of the three groups, button, texts and
 * icons, are touched at all. The subscription ends on Dispose or when the button is destroyed,
 * whichever comes first.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using R3;

namespace Brasserio.Features.Buttons;

/// <summary>The pressed offset plus the interactable colours of a button's image, labels and icons.</summary>
public class ButtonView : MoveContentView, IDisposable
{
    private readonly ReactiveButton _button;
    private readonly ButtonViewStyle _style;
    private readonly IDisposable _subscription;
    private Rgba _interactableColor;

    public ButtonView(UiNode content, ReactiveButton button, FrameProvider frames, ButtonViewStyle style,
        bool useContentParentAsReference = false, float pressedContentOffsetFactor = DefaultPressedContentOffsetFactor)
        : base(content, button, useContentParentAsReference, pressedContentOffsetFactor)
    {
        _button = button;
        _style = style;
        _interactableColor = style.InteractableColor;
        _subscription = button.OnInteractableChanged(frames).Subscribe(SetInteractableVisuals);
        button.Destroyed += _ => _subscription.Dispose();
    }

    public Rgba InteractableColor
    {
        get => _interactableColor;
        // Only stores the colour; the button shows it at the next SetInteractableVisuals(true),
        // and only if the style exchanges colours.
        set => _interactableColor = value;
    }

    public void SetInteractableVisuals(bool interactable)
    {
        // Reads the field, not the style, so a colour set through InteractableColor survives a
        // switch to uninteractable and back.
        if (_style.ExchangeColors) _button.Colour = interactable ? _interactableColor : _style.UninteractableColor;
        if (_style.ExchangeTextColors)
            foreach (var text in _style.Texts) text.Colour = interactable ? _style.InteractableTextColor : _style.UninteractableTextColor;
        if (_style.ExchangeImageColors)
            foreach (var image in _style.Images) image.Colour = interactable ? _style.InteractableIconColor : _style.UninteractableIconColor;
    }

    public void Dispose() => _subscription.Dispose();
}
