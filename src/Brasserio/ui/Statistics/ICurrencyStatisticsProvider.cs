using Brasserio.Features.Currencies;
using R3;

namespace Brasserio.Features.Statistics;

/// <summary>A currency's lifetime figures: all ever gained, all ever spent, the highest balance after a rise.</summary>
public interface ICurrencyStatisticsProvider
{
    CurrencyType CurrencyType { get; }
    ReadOnlyReactiveProperty<double> CumulativeAmountGained { get; }
    ReadOnlyReactiveProperty<double> CumulativeAmountSpent { get; }
    ReadOnlyReactiveProperty<double> MaxHeldAmount { get; }
}
