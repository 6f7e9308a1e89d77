using R3;

namespace Brasserio.Features.Statistics;

/// <summary>How much cash a restaurant has ever gained and ever lost, from every rise and fall of its balance.</summary>
public interface IRestaurantStatisticsProvider
{
    ReadOnlyReactiveProperty<double> CumulativeCashGainedAmount { get; }
    ReadOnlyReactiveProperty<double> CumulativeCashSpentAmount { get; }

    /// <summary>Both totals, a line each, for the cheat panel.</summary>
    string GetFormattedStats();
}
