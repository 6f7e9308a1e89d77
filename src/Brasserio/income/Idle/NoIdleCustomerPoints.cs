using R3;

namespace Brasserio.Features.Idle;

/// <summary>Stands for the idle customer points until throughput is built: none.</summary>
public sealed class NoIdleCustomerPoints : IIdleCustomerPointProvider
{
    public ReadOnlyReactiveProperty<double> IdleCustomerPointsPerSecond { get; } = new ReactiveProperty<double>(0);
    public ReadOnlyReactiveProperty<double> DailyIncomeAmount { get; } = new ReactiveProperty<double>(0);
}
