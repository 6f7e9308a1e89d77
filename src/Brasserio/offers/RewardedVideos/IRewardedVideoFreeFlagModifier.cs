namespace Brasserio.Features.RewardedVideos;

public interface IRewardedVideoFreeFlagModifier : IRewardedVideoFreeFlagProvider
{
    /// <summary>Makes <paramref name="reason"/> current; the same reason again changes nothing.</summary>
    void SetFlagType(RewardedVideoSkipReason reason);
}
