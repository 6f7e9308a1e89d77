using System.ComponentModel;
using Brasserio.Engine;
using Brasserio.Features.Cheats;
using Brasserio.Features.GameTime;
using Brasserio.Features.Profilers;
using Brasserio.Features.Restaurants;
using Brasserio.Features.RestaurantSwitch;
using Brasserio.Features.Statistics;
using Brasserio.Packages.Disposers;

namespace Brasserio.Features.StatisticsCheats;

/// <summary>The purchase and advert statistics reported and faked, and the progress and productivity profiles copied out.</summary>
[Category("Player Statistics")]
public sealed class PlayerStatisticsCheatContainer(IDisposer disposer, IIapStatisticsDebugProvider iapStatistics,
    IAdStatisticsDebugProvider adStatistics, IProgressProfiler progress, IProductivityProfiler productivity, IGameTimeModifier clock,
    IRestaurantCollectionModifier restaurants, SimulationPace pace, IClipboard clipboard) : AbstractCheatContainer(disposer)
{
    /// <summary>Five game minutes before midnight: the profiler's day starts at the next one.</summary>
    public static readonly TimeSpan ProfilerStartTime = TimeSpan.FromMinutes(1435);

    public const double ProfilerTimeScale = 100;

    [Sort(10), DisplayName("Log IAP Stats")]
    public void LogIAPStats() => iapStatistics.LogStatistics();

    [Sort(11), DisplayName("Log Ads Watched Stats")]
    public void LogAdsWatchedStats() => adStatistics.LogStatistics();

    [Sort(12), DisplayName("Amount of cheated Ads to add")]
    public int AdsToAdd { get; set; } = 1;

    [Sort(13), DisplayName("Add cheated Ads")]
    public void AddCheatedAds() => adStatistics.AddAdsWatched(AdsToAdd);

    [Sort(20), DisplayName("Log Player Progress")]
    public void LogPlayerProgressProfiler() => progress.LogStatistics();

    [Sort(21), DisplayName("Copy Player Progress to Clipboard")]
    public void DumpPlayerProgressProfiler() => clipboard.Text = progress.ToCsvString();

    /// <summary>A fresh day at a hundred times the pace, in a rebuilt game scope so the profiler starts from nothing.</summary>
    [Sort(30), DisplayName("Start Productivity Profiler")]
    public void StartProductivityProfiler()
    {
        clock.SkipToTime(ProfilerStartTime);
        clock.SetIsEnabled(false);
        pace.SetTimeScale(ProfilerTimeScale);
        restaurants.Reload(SwitchReason.Switch);
    }

    [Sort(31), DisplayName("Log Productivity")]
    public void LogProductivityProfiler() => productivity.LogStatistics();

    [Sort(32), DisplayName("Copy Productivity to Clipboard")]
    public void DumpProductivityProfiler() => clipboard.Text = productivity.ToCsvString();
}
