/*
 * Plain saved data of one festival: identity, dates and two counters. A new record's dates are all
 * DateTime.MinValue, so until they are filled it counts as neither announced nor running.
 */
using Brasserio.Features.EventFestivals;

namespace Brasserio.Features.EventFestivals.Persistence;

public sealed class EventFestivalMetaSavegame
{
    public int Id;
    public EventFestivalTheme Theme;
    public EventFestivalRewardVariant RewardVariant;
    public DateTime AnnounceAtUtc = DateTime.MinValue;
    public DateTime StartAtUtc = DateTime.MinValue;
    public DateTime EndAtUtc = DateTime.MinValue;
    public int TotalRuns;
    public int TotalContinues;
}
