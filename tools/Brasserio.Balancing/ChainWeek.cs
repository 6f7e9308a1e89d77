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
            var first = chain.ToFirstStageRestaurantId();
            var stages = RestaurantIdExtensions.ChainIterator.Count(id => id.AsDataSafeId() == first);
            // A stage that takes longer than its share of the week already fails the chain: no need to play on.
            using var player = new BalancingPlayer();
            var done = player.PlayUntilTierMaxed(first, WeekHours / stages).First(e => e == BalancingPlayer.TierMaxed);
            failed |= done is null;
            output.WriteLine(done is null
                ? string.Create(CultureInfo.InvariantCulture, $"| {chain} | {stages} | over {WeekHours / stages:0.0} h | over {WeekHours:0} h | too long |")
                : string.Create(CultureInfo.InvariantCulture,
                    $"| {chain} | {stages} | {done.PlayedSeconds / 3600:0.0} h | {done.PlayedSeconds / 3600 * stages:0.0} h | fits |"));
        }
        return failed ? 1 : 0;
    }
}
