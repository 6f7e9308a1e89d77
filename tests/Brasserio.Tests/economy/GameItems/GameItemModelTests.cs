/*
 * Covers the life of a single game item: which model the factory makes for its type, how its
 * amount is kept in range and written to its saved record, and when it counts as enabled. The
 * tests build an EconomyFixture from chosen records, static rows and a restaurant, then compare
 * the model with the record and the logged errors. Amounts are repaired both when an item is
 * loaded and when it is given a new record.
 */
using Brasserio.Features.CardGainBoosts;
using Brasserio.Features.Cards;
using Brasserio.Features.Chests;
using Brasserio.Features.ComponentBoosts;
using Brasserio.Features.Currencies;
using Brasserio.Features.Customization;
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Data;
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Features.IdleTime;
using Brasserio.Features.PermanentIncomeBoost;
using Brasserio.Features.Managers;
using Brasserio.Features.Managers.Persistence;
using Brasserio.Features.MysteryBoxes;
using Brasserio.Features.Restaurants;
using Brasserio.Features.ScheduledDeliveries;
using R3;
using static Brasserio.Tests.Economy.EconomyFixture;

namespace Brasserio.Tests.Economy.GameItems;

public sealed class GameItemModelTests
{
    [Fact]
    public void A_single_item_stays_within_nought_and_one()
    {
        using var economy = new EconomyFixture(items: [Record(6, GameItemType.NoAds, 0, 1)]);
        var noAds = economy.Items.Item(GameItemType.NoAds, 0);

        // The item already holds its maximum of 1, so the addition is cut off without an
        // exception.
        noAds.AddAmount(1);
        Assert.Equal(1, noAds.Amount.CurrentValue);
        Assert.True(noAds.HasMaxAmount);

        // Taking 5 from 1 stops at 0 rather than going to -4, and the saved record follows.
        noAds.DeductAmount(5);
        Assert.Equal(0, noAds.Amount.CurrentValue);
        Assert.False(noAds.HasMaxAmount);
        Assert.Equal(0, economy.ItemRecords.GameItemSavegames[0].Amount);
    }

    [Theory]
    [InlineData(GameItemType.CustomerPoint, -3, 0)]
    [InlineData(GameItemType.NoAds, 5, 1)]
    [InlineData(GameItemType.EventSeasonPass, -1, 0)]
    [InlineData(GameItemType.AvatarCustomization, 2, 1)]
    public void A_stored_amount_out_of_range_is_repaired_on_load_and_logged_once(GameItemType type, double stored, double repaired)
    {
        // Building the fixture loads the item, and that alone triggers the repair. A stored 5 for
        // NoAds becomes 1, and a stored -3 for customer points becomes 0.
        using var economy = new EconomyFixture(items: [Record(40, type, 0, stored)]);

        Assert.Equal(repaired, economy.AmountOf(type));
        // The repaired amount is written back to the record, so the bad value doesn't stay in the
        // savegame.
        Assert.Equal(repaired, economy.ItemRecords.GameItemSavegames[0].Amount);
        var error = Assert.Single(economy.Logger.Errors);
        // The message gives the amount as it was stored, before the repair. The comparison stops
        // after the lower bound because the upper one depends on the type.
        Assert.StartsWith($"GameItem Self-Sanitization: ID 40 | Type {type} | Amount {stored} | ValidAmountRange [0, ", error);
    }

    [Fact]
    public void An_amount_in_range_loads_untouched_and_silently()
    {
        // 12.5 shows that fractions are legal for customer points: the range check neither rounds
        // them nor reports them.
        using var economy = new EconomyFixture(items: [Record(2, GameItemType.CustomerPoint, 0, 12.5)]);

        Assert.Equal(12.5, economy.AmountOf(GameItemType.CustomerPoint));
        Assert.Empty(economy.Logger.Errors);
    }

    [Fact]
    public void A_disabled_item_keeps_its_amount_but_counts_as_nothing_until_enabled()
    {
        // The row is enabled only in events and the fixture is given no restaurant, which leaves
        // the item switched off at the start.
        var table = new[] { new GameItem(9, GameItemType.CollectibleCash, 0, IsEnabledInRegular: false, IsEnabledInEvent: true) };
        using var economy = new EconomyFixture(items: [Record(9, GameItemType.CollectibleCash, 0, 5)], table: table);
        var item = (GameItemModel)economy.Items.Item(GameItemType.CollectibleCash, 0);

        // Amount and HasAny ignore the switch and show what the player owns. The effective pair
        // shows what counts at the moment, so code that applies an item's benefit needs the
        // latter.
        Assert.Equal(5, item.Amount.CurrentValue);
        Assert.True(item.HasAny.CurrentValue);
        Assert.Equal(0, item.EffectiveAmount.CurrentValue);
        Assert.False(item.EffectiveHasAny.CurrentValue);

        // Only the switch changes here, yet the effective values must follow, so they can't depend
        // on changes of the amount alone.
        item.SetIsEnabled(true);

        Assert.Equal(5, item.EffectiveAmount.CurrentValue);
        Assert.True(item.EffectiveHasAny.CurrentValue);
    }

    /// <summary>
    /// The flag for the kind of restaurant being played decides, and the other one is ignored.
    /// RC_City_1 counts as regular, since a row enabled only there is switched on in it.
    /// </summary>
    [Theory]
    [InlineData(RestaurantId.Diner, false, true, false)]
    [InlineData(RestaurantId.Event, false, true, true)]
    [InlineData(RestaurantId.RC_City_1, true, false, true)]
    [InlineData(RestaurantId.Event, true, false, false)]
    public void Items_are_switched_on_by_the_kind_of_restaurant_played(RestaurantId restaurant, bool regular, bool inEvent, bool enabled)
    {
        var table = new[] { new GameItem(9, GameItemType.CollectibleCash, 0, regular, inEvent) };
        using var economy = new EconomyFixture(items: [Record(9, GameItemType.CollectibleCash, 0)], table: table, restaurant: restaurant);

        Assert.Equal(enabled, economy.Items.Item(GameItemType.CollectibleCash, 0).IsEnabled.CurrentValue);
    }

    [Fact]
    public void Retargeting_an_item_sanitises_the_new_record_and_follows_it()
    {
        using var economy = new EconomyFixture();
        var points = economy.Items.Item(GameItemType.CustomerPoint, 0);
        var heard = new List<double>();
        // An R3 reactive property replays its current value on subscription; Skip(1) drops it, so
        // that only later changes are recorded.
        using var _ = points.Amount.Skip(1).Subscribe(heard.Add);
        var record = Record(2, GameItemType.CustomerPoint, 0, -8);

        points.SetPersistence(new GameItemPersistence(record));
        points.AddAmount(4);

        // Listeners hear the repaired 0 and then 4, but never the raw -8, so the new record is put
        // right before its amount is passed on. The subscription made on the old record keeps
        // working.
        Assert.Equal([0d, 4d], heard);
        Assert.Equal(4, record.Amount);
        Assert.Single(economy.Logger.Errors);
    }

    [Theory]
    [InlineData(GameItemType.Cash)]
    [InlineData(GameItemType.Gems)]
    [InlineData((GameItemType)21)]
    public void Records_of_currencies_or_unknown_types_have_no_model(GameItemType type)
    {
        using var economy = new EconomyFixture();

        // Cash and gems are kept by persistences of their own, so a game item record of either
        // type is refused in the same way as an unknown type.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => economy.Factory.CreateGameItem(new GameItemPersistence(Record(0, type, 0))));

        Assert.StartsWith($"No Factory declared for GameItemType: {type}", error.Message);
    }

    [Theory]
    [InlineData(GameItemType.NoAds, typeof(GameItemModel))]
    [InlineData(GameItemType.AdTicket, typeof(GameItemModel))]
    [InlineData(GameItemType.IncomeBoost, typeof(IncomeBoostGameItemModel))]
    [InlineData(GameItemType.IdleTime, typeof(IdleTimeGameItemModel))]
    [InlineData(GameItemType.CollectibleCard, typeof(CardGameItemModel))]
    [InlineData(GameItemType.CollectibleCardsChest, typeof(ChestGameItemModel))]
    [InlineData(GameItemType.CardGainBoost, typeof(CardGainBoostGameItemModel))]
    [InlineData(GameItemType.MysteryBox, typeof(MysteryBoxGameItemModel))]
    [InlineData(GameItemType.CustomerPoint, typeof(CustomerPointGameItemModel))]
    [InlineData(GameItemType.ChainCoins, typeof(ChainCoinGameItemModel))]
    [InlineData(GameItemType.ManagerPoints, typeof(ManagerPointGameItemModel))]
    [InlineData(GameItemType.ComponentBoost, typeof(ComponentBoostGameItemModel))]
    [InlineData(GameItemType.ScheduledDelivery, typeof(ScheduledDeliveryGameItemModel))]
    [InlineData(GameItemType.AvatarCustomization, typeof(AvatarCustomizationGameItemModel))]
    public void Each_type_gets_the_model_of_its_feature(GameItemType type, Type model)
    {
        // A card-gain boost's and a mystery box's sub-types name their table rows.
        var subType = type switch
        {
            GameItemType.CardGainBoost => (int)CardGainBoostType.Event,
            GameItemType.MysteryBox => (int)Brasserio.Features.MysteryBoxes.MysteryBoxId.Event,
            _ => 0,
        };
        // The static table holds only the row for this record, with the same id, type and
        // sub-type.
        var table = new[] { new GameItem(40, type, subType, true, true) };
        using var economy = new EconomyFixture(items: [Record(40, type, subType)], table: table);

        // IsType demands the exact class, so a plain GameItemModel doesn't pass where a feature's
        // own model is expected, nor the other way round.
        Assert.IsType(model, economy.Items.Item(type, subType));
    }

    [Fact]
    public void A_manager_item_is_built_beside_that_manager_s_saved_state()
    {
        // For manager items the sub-type is the numeric ManagerId, which is what ties the item to
        // that manager's saved state.
        var table = new[] { new GameItem(40, GameItemType.Manager, (int)ManagerId.LucyONeil, true, true) };
        using var economy = new EconomyFixture(items: [Record(40, GameItemType.Manager, (int)ManagerId.LucyONeil)], table: table);

        var manager = Assert.IsType<ManagerGameItemModel>(economy.Items.Item(GameItemType.Manager, (int)ManagerId.LucyONeil));

        Assert.Equal(ManagerId.LucyONeil, manager.ManagerPersistence.ManagerId);
    }

    [Fact]
    public void A_record_missing_from_the_static_table_is_an_error_naming_its_id()
    {
        using var economy = new EconomyFixture();

        // The type has a model, so the failure comes from the missing row for id 77. The id in the
        // message lets a maintainer find the record at fault.
        var error = Assert.Throws<KeyNotFoundException>(() => economy.Factory.CreateGameItem(new GameItemPersistence(Record(77, GameItemType.NoAds, 0))));

        Assert.Contains("77", error.Message);
    }
}
