namespace Brasserio.Features.RewardedVideos;

public interface IDebugRewardedVideoModifier
{
    /// <summary>Makes the placement's first reward free again.</summary>
    void ResetHasClaimedForFreeOnce();
}
