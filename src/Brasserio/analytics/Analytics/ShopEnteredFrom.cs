namespace Brasserio.Features.Analytics;

/// <summary>Where the player opened the shop; the view that opens it names it. Default is never published.</summary>
public enum ShopEnteredFrom
{
    Default = 0,
    CardsCollectionButton = 1,
    HudGemButton = 2,
    HudShopButton = 3,
    HudIapPackageButton = 4,
    EventChestButton = 5,
    AdCampaignButton = 6,
    EventInfoButton = 7,
    EventOverviewButton = 8,
    IdleEventChestButton = 9,
    DefaultShopButton = 10,
    IdleTimeExtensionButton = 11,
    HudWeeklyOffersButton = 12,
    ShopMapBuilding = 13,
    MapHudGemButton = 14,
    SweetDealOffersButton = 15,
    ScheduledDeliveryOfferButton = 16,
    ProgressionOffersButton = 17,
    StartEventFestivalRun = 18,
    ContinueEventFestivalRun = 19,
    EventFestivalHudGemButton = 20,
    AdTicketUpsellButton = 21,
    AdTicketBubbleButton = 22,
}
