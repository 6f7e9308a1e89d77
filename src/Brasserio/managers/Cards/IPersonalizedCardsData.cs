/*
 * Read-only settings for personalized cards: one rarity, two amounts, excluded cards.
 */
namespace Brasserio.Features.Cards.Data;

public interface IPersonalizedCardsData
{
    CardRarity Rarity { get; }
    double UnownedCardAmount { get; }
    double RandomCardAmount { get; }
    CardId[] ExcludedCardIds { get; }
}
