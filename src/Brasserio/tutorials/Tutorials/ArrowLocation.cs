namespace Brasserio.Features.Tutorials;

/// <summary>The named places of the interface a tutorial arrow can hang on; no member is 0.</summary>
public enum ArrowLocation
{
    CloseAreaUpgrade = 1,
    SwitchToStaffTab = 2,
    HireStaff = 3,
    UpgradeComponent = 4,
    UnlockAreaBathroom = 5,
    UnlockTableSmall = 6,
    CloseManagementPanel = 7,
    OpenMarketingCampaign = 8,
    StartMarketingCampaign = 9,
    OpenWorldMap = 10,
    SwitchToEventRestaurant = 11,
    OpenEventOverview = 12,
    OpenBuildMenu = 13,
    StartRenovation = 14,
    SkipRenovation = 15,
    OpenComponentBoosts = 16,
    StartComponentBoostUpgrade = 17,
    OpenRestaurantBuilding = 18,
    EnterRestaurant = 19,
    OpenRenovationPanel = 20,
    StartEventFestivalRun = 21,
    OpenEventFestivalBox = 22,
    FreeContinueEventFestival = 23,
    ReceiveAdTicketButton = 24,
}
