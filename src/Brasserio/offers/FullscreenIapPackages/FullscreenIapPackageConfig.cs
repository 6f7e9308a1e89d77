using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.IapPackages;

namespace Brasserio.Features.FullscreenIapPackages;

/// <summary>The full-screen offer's look per package: its picture and the colours of its glow, box, banner and background.</summary>
public sealed class FullscreenIapPackageConfig(IReadOnlyList<FullscreenIapPackageConfig.VisualsSetting> visualsSettings)
{
    public const string MissingVisualsMessage = "No visuals setting found in Fullscreen Iap Package Config for Iap Id: {0}";

    public static FullscreenIapPackageConfig Default { get; } = new(
    [
        new(IapId.NoAds, UiSprite.Picture("NoAds", Palette.Danger), Palette.StarGold.WithAlpha(0.7f), Palette.Panel, Palette.Danger,
            Palette.GemsDark, Palette.ClothesNavy),
    ]);

    public IReadOnlyList<VisualsSetting> VisualsSettings => visualsSettings;

    /// <summary>The package's first setting; a package without one cannot be shown.</summary>
    public VisualsSetting GetVisualsSetting(IapId id)
    {
        foreach (var setting in visualsSettings)
            if (setting.IapId == id) return setting;
        throw new ArgumentOutOfRangeException(nameof(id), id, string.Format(MissingVisualsMessage, id));
    }

    public sealed record VisualsSetting(IapId IapId, UiSprite MainGraphicSprite, Rgba GlowColor, Rgba DescriptionBoxColor, Rgba BannerColor,
        Rgba TopGradientColor, Rgba BottomGradientColor);
}
