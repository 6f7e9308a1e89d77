/*
 * Holds two frame colours and picks one by whether a tile is selected; Default marks the selected
 * tile with the accent colour.
 */
using Brasserio.Engine;

namespace Brasserio.Features.Customization.Skins;

/// <summary>The frame colours of the editor's item tiles.</summary>
public sealed record AvatarCustomizationSlotsConfig(Rgba SelectedFrameColor, Rgba UnselectedFrameColor)
{
    public static readonly AvatarCustomizationSlotsConfig Default = new(Palette.Accent, Palette.PanelBorder);

    public Rgba GetFrameColor(bool isSelected) => isSelected ? SelectedFrameColor : UnselectedFrameColor;
}
