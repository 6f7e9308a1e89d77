namespace Brasserio.Features.Cards.Data;

public interface ICardsData
{
    CardRarity GetRarity(CardId cardId);
    CardEffectType GetEffect(CardId cardId);

    /// <summary>The cards of a rarity, in table order.</summary>
    CardId[] GetCardIds(CardRarity rarity);

    /// <summary>The highest level of the card's cost table.</summary>
    int GetMaxLevel(CardId cardId);

    /// <summary>The highest level whose cumulative copies the amount reaches.</summary>
    int GetLevelAtAmount(CardId cardId, int amount);

    /// <summary>The cumulative copies the level needs.</summary>
    int GetCostAtLevel(CardId cardId, int level);

    double GetEffectValueAtLevel(CardId cardId, int level);
}
