using Brasserio.Features.Boosts;

namespace Brasserio.Features.Cards;

public interface ICardsCollectionProvider
{
    /// <summary>The boost of the card that carries this effect.</summary>
    IBoostFactorProvider this[CardEffectType effect] { get; }
}
