/*
 * Adds a lookup by package id to the glow and image lookups of its base;
 * IgpFeedbackVisualsResolver uses it to find a package's overrides.
 */
using System.Diagnostics.CodeAnalysis;
using Brasserio.Engine.Ui;
using Brasserio.Features.IgpPackages;

namespace Brasserio.Features.RewardFeedback;

/// <summary>The visuals of in-game-currency packages: besides the rewards', each package's own picture and its overrides.</summary>
public sealed class IgpPackageFeedbackConfig(IReadOnlyList<GameItemFeedbackGlowSetting> glows, IReadOnlyList<GameItemFeedbackImageSetting> images,
    IReadOnlyList<IgpPackageFeedbackConfig.IgpPackageFeedbackSetting> packages) : AbstractPackageFeedbackConfig(glows, images)
{
    /// <summary>
    /// Built from the list at the first lookup and then kept, so later changes to the list have no
    /// effect.
    /// </summary>
    private Dictionary<IgpId, IgpPackageFeedbackSetting>? _packageCache;

    public bool TryGetIgpSetting(IgpId id, [NotNullWhen(true)] out IgpPackageFeedbackSetting? setting)
    {
        // Ids must be unique: a duplicate throws here and leaves the cache null, so the next
        // lookup throws again.
        _packageCache ??= packages.ToDictionary(p => p.IgpId);
        return _packageCache.TryGetValue(id, out setting);
    }

    /// <summary>
    /// Null overrides mean the package has none.
    /// </summary>
    public sealed record IgpPackageFeedbackSetting(IgpId IgpId, UiSprite RewardImage, GameItemFeedbackImageSetting[]? GameItemFeedbackOverrides = null)
        : IFeedbackImageSetting;
}
