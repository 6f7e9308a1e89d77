using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Logging;
using Brasserio.Services.Localization;

namespace Brasserio.Features.Components.Views;

/// <summary>
/// The component list's look: each kind of component a drawn picture of what it is on a coloured disc, the same in
/// every restaurant, and no two kinds of one room alike.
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

    private static readonly Dictionary<AreaType, string[]> Themes = new(EnumEquality<AreaType>.Instance)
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

    /// <summary>The picture of each kind of component, by its name's term key: what the component is, not where it stands in the list.</summary>
    public static readonly IReadOnlyDictionary<string, string> KindPictures = new Dictionary<string, string>
    {
        ["ComponentAnchor"] = "Badge", ["ComponentAncientVase"] = "Flowers", ["ComponentAquarium"] = "Window", ["ComponentArcadeTable"] = "Computer",
        ["ComponentAthenaStatue"] = "Trophy", ["ComponentAttractions"] = "Ticket", ["ComponentBarTable"] = "Table", ["ComponentBarTop"] = "Wine",
        ["ComponentBathroomSink"] = "Sink", ["ComponentBearIceStatue"] = "Snowflake", ["ComponentBigGenerator"] = "Battery", ["ComponentBooth"] = "Chair",
        ["ComponentBreadOven"] = "Bread", ["ComponentBust"] = "Trophy", ["ComponentCakeBuffet"] = "Plate", ["ComponentChalkboardMenu"] = "Menu",
        ["ComponentChandelier"] = "Lamp", ["ComponentCherryBlossomVase"] = "Flowers", ["ComponentChocolateFountain"] = "Sauce", ["ComponentChoppingStation"] = "Knife",
        ["ComponentComputer"] = "Computer", ["ComponentCondiments"] = "Sauce", ["ComponentCounter"] = "Table", ["ComponentCozyTable"] = "Table",
        ["ComponentCupboards"] = "Cupboard", ["ComponentDartMachine"] = "Star", ["ComponentDecoration"] = "Ribbon", ["ComponentDeepFryer"] = "Pan",
        ["ComponentDesk"] = "Bell", ["ComponentDigitalMenu"] = "Menu", ["ComponentDiscoBall"] = "Music", ["ComponentDjTurntable"] = "Music",
        ["ComponentDragonStatue"] = "Trophy", ["ComponentDrinkCooler"] = "Fridge", ["ComponentDrinks"] = "Cup", ["ComponentDrinksShelf"] = "Wine",
        ["ComponentEntranceBarrier"] = "Ticket", ["ComponentFishBuffet"] = "Plate", ["ComponentFood"] = "Plate", ["ComponentFoodStall"] = "Umbrella",
        ["ComponentFoodTruck"] = "Car", ["ComponentFoodcart"] = "FoodBox01", ["ComponentFreezer"] = "Snowflake", ["ComponentFruitBasket"] = "Lemon",
        ["ComponentGalleonFigure"] = "Badge", ["ComponentGames"] = "Ticket", ["ComponentGenieLamp"] = "Lamp", ["ComponentGoldStatue"] = "Trophy",
        ["ComponentGong"] = "Bell", ["ComponentHandDryer"] = "Fan", ["ComponentHandTowels"] = "Towel", ["ComponentHerbGarden"] = "Herbs",
        ["ComponentJapaneseMasks"] = "Smile", ["ComponentJapaneseScrolls"] = "Recipe", ["ComponentJukebox"] = "Music", ["ComponentKeg"] = "Bucket",
        ["ComponentKimonoRack"] = "Shirt", ["ComponentKitchenSink"] = "Sink", ["ComponentLamps"] = "Lamp", ["ComponentOrientalTapestry"] = "Window",
        ["ComponentOvens"] = "Oven", ["ComponentPackaging"] = "FoodBox02", ["ComponentPaintings"] = "Window", ["ComponentParkingSpaces"] = "Car",
        ["ComponentPartyTable"] = "Table", ["ComponentPhone"] = "Phone", ["ComponentPlates"] = "Plate", ["ComponentPorkKnuckle"] = "Pan",
        ["ComponentPretzel"] = "Bread", ["ComponentPrinter"] = "Computer", ["ComponentProducts"] = "Soap", ["ComponentPromoMaterial"] = "Guide",
        ["ComponentRefrigerator"] = "Fridge", ["ComponentSamuraiSword"] = "Knife", ["ComponentSeat"] = "Chair", ["ComponentSeats"] = "Chair",
        ["ComponentSecurityParking"] = "Badge", ["ComponentShowTop"] = "ChefHat", ["ComponentSledWithPresents"] = "Gift", ["ComponentSmallGenerator"] = "Battery",
        ["ComponentSongs"] = "Music", ["ComponentSpeakers"] = "Music", ["ComponentStalls"] = "Toilet", ["ComponentStatue"] = "Trophy",
        ["ComponentStuffedBear"] = "Heart", ["ComponentSurfboardMenu"] = "Menu", ["ComponentSushiStation"] = "ChefHat", ["ComponentTransportVehicle"] = "Car",
        ["ComponentTrolley"] = "Bucket", ["ComponentTv"] = "Computer", ["ComponentVacuum"] = "Broom", ["ComponentVentilation"] = "Fan",
        ["ComponentWelcomeDrink"] = "Cup", ["ComponentWineCooler"] = "Wine",
    };

    /// <param name="kindsOf">What each component of a room is, by id from 1 (its name's term key); null for a room without names.</param>
    public static ComponentVisualsConfig Create(ILogger logger, Func<AreaType, IReadOnlyList<string>?> kindsOf) => new(
        new(Palette.Warning, Palette.Panel, Palette.PanelBorder, Palette.White, Palette.White, Palette.DisabledTint),
        new(Palette.Gems, Palette.Panel, Palette.PanelBorder, Palette.White, Palette.White, Palette.DisabledTint),
        Palette.Cash, Palette.InkMuted,
        Enum.GetValues<AreaType>().Select(area => new ComponentVisualsConfig.AreaSetting(area, Icons(area, kindsOf(area)))).ToArray(),
        logger);

    /// <summary>The look of a restaurant's rooms, each component's picture chosen by what the text catalogue names it.</summary>
    public static ComponentVisualsConfig Create(ILogger logger, RestaurantId restaurant) => Create(logger, area => LocalizationService.ComponentKinds(area, restaurant));

    // Components of one kind share a picture and a disc; two kinds of a room never share both: kinds that are alike
    // (a big and a small generator) show the same picture on discs of their own, a kind without a picture of its own
    // takes the room's next free one. A room without names hands its pictures out in the room's own order.
    private static ComponentVisualsConfig.ComponentSetting[] Icons(AreaType area, IReadOnlyList<string>? kinds)
    {
        var pictures = (Themes.TryGetValue(area, out var theme) ? theme : []).Concat(RoomPictures).Distinct().ToArray();
        if (kinds is null)
            return pictures.Select((picture, i) => new ComponentVisualsConfig.ComponentSetting(UiSprite.Picture(picture, IconColours[i % IconColours.Length])))
                .ToArray();
        var byKind = new Dictionary<string, UiSprite>();
        var taken = new HashSet<string>();
        var next = 0;
        return kinds.Select(kind =>
        {
            if (!byKind.TryGetValue(kind, out var sprite))
            {
                if (!KindPictures.TryGetValue(kind, out var picture))
                {
                    while (taken.Contains(pictures[next])) next++;
                    picture = pictures[next];
                }
                taken.Add(picture);
                byKind[kind] = sprite = UiSprite.Picture(picture, IconColours[byKind.Count % IconColours.Length]);
            }
            return new ComponentVisualsConfig.ComponentSetting(sprite);
        }).ToArray();
    }
}
