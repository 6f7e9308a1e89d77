/*
 * Builds text reports of restaurant statistics and sends each one to the debug log and the
 * clipboard. Block formats a single restaurant, and Report puts out the finished text, replacing
 * what the clipboard held.
 */
using System.ComponentModel;
using System.Text;
using Brasserio.Engine;
using Brasserio.Features.Cheats;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Statistics;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.StatisticsCheats;

/// <summary>Each restaurant's cash totals, to the log and the clipboard.</summary>
[Category("Restaurant Statistics")]
public sealed class RestaurantStatisticsCheatContainer(IDisposer disposer, ILogger logger,
    IRestaurantStatisticsCollectionProvider statistics, IRestaurantCollectionProvider restaurants, IClipboard clipboard)
    : AbstractCheatContainer(disposer)
{
    public static readonly string Separator = new('-', 36);

    [Sort(10), DisplayName("Log Current")]
    public void LogCurrent() => Report(Block(restaurants.CurrentRestaurantId.CurrentValue, statistics.Current));

    /// <summary>Every restaurant in id order: the savegame holds a record of each.</summary>
    [Sort(11), DisplayName("Log All")]
    public void LogAll()
    {
        var report = new StringBuilder();
        // The ids come from the enum itself, so a member added to RestaurantId makes this loop ask
        // the provider for its bundle too.
        foreach (var id in Enum.GetValues<RestaurantId>())
            report.Append(Block(id, statistics[id]));
        // Reported once after the loop: a call for each restaurant would overwrite the clipboard
        // every time and leave only the last block there.
        Report(report.ToString());
    }

    private static string Block(RestaurantId id, RestaurantStatisticsBundle bundle) =>
        "Restaurant: " + id + Environment.NewLine + bundle.Provider.GetFormattedStats() + Separator + Environment.NewLine;

    private void Report(string text)
    {
        logger.Debug(text);
        clipboard.Text = text;
    }
}
