using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Data;

namespace Brasserio.Tests.Economy.GameItems;

public sealed class GameItemImporterTests
{
    private static readonly GameItemImporter Importer = new(
        new[] { 0, 1, 2, 3, 27, 28, 29, 30, 31, 32, 33, 277, 278 }.Select(id => new GameItemsEntity(id, GameItemType.NoAds, id))
            .Append(new GameItemsEntity(500, GameItemType.CollectibleCash, 0, IsEnabledInRegular: false, IsEnabledInEvent: true))
            .Append(new GameItemsEntity(501, GameItemType.Manager, 3)));

    [Fact]
    public void Currencies_and_event_items_are_not_kept_in_the_player_collection()
    {
        Assert.Equal([2, 3, 27, 33, 278, 500, 501], Importer.GetSavedGameItems().Select(i => i.Id));
        Assert.Equal([28, 29, 30, 31, 32], Importer.GetEventGameItems().Select(i => i.Id));
        Assert.Equal([277], Importer.GetEventSeasonGameItems().Select(i => i.Id));
    }

    [Fact]
    public void Rows_answer_their_flags_pairs_and_rewards()
    {
        Assert.True(Importer.IsEventExclusiveItem(500));
        Assert.False(Importer.IsEventExclusiveItem(2));
        Assert.Equal(501, Importer.GetGameItemId(GameItemType.Manager, 3));
        Assert.True(Importer.IsManagerItem(GameItemType.NoAds, 3));
        Assert.False(Importer.IsManagerItem(GameItemType.Manager, 3));
        var reward = Importer.CreateRewardItem(501, 2);
        Assert.Equal((GameItemType.Manager, 3, 2d), (reward.GameItemType, reward.SubType, reward.Amount));
        Assert.Equal((0, 1), (Importer.CashGameItemId, Importer.GemsGameItemId));
    }

    [Fact]
    public void Unknown_ids_and_pairs_are_errors()
    {
        Assert.Throws<KeyNotFoundException>(() => Importer.GetGameItem(4));
        Assert.Throws<InvalidOperationException>(() => Importer.GetGameItemId(GameItemType.Manager, 4));
    }

    [Fact]
    public void A_repeated_id_names_the_table_and_the_id()
    {
        var error = Assert.Throws<InvalidDataException>(() => new GameItemImporter(
            [new GameItemsEntity(5, GameItemType.NoAds, 0), new GameItemsEntity(5, GameItemType.AdTicket, 0)], "GameItemsEntity.json"));

        Assert.Equal("GameItemsEntity.json: the id 5 is used by more than one row.", error.Message);
    }
}
