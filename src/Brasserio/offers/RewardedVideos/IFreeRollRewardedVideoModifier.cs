namespace Brasserio.Features.RewardedVideos;

/// <summary>A placement whose video an A/B test may make free: by chance, or its first reward.</summary>
public interface IFreeRollRewardedVideoModifier : IRewardedVideoModifier
{
    /// <summary>The chance, from 0 to 1, that a show is skipped.</summary>
    void SetPercent(double percentage);

    void SetFirstRewardFree(bool firstRewardFree);
}
