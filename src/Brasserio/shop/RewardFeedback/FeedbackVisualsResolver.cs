using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IgpPackages;

namespace Brasserio.Features.RewardFeedback;

/// <summary>The glow colour and picture of a feedback entry, by where it came from.</summary>
public sealed class FeedbackVisualsResolver(DefaultFeedbackConfig defaults, IapFeedbackVisualsResolver iap, IgpFeedbackVisualsResolver igp)
{
    public Rgba GetGlowColor(FeedbackItemEvent entry) => entry.FeedbackItemType switch
    {
        FeedbackItemType.Default => defaults.GetGlowSetting(entry.FeedbackItem.GameItemType).GlowColor,
        FeedbackItemType.Iap => iap.GetFeedbackGlowSetting(entry.FeedbackItem.GameItemType).GlowColor,
        FeedbackItemType.Igp => igp.GetFeedbackGlowSetting(entry.FeedbackItem.GameItemType).GlowColor,
        _ => throw new ArgumentOutOfRangeException(nameof(entry), entry.FeedbackItemType, $"Glow color is not yet handled for feedback item type: {entry.FeedbackItemType}"),
    };

    public UiSprite GetRewardSprite(FeedbackItemEvent entry) => entry.FeedbackItemType switch
    {
        FeedbackItemType.Default when entry.FeedbackItem.GameItemType == GameItemType.Gems => iap.GetFeedbackImageSetting((IapId)entry.SubType, entry.FeedbackItem).RewardImage,
        FeedbackItemType.Default => defaults.GetImageSetting(entry.FeedbackItem.GameItemType, entry.FeedbackItem.OriginalRewardItems[0].SubType).RewardImage,
        FeedbackItemType.Iap => iap.GetFeedbackImageSetting((IapId)entry.SubType, entry.FeedbackItem).RewardImage,
        // Gems a currency package hands out alone (the social login's reward) can have no override: they show the gem
        // pack they match, as an advert's gems do, instead of failing the panel.
        FeedbackItemType.Igp when entry.FeedbackItem is { GameItemType: GameItemType.Gems, OriginalRewardItems.Length: < 2 } =>
            iap.GetFeedbackImageSetting(default(IapId), entry.FeedbackItem).RewardImage,
        FeedbackItemType.Igp => igp.GetFeedbackImageSetting((IgpId)entry.SubType, entry.FeedbackItem).RewardImage,
        _ => throw new ArgumentOutOfRangeException(nameof(entry), entry.FeedbackItemType, $"Reward sprite is not yet handled for feedback item type: {entry.FeedbackItemType}"),
    };
}
