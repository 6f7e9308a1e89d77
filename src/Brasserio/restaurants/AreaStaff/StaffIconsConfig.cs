using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Services.Localization;

namespace Brasserio.Features.AreaStaff;

/// <summary>A restaurant's staff icons: the first row of a staff type is its icon.</summary>
public sealed class StaffIconsConfig : IStaffIconsConfig
{
    // What an entertainer is drawn doing for a room the restaurant has not got: it is never shown, but every type has an icon.
    private const string AnyAct = "Singer";

    private readonly IReadOnlyList<IconSetting> _iconSettings;

    public StaffIconsConfig(IReadOnlyList<IconSetting> iconSettings) => _iconSettings = iconSettings;

    /// <summary>The first restaurant's staff.</summary>
    public static StaffIconsConfig Default { get; } = For(RestaurantId.Diner);

    /// <summary>
    /// Every staff type as a picture of its own on a disc of its colour, the waiter in the dark uniform the restaurant
    /// dresses them in; an entertainer is drawn at the act of the room the restaurant has in that place.
    /// </summary>
    public static StaffIconsConfig For(RestaurantId restaurantId) => new(
    [
        new(StaffType.Waiter, UiSprite.Picture("Waiter", Palette.StaffUniform)),
        new(StaffType.Cleaner, UiSprite.Picture("Cleaner", Palette.ClothesTeal)),
        new(StaffType.Chef, UiSprite.Picture("Chef", Palette.Accent)),
        new(StaffType.Host, UiSprite.Picture("Host", Palette.ClothesPlum)),
        new(StaffType.Entertainer1, UiSprite.Picture(ActOf(restaurantId, AreaType.Entertainment1), Palette.ClothesPink)),
        new(StaffType.Entertainer2, UiSprite.Picture(ActOf(restaurantId, AreaType.Entertainment2), Palette.ClothesMustard)),
        new(StaffType.Entertainer3, UiSprite.Picture(ActOf(restaurantId, AreaType.Entertainment3), Palette.ClothesRed)),
        new(StaffType.Entertainer4, UiSprite.Picture(ActOf(restaurantId, AreaType.Entertainment4), Palette.ClothesNavy)),
        new(StaffType.DeliveryWorker, UiSprite.Picture("DeliveryWorker", Palette.GuestClothesAlt)),
    ]);

    /// <summary>The picture of the act the room's name tells, or null for a room whose act has no picture yet.</summary>
    public static string? ActPicture(string roomNameKey) => roomNameKey switch
    {
        "AreaNameBar" or "AreaNameMilkshakeBar" => "Bartender",
        "AreaNameCozyCafe" or "AreaNameCafe" or "AreaNameTeaRoom" => "Barista",
        "AreaNameArcade" => "ArcadeHost",
        "AreaNameShowCooking" or "AreaNameSushiBar" => "ShowChef",
        "AreaNameKaraoke" or "AreaNameLounge" => "Singer",
        "AreaNamePartyIgloo" or "AreaNameBeachParty" => "DJ",
        "AreaNameChristmasMarket" or "AreaNameFoodCourt" => "FoodVendor",
        "AreaNameFishGrillery" => "GrillCook",
        "AreaNameRusticBakery" => "Baker",
        _ => null,
    };

    private static string ActOf(RestaurantId restaurantId, AreaType room) =>
        LocalizationService.EntertainmentAreaNameKey(restaurantId, room) is { } key ? ActPicture(key) ?? AnyAct : AnyAct;

    public UiSprite GetStaffIcon(StaffType staffType)
    {
        foreach (var setting in _iconSettings)
            if (setting.StaffType == staffType) return setting.Icon;
        throw new ArgumentException($"No icon setting found for staff type: {staffType}", nameof(staffType));
    }

    public sealed record IconSetting(StaffType StaffType, UiSprite Icon);
}
