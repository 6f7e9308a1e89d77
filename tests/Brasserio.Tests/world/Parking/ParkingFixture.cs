/*
 * Assembles the parking resolvers over a fake parking and a fake world, so that tests can change
 * income, unlocked slots, duration and barrier signals directly. The constructor lays out the
 * floor first, then the world, then the resolvers that search that floor. The small factories at
 * the end pass the same FakeParking to every gate and slot model and the same FakeWorld to every
 * slot controller. A change made on Parking therefore reaches all models that read it.
 */
using System.Numerics;
using Brasserio.Engine.Ui;
using Brasserio.Features.Interactions;
using Brasserio.Features.Parking;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using Brasserio.Features.WorldLayouts;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Injection;
using Brasserio.Packages.ValueHelpers;
using Brasserio.Tests.World.Interactions;
using Brasserio.Tests.World.Rooms;
using R3;

namespace Brasserio.Tests.World.Parking;

/// <summary>
/// A car park of queue, gate and slot points on a floor, with the three resolvers the game binds over a parking
/// whose figures the test sets, and a world that shows the slots' cars.
/// </summary>
public sealed class ParkingFixture
{
    /// <summary>
    /// Points are laid out by kind: with the defaults, waypoints 0 to 2 are the queue, 3 is the
    /// gate and 4 to 7 are the slots.
    /// </summary>
    public ParkingFixture(int queuePoints = 3, int gatePoints = 1, int slotPoints = 4)
    {
        Floor = new Floor([
            .. Enumerable.Repeat((Interaction.ParkingQueue, AreaType.Parking, 1), queuePoints),
            .. Enumerable.Repeat((Interaction.ParkingGate, AreaType.Parking, 1), gatePoints),
            .. Enumerable.Repeat((Interaction.Parking, AreaType.Parking, 1), slotPoints),
        ]);
        // The world gets as many parking spaces as the floor has slot points, so that each slot's
        // controller has a space to show its car on.
        World = new FakeWorld(slotPoints);
        Queue = new ParkingQueueInteractionResolver(Floor.Selection, new DefaultModels());
        // Parking is set by its property initializer, which runs before the constructor body, so
        // it can already be handed to the factories here.
        Gates = new ParkingGateInteractionResolver(Floor.Selection, new GateFactory(Parking));
        Slots = new ParkingInteractionResolver(Floor.Selection, new SlotFactory(Parking), new SlotControllers(World));
    }

    public Floor Floor { get; }
    public FakeParking Parking { get; } = new();
    public FakeWorld World { get; }
    public ParkingQueueInteractionResolver Queue { get; }
    public ParkingGateInteractionResolver Gates { get; }
    public ParkingInteractionResolver Slots { get; }

    /// <summary>
    /// The index counts within the slot resolver's list and not over the floor, where slots come
    /// after the queue and gate points.
    /// </summary>
    public IParkingInteractionProvider Slot(int slot) => Slots.GetInteractions()[slot];

    /// <summary>
    /// The writable properties and the read-only ones are the same objects, so setting Income.Value
    /// in a test notifies whoever subscribed to IncomeAmount. The barrier opens when the test sends
    /// a value through Barrier.
    /// </summary>
    public sealed class FakeParking() : FakeRoom(AreaType.Parking), IParkingProvider
    {
        public ReactiveProperty<double> Income { get; } = new(10);
        public ReactiveProperty<int> Slots { get; } = new(4);
        public ReactiveProperty<double> Duration { get; } = new(4);
        public Subject<Unit> Barrier { get; } = new();
        public ReadOnlyReactiveProperty<double> IncomeAmount => Income;
        public ReadOnlyReactiveProperty<int> UnlockedSlots => Slots;
        public ReadOnlyReactiveProperty<double> DurationSeconds => Duration;
        public Observable<Unit> OnOpenBarrier => Barrier;
        /// <summary>
        /// No boost is modelled: this is the plain income, read at the moment of the call.
        /// </summary>
        public double PermaBoostedIncomeAmount => Income.Value;
    }

    /// <summary>A world of one car park and nothing else.</summary>
    public sealed class FakeWorld(int slots) : IWorldView
    {
        /// <summary>
        /// Spaces stand 50 apart in a row, so slot 3 is at (150, 0).
        /// </summary>
        public ParkingView ParkingView { get; } = new(Enumerable.Range(0, slots).Select(i => (new Vector2(50 * i, 0), FacingDirection.Up)).ToArray(),
            new Vector2(0, -100));

        /// <summary>
        /// The members from here on throw, so a test whose code reaches beyond the car park fails
        /// at that call and does not go on with an invented value.
        /// </summary>
        public UiNode GetAreaLocationParent(AreaType areaType) => throw new NotSupportedException();
        public Vector3 GetAreaFocusPoint(AreaType areaType) => throw new NotSupportedException();
        public Vector3 GetAreaButtonPoint(AreaType areaType) => throw new NotSupportedException();
        public UpgradeableRoomView? GetUpgradeableRoomView(AreaType areaType) => throw new NotSupportedException();
        public TableView GetTableView(TableType tableType) => throw new NotSupportedException();
        public void SetEntranceVisibility(bool isOpen) => throw new NotSupportedException();
        public LayoutStreetLane LeftStreet => throw new NotSupportedException();
        public LayoutStreetLane RightStreet => throw new NotSupportedException();
        public IReadOnlyList<LayoutDecorationLane> MovableDecorationLanes => throw new NotSupportedException();
        public TableDisplayView TableDisplayView => throw new NotSupportedException();
        public ISceneNavigationData SceneNavigationData => throw new NotSupportedException();
    }

    private sealed class GateFactory(IParkingProvider parking) : IFactory<IWaypoint, ParkingGateInteractionModel>
    {
        public ParkingGateInteractionModel Create(IWaypoint waypoint) => new(waypoint, parking);
    }

    /// <summary>
    /// The slot number is chosen by the resolver that calls the factory and becomes part of the
    /// model, which later ties it to a space in the view.
    /// </summary>
    private sealed class SlotFactory(IParkingProvider parking) : IFactory<IWaypoint, int, ParkingInteractionModel>
    {
        public ParkingInteractionModel Create(IWaypoint waypoint, int slot) => new(waypoint, slot, parking);
    }

    /// <summary>
    /// Joins a slot's model to the world that displays it. It takes the interface, so it does not
    /// depend on how the slot was created.
    /// </summary>
    private sealed class SlotControllers(IWorldView world) : IFactory<IParkingInteractionProvider, ParkingSlotController>
    {
        public ParkingSlotController Create(IParkingInteractionProvider slot) => new(slot, world);
    }
}
