/*
 * Supplies the collaborators of a RoomModel as small controllable fakes. Tests set the reactive
 * values of Unlock and Gate, and the room's own flag is expected to follow them. A purchase runs
 * through TryUnlock into SetIsUnlocked, which also writes to the attached persistence. Records and
 * Unlocks each wrap a single object, and RecordingMilestones keeps what its factory method was
 * given.
 */
using Brasserio.Features.Components;
using Brasserio.Features.Milestones;
using Brasserio.Features.Milestones.Persistence;
using Brasserio.Features.PowerConsumption;
using Brasserio.Features.Rooms;
using Brasserio.Features.Rooms.Persistence;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Income.Milestones;
using R3;

namespace Brasserio.Tests.World.Rooms;

/// <summary>What a room model is made with, each the smallest stand-in of its contract.</summary>
public static class RoomParts
{
    /// <summary>The unlock model's contract: a purchase only while locked and affordable.</summary>
    public sealed class Unlock : IRoomUnlockModifier
    {
        /// <summary>
        /// While this is null, SetIsUnlocked changes the reactive value and writes no record.
        /// </summary>
        public RoomPersistence? Persistence { get; set; }
        public ReactiveProperty<bool> IsUnlockedValue { get; } = new(false);
        public ReactiveProperty<bool> CanAffordValue { get; } = new(true);
        public int Purchases { get; private set; }
        public AreaType AreaType => AreaType.Bathroom;
        public ReadOnlyReactiveProperty<bool> IsUnlocked => IsUnlockedValue;
        /// <summary>
        /// Nothing here compares this cost with any cash; affordability is whatever CanAffordValue
        /// is set to.
        /// </summary>
        public ReadOnlyReactiveProperty<double> Cost { get; } = new ReactiveProperty<double>(900);
        public ReadOnlyReactiveProperty<bool> CanAfford => CanAffordValue;

        public bool TryUnlock()
        {
            if (IsUnlockedValue.Value || !CanAffordValue.Value) return false;
            // Counted here and not in SetIsUnlocked, so that unlocking for free leaves the count
            // alone.
            Purchases++;
            SetIsUnlocked(true);
            return true;
        }

        public void SetIsUnlocked(bool value)
        {
            IsUnlockedValue.Value = value;
            if (Persistence != null) Persistence.IsUnlocked.Value = value;
        }

        public void SetIsGiven(bool value) { }
    }

    /// <summary>A power balance whose gate can also close without notifying anyone.</summary>
    public sealed class Gate : IPowerConsumptionProvider
    {
        public ReactiveProperty<double> Consumption { get; } = new(0);
        public ReactiveProperty<double> Max { get; } = new(10);
        /// <summary>
        /// Deliberately not reactive: setting it changes the answer of EnoughPowerLeft but wakes no
        /// subscriber.
        /// </summary>
        public bool ClosedSilently { get; set; }
        public ReadOnlyReactiveProperty<double> PowerConsumption => Consumption;
        public ReadOnlyReactiveProperty<double> MaxPowerConsumption => Max;
        /// <summary>
        /// A requirement below 1 passes first, even when the gate is closed or over capacity.
        /// Otherwise an exact fit is enough: with Max 10 and Consumption 7, 3 passes and 4 does
        /// not.
        /// </summary>
        public bool EnoughPowerLeft(int requiredPower) => requiredPower < 1 || (!ClosedSilently && Max.Value >= Consumption.Value + requiredPower);
    }

    public sealed class Records(IRoomPersistence room) : IRoomsCollectionPersistence
    {
        public AllRoomsSavegame Savegame { get; } = new();
        public IReadOnlyList<IRoomPersistence> All => [room];
        /// <summary>
        /// Any area but the wrapped room's throws, so a model built for the wrong area fails at
        /// once.
        /// </summary>
        public IRoomPersistence this[AreaType area] => area == room.AreaType ? room : throw new KeyNotFoundException();
    }

    public sealed class Unlocks(IRoomUnlockModifier unlock) : IRoomUnlockCollectionProvider
    {
        /// <summary>
        /// The area is ignored; every lookup gives the same unlock.
        /// </summary>
        public IRoomUnlockModifier this[AreaType area] => unlock;
    }

    public sealed class RecordingMilestones
        : IFactory<IMilestoneCollectionPersistence, IAreaUpgradeableComponentsCollectionProvider, IMilestoneCollectionProvider>
    {
        public IMilestoneCollectionPersistence? Persistence { get; private set; }
        public IAreaUpgradeableComponentsCollectionProvider? Area { get; private set; }

        public IMilestoneCollectionProvider Create(IMilestoneCollectionPersistence persistence, IAreaUpgradeableComponentsCollectionProvider area)
        {
            // A later call overwrites both values, so they describe the last milestones made.
            Persistence = persistence;
            Area = area;
            return new EmptyMilestones();
        }
    }
}
