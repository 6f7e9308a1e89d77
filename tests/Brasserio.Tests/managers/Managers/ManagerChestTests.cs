/*
 * Checks what comes out of a manager chest, first the draw and then the opening.
 * ManagerChestDistributionModel picks a rarity by weight and a manager within it, and returns the
 * results as reward items whose SubType is the manager's id. ManagerChestConsumptionModel spends
 * owned chests, draws from that model and grants the managers. Roll takes the weights in the order
 * junior, senior, executive, and the random source is either fixed to one value or seeded, so
 * results repeat.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.Managers;
using Brasserio.Features.Managers.Data;
using Brasserio.Services.Device;
using Brasserio.Tests.Economy.InstantBonuses;

namespace Brasserio.Tests.Managers.Managers;

public sealed class ManagerChestTests
{
    [Theory]
    [InlineData(0.0)]
    [InlineData(0.5)]
    [InlineData(1.0)]
    public void With_senior_and_executive_weights_0_every_draw_is_a_junior(double pick)
    {
        var draws = Distribution(ManagerSamples.Roll(5, 0, 0), new RecordingRandom { Pick = pick }).DrawCards(20);

        Assert.All(draws, d => Assert.Equal(ManagerRarity.Junior, ManagerSamples.RarityOf((ManagerId)d.SubType)));
    }

    [Fact]
    public void A_rarity_of_weight_0_is_never_drawn_even_when_the_draw_lands_on_0()
    {
        // The running sums of the weights are 0, 0 and 5. A draw of exactly 0 already meets the
        // first sum, so a comparison that lets equality count would wrongly yield a junior.
        var draws = Distribution(ManagerSamples.Roll(0, 0, 5), new RecordingRandom { Pick = 0 }).DrawCards(5);

        Assert.All(draws, d => Assert.Equal(ManagerRarity.Executive, ManagerSamples.RarityOf((ManagerId)d.SubType)));
    }

    [Fact]
    public void Rarities_come_up_in_the_share_of_their_weights_and_managers_of_a_rarity_equally_often()
    {
        var draws = Distribution(ManagerSamples.Roll(6, 3, 1), new RandomNumberService(new Random(7))).DrawCards(20_000);

        var byRarity = draws.GroupBy(d => ManagerSamples.RarityOf((ManagerId)d.SubType)).ToDictionary(g => g.Key, g => g.Count() / 20_000.0);
        // Weights 6, 3 and 1 of 10 mean shares of 0.6, 0.3 and 0.1, with a small margin for
        // chance.
        Assert.InRange(byRarity[ManagerRarity.Junior], 0.57, 0.63);
        Assert.InRange(byRarity[ManagerRarity.Senior], 0.27, 0.33);
        Assert.InRange(byRarity[ManagerRarity.Executive], 0.08, 0.12);
        var juniors = draws.Where(d => d.SubType < 6).GroupBy(d => d.SubType).Select(g => g.Count()).ToArray();
        Assert.Equal(6, juniors.Length);
        // About 12,000 juniors over six managers is some 2,000 each, so the most and least drawn
        // may differ by roughly 300.
        Assert.True(juniors.Max() - juniors.Min() < juniors.Average() * 0.15);
        Assert.All(draws, d => Assert.Equal((GameItemType.Manager, 1.0), (d.GameItemType, d.Amount)));
    }

    [Fact]
    public void No_draws_give_an_empty_list() => Assert.Empty(Distribution(ManagerSamples.Roll(1, 1, 1), new RecordingRandom()).DrawCards(0));

    [Fact]
    public void Three_chests_open_into_three_managers_whose_copies_are_granted_and_a_fourth_opening_finds_none()
    {
        using var rig = new ManagerRig();
        var random = new RandomNumberService(new Random(3));
        var consumption = new ManagerChestConsumptionModel(Distribution(ManagerSamples.Roll(1, 1, 1), random), new Lazy<IGameItemProcessorFacade>(new GrantingProcessor(rig.Economy.Items)), rig.Economy.Items);
        rig.Chests.AddAmount(3);

        // Each call names an amount of 3, nine in all, yet the three chests owned set the limit.
        // ToArray runs the openings now, before the asserts read the balances.
        var opened = Enumerable.Range(0, 3).SelectMany(_ => consumption.Consume(new RewardItem(GameItemType.ManagerChest, 0, 3))).ToArray();

        Assert.Equal(3, opened.Length);
        Assert.Equal(0, rig.Chests.Amount.CurrentValue);
        Assert.Equal(3.0, rig.Items.All.Sum(m => m.Amount.CurrentValue));
        // The same manager may come up twice, hence Distinct; an extra copy adds to the amount and
        // leaves level and promotion at 1.
        foreach (var id in opened.Select(o => (ManagerId)o.SubType).Distinct())
            Assert.Equal((1, 1), (rig.Items[id].Level.CurrentValue, rig.Items[id].Promotion.CurrentValue));
        Assert.Empty(consumption.Consume(new RewardItem(GameItemType.ManagerChest, 0, 1)));
        Assert.Equal(3.0, rig.Items.All.Sum(m => m.Amount.CurrentValue));
    }

    private static ManagerChestDistributionModel Distribution(IManagerRollData roll, IRandomNumberService random) =>
        new(roll, ManagerSamples.Managers(), random);
}
