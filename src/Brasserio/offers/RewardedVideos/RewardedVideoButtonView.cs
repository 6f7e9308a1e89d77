/*
 * Wraps a main button, its label and optional extra buttons behind the view interface that a
 * button controller drives. Clicks from the whole group arrive as one stream, and interactability
 * is passed to each button. Text and colour go to the main button alone, where painting swaps
 * between a default and an override colour.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using R3;

namespace Brasserio.Features.RewardedVideos;

/// <summary>
/// An existing button and its label, made a placement's video button: its colour tells a claim from a video, and
/// further buttons may act like it.
/// </summary>
public sealed class RewardedVideoButtonView : IRewardedVideoButtonView
{
    private readonly ReactiveButton _button;
    private readonly UiText _label;
    /// <summary>
    /// Over copies this from the sprite when the view is built, so a button already painted in the
    /// claim colour would keep that as its default.
    /// </summary>
    private readonly Rgba _defaultColor;
    private readonly Rgba _overrideColor;
    private readonly ButtonView? _buttonView;
    private readonly IReadOnlyList<ReactiveButton> _extraActivateButtons;

    public RewardedVideoButtonView(AdLocation adLocation, ReactiveButton button, UiText label, Rgba defaultColor, Rgba overrideColor,
        ButtonView? buttonView = null, IReadOnlyList<ReactiveButton>? extraActivateButtons = null)
    {
        AdLocation = adLocation;
        _button = button;
        _label = label;
        _defaultColor = defaultColor;
        _overrideColor = overrideColor;
        _buttonView = buttonView;
        _extraActivateButtons = extraActivateButtons ?? [];
        // With two extra buttons, three click streams merge into one, and a subscriber cannot tell
        // which button was pressed.
        OnButtonClicked = _extraActivateButtons.Count == 0
            ? button.OnButtonClicked()
            : Observable.Merge([button.OnButtonClicked(), .. _extraActivateButtons.Select(b => b.OnButtonClicked())]);
    }

    /// <summary>The default colour when the button's sprite gives it.</summary>
    public static RewardedVideoButtonView Over(AdLocation adLocation, ReactiveButton button, UiText label) =>
        new(adLocation, button, label, button.Sprite.Colour, Theme.ButtonClaim);

    public Observable<Unit> OnButtonClicked { get; }
    public AdLocation AdLocation { get; }
    public ReactiveButton Button => _button;
    public string ButtonText { get => _label.Text; set => _label.Text = value; }

    public bool IsInteractable
    {
        set
        {
            // Extra buttons follow the main one, so none stays clickable while the offer is
            // unavailable.
            _button.Interactable = value;
            foreach (var extra in _extraActivateButtons) extra.Interactable = value;
        }
    }

    /// <summary>The colour the button is painted in now.</summary>
    public Rgba Colour => _button.Sprite.Colour;

    public void SetOverrideInteractableButtonColor() => Paint(_overrideColor);

    public void ResetButtonColors() => Paint(_defaultColor);

    private void Paint(Rgba colour)
    {
        // The copy changes only the colour and keeps the sprite's other values; a ButtonView, when
        // given, gets the same colour for its interactable state.
        _button.Sprite = _button.Sprite with { Colour = colour };
        if (_buttonView is not null) _buttonView.InteractableColor = colour;
    }
}
