using R3;

namespace Brasserio.Features.ABTesting;

/// <summary>The early-game test's fixed daily revenue of the current restaurant; 0 while the test is off.</summary>
public interface IFixedRevenueProvider
{
    ReadOnlyReactiveProperty<double> CurrentRestaurantFixedRevenue { get; }
}
