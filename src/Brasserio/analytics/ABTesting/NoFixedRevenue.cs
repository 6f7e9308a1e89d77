using R3;

namespace Brasserio.Features.ABTesting;

/// <summary>Stands in for the early-game test, which no test service here switches on: no fixed revenue.</summary>
public sealed class NoFixedRevenue : IFixedRevenueProvider
{
    public ReadOnlyReactiveProperty<double> CurrentRestaurantFixedRevenue { get; } = new ReactiveProperty<double>(0);
}
