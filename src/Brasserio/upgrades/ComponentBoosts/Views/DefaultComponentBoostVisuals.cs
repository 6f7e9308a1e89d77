/*
 * Builds the boost catalogue's settings from palette colours and named pictures, without keeping
 * any state. Upgrade combines the frames made by Level with the icons made by Icon, Items supplies
 * colours and small rounded sprites, and Tabs makes two pictures per category. Tabs and icons both
 * take their colours from CategoryColours, by category value and by the hundreds of the boost id.
 * Ids without a picture of their own fall back to "Boost".
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Tabs;

namespace Brasserio.Features.ComponentBoosts.Views;

/// <summary>The catalogue's look from the palette: a coloured shape per boost and per category, and a frame that warms with the level.</summary>
public static class DefaultComponentBoostVisuals
{
    // More than any boost has levels.
    private const int LevelLooks = 16;

    /// <summary>
    /// Position is meaning here: the entry at index n colours the category whose numeric value is
    /// n, so reordering the list recolours tabs and icons. Tabs indexes it directly, so a new
    /// category needs an entry here. Icon divides the boost id by 100 and stops at the last entry:
    /// id 203 gives index 2, Steel, and id 900 gives index 5, ClothesPlum.
    /// </summary>
    private static readonly Rgba[] CategoryColours = [Palette.Wall, Palette.FloorWood, Palette.Steel, Palette.ClothesTeal, Palette.Cash, Palette.ClothesPlum];

    /// <summary>
    /// Ordered from the lowest look to the highest; levels past the last step keep the last colour.
    /// </summary>
    private static readonly Rgba[] LevelColours = [Palette.PanelBorder, Palette.CommonLight, Palette.RareLight, Palette.EpicLight, Palette.LegendaryLight];

    /// <summary>
    /// The frames cover levels 0 to 15, one setting per level in rising order, and each boost id in
    /// the enumeration gets one icon.
    /// </summary>
    public static ComponentBoostUpgradeConfig Upgrade() => new(
        Enumerable.Range(0, LevelLooks).Select(Level).ToArray(),
        Enum.GetValues<ComponentBoostId>().Select(id => new ComponentBoostUpgradeConfig.ComponentIconSetting(id, Icon(id))).ToArray());

    public static ComponentBoostUpgradePanelItemsConfig Items() => new(
        new(Palette.Accent, Palette.White, Palette.AccentDark),
        new(Palette.PanelBorder, Palette.Panel, Palette.InkMuted),
        UiSprite.Rounded(Palette.Cash, Theme.CornerSmall / 2f),
        UiSprite.Rounded(Palette.PanelBorder, Theme.CornerSmall / 2f));

    /// <summary>
    /// Both pictures of a tab have the same shape; the second has its colour blended halfway
    /// towards the panel border, so the two differ in tint alone.
    /// </summary>
    public static ComponentBoostUpgradeTabsConfig Tabs() => new(Enum.GetValues<ComponentBoostCategory>()
        .Select(category => new TabsConfig<ComponentBoostCategory>.CategorySetting(category,
            UiSprite.Picture(CategoryPicture(category), CategoryColours[(int)category]),
            UiSprite.Picture(CategoryPicture(category), Rgba.Lerp(CategoryColours[(int)category], Palette.PanelBorder, 0.5f))))
        .ToArray());

    /// <summary>What each category's tab shows: a thing of the kind it sells.</summary>
    public static string CategoryPicture(ComponentBoostCategory category) => category switch
    {
        ComponentBoostCategory.Furniture => "Chair",
        ComponentBoostCategory.BigElectronics => "Fridge",
        ComponentBoostCategory.SmallElectronics => "Phone",
        ComponentBoostCategory.FoodAndDrinks => "Cup",
        ComponentBoostCategory.Decorations => "Plant",
        _ => "Boost",
    };

    /// <summary>What each boost's picture shows: the equipment it improves.</summary>
    public static string BoostPicture(ComponentBoostId id) => id switch
    {
        ComponentBoostId.Tables => "Table",
        ComponentBoostId.Seats => "Chair",
        ComponentBoostId.LobbyDesks => "Bell",
        ComponentBoostId.ChoppingStations => "Knife",
        ComponentBoostId.KitchenCupboards => "Cupboard",
        ComponentBoostId.KitchenOvens => "Oven",
        ComponentBoostId.Vacuums => "Broom",
        ComponentBoostId.Fridges => "Fridge",
        ComponentBoostId.Freezers => "Snowflake",
        ComponentBoostId.ShowCookingTop => "Pan",
        ComponentBoostId.KaraokeMachines => "Music",
        ComponentBoostId.BigGenerators or ComponentBoostId.SmallGenerators => "Battery",
        ComponentBoostId.LobbyPhones => "Phone",
        ComponentBoostId.LobbyComputers => "Computer",
        ComponentBoostId.Sinks => "Sink",
        ComponentBoostId.Ventilation => "Fan",
        ComponentBoostId.BarDrinks => "Wine",
        ComponentBoostId.DiningCondiments => "Sauce",
        ComponentBoostId.ShowCookingFood => "Herbs",
        ComponentBoostId.CafeDrinks => "Cup",
        ComponentBoostId.DiningDrinks => "Lemon",
        ComponentBoostId.DiningPlates => "Plate",
        ComponentBoostId.LobbyDecorations => "Plant",
        ComponentBoostId.BathroomDecorations => "Mirror",
        ComponentBoostId.BarDecorations => "Lamp",
        ComponentBoostId.ShowCookingDecorations => "Flowers",
        ComponentBoostId.KaraokeDecorations => "Ribbon",
        _ => "Boost",
    };

    // Every fifth of the way to the top the frame takes the next rarity's colours.
    private static ComponentBoostUpgradeConfig.LevelSetting Level(int level)
    {
        // Integer division moves to the next colour at levels 2, 5, 8 and 11: level 1 gives 2 / 3
        // = 0, level 2 gives 3 / 3 = 1, and level 15 gives 5, which is held at index 4.
        var colour = LevelColours[Math.Min(LevelColours.Length - 1, (level + 1) / 3)];
        return new(level, UiSprite.Rounded(colour, Theme.Corner), Palette.White, colour, colour.WithAlpha(0.5f));
    }

    // A boost's block of a hundred is its category, which picks the disc's colour under its picture.
    private static UiSprite Icon(ComponentBoostId id) =>
        UiSprite.Picture(BoostPicture(id), CategoryColours[Math.Min(CategoryColours.Length - 1, (int)id / 100)]);
}
