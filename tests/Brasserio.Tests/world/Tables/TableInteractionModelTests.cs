/*
 * Checks the life of one table, from seating through ordering, serving and billing to cleaning.
 * The constructor takes a table model, its interaction and the clock's phase from one fixture,
 * whose kitchen and bill queues, hours and income the tests also read or change. Tokens say who
 * holds the table, and only the holder may act on it as an occupant. Drive brings the table to a
 * given state through the public calls, so tests start from states the service can really reach.
 * What happens on leaving depends on the state, the phase and the opening hours together.
 */
using Brasserio.Features.GameTime;
using Brasserio.Features.Interactions;
using Brasserio.Features.Tables;
using R3;

namespace Brasserio.Tests.World.Tables;

public sealed class TableInteractionModelTests : IDisposable
{
    /// <summary>
    /// Two tokens with different ids, so that the table can tell its holder from a stranger.
    /// </summary>
    private static readonly IInteractionToken Guests = new Token("guests");
    private static readonly IInteractionToken Cleaner = new Token("cleaner");

    private readonly TablesFixture _f = new();
    private readonly TableModel _table;
    private readonly TableInteractionModel _interaction;
    private readonly ReactiveProperty<GameTimePhase> _phase;

    public TableInteractionModelTests()
    {
        _table = _f.Table(TablesFixture.Record(TableType.Small, unlocked: true));
        _interaction = _f.Interaction(_table);
        // The cast gives tests write access to the phase, so they can move the clock without
        // running time.
        _phase = (ReactiveProperty<GameTimePhase>)_f.Clock.Phase;
    }

    public void Dispose() => _f.Dispose();

    [Fact]
    public void A_meal_runs_from_seating_to_billed_and_queues_the_table_for_the_kitchen_and_the_bill()
    {
        Assert.True(_interaction.TryOccupy(Guests));
        _interaction.Order();
        // Order puts the table in the kitchen's queue, and RequestBill does the same for the
        // bills. Both queues must hand back this very interaction.
        Assert.True(_f.Kitchen.TryDequeue(out var cooked));
        _interaction.Serve();
        _interaction.RequestBill();
        Assert.True(_f.Bills.TryDequeue(out var billed));
        _interaction.Bill();

        Assert.Equal(TableInteractionState.Billed, _interaction.State.CurrentValue);
        Assert.Same(_interaction, cooked);
        Assert.Same(_interaction, billed);
    }

    // The state before the guests or the cleaner leave, the phase and whether the restaurant is open.
    [Theory]
    [InlineData(TableInteractionState.Billed, GameTimePhase.Afternoon, true, TableInteractionState.Empty)]
    [InlineData(TableInteractionState.Billed, GameTimePhase.Evening, false, TableInteractionState.Dirty)]
    [InlineData(TableInteractionState.Billed, GameTimePhase.Midday, false, TableInteractionState.Dirty)]
    [InlineData(TableInteractionState.Billed, GameTimePhase.Morning, false, TableInteractionState.Empty)]
    [InlineData(TableInteractionState.Cleaned, GameTimePhase.Dawn, false, TableInteractionState.Empty)]
    [InlineData(TableInteractionState.Cleaned, GameTimePhase.Night, false, TableInteractionState.Dirty)]
    [InlineData(TableInteractionState.Cleaning, GameTimePhase.Morning, true, TableInteractionState.Dirty)]
    [InlineData(TableInteractionState.Dirty, GameTimePhase.Morning, true, TableInteractionState.Dirty)]
    [InlineData(TableInteractionState.WaitingForMeal, GameTimePhase.Afternoon, true, TableInteractionState.Empty)]
    public void Leaving_makes_the_table_dirty_after_the_day_s_service_or_when_cleaning_was_cut_short(TableInteractionState before,
        GameTimePhase phase, bool open, TableInteractionState after)
    {
        Drive(before);
        // While closed, Dawn and Morning still leave the table Empty, but Midday, Evening and
        // Night leave it Dirty. Closed hours alone therefore do not decide; the phase tells a day
        // not yet begun from one that is over.
        _phase.Value = phase;
        _f.Hours.Open.Value = open;

        // The token must match the holder Drive used, the cleaner for the two cleaning states and
        // the guests otherwise. A table that is merely Dirty has no holder, and leaving it still
        // succeeds.
        Assert.True(_interaction.TryLeave(before is TableInteractionState.Cleaning or TableInteractionState.Cleaned ? Cleaner : Guests));

        Assert.Equal(after, _interaction.State.CurrentValue);
        Assert.Equal(after == TableInteractionState.Empty, _interaction.IsAvailable);
    }

    [Fact]
    public void A_step_the_service_does_not_allow_is_ignored_and_the_queue_is_still_joined()
    {
        _interaction.TryOccupy(Guests);
        // Nothing was ordered yet, so serving is out of turn and the state stays Occupied.
        _interaction.Serve();
        Assert.Equal(TableInteractionState.Occupied, _interaction.State.CurrentValue);

        _interaction.RequestBill();

        Assert.Equal(TableInteractionState.Occupied, _interaction.State.CurrentValue);
        // The request joined the bill queue although the state did not move, so whoever takes a
        // table from that queue may find it in another state.
        Assert.True(_f.Bills.TryDequeue(out _));
    }

    [Fact]
    public void A_table_made_dirty_at_closing_ignores_a_late_serve_and_stays_dirty_when_its_guests_leave()
    {
        _interaction.TryOccupy(Guests);
        _interaction.Order();
        var states = new List<TableInteractionState>();
        // A subscription starts with the current value; Skip(1) drops it so that the list holds
        // only changes.
        using var _ = _interaction.State.Skip(1).Subscribe(states.Add);

        _interaction.SetDirty();
        // The repeated SetDirty, the late Serve and the leaving must all publish nothing, which
        // leaves a single entry.
        _interaction.SetDirty();
        _interaction.Serve();
        _interaction.TryLeave(Guests);

        Assert.Equal([TableInteractionState.Dirty], states);
    }

    [Fact]
    public void The_holder_may_occupy_again_without_moving_the_service_and_a_stranger_is_refused()
    {
        Drive(TableInteractionState.Served);

        // Occupying again returns true for the holder but must not throw the service back to
        // Occupied.
        Assert.True(_interaction.TryOccupy(Guests));
        Assert.False(_interaction.TryOccupy(Cleaner));
        Assert.False(_interaction.TryLeave(Cleaner));

        Assert.Equal(TableInteractionState.Served, _interaction.State.CurrentValue);
    }

    [Fact]
    public void A_cleaner_holds_the_table_while_cleaning_and_it_is_not_offered_to_guests_until_empty()
    {
        _interaction.SetDirty();
        Assert.False(_interaction.IsAvailable);
        _interaction.StartCleaning(Cleaner);

        Assert.Equal(TableInteractionState.Cleaning, _interaction.State.CurrentValue);
        Assert.False(_interaction.TryOccupy(Guests));
        _interaction.FinishCleaning();
        // Cleaned is not yet free: the cleaner still holds the table until TryLeave empties it.
        Assert.False(_interaction.IsAvailable);
        Assert.True(_interaction.TryLeave(Cleaner));
        Assert.True(_interaction.IsAvailable);
    }

    [Fact]
    public void A_locked_table_is_not_available_even_when_empty_and_free()
    {
        // The record is not unlocked, so availability fails on the lock alone while the state is
        // Empty.
        var locked = _f.Interaction(_f.Table(TablesFixture.Record(TableType.Small)));

        Assert.Equal(TableInteractionState.Empty, locked.State.CurrentValue);
        Assert.False(locked.IsAvailable);
    }

    [Fact]
    public void The_meal_pays_and_takes_what_the_table_says_at_that_moment()
    {
        // Changed after the interaction was built, so reading 4 below shows that the income is
        // looked up on demand.
        _f.Income.Value = 4;

        Assert.Equal((4d, 10d), (_interaction.IncomeAmount, _interaction.DurationSeconds));
        Assert.Equal(2, _interaction.Capacity);
    }

    /// <summary>
    /// Takes one of two routes, because cleaning states start from a dirty table and service states
    /// from seated guests. The route also decides who holds the table afterwards: nobody for Dirty,
    /// Cleaner for the other cleaning states and Guests for the rest.
    /// </summary>
    private void Drive(TableInteractionState state)
    {
        if (state is TableInteractionState.Dirty or TableInteractionState.Cleaning or TableInteractionState.Cleaned)
        {
            _interaction.SetDirty();
            if (state == TableInteractionState.Dirty) return;
            _interaction.StartCleaning(Cleaner);
            if (state == TableInteractionState.Cleaned) _interaction.FinishCleaning();
            return;
        }
        _interaction.TryOccupy(Guests);
        TableInteractionState[] steps = [TableInteractionState.WaitingForMeal, TableInteractionState.Served, TableInteractionState.WaitingForBill, TableInteractionState.Billed];
        Action[] calls = [_interaction.Order, _interaction.Serve, _interaction.RequestBill, _interaction.Bill];
        // Call i leads to state i, and the loop stops as soon as the wanted state is reached. For
        // Served it runs Order and Serve and then ends; for Occupied it makes no call.
        for (var i = 0; i < steps.Length && _interaction.State.CurrentValue != state; i++) calls[i]();
        // Fails here if the state cannot be reached by this route, instead of letting the test go
        // on from a wrong start.
        Assert.Equal(state, _interaction.State.CurrentValue);
    }

    /// <summary>
    /// As a record it compares by Id, so two tokens with the same id would count as equal.
    /// </summary>
    private sealed record Token(string Id) : IInteractionToken;
}
