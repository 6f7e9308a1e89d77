/*
 * Serves as both the global temporary and the idle income boost, so setting Value changes the two
 * together and notifies subscribers of Factor.
 */
using Brasserio.Features.Boosts;
using R3;

namespace Brasserio.Tests.Economy.InstantBonuses;

public sealed class FakeBoost(double factor) : IBoostFactorProvider, IIncomeBoostCollectionProvider
{
    public ReactiveProperty<double> Value { get; } = new(factor);

    public BoostFactorType BoostFactorType => BoostFactorType.Temporary;
    public ReadOnlyReactiveProperty<double> Factor => Value;
    public IBoostFactorProvider GlobalTemporaryIncomeBoostProvider => this;
    public IBoostFactorProvider IdleIncomeBoostProvider => this;
}
