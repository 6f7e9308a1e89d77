/*
 * Plain stored record of one event's identity, dates and end pop-up flag, read through
 * EventRestaurantMetaPersistence.
 */
using Brasserio.Features.EventRestaurants;

namespace Brasserio.Features.EventRestaurants.Persistence;

public sealed class EventRestaurantMetaSavegame
{
    public int Id;
    public EventRestaurantTheme Theme;
    public EventRestaurantRewardVariant RewardVariant;
    /// <summary>
    /// Left unfilled, the end date lies in the past, so PruneSeenPastEvents counts the record as
    /// ended.
    /// </summary>
    public DateTime AnnounceAtUtc = DateTime.MinValue;
    public DateTime StartAtUtc = DateTime.MinValue;
    public DateTime EndAtUtc = DateTime.MinValue;
    public bool HasSeenEventEndedPopup;
}
