using Brasserio.Packages.Extensions;

namespace Brasserio.Features.Statistics;

/// <summary>How many rewarded videos the player has watched; each milestone's text is its event name.</summary>
public enum WatchedAdsEventType
{
    [StringRepresentation("ads_watched_010")] AdsWatched10 = 10,
    [StringRepresentation("ads_watched_015")] AdsWatched15 = 15,
    [StringRepresentation("ads_watched_020")] AdsWatched20 = 20,
    [StringRepresentation("ads_watched_030")] AdsWatched30 = 30,
    [StringRepresentation("ads_watched_040")] AdsWatched40 = 40,
}
