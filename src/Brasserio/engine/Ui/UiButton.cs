using Brasserio.Engine.Input;

namespace Brasserio.Engine.Ui;

/// <summary>
/// A tappable image. A tap always arrives: on <see cref="Clicked"/> while interactable (its own flag and
/// every enclosing group's), on <see cref="InactiveClicked"/> otherwise, so the game can say why not.
/// </summary>
public class UiButton : UiImage, IPointerHandler
{
    private bool _interactable = true;

    public UiButton(string name = "", UiSprite? sprite = null) : base(name, sprite ?? UiSprite.Rounded(Theme.ButtonPrimary))
    {
    }

    public bool Interactable
    {
        get => _interactable;
        set
        {
            if (_interactable == value) return;
            _interactable = value;
            InteractableChanged?.Invoke(value);
        }
    }

    /// <summary>Its own flag and every enclosing group's.</summary>
    public bool IsInteractable => _interactable && GroupsAllowInteraction;

    public bool IsPressed { get; private set; }

    public event Action<bool>? InteractableChanged;
    public event Action<PointerEvent>? PointerDown;
    public event Action<PointerEvent>? PointerUp;
    public event Action<PointerEvent>? PointerExit;
    public event Action? Clicked;
    public event Action? InactiveClicked;

    void IPointerHandler.OnPointerDown(PointerEvent e)
    {
        IsPressed = true;
        PointerDown?.Invoke(e);
    }

    void IPointerHandler.OnPointerUp(PointerEvent e)
    {
        IsPressed = false;
        PointerUp?.Invoke(e);
    }

    void IPointerHandler.OnPointerExit(PointerEvent e)
    {
        IsPressed = false;
        PointerExit?.Invoke(e);
    }

    void IPointerHandler.OnPointerClick(PointerEvent e)
    {
        if (IsInteractable) Clicked?.Invoke();
        else InactiveClicked?.Invoke();
    }

    protected override Rgba DrawColour()
    {
        if (!IsInteractable) return Multiply(Colour, Theme.DisabledTint);
        return IsPressed ? Multiply(Colour, Theme.PressedTint) : Colour;
    }
}
