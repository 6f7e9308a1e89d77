namespace Brasserio.Features.RewardFeedback;

/// <summary>The visuals of rewards handed in without a package.</summary>
public sealed class DefaultFeedbackConfig(IReadOnlyList<GameItemFeedbackGlowSetting> glows, IReadOnlyList<GameItemFeedbackImageSetting> images)
    : AbstractPackageFeedbackConfig(glows, images);
