/*
 * Pairs a check box with a separate label so that enabling or disabling the box recolours the
 * label too. The box holds the state: IsOn and Interactable read from it, and setting Interactable
 * also picks one of the two label colours.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Packages.UiComponents;

/// <summary>A check box whose label greys out with it.</summary>
public sealed class CheckBoxInteractivityComponent
{
    private readonly Rgba _interactableTextColor;
    private readonly Rgba _nonInteractableTextColor;
    private readonly UiText _checkBoxText;
    private readonly CheckBoxToggle _checkbox;

    public CheckBoxInteractivityComponent(CheckBoxToggle checkbox, UiText checkBoxText, Rgba interactableTextColor, Rgba nonInteractableTextColor)
    {
        _checkbox = checkbox ?? throw new ArgumentNullException(nameof(checkbox));
        _checkBoxText = checkBoxText ?? throw new ArgumentNullException(nameof(checkBoxText));
        _interactableTextColor = interactableTextColor;
        _nonInteractableTextColor = nonInteractableTextColor;
        // Writes the box's own state back through the setter, which gives the label its matching
        // colour from the start.
        Interactable = _checkbox.Interactable;
    }

    public CheckBoxToggle Checkbox => _checkbox;

    public bool IsOn
    {
        get => _checkbox.IsOn;
        set => _checkbox.IsOn = value;
    }

    /// <summary>
    /// Change the state here rather than on Checkbox, since the label is recoloured only by this
    /// setter.
    /// </summary>
    public bool Interactable
    {
        get => _checkbox.Interactable;
        set
        {
            _checkbox.Interactable = value;
            _checkBoxText.Colour = value ? _interactableTextColor : _nonInteractableTextColor;
        }
    }
}
