/*
 * Tests buying tables by kind: the price of the next slot, the purchase, its signals, and the
 * reset and unlock-all operations. Build makes the table collection and the unlock model over it,
 * and the unlock model pushes its price into the locked tables. Record then logs the model's
 * signals as text, so a test can check their number and order. Call it after the setup steps whose
 * signals should not count.
 */
using Brasserio.Features.Tables;
using Brasserio.Features.Tables.Persistence;
using R3;

namespace Brasserio.Tests.World.Tables;

public sealed class TablesUnlockModelTests : IDisposable
{
    private readonly TablesFixture _f = new(cash: 1000);
    private readonly List<string> _signals = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void The_next_slot_s_price_carries_the_cost_factor_and_every_locked_table_of_the_kind_carries_that_price()
    {
        // The third slot costs 300, so the factor gives 270. Prices are compared to 9 decimals
        // because the product is a floating-point value.
        _f.BuildCost.Value = 0.9;
        var (tables, unlocks) = Build(Small(unlocked: 2, locked: 3));

        Assert.Equal(270, unlocks.Costs[TableType.Small], 9);
        // Locked tables share the price of the next slot: slots 4 and 5 also show 270 and not 360
        // or 450. Owned tables show 0.
        Assert.All(tables.ByType[TableType.Small].Skip(2), t => Assert.Equal(270, t.Cost.CurrentValue, 9));
        Assert.All(tables.ByType[TableType.Small].Take(2), t => Assert.Equal(0, t.Cost.CurrentValue));
        Assert.Equal((2, 2), (unlocks.UnlockedTableCounts[TableType.Small], unlocks.TotalUnlockedTables.CurrentValue));
    }

    [Fact]
    public void A_discounted_purchase_charges_exactly_what_was_shown_and_reports_it_once()
    {
        _f.BuildCost.Value = 0.9;
        var (tables, unlocks) = Build(Small(unlocked: 2, locked: 3));
        Record(unlocks);
        // Read before buying, because the purchase moves the price on to slot 4: 400 × 0.9 = 360.
        var shown = unlocks.Costs[TableType.Small];

        Assert.True(unlocks.UnlockTable(TableType.Small));

        Assert.Equal(1000 - shown, _f.Cash.Amount.CurrentValue, 9);
        Assert.True(tables.ByType[TableType.Small][2].IsUnlocked.CurrentValue);
        // The unlock is reported before the state change, and by then the total already counts the
        // new table.
        Assert.Equal(["unlocked Small", "locked state 3"], _signals);
        Assert.Equal(360, unlocks.Costs[TableType.Small], 9);
        Assert.Equal(1, _f.Saves.Saves);
    }

    [Fact]
    public void A_purchase_that_fails_reports_no_unlock_and_takes_no_cash()
    {
        var (tables, unlocks) = Build(Small(unlocked: 2, locked: 3));
        // Leaves 200 in cash against a price of 300 for slot 3.
        _f.Cash.TryDeduct(800, Features.Transactions.EconomyTransactionSource.Untracked, null);
        Record(unlocks);

        Assert.False(unlocks.CanUnlock.CurrentValue);
        Assert.False(unlocks.UnlockTable(TableType.Small));

        Assert.Empty(_signals);
        Assert.Equal(200, _f.Cash.Amount.CurrentValue);
        Assert.False(tables.ByType[TableType.Small][2].IsUnlocked.CurrentValue);
        Assert.Equal(0, _f.Saves.Saves);
    }

    [Fact]
    public void A_purchase_the_power_cannot_carry_reports_no_unlock()
    {
        // At level 1 the table draws 1, and 1 + 1 exceeds the capacity of 1. Cash of 1000 easily
        // covers the 200 for slot 2, so power alone refuses the purchase.
        var (_, unlocks) = Build(Small(unlocked: 1, locked: 1, level: 1));
        _f.Power.Max.Value = 1;
        _f.Power.Consumption.Value = 1;
        Record(unlocks);

        Assert.Equal(1, unlocks.PowerRequirements[TableType.Small]);
        Assert.False(unlocks.CanUnlock.CurrentValue);
        Assert.False(unlocks.UnlockTable(TableType.Small));

        Assert.Empty(_signals);
        Assert.Equal(1000, _f.Cash.Amount.CurrentValue);
    }

    [Fact]
    public void A_kind_with_every_slot_of_the_tier_bought_is_full_costs_nothing_and_sells_nothing()
    {
        // Lowered to the number of tables owned, and before Build, so the kind is full from the
        // start.
        _f.TableData.MaxSlots[TableType.Small] = 2;
        var (_, unlocks) = Build(Small(unlocked: 2, locked: 0));
        Record(unlocks);

        Assert.True(unlocks.HasMaxTables(TableType.Small));
        Assert.Equal(2, unlocks.GetMaxTableSlots(TableType.Small));
        Assert.Equal((0d, 0), (unlocks.Costs[TableType.Small], unlocks.PowerRequirements[TableType.Small]));
        Assert.False(unlocks.UnlockTable(TableType.Small));
        Assert.Empty(_signals);
        // No Big table was built. The check only rules out a kind that is full and still has a
        // price above zero.
        Assert.False(unlocks.HasMaxTables(TableType.Big) && unlocks.Costs[TableType.Big] > 0);
    }

    [Fact]
    public void A_new_cost_factor_reprices_every_kind_and_is_announced_once()
    {
        var (tables, unlocks) = Build(Small(unlocked: 1, locked: 2));
        Record(unlocks);

        _f.BuildCost.Value = 0.5;

        // Several kinds are repriced but one signal goes out. Slot 2 now costs 200 × 0.5 = 100,
        // and the table at index 2 carries that same price.
        Assert.Equal(["cost"], _signals);
        Assert.Equal(100, unlocks.Costs[TableType.Small], 9);
        Assert.Equal(100, tables.ByType[TableType.Small][2].Cost.CurrentValue, 9);
    }

    [Fact]
    public void Reset_locks_every_table_but_the_first_which_stays_as_it_was_and_unlock_all_opens_them_all_without_payment()
    {
        // The first table starts locked and the other two owned. Since Reset leaves the first
        // alone, all three end up locked; had it been owned, it would have stayed so.
        var (tables, unlocks) = Build([TablesFixture.Record(TableType.Small), TablesFixture.Record(TableType.Small, unlocked: true),
            TablesFixture.Record(TableType.Big, unlocked: true)]);
        Record(unlocks);

        unlocks.Reset();
        Assert.All(tables.All, t => Assert.False(t.IsUnlocked.CurrentValue));
        Assert.Equal(["locked state 0"], _signals);

        unlocks.UnlockAll();
        Assert.All(tables.All, t => Assert.True(t.IsUnlocked.CurrentValue));
        // Each bulk operation sends one state change after all tables are done, hence totals of 0
        // and 3, and no "unlocked" entry per table.
        Assert.Equal(["locked state 0", "locked state 3"], _signals);
        Assert.Equal(1000, _f.Cash.Amount.CurrentValue);
    }

    [Fact]
    public void Can_unlock_follows_the_cash()
    {
        var (_, unlocks) = Build(Small(unlocked: 1, locked: 1));
        _f.Cash.TryDeduct(1000, Features.Transactions.EconomyTransactionSource.Untracked, null);
        Assert.False(unlocks.CanUnlock.CurrentValue);

        // Exactly the price of slot 2, so cash equal to the price is enough.
        _f.Cash.Add(200);

        Assert.True(unlocks.CanUnlock.CurrentValue);
    }

    /// <summary>
    /// Owned tables come first, so the index of the first locked table equals the number unlocked;
    /// the tests rely on this when they look at index 2.
    /// </summary>
    private static TablePersistence[] Small(int unlocked, int locked, int level = 0) =>
    [
        .. Enumerable.Range(0, unlocked).Select(_ => TablesFixture.Record(TableType.Small, unlocked: true, level: level)),
        .. Enumerable.Range(0, locked).Select(_ => TablesFixture.Record(TableType.Small, level: level)),
    ];

    /// <summary>
    /// Derives one spot per record in the same order, with 2 seats for Small and 4 for the others,
    /// so records and spots cannot drift apart.
    /// </summary>
    private (TableCollectionModel Tables, TablesUnlockModel Unlocks) Build(TablePersistence[] records)
    {
        var spots = records.Select(r => (r.TableType, r.TableType == TableType.Small ? 2 : 4)).ToArray();
        var tables = _f.Collection(records, TablesFixture.Spots(spots));
        return (tables, _f.Unlocks(tables));
    }

    private void Record(TablesUnlockModel unlocks)
    {
        unlocks.OnTableUnlocked.Subscribe(type => _signals.Add($"unlocked {type}"));
        // The total is read when the signal arrives, so the text shows whether the count was
        // already up to date at that moment.
        unlocks.OnAnyTableLockedStateChanged.Subscribe(_ => _signals.Add($"locked state {unlocks.TotalUnlockedTables.CurrentValue}"));
        unlocks.OnAnyCostChanged.Subscribe(_ => _signals.Add("cost"));
    }
}
