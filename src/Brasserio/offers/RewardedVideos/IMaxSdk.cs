using R3;

namespace Brasserio.Features.RewardedVideos;

/// <summary>
/// The ad mediation SDK as the game calls it: these calls and callbacks are all the ad network relies on. Callbacks
/// arrive on the main thread.
/// </summary>
public interface IMaxSdk
{
    bool IsInitialized { get; }
    void SetSdkKey(string key);
    void SetDoNotSell(bool doNotSell);
    void InitializeSdk();
    void SetUserId(string userId);
    void SetHasUserConsent(bool hasUserConsent);
    void SetIsAgeRestrictedUser(bool isAgeRestricted);
    void LoadRewardedAd(string adUnitId);
    bool IsRewardedAdReady(string adUnitId);
    void ShowRewardedAd(string adUnitId, string placement);

    Observable<Unit> OnSdkInitialized { get; }
    Observable<MaxSdkAdInfo> OnRewardedAdLoaded { get; }
    Observable<string> OnRewardedAdLoadFailed { get; }
    Observable<MaxSdkAdInfo> OnRewardedAdDisplayFailed { get; }
    Observable<MaxSdkAdInfo> OnRewardedAdDisplayed { get; }
    Observable<MaxSdkAdInfo> OnRewardedAdClicked { get; }
    Observable<MaxSdkAdInfo> OnRewardedAdHidden { get; }
    Observable<MaxSdkAdInfo> OnRewardedAdReceivedReward { get; }
}
