/*
 * Checks the rules by which a manager moves up: levels are paid in chain coins within a
 * promotion's range, and at the end of the range a promotion paid in copies has to come first.
 * Each test builds a ManagerRig, mostly through Saved, and drives the upgrade model of one
 * manager, usually with TryUpgrade. Results are read from the upgrade model, the manager's item
 * and the coin balance. The last tests use the debug interface to reset a manager or set its
 * level.
 */
using Brasserio.Features.Components;
using Brasserio.Features.Managers;

namespace Brasserio.Tests.Managers.Managers;

// Sample levels: promotion 1 = levels 1-3, promotion 2 = levels 4-6; level n costs 10 n chain coins, promotion n costs n copies.
public sealed class ManagerUpgradeModelTests
{
    private const ManagerId Tony = ManagerId.TonySmart;

    [Fact]
    public void A_locked_manager_offers_nothing_and_refuses_to_upgrade()
    {
        using var rig = new ManagerRig();
        // More than any sample level costs, so the refusal can only come from the lock.
        rig.ChainCoins.AddAmount(1000);
        var upgrade = rig.Upgrades[Tony];

        Assert.Equal((1, 1), (upgrade.NextLevel.CurrentValue, upgrade.NextPromotion.CurrentValue));
        Assert.False(upgrade.IsLevelUpAvailable.CurrentValue || upgrade.IsPromotionAvailable.CurrentValue || upgrade.CanLevelUp.CurrentValue || upgrade.CanPromote.CurrentValue);
        Assert.False(upgrade.TryUpgrade());
        Assert.Equal(1000, rig.ChainCoins.Amount.CurrentValue);
    }

    [Fact]
    public void An_exact_chain_coin_balance_pays_the_level_and_leaves_0_then_the_last_level_of_the_promotion_asks_for_a_promotion()
    {
        using var rig = Saved(level: 2, promotion: 1, copies: 1);
        var upgrade = rig.Upgrades[Tony];
        // Exactly the price of level 3, 10 x 3, so the test covers the border where the balance
        // equals the cost.
        rig.ChainCoins.AddAmount(30);
        Assert.True(upgrade.CanLevelUp.CurrentValue);

        Assert.True(upgrade.TryUpgrade());

        Assert.Equal(0, rig.ChainCoins.Amount.CurrentValue);
        Assert.Equal(3, rig.Items[Tony].Level.CurrentValue);
        Assert.True(upgrade.IsNextUpgradePromotion.CurrentValue);
        Assert.False(upgrade.CanLevelUp.CurrentValue);
        // Level 4 would cost only 40, so coins are no obstacle here; the single copy is.
        rig.ChainCoins.AddAmount(1000);
        Assert.False(upgrade.TryUpgrade()); // a promotion to 2 costs 2 copies; there is no falling back to a level-up
        Assert.Equal((3, 1), (rig.Items[Tony].Level.CurrentValue, rig.Items[Tony].Promotion.CurrentValue));
    }

    [Fact]
    public void A_promotion_at_the_end_of_a_range_deducts_the_copies_keeps_the_level_and_moves_cost_and_progress_on()
    {
        using var rig = Saved(level: 3, promotion: 1, copies: 2);
        var upgrade = rig.Upgrades[Tony];
        // Level 3 is the third of the three levels in promotion 1, so progress is 3 / 3, and
        // promotion 2 asks for 2 copies.
        Assert.Equal((2.0, 1.0), (upgrade.PromotionCost.CurrentValue, upgrade.PromotionProgress.CurrentValue));
        Assert.True(upgrade.CanPromote.CurrentValue);
        Assert.True(upgrade.CanAffordUpgrade.CurrentValue);

        Assert.True(upgrade.TryUpgrade());

        var tony = rig.Items[Tony];
        // Paying uses up both copies, yet the manager stays unlocked.
        Assert.Equal((0.0, 3, 2, true), (tony.Amount.CurrentValue, tony.Level.CurrentValue, tony.Promotion.CurrentValue, tony.IsUnlocked.CurrentValue));
        Assert.Equal(2.0, upgrade.PromotionCost.CurrentValue); // the last promotion: clamped, never paid
        // Progress starts again from 0, because level 3 lies below promotion 2's range of 4 to 6.
        // The next level is therefore 4, at 10 x 4 = 40 coins.
        Assert.Equal(0.0, upgrade.PromotionProgress.CurrentValue);
        Assert.False(upgrade.IsNextUpgradePromotion.CurrentValue);
        Assert.Equal(40.0, upgrade.LevelCost.CurrentValue);
    }

    /// <summary>
    /// The current level counts as reached: level 2 is 2 of 3, and level 4, the first of promotion
    /// 2, is already 1 of 3.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1.0 / 3)]
    [InlineData(2, 1, 2.0 / 3)]
    [InlineData(3, 1, 1.0)]
    [InlineData(4, 2, 1.0 / 3)]
    [InlineData(6, 2, 1.0)]
    public void Promotion_progress_is_the_share_of_the_promotion_s_levels_reached(int level, int promotion, double progress)
    {
        using var rig = Saved(level, promotion, copies: 1);

        // Compared to 10 decimal places, as thirds have no exact double value.
        Assert.Equal(progress, rig.Upgrades[Tony].PromotionProgress.CurrentValue, 10);
    }

    [Fact]
    public void The_top_of_the_highest_promotion_refuses_even_with_copies_and_coins_to_spare()
    {
        using var rig = Saved(level: ManagerSamples.MaxLevel, promotion: ManagerSamples.MaxPromotion, copies: 50);
        rig.ChainCoins.AddAmount(10_000);
        var upgrade = rig.Upgrades[Tony];

        Assert.True(upgrade.IsMaxLevel.CurrentValue && upgrade.IsMaxPromotion.CurrentValue);
        // The next level stays at 6 instead of pointing to a level 7 that the tables do not have.
        Assert.Equal(ManagerSamples.MaxLevel, upgrade.NextLevel.CurrentValue);
        Assert.False(upgrade.IsPromotionAvailable.CurrentValue || upgrade.IsLevelUpAvailable.CurrentValue);
        Assert.False(upgrade.TryUpgrade());
        Assert.Equal((50.0, 10_000.0), (rig.Items[Tony].Amount.CurrentValue, rig.ChainCoins.Amount.CurrentValue));
    }

    [Fact]
    public void Reset_returns_a_promoted_manager_with_copies_to_a_new_savegame_s_state()
    {
        // Level, promotion and copies all start above 0, so each of them has to be cleared. Reset
        // also locks the manager again, which losing the copies alone does not do.
        using var rig = Saved(level: 5, promotion: 2, copies: 4);

        ((IDebugUpgradeModifier)rig.Upgrades[Tony]).Reset();

        var tony = rig.Items[Tony];
        Assert.Equal((0, 0, 0.0, false), (tony.Level.CurrentValue, tony.Promotion.CurrentValue, tony.Amount.CurrentValue, tony.IsUnlocked.CurrentValue));
    }

    [Fact]
    public void Setting_a_level_puts_the_manager_into_that_level_s_promotion_and_gives_a_copy_when_it_has_none()
    {
        // Starts from a locked manager with 0 copies, so both the promotion and the copy must come
        // from SetLevel. Level 5 falls in the range 4 to 6, hence promotion 2.
        using var rig = new ManagerRig();

        ((IDebugUpgradeModifier)rig.Upgrades[Tony]).SetLevel(5);

        var tony = rig.Items[Tony];
        Assert.Equal((5, 2, 1.0), (tony.Level.CurrentValue, tony.Promotion.CurrentValue, tony.Amount.CurrentValue));
    }

    /// <summary>
    /// Gives copies and a saved record to this one manager and leaves the others at 0 copies. Level
    /// and promotion are written as they are, with no check that they fit together, so callers must
    /// pass a pair that the sample tables allow.
    /// </summary>
    private static ManagerRig Saved(int level, int promotion, double copies) => new(
        copies: id => id == Tony ? copies : 0,
        saved: m => { m.Item(Tony).Level.Value = level; m.Item(Tony).Promotion.Value = promotion; });
}
