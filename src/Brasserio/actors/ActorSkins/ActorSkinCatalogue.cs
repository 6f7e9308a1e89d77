/*
 * Builds the ActorSkinConfig from the outfit tables below. Create first adds the people and cars
 * to one SkeletonData, then hands their names to repositories for each actor kind, staff kind,
 * manager and legendary card. Names are the only link between the two sides, so a name given to a
 * repository has to match one added to the skeleton. Managers and legendary characters have no
 * named rows; Dress makes their looks from the wardrobe.
 */
using Brasserio.Engine;
using Brasserio.Engine.Skeletons;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Cards;
using Brasserio.Features.Managers;
using Brasserio.Features.Restaurants;
using Brasserio.Services.Device;
using static Brasserio.Features.ActorSkins.ActorSkinConfig;

namespace Brasserio.Features.ActorSkins;

/// <summary>The game's skins: who wears what, in which restaurant, and which cars they drive.</summary>
public static class ActorSkinCatalogue
{
    /// <summary>The player's avatar before it has been customized.</summary>
    public const string DefaultAvatarSkin = "Avatar01";

    /// <summary>
    /// Create takes the names from this table, so a new row joins the Diner's guests without
    /// further change. Restaurants that have no customer repository of their own draw from these
    /// guests too.
    /// </summary>
    private static readonly (string Name, Rgba Clothes, Rgba Hair, Rgba Accent, Rgba Tone)[] Guests =
    [
        ("Guest01", Palette.GuestClothes, Palette.HairDark, Palette.Porcelain, Palette.Skin),
        ("Guest02", Palette.GuestClothesAlt, Palette.HairBlond, Palette.ClothesMustard, Palette.SkinLight),
        ("Guest03", Palette.ClothesRed, Palette.HairBrown, Palette.Porcelain, Palette.SkinTan),
        ("Guest04", Palette.ClothesTeal, Palette.HairRed, Palette.ClothesNavy, Palette.SkinLight),
        ("Guest05", Palette.ClothesMustard, Palette.HairDark, Palette.ClothesRed, Palette.SkinDark),
        ("Guest06", Palette.ClothesPlum, Palette.HairGrey, Palette.Porcelain, Palette.Skin),
        ("Guest07", Palette.ClothesNavy, Palette.HairBrown, Palette.ClothesTeal, Palette.SkinTan),
        ("Guest08", Palette.ClothesPink, Palette.HairDark, Palette.Porcelain, Palette.SkinLight),
    ];

    // Alpine guests come in winter wear.
    private static readonly (string Name, Rgba Clothes, Rgba Hair, Rgba Accent, Rgba Tone)[] AlpineGuests =
    [
        ("AlpineGuest01", Palette.ClothesRed, Palette.Porcelain, Palette.Porcelain, Palette.SkinLight),
        ("AlpineGuest02", Palette.ClothesNavy, Palette.ClothesMustard, Palette.Porcelain, Palette.Skin),
        ("AlpineGuest03", Palette.GuestClothesAlt, Palette.ClothesRed, Palette.Porcelain, Palette.SkinTan),
    ];

    /// <summary>
    /// A row here only adds the look to the skeleton. To be worn, its name must also stand in one
    /// of the Diner lists in Create.
    /// </summary>
    private static readonly (string Name, Rgba Clothes, Rgba Hair, Rgba Accent, Rgba Tone)[] Staff =
    [
        ("Waiter01", Palette.StaffUniform, Palette.HairDark, Palette.Porcelain, Palette.Skin),
        ("Waiter02", Palette.StaffUniform, Palette.HairBlond, Palette.Porcelain, Palette.SkinTan),
        ("Cleaner01", Palette.ClothesTeal, Palette.HairBrown, Palette.ClothesMustard, Palette.SkinDark),
        ("Cleaner02", Palette.ClothesTeal, Palette.HairRed, Palette.ClothesMustard, Palette.SkinLight),
        ("Chef01", Palette.ChefUniform, Palette.HairDark, Palette.ClothesRed, Palette.Skin),
        ("Chef02", Palette.ChefUniform, Palette.HairGrey, Palette.ClothesRed, Palette.SkinTan),
        ("Host01", Palette.Accent, Palette.HairBrown, Palette.Porcelain, Palette.SkinLight),
        ("Bartender01", Palette.StaffUniform, Palette.HairRed, Palette.ClothesRed, Palette.Skin),
        ("Entertainer01", Palette.ClothesPlum, Palette.HairBlond, Palette.Warning, Palette.SkinDark),
        ("Courier01", Palette.ClothesMustard, Palette.HairDark, Palette.StaffUniform, Palette.SkinTan),
        ("Influencer01", Palette.ClothesPink, Palette.HairBlond, Palette.Warning, Palette.SkinLight),
        ("OfficeManager01", Palette.ClothesNavy, Palette.HairGrey, Palette.Porcelain, Palette.Skin),
        (DefaultAvatarSkin, Palette.Accent, Palette.HairBrown, Palette.Porcelain, Palette.Skin),
    ];

    /// <summary>Managers and legendary characters: one look each, from this wardrobe in turn.</summary>
    private static readonly (Rgba Clothes, Rgba Hair, Rgba Tone)[] Wardrobe =
    [
        (Palette.ClothesNavy, Palette.HairGrey, Palette.Skin), (Palette.ClothesPlum, Palette.HairDark, Palette.SkinTan),
        (Palette.ClothesTeal, Palette.HairBlond, Palette.SkinLight), (Palette.ClothesRed, Palette.HairBrown, Palette.SkinDark),
        (Palette.ClothesMustard, Palette.HairRed, Palette.Skin), (Palette.GuestClothes, Palette.HairDark, Palette.SkinLight),
    ];

    /// <summary>
    /// Paints go to cars by position, so reordering or inserting one repaints the cars after it.
    /// </summary>
    private static readonly Rgba[] CarPaints =
    [
        Palette.ClothesRed, Palette.GuestClothes, Palette.CarSilver, Palette.ClothesMustard, Palette.GuestClothesAlt,
        Palette.CarBlack, Palette.ClothesTeal, Palette.Porcelain, Palette.ClothesPlum, Palette.Accent,
        Palette.ClothesNavy, Palette.ClothesPink, Palette.Warning, Palette.Cash, Palette.Gems,
    ];

    public static ActorSkinConfig Create(IRandomNumberService random)
    {
        // One skeleton collects every look. Dress adds to it further down, so the config is built
        // last.
        var skeleton = new SkeletonData();
        foreach (var (name, clothes, hair, accent, tone) in Guests.Concat(AlpineGuests).Concat(Staff)) skeleton.AddPerson(name, clothes, hair, accent, tone);
        // Car names are the enum's member names in ascending order of value. The order matters
        // twice: it decides each car's paint, and the first ten become the guests' cars, so the
        // enum needs at least ten members.
        var cars = Enum.GetValues<VehicleSkin>().Select(car => car.ToString()).ToArray();
        // The remainder starts the paints over when they run out: with fifteen paints, the car at
        // index 15 gets the first one again.
        for (var i = 0; i < cars.Length; i++) skeleton.AddCar(cars[i], CarPaints[i % CarPaints.Length]);

        // Guests drive the everyday cars; the last few only pass by on the street.
        var guestCars = new VehicleSkinRepository(cars[..10], random);
        // Each call makes a repository with its own names and its own last pick, but all of them
        // share the guest cars and the random service.
        ActorSkinRepository Repository(params string[] names) => new(names, guestCars, random);
        // Files the names under the Diner, which is also the fallback of ActorSkinConfig, so a
        // kind with just this entry looks the same in every restaurant.
        RepositorySetting Diner(params string[] names) => new(RestaurantId.Diner, Repository(names));

        var guests = Guests.Select(g => g.Name).ToArray();
        // An actor type left out of this list makes GetActorSkinRepository throw when it is asked
        // for. Only customers have a second wardrobe, for Alpine.
        var actors = new List<ActorSkinSetting>
        {
            new(ActorType.Customer, [Diner(guests), new RepositorySetting(RestaurantId.Alpine, Repository(AlpineGuests.Select(g => g.Name).ToArray()))]),
            new(ActorType.InstantCash, [Diner("Influencer01")]),
            new(ActorType.OfficeManager, [Diner("OfficeManager01")]),
            new(ActorType.Avatar, [Diner(DefaultAvatarSkin)]),
        };
        // Entertainers 1 and 2 share the bartender's look, and 3 and 4 the entertainer's, yet each
        // kind has its own repository.
        var staff = new List<StaffSkinSetting>
        {
            new(StaffType.Waiter, [Diner("Waiter01", "Waiter02")]),
            new(StaffType.Cleaner, [Diner("Cleaner01", "Cleaner02")]),
            new(StaffType.Chef, [Diner("Chef01", "Chef02")]),
            new(StaffType.Host, [Diner("Host01")]),
            new(StaffType.Entertainer1, [Diner("Bartender01")]),
            new(StaffType.Entertainer2, [Diner("Bartender01")]),
            new(StaffType.Entertainer3, [Diner("Entertainer01")]),
            new(StaffType.Entertainer4, [Diner("Entertainer01")]),
            new(StaffType.DeliveryWorker, [Diner("Courier01")]),
        };
        // Every ManagerId needs an entry in ManagerFeatures, or the lookup throws here while the
        // config is being built. The id's number chooses the outfit: 7 gives 7 % 6 = 1, the second
        // one. ToList makes Dress run now and once per manager; a lazy query would add the people
        // again each time it was read.
        var managers = Enum.GetValues<ManagerId>().Select(id => new ManagerSkinSetting(id, Repository(Dress(skeleton, "Manager_" + id, (int)id, ManagerFeatures[id])))).ToList();
        // Legendary cards are found by the start of their enum name, so renaming one can drop it
        // from the list. Here n counts only the cards that passed the filter, from 0: the first
        // wears outfit 3, and the fourth has 3 + 3 = 6, which wraps to outfit 0.
        var legends = Enum.GetValues<CardId>().Where(id => id.ToString().StartsWith("Legendary", StringComparison.Ordinal))
            .Select((id, n) => new LegendaryCardSkinSetting(id, Repository(Dress(skeleton, "Legend_" + id, n + 3)))).ToList();
        // The street cars get their own repository over all cars, apart from the one the guests
        // share.
        return new ActorSkinConfig(skeleton, actors, staff, managers, legends, new VehicleSkinRepository(cars, random));
    }

    // Seventeen managers share six outfits: what each wears on the head tells them apart, in the world and on their cards.
    private static readonly Dictionary<ManagerId, HeadFeature> ManagerFeatures = new(EnumEquality<ManagerId>.Instance)
    {
        [ManagerId.PreparedPeter] = HeadFeature.Cap, [ManagerId.HenryJr] = HeadFeature.Quiff, [ManagerId.JokingJenny] = HeadFeature.Bow,
        [ManagerId.AndrewSteward] = HeadFeature.Bowler, [ManagerId.LucyONeil] = HeadFeature.Headband, [ManagerId.MarthaCunning] = HeadFeature.Glasses,
        [ManagerId.TonySmart] = HeadFeature.Monocle, [ManagerId.MaxWealth] = HeadFeature.TopHat, [ManagerId.RoseGreenTea] = HeadFeature.Flower,
        [ManagerId.CoolKathy] = HeadFeature.Shades, [ManagerId.AbbyWright] = HeadFeature.Bun, [ManagerId.StylishSteve] = HeadFeature.Beret,
        [ManagerId.MrTapsey] = HeadFeature.Moustache, [ManagerId.ProfTrinket] = HeadFeature.Beard, [ManagerId.HaleyHouse] = HeadFeature.Earrings,
        [ManagerId.BillyCash] = HeadFeature.Visor, [ManagerId.MrsClaus] = HeadFeature.SantaHat,
    };

    /// <summary>
    /// Adds the person to the skeleton and returns the name, so that the call can stand directly in
    /// a repository's name list. The accent is the same for everyone dressed here.
    /// </summary>
    private static string Dress(SkeletonData skeleton, string name, int look, HeadFeature feature = HeadFeature.None)
    {
        // The look may be larger than the wardrobe but not negative, since a negative remainder
        // would fall outside the array.
        var (clothes, hair, tone) = Wardrobe[look % Wardrobe.Length];
        skeleton.AddPerson(name, clothes, hair, Palette.Porcelain, tone, feature);
        return name;
    }
}
