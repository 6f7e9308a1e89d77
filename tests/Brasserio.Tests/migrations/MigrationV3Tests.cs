/*
 * Compares complete savegames before and after MigrationV3, whose effect depends on the state of
 * the tutorial with id 0. Both tests use the same Savegame text and vary only that state, so every
 * difference in the outcome comes from it.
 */
using Brasserio.Features.Migrations;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV3Tests
{
    /// <summary>
    /// Tutorial 1 comes first with state 2, so a check that read the first record instead of
    /// searching for id 0 would take the player as finished. The tables and rooms mix locked,
    /// unlocked and differing types, so that a reset reaching too far shows up.
    /// </summary>
    private static string Savegame(int startTutorialState) => $$"""
        {
          "TutorialCollectionSavegame": { "TutorialSavegames": [ { "TutorialId": 1, "State": 2, "CurrentStepIndex": 0 },
                                                                 { "TutorialId": 0, "State": {{startTutorialState}}, "CurrentStepIndex": 4 } ] },
          "CashSavegame": { "Cash": 980 },
          "StarsSavegame": { "GainedExperience": 35 },
          "AllDiningTablesSavegame": { "AllDiningTables": [
            { "DiningTableType": 1, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 2, "Level": 4 } ] },
            { "DiningTableType": 0, "IsUnlocked": false, "AllUpgradeableComponentSavegames": [ { "ComponentId": 2, "Level": 4 } ] },
            { "DiningTableType": 0, "IsUnlocked": true,
              "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 5 }, { "ComponentId": 2, "Level": 4 } ] } ] },
          "AllRoomsSavegame": { "AllRooms": [
            { "AreaType": 6, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 2, "Level": 3 } ] },
            { "AreaType": 8, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [] } ] }
        }
        """;

    /// <summary>
    /// State 2 on tutorial 0 makes the migration a no-op, so input and expectation are the same
    /// text.
    /// </summary>
    [Fact]
    public void A_player_past_the_start_tutorial_keeps_everything() =>
        MigrationAssert.Migrates(new MigrationV3(), Savegame(2), Savegame(2));

    /// <summary>
    /// Cash drops from 980 to 134 and experience from 35 to 0. Among the tables only the unlocked
    /// one of type 0 changes, and there only component 2, from level 4 to 1, while component 1
    /// stays at 5. Room 6 stays unlocked with component 2 at level 0, and room 8 is locked again.
    /// The tutorial records themselves keep their state and step.
    /// </summary>
    [Fact]
    public void A_player_inside_the_start_tutorial_gets_the_first_restaurant_as_it_starts() =>
        MigrationAssert.Migrates(new MigrationV3(), Savegame(1), """
            {
              "TutorialCollectionSavegame": { "TutorialSavegames": [ { "TutorialId": 1, "State": 2, "CurrentStepIndex": 0 },
                                                                     { "TutorialId": 0, "State": 1, "CurrentStepIndex": 4 } ] },
              "CashSavegame": { "Cash": 134 },
              "StarsSavegame": { "GainedExperience": 0 },
              "AllDiningTablesSavegame": { "AllDiningTables": [
                { "DiningTableType": 1, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 2, "Level": 4 } ] },
                { "DiningTableType": 0, "IsUnlocked": false, "AllUpgradeableComponentSavegames": [ { "ComponentId": 2, "Level": 4 } ] },
                { "DiningTableType": 0, "IsUnlocked": true,
                  "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 5 }, { "ComponentId": 2, "Level": 1 } ] } ] },
              "AllRoomsSavegame": { "AllRooms": [
                { "AreaType": 6, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [ { "ComponentId": 2, "Level": 0 } ] },
                { "AreaType": 8, "IsUnlocked": false, "AllUpgradeableComponentSavegames": [] } ] }
            }
            """);
}
