/*
 * Carries the colours and sprites for one rarity as plain values, with no logic of its own.
 * ManagerItemsConfig finds it by Rarity, which is therefore the one value the constructor demands.
 * The rest are set in an object initializer and cannot change afterwards; one left out raises no
 * error and keeps its type's default.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Managers.Config;

/// <summary>The look of one manager rarity on its cards and in the level panel.</summary>
public sealed class ManagerItemSetting(ManagerRarity rarity)
{
    public ManagerRarity Rarity { get; } = rarity;
    public Rgba BackgroundColor { get; init; }
    public Rgba GlowColor { get; init; }
    public Rgba FrameColor { get; init; }
    public Rgba FrameGradientTopColor { get; init; }
    public Rgba FrameGradientBottomColor { get; init; }
    public Rgba LevelBackgroundGradientTopColor { get; init; }
    public Rgba LevelBackgroundGradientBottomColor { get; init; }
    public Rgba BarColor { get; init; }
    public Rgba LevelPanelBarColor { get; init; }
    public Rgba ActiveEffectTitleColor { get; init; }
    public Rgba ActiveEffectDescriptionColor { get; init; }
    public Rgba PassiveEffectTitleColor { get; init; }
    public Rgba PassiveEffectValueColor { get; init; }
    public Rgba PassiveEffectGlowColor { get; init; }
    public Rgba BannerColor { get; init; }
    public Rgba BannerTextColor { get; init; }
    public UiSprite GlowSprite { get; init; }
    public UiSprite LargeFrameSprite { get; init; }
}
