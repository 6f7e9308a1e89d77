/*
 * Numbers the collectible cards; static data rows and game item subtypes are cast to these values,
 * and a rarity's ids are not contiguous.
 */
namespace Brasserio.Features.Cards;

public enum CardId
{
    Common0 = 0, Common1 = 1, Common2 = 2, Common3 = 3, Common4 = 4, Common5 = 5,
    Rare0 = 6, Rare1 = 7, Rare2 = 8,
    Epic0 = 9, Epic1 = 10, Epic2 = 11,
    Legendary0 = 12, Legendary1 = 13, Legendary2 = 14,
    Common6 = 15, Common7 = 16, Common8 = 17, Common9 = 18, Common10 = 19, Common11 = 20,
    Rare3 = 21, Rare4 = 22, Rare5 = 23, Rare6 = 24, Rare7 = 25,
    Epic3 = 26, Epic4 = 27, Epic5 = 28,
    Legendary3 = 29,
}
