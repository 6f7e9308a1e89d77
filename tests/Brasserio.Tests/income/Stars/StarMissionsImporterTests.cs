/*
 * Checks how the star mission tables become the missions offered at a restaurant's tier. Most
 * tests build small tables by hand, create the importer from them and then switch it to a
 * restaurant and tier, which decides the rows it answers for. The last test puts the shipped
 * tables through the same steps to check the game's own data.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Data;
using Brasserio.Features.Missions;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.Stars.Data;
using Brasserio.Features.Tiers;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.App.StaticData;

namespace Brasserio.Tests.Income.Stars;

public sealed class StarMissionsImporterTests
{
    /// <summary>
    /// The game items come from the shipped pack even where the mission tables are made by hand, so
    /// the gems id in the reward rows must exist there.
    /// </summary>
    private static readonly GameItemImporter Items = new(ShippedPack.Value.Get<GameItemsEntity>());

    [Theory]
    [InlineData(RestaurantTier.Tier0, new[] { 10, 11 })]
    [InlineData(RestaurantTier.Tier1, new[] { 10, 11, 20 })]
    [InlineData(RestaurantTier.Tier2, new[] { 10, 11, 20, 30 })]
    [InlineData(RestaurantTier.Tier4, new[] { 10, 11, 20, 30, 40 })]
    public void A_tier_offers_its_own_missions_and_those_of_every_tier_below(RestaurantTier tier, int[] offered)
    {
        var importer = Importer(tier);

        Assert.Equal(offered, importer.GetObjectiveIds());
        // The requirement ids keep the order of their table: tier 1 offers missions 10, 11 and 20,
        // which gives 100, 110, 200 and 201.
        Assert.Equal(Requirements().Params.Where(r => offered.Contains(r.MissionId)).Select(r => r.RequirementId), importer.GetRequirementIds());
        // The list of mission ids ignores the tier, so it holds all five even when only two are
        // offered.
        Assert.Equal([10, 11, 20, 30, 40], importer.MissionIds);
    }

    [Fact]
    public void Rows_of_a_higher_tier_are_missing_keys()
    {
        // Mission 30 and its requirement 300 belong to tier 2, one above this restaurant. Reading
        // one of their values throws, while asking for the mission's requirements gives an empty
        // list.
        var importer = Importer(RestaurantTier.Tier1);

        Assert.Throws<KeyNotFoundException>(() => importer.GetRequiredAmount(30));
        Assert.Throws<KeyNotFoundException>(() => importer.GetRewardItem(30));
        Assert.Throws<KeyNotFoundException>(() => importer.GetRequiredValue(300));
        Assert.Empty(importer.GetRequirementIds(30));
    }

    [Fact]
    public void A_requirement_reads_its_row_and_a_reward_becomes_the_game_item()
    {
        var importer = Importer(RestaurantTier.Tier1);

        Assert.Equal([200, 201], importer.GetRequirementIds(20));
        // For a star requirement the subtype is the stars tier and the value the stars within it:
        // requirement 200 asks for three stars of tier 1.
        Assert.Equal((20, MissionRequirementType.StarAmount, 1, 3), (importer.GetMissionId(200), importer.GetMissionRequirementType(200),
            importer.GetSubType(200), importer.GetRequiredValue(200)));
        Assert.Equal((AreaType.Kitchen, true), (importer.GetAreaType(201), importer.GetIsAreaRelated(201)));
        Assert.False(importer.GetIsAreaRelated(200));
        var reward = importer.GetRewardItem(20);
        // The amount is the mission id less five, 20 - 5 = 15, so a reward read from another
        // mission's row would show.
        Assert.Equal((GameItemType.Gems, 15.0), (reward.GameItemType, reward.Amount));
        Assert.Equal(0, importer.GetSeasonPoints(20));
    }

    [Fact]
    public void A_mission_rewarded_twice_fails_the_import()
    {
        // Mission 11 already has a gems row, and this adds a second one. The constructor itself
        // must throw, before any switch to a restaurant.
        var rewards = new StarMissionRewardsEntity { Params = [.. Rewards().Params, new() { MissionId = 11, GameItemId = 0, Amount = 1 }] };

        Assert.Throws<InvalidDataException>(() => new StarMissionsImporter(Missions(), rewards, Requirements(), Items));
    }

    [Fact]
    public void Every_shipped_star_mission_asks_for_one_star_of_its_own_tier_and_pays_a_reward()
    {
        var pack = ShippedPack.Value;
        var importer = new StarMissionsImporter(pack.Get<StarMissionsEntity>(), pack.Get<StarMissionRewardsEntity>(),
            pack.Get<StarMissionRequirementsEntity>(), Items);
        // Tier 4 also takes in the tiers below, so the loop further down reaches every shipped
        // mission; the first assertion fails if one is left out.
        importer.OnRestaurantSwitch(RestaurantId.Diner, RestaurantTier.Tier4);
        var tiers = pack.Get<StarMissionsEntity>().Params.ToDictionary(m => m.MissionId, m => m.Tier);

        Assert.Equal(importer.MissionIds, importer.GetObjectiveIds());
        foreach (var mission in importer.GetObjectiveIds())
        {
            var requirement = Assert.Single(importer.GetRequirementIds(mission));
            Assert.Equal(MissionRequirementType.StarAmount, importer.GetMissionRequirementType(requirement));
            Assert.Equal(tiers[mission], importer.GetSubType(requirement));
            // A tier has five stars, so a requirement outside 1 to 5 could not be met or would ask
            // for nothing.
            Assert.InRange(importer.GetRequiredValue(requirement), 1, 5);
            Assert.True(importer.GetRewardItem(mission).Amount > 0);
        }
    }

    private static StarMissionsImporter Importer(RestaurantTier tier)
    {
        var importer = new StarMissionsImporter(Missions(), Rewards(), Requirements(), Items);
        importer.OnRestaurantSwitch(RestaurantId.Diner, tier);
        return importer;
    }

    /// <summary>
    /// No mission belongs to tier 3; tier 4 adds mission 40.
    /// </summary>
    private static StarMissionsEntity Missions() => new()
    {
        Params = [Mission(10, 0), Mission(11, 0), Mission(20, 1), Mission(30, 2), Mission(40, 4)],
    };

    private static StarMissionsEntity.Param Mission(int id, int tier) => new() { MissionId = id, RequiredAmount = 1, Tier = tier };

    private static StarMissionRewardsEntity Rewards() => new()
    {
        Params = [.. new[] { 10, 11, 20, 30, 40 }.Select(m => new StarMissionRewardsEntity.Param { MissionId = m, GameItemId = GameItemImporter.GemsId, Amount = m - 5 })],
    };

    /// <summary>
    /// Each id is its mission's id times ten plus a running number. Mission 20 alone has two rows,
    /// the second tied to the kitchen, to cover both several requirements and an area.
    /// </summary>
    private static StarMissionRequirementsEntity Requirements() => new()
    {
        Params =
        [
            Requirement(100, 10, 0, 1), Requirement(110, 11, 0, 2), Requirement(200, 20, 1, 3),
            new() { RequirementId = 201, MissionId = 20, RequirementType = 3, AreaType = (int)AreaType.Kitchen, SubType = 0, RequiredValue = 1 },
            Requirement(300, 30, 2, 1), Requirement(400, 40, 3, 1),
        ],
    };

    /// <summary>
    /// Type 7 is the one the importer reads back as StarAmount.
    /// </summary>
    private static StarMissionRequirementsEntity.Param Requirement(int id, int mission, int starsTier, int stars) =>
        new() { RequirementId = id, MissionId = mission, RequirementType = 7, AreaType = 0, SubType = starsTier, RequiredValue = stars };
}
