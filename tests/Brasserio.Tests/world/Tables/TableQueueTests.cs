/*
 * Covers the queues through which tables wait for kitchen, waiters and bills, and the model that
 * empties them at closing time. Tables enter a queue either directly through Enqueue or by being
 * occupied and then ordering, which reaches the kitchen queue. A queue signals each newly added
 * table, and workers take tables with TryDequeue.
 */
using Brasserio.Features.Interactions;
using Brasserio.Features.Tables;
using R3;

namespace Brasserio.Tests.World.Tables;

public sealed class TableQueueTests : IDisposable
{
    private readonly TablesFixture _f = new();
    private readonly ITableInteractionProvider[] _tables;

    /// <summary>
    /// All three tables start unlocked, and the spots are listed in the same order and kinds as the
    /// records. Indexes 0 and 1 are Small, 2 is Big.
    /// </summary>
    public TableQueueTests() =>
        _tables = _f.Collection([TablesFixture.Record(TableType.Small, unlocked: true), TablesFixture.Record(TableType.Small, unlocked: true),
            TablesFixture.Record(TableType.Big, unlocked: true)], TablesFixture.Spots((TableType.Small, 2), (TableType.Small, 2), (TableType.Big, 4)))
            .GetAllInteractions().ToArray();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void Tables_leave_oldest_first_and_a_table_queued_twice_is_signalled_and_taken_once()
    {
        var signals = 0;
        using var _ = _f.Waiters.OnTableQueued.Subscribe(_ => signals++);

        _f.Waiters.Enqueue(_tables[2]);
        _f.Waiters.Enqueue(_tables[0]);
        // Table 2 is still waiting, so this call adds no entry and raises no signal: three calls,
        // two signals.
        _f.Waiters.Enqueue(_tables[2]);

        Assert.Equal(2, signals);
        Assert.True(_f.Waiters.TryDequeue(out var first));
        Assert.True(_f.Waiters.TryDequeue(out var second));
        Assert.False(_f.Waiters.TryDequeue(out var none));
        Assert.Equal((_tables[2], _tables[0], (ITableInteractionProvider?)null), (first, second, none));
    }

    [Fact]
    public void A_worker_waiting_for_the_signal_can_take_the_table_at_once()
    {
        ITableInteractionProvider? taken = null;
        // Dequeuing inside the handler works only if the table is stored before the signal goes
        // out.
        using var _ = _f.Kitchen.OnTableQueued.Subscribe(_ => _f.Kitchen.TryDequeue(out taken));

        _tables[1].TryOccupy(new Token("guests"));
        _tables[1].Order();

        Assert.Same(_tables[1], taken);
    }

    [Fact]
    public void Closing_time_empties_every_queue_and_the_tables_keep_their_states()
    {
        var cleanup = new TableQueueCleanupModel(_f.Hours, [_f.Kitchen, _f.Waiters, _f.Bills]);
        cleanup.Initialize();
        _tables[0].TryOccupy(new Token("a"));
        _tables[0].Order();
        _tables[1].TryOccupy(new Token("b"));
        _tables[1].Order();
        // Ordering filled only the kitchen queue, so the other two are filled by hand to give each
        // something to lose.
        _f.Bills.Enqueue(_tables[2]);
        _f.Waiters.Enqueue(_tables[2]);

        _f.Hours.Open.Value = false;

        Assert.False(_f.Kitchen.TryDequeue(out _) || _f.Waiters.TryDequeue(out _) || _f.Bills.TryDequeue(out _));
        Assert.Equal(TableInteractionState.WaitingForMeal, _tables[0].State.CurrentValue);
    }

    [Fact]
    public void Opening_or_staying_open_clears_nothing()
    {
        // Closed before Initialize, so that setting Open to true later is a real change. The table
        // is queued after Initialize, so only the opening itself could remove it.
        _f.Hours.Open.Value = false;
        var cleanup = new TableQueueCleanupModel(_f.Hours, [_f.Kitchen]);
        cleanup.Initialize();
        _f.Kitchen.Enqueue(_tables[0]);

        _f.Hours.Open.Value = true;

        Assert.True(_f.Kitchen.TryDequeue(out _));
    }

    private sealed record Token(string Id) : IInteractionToken;
}
