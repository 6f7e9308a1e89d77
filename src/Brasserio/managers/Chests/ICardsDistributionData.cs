using Brasserio.Features.Cards;

namespace Brasserio.Features.Chests.Data;

public interface ICardsDistributionData
{
    int GetTotalCards(ChestType chestType);

    /// <summary>The copies of a rarity a chest holds at least; only rare and epic cards are promised.</summary>
    int GetCopiesMin(ChestType chestType, CardRarity rarity);

    int GetCopiesMax(ChestType chestType, CardRarity rarity);

    /// <summary>The chance, 0 to 1, of copies above the guaranteed ones; rare and epic only.</summary>
    double GetOverdrawChance(ChestType chestType, CardRarity rarity);

    /// <summary>The fewest different cards of a rarity; common, rare and epic.</summary>
    int GetUniqueMin(ChestType chestType, CardRarity rarity);

    int GetUniqueMax(ChestType chestType, CardRarity rarity);
}
