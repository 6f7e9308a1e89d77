/*
 * Numbers the video placements; PlacementName turns member names into text, so renaming one
 * changes that text.
 */
namespace Brasserio.Features.RewardedVideos;

public enum AdLocation
{
    UnTracked = -1,
    IdleCash = 1,
    AdCampaign = 2,
    VIP = 3,
    InstantSunrise = 4,
    InstantCustomers = 5,
    InstantClean = 6,
    ContinueEventFestival = 7,
    FreeGemShopAdPlacement = 8,
}
