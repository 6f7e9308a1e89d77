using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;

namespace Brasserio.Packages.UiComponents;

/// <summary>
/// A sliding on/off switch: a knob that slides along its container, after which the track takes the on or
/// off colour and the button the active or inactive sprite. The knob is anchored at the container's left
/// edge with its pivot on its own left edge.
/// </summary>
public sealed class ToggleComponent
{
    private readonly TweenEngine _tweens;
    private readonly UiButton _button;
    private readonly UiImage _buttonImage;
    private readonly UiImage _toggleImage;
    private readonly ToggleLook _look;
    private readonly float _slideDuration;
    private readonly UiNode _toggleContainer;
    private readonly UiNode _toggleButton;
    private bool _isOnState;
    private Sequence? _onTween;
    private Sequence? _offTween;

    public ToggleComponent(TweenEngine tweens, UiButton button, UiImage buttonImage, UiImage toggleImage, UiNode toggleContainer,
        UiNode toggleButton, ToggleLook look, float slideDuration)
    {
        _tweens = tweens ?? throw new ArgumentNullException(nameof(tweens));
        _button = button ?? throw new ArgumentNullException(nameof(button));
        _buttonImage = buttonImage ?? throw new ArgumentNullException(nameof(buttonImage));
        _toggleImage = toggleImage ?? throw new ArgumentNullException(nameof(toggleImage));
        _toggleContainer = toggleContainer ?? throw new ArgumentNullException(nameof(toggleContainer));
        _toggleButton = toggleButton ?? throw new ArgumentNullException(nameof(toggleButton));
        _look = look ?? throw new ArgumentNullException(nameof(look));
        if (slideDuration < 0) throw new ArgumentOutOfRangeException(nameof(slideDuration));
        _slideDuration = slideDuration;
        Interactable = _button.Interactable;
    }

    public UiButton Button => _button;

    public bool Interactable
    {
        get => _button.Interactable;
        set
        {
            _button.Interactable = value;
            _buttonImage.Colour = value ? _look.InteractableButtonColor : _look.NonInteractableButtonColor;
        }
    }

    public bool IsOn
    {
        get => _isOnState;
        set
        {
            if (value != _isOnState) PlayToggleTween(value);
            _isOnState = value;
        }
    }

    /// <summary>Slides towards the state from the opposite end, whatever the state is now.</summary>
    public void PlayToggleTween(bool value)
    {
        // Only one slide at a time: a half-played slide the other way would fight this one for the knob.
        (value ? _offTween : _onTween)?.Pause();
        var tween = value ? _onTween ??= MakeSlide(true) : _offTween ??= MakeSlide(false);
        tween.Restart();
    }

    private Sequence MakeSlide(bool on)
    {
        var slide = _tweens.To(() => 0f, progress =>
        {
            float from = on ? 0f : OnPosition(), to = on ? OnPosition() : 0f;
            _toggleButton.AnchoredPosition = _toggleButton.AnchoredPosition with { X = float.Lerp(from, to, progress) };
        }, 1f, _slideDuration).SetFrom(0f);
        var sequence = _tweens.Sequence();
        sequence.Append(slide).AppendCallback(() =>
        {
            _toggleImage.Colour = on ? _look.OnColor : _look.OffColor;
            _buttonImage.Sprite = on ? _look.ActiveSprite : _look.InactiveSprite;
        });
        sequence.SetAutoKill(false);
        sequence.SetLink(_button);
        sequence.Pause();
        return sequence;
    }

    private float OnPosition() => _toggleContainer.LayoutRect.Width - _toggleButton.LayoutRect.Width;
}
