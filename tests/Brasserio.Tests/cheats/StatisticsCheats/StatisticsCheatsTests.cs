/*
 * Checks the statistics cheats: added ad views, profiler dumps, the sped-up productivity run and
 * the restaurant reports. Each test case works on its own booted game. Dumps and reports go to the
 * clipboard, which the tests read back as text. The productivity profiler reloads the game, so its
 * test distinguishes what belongs to the old game scope from what lives in the project scope and
 * carries over.
 */
using Brasserio.Engine;
using Brasserio.Engine.Scenes;
using Brasserio.Features.GameTime;
using Brasserio.Features.Profilers;
using Brasserio.Features.Restaurants;
using Brasserio.Features.RewardedVideos;
using Brasserio.Features.Statistics;
using Brasserio.Features.StatisticsCheats;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Cheats.StatisticsCheats;

public sealed class StatisticsCheatsTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public StatisticsCheatsTests() => _boot.RunUntilInGame();

    public void Dispose() => _boot.Dispose();

    private Scope Game => _boot.GameScope;
    private IClipboard Clipboard => Game.Resolve<IClipboard>();

    /// <summary>
    /// Zero and negative amounts add nothing: -2 leaves the total as it was and does not lower it.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(0, 0)]
    [InlineData(-2, 0)]
    public void Cheated_ads_count_as_campaign_videos_watched_now(int amount, int added)
    {
        var cheat = Game.Resolve<PlayerStatisticsCheatContainer>();
        var statistics = Game.Resolve<IAdStatisticsProvider>();
        var before = statistics.TotalAdsWatchedCount.CurrentValue;

        cheat.AdsToAdd = amount;
        cheat.AddCheatedAds();

        Assert.Equal(before + added, statistics.TotalAdsWatchedCount.CurrentValue);
        // The location is checked only when an ad was added, as otherwise no view has set it.
        if (added > 0) Assert.Equal(AdLocation.AdCampaign, statistics.LastWatchedAdLocation.CurrentValue);
    }

    [Fact]
    public void The_profiles_are_copied_to_the_clipboard_as_semicolon_separated_text()
    {
        var cheat = Game.Resolve<PlayerStatisticsCheatContainer>();

        cheat.DumpPlayerProgressProfiler();
        Assert.StartsWith("ProgressEvent;DeltaTimeElapsed;", Clipboard.Text);
        Assert.Equal(Game.Resolve<IProgressProfiler>().ToCsvString(), Clipboard.Text);

        cheat.DumpProductivityProfiler();
        Assert.StartsWith("Day;StartedAt;CashGained;", Clipboard.Text);
    }

    [Fact]
    public void The_productivity_profiler_starts_a_day_at_a_hundred_times_the_pace_that_survives_the_reload()
    {
        // Keeps the old scope for comparison, because the Game property returns the new one after
        // the reload.
        var before = Game;
        var clock = before.Resolve<IGameTimeProvider>();

        before.Resolve<PlayerStatisticsCheatContainer>().StartProductivityProfiler();
        // The cheat sets the clock to five minutes before midnight, so a new day is close. It is
        // read before the reload, while this provider's scope is still the current one.
        Assert.Equal(new TimeSpan(23, 55, 0), clock.GameTime.CurrentValue);
        _boot.RunThroughReload();

        Assert.NotSame(before, Game);
        // The pace is taken from the project scope, not from the rebuilt game scope, and must
        // still hold its value after the reload.
        var pace = _boot.Game.ProjectScope.Resolve<SimulationPace>();
        Assert.Equal(100, pace.TimeScale);
        // The fixed step grows with the time scale: at 100 it is a hundred times the step at scale
        // one, compared to nine decimals.
        Assert.Equal(100 * SimulationPace.StepAtScaleOne, pace.FixedStepSeconds, 9);
    }

    [Fact]
    public void The_restaurant_report_has_a_block_per_restaurant_in_id_order_ended_by_dashes()
    {
        var cheat = Game.Resolve<RestaurantStatisticsCheatContainer>();
        // Gives the current restaurant an amount with thousands and decimals. The expected text
        // below is formatted from the live total, so cash gained earlier does not upset it.
        Game.Resolve<IRestaurantStatisticsCollectionProvider>().Current.Modifier.AddCashGained(1234.5);

        cheat.LogAll();

        var report = Clipboard.Text;
        Assert.StartsWith("Restaurant: Diner" + Environment.NewLine + "CumulativeCashGainedAmount: "
            + Game.Resolve<IRestaurantStatisticsCollectionProvider>().Current.Provider.CumulativeCashGainedAmount.CurrentValue.ToString("N2"), report);
        // The 36 dashes close one block and the next restaurant follows on the very next line.
        Assert.Contains(new string('-', 36) + Environment.NewLine + "Restaurant: Chinese", report);
        // Enum.GetValues returns the ids in ascending order of value, so this checks the order as
        // well as that no restaurant is missing or repeated.
        Assert.Equal(Enum.GetValues<RestaurantId>().Select(id => "Restaurant: " + id),
            report.Split(Environment.NewLine).Where(line => line.StartsWith("Restaurant: ", StringComparison.Ordinal)));

        cheat.LogCurrent();
        Assert.StartsWith("Restaurant: Diner", Clipboard.Text);
        // The text starts with the separator, so the split yields an empty piece first, which the
        // filter skips. Two blocks would leave two pieces and fail.
        Assert.Single(Clipboard.Text.Split("Restaurant: "), part => part.Length > 0);
    }
}
