namespace Brasserio.Features.RewardedVideos;

public interface IMaxMediationConfig
{
    string SdkKey { get; }

    /// <summary>The rewarded ad unit of the running platform; empty means no ad is ever loaded.</summary>
    string RewardedAdUnitId { get; }

    /// <summary>Seconds to wait after a failed load before loading again.</summary>
    int RetryInterval { get; }
}
