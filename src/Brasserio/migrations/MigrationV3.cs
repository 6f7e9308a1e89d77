/*
 * Puts cash, one table, the power room, the stars and the bathroom back to fixed starting values
 * unless the start tutorial is completed. One check decides for all five resets, and each reset
 * then overwrites its own value without looking at the old one. The rooms and stars are read from
 * the top level of the savegame here, whereas later migrations reach them through a restaurant
 * record.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Version 3: a player who has not finished the start tutorial gets the first restaurant as it starts again.</summary>
public sealed class MigrationV3 : IMigration
{
    private const int CashAmount = 134;
    private const int StarsExperience = 0;
    private const int TableComponentId = 2;
    private const int TableComponentLevel = 1;
    private const int PowerComponentId = 2;
    private const int PowerComponentLevel = 0;

    private enum MigrationTutorialType { StartGameTutorial = 0, BuyTableTutorial = 1 }

    private enum MigrationTutorialState { None = 0, Running = 1, Completed = 2 }

    private enum MigrationAreaType
    {
        Dining = 1, Cleaning = 2, Kitchen = 3, Parking = 4, Lobby = 5, Power = 6, Office = 7, Bathroom = 8, MilkshakeBar = 9,
    }

    private enum MigrationTableType { Small = 0, Big = 1 }

    public int Number => 3;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateResetTutorialState(savegameData);
        return savegameData;
    }

    private static void MigrateResetTutorialState(JsonMigrationObject data)
    {
        if (IsStartGameTutorialCompleted(data)) return;
        MigrateResetCash(data);
        MigrateResetTableUpgrades(data);
        MigrateResetPowerUpgrades(data);
        MigrateResetStars(data);
        MigrateResetBathroomUnlock(data);
    }

    /// <summary>
    /// Only state 2 counts as completed. A tutorial at None (0) or Running (1) gives false, so the
    /// player is reset even if the tutorial never began.
    /// </summary>
    private static bool IsStartGameTutorialCompleted(JsonMigrationObject data) =>
        data["TutorialCollectionSavegame"]["TutorialSavegames"]
            .FirstWith("TutorialId", (int)MigrationTutorialType.StartGameTutorial)
            .Get<int>("State") == (int)MigrationTutorialState.Completed;

    private static void MigrateResetCash(JsonMigrationObject data) => data["CashSavegame"].SetOrAdd("Cash", CashAmount);

    private static void MigrateResetTableUpgrades(JsonMigrationObject data)
    {
        var tables = data["AllDiningTablesSavegame"]["AllDiningTables"];
        // Takes the first small table in stored order that is unlocked and leaves other tables
        // alone. A savegame without one stops the migration with an exception, since there is no
        // component to reset.
        var table = tables.FirstOrDefault(t => t.Get<int>("DiningTableType") == (int)MigrationTableType.Small && t.Get<bool>("IsUnlocked"))
                    ?? throw new MigrationException(tables, "No unlocked small dining table");
        table["AllUpgradeableComponentSavegames"].FirstWith("ComponentId", TableComponentId).SetOrAdd("Level", TableComponentLevel);
    }

    /// <summary>
    /// The component is found in two steps, because ComponentId 2 is also used by the dining table:
    /// first the room by its area number, then the component inside it.
    /// </summary>
    private static void MigrateResetPowerUpgrades(JsonMigrationObject data) =>
        data["AllRoomsSavegame"]["AllRooms"].FirstWith("AreaType", (int)MigrationAreaType.Power)["AllUpgradeableComponentSavegames"]
            .FirstWith("ComponentId", PowerComponentId).SetOrAdd("Level", PowerComponentLevel);

    private static void MigrateResetStars(JsonMigrationObject data) => data["StarsSavegame"].SetOrAdd("GainedExperience", StarsExperience);

    private static void MigrateResetBathroomUnlock(JsonMigrationObject data) =>
        data["AllRoomsSavegame"]["AllRooms"].FirstWith("AreaType", (int)MigrationAreaType.Bathroom).SetOrAdd("IsUnlocked", false);
}
