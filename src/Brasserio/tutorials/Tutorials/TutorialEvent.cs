namespace Brasserio.Features.Tutorials;

/// <summary>What happened in a tutorial, as scripted actors and tutorial steps tell each other; published, never stored.</summary>
public enum TutorialEvent
{
    CustomerAtEntrance = 10,
    CustomerThroughLobby = 11,
    CustomerAtTable = 12,
    HireChef = 20,
    UpgradeTable = 30,
    UpgradePower = 31,
    UnlockBathroom = 40,
    TutorialComplete = 100,
    EventFestivalStartTutorialCompleted = 101,
    EventFestivalContinueTutorialCompleted = 102,
}
