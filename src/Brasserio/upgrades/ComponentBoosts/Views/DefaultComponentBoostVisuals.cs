using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Tabs;

namespace Brasserio.Features.ComponentBoosts.Views;

/// <summary>The catalogue's look from the palette: a coloured shape per boost and per category, and a frame that warms with the level.</summary>
public static class DefaultComponentBoostVisuals
{
    // More than any boost has levels.
    private const int LevelLooks = 16;

    private static readonly Rgba[] CategoryColours = [Palette.Wall, Palette.FloorWood, Palette.Steel, Palette.ClothesTeal, Palette.Cash, Palette.ClothesPlum];

    private static readonly Rgba[] LevelColours = [Palette.PanelBorder, Palette.CommonLight, Palette.RareLight, Palette.EpicLight, Palette.LegendaryLight];

    public static ComponentBoostUpgradeConfig Upgrade() => new(
        Enumerable.Range(0, LevelLooks).Select(Level).ToArray(),
        Enum.GetValues<ComponentBoostId>().Select(id => new ComponentBoostUpgradeConfig.ComponentIconSetting(id, Icon(id))).ToArray());

    public static ComponentBoostUpgradePanelItemsConfig Items() => new(
        new(Palette.Accent, Palette.White, Palette.AccentDark),
        new(Palette.PanelBorder, Palette.Panel, Palette.InkMuted),
        UiSprite.Rounded(Palette.Cash, Theme.CornerSmall / 2f),
        UiSprite.Rounded(Palette.PanelBorder, Theme.CornerSmall / 2f));

    public static ComponentBoostUpgradeTabsConfig Tabs() => new(Enum.GetValues<ComponentBoostCategory>()
        .Select(category => new TabsConfig<ComponentBoostCategory>.CategorySetting(category,
            UiSprite.Rounded(CategoryColours[(int)category], Theme.CornerSmall), UiSprite.Circle(CategoryColours[(int)category])))
        .ToArray());

    // Every fifth of the way to the top the frame takes the next rarity's colours.
    private static ComponentBoostUpgradeConfig.LevelSetting Level(int level)
    {
        var colour = LevelColours[Math.Min(LevelColours.Length - 1, (level + 1) / 3)];
        return new(level, UiSprite.Rounded(colour, Theme.Corner), Palette.White, colour, colour.WithAlpha(0.5f));
    }

    // A boost's block of a hundred picks the colour, its place in the block the shape.
    private static UiSprite Icon(ComponentBoostId id)
    {
        var colour = CategoryColours[Math.Min(CategoryColours.Length - 1, (int)id / 100)];
        return (int)id % 2 == 0 ? UiSprite.Rounded(colour, Theme.CornerSmall) : UiSprite.Circle(colour);
    }
}
