/*
 * Adds one game item per card and per chest to the player's item list, with amount 0. Two tables
 * map item ids to cards and chests; Migrate loops over the cards, then the chests, and changes the
 * document in place. The list must already exist, as version 11 creates it.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Version 19: the 15 collectible cards and the 4 card chests enter the player's game items, none owned.</summary>
public sealed class MigrationV19 : IMigration
{
    /// <summary>
    /// The offset 9 follows the last id of version 13: Common0 becomes id 9 and Legendary2 id 14 +
    /// 9 = 23, just below the first chest at 24. Renumbering a card therefore also moves its item
    /// id.
    /// </summary>
    private readonly IReadOnlyDictionary<int, MigrationCardId> _cardGameItems =
        Enum.GetValues<MigrationCardId>().ToDictionary(card => (int)card + 9, card => card);

    private readonly IReadOnlyDictionary<int, MigrationChestType> _chestGameItems = new Dictionary<int, MigrationChestType>
    {
        [24] = MigrationChestType.Small, [25] = MigrationChestType.Advanced, [26] = MigrationChestType.Mega, [27] = MigrationChestType.Epic,
    };

    private enum MigrationGameItemType { Cash = 0, Gems = 1, NoAds = 2, IncomeBoost = 3, IdleTime = 4, CollectibleCard = 5, CollectibleCardChest = 6 }

    private enum MigrationCardId
    {
        Common0 = 0, Common1 = 1, Common2 = 2, Common3 = 3, Common4 = 4, Common5 = 5, Rare0 = 6, Rare1 = 7, Rare2 = 8,
        Epic0 = 9, Epic1 = 10, Epic2 = 11, Legendary0 = 12, Legendary1 = 13, Legendary2 = 14,
    }

    private enum MigrationChestType { Small = 0, Advanced = 1, Mega = 2, Epic = 3 }

    public int Number => 19;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddCardGameItemSavegameToGameItemCollectionSavegame(savegameData);
        return savegameData;
    }

    private void MigrateAddCardGameItemSavegameToGameItemCollectionSavegame(JsonMigrationObject data)
    {
        var items = data["GameItemCollectionSavegame"]["GameItemSavegames"];
        // SubType is the card's own number, not the item id: id 15 is Rare0 with SubType 6.
        foreach (var (id, card) in _cardGameItems)
            items.PushBackUnlessHeld("Id", CreateGameItemSavegame(id, MigrationGameItemType.CollectibleCard, (int)card));
        foreach (var (id, chest) in _chestGameItems)
            items.PushBackUnlessHeld("Id", CreateGameItemSavegame(id, MigrationGameItemType.CollectibleCardChest, (int)chest));
    }

    private static JsonMigrationObject CreateGameItemSavegame(int gameItemId, MigrationGameItemType gameItemType, int subType) =>
        MigrationRecord.Of(("Id", gameItemId), ("GameItemType", (int)gameItemType), ("SubType", subType), ("Amount", 0));
}
