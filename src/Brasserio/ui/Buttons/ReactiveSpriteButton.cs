/*
 * Turns the engine's pointer callbacks on an image into the three streams of IButton. A press sets
 * the pressed flag and emits, and lifting or leaving clears the flag. A click goes to one of two
 * streams, chosen by Interactable at that moment.
 */
using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;
using R3;

namespace Brasserio.Features.Buttons;

/// <summary>A bare tappable image that is not an engine button: no look for its flags, no drag handling.</summary>
public class ReactiveSpriteButton : UiImage, IButton, IPointerHandler
{
    private readonly Subject<Unit> _onnButtonPressed = new();
    private readonly Subject<Unit> _onButtonClicked = new();
    private readonly Subject<Unit> _onInactiveButtonClicked = new();

    public ReactiveSpriteButton(string name = "", UiSprite? sprite = null) : base(name, sprite)
    {
        // The streams live as long as the node, so nothing should be expected from them once it is
        // destroyed.
        Destroyed += _ =>
        {
            _onnButtonPressed.Dispose();
            _onButtonClicked.Dispose();
            _onInactiveButtonClicked.Dispose();
        };
    }

    public bool Interactable { get; set; } = true;
    public bool IsButtonPressed { get; private set; }

    public Observable<Unit> OnButtonPressed() => _onnButtonPressed;
    public Observable<Unit> OnButtonClicked() => _onButtonClicked;
    public Observable<Unit> OnInactiveButtonClicked() => _onInactiveButtonClicked;

    /// <summary>
    /// Interactable is not checked here: a disabled button still reports its press.
    /// </summary>
    void IPointerHandler.OnPointerDown(PointerEvent e)
    {
        IsButtonPressed = true;
        _onnButtonPressed.OnNext(Unit.Default);
    }

    void IPointerHandler.OnPointerUp(PointerEvent e) => IsButtonPressed = false;

    void IPointerHandler.OnPointerExit(PointerEvent e) => IsButtonPressed = false;

    /// <summary>
    /// With Interactable false a click reaches only OnInactiveButtonClicked, never both streams.
    /// </summary>
    void IPointerHandler.OnPointerClick(PointerEvent e) =>
        (Interactable ? _onButtonClicked : _onInactiveButtonClicked).OnNext(Unit.Default);
}
