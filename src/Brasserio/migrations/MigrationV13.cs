/*
 * Extends the two lists that version 11 created with six game items and ten purchase packages. Two
 * tables on the class drive the work: Migrate walks each one, builds a record per entry and pushes
 * it to the matching list in the savegame. New items start at amount 0 and new packages as not
 * owned. The document is changed in place and returned.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Version 13: the game items and purchase packages of income boosts, idle time and combo packs.</summary>
public sealed class MigrationV13 : IMigration
{
    /// <summary>
    /// GemPack_1 to GemPack_6 are declared in the enum but not listed, so this step adds IapId 8 to
    /// 17 and no record for 2 to 7.
    /// </summary>
    private readonly IReadOnlyList<MigrationIapId> _newIapIds =
    [
        MigrationIapId.IncomeBoost_1, MigrationIapId.IncomeBoost_2, MigrationIapId.IdleTime_1, MigrationIapId.IdleTime_2,
        MigrationIapId.IdleTime_3, MigrationIapId.IdleTime_4, MigrationIapId.ComboPack_1, MigrationIapId.ComboPack_2,
        MigrationIapId.ComboPack_3, MigrationIapId.ComboPack_4,
    ];

    /// <summary>
    /// Keys are item ids, following on from Id 2 of version 11. SubType counts from 0 within a
    /// type, so the pair of type and SubType differs for each id.
    /// </summary>
    private readonly IReadOnlyDictionary<int, GameItemData> _newGameItems = new Dictionary<int, GameItemData>
    {
        [3] = new(MigrationGameItemType.IncomeBoost, 0),
        [4] = new(MigrationGameItemType.IncomeBoost, 1),
        [5] = new(MigrationGameItemType.IdleTime, 0),
        [6] = new(MigrationGameItemType.IdleTime, 1),
        [7] = new(MigrationGameItemType.IdleTime, 2),
        [8] = new(MigrationGameItemType.IdleTime, 3),
    };

    private enum MigrationIapId
    {
        NoAds = 1, GemPack_1 = 2, GemPack_2 = 3, GemPack_3 = 4, GemPack_4 = 5, GemPack_5 = 6, GemPack_6 = 7,
        IncomeBoost_1 = 8, IncomeBoost_2 = 9, IdleTime_1 = 10, IdleTime_2 = 11, IdleTime_3 = 12, IdleTime_4 = 13,
        ComboPack_1 = 14, ComboPack_2 = 15, ComboPack_3 = 16, ComboPack_4 = 17,
    }

    private enum MigrationGameItemType { Cash = 0, Gems = 1, NoAds = 2, IncomeBoost = 3, IdleTime = 4 }

    public int Number => 13;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddGameItemSavegames(savegameData);
        MigrateAddIapSavegames(savegameData);
        return savegameData;
    }

    private void MigrateAddGameItemSavegames(JsonMigrationObject data)
    {
        // The key 6 becomes Id 6, GameItemType 4, SubType 1, Amount 0. "Id" names the field on
        // which an entry counts as already held.
        var items = data["GameItemCollectionSavegame"]["GameItemSavegames"];
        foreach (var (id, item) in _newGameItems)
            items.PushBackUnlessHeld("Id", CreateGameItemSavegame(id, item.GameItemType, item.SubType));
    }

    private void MigrateAddIapSavegames(JsonMigrationObject data)
    {
        var packages = data["IapPackageCollectionSavegame"]["IapPackageSavegames"];
        foreach (var iapId in _newIapIds) packages.PushBackUnlessHeld("IapId", CreateIapPackageSavegame(iapId));
    }

    private static JsonMigrationObject CreateGameItemSavegame(int gameItemId, MigrationGameItemType gameItemType, int subType) =>
        MigrationRecord.Of(("Id", gameItemId), ("GameItemType", (int)gameItemType), ("SubType", subType), ("Amount", 0));

    private static JsonMigrationObject CreateIapPackageSavegame(MigrationIapId iapId) =>
        MigrationRecord.Of(("IapId", (int)iapId), ("IsOwned", false));

    private sealed record GameItemData(MigrationGameItemType GameItemType, int SubType);
}
