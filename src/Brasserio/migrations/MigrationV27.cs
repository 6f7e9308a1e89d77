/*
 * Adds a game item with amount 0 for each member of the card enum, so the enum decides which items
 * are created. Item ids are computed from the card numbers, and the card number itself is kept as
 * the item's SubType.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Version 27: the fifteen cards of the second card round enter the player's game items, none owned.</summary>
public sealed class MigrationV27 : IMigration
{
    /// <summary>
    /// Item id is card number plus 18: Common6 (15) becomes item 33 and Legendary3 (29) becomes
    /// item 47. The card numbers run without gaps, so the ids do too; a new enum member would add
    /// another item.
    /// </summary>
    private readonly IReadOnlyDictionary<int, MigrationCardId> _cardData =
        Enum.GetValues<MigrationCardId>().ToDictionary(card => (int)card + 18, card => card);

    private enum MigrationGameItemType { Cash = 0, Gems = 1, NoAds = 2, IncomeBoost = 3, IdleTime = 4, CollectibleCard = 5, CollectibleCardChest = 6 }

    private enum MigrationCardId
    {
        Common6 = 15, Common7 = 16, Common8 = 17, Common9 = 18, Common10 = 19, Common11 = 20, Rare3 = 21, Rare4 = 22, Rare5 = 23,
        Rare6 = 24, Rare7 = 25, Epic3 = 26, Epic4 = 27, Epic5 = 28, Legendary3 = 29,
    }

    public int Number => 27;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateRoundTwoCards(savegameData);
        return savegameData;
    }

    private void MigrateRoundTwoCards(JsonMigrationObject data)
    {
        var items = data["GameItemCollectionSavegame"]["GameItemSavegames"];
        foreach (var (id, card) in _cardData)
            items.PushBackUnlessHeld("Id", CreateGameItemSavegame(id, MigrationGameItemType.CollectibleCard, (int)card));
    }

    private static JsonMigrationObject CreateGameItemSavegame(int gameItemId, MigrationGameItemType gameItemType, int subType) =>
        MigrationRecord.Of(("Id", gameItemId), ("GameItemType", (int)gameItemType), ("SubType", subType), ("Amount", 0));
}
