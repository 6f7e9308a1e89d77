using Brasserio.Engine.Ui;

namespace Brasserio.Features.Cards.Config;

/// <summary>The designer settings of collectible cards: the grey look of cards not owned, each card's picture and each rarity's look.</summary>
public sealed class CollectibleCardsConfig(UiMaterial grayScaleMaterial, IReadOnlyList<CardSetting> cardSettings, IReadOnlyList<CardRaritySetting> raritySettings)
{
    // Built at first use; a card or rarity listed twice fails there.
    private Dictionary<CardId, UiSprite>? _sprites;
    private Dictionary<CardRarity, CardRaritySetting>? _rarities;

    public UiMaterial GrayScaleMaterial => grayScaleMaterial;

    public UiSprite GetSprite(CardId id) =>
        (_sprites ??= cardSettings.ToDictionary(s => s.CardId, s => s.Sprite)).TryGetValue(id, out var sprite)
            ? sprite
            : throw new KeyNotFoundException($"{nameof(CollectibleCardsConfig)} has no picture for the card {id}.");

    public CardRaritySetting GetRaritySetting(CardRarity rarity) =>
        (_rarities ??= raritySettings.ToDictionary(s => s.CardRarity)).TryGetValue(rarity, out var setting)
            ? setting
            : throw new KeyNotFoundException($"{nameof(CollectibleCardsConfig)} has no setting for the rarity {rarity}.");
}
