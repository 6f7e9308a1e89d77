/*
 * Checks the rules that mission tables must pass before a pack loads, by the text of the problems
 * they report. The regular cases put small hand-made mission tables into a bundle whose other
 * tables are the shipped Diner's, then run MissionTableRules.Problems on it; star missions go
 * through StarProblems with just their two tables. An empty result means the tables are accepted.
 * One test breaks a row in a copy of the pack to show that loading really runs the rules, and
 * another holds the shipped tables to them.
 */
using Brasserio.Features.Missions.Data;
using Brasserio.Features.Restaurants;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.App.StaticData;

namespace Brasserio.Tests.Tutorials.Missions;

/// <summary>
/// The load checks of the mission tables over the shipped Diner (tier 0: small tables 1 to 4 then big ones 1 and 2, a
/// small table has 7 components, a big one 8, ten levels a tier, at most 3 of each staff, no entertainment room), each
/// case one mission of tier 0 (id 1) unless it says otherwise.
/// </summary>
public sealed class MissionTableRulesTests
{
    /// <summary>
    /// These paths must stay constants, because the attributes below build their expected messages
    /// from them.
    /// </summary>
    private const string Requirements = "restaurants/0/MissionRequirementsEntity.json";
    private const string Missions = "restaurants/0/MissionsEntity.json";
    private const string Rewards = "restaurants/0/MissionRewardsEntity.json";

    /// <summary>
    /// A null problem means the rows are accepted. Level 11 of a kitchen component is refused at
    /// tier 0, where ten is the top, and accepted at tier 1. For dining rows the row's place picks
    /// the table: component 8 in the first row is refused, as a small table has 7, but in the fifth
    /// row it passes, since that is the first big table, with 8. Nine such rows go one past the
    /// restaurant's 8 tables.
    /// </summary>
    [Theory]
    // (type, area, sub-type, required value) of each requirement row; then the mission's required amount and tier, its reward's game item.
    [InlineData("0,3,1,10", 1, 0, 1, null)]
    [InlineData("0,3,1,11", 1, 0, 1, $"{Requirements} row 1 (RequirementId 1, MissionId 1, Tier0): RequiredValue 11 is above level 10, the highest component 1 of the room Kitchen reaches by Tier0.")]
    [InlineData("0,3,1,11", 1, 1, 1, null)]
    [InlineData("0,3,15,1", 1, 0, 1, $"{Requirements} row 1 (RequirementId 1, MissionId 1, Tier0): SubType 15 is no component of the room Kitchen.")]
    [InlineData("0,12,1,1", 1, 0, 1, $"{Requirements} row 1 (RequirementId 1, MissionId 1, Tier0): the restaurant has no Entertainment4 at this tier.")]
    [InlineData("0,7,1,1", 1, 0, 1, "ComponentLevel needs a room with components, and Office is none.")]
    [InlineData("3,0,0,0", 1, 0, 1, "AreaUnlocked needs a room with components, and none is named.")]
    [InlineData("9,3,1,1", 1, 0, 1, "RequirementType 9 is no requirement type (0 to 7).")]
    [InlineData("0,20,1,1", 1, 0, 1, "AreaType 20 is no area (0 for none).")]
    [InlineData("0,1,8,1", 1, 0, 1, "SubType 8 is no component of a Small table.")]
    [InlineData("0,1,1,1;0,1,1,1;0,1,1,1;0,1,1,1;0,1,8,1", 5, 0, 1, null)]
    [InlineData("0,1,1,1;0,1,1,1;0,1,1,1;0,1,1,1;0,1,1,1;0,1,1,1;0,1,1,1;0,1,1,1;0,1,1,1", 0, 0, 1,
        $"{Requirements} row 9 (RequirementId 9, MissionId 1, Tier0): it is the mission's row 9, about table 9, and the restaurant has 8 tables at this tier.")]
    [InlineData("0,1,1,1;0,3,1,1", 0, 0, 1, $"{Requirements}: mission 1 mixes dining rows about its tables with other rows; a mission about the tables has only such rows.")]
    [InlineData("6,1,0,101", 1, 0, 1, "RequiredValue 101 is no percentage (0 to 100).")]
    [InlineData("2,0,3,3", 1, 0, 1, null)]
    [InlineData("2,0,3,4", 1, 0, 1, "RequiredValue 4 is outside 0 to the tier's most Chef staff, 3.")]
    [InlineData("2,0,8,1", 1, 0, 1, "the restaurant has no Entertainer4 at this tier.")]
    [InlineData("2,0,12,1", 1, 0, 1, "SubType 12 is no staff type.")]
    [InlineData("1,0,1,2", 1, 0, 1, null)]
    [InlineData("1,0,1,3", 1, 0, 1, "RequiredValue 3 is outside 0 to the tier's 2 Big table slots.")]
    [InlineData("1,0,2,2", 1, 0, 1, null)]
    [InlineData("1,0,2,3", 1, 0, 1, "RequiredValue 3 is outside 0 to the tier's 2 Outside table slots.")]
    [InlineData("4,0,0,5", 1, 0, 1, "RequiredValue 5 is no marketing campaign type (1 to 4).")]
    [InlineData("5,0,0,0;7,0,4,1", 1, 0, 1, "SubType 4 is no star tier (0 to 3).")]
    [InlineData("5,0,0,0;7,0,0,1", 1, 0, 1, null)]
    [InlineData("7,0,0,1;5,0,0,0", 1, 0, 1,
        $"{Requirements} row 1 (RequirementId 1, MissionId 1, Tier0): a regular mission's first requirement is no StarAmount (7); stars are asked for by the star missions.")]
    [InlineData("", 0, 0, 1, $"{Missions} row 1 (MissionId 1): the mission has no requirement row.")]
    [InlineData("5,0,0,0;5,0,0,0", 3, 0, 1, $"{Missions} row 1 (MissionId 1): RequiredAmount 3 must be 0 (all) to 2, the mission's requirement rows.")]
    [InlineData("5,0,0,0", 1, 7, 1, $"{Missions} row 1 (MissionId 1): Tier 7 is no restaurant tier.")]
    [InlineData("5,0,0,0", 1, 0, 2, $"{Rewards} row 1 (MissionId 1): GameItemId 2 is NoAds; a mission pays one currency (Cash, Gems, CustomerPoint, ChainCoins, ManagerPoints).")]
    public void A_broken_mission_row_is_refused_naming_its_file_row_and_rule(string rows, int requiredAmount, int tier, int gameItem, string? problem)
    {
        // Rows are parted by semicolons and their numbers by commas. Dropping empty entries turns
        // an empty text into no rows at all, where int.Parse would otherwise throw on it. Ids
        // count from 1, so in the messages the id equals the row number.
        var requirements = rows.Split(';', StringSplitOptions.RemoveEmptyEntries).Select((row, i) =>
        {
            var v = row.Split(',').Select(int.Parse).ToArray();
            return new MissionRequirementsEntity.Param { RequirementId = i + 1, MissionId = 1, RequirementType = v[0], AreaType = v[1], SubType = v[2], RequiredValue = v[3] };
        }).ToArray();

        var problems = MissionTableRules.Problems(Diner([new() { MissionId = 1, RequiredAmount = requiredAmount, Tier = tier }],
            [new() { MissionId = 1, GameItemId = gameItem, Amount = 5 }], requirements), ShippedPack.Value.Globals).ToList();

        // Matching the end lets a case give only the rule's words, or the whole message where the
        // file and row matter too. Assert.Single also fails when one broken row sets off a second
        // problem.
        if (problem is null) Assert.Empty(problems);
        else Assert.EndsWith(problem, Assert.Single(problems));
    }

    [Fact]
    public void A_mission_needs_exactly_one_reward_and_a_row_of_an_unknown_mission_is_refused()
    {
        // Mission 1 gets two rewards and mission 2 none, one reward names mission 9 and one
        // requirement mission 8, neither of which exists. The remaining values are valid, so four
        // problems are due and no more.
        var problems = MissionTableRules.Problems(Diner([new() { MissionId = 1, RequiredAmount = 1 }, new() { MissionId = 2, RequiredAmount = 1 }],
            [new() { MissionId = 1, GameItemId = 1, Amount = 5 }, new() { MissionId = 1, GameItemId = 0, Amount = 5 }, new() { MissionId = 9, GameItemId = 1, Amount = 5 }],
            [Row(1, 1), Row(2, 2), Row(3, 8)]), ShippedPack.Value.Globals).ToList();

        // The comparison covers order as well: the requirement row first, then the stray reward
        // row, then the reward counts by mission. Changing the order of the checks breaks this
        // test.
        Assert.Equal(
        [
            $"{Requirements} row 3: MissionId 8 has no row in MissionsEntity.",
            $"{Rewards} row 3 (MissionId 9): the mission has no row in MissionsEntity.",
            $"{Rewards}: mission 1 has 2 reward rows; a mission has exactly one.",
            $"{Rewards}: mission 2 has 0 reward rows; a mission has exactly one.",
        ], problems);
    }

    [Fact]
    public void A_broken_mission_table_stops_the_pack_from_loading()
    {
        using var pack = new PackCopy();
        // Edits the first row of the shipped file, which is why the message below names
        // requirement 0 of mission 0 instead of the ids used in the other tests.
        pack.Edit(Requirements, rows => rows[0]!["SubType"] = 99);

        var error = pack.LoadFails();

        // Looks for this one problem among those reported and compares only its start, so further
        // problems or a longer ending do not matter.
        Assert.Contains(error.Problems, p => p.StartsWith($"{Requirements} row 1 (RequirementId 0, MissionId 0, Tier0): SubType 99 is no component", StringComparison.Ordinal));
    }

    /// <summary>
    /// Only the first requirement varies. Star tier 3 is refused here although a regular mission's
    /// star row may name tiers 0 to 3, because a star mission's pop-up stops at tier 2.
    /// </summary>
    [Theory]
    [InlineData(7, 2, null)]
    [InlineData(7, 3, "global/StarMissionRequirementsEntity.json row 1 (MissionId 4): a star mission's first requirement is a StarAmount (7) of star tier 0 to 2, not type 7 of sub-type 3.")]
    [InlineData(0, 1, "global/StarMissionRequirementsEntity.json row 1 (MissionId 4): a star mission's first requirement is a StarAmount (7) of star tier 0 to 2, not type 0 of sub-type 1.")]
    public void A_star_mission_is_refused_unless_its_first_requirement_is_stars_of_a_tier_its_pop_up_names(int type, int subType, string? problem)
    {
        // Holds just the two star tables. The second requirement row is the same valid star row in
        // each case, so a problem can come only from the first.
        var globals = new Dictionary<Type, IEntity>
        {
            [typeof(StarMissionsEntity)] = new StarMissionsEntity { Params = [new() { MissionId = 4, RequiredAmount = 1 }] },
            [typeof(StarMissionRequirementsEntity)] = new StarMissionRequirementsEntity
            {
                Params = [new() { RequirementId = 1, MissionId = 4, RequirementType = type, SubType = subType, RequiredValue = 5 },
                    new() { RequirementId = 2, MissionId = 4, RequirementType = 7, SubType = 0, RequiredValue = 1 }],
            },
        };

        var problems = MissionTableRules.StarProblems(globals).ToList();

        if (problem is null) Assert.Empty(problems);
        else Assert.Equal(problem, Assert.Single(problems));
    }

    /// <summary>
    /// Takes in the bundle of each shipped restaurant plus the star missions, which are global and
    /// so are checked once. A change to the shipped data that breaks a rule shows up here.
    /// </summary>
    [Fact]
    public void The_shipped_mission_tables_keep_every_rule() =>
        Assert.All(ShippedPack.Value.Bundles.Select(b => MissionTableRules.Problems(b, ShippedPack.Value.Globals)).Append(MissionTableRules.StarProblems(ShippedPack.Value.Globals)),
            Assert.Empty);

    /// <summary>
    /// Type 5 is accepted with area, sub-type and required value all left at 0, so such a row
    /// raises no problem of its own and a test can look at the mission ids alone.
    /// </summary>
    private static MissionRequirementsEntity.Param Row(int id, int mission) =>
        new() { RequirementId = id, MissionId = mission, RequirementType = 5 };

    private static RestaurantEntities Diner(MissionsEntity.Param[] missions, MissionRewardsEntity.Param[] rewards, MissionRequirementsEntity.Param[] requirements)
    {
        // Single throws if the pack has no Diner or more than one, so a changed pack fails here
        // and not in a misleading rule message.
        var shipped = ShippedPack.Value.Bundles.Single(b => b.RestaurantId == RestaurantId.Diner);
        var bundle = new RestaurantEntities
        {
            RestaurantId = RestaurantId.Diner,
            MissionsEntity = new MissionsEntity { Params = missions },
            MissionRewardsEntity = new MissionRewardsEntity { Params = rewards },
            MissionRequirementsEntity = new MissionRequirementsEntity { Params = requirements },
        };
        // Copies the remaining tables by reflection, so a new table reaches the bundle without a
        // change here. The name test protects the three tables set above; another property
        // starting with "Mission" would stay unset and need a line of its own. The copied tables
        // are the shipped pack's own objects, which other tests read too, so a test must not
        // change them.
        foreach (var property in typeof(RestaurantEntities).GetProperties().Where(p => p.CanWrite && !p.Name.StartsWith("Mission", StringComparison.Ordinal)))
            property.SetValue(bundle, property.GetValue(shipped));
        return bundle;
    }
}
