/*
 * Kinds of chest, whose numbers are cast from item subtypes and table rows, so changing one breaks
 * that match.
 */
namespace Brasserio.Features.Chests;

public enum ChestType
{
    Small = 0,
    Advanced = 1,
    Mega = 2,
    Epic = 3,
    RandomRare = 4,
    SurpriseGift = 5,
    RandomCommon = 6,
    RandomEpic = 7,
    Event = 100,
}
