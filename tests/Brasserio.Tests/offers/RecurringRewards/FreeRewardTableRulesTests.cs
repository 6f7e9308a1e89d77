/*
 * Runs the rule checks of four reward features, the calendar, mystery boxes, surprise gifts and
 * scheduled deliveries, over one dictionary of tables keyed by entity type. The shipped tables
 * must yield no problem. Each broken case then swaps one table in a copy of that dictionary and
 * expects a message naming the file, the row and the rule. Because the other tables stay as
 * shipped, references between tables are tested as well.
 */
using Brasserio.Features.MysteryBoxes.Data;
using Brasserio.Features.RecurringRewards.Data;
using Brasserio.Features.SurpriseGifts.Data;
using Brasserio.Features.ScheduledDeliveries.Data;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.App.StaticData;

namespace Brasserio.Tests.Offers.RecurringRewards;

/// <summary>The rules of the calendar's and the boxes' tables over the shipped ones, each case breaking one.</summary>
public sealed class FreeRewardTableRulesTests
{
    private static IReadOnlyDictionary<Type, IEntity> Shipped => ShippedPack.Value.Globals;

    /// <summary>
    /// Gathers the messages of the four checkers into one sequence, so a case need not say which
    /// checker is to find its fault.
    /// </summary>
    private static IEnumerable<string> Problems(IReadOnlyDictionary<Type, IEntity> globals) =>
        [.. RecurringRewardTableRules.Problems(globals), .. MysteryBoxTableRules.Problems(globals), .. SurpriseGiftTableRules.Problems(globals),
        .. ScheduledDeliveryTableRules.Problems(globals)];

    /// <summary>
    /// Also the ground for the broken cases: with no problem in the shipped tables, a message found
    /// there comes from the replaced table.
    /// </summary>
    [Fact]
    public void The_shipped_tables_keep_every_rule() => Assert.Empty(Problems(Shipped));

    /// <summary>
    /// A case holds a label for the failure text, the replacement table and the end of the expected
    /// message. Rows are counted from 1 while steps count from 0, so step 5 in the sixth row is
    /// reported as row 6. A fault can surface in another file than the replaced one: emptying the
    /// pool table is reported against box 100 in the boxes table, whose shipped row now points at
    /// nothing.
    /// </summary>
    public static TheoryData<string, IEntity, string> Broken => new()
    {
        { "a gap", new RecurringRewardItemsEntity { Params = [Day(1), Day(2), Day(4)] }, "RecurringRewardItemsEntity.json: no row for day 3; the days from 1 to 4 must follow on." },
        { "no day", new RecurringRewardItemsEntity { Params = [] }, "RecurringRewardItemsEntity.json: holds no day; the calendar needs at least one." },
        { "day 0", new RecurringRewardItemsEntity { Params = [Day(0), Day(1)] }, "RecurringRewardItemsEntity.json: the first day is 0; days count from 1." },
        { "unknown item", new RecurringRewardItemsEntity { Params = [Day(1), new() { Day = 2, GameItemId = 9999, Amount = 1 }] },
            "RecurringRewardItemsEntity.json row 2 (day 2): GameItemId 9999 is no game item." },
        { "no amount", new RecurringRewardItemsEntity { Params = [new() { Day = 1, GameItemId = 1, Amount = 0 }] },
            "RecurringRewardItemsEntity.json row 1 (day 1): Amount must be above 0, found 0." },
        { "odd chance", new MysteryBoxesEntity { Params = [new() { MysteryBoxId = 100, DropChance = 1.5 }] },
            "MysteryBoxesEntity.json row 1 (box 100): DropChance must be from 0 to 1, found 1.5." },
        { "unknown box", new MysteryBoxesEntity { Params = [new() { MysteryBoxId = 100, DropChance = 1 }, new() { MysteryBoxId = 7, DropChance = 1 }] },
            "MysteryBoxesEntity.json row 2 (box 7): MysteryBoxId 7 is no box." },
        { "no pool", new MysteryBoxItemsEntity { Params = [] }, "MysteryBoxesEntity.json row 1 (box 100): the box has no pool in global/MysteryBoxItemsEntity.json." },
        { "pool of no box", new MysteryBoxItemsEntity { Params = [new() { MysteryBoxId = 100, GameItemId = 117, Amount = 1 }, new() { MysteryBoxId = 5, GameItemId = 117, Amount = 1 }] },
            "MysteryBoxItemsEntity.json row 2 (box 5): the box has no row in global/MysteryBoxesEntity.json." },
        { "a step missing", new SurpriseGiftRewardsEntity { Params = Steps(0, 1, 2, 4) }, "SurpriseGiftRewardsEntity.json: step 3 has 0 rows; each step gives one gift." },
        { "a step too many", new SurpriseGiftRewardsEntity { Params = Steps(0, 1, 2, 3, 4, 5) }, "SurpriseGiftRewardsEntity.json row 6 (step 5): Step must be from 0 to 4." },
        { "no delivery row", new ScheduledDeliveriesEntity { Params = [] }, "ScheduledDeliveriesEntity.json: the delivery SevenDayGemOffer (0) has 0 rows; it takes one." },
        { "no interval", new ScheduledDeliveriesEntity { Params = [new() { Type = 0, ItemType = 1, ItemSubType = 0, Amount = 50, Deliveries = 7, IntervalSeconds = 0 }] },
            "ScheduledDeliveriesEntity.json row 1 (type 0): IntervalSeconds must be 1 or more, found 0." },
        { "unknown delivered item", new ScheduledDeliveriesEntity { Params = [new() { Type = 0, ItemType = 1, ItemSubType = 9, Amount = 50, Deliveries = 7, IntervalSeconds = 86400 }] },
            "ScheduledDeliveriesEntity.json row 1 (type 0): item type 1 with sub-type 9 is no game item." },
        { "no package", new ScheduledDeliveryOffersEntity { Params = [new() { IapId = 99 }] }, "ScheduledDeliveryOffersEntity.json row 1: IapId 99 is no package." },
    };

    /// <summary>
    /// Makes one row per given step with the same item and amount, so that the steps are what
    /// differs. Steps(0, 1, 2, 4) leaves step 3 with 0 rows.
    /// </summary>
    private static SurpriseGiftRewardsEntity.Param[] Steps(params int[] steps) =>
        steps.Select(step => new SurpriseGiftRewardsEntity.Param { Step = step, GameItemId = 1, Amount = 10 }).ToArray();

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_broken_table_is_refused_naming_file_row_and_rule(string broken, IEntity table, string problem)
    {
        // Copies the shipped dictionary before replacing the entry, because the shipped one is
        // shared between cases. The key is the table's runtime type, since the parameter is
        // declared as IEntity.
        var globals = new Dictionary<Type, IEntity>(Shipped) { [table.GetType()] = table };

        // Looks for one message among all, as a replaced table may break several rules at once,
        // and compares endings, so text in front of the file name does not matter. On failure the
        // label and every message found are printed.
        Assert.True(Problems(globals).Any(p => p.EndsWith(problem, StringComparison.Ordinal)), $"{broken}: {string.Join(" | ", Problems(globals))}");
    }

    /// <summary>
    /// Item and amount are fixed so that a case about the order of days varies nothing but the day.
    /// </summary>
    private static RecurringRewardItemsEntity.Param Day(int day) => new() { Day = day, GameItemId = 1, Amount = 10 };
}
