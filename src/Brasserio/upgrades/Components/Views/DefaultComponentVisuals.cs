using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.Components.Views;

/// <summary>
/// The component list's look, the same for every restaurant: each component of a room a drawn picture of its own on
/// a coloured disc. A room's list starts with the pictures that fit it and goes on through every other room picture,
/// so no two components of one room share a picture.
/// </summary>
public static class DefaultComponentVisuals
{
    // Each far from both selection colours (yellow, and purple for premium), so a chosen row never swallows its disc.
    private static readonly Rgba[] IconColours =
        [Palette.ClothesRed, Palette.Cash, Palette.ClothesTeal, Palette.Charcoal, Palette.ClothesPink, Palette.Denim, Palette.HairBrown, Palette.ClothesNavy];

    /// <summary>Every picture a room's component may show, in the order a room without a theme takes them.</summary>
    public static readonly string[] RoomPictures =
    [
        "Star", "Heart", "Smile", "Lamp", "Flowers", "Plant", "Window", "Chair", "Music", "Cup", "Plate", "Napkin", "Menu", "Wine", "Lemon",
        "Bread", "Herbs", "Knife", "Apron", "Sauce", "Pan", "ChefHat", "Whisk", "Recipe", "Oven", "Fridge", "Sink", "Dishwasher", "Truffle",
        "Critic", "Guide", "Ribbon", "Umbrella", "Trophy", "Ticket", "Badge", "Hourglass", "Gift", "Snowflake", "Toilet", "Soap", "Mirror",
        "Towel", "Broom", "Bucket", "Battery", "Car", "Bell", "Fan", "Phone", "Computer",
    ];

    private static readonly Dictionary<AreaType, string[]> Themes = new()
    {
        [AreaType.Dining] = ["Chair", "Plate", "Cup", "Wine", "Napkin", "Menu", "Lamp", "Flowers", "Lemon", "Umbrella"],
        [AreaType.Cleaning] = ["Broom", "Bucket", "Dishwasher", "Soap", "Towel", "Fan", "Sink"],
        [AreaType.Kitchen] = ["Oven", "Knife", "Fridge", "Pan", "Whisk", "Sink", "Fan", "Herbs", "ChefHat", "Snowflake", "Sauce", "Recipe", "Bread", "Apron"],
        [AreaType.Parking] = ["Car", "Ticket", "Lamp"],
        [AreaType.Lobby] = ["Bell", "Computer", "Phone", "Menu", "Chair", "Plant", "Music", "Lamp", "Window", "Star", "Critic", "Guide"],
        [AreaType.Power] = ["Battery", "Fan", "Lamp", "Hourglass"],
        [AreaType.Office] = ["Computer", "Phone", "Chair", "Lamp", "Plant", "Recipe"],
        [AreaType.Bathroom] = ["Toilet", "Plant", "Sink", "Soap", "Mirror", "Towel", "Fan", "Flowers", "Lamp", "Bucket", "Broom", "Napkin"],
        [AreaType.Delivery] = ["Oven", "Fridge", "Snowflake", "Bread", "Cup", "Phone", "Computer", "Car", "Ticket", "Gift", "Fan", "Flowers", "Pan"],
        [AreaType.Entertainment1] = ["Music", "Wine", "Cup", "Lamp", "Chair", "Star", "Trophy", "Ticket"],
        [AreaType.Entertainment2] = ["Music", "Cup", "Lamp", "Chair", "Heart", "Smile", "Ticket", "Trophy"],
        [AreaType.Entertainment3] = ["Music", "Lamp", "Star", "Chair", "Flowers", "Cup", "Ticket", "Badge"],
        [AreaType.Entertainment4] = ["Music", "Chair", "Lamp", "Cup", "Star", "Heart", "Trophy", "Ribbon"],
    };

    public static ComponentVisualsConfig Create(ILogger logger) => new(
        new(Palette.Warning, Palette.Panel, Palette.PanelBorder, Palette.White, Palette.White, Palette.DisabledTint),
        new(Palette.Gems, Palette.Panel, Palette.PanelBorder, Palette.White, Palette.White, Palette.DisabledTint),
        Palette.Cash, Palette.InkMuted,
        Enum.GetValues<AreaType>().Select(area => new ComponentVisualsConfig.AreaSetting(area, Icons(area))).ToArray(),
        logger);

    private static ComponentVisualsConfig.ComponentSetting[] Icons(AreaType area) =>
        (Themes.TryGetValue(area, out var theme) ? theme : []).Concat(RoomPictures).Distinct()
            .Select((picture, i) => new ComponentVisualsConfig.ComponentSetting(UiSprite.Picture(picture, IconColours[i % IconColours.Length])))
            .ToArray();
}
