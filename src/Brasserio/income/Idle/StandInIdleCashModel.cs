using R3;

namespace Brasserio.Features.Idle;

/// <summary>Until idle income is computed: a fixed day's income.</summary>
public sealed class StandInIdleCashModel : IIdleCashProvider, IDisposable
{
    public const double DailyIncome = 1000;

    private readonly ReactiveProperty<double> _dailyIncome = new(DailyIncome);

    public ReadOnlyReactiveProperty<double> DailyIncomeAmount => _dailyIncome;

    public void Dispose() => _dailyIncome.Dispose();
}
