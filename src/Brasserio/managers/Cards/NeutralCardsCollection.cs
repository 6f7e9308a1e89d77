using Brasserio.Features.Boosts;

namespace Brasserio.Features.Cards;

/// <summary>Stands for the collectible cards until they are built: no card boosts anything.</summary>
public sealed class NeutralCardsCollection : ICardsCollectionProvider
{
    private readonly IBoostFactorProvider _neutral = new DefaultPermanentBoostFactorModel();

    public IBoostFactorProvider this[CardEffectType effect] => _neutral;
}
