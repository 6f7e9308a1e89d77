/*
 * Tests the collection that gathers cash, gems and the item-based currencies under one lookup, by
 * currency type or by interface. It is built over EconomyFixture's balances and must hand out
 * those same objects, not copies, so that a change made through it reaches the real balance. A
 * missing item currency must already fail in the constructor.
 */
using Brasserio.Features.Currencies;
using Brasserio.Features.GameItems;

namespace Brasserio.Tests.Economy.Currencies;

public sealed class CurrencyCollectionModelTests
{
    [Fact]
    public void Every_currency_type_reaches_its_own_balance()
    {
        using var economy = new EconomyFixture();
        var collection = new CurrencyCollectionModel(economy.Items, economy.Gems, economy.Cash);

        // Compares in order as well as content, so the collection has to list its currencies in
        // the order of the enum's values.
        Assert.Equal(Enum.GetValues<CurrencyType>(), collection.Modifiers.Keys);
        Assert.All(collection.Modifiers, pair => Assert.Equal(pair.Key, pair.Value.CurrencyType));
        Assert.Same(economy.Cash, collection.Item(CurrencyType.Cash));
        Assert.Same(economy.Items.Item(GameItemType.ManagerPoints, 0), collection.Item(CurrencyType.ManagerPoints));
        Assert.Same(economy.Gems, collection.Get<IGemModifier>());
        Assert.Same(economy.Items.Item(GameItemType.ChainCoins, 0), collection.Get<IChainCoinGameItemModifier>());
    }

    [Fact]
    public void A_missing_item_currency_stops_the_construction_naming_it()
    {
        // Only customer points exist here. Chain coins and manager points are both missing, and
        // the message names chain coins, the first one the constructor fails on.
        using var economy = new EconomyFixture(items: [EconomyFixture.Record(2, GameItemType.CustomerPoint, 0)]);

        var error = Assert.Throws<ArgumentOutOfRangeException>(() => new CurrencyCollectionModel(economy.Items, economy.Gems, economy.Cash));

        Assert.Contains("Could not find game item bundle for type: ChainCoins with subtype: 0", error.Message);
    }

    [Fact]
    public void Unknown_types_and_interfaces_are_errors()
    {
        using var economy = new EconomyFixture();
        var collection = new CurrencyCollectionModel(economy.Items, economy.Gems, economy.Cash);

        // The number 9 is cast to a type the collection has no entry for. The lookup by interface
        // fails with a different exception type, so callers cannot handle both with one specific
        // catch.
        Assert.Throws<KeyNotFoundException>(() => collection.Item((CurrencyType)9));
        Assert.Throws<InvalidOperationException>(() => collection.Get<IDisposable>());
    }
}
