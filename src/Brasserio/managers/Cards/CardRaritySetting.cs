using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Cards.Config;

/// <summary>How cards of one rarity look: their frames, backgrounds, copies bar and texts.</summary>
public sealed record CardRaritySetting(CardRarity CardRarity)
{
    public UiSprite FrameSprite { get; init; } = UiSprite.Rounded(Palette.White, Theme.Corner);
    public UiSprite PanelFrameSprite { get; init; } = UiSprite.Rounded(Palette.White, Theme.CornerLarge);
    public UiSprite EffectSprite { get; init; } = UiSprite.Circle(Palette.White);
    /// <summary>The card's glow in the reward feedback.</summary>
    public UiSprite CardGlowSprite { get; init; } = UiSprite.Circle(Palette.White);
    /// <summary>The glow behind a card in the reward feedback.</summary>
    public Rgba CardBackGlowColor { get; init; } = Palette.White;
    public Rgba CardFrameGradientTop { get; init; } = Palette.White;
    public Rgba CardFrameGradientBottom { get; init; } = Palette.White;
    /// <summary>The copies bar's background.</summary>
    public Rgba CardIndent { get; init; } = Palette.Shadow;
    public Rgba CardBGGradientTop { get; init; } = Palette.White;
    public Rgba CardBGGradientBottom { get; init; } = Palette.White;
    public Rgba CardEffect { get; init; } = Palette.White;
    public Rgba DetailEffect { get; init; } = Palette.White;
    /// <summary>The copies bar's fill.</summary>
    public Rgba CardFill { get; init; } = Palette.Cash;
    public Rgba PanelBGGradientTop { get; init; } = Palette.Panel;
    public Rgba PanelBGGradientBottom { get; init; } = Palette.Panel;
    public Rgba PanelFrameGradientTop { get; init; } = Palette.PanelBorder;
    public Rgba PanelFrameGradientBottom { get; init; } = Palette.PanelBorder;
    /// <summary>The rarity label and the highlighted value of a description.</summary>
    public Rgba TextRarity { get; init; } = Palette.Ink;
    /// <summary>The same on the light panels and bubbles, where the bright tone does not read.</summary>
    public Rgba TextRarityOnLight { get; init; } = Palette.Ink;
    public Rgba TextDescription { get; init; } = Palette.Ink;
    /// <summary>The rarity's icon where other features show a card.</summary>
    public UiSprite CardRaritySprite { get; init; } = UiSprite.Rounded(Palette.White);
}
