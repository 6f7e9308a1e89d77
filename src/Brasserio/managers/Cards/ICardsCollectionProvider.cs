using System.Diagnostics.CodeAnalysis;
using Brasserio.Features.Boosts;

namespace Brasserio.Features.Cards;

/// <summary>The collectible cards as boosts: the factor of the card that carries an effect in this restaurant.</summary>
public interface ICardsCollectionProvider
{
    /// <summary>The card that provides the effect here, or a neutral factor when none does.</summary>
    IBoostFactorProvider this[CardEffectType effect] { get; }

    CardGameItemBundle this[CardId id] { get; }

    /// <summary>False where the scope holds no such card, as in a chain stage, which holds none.</summary>
    bool TryGet(CardId id, [NotNullWhen(true)] out CardGameItemBundle? bundle);

    IReadOnlyList<CardGameItemBundle> OfRarity(CardRarity rarity);
}
