/*
 * Numbers the rarities as the cards table stores them, lowest first.
 */
namespace Brasserio.Features.Cards;

public enum CardRarity
{
    Common = 0,
    Rare = 1,
    Epic = 2,
    Legendary = 3,
}
