/*
 * Adds a lookup by package id to the glow and image lookups of its base;
 * IapFeedbackVisualsResolver reads both.
 */
using System.Diagnostics.CodeAnalysis;
using Brasserio.Engine.Ui;
using Brasserio.Features.IapPackages;

namespace Brasserio.Features.RewardFeedback;

/// <summary>The visuals of real-money packages: besides the rewards', each package's own picture and its overrides.</summary>
public sealed class IapPackageFeedbackConfig(IReadOnlyList<GameItemFeedbackGlowSetting> glows, IReadOnlyList<GameItemFeedbackImageSetting> images,
    IReadOnlyList<IapPackageFeedbackConfig.IapPackageFeedbackSetting> packages) : AbstractPackageFeedbackConfig(glows, images)
{
    /// <summary>
    /// Stays null until the first lookup; packages added to the list after that are not seen.
    /// </summary>
    private Dictionary<IapId, IapPackageFeedbackSetting>? _packageCache;

    public bool TryGetIapSetting(IapId id, [NotNullWhen(true)] out IapPackageFeedbackSetting? setting)
    {
        // Two settings with the same id throw here, at the first lookup instead of at
        // construction.
        _packageCache ??= packages.ToDictionary(p => p.IapId);
        return _packageCache.TryGetValue(id, out setting);
    }

    /// <summary>
    /// Being an image setting itself, it can be returned directly as the package's picture.
    /// </summary>
    public sealed record IapPackageFeedbackSetting(IapId IapId, UiSprite RewardImage, GameItemFeedbackImageSetting[]? GameItemFeedbackOverrides = null)
        : IFeedbackImageSetting;
}
