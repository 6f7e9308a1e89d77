using Brasserio.Features.Boosts;
using R3;

namespace Brasserio.Features.Cards;

/// <summary>Until collectible cards boost anything: every card effect is a factor of 1.</summary>
public sealed class StandInCardsCollection : ICardsCollectionProvider
{
    private static readonly IBoostFactorProvider NoBoost = new Neutral();

    public IBoostFactorProvider this[CardEffectType effect] => NoBoost;

    private sealed class Neutral : IBoostFactorProvider
    {
        public BoostFactorType BoostFactorType => BoostFactorType.Permanent;
        public ReadOnlyReactiveProperty<double> Factor { get; } = new ReactiveProperty<double>(1);
    }
}
