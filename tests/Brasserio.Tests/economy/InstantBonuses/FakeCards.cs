/*
 * Returns itself for the instant cash effect and throws for other effects, so code asking for the
 * wrong card fails at once. Setting Value also notifies subscribers of Factor.
 */
using Brasserio.Tests.Support;
using Brasserio.Features.Boosts;
using Brasserio.Features.Cards;
using R3;

namespace Brasserio.Tests.Economy.InstantBonuses;

/// <summary>The instant cash card's boost, set by the test.</summary>
public sealed class FakeCards(double factor) : EffectOnlyCards, IBoostFactorProvider
{
    public ReactiveProperty<double> Value { get; } = new(factor);

    public override IBoostFactorProvider this[CardEffectType effect] =>
        effect == CardEffectType.EarningsInstantCash ? this : throw new ArgumentOutOfRangeException(nameof(effect));

    public BoostFactorType BoostFactorType => BoostFactorType.Permanent;
    public ReadOnlyReactiveProperty<double> Factor => Value;
}
