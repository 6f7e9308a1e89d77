using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Cards.Config;

/// <summary>The game's card looks, in the palette's rarity tones; each card's picture is a shape of its own.</summary>
public static class DefaultCollectibleCardsConfig
{
    private static readonly Rgba[] PictureColours =
        [Palette.Accent, Palette.GuestClothes, Palette.Cash, Palette.Gems, Palette.Warning, Palette.Danger, Palette.Foliage, Palette.Wall];

    private static readonly ImageShape[] PictureShapes = [ImageShape.Circle, ImageShape.RoundedRectangle];

    public static CollectibleCardsConfig Create() => new(
        UiMaterial.Grayscale,
        Enum.GetValues<CardId>().Select(Picture).ToArray(),
        [
            Setting(CardRarity.Common, Palette.CommonLight, Palette.CommonDark, Palette.CommonDeep, Palette.CommonText),
            Setting(CardRarity.Rare, Palette.RareLight, Palette.RareDark, Palette.RareDeep, Palette.RareText),
            Setting(CardRarity.Epic, Palette.EpicLight, Palette.EpicDark, Palette.EpicDeep, Palette.EpicText),
            Setting(CardRarity.Legendary, Palette.LegendaryLight, Palette.LegendaryDark, Palette.LegendaryDeep, Palette.LegendaryText),
        ]);

    private static CardSetting Picture(CardId id)
    {
        var n = (int)id;
        var shape = PictureShapes[n % PictureShapes.Length];
        return new CardSetting(id, new UiSprite(shape, PictureColours[n % PictureColours.Length], Theme.Corner));
    }

    private static CardRaritySetting Setting(CardRarity rarity, Rgba light, Rgba dark, Rgba deep, Rgba text) => new(rarity)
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
        TextDescription = Palette.TextOnDark,
        CardRaritySprite = UiSprite.Rounded(text),
    };
}
