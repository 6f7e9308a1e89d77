using System.Diagnostics.CodeAnalysis;
using Brasserio.Features.Boosts;
using Brasserio.Features.Cards;

namespace Brasserio.Tests.Support;

/// <summary>A card collection for tests that read only effect factors; asking it for a card is a test fault.</summary>
public abstract class EffectOnlyCards : ICardsCollectionProvider
{
    public abstract IBoostFactorProvider this[CardEffectType effect] { get; }
    public CardGameItemBundle this[CardId id] => throw new NotSupportedException("These test cards carry only effects.");
    public bool TryGet(CardId id, [NotNullWhen(true)] out CardGameItemBundle? bundle) => throw new NotSupportedException("These test cards carry only effects.");
    public IReadOnlyList<CardGameItemBundle> OfRarity(CardRarity rarity) => [];
}
