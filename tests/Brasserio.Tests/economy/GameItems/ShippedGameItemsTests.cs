using Brasserio.Features.Currencies;
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Data;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;
using static Brasserio.Tests.Economy.EconomyFixture;

namespace Brasserio.Tests.Economy.GameItems;

public sealed class ShippedGameItemsTests
{
    [Fact]
    public void A_new_player_s_items_from_the_shipped_table_hold_every_currency_and_take_every_reward()
    {
        var table = StaticDataLoader.LoadDefault().Get<GameItemsEntity>();
        var rows = table.Params.Select(r => new GameItem(r.Id, (GameItemType)r.GameItemType, r.SubType, r.IsEnabledInRegular, r.IsEnabledInEvent)).ToArray();
        var saved = new GameItemImporter(table).GetSavedGameItems();
        using var economy = new EconomyFixture(items: saved.Select(i => Record(i.Id, i.GameItemType, i.SubType)), table: rows);

        var currencies = new CurrencyCollectionModel(economy.Items, economy.Gems, economy.Cash);
        var facade = new GameItemProcessorFacade(new DefaultGameItemProcessor(economy.Items),
            [new AdTicketGameItemProcessor(new FixedAdTicketsFactor(1), economy.Items)]);
        facade.Process(saved.Select(i => (IRewardItem)new RewardItem(i.GameItemType, i.SubType, 1)));

        Assert.Equal(5, currencies.Modifiers.Count);
        Assert.All(economy.Items.All, item => Assert.Equal(1, item.Amount.CurrentValue));
    }
}
