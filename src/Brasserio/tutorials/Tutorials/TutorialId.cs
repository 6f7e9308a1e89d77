/*
 * Identifies a tutorial and keys both its model and its saved record.
 * TutorialCollectionPersistence walks all members, so a newly added one gets a not-started record
 * in savegames that lack it.
 */
namespace Brasserio.Features.Tutorials;

public enum TutorialId
{
    StartGameTutorial = 0,
    BuyTableTutorial = 1,
    EnterEventTutorial = 2,
    StartEventTutorial = 3,
    RenovationTutorial = 4,
    RenovationCompleteTutorial = 5,
    ComponentBoostTutorial = 6,
    GameIntroTutorial = 7,
    StartGameTutorialVariant = 8,
    UpgradeKitchenTutorial = 9,
    UpgradeTableTutorial = 10,
    UpgradeKitchenAndTableTutorial = 11,
    BuildBathroomTutorial = 12,
    UpgradePowerTutorial = 13,
    UpgradeParkingTutorial = 14,
    BuildTableVariantTutorial = 15,
    MarketingCampaignTutorial = 16,
    EnterEventFestivalTutorial = 17,
    FailEventFestivalTutorial = 18,
    AdTicketIntroductionTutorial = 19,
}
