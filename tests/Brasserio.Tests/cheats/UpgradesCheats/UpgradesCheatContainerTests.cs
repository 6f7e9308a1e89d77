/*
 * Checks the cheats that raise, reset and lock upgradeable components, rooms and tables, using the
 * live collections of a booted game. A test picks a room and a level on the cheat, calls one of
 * its actions, then reads unlock flags and levels back through the helper properties. Calls on a
 * single area and the resets take effect at once, while the variants that max out all components
 * finish on a later frame, so those tests step the pump before they check levels. Dining is a
 * special case throughout: its components hang on tables, not on the room.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.Components;
using Brasserio.Features.Rooms;
using Brasserio.Features.Rooms.Data;
using Brasserio.Features.Tables;
using Brasserio.Features.UpgradesCheats;
using Brasserio.Packages.Disposers;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Cheats.UpgradesCheats;

public sealed class UpgradesCheatContainerTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public UpgradesCheatContainerTests() => _boot.RunUntilInGame();

    public void Dispose() => _boot.Dispose();

    private Brasserio.Packages.Injection.Scope Game => _boot.GameScope;
    private UpgradesCheatContainer Cheat => Game.Resolve<UpgradesCheatContainer>();
    private IRoomCollectionProvider Rooms => Game.Resolve<IRoomCollectionProvider>();
    private IReadOnlyList<ITableModifier> Tables => Game.Resolve<ITableCollectionProvider>().All;

    /// <summary>A room the restaurant starts with locked, that has components of its own.</summary>
    private AreaType LockedRoom()
    {
        var unlocks = Game.Resolve<IRoomUnlockData>();
        // Goes by the start data and not by the current lock state, so it returns the same room
        // after a cheat has unlocked it. Dining is left out because its components belong to
        // tables; First throws if no room qualifies.
        return unlocks.SupportedRooms.First(r => !unlocks.StartUnlocked(r) && r is not (AreaType.Dining or AreaType.Office) && Rooms.TryGetRoomProvider(r, out _));
    }

    /// <summary>
    /// Dining components are collected from the tables, with Distinct so that one reached through
    /// several tables is checked once. Other rooms have a collection of their own.
    /// </summary>
    private IReadOnlyList<IUpgradeableComponentModifier> ComponentsOf(AreaType room) => room == AreaType.Dining
        ? Tables.SelectMany(t => t.UpgradeableComponents.Values).Distinct().ToList()
        : Rooms.GetAreaUpgradeableComponentsCollectionProvider(room).UpgradeableComponents.Values.ToList();

    /// <summary>
    /// Office is skipped. The result is lazy, so each enumeration asks the game again; a test that
    /// compares the same components over several steps makes a list first.
    /// </summary>
    private IEnumerable<IUpgradeableComponentModifier> AllComponents() => Game.Resolve<IRoomUnlockData>().SupportedRooms
        .Where(r => r != AreaType.Office).SelectMany(ComponentsOf);

    /// <summary>
    /// Compares with the component's own start level, since that need not be the same number for
    /// each component.
    /// </summary>
    private static bool AtStart(IUpgradeableComponentProvider c) => c.Level.CurrentValue == c.StartLevel;

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void Set_level_on_area_below_one_resets_and_locks_the_room_as_reset_area_does(int level)
    {
        var room = LockedRoom();
        Cheat.Room = room;
        // The room starts locked with its components at their start, so without maxing it first
        // the checks after the reset would pass even if nothing had happened.
        Cheat.MaxOutArea();
        Assert.True(Rooms[room].IsUnlocked.CurrentValue);
        Assert.All(ComponentsOf(room), c => Assert.True(c.IsMaxLevel.CurrentValue));

        Cheat.Level = level;
        // A level below one is treated as a reset: the room locks again and the components return
        // to their start levels, for 0 and -3 alike.
        Cheat.SetAreaLevel();

        Assert.False(Rooms[room].IsUnlocked.CurrentValue);
        Assert.All(ComponentsOf(room), c => Assert.True(AtStart(c)));
    }

    [Fact]
    public void Set_level_on_area_clamps_each_component_to_its_maximum_and_unlocks_the_room()
    {
        var room = LockedRoom();
        Cheat.Room = room;
        // Meant to lie above any component's maximum, so that reaching IsMaxLevel shows the value
        // was clamped and not refused.
        Cheat.Level = 100_000;

        Cheat.SetAreaLevel();

        Assert.True(Rooms[room].IsUnlocked.CurrentValue);
        Assert.All(ComponentsOf(room), c => Assert.True(c.IsMaxLevel.CurrentValue));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void On_dining_max_unlocks_every_table_and_reset_locks_all_but_the_first(bool reset)
    {
        Cheat.Room = AreaType.Dining;
        Cheat.MaxOutArea();
        Assert.All(Tables, t => Assert.True(t.IsUnlocked.CurrentValue));
        Assert.All(ComponentsOf(AreaType.Dining), c => Assert.True(c.IsMaxLevel.CurrentValue));
        // The first row ends here, having checked only the maxing; the second goes on to reset
        // from that state.
        if (!reset) return;

        Cheat.ResetArea();

        // The first table in collection order stays open after a reset and the others lock. With
        // four tables the expected list would be true, false, false, false.
        Assert.Equal([true, .. Enumerable.Repeat(false, Tables.Count - 1)], Tables.Select(t => t.IsUnlocked.CurrentValue));
        Assert.All(ComponentsOf(AreaType.Dining), c => Assert.True(AtStart(c)));
    }

    [Fact]
    public void Set_level_on_dining_unlocks_no_table()
    {
        var lockedBefore = Tables.Count(t => !t.IsUnlocked.CurrentValue);
        Cheat.Room = AreaType.Dining;
        Cheat.Level = 3;

        Cheat.SetAreaLevel();

        // Guards the comparison below: with no locked table at the start, an unchanged count would
        // prove nothing.
        Assert.True(lockedBefore > 0);
        Assert.Equal(lockedBefore, Tables.Count(t => !t.IsUnlocked.CurrentValue));
    }

    [Fact]
    public void Max_out_all_maxes_the_components_on_the_next_frame_after_unlocking_rooms_and_tables()
    {
        Cheat.UpgradeAll();

        Assert.All(Tables, t => Assert.True(t.IsUnlocked.CurrentValue));
        Assert.True(Rooms[LockedRoom()].IsUnlocked.CurrentValue);
        // Checked before any frame runs: tables and rooms are already open, yet at least one
        // component is still below its maximum, so the levelling is deferred.
        Assert.Contains(AllComponents(), c => !c.IsMaxLevel.CurrentValue);

        // Two frames are run, so the check below requires only that the deferred work is done by
        // the end of the second.
        _boot.Pump.Step();
        _boot.Pump.Step();

        Assert.All(AllComponents(), c => Assert.True(c.IsMaxLevel.CurrentValue));
    }

    [Fact]
    public void Max_out_all_is_dropped_when_its_container_ends_before_the_next_frame()
    {
        // This cheat gets a disposer of its own, so its life can end while the game scope goes on.
        // Its other dependencies come from that scope, so it acts on the same rooms and components
        // that are checked below.
        var disposer = new Disposer(null, DisposerType.Game);
        var cheat = new UpgradesCheatContainer(disposer, Game.Resolve<IRoomUnlockData>(), Rooms, Game.Resolve<ITableCollectionProvider>(),
            Game.Resolve<ITableUnlockDebugModifier>(), Game.Resolve<IDebugSelectedComponentModifier>(), Game.Resolve<IDebugUpgradeModeModifier>(),
            Game.Resolve<FrameProvider>());

        cheat.UpgradeAll();
        // Must come before the pump steps: the deferred work is tied to the disposer and is
        // dropped with it, so the frames below find nothing to run.
        disposer.Dispose();
        _boot.Pump.Step();
        _boot.Pump.Step();

        Assert.Contains(AllComponents(), c => !c.IsMaxLevel.CurrentValue);
    }

    [Fact]
    public void The_premium_variants_leave_out_or_touch_only_the_components_bought_with_gems()
    {
        Cheat.UpgradeAllNonPremium();
        _boot.Pump.Step();
        _boot.Pump.Step();
        // The list holds the component objects, not their levels, so the later checks on it read
        // whatever level each one has by then.
        var all = AllComponents().ToList();
        // Assert.All passes on an empty sequence, so this makes sure that the premium checks have
        // something to look at.
        Assert.Contains(all, c => c.IsPremium);
        Assert.All(all.Where(c => !c.IsPremium), c => Assert.True(c.IsMaxLevel.CurrentValue));
        Assert.All(all.Where(c => c.IsPremium), c => Assert.True(AtStart(c)));

        // Brings the premium components up as well, so that the reset below has levels to take
        // away while the others must stay at their maximum.
        Cheat.UpgradeAll();
        _boot.Pump.Step();
        _boot.Pump.Step();
        Cheat.ResetAllPremium();

        Assert.All(all.Where(c => !c.IsPremium), c => Assert.True(c.IsMaxLevel.CurrentValue));
        Assert.All(all.Where(c => c.IsPremium), c => Assert.True(AtStart(c)));
    }

    [Fact]
    public void Reset_all_puts_every_component_at_its_start_and_locks_rooms_and_tables_again()
    {
        var room = LockedRoom();
        Cheat.UpgradeAll();
        _boot.Pump.Step();
        _boot.Pump.Step();

        // No frame is stepped afterwards: unlike the maxing, the reset is complete when the call
        // returns.
        Cheat.ResetAll();

        Assert.All(AllComponents(), c => Assert.True(AtStart(c)));
        Assert.False(Rooms[room].IsUnlocked.CurrentValue);
        Assert.Equal([true, .. Enumerable.Repeat(false, Tables.Count - 1)], Tables.Select(t => t.IsUnlocked.CurrentValue));
    }

}
