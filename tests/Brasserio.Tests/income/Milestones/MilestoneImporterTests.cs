/*
 * Tests the importer that joins three per-restaurant tables: which milestones a tier has, what
 * share each requires and what it pays. Importer builds a small Diner set with milestones 1 and 2
 * in tier 0 and 11 in tier 1. Apart from the test of a missing table, each test calls
 * OnRestaurantSwitch first, since that selects the tier whose milestones can be looked up.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Data;
using Brasserio.Features.Milestones.Data;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tiers;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Tests.Income.Milestones;

public sealed class MilestoneImporterTests
{
    /// <summary>
    /// Reward rows name items by id, so this maps 0 to cash and 1 to gems.
    /// </summary>
    private static readonly GameItemImporter Items = new(new GameItemsEntity
    {
        Params = [new() { Id = 0, GameItemType = (int)GameItemType.Cash }, new() { Id = 1, GameItemType = (int)GameItemType.Gems }],
    });

    /// <summary>
    /// Without rewards the Diner has no entry at all in that list, which differs from an entry with
    /// no rows.
    /// </summary>
    private static MilestoneImporter Importer(bool withRewards = true) => new(
        [new(RestaurantId.Diner, new MilestonesEntity { Params = [new() { Id = 1, Tier = 0 }, new() { Id = 2, Tier = 0 }, new() { Id = 11, Tier = 1 }] })],
        [new(RestaurantId.Diner, new MilestoneRequirementsEntity
        {
            Params = [new() { MilestoneId = 1, RequiredUpgradePercent = 0.25 }, new() { MilestoneId = 2, RequiredUpgradePercent = 0.5 },
                new() { MilestoneId = 11, RequiredUpgradePercent = 0.3 }],
        })],
        withRewards
            ? [new(RestaurantId.Diner, new MilestoneRewardsEntity
            {
                Params = [new() { MilestoneId = 1, GameItemId = 0, Amount = 100 }, new() { MilestoneId = 1, GameItemId = 1, Amount = 5 },
                    new() { MilestoneId = 2, GameItemId = 1, Amount = 10 }, new() { MilestoneId = 11, GameItemId = 1, Amount = 20 }],
            })]
            : [],
        Items);

    [Theory]
    [InlineData(RestaurantTier.Tier0, new[] { 1, 2 })]
    [InlineData(RestaurantTier.Tier1, new[] { 11 })]
    [InlineData(RestaurantTier.Tier2, new int[0])]
    public void A_tier_offers_only_its_own_milestones(RestaurantTier tier, int[] ids)
    {
        var importer = Importer();
        importer.OnRestaurantSwitch(RestaurantId.Diner, tier);

        // Tier 2 has no rows and yields an empty array rather than an error.
        Assert.Equal(ids, importer.GetMilestoneIds());
        // The savegame keeps a record of every tier's milestones.
        Assert.Equal([1, 2, 11], importer.GetMilestoneIds(RestaurantId.Diner));
    }

    [Fact]
    public void A_milestone_pays_every_reward_row_in_row_order_and_a_multiplied_reward_leaves_the_table_alone()
    {
        var importer = Importer();
        importer.OnRestaurantSwitch(RestaurantId.Diner, RestaurantTier.Tier0);

        var rewards = importer.GetRewardItems(1);
        // Changes the returned reward only: 5 gems become 15 here, and the next lookup must still
        // give 5.
        rewards[1].MultiplyAmounts(3);

        Assert.Equal([(GameItemType.Cash, 100d), (GameItemType.Gems, 15d)], rewards.Select(r => (r.GameItemType, r.Amount)));
        Assert.Equal(5d, importer.GetRewardItems(1)[1].Amount);
        Assert.Equal(0.25, importer.GetRequiredUpgradePercent(1));
        // Milestone 11 has a requirement row, but it belongs to tier 1 while tier 0 is current, so
        // the lookup throws.
        Assert.Throws<KeyNotFoundException>(() => importer.GetRequiredUpgradePercent(11));
    }

    /// <summary>
    /// The importer itself must throw, so a gap in the tables shows on construction and not at the
    /// first claim.
    /// </summary>
    [Fact]
    public void A_restaurant_missing_from_the_reward_tables_fails_the_importer() =>
        Assert.Throws<KeyNotFoundException>(() => Importer(withRewards: false));
}
