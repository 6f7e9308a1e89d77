using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;
using Brasserio.Services.Audio;
using R3;

namespace Brasserio.Features.Buttons;

/// <summary>
/// The engine button with streams: presses, taps while interactable, taps while not. A finger that lands
/// on the button and then drags never clicks it; drags are handed on to whoever listens, and with no listener to
/// the list around the button, so that a list of buttons scrolls whichever row the drag starts on.
/// </summary>
public class ReactiveButton : UiButton, ICommandBindableButton, IDragHandler
{
    private readonly Subject<Unit> _onnButtonPressed = new();
    private readonly Subject<Unit> _onButtonClicked = new();
    private readonly Subject<Unit> _onInactiveButtonClicked = new();
    private readonly List<IDragHandler> _dragListeners = new();
    private UiSprite? _inactiveButtonSprite;
    private bool _dragStarted;
    private IDragHandler? _list;

    public ReactiveButton(string name = "", UiSprite? sprite = null, UiSprite? inactiveButtonSprite = null) : base(name, sprite)
    {
        _inactiveButtonSprite = inactiveButtonSprite;
        PointerDown += _ => _onnButtonPressed.OnNext(Unit.Default);
        Clicked += () =>
        {
            if (!_dragStarted) SoundEffectService.Play(ClickSound);
            Tap(_onButtonClicked);
        };
        InactiveClicked += () => Tap(_onInactiveButtonClicked);
        InteractableChanged += ShowInteractableSprite;
        Destroyed += _ =>
        {
            _onnButtonPressed.Dispose();
            _onButtonClicked.Dispose();
            _onInactiveButtonClicked.Dispose();
        };
    }

    /// <summary>Shown in place of the sprite while the button cannot be used; none keeps the sprite.</summary>
    public UiSprite? InactiveButtonSprite
    {
        get => _inactiveButtonSprite;
        set
        {
            _inactiveButtonSprite = value;
            ShowInteractableSprite(Interactable);
        }
    }

    /// <summary>Played on each tap while interactable; <see cref="SoundEffectId.None"/> keeps the button quiet.</summary>
    public SoundEffectId ClickSound { get; set; } = SoundEffectId.ButtonDefault;

    public bool IsButtonPressed => IsPressed;
    public UiButton AsCommandBindable => this;

    /// <summary>A drag began on the button.</summary>
    public event Action? DragStarted;

    public Observable<Unit> OnButtonPressed() => _onnButtonPressed;
    public Observable<Unit> OnButtonClicked() => _onButtonClicked;
    public Observable<Unit> OnInactiveButtonClicked() => _onInactiveButtonClicked;

    /// <summary>The current flag on subscription, then each change as the frames sample it.</summary>
    public Observable<bool> OnInteractableChanged(FrameProvider frames) =>
        Observable.EveryValueChanged(this, button => button.Interactable, frames);

    /// <summary>Receives the drags that start on this button.</summary>
    public void AddDragListener(IDragHandler listener) => _dragListeners.Add(listener);

    void IDragHandler.OnBeginDrag(PointerEvent e)
    {
        _dragStarted = true;
        DragStarted?.Invoke();
        // Looked up at each drag: a list's rows are moved and rebuilt while it is shown.
        _list = _dragListeners.Count == 0 ? Parent?.FindInParents<UiScrollView>() : null;
        _list?.OnBeginDrag(e);
        foreach (var listener in _dragListeners) listener.OnBeginDrag(e);
    }

    void IDragHandler.OnDrag(PointerEvent e)
    {
        _list?.OnDrag(e);
        foreach (var listener in _dragListeners) listener.OnDrag(e);
    }

    void IDragHandler.OnEndDrag(PointerEvent e)
    {
        _dragStarted = false;
        _list?.OnEndDrag(e);
        _list = null;
        foreach (var listener in _dragListeners) listener.OnEndDrag(e);
    }

    private void Tap(Subject<Unit> stream)
    {
        if (_dragStarted) return;
        stream.OnNext(Unit.Default);
    }

    private void ShowInteractableSprite(bool interactable) => OverrideSprite = interactable ? null : _inactiveButtonSprite;
}
