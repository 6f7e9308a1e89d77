/*
 * Describes a button's colour changes as three separate groups, for texts, for images and for the
 * button as a whole. Each group has its own switch, and the switches start false, so a caller such
 * as PanelFooterButton sets the switch along with the list and colours.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Buttons;

/// <summary>Which parts of a button change colour with its interactable flag, and to what.</summary>
public sealed record ButtonViewStyle
{
    public bool ExchangeTextColors { get; init; }
    public IReadOnlyList<UiText> Texts { get; init; } = [];
    public Rgba InteractableTextColor { get; init; } = Theme.TextOnButton;
    public Rgba UninteractableTextColor { get; init; } = Theme.TextMuted;
    public bool ExchangeImageColors { get; init; }
    public IReadOnlyList<UiImage> Images { get; init; } = [];
    public Rgba InteractableIconColor { get; init; } = Palette.White;
    public Rgba UninteractableIconColor { get; init; } = Theme.DisabledTint;
    /// <summary>
    /// Unlike the text and image groups, this one names no targets.
    /// </summary>
    public bool ExchangeColors { get; init; }
    public Rgba InteractableColor { get; init; } = Palette.White;
    public Rgba UninteractableColor { get; init; } = Theme.DisabledTint;
}
