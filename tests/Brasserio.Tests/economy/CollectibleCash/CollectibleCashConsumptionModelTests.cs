/*
 * Tests what happens when collectible cash held as an item is opened: a unit leaves the inventory
 * and a full jar's worth of cash is paid. EconomyFixture supplies the item and cash balances, and
 * JarFixture supplies the jar whose maximum sets the price. The processor facade joins the two,
 * with a cash processor beside the default one for items.
 */
using Brasserio.Features.CollectibleCash;
using Brasserio.Features.GameItems;
using static Brasserio.Tests.Economy.EconomyFixture;

namespace Brasserio.Tests.Economy.CollectibleCash;

public sealed class CollectibleCashConsumptionModelTests
{
    [Fact]
    public void Each_unit_opens_into_a_full_jar_of_cash_at_todays_step_value()
    {
        using var economy = new EconomyFixture(cash: 10, items: [Record(9, GameItemType.CollectibleCash, 0, 3)]);
        using var jar = new JarFixture();
        // The jar is only partly filled, two steps of five, so a payout by current content would
        // differ from one by full content.
        jar.Intervals(2);
        var consumption = new CollectibleCashConsumptionModel(economy.Items, jar.Model,
            new GameItemProcessorFacade(new DefaultGameItemProcessor(economy.Items), [new CashGameItemProcessor(economy.Cash)]));
        var reward = new RewardItem(GameItemType.CollectibleCash, 0, 3);

        // As the reward feedback does: once for each whole unit of the reward.
        var opened = Enumerable.Range(0, 3).SelectMany(_ => consumption.Consume(reward)).ToArray();

        // Five steps of 100 boosted by 1.7 give 850, so three units raise the cash from 10 to
        // 2560.
        var fullJar = 5 * 100 * JarFixture.Factors;
        Assert.Equal(GameItemType.CollectibleCash, consumption.GameItemType);
        // ToArray has already run the three Consume calls; left lazy, a second enumeration of the
        // results would consume again.
        Assert.All(opened, r => Assert.Equal((GameItemType.Cash, 0, Math.Round(fullJar, 6)), (r.GameItemType, r.SubType, Math.Round(r.Amount, 6))));
        Assert.Equal(3, opened.Length);
        Assert.Equal(0, economy.AmountOf(GameItemType.CollectibleCash));
        Assert.Equal(10 + 3 * fullJar, economy.CashRecord.Amount, 6);
        // Opening items leaves the jar in the world as it was.
        Assert.Equal(2 * 100 * JarFixture.Factors, jar.Model.Amount.CurrentValue, 6);
    }

    [Fact]
    public void An_item_the_player_does_not_hold_opens_into_nothing_and_pays_no_cash()
    {
        using var economy = new EconomyFixture(cash: 10, items: [Record(9, GameItemType.CollectibleCash, 0, 1)]);
        using var jar = new JarFixture();
        jar.Intervals(2);
        var consumption = new CollectibleCashConsumptionModel(economy.Items, jar.Model,
            new GameItemProcessorFacade(new DefaultGameItemProcessor(economy.Items), [new CashGameItemProcessor(economy.Cash)]));
        // The reward names two units but only one is held. A call opens one unit whatever the
        // reward's amount, so the first pays 850 and the second finds nothing.
        var reward = new RewardItem(GameItemType.CollectibleCash, 0, 2);

        var first = consumption.Consume(reward);
        var second = consumption.Consume(reward);

        Assert.Single(first);
        Assert.Empty(second);
        Assert.Equal(0, economy.AmountOf(GameItemType.CollectibleCash));
        Assert.Equal(10 + 5 * 100 * JarFixture.Factors, economy.CashRecord.Amount, 6);
    }
}
