/*
 * Picks a reward's glow and picture from IgpPackageFeedbackConfig, by type and sub-type alone or,
 * for an entry of a package, by package id and merged item, where the package's override comes
 * before the choice by type.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.IgpPackages;

namespace Brasserio.Features.RewardFeedback;

/// <summary>The glow and picture of an in-game-currency package's reward.</summary>
public sealed class IgpFeedbackVisualsResolver(IgpPackageFeedbackConfig config)
{
    public IFeedbackGlowSetting GetFeedbackGlowSetting(GameItemType type) => config.GetGlowSetting(type);

    public IFeedbackImageSetting GetFeedbackImageSetting(GameItemType type, int subType) => config.GetImageSetting(type, subType);

    public IFeedbackImageSetting GetFeedbackImageSetting(IgpId id, FeedbackItem item)
    {
        var type = item.GameItemType;
        // A single reward skips the override, as does cash; an unknown package or null overrides
        // simply fall through to the switch.
        if (type != GameItemType.Cash && item.OriginalRewardItems.Length >= 2 && config.TryGetIgpSetting(id, out var package)
            && package.GameItemFeedbackOverrides?.FirstOrDefault(o => o.GameItemType == type) is { } overridden)
            return overridden;
        // Only these three types have a picture of their own here, taken by the first merged
        // reward's sub-type; another type that found no override throws.
        return type switch
        {
            GameItemType.IncomeBoost or GameItemType.IdleTime or GameItemType.CardGainBoost => config.GetImageSetting(type, item.OriginalRewardItems[0].SubType),
            _ => throw new ArgumentOutOfRangeException(nameof(item), type, $"No {nameof(IFeedbackImageSetting)} found for {type}"),
        };
    }
}
