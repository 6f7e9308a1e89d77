namespace Brasserio.Features.ABTestingFeatures;

/// <summary>The game features A/B tests switch; the service names each by its member name, the savegame by its number.</summary>
public enum AbTestFeatureType
{
    Dummy = 0,
    FreeAdWatch = 1,
    SpeedUpEarlyGame = 2,
    SkipAdPlacements = 3,
    NoAdsOfferPrice = 4,
    IntroTutorial = 5,
    InstantAdCampaign = 7,
    EventUnlockPoint = 8,
    SkipNightFree = 9,
    SurpriseGift = 10,
    BigBundleOfferOverride = 11,
    AdTickets = 12,
}
