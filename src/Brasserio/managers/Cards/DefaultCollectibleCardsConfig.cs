using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Cards.Config;

/// <summary>Card looks in the texts' rarity colours, used until the cards bring their designer settings.</summary>
public static class DefaultCollectibleCardsConfig
{
    public static CollectibleCardsConfig Create() => new(
    [
        Setting(CardRarity.Common, 0x2BF569),
        Setting(CardRarity.Rare, 0x2DB2FF),
        Setting(CardRarity.Epic, 0xF60CFF),
        Setting(CardRarity.Legendary, 0xFFE537),
    ]);

    private static CardRaritySetting Setting(CardRarity rarity, uint colour) =>
        new(rarity, UiSprite.Rounded(Rgba.FromHex(colour)), Rgba.FromHex(colour));
}
