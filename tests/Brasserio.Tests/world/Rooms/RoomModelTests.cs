/*
 * Exercises RoomModel: its progress figures, the components it gets from its record, the
 * conditions for unlocking it and the milestones and effects it carries. A test sets the _unlock
 * and _gate fakes, then calls Room, which fills _record with the wanted levels, wraps it through
 * Persist and constructs the model on top. Changes made by the room can then be read back from
 * _record, and purchases are counted by _unlock. The test framework creates a new instance for
 * each test case, so these fields are never shared between cases.
 */
using Brasserio.Features.Components;
using Brasserio.Features.Currencies;
using Brasserio.Features.Milestones;
using Brasserio.Features.Milestones.Persistence;
using Brasserio.Features.PowerConsumption;
using Brasserio.Features.Rooms;
using Brasserio.Features.Rooms.Persistence;
using Brasserio.Features.Components.Persistence;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Income.Milestones;
using Brasserio.Tests.Upgrades.Components;
using R3;
using static Brasserio.Tests.Upgrades.Components.ComponentFixture;
using static Brasserio.Tests.World.Rooms.RoomParts;

namespace Brasserio.Tests.World.Rooms;

public sealed class RoomModelTests : IDisposable
{
    /// <summary>
    /// With costs of 5 or 10 a level, this cash keeps an upgrade from failing for want of money.
    /// </summary>
    private readonly ComponentFixture _f = new(cash: 1_000_000);
    private readonly Unlock _unlock = new();
    private readonly Gate _gate = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void Progress_counts_cash_components_only_the_percentage_from_level_0_the_levels_from_the_start_level()
    {
        // Cash 1 starts at level 1 of 4 and stands at 3; cash 2 starts at 0 of 2; the gem one is maxed and counts nothing.
        var data = new FakeData().Add(1, 0, 0, 10, 10, 10).Add(2, 0, 10, 10)
            .Add(3, [new Row(0), new Row(5), new Row(5), new Row(5)], CurrencyType.Gems);
        // The costs run from level 0 upwards, so five numbers make four levels, and a second
        // leading zero puts the start level at 1.
        var room = Room(data, (1, 3), (2, 0), (3, 3));

        // Levels count from the start level: (3 - 1) + (0 - 0) = 2. The percentage counts from 0:
        // (3 + 0) of (4 + 2) levels, which is 3 / 6.
        Assert.Equal(2, room.CurrentUpgradedLevels.CurrentValue);
        Assert.Equal(3.0 / 6, room.UpgradePercentage.CurrentValue);

        Assert.True(room.FindById(2).TryUpgrade());
        Assert.True(room.FindById(2).TryUpgrade());

        // Component 2 went from 0 to 2, so the sums are now (3 - 1) + (2 - 0) = 4 and (3 + 2) / 6.
        Assert.Equal(4, room.CurrentUpgradedLevels.CurrentValue);
        Assert.Equal(5.0 / 6, room.UpgradePercentage.CurrentValue);
    }

    [Fact]
    public void A_room_without_components_of_its_tier_reports_no_progress()
    {
        var room = Room(new FakeData());

        Assert.Empty(room.UpgradeableComponents);
        // With no components there are no levels to divide by, so the result has to be a plain 0
        // and not the NaN that 0.0 / 0 gives.
        Assert.Equal(0, room.UpgradePercentage.CurrentValue);
        Assert.Equal(0, room.CurrentUpgradedLevels.CurrentValue);
        Assert.Equal(0, room.RequiredPower);
    }

    [Fact]
    public void The_room_uses_the_components_the_builder_made_from_its_record()
    {
        var data = new FakeData().Add(1, 0, 10, 10);
        // The data knows component 1 alone, so the recorded component 9 has nothing to be built
        // from.
        var room = Room(data, (1, 1), (9, 4));

        Assert.Equal([1], room.UpgradeableComponents.Keys);
        room.FindById(1).TryUpgrade();

        // One live level per component: the upgrade is in the room's own record, and the unknown one was dropped.
        Assert.Equal([(1, 2)], _record.AllUpgradeableComponentSavegames.Select(c => (c.ComponentId, c.Level)));
    }

    [Fact]
    public void A_component_of_the_tier_missing_from_the_record_is_given_one_at_its_start_level()
    {
        var data = new FakeData().Add(1, 0, 10, 10).Add(2, 0, 0, 5, 5);
        var room = Room(data, (1, 2));

        // Keys are sorted before comparing because their order is not part of the rule, whereas
        // the record below must list the added component last.
        Assert.Equal([1, 2], room.UpgradeableComponents.Keys.Order());
        Assert.Equal([(1, 2), (2, 1)], _record.AllUpgradeableComponentSavegames.Select(c => (c.ComponentId, c.Level)));
    }

    [Fact]
    public void FindById_of_a_component_the_room_lacks_fails_naming_the_id_and_the_area()
    {
        var room = Room(new FakeData().Add(1, 0, 10), (1, 0));

        var error = Assert.Throws<ArgumentOutOfRangeException>(() => room.FindById(4));

        // Only the start is compared, because ArgumentOutOfRangeException can append the parameter
        // name and the actual value to its message.
        Assert.StartsWith("Component not found for id: 4 in Area: Bathroom", error.Message);
    }

    /// <summary>
    /// The power cases sit on the boundary: with 7 of 10 in use, 3 more makes exactly 10 and fits,
    /// while 4 makes 11 and does not. A requirement of 0 passes even when consumption, at 12, is
    /// already over the capacity.
    /// </summary>
    [Theory]
    // unlocked, affordable, required power (component level), capacity, consumption → can unlock
    [InlineData(false, true, 2, 10, 7, true)]
    [InlineData(false, true, 3, 10, 7, true)]
    [InlineData(false, true, 4, 10, 7, false)]
    [InlineData(false, true, 0, 10, 12, true)]
    [InlineData(false, false, 0, 10, 0, false)]
    [InlineData(true, true, 0, 10, 0, false)]
    public void A_room_can_be_unlocked_while_locked_affordable_and_within_the_power(bool unlocked, bool affordable, int power, double capacity,
        double consumption, bool canUnlock)
    {
        _unlock.IsUnlockedValue.Value = unlocked;
        _unlock.CanAffordValue.Value = affordable;
        _gate.Max.Value = capacity;
        _gate.Consumption.Value = consumption;
        var room = Room(new FakeData().Add(1, 0, 10, 10, 10, 10), (1, power));

        Assert.Equal(power, room.RequiredPower);
        Assert.Equal(canUnlock, room.CanUnlock.CurrentValue);
    }

    [Fact]
    public void The_unlock_flag_follows_the_room_s_own_power_requirement()
    {
        _gate.Max.Value = 3;
        var room = Room(new FakeData().Add(1, 0, 10, 10, 10, 10), (1, 2));
        Assert.True(room.CanUnlock.CurrentValue);

        // Upgrading a locked room's component raises its requirement to 4, beyond the capacity of 3.
        room.FindById(1).TryUpgrade();
        // The requirement is now 3, equal to the capacity, so the flag must still be true; the
        // next upgrade is the one that closes it.
        Assert.True(room.CanUnlock.CurrentValue);
        room.FindById(1).TryUpgrade();

        Assert.Equal(4, room.RequiredPower);
        Assert.False(room.CanUnlock.CurrentValue);
        room.Unlock();
        Assert.Equal(0, _unlock.Purchases);
    }

    [Fact]
    public void The_flag_follows_the_cash_the_balance_and_the_unlock()
    {
        _unlock.CanAffordValue.Value = false;
        var room = Room(new FakeData().Add(1, 0, 10, 10), (1, 2));
        Assert.False(room.CanUnlock.CurrentValue);

        _unlock.CanAffordValue.Value = true;
        Assert.True(room.CanUnlock.CurrentValue);
        // This leaves 9 of 10 in use, and the 2 the room needs would make 11.
        _gate.Consumption.Value = _gate.Max.Value - 1;
        Assert.False(room.CanUnlock.CurrentValue);
        _gate.Consumption.Value = 0;
        Assert.True(room.CanUnlock.CurrentValue);
        room.SetIsUnlocked(true);
        Assert.False(room.CanUnlock.CurrentValue);
    }

    [Fact]
    public void Unlock_buys_the_room_once_when_it_can()
    {
        var room = Room(new FakeData().Add(1, 0, 10), (1, 1));

        room.Unlock();
        // The second call finds the room unlocked and must not count another purchase.
        room.Unlock();

        Assert.Equal(1, _unlock.Purchases);
        Assert.True(room.IsUnlocked.CurrentValue);
        // The record changes because Persist tied the unlock fake to the persistence that wraps
        // it.
        Assert.True(_record.IsUnlocked);
    }

    [Fact]
    public void Unlock_asks_the_power_gate_itself_at_the_purchase()
    {
        var room = Room(new FakeData().Add(1, 0, 10), (1, 1));
        Assert.True(room.CanUnlock.CurrentValue);

        // The capacity shrinks without a word to the flag (a card expired between two frames).
        _gate.ClosedSilently = true;
        room.Unlock();

        Assert.Equal(0, _unlock.Purchases);
        Assert.False(room.IsUnlocked.CurrentValue);
    }

    [Fact]
    public void Unlock_of_a_room_too_dear_does_nothing_and_SetIsUnlocked_is_free()
    {
        _unlock.CanAffordValue.Value = false;
        var room = Room(new FakeData().Add(1, 0, 10), (1, 0));

        room.Unlock();
        Assert.Equal(0, _unlock.Purchases);

        // This path skips the affordability check that has just refused Unlock, and the fake
        // counts purchases in TryUnlock alone.
        room.SetIsUnlocked(true);
        Assert.True(room.IsUnlocked.CurrentValue);
        Assert.Equal(0, _unlock.Purchases);
    }

    [Fact]
    public void The_room_builds_its_milestones_from_its_record_and_itself()
    {
        var milestones = new RecordingMilestones();
        var room = Room(new FakeData().Add(1, 0, 10), milestones, (1, 0));

        Assert.Same(_persistence, milestones.Persistence);
        // The factory must receive the room itself, not a copy of its components, so that
        // milestones read the same live progress.
        Assert.Same(room, milestones.Area);
        Assert.Empty(room.Milestones);
    }

    [Fact]
    public void Area_effects_are_filled_by_the_derived_room_clearing_first()
    {
        var room = new EffectRoom(this);

        room.Show(3);
        // The second call must replace the first value; the assertion expects a single Cash entry
        // of 5, with nothing left of the 3.
        room.Show(5);

        Assert.Equal([new KeyValuePair<Features.AreaManagement.AreaInformationType, double>(Features.AreaManagement.AreaInformationType.Cash, 5)],
            room.AreaEffects);
    }

    /// <summary>
    /// The area has to match the one the model is built with, because Records throws for any other.
    /// </summary>
    private readonly RoomSavegame _record = new() { AreaType = AreaType.Bathroom };
    /// <summary>
    /// Null until Persist runs, and replaced by each further call to it.
    /// </summary>
    private RoomPersistence? _persistence;

    private RoomModel Room(FakeData data, params (int Id, int Level)[] components) => Room(data, new RecordingMilestones(), components);

    /// <summary>
    /// The levels must be in the record before the constructor runs, since the builder takes the
    /// components' levels from it.
    /// </summary>
    private RoomModel Room(FakeData data, RecordingMilestones milestones, params (int Id, int Level)[] components)
    {
        _record.AllUpgradeableComponentSavegames = components.Select(c => new UpgradeableComponentSavegame { ComponentId = c.Id, Level = c.Level }).ToList();
        return new RoomModel(AreaType.Bathroom, Persist(), new Unlocks(_unlock), data,
            new UpgradeableComponentsBuilder(_f.Rooms, _f.Tables, _f.Economy.Logger), milestones, _gate);
    }

    /// <summary>
    /// Calls ClearAreaEffects and AddAreaEffect the way a concrete room would. Its base arguments
    /// run Persist on the owning test, and its empty FakeData leaves it without components.
    /// </summary>
    private sealed class EffectRoom(RoomModelTests test) : RoomModel(AreaType.Bathroom, test.Persist(), new Unlocks(test._unlock), new FakeData(),
        new UpgradeableComponentsBuilder(test._f.Rooms, test._f.Tables, test._f.Economy.Logger), new RecordingMilestones(), test._gate)
    {
        public void Show(double cash)
        {
            ClearAreaEffects();
            AddAreaEffect(Features.AreaManagement.AreaInformationType.Cash, cash);
        }
    }

    private Records Persist()
    {
        _persistence = new RoomPersistence(_record);
        // Without this link an unlock would change the fake's reactive value only, and the record
        // would stay locked.
        _unlock.Persistence = _persistence;
        return new Records(_persistence);
    }
}
