/*
 * Tests the staff of the booted game by playing the guests' part at one table and leaving the rest
 * to the staff's own behaviour. The constructor picks the first unlocked table, creates a token to
 * stand for the guests and moves the clock to 10:00. Each test waits for the table to be empty,
 * puts it into a state that calls for work, and runs frames until the staff have brought it to the
 * expected state.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.Actors;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.GameTime;
using Brasserio.Features.Interactions;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Actors.ActorBehaviour;

/// <summary>The Diner's own staff, at work in the booted game: an order is cooked, served and billed, a dirty table cleaned.</summary>
public sealed class StaffAtWorkInTheGameTests : IDisposable
{
    private readonly BootedGame _boot = new();
    private readonly Scope _game;
    private readonly IInteractionToken _guests;
    private readonly ITableInteractionProvider _table;

    public StaffAtWorkInTheGameTests()
    {
        _boot.RunUntilInGame();
        _game = _boot.GameScope;
        _guests = _game.Resolve<IFactory<InteractionToken>>().Create();
        var tables = _game.Resolve<ITableCollectionProvider>();
        _table = tables.InteractionsByType[tables.All.First(t => t.IsUnlocked.CurrentValue)];
        _game.Resolve<IGameTimeModifier>().SkipToTime(TimeSpan.FromHours(10));
        // Two seconds of frames let the staff react to the jump in time before a test makes
        // demands on them.
        _boot.Pump.Step(120);
    }

    public void Dispose() => _boot.Dispose();

    [Fact]
    public void A_table_s_order_is_cooked_and_served_and_its_bill_brought_by_the_staff_alone()
    {
        // Guests already in the restaurant may hold the table, and occupying it succeeds only once
        // they have left.
        if (_table.State.CurrentValue != TableInteractionState.Empty) RunUntil(() => _table.State.CurrentValue == TableInteractionState.Empty);
        Assert.True(_table.TryOccupy(_guests));
        // The test does only what guests do: sit down, order and ask for the bill. Served and
        // Billed can then be reached only through the staff.
        _table.Order();

        RunUntil(() => _table.State.CurrentValue == TableInteractionState.Served);
        _table.RequestBill();
        RunUntil(() => _table.State.CurrentValue == TableInteractionState.Billed);
    }

    [Fact]
    public void A_hired_cleaner_cleans_a_dirty_table()
    {
        // Unlocking the room and hiring come before the table is made dirty, so that there is
        // somebody to clean it.
        _game.Resolve<IRoomCollectionProvider>().GetRoomModel(AreaType.Cleaning).SetIsUnlocked(true);
        ((IAreaStaffDebugModifier)_game.Resolve<IAreaStaffCollectionProvider>()[StaffType.Cleaner]).HireAll();
        if (_table.State.CurrentValue != TableInteractionState.Empty) RunUntil(() => _table.State.CurrentValue == TableInteractionState.Empty);
        _table.SetDirty();

        RunUntil(() => _table.State.CurrentValue == TableInteractionState.Empty);
    }

    /// <summary>
    /// Waits up to 7,200 frames, two minutes at 60 frames per second.
    /// </summary>
    private void RunUntil(Func<bool> condition) => _boot.Pump.RunUntil(condition, 60 * 120, Dump);

    /// <summary>
    /// Describes the table, the time and each staff member's shift, activity, position, current and
    /// next waypoint. It is passed as a method, so the text shows the moment at which the wait gave
    /// up.
    /// </summary>
    private string Dump() => $"table {_table.State.CurrentValue}; time {_game.Resolve<IGameTimeProvider>().GameTime.CurrentValue}; " + string.Join("; ",
        _game.Resolve<AreaStaffSpawnerCollection>().Spawners.SelectMany(s => s.Actors.Select(a =>
            $"{s.StaffType} w{_game.Resolve<IAreaStaffCollectionProvider>()[s.StaffType].IsWorking.CurrentValue} {a.BehaviourTreeModel.IsActive.CurrentValue} {a.ActorStateProvider.CurrentPosition.CurrentValue} {a.ActorStateProvider.CurrentWaypoint.CurrentValue?.Id} {((Features.ActorState.ActorStateModel)a.ActorStateProvider).NextWaypoint.View()?.Id}")));
}
