namespace Brasserio.Features.Cards.Config;

/// <summary>The designer settings of collectible cards.</summary>
public sealed class CollectibleCardsConfig(IReadOnlyList<CardRaritySetting> raritySettings)
{
    public CardRaritySetting GetRaritySetting(CardRarity rarity) =>
        raritySettings.FirstOrDefault(s => s.Rarity == rarity)
        ?? throw new KeyNotFoundException($"{nameof(CollectibleCardsConfig)} has no setting for the rarity {rarity}.");
}
