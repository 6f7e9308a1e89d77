using R3;

namespace Brasserio.Features.Idle;

/// <summary>Stands for the idle income until throughput is built: a day earns nothing.</summary>
public sealed class NoIdleCash : IIdleCashProvider
{
    public ReadOnlyReactiveProperty<double> IdleCashPerSecond { get; } = new ReactiveProperty<double>(0);
    public ReadOnlyReactiveProperty<double> DailyIncomeAmount { get; } = new ReactiveProperty<double>(0);
}
