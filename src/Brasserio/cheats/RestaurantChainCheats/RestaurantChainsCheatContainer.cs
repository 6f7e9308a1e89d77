/*
 * Builds two plain-text reports from the persisted chain data and writes each as a single log
 * entry. The report methods only read and return text, and the button methods do the logging.
 */
using System.ComponentModel;
using System.Globalization;
using System.Text;
using Brasserio.Engine.Logging;
using Brasserio.Features.Cheats;
using Brasserio.Features.RestaurantChains.Persistence;
using Brasserio.Packages.Disposers;

namespace Brasserio.Features.RestaurantChainCheats;

/// <summary>The stored chain seasons and the stages of the running one, written to the log.</summary>
[Category("Restaurant Chains")]
public sealed class RestaurantChainsCheatContainer(IDisposer disposer, IEngineLog log, IChainSeasonCollectionPersistence seasons,
    IChainRestaurantCollectionPersistence stages) : AbstractCheatContainer(disposer)
{
    [Sort(10), DisplayName("Log Seasons")]
    public void LogSeasons() => log.Log(SeasonReport());

    [Sort(10), DisplayName("Log Stages")]
    public void LogStages() => log.Log(StageReport());

    internal string SeasonReport()
    {
        var text = new StringBuilder("CURRENT: ").AppendLine().Append(Line(seasons.Current.CurrentValue)).AppendLine().AppendLine().Append("ALL:");
        // The line break comes before each season, so the report has no trailing break and ends at
        // "ALL:" when none are stored.
        foreach (var season in seasons.All) text.AppendLine().Append(Line(season));
        return text.ToString();
    }

    internal string StageReport()
    {
        // With no stages stored, this heading is the whole report.
        var text = new StringBuilder("Chain Stages");
        foreach (var stage in stages.All)
            text.AppendLine().Append(CultureInfo.InvariantCulture, $"[{stage.RestaurantPersistence.RestaurantId}] | {stage.State.Value}");
        return text.ToString();
    }

    /// <summary>
    /// "O" is the round-trip format, with seven decimals of a second, so season boundaries can be
    /// compared exactly and look the same under any machine culture.
    /// </summary>
    private static string Line(IChainSeasonPersistence season) =>
        string.Format(CultureInfo.InvariantCulture, "Season {0} | {1:O} ---> {2:O}", season.Id, season.StartAtUtc, season.EndAtUtc);
}
