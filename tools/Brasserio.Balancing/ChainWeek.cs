using System.Globalization;
using Brasserio.Features.Restaurants;
using Brasserio.Features.RestaurantChains;

namespace Brasserio.Balancing;

/// <summary>
/// Whether each chain can be finished within its week: every stage is a fresh restaurant that is done when its stars
/// fill the first tier, and all stages of a chain share one data bundle and one start, so one stage played stands for
/// each of them. Only active play counts (no offline income), at most a few hours a day.
/// </summary>
public static class ChainWeek
{
    public const double PlayHoursPerDay = 6;
    public const double WeekHours = 7 * PlayHoursPerDay;

    public static int Check(TextWriter output)
    {
        output.WriteLine(FormattableString.Invariant($"| chain | stages | play per stage | play for the chain | budget {WeekHours:0} h |"));
        output.WriteLine("|---|---|---|---|---|");
        var failed = false;
        foreach (var chain in Enum.GetValues<RestaurantChain>())
        {
            var stages = RestaurantIdExtensions.ChainIterator.Count(id => id.AsDataSafeId() == chain.ToFirstStageRestaurantId());
            using var player = new BalancingPlayer();
            var report = player.PlayUntilTierMaxed(chain.ToFirstStageRestaurantId(), WeekHours);
            var done = report.First(e => e == BalancingPlayer.TierMaxed);
            var chainHours = done is null ? double.PositiveInfinity : done.PlayedSeconds / 3600 * stages;
            var fits = chainHours <= WeekHours;
            failed |= !fits;
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"| {chain} | {stages} | {(done is null ? "not reached" : $"{done.PlayedSeconds / 3600:0.0} h")} | {(done is null ? "-" : $"{chainHours:0.0} h")} | {(fits ? "fits" : "too long")} |"));
        }
        return failed ? 1 : 0;
    }
}
