/*
 * Tests the entertainment rooms with the game's own bindings and data instead of doubles. Every
 * test starts in a freshly booted game switched to the Chinese restaurant, and some move on to the
 * Diner, which has a different set of rooms. A room takes guests only when it has built places and
 * hired staff, so tests unlock it, level the components that open places, and hire with cash added
 * for the purpose. The results are read back from the room, the interaction system and the button
 * in the world.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Components;
using Brasserio.Features.Components.Data;
using Brasserio.Features.Currencies;
using Brasserio.Features.Entertainment;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.Interactions;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.World.Entertainment;

/// <summary>The Chinese restaurant's entertainment room as the game builds it: components 1 and 2 each open a guest's place.</summary>
[StartsEarly(9)]
public sealed class EntertainmentInTheGameTests : IDisposable
{
    private readonly BootedGame _boot = new();

    /// <summary>
    /// xUnit makes a new instance for each test, so purchases and hires in one test do not carry
    /// over to another. The restaurant is switched only after the game has reached play.
    /// </summary>
    public EntertainmentInTheGameTests()
    {
        _boot.RunUntilInGame();
        _boot.SwitchTo(RestaurantId.Chinese);
    }

    public void Dispose() => _boot.Dispose();

    /// <summary>
    /// Looked up on each use, so after a switch of restaurant the helpers below resolve from the
    /// scope the boot holds then. A service kept in a local variable has to be resolved again.
    /// </summary>
    private Scope Game => _boot.GameScope;
    private IEntertainmentRoomProvider Room => Game.ResolveKeyed<IEntertainmentRoomProvider>(AreaType.Entertainment1);
    private IAreaStaffModifier Entertainers => Game.Resolve<IAreaStaffCollectionProvider>()[StaffType.Entertainer1];
    // The components that are the room's guest places, as the data names them.
    private int[] Spots(Interaction place) =>
        Game.ResolveKeyed<IEntertainmentInteractionData>(EntertainmentArea.All.Single(r => r.Points == place).AreaType).InteractionIds;

    /// <summary>
    /// Hands out the first room's guest places; its answer depends on both the built places and the
    /// hired staff.
    /// </summary>
    private IInteractionResolver Points => Game.Resolve<IInteractionSystem>().GetResolver(Interaction.Entertainment1);

    [Fact]
    public void Each_entertainment_room_is_bound_under_its_own_area_with_its_own_places_and_entertainers()
    {
        var rooms = Game.Resolve<IRoomCollectionProvider>().SupportedEntertainmentRooms;
        // Without this the loop could run zero times and the test would pass having checked
        // nothing.
        Assert.NotEmpty(rooms);
        foreach (var area in rooms)
        {
            var row = EntertainmentArea.All.Single(r => r.AreaType == area);
            Assert.Equal(area, Game.ResolveKeyed<IEntertainmentRoomProvider>(area).AreaType);
            // The keyed binding and the collection must give the same object, or a change made
            // through one would not be seen through the other.
            Assert.Same(Game.ResolveKeyed<IEntertainmentRoomProvider>(area), Game.Resolve<IRoomCollectionProvider>()[area]);
            Assert.Equal(row.Points, Game.Resolve<IInteractionSystem>().GetResolver(row.Points).Interaction);
            Assert.Contains(Game.Resolve<IEnumerable<Features.ActorBehaviour.AbstractStaffBehaviourTreeFactory>>(), f => f.StaffType == row.StaffType);
        }
    }

    [Fact]
    public void The_effects_are_cash_power_and_customers_and_the_customers_are_what_the_hired_entertainers_can_serve()
    {
        // The order counts as well: the keys are compared as a sequence.
        Assert.Equal([AreaInformationType.Cash, AreaInformationType.Power, AreaInformationType.Customers], Room.AreaEffects.Select(e => e.Key));
        // Nobody is hired yet, so no customers can be served.
        Assert.Equal(0, Room.AreaEffects[AreaInformationType.Customers]);

        OpenWithOneEntertainer();

        // With one entertainer hired, the capacity of the whole staff equals that of a single
        // member, and the customers effect must follow it.
        Assert.Equal(Entertainers.CapacityPerStaff, Room.MaxServableSlots.CurrentValue);
        Assert.Equal(Entertainers.CapacityPerStaff, Room.AreaEffects[AreaInformationType.Customers]);
        Assert.Equal(Room.IncomeAmount.CurrentValue, Room.AreaEffects[AreaInformationType.Cash]);
        Assert.Equal(Room.RequiredPower, Room.AreaEffects[AreaInformationType.Power]);
    }

    [Fact]
    public void Guests_are_turned_away_until_an_entertainer_is_hired_and_take_only_as_many_places_as_are_built()
    {
        ((IUnlockableFeatureModifier)Room).SetIsUnlocked(true);
        var spots = Spots(Interaction.Entertainment1);
        Level(spots[0], 1);
        Level(spots[1], 1);
        // Two places are built but the staff can serve nobody, and the smaller number wins: of 2
        // and 0, 0 are available.
        Assert.Equal(0, Room.MaxAvailableSlots.CurrentValue);
        Assert.False(Points.TryFindInteraction(1, out _));

        OpenWithOneEntertainer();
        // Level 0 closes the second place again, which leaves one built place against a staff that
        // can serve more.
        Level(spots[1], 0);

        // A condition of the test, not a result: if one entertainer served a single guest, the
        // limit of 1 below could come from the staff and would not show that places limit it.
        Assert.True(Entertainers.CapacityPerStaff > 1, "the shipped entertainer serves more than one guest");
        Assert.Equal(1, Room.MaxAvailableSlots.CurrentValue);
        Assert.True(Points.TryFindInteraction(1, out var place));
        Assert.Equal(Room.DurationSeconds.CurrentValue, ((ITimedInteraction)place!).DurationSeconds);
        // Taking the only built place uses up the room, so the next request is refused although
        // the staff could serve another guest.
        place.TryOccupy(new InteractionToken.Factory().Create());
        Assert.False(Points.TryFindInteraction(1, out _));
    }

    [Fact]
    public void A_visit_pays_the_room_s_income_which_follows_the_components()
    {
        var upgrades = (IUpgradeableComponentEffectModifier)Room;
        // Two values are compared by ratio, so the test does not depend on whatever else goes into
        // the income: 15 / 10 = 1.5.
        upgrades.SetValueFromUpgrades(10);
        var income = Room.IncomeAmount.CurrentValue;

        upgrades.SetValueFromUpgrades(15);

        Assert.Equal(income * 1.5, Room.IncomeAmount.CurrentValue, 9);
        Assert.Equal(Room.IncomeAmount.CurrentValue, Room.AreaEffects[AreaInformationType.Cash]);
        // The earning side must report the same amount as the room and its panel effect, or a
        // guest would pay something other than what is shown.
        Assert.Equal(Room.IncomeAmount.CurrentValue, Game.Resolve<IEarnCashInteractionSystem>()[EarnCashInteraction.Entertainment1].IncomeAmount);
    }

    [Fact]
    public void The_room_s_line_and_its_staff_places_are_bound_and_the_other_rooms_are_not()
    {
        var interactions = Game.Resolve<IInteractionSystem>();

        Assert.True(interactions.TryGetQueueResolver(Interaction.Entertainment1Queue, out _));
        // The staff place can be found although the room is still locked and nobody is hired; the
        // limits on guests do not apply to it.
        Assert.True(interactions.GetResolver(Interaction.ServeEntertainment1).TryFindInteraction(1, out _));
        // The Diner has no fourth room.
        _boot.SwitchTo(RestaurantId.Diner);
        // The interaction system held so far was resolved before the switch, so the Diner's has to
        // be fetched before asking about its rooms.
        interactions = Game.Resolve<IInteractionSystem>();
        Assert.False(interactions.TryGetResolver(Interaction.Entertainment4, out _));
        Assert.False(interactions.TryGetResolver(Interaction.ServeEntertainment4, out _));
    }

    [Fact]
    public void The_hire_hint_shows_over_a_bought_room_without_an_entertainer_and_never_over_a_locked_one()
    {
        var button = Game.Resolve<IWorldView>().GetUpgradeableRoomView(AreaType.Entertainment1)!.OpenAreaManagementPanelView;
        // The room starts locked, and that alone must hide both the button and the hint, even
        // though it has no entertainer either.
        Assert.False(Room.IsUnlocked.CurrentValue);
        Assert.False(button.Bubble.Active);
        Assert.False(button.OpenButton.Active);

        ((IUnlockableFeatureModifier)Room).SetIsUnlocked(true);
        Assert.True(button.OpenButton.Active);
        Assert.True(button.Bubble.Active);

        OpenWithOneEntertainer();
        Assert.False(button.Bubble.Active);

        // The hint follows the staff in both directions, so losing the last entertainer brings it
        // back.
        Entertainers.FireAll();
        Assert.True(button.Bubble.Active);
    }

    // The Diner has the first three entertainment rooms.
    [Fact]
    public void Each_room_opens_its_own_places_to_guests_once_its_own_entertainer_is_hired_and_the_fourth_room_is_not_bound()
    {
        _boot.SwitchTo(RestaurantId.Diner);
        var rooms = Game.Resolve<IRoomCollectionProvider>();
        var interactions = Game.Resolve<IInteractionSystem>();
        Assert.Equal([AreaType.Entertainment1, AreaType.Entertainment2, AreaType.Entertainment3], rooms.SupportedEntertainmentRooms);

        // Each row spells out all the names that belong to one room, so a binding that mixed two
        // rooms shows up as a mismatch in that row.
        foreach (var (area, queue, places, serve, staff, earning) in new[]
                 {
                     (AreaType.Entertainment1, Interaction.Entertainment1Queue, Interaction.Entertainment1, Interaction.ServeEntertainment1,
                         StaffType.Entertainer1, EarnCashInteraction.Entertainment1),
                     (AreaType.Entertainment2, Interaction.Entertainment2Queue, Interaction.Entertainment2, Interaction.ServeEntertainment2,
                         StaffType.Entertainer2, EarnCashInteraction.Entertainment2),
                     (AreaType.Entertainment3, Interaction.Entertainment3Queue, Interaction.Entertainment3, Interaction.ServeEntertainment3,
                         StaffType.Entertainer3, EarnCashInteraction.Entertainment3),
                 })
        {
            var room = (IEntertainmentRoomProvider)rooms[area];
            var button = Game.Resolve<IWorldView>().GetUpgradeableRoomView(area)!.OpenAreaManagementPanelView;
            ((IUnlockableFeatureModifier)room).SetIsUnlocked(true);
            ((IDebugUpgradeModifier)room.FindById(Spots(places)[0])).SetLevel(1);
            // One place is built but this room's own staff is still missing. In later rounds this
            // also shows that entertainers hired for the earlier rooms do not open this one.
            Assert.False(interactions.GetResolver(places).TryFindInteraction(1, out _));
            Assert.True(button.Bubble.Active, $"{area} hints at hiring");

            var entertainers = Game.Resolve<IAreaStaffCollectionProvider>()[staff];
            // Adds the hiring cost of this room's own staff, so the hire does not depend on the
            // cash the game starts with.
            Game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash).Add(entertainers.HiringCost.CurrentValue);
            Assert.True(entertainers.TryHire());

            Assert.True(interactions.GetResolver(places).TryFindInteraction(1, out var place), $"{area} takes a guest");
            // Finding a place is not enough: it must lie in this room, not in one opened in an
            // earlier round.
            Assert.Equal(area, place!.Waypoint.InteractionPoint!.Area);
            Assert.Equal(entertainers.TotalCapacity.CurrentValue, room.MaxServableSlots.CurrentValue);
            Assert.False(button.Bubble.Active, $"{area} no longer hints");
            Assert.True(interactions.TryGetQueueResolver(queue, out _));
            Assert.True(interactions.GetResolver(serve).TryFindInteraction(1, out _));
            Assert.Equal(earning.ToAreaType(), room.AreaType);
            Assert.IsAssignableFrom<IEarnCashInteraction>(room);
        }
        Assert.False(interactions.TryGetResolver(Interaction.Entertainment4, out _));
    }

    /// <summary>
    /// Unlocks the room and pays for one hire. It may be called on a room that is already unlocked,
    /// and it checks the hire itself so that a failure is reported here and not as a puzzling
    /// result later.
    /// </summary>
    private void OpenWithOneEntertainer()
    {
        ((IUnlockableFeatureModifier)Room).SetIsUnlocked(true);
        Game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash).Add(Entertainers.HiringCost.CurrentValue);
        Assert.True(Entertainers.TryHire());
    }

    /// <summary>
    /// Sets the level directly instead of buying it. For a component that opens a place, level 1
    /// opens the place and level 0 closes it again.
    /// </summary>
    private void Level(int component, int level) => ((IDebugUpgradeModifier)Room.FindById(component)).SetLevel(level);
}
