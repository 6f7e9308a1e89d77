/*
 * Checks how many levels an upgrade purchase covers, what it costs and when it is refused. Each
 * test sets the mode, balances, boosts or free power on a ComponentFixture, builds a kitchen
 * component over fake level rows, and reads the offer from the component and its UpgradeProvider.
 * TryUpgrade then has to match that offer, both in its result and in what it takes from the
 * balance. A mode of -1 stands for as many levels as can be paid for, while a positive mode is a
 * fixed count.
 */
using Brasserio.Features.Currencies;
using Brasserio.Features.Rooms;
using static Brasserio.Tests.Upgrades.Components.ComponentFixture;

namespace Brasserio.Tests.Upgrades.Components;

public sealed class ComponentUpgradeModelTests
{
    // Levels 0 to 5; level 1 costs 10, level 2 costs 20 and so on.
    private static FakeData FiveLevels() => new FakeData().Add(1, 0, 10, 20, 30, 40, 50);

    [Theory]
    [InlineData(2, 10, 3, 120)]   // 3 levels left: exactly those 3, 30 + 40 + 50
    [InlineData(0, 1, 1, 10)]
    [InlineData(0, 10, 5, 150)]
    public void A_mode_buys_the_levels_left_up_to_its_count_priced_as_their_sum(int level, int mode, int levels, double cost)
    {
        using var f = new ComponentFixture(cash: 1000);
        f.Mode.SetUpgradeLevels(mode);
        var component = f.Kitchen(FiveLevels(), level: level);

        // The offer is checked before the purchase, because TryUpgrade moves the level and with it
        // the next offer. From level 2 in mode 10 it is 3 levels for 120, which leaves level 5 and
        // 880 cash.
        Assert.Equal(levels, component.UpgradeProvider.UpgradeLevels.CurrentValue);
        Assert.Equal(cost, component.Cost.CurrentValue);
        Assert.True(component.TryUpgrade());
        Assert.Equal(level + levels, component.Level.CurrentValue);
        Assert.Equal(1000 - cost, f.Economy.Cash.Amount.CurrentValue);
    }

    [Fact]
    public void At_the_maximum_level_nothing_is_priced_and_nothing_is_bought()
    {
        using var f = new ComponentFixture(cash: 1000);
        var component = f.Kitchen(FiveLevels(), level: 5);
        var engine = component.UpgradeProvider;

        // With no level left the count and both costs are zero, and NextLevel stays at the current
        // level 5 instead of pointing past the last row.
        Assert.Equal((0, 0.0, 0.0, 5), (engine.UpgradeLevels.CurrentValue, engine.UpgradeLevelsCost.CurrentValue,
            engine.UpgradeLevelsPowerCost.CurrentValue, engine.NextLevel.CurrentValue));
        Assert.True(component.IsMaxLevel.CurrentValue);
        Assert.False(component.CanUpgrade.CurrentValue);
        Assert.False(component.TryUpgrade());
        Assert.Equal(1000, f.Economy.Cash.Amount.CurrentValue);
        Assert.Empty(f.Progression.Upgrades);
    }

    [Theory]
    [InlineData(65, 1000, 3)]   // 10 + 20 + 30 = 60 fits, 40 more does not
    [InlineData(5, 1000, 1)]    // nothing is affordable: one level is still shown
    [InlineData(1000, 2, 2)]    // power: level 3 needs 3 more than level 0, only 2 are free
    public void The_max_mode_stops_at_the_first_level_the_cash_or_the_power_refuses(double cash, double freePower, int levels)
    {
        using var f = new ComponentFixture(cash: cash, modes: [-1]);
        f.Power.Max.Value = freePower;
        var component = f.Kitchen(FiveLevels());

        Assert.Equal(levels, component.UpgradeProvider.UpgradeLevels.CurrentValue);
        // The level shown when nothing can be paid for is only a preview: with 5 cash the cost is
        // 10, so CanAfford must be false. With 65 cash the cost is 60 and it must be true.
        Assert.Equal(cash >= component.Cost.CurrentValue, component.CanAfford.CurrentValue);
    }

    [Fact]
    public void The_max_mode_follows_the_balance()
    {
        using var f = new ComponentFixture(cash: 5, modes: [-1]);
        var component = f.Kitchen(FiveLevels());
        Assert.False(component.CanAfford.CurrentValue);

        // The balance becomes 105 after the component was built, so the offer has to be worked out
        // again: 10 + 20 + 30 + 40 = 100 fits, and the fifth level would bring it to 150.
        f.Economy.Cash.Add(100);

        Assert.Equal(4, component.UpgradeProvider.UpgradeLevels.CurrentValue);
        Assert.Equal(100.0, component.Cost.CurrentValue);
        Assert.True(component.CanUpgrade.CurrentValue);
    }

    [Fact]
    public void A_premium_component_costs_gems_without_any_cost_boost_and_its_purchase_is_tracked()
    {
        using var f = new ComponentFixture(cash: 1000, gems: 100);
        f.Resolver.UpgradeCost.Value = 0.5;
        f.Resolver.PowerCost.Value = 2;
        // Level 1 costs 30 gems and needs 3 power. The 0.5 upgrade boost must leave the 30 alone,
        // while the power factor of 2 still applies and gives 6.
        var data = new FakeData().Add(1, [new Row(0), new Row(30, 5, 3)], CurrencyType.Gems);
        var component = f.Kitchen(data);

        Assert.True(component.IsPremium);
        Assert.Equal(30.0, component.Cost.CurrentValue);
        Assert.Equal(6.0, component.UpgradeProvider.UpgradeLevelsPowerCost.CurrentValue);
        Assert.True(component.TryUpgrade());
        Assert.Equal((70.0, 1000.0), (f.Economy.Gems.Amount.CurrentValue, f.Economy.Cash.Amount.CurrentValue));
        // A gem purchase publishes one entry with its source; the cash purchase in the next test
        // publishes none.
        Assert.Equal("UpgradeComponent", Assert.Single(f.Economy.Published).Source);
    }

    [Fact]
    public void A_cash_price_takes_the_area_discount_and_the_components_card()
    {
        using var f = new ComponentFixture(cash: 1000);
        f.Resolver.UpgradeCost.Value = 0.5;
        f.Cards.ParkingSpot.Value = 0.8;
        var data = FiveLevels();
        data.CardEffects[1] = Brasserio.Features.Cards.CardEffectType.UnlockCostParkingSpot;
        var component = f.Kitchen(data);

        // Both factors multiply the price of level 1: 10 * 0.5 * 0.8 = 4. It is compared to 9
        // decimals because the product is a floating-point one.
        Assert.Equal(4.0, component.Cost.CurrentValue, 9);
        Assert.True(component.TryUpgrade());
        Assert.Empty(f.Economy.Published);
        Assert.Equal([(AreaType.Kitchen, 1)], f.Progression.Upgrades);
    }

    [Theory]
    [InlineData(1.45, 2, true)]    // 2.9 more power counts as 2
    [InlineData(1.5, 2, false)]    // 3 does not fit in 2
    [InlineData(-1, 0, true)]      // a negative difference always passes
    public void The_power_check_truncates_the_boosted_power_cost(double powerFactor, double freePower, bool canUpgrade)
    {
        using var f = new ComponentFixture(cash: 1000);
        f.Resolver.PowerCost.Value = powerFactor;
        f.Power.Max.Value = freePower;
        // Level 1 needs 2 power before the boost, so the factors give 2.9, 3 and -2. The cash of
        // 1000 covers the price of 10, which leaves power as the only reason to refuse.
        var component = f.Kitchen(new FakeData().Add(1, [new Row(0), new Row(10, 1, 2)]));

        Assert.Equal(canUpgrade, component.UpgradeProvider.CanAffordPowerCost.CurrentValue);
        Assert.Equal(canUpgrade, component.TryUpgrade());
    }

    [Fact]
    public void A_refused_purchase_changes_nothing()
    {
        using var f = new ComponentFixture(cash: 15);
        // Ten levels are asked for and five are left, at 150 together. The first one alone would
        // cost 10 of the 15 cash, but a fixed mode buys its whole count or nothing.
        f.Mode.SetUpgradeLevels(10);
        var component = f.Kitchen(FiveLevels());

        Assert.False(component.TryUpgrade());
        Assert.Equal((0, 15.0), (component.Level.CurrentValue, f.Economy.Cash.Amount.CurrentValue));
    }

    [Fact]
    public void The_upgrade_mode_cycles_through_its_rows_and_wraps()
    {
        using var f = new ComponentFixture(modes: [1, 10, -1]);
        var seen = new List<int> { f.Mode.UpgradeLevels.CurrentValue };
        for (var i = 0; i < 3; i++)
        {
            f.Mode.CycleUpgradeLevels();
            seen.Add(f.Mode.UpgradeLevels.CurrentValue);
        }
        // The loop ended on the first row again, so one more step moves to 10; otherwise the reset
        // to the default would have nothing to change.
        f.Mode.CycleUpgradeLevels();
        f.Mode.SetToDefault();

        Assert.Equal([1, 10, -1, 1], seen);
        Assert.Equal(1, f.Mode.UpgradeLevels.CurrentValue);
    }
}
