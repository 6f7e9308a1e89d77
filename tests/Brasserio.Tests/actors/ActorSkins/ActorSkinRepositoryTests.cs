/*
 * Pins down how skin names are picked for actors and cars and how the skin configuration finds the
 * right repository. Most tests build small repositories from made-up names with seeded random
 * numbers, so a failure can be repeated. Single picks are checked for not repeating, group picks
 * for covering the names, and lookups for their Diner fallback or their exception. The last test
 * takes the real catalogue and checks its names against the skeleton data.
 */
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorSkins;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Managers;
using Brasserio.Features.Restaurants;
using Brasserio.Services.Device;
using Brasserio.Tests.Support;
using static Brasserio.Features.ActorSkins.ActorSkinConfig;

namespace Brasserio.Tests.Actors.ActorSkins;

public sealed class ActorSkinRepositoryTests
{
    /// <summary>
    /// The fixed seed makes each run draw the same numbers.
    /// </summary>
    private readonly RandomNumberService _random = new(new Random(11));

    /// <summary>
    /// With no arguments this gives an empty name list, while the cars stay filled, so an error
    /// then comes from the actor names.
    /// </summary>
    private ActorSkinRepository Repository(params string[] names) => new(names, new VehicleSkinRepository(["Car01", "Car02"], _random), _random);

    [Fact]
    public void Two_names_come_out_alternately()
    {
        var repository = Repository("A", "B");
        var first = repository.GetRandomSkin();

        var picks = Enumerable.Range(0, 9).Select(_ => repository.GetRandomSkin()).ToArray();

        // Position 1 must be the other name and position 2 the first again: starting from A, the
        // picks run B, A, B and so on.
        Assert.Equal(Enumerable.Range(1, 9).Select(i => i % 2 == 0 ? first : first == "A" ? "B" : "A"), picks);
    }

    [Fact]
    public void A_group_of_three_from_two_names_gets_both_and_then_one_again()
    {
        // Twenty seeds are tried, so a rule that holds only for one lucky draw is caught.
        for (var seed = 0; seed < 20; seed++)
        {
            var random = new RandomNumberService(new Random(seed));
            var skins = new ActorSkinRepository(["A", "B"], new VehicleSkinRepository(["Car01"], random), random).GetSkins(3);

            Assert.Equal(3, skins.Count);
            // Sorted because either name may come first. The third skin is left open, as it must
            // repeat one of the two.
            Assert.Equal(["A", "B"], skins.Take(2).Order());
        }
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Only_single_picks_move_the_last_name(int count, bool remembered)
    {
        for (var seed = 0; seed < 20; seed++)
        {
            var random = new RandomNumberService(new Random(seed));
            var repository = new ActorSkinRepository(["A", "B", "C"], new VehicleSkinRepository(["Car01"], random), random);
            var last = repository.GetRandomSkin();

            // A count of 0 still has to return a skin, since picked[0] is read in that case. For
            // counts 0 and 1 that skin becomes the remembered name; for 2 the earlier single pick
            // stays remembered.
            var picked = repository.GetSkins(count);

            // With three names, the next single pick avoids the remembered one.
            Assert.NotEqual(remembered ? picked[0] : last, repository.GetRandomSkin());
        }
    }

    [Fact]
    public void One_name_is_always_that_name_and_no_names_is_a_data_error()
    {
        // With one name, avoiding a repeat is impossible, so the same name has to come back.
        Assert.Equal(["Solo", "Solo", "Solo"], Enumerable.Range(0, 3).Select(_ => Repository("Solo").GetRandomSkin()));
        Assert.Throws<IndexOutOfRangeException>(() => Repository().GetRandomSkin());
        Assert.Throws<IndexOutOfRangeException>(() => Repository().GetSkins(2));
        Assert.Throws<IndexOutOfRangeException>(() => new VehicleSkinRepository([], _random).GetSkin());
    }

    [Fact]
    public void A_car_never_comes_twice_in_a_row()
    {
        var cars = new VehicleSkinRepository(["Car01", "Car02", "Car03"], _random);
        var picks = Enumerable.Range(0, 30).Select(_ => cars.GetSkin()).ToArray();

        // Pairs each pick with the one after it, so 30 picks give 29 comparisons.
        Assert.All(picks.Zip(picks.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Theory]
    [InlineData(RestaurantId.Alpine, "Alpine")]
    [InlineData(RestaurantId.Diner, "Diner")]
    [InlineData(RestaurantId.Chinese, "Diner")]
    [InlineData(RestaurantId.Event, "Diner")]
    [InlineData(RestaurantId.RC_World_3, "Diner")]
    public void A_restaurant_without_its_own_staff_skins_uses_the_Diner_s(RestaurantId restaurant, string expected)
    {
        // Each repository holds a single name, so the name that comes out tells which repository
        // was chosen.
        var diner = Repository("Diner");
        var alpine = Repository("Alpine");
        var config = new ActorSkinConfig(new(), [],
            [new StaffSkinSetting(StaffType.Chef, [new(RestaurantId.Diner, diner), new(RestaurantId.Alpine, alpine)])], [], [], new VehicleSkinRepository(["Car01"], _random));

        Assert.Equal(expected, config.GetStaffSkinRepository(StaffType.Chef, restaurant).GetSkins(1)[0]);
    }

    [Fact]
    public void Missing_settings_and_repositories_are_data_errors()
    {
        // Covers three gaps: a listed actor type without the restaurant and without a Diner entry
        // to fall back on, an actor type not listed at all, and a manager with no skin.
        var config = new ActorSkinConfig(new(), [new ActorSkinSetting(ActorType.Customer, [new(RestaurantId.Alpine, Repository("A"))])], [], [], [],
            new VehicleSkinRepository(["Car01"], _random));

        Assert.Throws<KeyNotFoundException>(() => config.GetActorSkinRepository(ActorType.Customer, RestaurantId.Chinese));
        Assert.Throws<KeyNotFoundException>(() => config.GetActorSkinRepository(ActorType.Avatar, RestaurantId.Diner));
        Assert.Throws<KeyNotFoundException>(() => config.GetManagerSkin(ManagerId.HenryJr));
    }

    [Theory]
    [InlineData("Car01", VehicleSkin.Car01)]
    [InlineData("Car15", VehicleSkin.Car15)]
    public void Car_names_map_to_their_skins(string name, VehicleSkin skin) => Assert.Equal(skin, VehicleSkinUtils.GetVehicleSkin(name));

    /// <summary>
    /// Names must match exactly, including case. The "1" case rules out reading the text as an enum
    /// number, and null appears in the message as an empty pair of quotes.
    /// </summary>
    [Theory]
    [InlineData("car01")]
    [InlineData("CAR01")]
    [InlineData("Car16")]
    [InlineData("1")]
    [InlineData("")]
    [InlineData(null)]
    public void Any_other_car_name_is_an_error(string? name) =>
        Assert.Contains($"\"{name}\"", Assert.Throws<ArgumentException>(() => VehicleSkinUtils.GetVehicleSkin(name)).Message);

    [Fact]
    public void Every_skin_the_catalogue_hands_out_is_in_the_skeleton_front_and_back()
    {
        var config = TestAnimations.Skins();
        var names = new List<string>();
        // The cast to ActorSkinRepository is needed to read the full name list, since random picks
        // could miss a broken name.
        foreach (var actor in new[] { ActorType.Customer, ActorType.InstantCash, ActorType.OfficeManager, ActorType.Avatar })
            foreach (var restaurant in RestaurantIdExtensions.Iterator)
                names.AddRange(((ActorSkinRepository)config.GetActorSkinRepository(actor, restaurant)).SkinNames);
        // Staff are checked for the Diner only, the entry that restaurants without their own staff
        // skins use.
        foreach (var staff in Enum.GetValues<StaffType>())
            names.AddRange(((ActorSkinRepository)config.GetStaffSkinRepository(staff, RestaurantId.Diner)).SkinNames);
        names.AddRange(Enum.GetValues<ManagerId>().Select(config.GetManagerSkin));
        names.Add(config.GetLegendaryCardSkinRepository(Features.Cards.CardId.Legendary3).GetSkins(1)[0]);

        Assert.All(names, name =>
        {
            Assert.NotNull(config.SkeletonData.FindSkin(name + "_Front"));
            Assert.NotNull(config.SkeletonData.FindSkin(name + "_Back"));
        });
        // GetVehicleSkin throws on an unknown name, so the call alone is the check. Cars are
        // looked up with a front skin only.
        Assert.All(config.DecoCarsSkinProvider.SkinNames, car => VehicleSkinUtils.GetVehicleSkin(car));
        Assert.All(config.DecoCarsSkinProvider.SkinNames, car => Assert.NotNull(config.SkeletonData.FindSkin(car + "_Front")));
    }
}
