using R3;

namespace Brasserio.Features.Idle;

/// <summary>The current restaurant's customer points per second of its steady state.</summary>
public interface IIdleCustomerPointProvider
{
    ReadOnlyReactiveProperty<double> IdleCustomerPointsPerSecond { get; }
    ReadOnlyReactiveProperty<double> DailyIncomeAmount { get; }
}
