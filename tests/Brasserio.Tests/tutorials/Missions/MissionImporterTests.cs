/*
 * Checks how the mission importer joins missions, rewards and requirements for a restaurant and
 * filters them by its tier. Importer builds small tables with ids deliberately out of order, At
 * switches to a restaurant and tier, and the tests then read through the getters. Reads for the
 * current restaurant see missions up to its tier, while GetMissionIds takes a restaurant and
 * ignores both the tier and the current choice.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Data;
using Brasserio.Features.Missions.Data;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tiers;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.App.StaticData;

namespace Brasserio.Tests.Tutorials.Missions;

public sealed class MissionImporterTests
{
    /// <summary>
    /// Shared by the tests, and built from the shipped item table so that the reward rows' item id
    /// resolves to a real item.
    /// </summary>
    private static readonly GameItemImporter Items = new(ShippedPack.Value.Get<GameItemsEntity>());

    // Missions of tiers 0 and 2, listed out of id order, and a second restaurant with one of its own.
    private static MissionImporter Importer() => new(
        [
            new(RestaurantId.Diner, new MissionsEntity { Params = [Mission(5, 0), Mission(9, 2), Mission(3, 0)] }),
            new(RestaurantId.Chinese, new MissionsEntity { Params = [Mission(101, 1)] }),
        ],
        [
            new(RestaurantId.Diner, new MissionRewardsEntity { Params = [Reward(3, 20), Reward(5, 7), Reward(9, 40)] }),
            new(RestaurantId.Chinese, new MissionRewardsEntity { Params = [Reward(101, 0)] }),
        ],
        [
            new(RestaurantId.Diner, new MissionRequirementsEntity { Params = [Requirement(52, 5), Requirement(90, 9), Requirement(30, 3), Requirement(50, 5)] }),
            new(RestaurantId.Chinese, new MissionRequirementsEntity { Params = [Requirement(1010, 101)] }),
        ],
        Items);

    /// <summary>
    /// Mission 9 is of tier 2, so it drops out together with its requirement 90, while 5 and 3 keep
    /// their table order. Single-value getters throw for a filtered id, but the list of a mission's
    /// requirements comes back empty.
    /// </summary>
    [Fact]
    public void At_tier_1_the_missions_of_tier_0_are_offered_and_those_of_tier_2_are_not()
    {
        var importer = At(Importer(), RestaurantId.Diner, RestaurantTier.Tier1);

        Assert.Equal([5, 3], importer.GetObjectiveIds());
        Assert.Equal([52, 30, 50], importer.GetRequirementIds());
        Assert.Throws<KeyNotFoundException>(() => importer.GetRequiredAmount(9));
        Assert.Throws<KeyNotFoundException>(() => importer.GetRewardItem(9));
        Assert.Throws<KeyNotFoundException>(() => importer.GetSubType(90));
        Assert.Empty(importer.GetRequirementIds(9));
    }

    /// <summary>
    /// The limit is inclusive: at tier 2 mission 9 returns to its place between 5 and 3, not at the
    /// end, and its reward row gives 40 season points.
    /// </summary>
    [Fact]
    public void After_renovating_to_tier_2_its_missions_join_with_their_rows()
    {
        var importer = At(Importer(), RestaurantId.Diner, RestaurantTier.Tier2);

        Assert.Equal([5, 9, 3], importer.GetObjectiveIds());
        Assert.Equal([90], importer.GetRequirementIds(9));
        Assert.Equal(40, importer.GetSeasonPoints(9));
    }

    /// <summary>
    /// Mission 101 is of tier 1, so at tier 0 the current restaurant offers nothing, yet
    /// GetMissionIds still lists it.
    /// </summary>
    [Fact]
    public void The_savegame_sees_every_tier_s_missions_in_table_order_whatever_the_current_restaurant()
    {
        var importer = At(Importer(), RestaurantId.Chinese, RestaurantTier.Tier0);

        Assert.Equal([5, 9, 3], importer.GetMissionIds(RestaurantId.Diner));
        Assert.Equal([101], importer.GetMissionIds(RestaurantId.Chinese));
        Assert.Empty(importer.GetObjectiveIds());
    }

    [Fact]
    public void A_mission_s_requirements_keep_the_table_s_order_and_read_their_rows()
    {
        var importer = At(Importer(), RestaurantId.Diner, RestaurantTier.Tier0);

        // Rows 52 and 50 both belong to mission 5 and are not adjacent in the table; sorting by id
        // would give 50 first.
        Assert.Equal([52, 50], importer.GetRequirementIds(5));
        // The row holds plain numbers, which the getters turn into typed values: requirement type
        // 0 reads as ComponentLevel and area 3 as Kitchen. The required value equals the
        // requirement's id, so a value taken from the wrong row would show.
        Assert.Equal((5, Features.Missions.MissionRequirementType.ComponentLevel, Features.Rooms.AreaType.Kitchen, true, 1, 52),
            (importer.GetMissionId(52), importer.GetMissionRequirementType(52), importer.GetAreaType(52), importer.GetIsAreaRelated(52),
                importer.GetSubType(52), importer.GetRequiredValue(52)));
        Assert.Equal(2, importer.GetRequiredAmount(5));
        var reward = importer.GetRewardItem(5);
        Assert.Equal((GameItemType.Gems, 5.0), (reward.GameItemType, reward.Amount));
    }

    /// <summary>
    /// The rewards list has no entry for the Diner, so the constructor itself throws, and the
    /// message names the table type that is lacking.
    /// </summary>
    [Fact]
    public void A_mission_without_a_rewards_table_fails_the_import()
    {
        var error = Assert.Throws<KeyNotFoundException>(() => new MissionImporter(
            [new(RestaurantId.Diner, new MissionsEntity { Params = [Mission(1, 0)] })], [],
            [new(RestaurantId.Diner, new MissionRequirementsEntity())], Items));
        Assert.Contains(nameof(MissionRewardsEntity), error.Message);
    }

    /// <summary>
    /// The switch comes before the reads because it sets the restaurant and tier they answer for.
    /// It returns the same importer, so a test can set up in one expression.
    /// </summary>
    private static MissionImporter At(MissionImporter importer, RestaurantId restaurant, RestaurantTier tier)
    {
        importer.OnRestaurantSwitch(restaurant, tier);
        return importer;
    }

    private static MissionsEntity.Param Mission(int id, int tier) => new() { MissionId = id, RequiredAmount = 2, Tier = tier };

    // Game item 1 is the gems.
    private static MissionRewardsEntity.Param Reward(int mission, int seasonPoints) =>
        new() { MissionId = mission, GameItemId = 1, Amount = mission, SeasonPoints = seasonPoints };

    private static MissionRequirementsEntity.Param Requirement(int id, int mission) =>
        new() { RequirementId = id, MissionId = mission, RequirementType = 0, AreaType = 3, SubType = 1, RequiredValue = id };
}
