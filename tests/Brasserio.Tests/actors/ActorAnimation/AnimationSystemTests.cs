/*
 * Checks which animation clip and which skin side each kind of actor gets for an interaction, a
 * facing and a restaurant. Guest and Staff build a new AnimationSystem through TestAnimations on
 * every call and ask it for a resolver, and cars have a resolver of their own, so tests share no
 * state. Where a resolver picks among several clips, the test checks membership in a set; a fixed
 * clip is compared exactly. Combinations without a clip are expected to throw when the clip is
 * asked for.
 */
using Brasserio.Features.ActorAnimation;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Interactions;
using Brasserio.Features.Restaurants;
using Brasserio.Packages.ValueHelpers;
using Brasserio.Services.Device;
using Brasserio.Services.StaticData;
using Brasserio.Tests.Support;
using static Brasserio.Features.ActorAnimation.PedestrianAnimationConstants;

namespace Brasserio.Tests.Actors.ActorAnimation;

public sealed class AnimationSystemTests
{
    /// <summary>
    /// Idle clips are drawn at random from this pair, so a test that expects a front idle accepts
    /// either.
    /// </summary>
    private static readonly string[] FrontIdles = [IdleFront01, IdleFront02];

    private static IAnimationResolver Guest(RestaurantId restaurant = RestaurantId.Diner) => TestAnimations.System(restaurant).GetResolver(ActorType.Customer);

    private static IAnimationResolver Staff(StaffType staff, RestaurantId restaurant = RestaurantId.Diner) => TestAnimations.System(restaurant).GetResolver(staff);

    /// <summary>
    /// Left is the one facing where the two differ: a person shows the front, a car the back. The
    /// three upward facings show the back for both.
    /// </summary>
    [Theory]
    [InlineData(FacingDirection.Right, true, true)]
    [InlineData(FacingDirection.UpRight, false, false)]
    [InlineData(FacingDirection.Up, false, false)]
    [InlineData(FacingDirection.UpLeft, false, false)]
    [InlineData(FacingDirection.Left, true, false)]
    [InlineData(FacingDirection.DownLeft, true, true)]
    [InlineData(FacingDirection.Down, true, true)]
    [InlineData(FacingDirection.DownRight, true, true)]
    public void People_and_cars_show_their_front_by_facing(FacingDirection direction, bool person, bool car)
    {
        var system = TestAnimations.System();

        Assert.Equal(person, Guest().UseFrontSkin(direction));
        Assert.Equal(person, Staff(StaffType.Waiter).UseFrontSkin(direction));
        Assert.Equal(car, system.GetVehicleResolver().UseFrontSkin(direction));
        // The variant suffix has to agree with UseFrontSkin, so both are checked against the same
        // flag.
        Assert.Equal(car ? "_Front" : "_Back", system.GetVehicleResolver().GetSkinVariant(direction));
    }

    [Fact]
    public void A_facing_outside_the_eight_is_an_error_naming_the_direction()
    {
        // 8 and -1 lie on either side of the valid directions. They must be refused with the
        // parameter's name, not silently treated as a back view.
        Assert.Equal("direction", Assert.Throws<ArgumentOutOfRangeException>(() => Guest().UseFrontSkin((FacingDirection)8)).ParamName);
        Assert.Equal("direction", Assert.Throws<ArgumentOutOfRangeException>(() => TestAnimations.System().GetVehicleResolver().GetSkinVariant((FacingDirection)(-1))).ParamName);
    }

    /// <summary>
    /// Front and back split as for a person's skin: Left still counts as front, UpLeft already as
    /// back.
    /// </summary>
    [Theory]
    [InlineData(FacingDirection.Left, CustomerSittingFront)]
    [InlineData(FacingDirection.Down, CustomerSittingFront)]
    [InlineData(FacingDirection.UpLeft, CustomerSittingBack)]
    [InlineData(FacingDirection.Up, CustomerSittingBack)]
    public void A_guest_at_a_table_sits_facing_front_or_back(FacingDirection direction, string clip) =>
        Assert.Equal(clip, Guest().GetAnimationName(Interaction.Table, direction));

    [Fact]
    public void A_host_idles_at_the_host_desk_and_a_guest_there_checks_in()
    {
        // Every facing is tried, Up included: at the desk neither guest nor host ever turns to a
        // back clip.
        Assert.All(Enum.GetValues<FacingDirection>(), d => Assert.Equal(HostCheckInFront, Guest().GetAnimationName(Interaction.Host, d)));
        Assert.All(Enum.GetValues<FacingDirection>(), d => Assert.Contains(Staff(StaffType.Host).GetAnimationName(Interaction.Host, d), FrontIdles));
    }

    /// <summary>
    /// Only a parked car has no clip at all; at the gate and in the queue the engine idle plays on.
    /// </summary>
    [Theory]
    [InlineData(Interaction.Parking, VehicleAnimationConstants.None)]
    [InlineData(Interaction.ParkingGate, VehicleAnimationConstants.Idle)]
    [InlineData(Interaction.ParkingQueue, VehicleAnimationConstants.Idle)]
    public void A_car_stands_still_only_once_parked(Interaction interaction, string clip)
    {
        var car = TestAnimations.System().GetVehicleResolver();

        Assert.Equal(clip, car.GetAnimationName(interaction, FacingDirection.Up));
        Assert.Equal(VehicleAnimationConstants.Driving, car.GetWalkingAnimation(FacingDirection.Left));
    }

    [Theory]
    [InlineData(Interaction.Entertainment1, FacingDirection.Down, CustomerDrinkingFront)]
    [InlineData(Interaction.Entertainment1, FacingDirection.Up, CustomerDrinkingBack)]
    [InlineData(Interaction.Entertainment2, FacingDirection.Down, CustomerSittingFront)]
    [InlineData(Interaction.Entertainment2, FacingDirection.UpRight, CustomerSittingBack)]
    public void Diner_guests_drink_at_the_bar_and_sit_in_the_lounge(Interaction interaction, FacingDirection direction, string clip) =>
        Assert.Equal(clip, Guest().GetAnimationName(interaction, direction));

    [Fact]
    public void Diner_guests_idle_in_the_third_entertainment_room_and_the_Diner_has_no_fourth()
    {
        // This room has no fixed pose for Diner guests, so a random idle is drawn, from the front
        // or the back pair by facing.
        Assert.Contains(Guest().GetAnimationName(Interaction.Entertainment3, FacingDirection.Down), FrontIdles);
        Assert.Contains(Guest().GetAnimationName(Interaction.Entertainment3, FacingDirection.Up), new[] { IdleBack01, IdleBack02 });

        var error = Assert.Throws<ArgumentOutOfRangeException>(() => Guest().GetAnimationName(Interaction.Entertainment4, FacingDirection.Down));
        // Only the start is compared, because ArgumentOutOfRangeException appends the parameter to
        // its message.
        Assert.StartsWith("No entertainment 4 animation found for Restaurant: Diner", error.Message);
    }

    [Fact]
    public void In_a_chain_every_staff_kind_resolves_through_the_Diner_and_the_bar_is_the_only_room()
    {
        var system = TestAnimations.System(RestaurantId.RC_Continent_2);

        Assert.IsType<WaiterAnimationResolver>(system.GetResolver(StaffType.Waiter));
        Assert.IsType<StaffAnimationResolver>(system.GetResolver(StaffType.Chef));
        Assert.IsType<CustomerAnimationResolver>(system.GetResolver(ActorType.Customer));
        // Diner guests drink in the first room too; here the same clip is reached from a chain
        // restaurant.
        Assert.Equal(CustomerDrinkingFront, system.GetResolver(ActorType.Customer).GetAnimationName(Interaction.Entertainment1, FacingDirection.Down));
        Assert.Equal(BartenderPolishingFront, system.GetResolver(StaffType.Entertainer1).GetAnimationName(Interaction.ServeEntertainment1, FacingDirection.Up));
        // The resolver itself is found, and only the clip lookup fails. The message names
        // RC_Continent_0 although the system was built for RC_Continent_2, so it cannot be used to
        // tell which chain restaurant was asked.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => system.GetResolver(StaffType.Entertainer2).GetAnimationName(Interaction.ServeEntertainment2, FacingDirection.Up));
        Assert.StartsWith("No entertainment 2 animation found for Restaurant: RC_Continent_0", error.Message);
    }

    [Theory]
    [InlineData(RestaurantId.Event, typeof(EventCustomerAnimationResolver))]
    [InlineData(RestaurantId.Alpine, typeof(Restaurant3CustomerAnimationResolver))]
    [InlineData(RestaurantId.Chinese, typeof(CustomerAnimationResolver))]
    public void Guests_get_their_restaurant_s_resolver_and_everyone_else_the_Diner_guest_s(RestaurantId restaurant, Type guest)
    {
        var system = TestAnimations.System(restaurant);

        // Assert.IsType demands the exact type, so a resolver derived from the expected one would
        // fail here. Chinese has no guest resolver of its own in these rows and gets the common
        // one.
        Assert.IsType(guest, system.GetResolver(ActorType.Customer));
        Assert.IsType<CustomerAnimationResolver>(system.GetResolver(ActorType.AssignableManager));
        Assert.IsType<VehicleAnimationResolver>(system.GetVehicleResolver());
    }

    [Fact]
    public void Event_guests_stand_still_and_Alpine_guests_idle_where_others_dance()
    {
        // Event guests always get the first idle, so the clip is compared exactly; Alpine guests
        // draw from the pair.
        Assert.Equal(IdleFront01, Guest(RestaurantId.Event).GetAnimationName(Interaction.Entertainment3, FacingDirection.Down));
        Assert.Equal(IdleBack01, Guest(RestaurantId.Event).GetAnimationName(Interaction.Entertainment3, FacingDirection.Up));
        Assert.Contains(Guest(RestaurantId.Alpine).GetAnimationName(Interaction.Entertainment3, FacingDirection.Down), FrontIdles);
        Assert.Contains(Guest(RestaurantId.Alpine).GetAnimationName(Interaction.Entertainment1, FacingDirection.Down), new[] { CustomerDrinkingFront });
    }

    /// <summary>
    /// Every row asks an Entertainer2, even for the third room, so the clip follows from the
    /// restaurant and the interaction, not from the staff kind. Facing matters only to some: the
    /// Chinese chef turns to a back idle, while the Alpine DJ and the Diner entertainer keep a
    /// front clip facing Up.
    /// </summary>
    [Theory]
    [InlineData(RestaurantId.Chinese, Interaction.ServeEntertainment2, FacingDirection.Down, PerformanceChefCookingFront)]
    [InlineData(RestaurantId.Chinese, Interaction.ServeEntertainment2, FacingDirection.Up, IdleBack01)]
    [InlineData(RestaurantId.Chinese, Interaction.ServeEntertainment3, FacingDirection.Down, KaraokeHostSingingFront)]
    [InlineData(RestaurantId.Alpine, Interaction.ServeEntertainment3, FacingDirection.Up, DJWorkingFront)]
    [InlineData(RestaurantId.Diner, Interaction.ServeEntertainment3, FacingDirection.Up, IdleFront01)]
    public void Entertainers_serve_each_room_as_its_restaurant_asks(RestaurantId restaurant, Interaction interaction, FacingDirection direction, string clip) =>
        Assert.Equal(clip, Staff(StaffType.Entertainer2, restaurant).GetAnimationName(interaction, direction));

    [Fact]
    public void Cleaners_mop_at_a_dirty_table_and_idle_while_waiting_for_the_shift_end()
    {
        var cleaner = Staff(StaffType.Cleaner);

        Assert.Equal(CleanerWorkingFront, cleaner.GetAnimationName(Interaction.CleanTable, FacingDirection.Down));
        Assert.Equal(CleanerWorkingBack, cleaner.GetAnimationName(Interaction.CleanTable, FacingDirection.Up));
        // Unlike mopping, waiting ignores the facing: even Up gives a front idle.
        Assert.Contains(cleaner.GetAnimationName(Interaction.WaitForShiftEnd, FacingDirection.Up), FrontIdles);
    }

    [Fact]
    public void Only_waiters_have_a_pose_at_the_food_pick_up_and_guests_none_at_a_delivery_desk()
    {
        // These pairs have no clip and must throw with the interaction's name instead of falling
        // back to an idle, which would hide a wrong route.
        Assert.Equal("interaction", Assert.Throws<ArgumentOutOfRangeException>(() => Guest().GetAnimationName(Interaction.FoodPickUp, FacingDirection.Down)).ParamName);
        Assert.Equal("interaction", Assert.Throws<ArgumentOutOfRangeException>(() => Staff(StaffType.Chef).GetAnimationName(Interaction.FoodPickUp, FacingDirection.Down)).ParamName);
        Assert.Equal("interaction", Assert.Throws<ArgumentOutOfRangeException>(() => Guest().GetAnimationName(Interaction.CookDelivery, FacingDirection.Down)).ParamName);
        Assert.Equal("interaction", Assert.Throws<ArgumentOutOfRangeException>(() => Guest().GetAnimationName((Interaction)32, FacingDirection.Down)).ParamName);
        // The waiter draws from three clips, the tray idle and the two common ones, so any of them
        // is right.
        Assert.Contains(Staff(StaffType.Waiter).GetAnimationName(Interaction.FoodPickUp, FacingDirection.Down), new[] { WaiterIdleFront, IdleFront01, IdleFront02 });
        Assert.Contains(Staff(StaffType.DeliveryWorker).GetAnimationName(Interaction.CookDelivery, FacingDirection.Up), FrontIdles);
    }

    [Fact]
    public void A_waiter_idles_with_the_tray_about_half_the_time()
    {
        var waiter = Staff(StaffType.Waiter);
        // Half of 4000 draws should carry the tray, about 2000, and the two plain idles share the
        // rest, about 1000 each. The allowed 200 and 150 either way are more than five standard
        // deviations (about 32 and 27), so chance alone hardly ever fails the test.
        var counts = Enumerable.Range(0, 4000).Select(_ => waiter.GetRandomIdleAnimation(FacingDirection.Down)).GroupBy(c => c).ToDictionary(g => g.Key, g => g.Count());

        // Order sorts by clip name, so the expected list has to stand in that order. It also
        // proves that no fourth clip is drawn.
        Assert.Equal([IdleFront01, IdleFront02, WaiterIdleFront], counts.Keys.Order());
        Assert.InRange(counts[WaiterIdleFront], 1800, 2200);
        Assert.InRange(counts[IdleFront01], 850, 1150);
        Assert.Equal(WaiterWalkingBack, waiter.GetWalkingAnimation(FacingDirection.Up));
    }

    [Fact]
    public void Without_a_Diner_guest_resolver_the_system_cannot_be_built()
    {
        var random = new RandomNumberService(new Random(1));
        // The Diner has a resolver here, but only one for staff. Guests of other restaurants fall
        // back on the Diner's guest resolver, so its absence must fail in the constructor and not
        // at the first guest.
        IEnumerable<RestaurantData<IAnimationResolver>> onlyStaff = [new(RestaurantId.Diner, new StaffAnimationResolver(RestaurantId.Diner, random))];

        Assert.Throws<KeyNotFoundException>(() => new AnimationSystem(onlyStaff, new TestAnimations.Restaurants(RestaurantId.Diner)));
    }
}
