/*
 * Checks how the festival's importers read their tables and how EventFestivalTableRules reports
 * rows that break a rule. The importer tests mostly use tiny tables built in place. The rule tests
 * start from the shipped pack: ProblemsWith copies one table, changes it and runs the rules over
 * the result, so the shared pack stays intact. The last test goes through the real loader with a
 * copy of the pack on disk.
 */
using System.Text.Json;
using Brasserio.Features.EventFestivals;
using Brasserio.Features.EventFestivals.Config;
using Brasserio.Features.EventFestivals.Data;
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Data;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.App.StaticData;

namespace Brasserio.Tests.Events.EventFestivals;

/// <summary>The festival's readers over small tables, and the shipped tables with one row broken at a time.</summary>
public sealed class EventFestivalTablesTests
{
    /// <summary>
    /// The serializer skips public fields by default, so without this option row data held in
    /// fields would be missing from the copies made in ProblemsWith.
    /// </summary>
    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };
    /// <summary>
    /// The shipped game items turn the item ids in the small tables into types and subtypes, so an
    /// id such as 1 means the same there as in the game.
    /// </summary>
    private static readonly GameItemImporter GameItems = new((GameItemsEntity)ShippedPack.Value.Globals[typeof(GameItemsEntity)]);

    [Fact]
    public void The_last_level_is_the_last_rows_not_the_largest()
    {
        // The rows are deliberately out of order: level 25 is the largest, but level 20 stands
        // last and becomes MaxLevel. The order of the table's rows therefore matters.
        var levels = new EventFestivalLevelsImporter(new EventFestivalLevelsEntity
        {
            Params = [new() { Level = 1, Stage = 1 }, new() { Level = 25, Stage = 6 }, new() { Level = 20, Stage = 5 }],
        });

        Assert.Equal((20, 6), (levels.MaxLevel, levels.GetStageFromLevel(25)));
        // A level without a row throws instead of getting a default stage.
        Assert.Throws<KeyNotFoundException>(() => levels.GetStageFromLevel(2));
    }

    [Theory]
    [InlineData(1, EventFestivalChestType.Box01)]
    [InlineData(2, EventFestivalChestType.Box01)]
    [InlineData(3, EventFestivalChestType.Box02)]
    [InlineData(4, EventFestivalChestType.Box02)]
    [InlineData(5, EventFestivalChestType.Box03)]
    [InlineData(6, EventFestivalChestType.Box03)]
    public void Two_stages_share_each_box_look(int stage, EventFestivalChestType look) => Assert.Equal(look, stage.ToEventFestivalChestType());

    /// <summary>
    /// The values just outside the six known stages, one below and one above.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void A_stage_without_a_box_look_throws_naming_it(int stage)
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => stage.ToEventFestivalChestType());
        Assert.StartsWith($"No ChestType mapping for stage: {stage}", error.Message);
    }

    [Fact]
    public void Each_call_gives_four_new_tutorial_gem_prizes()
    {
        // An empty pool is enough here, because the tutorial prizes do not come from the table.
        var rewards = new EventFestivalRewardsImporter(new EventFestivalRewardPoolEntity(), GameItems);

        var first = rewards.GetTutorialRewardItems();
        // Changes a prize from the first call from 5 to 105. The second call must still start at
        // 5, so callers may alter what they get.
        first[0].Amount += 100;
        var second = rewards.GetTutorialRewardItems();

        Assert.Equal([5d, 4, 3, 2], second.Select(i => i.Amount));
        Assert.All(second, item => Assert.Equal((GameItemType.Gems, 0), (item.GameItemType, item.SubType)));
        // The unchanged prizes of both calls have equal type and amount, so this passes only while
        // prizes are compared by identity and the objects really are new.
        Assert.DoesNotContain(second, item => first.Contains(item));
    }

    [Fact]
    public void A_stage_keeps_one_prize_per_row_even_of_the_same_item()
    {
        // The two rows of stage 2 are identical and stand apart, with a row of stage 1 between
        // them. Both must survive, since two boxes may hold the same prize.
        var rewards = new EventFestivalRewardsImporter(new EventFestivalRewardPoolEntity
        {
            Params = [new() { Stage = 2, GameItemId = 1, Amount = 5 }, new() { Stage = 1, GameItemId = 50, Amount = 9 }, new() { Stage = 2, GameItemId = 1, Amount = 5 }],
        }, GameItems);

        Assert.Equal([5d, 5], rewards.GetRewardItemsForStage(2).Select(i => i.Amount));
        // Unlike the tutorial prizes, a stage's list is the same object on each call, so a caller
        // that changed it would change it for others as well.
        Assert.Same(rewards.GetRewardItemsForStage(2), rewards.GetRewardItemsForStage(2));
        Assert.Throws<KeyNotFoundException>(() => rewards.GetRewardItemsForStage(3));
    }

    [Fact]
    public void Every_shipped_prize_and_top_prize_has_a_look_and_a_foreign_type_has_none()
    {
        var pools = new EventFestivalRewardsImporter((EventFestivalRewardPoolEntity)ShippedPack.Value.Globals[typeof(EventFestivalRewardPoolEntity)], GameItems);
        var variants = new EventFestivalRewardVariantsImporter((EventFestivalRewardVariantsEntity)ShippedPack.Value.Globals[typeof(EventFestivalRewardVariantsEntity)], GameItems);
        var prizes = Enumerable.Range(1, 6).SelectMany(pools.GetRewardItemsForStage)
            .Concat(Enum.GetValues<EventFestivalRewardVariant>().SelectMany(variants.GetRewardItemsForVariant));

        // The sprite itself is not looked at: a missing look makes GetRewardSprite throw, and that
        // fails the test.
        Assert.All(prizes, p => EventFestivalRewardsConfig.Default.GetRewardSprite(p.GameItemType, p.SubType));
        var error = Assert.Throws<ArgumentException>(() => EventFestivalRewardsConfig.Default.GetRewardSprite(GameItemType.IncomeBoost, 0));
        Assert.StartsWith("No setting found for type: IncomeBoost", error.Message);
    }

    /// <summary>
    /// Returns the problems the rules find once the change has been made to one table of the
    /// shipped pack. The other tables are passed on as they are, so rules that span several tables
    /// can be tested too.
    /// </summary>
    private static IEnumerable<string> ProblemsWith<TEntity, TRow>(Action<List<TRow>> change) where TEntity : AbstractEntity<TRow>, new() where TRow : class, new()
    {
        // A new dictionary, so that swapping in the changed table below does not reach the shared
        // pack.
        var globals = ShippedPack.Value.Globals.ToDictionary();
        // The round trip through JSON gives new row objects. Many changes write into a row, and
        // with the shipped rows themselves those edits would leak into other tests.
        var rows = ((TEntity)globals[typeof(TEntity)]).Params.Select(r => JsonSerializer.Deserialize<TRow>(JsonSerializer.Serialize(r, Fields), Fields)!).ToList();
        change(rows);
        globals[typeof(TEntity)] = new TEntity { Params = rows };
        return EventFestivalTableRules.Problems(globals);
    }

    /// <summary>
    /// The baseline for the broken cases: with no problem in the untouched tables, whatever a case
    /// reports comes from its change.
    /// </summary>
    [Fact]
    public void The_shipped_tables_keep_every_rule() => Assert.Empty(EventFestivalTableRules.Problems(ShippedPack.Value.Globals));

    /// <summary>
    /// Holds a name, a function and the expected message for each case; the table is changed when
    /// the test calls the function. Messages count rows from 1, so rows[4] is reported as row 5.
    /// For missing rows they name the place where the gap shows: with level 5 removed, row 5 holds
    /// level 6, and a stage cut to three prizes is reported at its last remaining row.
    /// </summary>
    public static TheoryData<string, Func<IEnumerable<string>>, string> Broken => new()
    {
        { "a stage of three prizes", () => ProblemsWith<EventFestivalRewardPoolEntity, EventFestivalRewardPoolEntity.Param>(rows => rows.RemoveAll(r => r.Stage == 3 && r.GameItemId is 81 or 82 or 24)),
            "global/EventFestivalRewardPoolEntity.json row 15: stage 3 ends with 3 prizes; its four boxes need at least 4." },
        { "a pool of stage 7", () => ProblemsWith<EventFestivalRewardPoolEntity, EventFestivalRewardPoolEntity.Param>(rows => rows[4].Stage = 7),
            "global/EventFestivalRewardPoolEntity.json row 5: stage 7 is not one of 1 to 6." },
        { "a level of stage 7", () => ProblemsWith<EventFestivalLevelsEntity, EventFestivalLevelsEntity.Param>(rows => rows[^1].Stage = 7),
            "global/EventFestivalLevelsEntity.json row 18: stage 7 of level 18 is not one of 1 to 6." },
        { "a foreign prize type", () => ProblemsWith<EventFestivalRewardPoolEntity, EventFestivalRewardPoolEntity.Param>(rows => rows[2].GameItemId = 3),
            "global/EventFestivalRewardPoolEntity.json row 3: game item 3 is a IncomeBoost; a festival prize is one of Gems, CustomerPoint, ChainCoins, ManagerPoints, CollectibleCardsChest, AvatarCustomization." },
        { "more kinds than slots", () => ProblemsWith<EventFestivalRewardPoolEntity, EventFestivalRewardPoolEntity.Param>(rows => rows[^1].GameItemId = 26),
            "a run can collect 7 kinds of prize (the first run's gems among them), more than the prize row's 6 slots." },
        { "a gap in the levels", () => ProblemsWith<EventFestivalLevelsEntity, EventFestivalLevelsEntity.Param>(rows => rows.RemoveAt(4)),
            "global/EventFestivalLevelsEntity.json row 5: level 6 where level 5 belongs; levels run from 1 without gaps." },
        { "a stage without a continue cost", () => ProblemsWith<EventFestivalContinueCostsEntity, EventFestivalContinueCostsEntity.Param>(rows => rows.RemoveAt(5)),
            "global/EventFestivalContinueCostsEntity.json row 6: stage 6 has no continue cost." },
        { "a variant of gems", () => ProblemsWith<EventFestivalRewardVariantsEntity, EventFestivalRewardVariantsEntity.Param>(rows => rows[^1].GameItemId = 1),
            "global/EventFestivalRewardVariantsEntity.json row 8: game item 1 is a Gems; variant 3 gives AvatarCustomization." },
        { "a variant without items", () => ProblemsWith<EventFestivalRewardVariantsEntity, EventFestivalRewardVariantsEntity.Param>(rows => rows.RemoveAll(r => r.Variant == -1)),
            "global/EventFestivalRewardVariantsEntity.json row 8: variant -1 has no items; every variant needs at least one." },
        { "a variant 4", () => ProblemsWith<EventFestivalRewardVariantsEntity, EventFestivalRewardVariantsEntity.Param>(rows => rows[1].Variant = 4),
            "global/EventFestivalRewardVariantsEntity.json row 2: variant 4 is not one of -1 to 3." },
        { "an unlock of the event restaurant", () => ProblemsWith<EventFestivalUnlockConditionsEntity, EventFestivalUnlockConditionsEntity.Param>(rows => rows[0].RestaurantId = 1000),
            "global/EventFestivalUnlockConditionsEntity.json row 1: restaurant 1000 is not a regular restaurant." },
    };

    /// <summary>
    /// The first parameter just names the case in the test output. One change may break several
    /// rules, so it is enough that the expected text occurs in one of the problems.
    /// </summary>
    [Theory]
    [MemberData(nameof(Broken))]
    public void A_broken_row_is_refused_naming_file_row_and_rule(string _, Func<IEnumerable<string>> problems, string expected) =>
        Assert.Contains(problems(), p => p.Contains(expected));

    [Fact]
    public void The_loader_refuses_a_second_entry_cost_no_unlock_condition_and_a_pool_of_stage_7()
    {
        using var pack = new PackCopy();
        // Both rows are valid on their own; the count is what breaks the rule of exactly one. The
        // empty list in the next file breaks it from the other side.
        File.WriteAllText(pack.PathOf("global/EventFestivalEntryCostEntity.json"), "[{\"Cost\": 25}, {\"Cost\": 30}]");
        File.WriteAllText(pack.PathOf("global/EventFestivalUnlockConditionsEntity.json"), "[]");
        pack.Edit("global/EventFestivalRewardPoolEntity.json", rows => rows[0]!["Stage"] = 7);

        // The load must fail once and report the three faults together, so a broken row in one
        // table does not hide those in the others.
        var error = pack.LoadFails();

        Assert.Contains("global/EventFestivalEntryCostEntity.json: holds 2 rows; this table takes exactly one.", error.Message);
        Assert.Contains("global/EventFestivalUnlockConditionsEntity.json: holds 0 rows; this table takes exactly one.", error.Message);
        Assert.Contains("global/EventFestivalRewardPoolEntity.json row 1: stage 7 is not one of 1 to 6.", error.Message);
    }
}
