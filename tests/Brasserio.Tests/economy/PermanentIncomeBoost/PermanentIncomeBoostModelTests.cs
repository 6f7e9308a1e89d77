/*
 * Checks how owned permanent income boosts turn into one income factor, from the importer that
 * validates the factor table, through PermanentIncomeBoostModel, to a stat resolved in a
 * container. Boosts() builds an economy whose item collection holds the boosts, and a model over
 * it; tests then change an item's amount or enabled state, and Read() takes the model's three
 * values together. The importer in _data has state of its own, the current restaurant, which
 * decides its maximum. Economies put in _economies are closed in Dispose.
 */
using Brasserio.Tests.App.StaticData;
using Brasserio.Features.Boosts;
using Brasserio.Features.IncomeBoost.Installation;
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Features.PermanentIncomeBoost;
using Brasserio.Features.PermanentIncomeBoost.Data;
using Brasserio.Features.PermanentIncomeBoost.Installation;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tiers;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Economy.PermanentIncomeBoost;

public sealed class PermanentIncomeBoostModelTests : IDisposable
{
    /// <summary>
    /// Types 0, 1 and 100 are Small, Large and Event. Their surpluses over 1 are 0.5, 1 and 0.8,
    /// from which the expected factors below are summed.
    /// </summary>
    private readonly PermanentIncomeBoostImporter _data = Importer((0, 1.5), (1, 2.0), (100, 1.8));

    private static PermanentIncomeBoostImporter Importer(params (int Type, double Factor)[] rows) =>
        new(Table(rows));

    /// <summary>
    /// Rows keep the order of the arguments, and that position, counted from 0, is the row number
    /// the importer's errors name.
    /// </summary>
    private static PermanentIncomeBoostsEntity Table(params (int Type, double Factor)[] rows) =>
        new() { Params = rows.Select(r => new PermanentIncomeBoostsEntity.Param { IncomeBoostType = r.Type, Factor = r.Factor }).ToList() };

    // The boosts as the game holds them: items of the game item collection, one record each.
    private (PermanentIncomeBoostModel Model, IGameItemModifier[] Items) Boosts(params (PermanentIncomeBoostType Type, double Amount)[] boosts)
    {
        // Each boost gets its own record id from 40 up; an amount of 0 makes an item that exists
        // but is not owned.
        var economy = new EconomyFixture(incomeBoosts: _data,
            items: boosts.Select((b, i) => EconomyFixture.Record(40 + i, GameItemType.IncomeBoost, (int)b.Type, b.Amount)));
        _economies.Add(economy);
        // Looked up in the order of the arguments, so items[0] belongs to the first boost a test
        // lists.
        var items = boosts.Select(b => economy.Items.Item(GameItemType.IncomeBoost, (int)b.Type)).ToArray();
        return (new PermanentIncomeBoostModel(economy.Items, _data), items);
    }

    private readonly List<EconomyFixture> _economies = new();

    public void Dispose() => _economies.ForEach(e => e.Dispose());

    private static (double Factor, bool Any, bool All) Read(PermanentIncomeBoostModel model) =>
        (model.CurrentFactor.CurrentValue, model.IsAnyOwned.CurrentValue, model.AreAllOwned.CurrentValue);

    [Fact]
    public void Without_a_boost_the_factor_is_neutral()
    {
        var (model, _) = Boosts((PermanentIncomeBoostType.Small, 0), (PermanentIncomeBoostType.Large, 0));

        Assert.Equal((1d, false, false), Read(model));
        Assert.Equal(2.5, model.MaxFactor);
    }

    /// <summary>
    /// Surpluses are added, not multiplied: 1.5 and 2.0 together give 2.5, not 3.
    /// </summary>
    [Fact]
    public void Owned_boosts_add_their_surpluses_as_they_are_bought()
    {
        var (model, items) = Boosts((PermanentIncomeBoostType.Small, 0), (PermanentIncomeBoostType.Large, 0));
        var (small, large) = (items[0], items[1]);

        small.AddAmount(1);
        Assert.Equal((1.5, true, false), Read(model));
        large.AddAmount(1);
        Assert.Equal((2.5, true, true), Read(model));
    }

    [Fact]
    public void A_disabled_item_contributes_nothing_and_is_left_out_of_all_owned()
    {
        var (model, items) = Boosts((PermanentIncomeBoostType.Small, 1), (PermanentIncomeBoostType.Large, 0));
        var (small, large) = (items[0], items[1]);

        // With Large disabled only Small is asked about, and it is owned. With both disabled the
        // factor is back at 1 and all owned still holds, since no enabled item is left to be
        // missing.
        large.SetIsEnabled(false);
        Assert.Equal((1.5, true, true), Read(model));

        small.SetIsEnabled(false);
        Assert.Equal((1d, false, true), Read(model));
    }

    [Fact]
    public void Enabling_an_item_that_is_not_owned_clears_all_owned()
    {
        var economy = new EconomyFixture(incomeBoosts: _data, items:
            [EconomyFixture.Record(40, GameItemType.IncomeBoost, 0, 1), EconomyFixture.Record(41, GameItemType.IncomeBoost, 1)]);
        _economies.Add(economy);
        var large = economy.Items.Item(GameItemType.IncomeBoost, 1);
        // Disabled before the model is built, so the unowned boost does not count at first; the
        // later change has to reach the existing model through the item.
        large.SetIsEnabled(false);
        var model = new PermanentIncomeBoostModel(economy.Items, _data);
        Assert.True(model.AreAllOwned.CurrentValue);

        large.SetIsEnabled(true);

        Assert.False(model.AreAllOwned.CurrentValue);
    }

    /// <summary>
    /// The restaurant picks between two sums: Small with Large outside the event, 1 + 0.5 + 1 =
    /// 2.5, and the Event row alone inside it.
    /// </summary>
    [Theory]
    [InlineData(RestaurantId.Diner, 2.5)]
    [InlineData(RestaurantId.RC_World_3, 2.5)]
    [InlineData(RestaurantId.Event, 1.8)]
    public void The_event_boost_is_the_whole_maximum_in_the_event_restaurant_only(RestaurantId restaurant, double expected)
    {
        _data.OnRestaurantSwitch(restaurant, RestaurantTier.Tier0);

        Assert.Equal(expected, _data.GetMaxFactor());
    }

    [Fact]
    public void The_event_boost_counts_wherever_it_is_owned()
    {
        var (model, _) = Boosts((PermanentIncomeBoostType.Small, 1), (PermanentIncomeBoostType.Event, 1));

        // 1 + 0.5 + 0.8, with no switch to the event restaurant; compared to 10 decimals because
        // the sum need not be exact in floating point.
        Assert.Equal(2.3, model.CurrentFactor.CurrentValue, 10);
    }

    [Theory]
    [InlineData(new[] { 0, 0 }, "row 1 repeats the IncomeBoostType Small")]
    [InlineData(new[] { 7 }, "row 0 has the unknown IncomeBoostType 7")]
    public void A_bad_table_is_rejected_naming_the_row_and_the_rule(int[] types, string expected)
    {
        var error = Assert.Throws<InvalidDataException>(() => Importer(types.Select(t => (t, 1.5)).ToArray()));

        Assert.Contains("PermanentIncomeBoostsEntity.json", error.Message);
        Assert.Contains(expected, error.Message);
    }

    /// <summary>
    /// The missing Event row stops neither the import nor the switch; only asking for the maximum
    /// fails.
    /// </summary>
    [Fact]
    public void A_type_without_a_row_fails_by_name()
    {
        var data = Importer((0, 1.5));
        data.OnRestaurantSwitch(RestaurantId.Event, RestaurantTier.Tier0);

        Assert.Contains("Event", Assert.Throws<KeyNotFoundException>(() => data.GetMaxFactor()).Message);
    }

    [Fact]
    public void The_shipped_table_has_a_row_for_every_boost_type()
    {
        var data = new PermanentIncomeBoostImporter(ShippedPack.Value.Get<PermanentIncomeBoostsEntity>());

        Assert.All(Enum.GetValues<PermanentIncomeBoostType>(), type => Assert.True(data.GetFactor(type) > 1));
    }

    [Fact]
    public void An_owned_boost_raises_the_income_every_stat_resolves()
    {
        using var economy = new EconomyFixture(incomeBoosts: _data, items: [EconomyFixture.Record(40, GameItemType.IncomeBoost, 0, 1)]);
        var small = economy.Items.Item(GameItemType.IncomeBoost, 0);
        // The inline installer supplies the logger, the items and the factors that the two real
        // installers work with, so the test covers their wiring too.
        using var scope = Scope.CreateRoot(DisposerType.Game, [.. StandIns.Homes(), new InlineInstaller(b =>
        {
            b.Instance<ILogger>(new RecordingLogger());
            b.Instance<IGameItemCollectionProvider>(economy.Items);
            b.Instance<IPermanentIncomeBoostData>(_data);
        }), new PermanentIncomeBoostInstaller(), new IncomeBoostInstaller()]);

        // 10 times 1.5 gives 15, and disabling the item must bring the same live value back to 10.
        using var income = new BoostableValue(10, scope.Container.Resolve<IBoostResolver>().Get(BoostEffectType.Income));
        Assert.Equal(15, income.TotalValue.CurrentValue, 10);

        small.SetIsEnabled(false);
        Assert.Equal(10, income.TotalValue.CurrentValue, 10);
    }
}
