/*
 * Supplies idle income to the code under test: the daily amount starts at the constructor
 * argument, the per-second rate at 0, and asking for the entertainment or delivery provider
 * throws.
 */
using Brasserio.Features.Rooms;
using Brasserio.Features.Idle;
using R3;

namespace Brasserio.Tests.Economy.InstantBonuses;

/// <summary>A day's idle income the test fixes.</summary>
public sealed class FixedIdleCash(double daily) : IIdleCashProvider
{
    public ReadOnlyReactiveProperty<double> IdleCashPerSecond { get; } = new ReactiveProperty<double>(0);
    public ReadOnlyReactiveProperty<double> DailyIncomeAmount { get; } = new ReactiveProperty<double>(daily);
    public IIdleCashPerSecondProvider GetEntertainmentIdleCashPerSecond(AreaType areaType) => throw new NotSupportedException();
    public IIdleCashPerSecondProvider GetDeliverydleCashPerSecond() => throw new NotSupportedException();
}
