/*
 * Checks the boost models and their level data: how a stored amount becomes a level and factor,
 * what happens at the top level, and how the collection is ordered and grouped. Most tests store
 * boosts as game items through the Economy helper and build the collection from them. The level-0
 * test feeds the importer its own table rows instead, and the icon tests need only the id.
 */
using Brasserio.Features.ComponentBoosts;
using Brasserio.Features.ComponentBoosts.Data;
using Brasserio.Features.GameItems;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Services.TextMarkup;
using Brasserio.Tests.Economy;

namespace Brasserio.Tests.Upgrades.ComponentBoosts;

public sealed class ComponentBoostTests
{
    // The sample boosts have levels 0 to 3, each adding 0.1 to the factor.
    [Theory]
    [InlineData(0, 0, 1, false, 1.0, 1.1)]
    [InlineData(2.7, 2, 3, false, 1.2, 1.3)]
    [InlineData(3, 3, 3, true, 1.3, 1.3)]
    [InlineData(9, 3, 3, true, 1.3, 1.3)]   // a stored amount above the top is clamped
    public void A_boosts_level_is_its_whole_amount(double amount, int level, int next, bool maxed, double factor, double nextFactor)
    {
        using var economy = Economy((ComponentBoostId.Fridges, amount));
        var boost = new ComponentBoostCollectionModel(economy.Items)[ComponentBoostId.Fridges];

        Assert.Equal((level, next, maxed), (boost.Level.CurrentValue, boost.NextLevel.CurrentValue, boost.IsMaxed.CurrentValue));
        // Rounding to nine places removes the floating-point noise that steps of 0.1 leave behind.
        Assert.Equal((factor, nextFactor), (Math.Round(boost.Factor.CurrentValue, 9), Math.Round(boost.NextFactor.CurrentValue, 9)));
    }

    [Fact]
    public void Adding_to_a_maxed_boost_leaves_it_at_its_top()
    {
        using var economy = Economy((ComponentBoostId.Fridges, 3));
        var boost = new ComponentBoostCollectionModel(economy.Items)[ComponentBoostId.Fridges];

        // The amount itself stays at 3, not just the level, so nothing is saved up above the top.
        boost.AddAmount(1);

        Assert.Equal((3.0, 3), (boost.Amount.CurrentValue, boost.Level.CurrentValue));
    }

    [Fact]
    public void A_boost_with_only_level_0_is_maxed_from_the_start()
    {
        var data = new ComponentBoostImporter(
            new ComponentBoostsEntity { Params = [new() { ComponentBoostId = 0, ComponentBoostCategory = 0 }] },
            new ComponentBoostLevelsEntity { Params = [new() { ComponentBoostId = 0, Level = 0, EffectFactor = 1.5 }] });
        var levels = data.GetLevelData(ComponentBoostId.None);

        // The only level is both first and last, so the next level after 0 is 0 again, and the
        // factor is the 1.5 of its row.
        Assert.Equal((0, 0, 1.5), (levels.MaxLevel, levels.GetNextLevel(0), levels.GetFactorAt(0)));
        Assert.Throws<KeyNotFoundException>(() => data.GetLevelData(ComponentBoostId.Tables));
    }

    [Fact]
    public void The_collection_keeps_the_stored_order_by_category_and_holds_the_none_boost()
    {
        using var economy = Economy((ComponentBoostId.Freezers, 0), (ComponentBoostId.None, 0), (ComponentBoostId.KitchenOvens, 0), (ComponentBoostId.Tables, 0));
        var boosts = new ComponentBoostCollectionModel(economy.Items);

        // The sample data puts each boost in the category of its id's block.
        Assert.Equal([ComponentBoostId.Freezers, ComponentBoostId.KitchenOvens], boosts[ComponentBoostCategory.BigElectronics].Select(b => b.BoostId));
        Assert.Equal([ComponentBoostId.Freezers, ComponentBoostId.None, ComponentBoostId.KitchenOvens, ComponentBoostId.Tables], boosts.All.Select(b => b.BoostId));
    }

    [Theory]
    [InlineData(ComponentBoostId.Tables, "Cash")]
    [InlineData(ComponentBoostId.LobbyDecorations, "Clock")]
    [InlineData(ComponentBoostId.SmallGenerators, "Power")]
    public void A_boosts_icon_says_what_it_raises(ComponentBoostId id, string sprite)
    {
        // The text in each row is only a key for this switch, and a key other than Cash or Clock
        // means Power.
        var expected = sprite switch { "Cash" => InLineSprite.Cash, "Clock" => InLineSprite.Clock, _ => InLineSprite.Power };
        Assert.Equal(expected, id.ToInlineSprite());
    }

    [Fact]
    public void The_none_boost_has_no_icon()
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => ComponentBoostId.None.ToInlineSprite());
        Assert.Equal("id", error.ParamName);
    }

    /// <summary>
    /// Makes one item record per boost, numbered from 10 in argument order, so the order of the
    /// arguments is the stored order that the collection test expects.
    /// </summary>
    private static EconomyFixture Economy(params (ComponentBoostId Id, double Amount)[] boosts) =>
        new(items: boosts.Select((b, i) => EconomyFixture.Record(10 + i, GameItemType.ComponentBoost, (int)b.Id, b.Amount)));
}
