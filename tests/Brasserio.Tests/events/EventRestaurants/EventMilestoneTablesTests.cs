/*
 * Checks the rules for the milestone tables, the importer that reads them and the card-gain boost
 * item. Globals builds a small valid set of tables and, given the name of a break, spoils one
 * thing in it; the refusal test passes those names in and looks for the matching message.
 * Importer() wraps the unspoiled set and also serves EventMilestoneModelTests, so changing an
 * amount here changes the expected numbers there. The shipped tables go through the same rules.
 */
using Brasserio.Features.CardGainBoosts;
using Brasserio.Features.Cards;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.EventRestaurants.Data;
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Data;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.App.StaticData;
using Brasserio.Tests.Economy;
using static Brasserio.Tests.Economy.EconomyFixture;

namespace Brasserio.Tests.Events.EventRestaurants;

/// <summary>The milestone tables over a three-milestone ladder, and the card-gain boost item that enlarges card rewards.</summary>
public sealed class EventMilestoneTablesTests
{
    /// <summary>
    /// The tables below refer to these items by their first number: 1 pays gems, 9 and 10 are cards
    /// 0 and 1, 24 is a chest. Item 3 is there only to be refused as a reward.
    /// </summary>
    private static readonly GameItem[] Items =
    [
        new(1, GameItemType.Gems, 0, true, true), new(9, GameItemType.CollectibleCard, 0, true, false), new(10, GameItemType.CollectibleCard, 1, true, false),
        new(24, GameItemType.CollectibleCardsChest, 0, true, false), new(3, GameItemType.IdleTime, 0, true, true),
        new(30, GameItemType.CardGainBoost, 100, false, true),
    ];

    [Fact]
    public void The_shipped_tables_keep_every_rule_and_count_from_nought()
    {
        var globals = ShippedPack.Value.Globals;
        Assert.Empty(EventRestaurantTableRules.Problems(globals));
        var ids = ((EventMilestonesEntity)globals[typeof(EventMilestonesEntity)]).Params.Select(m => m.MilestoneId).ToList();
        // The ids must run 0, 1, 2 and so on in table order, with no gap.
        Assert.Equal(Enumerable.Range(0, ids.Count), ids);
    }

    [Theory]
    [InlineData("from 1", "EventMilestonesEntity.json row 1: milestone 1 should be 0")]
    [InlineData("equal", "EventMilestonesEntity.json row 2: milestone 1 requires 100, not more than the one before (100)")]
    [InlineData("no reward", "EventMilestoneRewardsEntity.json row 3: milestone 2 has no reward")]
    [InlineData("two rewards", "EventMilestoneRewardsEntity.json row 4 (milestone 0): milestone 0 has a reward already")]
    [InlineData("idle time", "EventMilestoneRewardsEntity.json row 1 (milestone 0): GameItemId 3 is a IdleTime; a milestone pays gems")]
    [InlineData("no card", "EventMilestoneRewardsEntity.json row 1: no milestone pays a collectible card")]
    [InlineData("no variant 2", "EventRewardVariantsEntity.json row 3: Variant2 has no row")]
    [InlineData("variant 5", "EventRewardVariantsEntity.json row 3 (variant 5, milestone 2): 5 is no reward variant")]
    [InlineData("no card gain", "CardGainBoostsEntity.json row 1: Event needs exactly one row")]
    [InlineData("common crown", "EventMilestoneRewardsEntity.json row 2 (milestone 1): the last card of the ladder, card 0, is Common")]
    [InlineData("variant's crown", "EventRewardVariantsEntity.json row 2 (variant 1, milestone 2): the last card of the ladder, card 1, is Rare")]
    public void A_broken_table_is_refused_naming_file_row_and_rule(string broken, string problem)
    {
        // One break can upset several rules, so the expected message only has to be among the
        // problems. "from 1", for example, also leaves the rewards for milestone 0 without a
        // milestone.
        var problems = EventRestaurantTableRules.Problems(Globals(broken)).ToList();

        Assert.Contains(problems, p => p.Contains(problem));
    }

    [Fact]
    public void A_variant_overrides_only_its_own_milestones_and_the_last_milestone_is_the_highest_id()
    {
        var data = Importer();

        // Variant 1 has a row for milestone 2 only. That one becomes a chest, while milestone 1
        // falls back to the common table and its 3 cards.
        Assert.Equal((GameItemType.CollectibleCardsChest, 1d), Of(data.GetReward(2, EventRestaurantRewardVariant.Variant1)));
        Assert.Equal((GameItemType.CollectibleCard, 3d), Of(data.GetReward(1, EventRestaurantRewardVariant.Variant1)));
        // Asking twice gives the same object, not merely an equal one.
        Assert.Same(data.GetReward(0, EventRestaurantRewardVariant.Variant0), data.GetReward(0, EventRestaurantRewardVariant.Variant0));
        Assert.Equal([false, false, true], data.MilestoneIds.Select(data.GetIsLastObjective));
        Assert.Equal((100d, 20), (data.GetRequiredAmount(1), data.GetSeasonPoints(1)));
        // Ids end at 2; one beyond the ladder throws instead of giving a default.
        Assert.Throws<KeyNotFoundException>(() => data.GetRequiredAmount(3));
    }

    /// <summary>
    /// Factor is the item's fixed 1.5, while CurrentFactor is what applies now. It is 1, which
    /// changes nothing, unless the item is both held and switched on, and each condition is taken
    /// away once below.
    /// </summary>
    [Fact]
    public void The_card_gain_boost_counts_only_while_held_and_switched_on()
    {
        using var economy = new EconomyFixture(items: [Record(30, GameItemType.CardGainBoost, 100)], table: Items);
        var boost = (ICardGainBoostGameItemModifier)economy.Items.Item(GameItemType.CardGainBoost, 100);
        // Outside the event an event-only item is switched off.
        boost.SetIsEnabled(true);
        Assert.Equal((1.5, 1d), (boost.Factor, boost.CurrentFactor.CurrentValue));

        boost.AddAmount(1);
        Assert.Equal(1.5, boost.CurrentFactor.CurrentValue);
        boost.SetIsEnabled(false);
        Assert.Equal(1d, boost.CurrentFactor.CurrentValue);
        boost.SetIsEnabled(true);
        boost.DeductAmount(1);
        Assert.Equal(1d, boost.CurrentFactor.CurrentValue);
    }

    private static (GameItemType, double) Of(IRewardItem reward) => (reward.GameItemType, reward.Amount);

    /// <summary>Milestones 0 to 2 at 50, 100 and 200: gems, a card of 3 and a chest; variant 1 turns milestone 2 into a chest of its own.</summary>
    internal static EventMilestonesImporter Importer()
    {
        // No break is asked for, so the tables come out whole.
        var globals = Globals("");
        return new EventMilestonesImporter((EventMilestonesEntity)globals[typeof(EventMilestonesEntity)], (EventMilestoneRewardsEntity)globals[typeof(EventMilestoneRewardsEntity)],
            (EventRewardVariantsEntity)globals[typeof(EventRewardVariantsEntity)], new GameItemImporter(Table(Items)));
    }

    /// <summary>
    /// Each name must match its row in the refusal test letter for letter. An unknown name spoils
    /// nothing, and that row would then fail for want of its message.
    /// </summary>
    private static Dictionary<Type, IEntity> Globals(string broken)
    {
        var milestones = new List<EventMilestonesEntity.Param>
            { new() { MilestoneId = 0, RequiredAmount = 50 }, new() { MilestoneId = 1, RequiredAmount = broken == "equal" ? 50 : 100 }, new() { MilestoneId = 2, RequiredAmount = 200 } };
        // Settles the amounts for this case at 100, 100 and 200, so milestone 1 no longer asks for
        // more than milestone 0, as the message with its two 100s expects.
        if (broken == "equal") milestones[1].RequiredAmount = milestones[0].RequiredAmount = 100;
        // Moves the ladder to 1, 2, 3 while the rewards keep 0, 1, 2.
        if (broken == "from 1") milestones.ForEach(m => m.MilestoneId++);
        var rewards = new List<EventMilestoneRewardsEntity.Param>
        {
            new() { MilestoneId = 0, GameItemId = broken == "idle time" ? 3 : 1, Amount = 5, SeasonPoints = 10 },
            new() { MilestoneId = 1, GameItemId = broken == "no card" ? 1 : 9, Amount = 3, SeasonPoints = 20 },
        };
        // Rows are counted from 1 in the order added. Left out, milestone 2 is reported at row 3,
        // one past the last; the second reward for milestone 0 below lands in row 4.
        if (broken != "no reward") rewards.Add(new() { MilestoneId = 2, GameItemId = 1, Amount = 10, SeasonPoints = 30 });
        if (broken == "two rewards") rewards.Add(new() { MilestoneId = 0, GameItemId = 24, Amount = 1 });
        // Each variant has its own row for milestone 2: 25 gems, a chest, 50 gems. The 10 gems of
        // the common table are therefore overridden in all three. In "variant's crown" item 10
        // makes the Rare card 1 the last card of variant 1's ladder.
        var variants = new List<EventRewardVariantsEntity.Param>
            { new() { EventRewardVariant = 0, MilestoneId = 2, GameItemId = 1, Amount = 25 }, new() { EventRewardVariant = 1, MilestoneId = 2, GameItemId = broken == "variant's crown" ? 10 : 24, Amount = 1 } };
        // Either missing altogether or present under the number 5; both are reported at row 3.
        if (broken != "no variant 2") variants.Add(new() { EventRewardVariant = broken == "variant 5" ? 5 : 2, MilestoneId = 2, GameItemId = 1, Amount = 50 });
        // Card 0, paid by milestone 1, is the last card of the common ladder and has to be
        // Legendary; "common crown" lowers just that.
        return new Dictionary<Type, IEntity>
        {
            [typeof(EventMilestonesEntity)] = new EventMilestonesEntity { Params = milestones },
            [typeof(EventMilestoneRewardsEntity)] = new EventMilestoneRewardsEntity { Params = rewards },
            [typeof(EventRewardVariantsEntity)] = new EventRewardVariantsEntity { Params = variants },
            [typeof(CardGainBoostsEntity)] = new CardGainBoostsEntity { Params = broken == "no card gain" ? [] : [new() { CardGainBoostType = 100, Factor = 1.5 }] },
            [typeof(GameItemsEntity)] = Table(Items),
            [typeof(CollectibleCardsEntity)] = new CollectibleCardsEntity { Params =
                [new() { CardId = 0, Rarity = broken == "common crown" ? (int)CardRarity.Common : (int)CardRarity.Legendary }, new() { CardId = 1, Rarity = (int)CardRarity.Rare, EffectType = 1 }] },
        };
    }
}
