/*
 * Builds the look of every card and rarity in code, from the palette and theme. Create makes one
 * picture setting for each CardId and one tone setting for each of the four rarities listed, and
 * hands them to CollectibleCardsConfig, which indexes them by id and rarity. The installer
 * registers the result as a single instance, so the sprites are made for that one config.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Cards.Config;

/// <summary>The game's card looks, in the palette's rarity tones; each card has a drawn picture of its own.</summary>
public static class DefaultCollectibleCardsConfig
{
    /// <summary>
    /// Picked by the card's number modulo the array's length, so reordering or resizing the array
    /// recolours existing cards.
    /// </summary>
    private static readonly Rgba[] PictureColours =
        [Palette.Accent, Palette.GuestClothes, Palette.Cash, Palette.Gems, Palette.Warning, Palette.Danger, Palette.Foliage, Palette.Wall];

    // What each card shows, as its name says: herbs, knives, aprons, bread, wine …
    private static readonly Dictionary<CardId, string> Motifs = new(EnumEquality<CardId>.Instance)
    {
        [CardId.Common0] = "Herbs", [CardId.Common1] = "Knife", [CardId.Common2] = "Apron", [CardId.Common3] = "Bread",
        [CardId.Common4] = "Wine", [CardId.Common5] = "Smile", [CardId.Common6] = "Lemon", [CardId.Common7] = "Napkin",
        [CardId.Common8] = "Lamp", [CardId.Common9] = "Plate", [CardId.Common10] = "Dishwasher", [CardId.Common11] = "Flowers",
        [CardId.Rare0] = "Sauce", [CardId.Rare1] = "Pan", [CardId.Rare2] = "Window", [CardId.Rare3] = "Oven", [CardId.Rare4] = "Music",
        [CardId.Rare5] = "Umbrella", [CardId.Rare6] = "Heart", [CardId.Rare7] = "Cup",
        [CardId.Epic0] = "ChefHat", [CardId.Epic1] = "Critic", [CardId.Epic2] = "Whisk", [CardId.Epic3] = "Menu", [CardId.Epic4] = "Star",
        [CardId.Epic5] = "Truffle",
        [CardId.Legendary0] = "Recipe", [CardId.Legendary1] = "Ribbon", [CardId.Legendary2] = "Guide", [CardId.Legendary3] = "Trophy",
    };

    /// <summary>
    /// A new CardId gets its picture setting without a change here, but a new rarity needs its own
    /// line, or GetRaritySetting throws for it.
    /// </summary>
    public static CollectibleCardsConfig Create() => new(
        UiMaterial.Grayscale,
        Enum.GetValues<CardId>().Select(Picture).ToArray(),
        [
            // On light ground each rarity's words take its dark shade, or a darker one where that is too pale.
            Setting(CardRarity.Common, Palette.CommonLight, Palette.CommonDark, Palette.CommonDeep, Palette.CommonText, Palette.CommonTextOnLight),
            Setting(CardRarity.Rare, Palette.RareLight, Palette.RareDark, Palette.RareDeep, Palette.RareText, Palette.RareDark),
            Setting(CardRarity.Epic, Palette.EpicLight, Palette.EpicDark, Palette.EpicDeep, Palette.EpicText, Palette.EpicDark),
            Setting(CardRarity.Legendary, Palette.LegendaryLight, Palette.LegendaryDark, Palette.LegendaryDeep, Palette.LegendaryText, Palette.LegendaryTextOnLight),
        ]);

    private static CardSetting Picture(CardId id)
    {
        // The number must not be negative, as the remainder is used as an index. With eight
        // colours, card number 9 takes index 1, the same as card number 1.
        var n = (int)id;
        // A pale disc behind the picture, so the same tones do not sit side by side in the inventory's rows.
        var disc = Rgba.Lerp(PictureColours[n % PictureColours.Length], Palette.White, 0.65f);
        // A card missing from Motifs still gets a setting, so GetSprite finds it and does not
        // throw.
        return new CardSetting(id, UiSprite.Picture(Motifs.TryGetValue(id, out var motif) ? motif : "", disc));
    }

    /// <summary>
    /// Derives the full set of tones from five colours. Frames run from light at the top to dark at
    /// the bottom, while the panel background starts 35% of the way from deep to dark and ends at
    /// deep. The shapes that take a gradient are white so that the gradient alone gives the tone.
    /// </summary>
    private static CardRaritySetting Setting(CardRarity rarity, Rgba light, Rgba dark, Rgba deep, Rgba text, Rgba textOnLight) => new(rarity)
    {
        FrameSprite = UiSprite.Rounded(Palette.White, Theme.Corner),
        PanelFrameSprite = UiSprite.Rounded(Palette.White, Theme.CornerLarge),
        EffectSprite = UiSprite.Circle(Palette.White),
        CardGlowSprite = UiSprite.Circle(light),
        CardBackGlowColor = light,
        CardFrameGradientTop = light,
        CardFrameGradientBottom = dark,
        CardIndent = deep,
        CardBGGradientTop = Palette.Panel,
        CardBGGradientBottom = Rgba.Lerp(Palette.Panel, light, 0.55f),
        CardEffect = light.WithAlpha(0.6f),
        DetailEffect = light.WithAlpha(0.35f),
        CardFill = dark,
        PanelBGGradientTop = Rgba.Lerp(deep, dark, 0.35f),
        PanelBGGradientBottom = deep,
        PanelFrameGradientTop = light,
        PanelFrameGradientBottom = dark,
        TextRarity = text,
        TextRarityOnLight = textOnLight,
        TextDescription = Palette.TextOnDark,
        CardRaritySprite = UiSprite.Rounded(text),
    };
}
