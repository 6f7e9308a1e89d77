/*
 * Builds the real toilet and basin resolvers over a fake floor, room and component set, so tests
 * can drive them without booting a game. A test picks the numbers of points and the component ids
 * through the constructor, then calls Unlock and asks Toilets or Basins for an interaction. Both
 * resolvers share the same floor, rows, room collection and logger, so faults from either end up
 * in Logger.
 */
using Brasserio.Features.Bathroom;
using Brasserio.Features.Components;
using Brasserio.Features.Components.Data;
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;
using Brasserio.Tests.World.Interactions;
using Brasserio.Tests.World.Rooms;
using R3;

namespace Brasserio.Tests.World.Bathroom;

/// <summary>
/// A bathroom of switchable components on a floor of toilet and basin points, with the resolvers the game binds.
/// Components 1–3 open toilets and 4–5 basins unless the interaction rows say otherwise.
/// </summary>
public sealed class BathroomFixture
{
    public BathroomFixture(int toiletPoints = 3, int basinPoints = 2, int[]? toiletIds = null, int[]? basinIds = null, int toiletSlots = 1,
        bool toiletRowsMissing = false)
    {
        // Toilet points come first, so by default waypoints 0 to 2 are toilets and 3 to 4 basins.
        // Tests index Floor.Waypoints by this order.
        Floor = new Floor([
            .. Enumerable.Repeat((Interaction.Toilet, AreaType.Bathroom, toiletSlots), toiletPoints),
            .. Enumerable.Repeat((Interaction.WashBasin, AreaType.Bathroom, 1), basinPoints),
        ]);
        Interactions = new Rows(toiletIds ?? [1, 2, 3], basinIds ?? [4, 5], toiletRowsMissing);
        var rooms = new RoomCollectionModel(new ListedRooms(AreaType.Bathroom), [Room], [Components]);
        // Floor and Interactions must be assigned before this. Room, Components and Logger are
        // ready already, because property initializers run before the constructor body.
        Toilets = new ToiletInteractionResolver(Floor.Selection, new ToiletFactory(Room), Interactions, rooms, Logger);
        Basins = new WashBasinInteractionResolver(Floor.Selection, new BasinFactory(), Interactions, rooms, Logger);
    }

    public Floor Floor { get; }
    public Rows Interactions { get; }
    public RecordingLogger Logger { get; } = new();
    public FakeBathroom Room { get; } = new();
    /// <summary>
    /// Holds ids 1 to 5 only, so a row that lists another id, such as 9, has no component to match.
    /// </summary>
    public SwitchableComponents Components { get; } = new(AreaType.Bathroom, 5);
    public ToiletInteractionResolver Toilets { get; }
    public WashBasinInteractionResolver Basins { get; }

    public void Unlock(params int[] ids) => Components.Unlock(ids);

    /// <summary>
    /// The waypoint must carry an interaction point; the null-forgiving operator does not check it.
    /// </summary>
    public IInteractionPoint PointOf(IInteractionProvider provider) => provider.Waypoint.InteractionPoint!;

    public sealed class Rows(int[] toilets, int[] basins, bool toiletsMissing) : IBathroomInteractionData
    {
        /// <summary>
        /// Throws when read, not when the fixture is built from the flag, so the resolver meets the
        /// missing rows itself.
        /// </summary>
        public int[] ToiletInteractionIds => toiletsMissing ? throw new KeyNotFoundException("no Toilet points at Tier0.") : toilets;
        public int[] WashBasinInteractionIds => basins;

        /// <summary>
        /// Toilets go through the property, so missing rows throw here too; an interaction other
        /// than these two throws as well.
        /// </summary>
        public int[] GetInteractableIds(Interaction interaction) =>
            interaction == Interaction.Toilet ? ToiletInteractionIds : interaction == Interaction.WashBasin ? basins : throw new KeyNotFoundException();
    }

    public sealed class FakeBathroom() : FakeRoom(AreaType.Bathroom), IBathroomProvider
    {
        /// <summary>
        /// Writable, so a test can change the room's time after a toilet has been handed out.
        /// </summary>
        public ReactiveProperty<double> Duration { get; } = new(6);
        public ReadOnlyReactiveProperty<double> DurationSeconds => Duration;
        public ReadOnlyReactiveProperty<double> IncomeAmount { get; } = new ReactiveProperty<double>(1);
        public double PermaBoostedIncomeAmount => 1;
    }

    private sealed class ToiletFactory(IBathroomProvider room) : IFactory<IWaypoint, IUpgradeableComponentProvider, ToiletInteractionModel>
    {
        /// <summary>
        /// The toilet receives the room because its duration comes from there; a basin is built
        /// without it.
        /// </summary>
        public ToiletInteractionModel Create(IWaypoint waypoint, IUpgradeableComponentProvider stall) => new(waypoint, stall, room);
    }

    private sealed class BasinFactory : IFactory<IWaypoint, IUpgradeableComponentProvider, WashBasinInteractionModel>
    {
        public WashBasinInteractionModel Create(IWaypoint waypoint, IUpgradeableComponentProvider sink) => new(waypoint, sink);
    }
}
