/*
 * Runs a table's service as a state machine on top of the base class's occupation of the spot. A
 * normal visit goes TryOccupy, Order, Serve, RequestBill, Bill and TryLeave; Order and RequestBill
 * also put the table into the kitchen and bill queues. TryLeave decides whether the table ends up
 * Empty or Dirty, and StartCleaning and FinishCleaning take a dirty one on to Cleaned. Callers
 * have to keep this order, since a step outside the allowed transitions is refused without an
 * exception.
 */
using Brasserio.Features.BusinessHours;
using Brasserio.Features.GameTime;
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using Brasserio.Packages.StateMachine;
using R3;

namespace Brasserio.Features.Tables;

/// <summary>
/// A table's seats and its service, driven by guests, chefs, waiters and cleaners. Lives in memory only: every table
/// starts Empty with each game scope.
/// </summary>
public sealed class TableInteractionModel : AbstractInteractionModel, ITableInteractionProvider, IEarnCashInteraction
{
    private readonly ITableProvider _table;
    private readonly IGameTimeProvider _gameTime;
    private readonly IRestaurantBusinessHoursProvider _businessHours;
    private readonly IKitchenQueueProvider _kitchen;
    private readonly IBillQueueProvider _bill;
    private readonly ReactiveStateMachine<TableInteractionState> _state;

    public TableInteractionModel(ITableModifier table, IWaypoint waypoint, IGameTimeProvider gameTime, IRestaurantBusinessHoursProvider businessHours,
        IKitchenQueueProvider kitchen, IBillQueueProvider bill, ILogger logger) : base(waypoint)
    {
        _table = table;
        _gameTime = gameTime;
        _businessHours = businessHours;
        _kitchen = kitchen;
        _bill = bill;
        // Empty and Dirty can be reached from any state, so a visit may be broken off at any
        // point. They are also the ways out of Billed and Cleaned, which have no transition of
        // their own.
        _state = new StateMachineBuilder<TableInteractionState>(logger)
            .Default(TableInteractionState.Empty)
            .Allow(TableInteractionState.Empty, TableInteractionState.Occupied)
            .Allow(TableInteractionState.Dirty, TableInteractionState.Occupied)
            .Allow(TableInteractionState.Occupied, TableInteractionState.WaitingForMeal)
            .Allow(TableInteractionState.WaitingForMeal, TableInteractionState.Served)
            .Allow(TableInteractionState.Served, TableInteractionState.WaitingForBill)
            .Allow(TableInteractionState.WaitingForBill, TableInteractionState.Billed)
            .Allow(TableInteractionState.Dirty, TableInteractionState.Cleaning)
            .Allow(TableInteractionState.Cleaning, TableInteractionState.Cleaned)
            .AllowFromAny(TableInteractionState.Empty)
            .AllowFromAny(TableInteractionState.Dirty)
            .ThrowOnBadTransitionAttempt(false)
            .Build()
            .AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<TableInteractionState> State => _state.State;
    public bool IsUnlocked => _table.IsUnlocked.CurrentValue;
    public double DurationSeconds => _table.DurationSeconds.CurrentValue;
    public double IncomeAmount => _table.IncomeAmount.CurrentValue;

    /// <summary>
    /// All three must hold: a bought table, a free spot and the Empty state. A dirty or freshly
    /// cleaned table is therefore not offered, even with nobody at it.
    /// </summary>
    public override bool IsAvailable => IsUnlocked && !InteractionPoint.IsOccupied && State.CurrentValue == TableInteractionState.Empty;

    public override bool TryOccupy(IInteractionToken token)
    {
        // The spot is claimed first; if the base class refuses, the state stays untouched.
        if (!base.TryOccupy(token)) return false;
        _state.To(TableInteractionState.Occupied);
        return true;
    }

    public override bool TryLeave(IInteractionToken? token)
    {
        // A failed leave must not change the state, or a visit still going on would be reset.
        if (!base.TryLeave(token)) return false;
        _state.To(StateAfterLeaving(State.CurrentValue));
        return true;
    }

    public void Order()
    {
        // The state changes before the table is queued, because the queue's signal lets a waiting
        // worker take the table at once, and it should then already be WaitingForMeal.
        _state.To(TableInteractionState.WaitingForMeal);
        _kitchen.Enqueue(this);
    }

    public void Serve() => _state.To(TableInteractionState.Served);

    public void RequestBill()
    {
        // Same order as in Order: whoever reacts to the bill queue finds the table already
        // WaitingForBill.
        _state.To(TableInteractionState.WaitingForBill);
        _bill.Enqueue(this);
    }

    public void Bill() => _state.To(TableInteractionState.Billed);

    public void SetDirty() => _state.To(TableInteractionState.Dirty);

    // The cleaner holds the point while it works, without seating anyone.
    public void StartCleaning(IInteractionToken? token)
    {
        _state.To(TableInteractionState.Cleaning);
        // Calls the base method on purpose: this class's own TryOccupy would also try to move the
        // state to Occupied.
        if (token is not null) base.TryOccupy(token);
    }

    /// <summary>
    /// Cleaned is not Empty, so guests are not offered the table until a later step, such as
    /// TryLeave, moves it on.
    /// </summary>
    public void FinishCleaning() => _state.To(TableInteractionState.Cleaned);

    // The day's last guests leave a dirty table, and a cleaner stopped before finishing leaves it dirty.
    private TableInteractionState StateAfterLeaving(TableInteractionState state)
    {
        // The comparison relies on the order of the GameTimePhase values. Being closed before
        // Midday does not count, so a table left then becomes Empty unless it was Dirty or
        // Cleaning.
        var closedAfterMidday = _gameTime.Phase.CurrentValue >= GameTimePhase.Midday && !_businessHours.IsOpen.CurrentValue;
        return closedAfterMidday || state is TableInteractionState.Dirty or TableInteractionState.Cleaning
            ? TableInteractionState.Dirty
            : TableInteractionState.Empty;
    }
}
