/*
 * Keeps the ad total and the latest ad's place and time as reactive values, recomputed from the
 * saved history instead of being counted up. The constructor subscribes to watched videos and then
 * aggregates once, so the values match the savegame from the start. A successful video is first
 * added to the history, then the values are refreshed, and only then is the new total checked
 * against the milestones. Debug additions go through the same history but skip the milestone
 * check.
 */
using System.Text;
using Brasserio.Features.RewardedVideos;
using Brasserio.Features.Statistics.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Features.Statistics;

/// <summary>
/// Records every rewarded video watched to the end and announces the fixed milestones of the total, each once in
/// the life of a savegame: at the real video that reaches it.
/// </summary>
public sealed class AdStatisticsModel : AbstractDisposableFeature, IAdStatisticsProvider, IAdStatisticsDebugProvider
{
    private readonly ILogger _logger;
    private readonly IAdStatisticsPersistence _persistence;
    private readonly ITimeService _time;
    private readonly IWatchedAdsEventBus _bus;
    private readonly ReactiveProperty<int> _totalAdsWatchedCount = new();
    private readonly ReactiveProperty<AdLocation> _lastWatchedAdLocation = new(default, EnumEquality<AdLocation>.Instance);
    private readonly ReactiveProperty<DateTime> _lastAdWatchedAtUtc = new(DateTime.MinValue);

    public AdStatisticsModel(ILogger logger, IAdStatisticsPersistence persistence, ITimeService time, IWatchedAdsEventBus bus,
        IRewardedVideoService rewardedVideos)
    {
        _logger = logger;
        _persistence = persistence;
        _time = time;
        _bus = bus;
        _totalAdsWatchedCount.AddTo(Disposer);
        _lastWatchedAdLocation.AddTo(Disposer);
        _lastAdWatchedAtUtc.AddTo(Disposer);
        // Unsuccessful videos are dropped here, so they neither enter the history nor count toward
        // a milestone.
        rewardedVideos.OnVideoWatched.Where(e => e.Success).Subscribe(e => OnVideoWatchedSuccessfully(e.AdLocation)).AddTo(Disposer);
        Aggregate();
    }

    public ReadOnlyReactiveProperty<int> TotalAdsWatchedCount => _totalAdsWatchedCount;
    public ReadOnlyReactiveProperty<AdLocation> LastWatchedAdLocation => _lastWatchedAdLocation;
    public ReadOnlyReactiveProperty<DateTime> LastAdWatchedAtUtc => _lastAdWatchedAtUtc;

    /// <summary>
    /// Adds the entries under the AdCampaign location and aggregates once after the loop; zero or a
    /// negative amount adds nothing. The total may jump past a milestone here, and that milestone
    /// is then not announced, because later videos compare only their own exact total.
    /// </summary>
    public void AddAdsWatched(int amount)
    {
        for (var i = 0; i < amount; i++) _persistence.AddAdWatched(AdLocation.AdCampaign, _time.UtcNow.Ticks);
        Aggregate();
    }

    public void LogStatistics()
    {
        var report = new StringBuilder()
            .AppendLine("--- AdStatisticsModel ---")
            .AppendLine(string.Format("Total Count\t{0}", _totalAdsWatchedCount.Value))
            .AppendLine(string.Format("Last Ad Watched Location\t{0}", _lastWatchedAdLocation.Value))
            .AppendLine(string.Format("at UTC\t\t{0}", _lastAdWatchedAtUtc.Value))
            .AppendLine()
            .AppendLine("--- Ads Watched History");
        // Entries are listed in stored order, which is the order they were recorded in, not sorted
        // by time.
        foreach (var entry in _persistence.AdPersistences)
        {
            report.AppendLine()
                .AppendLine(string.Format("{0}\t\t{1}", nameof(entry.AdLocation), entry.AdLocation))
                .AppendLine(string.Format("{0}\t\t{1}", nameof(entry.WatchedAtUtc), entry.WatchedAtUtc));
        }
        _logger.Debug(report.ToString());
    }

    private void OnVideoWatchedSuccessfully(AdLocation location)
    {
        _persistence.AddAdWatched(location, _time.UtcNow.Ticks);
        // Must run before the total is read below, or the check would use the count from before
        // this video.
        Aggregate();
        var count = _totalAdsWatchedCount.Value;
        // The enum's numeric values are the milestone totals, and the match is exact: if a member
        // had the value 10, the tenth entry would publish it and the eleventh would not. IsDefined
        // throws when given an int for an enum with another underlying type, so the enum has to
        // stay int-based.
        if (Enum.IsDefined(typeof(WatchedAdsEventType), count)) _bus.Publish((WatchedAdsEventType)count);
    }

    private void Aggregate()
    {
        var history = _persistence.AdPersistences;
        _totalAdsWatchedCount.Value = history.Count;
        // MaxBy keeps the first of equal times: the one recorded first is the latest.
        var latest = history.MaxBy(entry => entry.WatchedAtUtc);
        // With an empty history MaxBy returns null, which gives location 0 here and
        // DateTime.MinValue below.
        _lastWatchedAdLocation.Value = latest?.AdLocation ?? 0;
        _lastAdWatchedAtUtc.Value = latest?.WatchedAtUtc ?? DateTime.MinValue;
    }
}
