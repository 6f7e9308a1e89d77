using Brasserio.Packages.Extensions;

namespace Brasserio.Features.Tutorials;

/// <summary>
/// What happened in a tutorial, as scripted actors and tutorial steps tell each other; published, never stored. Each also
/// reaches analytics as a progression milestone under its text.
/// </summary>
public enum TutorialEvent
{
    [StringRepresentation("customer_at_entrance")] CustomerAtEntrance = 10,
    [StringRepresentation("customer_through_lobby")] CustomerThroughLobby = 11,
    [StringRepresentation("customer_at_table")] CustomerAtTable = 12,
    [StringRepresentation("hire_chef")] HireChef = 20,
    [StringRepresentation("upgrade_table")] UpgradeTable = 30,
    [StringRepresentation("upgrade_power")] UpgradePower = 31,
    [StringRepresentation("unlock_bathroom")] UnlockBathroom = 40,
    [StringRepresentation("tutorial_complete")] TutorialComplete = 100,
    [StringRepresentation("event_festival_start_tutorial_completed")] EventFestivalStartTutorialCompleted = 101,
    [StringRepresentation("event_festival_continue_tutorial_completed")] EventFestivalContinueTutorialCompleted = 102,
}
