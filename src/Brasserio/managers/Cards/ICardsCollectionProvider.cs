using Brasserio.Features.Boosts;

namespace Brasserio.Features.Cards;

/// <summary>The collectible cards as boosts: the factor of the card that carries an effect.</summary>
public interface ICardsCollectionProvider
{
    IBoostFactorProvider this[CardEffectType effect] { get; }
}
