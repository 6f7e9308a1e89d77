using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Rooms;

namespace Brasserio.Features.Components.Views;

/// <summary>The component list's look: one coloured shape per component, the same for every restaurant.</summary>
public static class DefaultComponentVisuals
{
    // More than any area has components.
    private const int IconsPerArea = 16;

    private static readonly Rgba[] IconColours =
        [Palette.Accent, Palette.Cash, Palette.ClothesTeal, Palette.Warning, Palette.ClothesPlum, Palette.GuestClothes, Palette.ClothesRed, Palette.HairBrown];

    public static ComponentVisualsConfig Create() => new(
        new(Palette.Warning, Palette.Panel, Palette.PanelBorder, Palette.White, Palette.White, Palette.DisabledTint),
        new(Palette.Gems, Palette.Panel, Palette.PanelBorder, Palette.White, Palette.White, Palette.DisabledTint),
        Palette.Cash, Palette.InkMuted,
        Enum.GetValues<AreaType>().Select(area => new ComponentVisualsConfig.AreaSetting(area,
            Enumerable.Range(0, IconsPerArea).Select(i => new ComponentVisualsConfig.ComponentSetting(Icon(i))).ToArray())).ToArray());

    private static UiSprite Icon(int index)
    {
        var colour = IconColours[index % IconColours.Length];
        return index / IconColours.Length % 2 == 0 ? UiSprite.Circle(colour) : UiSprite.Rounded(colour, Theme.CornerSmall);
    }
}
