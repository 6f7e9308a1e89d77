using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Chests.Config;

/// <summary>How a chest the shop sells looks: its pictures, the selection panel's glow, bars, labels and gradients.</summary>
public sealed record ChestSetting(ChestType ChestType)
{
    /// <summary>The large closed chest of the selection panel.</summary>
    public UiSprite ChestClosedShopSprite { get; init; }

    /// <summary>The chest's icon everywhere in the game.</summary>
    public UiSprite ChestClosedIconSprite { get; init; }

    public UiSprite FrameSprite { get; init; } = UiSprite.Rounded(Palette.White, Theme.CornerLarge);
    public Rgba GlowColor { get; init; } = Palette.White;

    /// <summary>The "total" and "guaranteed" labels.</summary>
    public Rgba DescriptionTextColor { get; init; } = Palette.TextOnDark;

    public Rgba Barcolor { get; init; } = Palette.Ink;
    public Rgba FrameGradientTopColor { get; init; } = Palette.White;
    public Rgba FrameGradientBottomColor { get; init; } = Palette.White;
    public Rgba BackgroundGradientTopColor { get; init; } = Palette.Panel;
    public Rgba BackgroundGradientBottomColor { get; init; } = Palette.Panel;
}
