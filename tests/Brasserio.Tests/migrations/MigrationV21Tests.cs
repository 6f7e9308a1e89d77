/*
 * Checks the several independent edits MigrationV21 makes in one pass over a savegame: it
 * registers tutorials 2 and 3, renames MissionSavegames to Objectives, resets restaurant
 * statistics, overwrites purchase transaction ids and adds an empty event restaurant collection.
 * The first test covers them together on filled lists, the second covers empty lists and a
 * tutorial that is already stored.
 */
using Brasserio.Features.Migrations;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV21Tests
{
    /// <summary>
    /// Each list holds one entry with the old value and one without. Restaurant 0 loses its 77
    /// while restaurant 1, which had no statistics, gets the same zero record; GPA.1 becomes
    /// UNKNOWN just like the purchase that had no id. Objectives keep their content and order, here
    /// 4 before 2.
    /// </summary>
    [Fact]
    public void Events_get_their_collection_and_tutorials_missions_become_objectives_and_purchases_an_unknown_id() =>
        MigrationAssert.Migrates(new MigrationV21(),
            """
            {"TutorialCollectionSavegame":{"TutorialSavegames":[{"TutorialId":0,"State":2,"CurrentStepIndex":6}]},
             "RestaurantCollectionSavegame":{"RestaurantSavegames":[
               {"RestaurantId":0,"MissionCollectionSavegame":{"MissionSavegames":[
                  {"MissionId":4,"IsCompleted":true,"IsClaimed":false},{"MissionId":2,"IsCompleted":false,"IsClaimed":false}]},
                "StatisticsSavegame":{"CumulativeCashGainedAmount":77}},
               {"RestaurantId":1,"MissionCollectionSavegame":{"MissionSavegames":[]}}]},
             "PlayerStatisticsSavegame":{"IapStatisticsSavegame":{"PurchaseHistory":[{"IapId":8},{"IapId":1,"TransactionId":"GPA.1"}]}}}
            """,
            """
            {"TutorialCollectionSavegame":{"TutorialSavegames":[{"TutorialId":0,"State":2,"CurrentStepIndex":6},
               {"TutorialId":2,"State":0,"CurrentStepIndex":0},{"TutorialId":3,"State":0,"CurrentStepIndex":0}]},
             "RestaurantCollectionSavegame":{"RestaurantSavegames":[
               {"RestaurantId":0,"MissionCollectionSavegame":{"Objectives":[
                  {"MissionId":4,"IsCompleted":true,"IsClaimed":false},{"MissionId":2,"IsCompleted":false,"IsClaimed":false}]},
                "StatisticsSavegame":{"CumulativeCashGainedAmount":0,"CumulativeCashSpentAmount":0}},
               {"RestaurantId":1,"MissionCollectionSavegame":{"Objectives":[]},
                "StatisticsSavegame":{"CumulativeCashGainedAmount":0,"CumulativeCashSpentAmount":0}}]},
             "PlayerStatisticsSavegame":{"IapStatisticsSavegame":{"PurchaseHistory":[
               {"IapId":8,"TransactionId":"UNKNOWN"},{"IapId":1,"TransactionId":"UNKNOWN"}]}},
             "EventRestaurantCollectionSavegame":{"EventRestaurantSavegames":[]}}
            """);

    /// <summary>
    /// Tutorial 3 keeps its state and its place, so the missing 2 is appended behind it and the
    /// result is 3, 2 rather than sorted. Empty restaurant and purchase lists are valid input and
    /// stay empty.
    /// </summary>
    [Fact]
    public void An_event_tutorial_the_savegame_already_holds_keeps_its_one_record() =>
        MigrationAssert.Migrates(new MigrationV21(),
            """
            {"TutorialCollectionSavegame":{"TutorialSavegames":[{"TutorialId":3,"State":2,"CurrentStepIndex":1}]},
             "RestaurantCollectionSavegame":{"RestaurantSavegames":[]},
             "PlayerStatisticsSavegame":{"IapStatisticsSavegame":{"PurchaseHistory":[]}}}
            """,
            """
            {"TutorialCollectionSavegame":{"TutorialSavegames":[{"TutorialId":3,"State":2,"CurrentStepIndex":1},
               {"TutorialId":2,"State":0,"CurrentStepIndex":0}]},
             "RestaurantCollectionSavegame":{"RestaurantSavegames":[]},
             "PlayerStatisticsSavegame":{"IapStatisticsSavegame":{"PurchaseHistory":[]}},
             "EventRestaurantCollectionSavegame":{"EventRestaurantSavegames":[]}}
            """);
}
