/*
 * Sets up an EntertainmentInteractionResolver over test doubles, so that the choice of a guest's
 * place can be tested without booting the game. The constructor lays out the floor, sets the staff
 * capacity and builds the resolver from the fake room, the id rows and a recording logger. Tests
 * then open components through Unlock, change Capacity or Duration on the room, and ask Points for
 * a place. The resolver reads the same room object the tests change, so those changes reach it
 * without a rebuild.
 */
using Brasserio.Features.AreaManagement;
using Brasserio.Features.Components;
using Brasserio.Features.Components.Data;
using Brasserio.Features.Entertainment;
using Brasserio.Features.Interactions;
using Brasserio.Features.Milestones;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Reactive;
using Brasserio.Tests.Support;
using Brasserio.Tests.World.Interactions;
using Brasserio.Tests.World.Rooms;
using R3;

namespace Brasserio.Tests.World.Entertainment;

/// <summary>
/// The first entertainment room on a floor of guests' places and one staff place, with switchable components 1 to 4
/// that each open a place unless the rows say otherwise, and a staff capacity the test sets.
/// </summary>
public sealed class EntertainmentFixture
{
    public EntertainmentFixture(int points = 4, int slotsPerPoint = 1, int[]? ids = null, bool rowsMissing = false, int capacity = 2)
    {
        // Guests' places come first and the staff place last, so tests can find a guest's place by
        // its index: with the defaults, Waypoints[1] is the place paired with component 2.
        Floor = new Floor([
            .. Enumerable.Repeat((Interaction.Entertainment1, AreaType.Entertainment1, slotsPerPoint), points),
            (Interaction.ServeEntertainment1, AreaType.Entertainment1, 1),
        ]);
        // Property initialisers have already created the room and the logger, so the capacity is
        // in place before the resolver is built over them.
        Room.Capacity.Value = capacity;
        Points = new EntertainmentInteractionResolver(Interaction.Entertainment1, Room, new Rows(ids ?? [1, 2, 3, 4], rowsMissing), Floor.Selection, Logger);
    }

    public Floor Floor { get; }
    public RecordingLogger Logger { get; } = new();
    public FakeEntertainment Room { get; } = new();
    public EntertainmentInteractionResolver Points { get; }

    public void Unlock(params int[] ids) => Room.Components.Unlock(ids);

    /// <summary>
    /// The source of the ids that open places. With missing set, both members throw as they would
    /// for a room without rows, which lets a test see how the resolver copes; the interaction asked
    /// for makes no difference.
    /// </summary>
    public sealed class Rows(int[] ids, bool missing) : IEntertainmentInteractionData
    {
        public int[] InteractionIds => missing ? throw new KeyNotFoundException("no Entertainment1 points at Tier0.") : ids;
        public int[] GetInteractableIds(Interaction interaction) => InteractionIds;
    }

    /// <summary>An entertainment room that is only its components, its time and its staff's capacity.</summary>
    public sealed class FakeEntertainment : IEntertainmentRoomProvider
    {
        /// <summary>
        /// Only four components exist, so a row that lists an id such as 9 names one the room does
        /// not have.
        /// </summary>
        public SwitchableComponents Components { get; } = new(AreaType.Entertainment1, 4);
        public ReactiveProperty<int> Capacity { get; } = new(0);
        public ReactiveProperty<double> Duration { get; } = new(8);

        public AreaType AreaType => AreaType.Entertainment1;
        public ReadOnlyReactiveProperty<bool> IsUnlocked { get; } = new ReactiveProperty<bool>(true);
        public ReadOnlyReactiveProperty<bool> CanUnlock { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<double> Cost { get; } = new ReactiveProperty<double>(0);
        public int RequiredPower => 0;
        public IReadOnlyDictionary<int, IUpgradeableComponentModifier> UpgradeableComponents => Components.UpgradeableComponents;
        public IReadOnlyReactiveDictionary<AreaInformationType, double> AreaEffects { get; } = new ReactiveDictionary<AreaInformationType, double>();
        public ReadOnlyReactiveProperty<double> UpgradePercentage { get; } = new ReactiveProperty<double>(0);
        public ReadOnlyReactiveProperty<int> CurrentUpgradedLevels { get; } = new ReactiveProperty<int>(0);
        public IMilestoneModifier[] Milestones => [];
        public IUpgradeableComponentModifier FindById(int id) => Components.FindById(id);
        public double PermaBoostedIncomeAmount => 1;
        public ReadOnlyReactiveProperty<double> DurationSeconds => Duration;
        public ReadOnlyReactiveProperty<double> IncomeAmount { get; } = new ReactiveProperty<double>(1);
        /// <summary>
        /// Throws so that the resolver has to work out the free places from components and
        /// capacity; reading a ready answer from the room would fail the test.
        /// </summary>
        public ReadOnlyReactiveProperty<int> MaxAvailableSlots => throw new NotSupportedException();
        /// <summary>
        /// The writable property is handed out as read-only, so a value a test sets on Capacity is
        /// seen by the resolver at once. DurationSeconds works the same way.
        /// </summary>
        public ReadOnlyReactiveProperty<int> MaxServableSlots => Capacity;
    }
}
