/*
 * Checks a single table model on its own: its purchase, its power limit, its income and its
 * upgrade progress. The fixture builds the table from a hand-written record, and the tests then
 * move shared cash, boost and power values and read the table's reactive properties. Nothing
 * prices a lone table here, so tests that buy call SetUnlockCost first. The last test covers the
 * mapping from table kind to group size.
 */
using Brasserio.Features.AreaManagement;
using Brasserio.Features.Tables;

namespace Brasserio.Tests.World.Tables;

public sealed class TableModelTests : IDisposable
{
    private readonly TablesFixture _f = new(cash: 500);

    public void Dispose() => _f.Dispose();

    [Fact]
    public void Unlocking_charges_the_cost_that_was_set_and_is_saved_at_once()
    {
        var table = _f.Table(TablesFixture.Record(TableType.Small));
        table.SetUnlockCost(270);

        Assert.True(table.CanUnlock.CurrentValue);
        Assert.True(table.TryUnlock());

        Assert.Equal(230, _f.Cash.Amount.CurrentValue);
        Assert.True(table.IsUnlocked.CurrentValue);
        Assert.Equal(1, _f.Saves.Saves);
    }

    [Fact]
    public void A_build_cost_boost_is_not_applied_twice_on_top_of_the_price_set()
    {
        // SetUnlockCost takes a final price. With the factor at 0.5, a table that applied the
        // boost itself would show 135 instead of 270.
        _f.BuildCost.Value = 0.5;
        var table = _f.Table(TablesFixture.Record(TableType.Small));

        table.SetUnlockCost(270);

        Assert.Equal(270, table.Cost.CurrentValue);
    }

    [Fact]
    public void With_too_little_cash_or_unlocked_already_nothing_is_taken_nor_saved()
    {
        var dear = _f.Table(TablesFixture.Record(TableType.Small));
        // 501 is one more than the 500 in cash, so only the price blocks this table. The other
        // costs 10 and is blocked only by being owned.
        dear.SetUnlockCost(501);
        var owned = _f.Table(TablesFixture.Record(TableType.Big, unlocked: true));
        owned.SetUnlockCost(10);

        Assert.Equal((false, false), (dear.CanUnlock.CurrentValue, owned.CanUnlock.CurrentValue));
        Assert.False(dear.TryUnlock());
        Assert.False(owned.TryUnlock());

        Assert.Equal(500, _f.Cash.Amount.CurrentValue);
        Assert.False(dear.IsUnlocked.CurrentValue);
        Assert.Equal(0, _f.Saves.Saves);
    }

    // The table draws 1 at level 1; the consumption counts only the tables already owned.
    [Theory]
    [InlineData(9, 10, true)]
    [InlineData(10, 10, false)]
    [InlineData(10, 11, true)]
    public void A_locked_table_can_be_bought_while_its_own_power_still_fits(double consumption, double capacity, bool canUnlock)
    {
        // The limit is inclusive: 9 + 1 fits into 10, while 10 + 1 needs 11.
        var table = _f.Table(TablesFixture.Record(TableType.Small, level: 1));
        table.SetUnlockCost(10);

        _f.Power.Consumption.Value = consumption;
        _f.Power.Max.Value = capacity;

        Assert.Equal(1, table.RequiredPower.CurrentValue);
        Assert.Equal(canUnlock, table.CanUnlock.CurrentValue);
    }

    [Fact]
    public void Can_unlock_turns_true_as_soon_as_the_capacity_rises()
    {
        var table = _f.Table(TablesFixture.Record(TableType.Small, level: 1));
        table.SetUnlockCost(10);
        _f.Power.Consumption.Value = 10;
        _f.Power.Max.Value = 10;
        // Reading false first proves that the later true comes from the capacity change and not
        // from the starting state.
        Assert.False(table.CanUnlock.CurrentValue);

        _f.Power.Max.Value = 11;

        Assert.True(table.CanUnlock.CurrentValue);
    }

    [Fact]
    public void Income_follows_the_components_and_the_income_boost_and_the_area_effects_follow_both()
    {
        var table = _f.Table(TablesFixture.Record(TableType.Big, level: 1));

        // Base income 1 times the level 1 value 2 times this boost 3 gives the 6 expected below.
        // The 4 customers are the seats of a Big table.
        _f.Income.Value = 3;

        Assert.Equal(6, table.IncomeAmount.CurrentValue);
        Assert.Equal(10, table.DurationSeconds.CurrentValue);
        Assert.Equal(new Dictionary<AreaInformationType, double>
        {
            [AreaInformationType.Cash] = 6, [AreaInformationType.Power] = 1, [AreaInformationType.Customers] = 4,
        }, table.AreaEffects.ToDictionary());
    }

    [Fact]
    public void Upgrade_progress_counts_start_levels_in_the_share_but_not_in_the_levels_bought()
    {
        // The component has levels 0 to 2, so one upgrade from level 0 is half of the way: 0.5,
        // with one level bought.
        var table = _f.Table(TablesFixture.Record(TableType.Small));
        Assert.Equal((0d, 0), (table.UpgradePercentage.CurrentValue, table.CurrentUpgradedLevels.CurrentValue));

        _f.Cash.Add(1000);
        // Component 1 is the only one in the fixture's data, which is why looking up 2 throws.
        Assert.True(table.FindById(1).TryUpgrade());

        Assert.Equal((0.5, 1), (table.UpgradePercentage.CurrentValue, table.CurrentUpgradedLevels.CurrentValue));
        Assert.Throws<ArgumentOutOfRangeException>(() => table.FindById(2));
    }

    [Theory]
    [InlineData(TableType.Small, Features.ActorDataComponents.GroupSize.Small)]
    [InlineData(TableType.Big, Features.ActorDataComponents.GroupSize.Big)]
    [InlineData(TableType.Outside, Features.ActorDataComponents.GroupSize.Big)]
    public void A_small_table_seats_a_small_group_and_the_others_a_big_one(TableType type, Features.ActorDataComponents.GroupSize size)
    {
        Assert.Equal(size, type.ToGroupSize());
        Assert.Throws<ArgumentOutOfRangeException>(() => ((TableType)7).ToGroupSize());
    }
}
