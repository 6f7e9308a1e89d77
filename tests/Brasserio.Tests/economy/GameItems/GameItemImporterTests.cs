/*
 * Checks how the static item table is read: which rows belong to the player, to events or to
 * seasons, and how rows are looked up by id or by pair. Most tests share one importer, which they
 * only read; the others build a small table of their own.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Data;
using static Brasserio.Tests.Economy.EconomyFixture;

namespace Brasserio.Tests.Economy.GameItems;

public sealed class GameItemImporterTests
{
    /// <summary>
    /// Using the id as sub-type keeps the NoAds pairs distinct. Rows 27, 33 and 278 sit right
    /// beside the event and season ids to test the edges of those ranges.
    /// </summary>
    private static readonly GameItemImporter Importer = new(Table(
        new[] { 0, 1, 2, 3, 27, 28, 29, 30, 31, 32, 33, 277, 278 }.Select(id => new GameItem(id, GameItemType.NoAds, id, true, true))
            .Append(new GameItem(500, GameItemType.CollectibleCash, 0, IsEnabledInRegular: false, IsEnabledInEvent: true))
            .Append(new GameItem(501, GameItemType.Manager, 3, true, false))));

    [Fact]
    public void Currencies_and_event_items_are_not_kept_in_the_player_collection()
    {
        // The split goes by id, not by flags: row 500 is enabled only in events and is still
        // saved. Ids 0 and 1 are left out as cash and gems.
        Assert.Equal([2, 3, 27, 33, 278, 500, 501], Importer.GetSavedGameItems().Select(i => i.Id));
        Assert.Equal([28, 29, 30, 31, 32], Importer.GetEventGameItems().Select(i => i.Id));
        Assert.Equal([277], Importer.GetEventSeasonGameItems().Select(i => i.Id));
    }

    [Fact]
    public void A_table_without_event_rows_has_no_event_items()
    {
        var importer = new GameItemImporter(Table([new GameItem(2, GameItemType.NoAds, 0, true, true)]));

        Assert.Empty(importer.GetEventGameItems());
        Assert.Empty(importer.GetEventSeasonGameItems());
    }

    [Fact]
    public void Rows_answer_their_flags_pairs_and_rewards()
    {
        Assert.True(Importer.IsEventExclusiveItem(500));
        Assert.False(Importer.IsEventExclusiveItem(2));
        Assert.False(Importer.IsEnabledInEvent(501));
        Assert.Equal(501, Importer.GetGameItemId(GameItemType.Manager, 3));
        Assert.True(Importer.IsManagerItem(GameItemType.NoAds, 3));
        Assert.False(Importer.IsManagerItem(GameItemType.Manager, 3));
        // The caller gives only id and amount; type and sub-type come from row 501.
        var reward = Importer.CreateRewardItem(501, 2);
        Assert.Equal((GameItemType.Manager, 3, 2d), (reward.GameItemType, reward.SubType, reward.Amount));
        Assert.Equal((0, 1), (Importer.CashGameItemId, Importer.GemsGameItemId));
    }

    [Fact]
    public void Unknown_ids_and_pairs_are_errors()
    {
        // The two lookups fail differently: an unknown id gives KeyNotFoundException, an unknown
        // pair InvalidOperationException.
        Assert.Throws<KeyNotFoundException>(() => Importer.GetGameItem(4));
        Assert.Throws<InvalidOperationException>(() => Importer.GetGameItemId(GameItemType.Manager, 4));
    }

    [Fact]
    public void A_repeated_id_names_the_table_and_the_id()
    {
        // The rows differ in type, so the id alone must be unique, and the constructor already
        // refuses the table.
        var error = Assert.Throws<InvalidDataException>(() => new GameItemImporter(Table(
            [new GameItem(5, GameItemType.NoAds, 0, true, true), new GameItem(5, GameItemType.AdTicket, 0, true, true)])));

        Assert.Equal("GameItemsEntity: the id 5 is used by more than one row.", error.Message);
    }
}
