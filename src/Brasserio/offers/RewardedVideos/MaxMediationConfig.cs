/*
 * Holds the mediation settings passed to its constructor and picks the ad unit by platform; Local
 * fills them with the constants for local play.
 */
using Brasserio.Services.Device;

namespace Brasserio.Features.RewardedVideos;

/// <summary>The ad mediation's settings; the desktop's local ad player takes any key and unit.</summary>
public sealed class MaxMediationConfig(IApplicationPlatformService platform, string sdkKey, string rewardedAdUnitIdAndroid, string rewardedAdUnitIdIos, int retryInterval)
    : IMaxMediationConfig
{
    public const string LocalSdkKey = "brasserio-local-ads";
    public const string LocalRewardedAdUnitIdAndroid = "brasserio-rewarded-android";
    public const string LocalRewardedAdUnitIdIos = "brasserio-rewarded-ios";
    public const int LocalRetryInterval = 10;

    public string SdkKey => sdkKey;
    /// <summary>
    /// The platform is asked on each read, and whatever is not iOS gets the Android unit.
    /// </summary>
    public string RewardedAdUnitId => platform.IsIos ? rewardedAdUnitIdIos : rewardedAdUnitIdAndroid;
    public int RetryInterval => retryInterval;

    /// <summary>
    /// Both units are passed in, so the platform still decides between them later; a failed load is
    /// retried after 10 seconds.
    /// </summary>
    public static MaxMediationConfig Local(IApplicationPlatformService platform) =>
        new(platform, LocalSdkKey, LocalRewardedAdUnitIdAndroid, LocalRewardedAdUnitIdIos, LocalRetryInterval);
}
