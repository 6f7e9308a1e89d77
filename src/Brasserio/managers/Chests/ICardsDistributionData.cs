using Brasserio.Features.Cards;

namespace Brasserio.Features.Chests.Data;

public interface ICardsDistributionData
{
    int GetTotalCards(ChestType chestType);

    /// <summary>The copies of a rarity a chest holds at least; only rare and epic cards are promised.</summary>
    int GetCopiesMin(ChestType chestType, CardRarity rarity);
}
