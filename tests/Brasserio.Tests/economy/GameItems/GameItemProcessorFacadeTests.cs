/*
 * Checks how the reward facade routes rewards: cash, gems and ad tickets go to the processor
 * written for their type, the rest to the default one, which adds to the owned item. Tests build
 * an EconomyFixture, pass rewards to a facade or processor over its models, and read the amounts
 * back from the fixture's records and items. The default and the ticket processor work on the same
 * item collection, so both kinds of grant show up there.
 */
using Brasserio.Features.GameItems;
using static Brasserio.Tests.Economy.EconomyFixture;

namespace Brasserio.Tests.Economy.GameItems;

public sealed class GameItemProcessorFacadeTests
{
    /// <summary>
    /// With the default factor of 1 a ticket grant keeps its amount; only the ticket theory passes
    /// another.
    /// </summary>
    private static GameItemProcessorFacade Facade(EconomyFixture economy, double adTicketFactor = 1) =>
        new(new DefaultGameItemProcessor(economy.Items),
        [
            new CashGameItemProcessor(economy.Cash),
            new GemGameItemProcessor(economy.Gems),
            new AdTicketGameItemProcessor(new FixedAdTicketsFactor(adTicketFactor), economy.Items),
        ]);

    [Fact]
    public void Cash_and_gems_are_credited_without_reporting_a_transaction()
    {
        using var economy = new EconomyFixture(cash: 1, gems: 2);

        // Two rewards of one type in a list add up: 2 gems owned plus 5 plus 5 makes 12.
        Facade(economy).Process([new RewardItem(GameItemType.Cash, 0, 100), new RewardItem(GameItemType.Gems, 0, 5), new RewardItem(GameItemType.Gems, 0, 5)]);

        Assert.Equal(101, economy.CashRecord.Amount);
        Assert.Equal(12, economy.GemRecord.Amount);
        Assert.Empty(economy.Published);
    }

    /// <summary>
    /// Scaling comes before rounding: 3 * 1.5 = 4.5 adds 4, and 3 * 0.2 = 0.6 adds 0 where rounding
    /// to the nearest would add 1.
    /// </summary>
    [Theory]
    [InlineData(3, 1.5, 4)]
    [InlineData(3, 0.2, 0)]
    [InlineData(2, 1, 2)]
    public void Ad_tickets_are_scaled_by_the_current_factor_and_rounded_down(double amount, double factor, double added)
    {
        using var economy = new EconomyFixture();

        Facade(economy, factor).Process(new RewardItem(GameItemType.AdTicket, 7, amount));

        Assert.Equal(added, economy.AmountOf(GameItemType.AdTicket));
    }

    [Fact]
    public void Other_rewards_go_to_the_owned_item_of_their_type_and_sub_type()
    {
        using var economy = new EconomyFixture();
        var facade = Facade(economy);

        facade.Process([new RewardItem(GameItemType.CollectibleCard, 4, 3), new RewardItem(GameItemType.CustomerPoint, 0, 20),
            new RewardItem(GameItemType.NoAds, 0, 1), new RewardItem(GameItemType.NoAds, 0, 1)]);

        Assert.Equal(3, economy.AmountOf(GameItemType.CollectibleCard, 4));
        Assert.Equal(20, economy.AmountOf(GameItemType.CustomerPoint));
        // Two rewards of 1 leave an amount of 1, so this item does not add up as cards and points
        // do.
        Assert.Equal(1, economy.AmountOf(GameItemType.NoAds));
    }

    [Fact]
    public void The_sub_type_of_a_cash_reward_does_not_matter()
    {
        using var economy = new EconomyFixture();

        Facade(economy).Process(new RewardItem(GameItemType.Cash, 7, 50));

        Assert.Equal(50, economy.Cash.Amount.CurrentValue);
    }

    [Fact]
    public void An_empty_list_grants_nothing()
    {
        using var economy = new EconomyFixture();

        Facade(economy).Process([]);

        Assert.Equal(0, economy.Cash.Amount.CurrentValue);
        Assert.All(economy.Items.All, item => Assert.Equal(0, item.Amount.CurrentValue));
    }

    [Fact]
    public void A_list_with_an_unknown_item_is_refused_whole_and_grants_nothing()
    {
        using var economy = new EconomyFixture(cash: 10, gems: 10);
        // The unknown card stands third, behind two valid rewards. Gems still at 10 instead of 15
        // afterwards show that the whole list is checked before the first grant.
        var rewards = new IRewardItem[]
        {
            new RewardItem(GameItemType.Gems, 0, 5),
            new RewardItem(GameItemType.CollectibleCard, 4, 1),
            new RewardItem(GameItemType.CollectibleCard, 999, 1),
            new RewardItem(GameItemType.Cash, 0, 100),
        };

        var error = Assert.Throws<ArgumentOutOfRangeException>(() => Facade(economy).Process(rewards));

        Assert.StartsWith("Could not find game item bundle for type: CollectibleCard with subtype: 999; none of the 4 rewards was granted.", error.Message);
        Assert.Equal((10d, 10d, 0d), (economy.CashRecord.Amount, economy.GemRecord.Amount, economy.AmountOf(GameItemType.CollectibleCard, 4)));
    }

    [Fact]
    public void A_single_unknown_item_is_refused_with_the_same_error()
    {
        using var economy = new EconomyFixture();

        var error = Assert.Throws<ArgumentOutOfRangeException>(() => Facade(economy).Process(new RewardItem(GameItemType.Manager, 3, 1)));

        Assert.Contains("type: Manager with subtype: 3", error.Message);
    }

    [Fact]
    public void Without_the_ticket_item_only_a_ticket_grant_fails()
    {
        using var economy = new EconomyFixture(items: [Record(2, GameItemType.CustomerPoint, 0)]);

        // Building the processor must succeed without the ticket item; it is missed only when a
        // ticket is processed.
        var processor = new AdTicketGameItemProcessor(new FixedAdTicketsFactor(1), economy.Items);

        Assert.Throws<ArgumentOutOfRangeException>(() => processor.Process(new RewardItem(GameItemType.AdTicket, 0, 1)));
    }

    [Fact]
    public void Two_processors_for_one_type_stop_the_facade()
    {
        using var economy = new EconomyFixture();

        // The clash surfaces in the constructor, before a reward is processed, and the message
        // names the type claimed twice.
        var error = Assert.Throws<InvalidOperationException>(() => new GameItemProcessorFacade(new DefaultGameItemProcessor(economy.Items),
            [new CashGameItemProcessor(economy.Cash), new CashGameItemProcessor(economy.Cash)]));

        Assert.Contains("Cash", error.Message);
    }
}
