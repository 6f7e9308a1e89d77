/*
 * Plays the ad SDK without showing ads: calls are written to a text log, and callbacks fire when a
 * test asks for them. Initialization is the exception, as it raises its own callback before
 * returning. Subjects deliver synchronously, so direct subscribers have run by the time a method
 * such as Reward returns. The ready flag joins both sides: Loaded sets it, showing an ad clears
 * it, and the unit id asked about plays no part.
 */
using Brasserio.Features.RewardedVideos;
using R3;

namespace Brasserio.Tests.Offers.RewardedVideos;

/// <summary>An ad SDK that records every call and raises the callbacks the test asks for.</summary>
public sealed class ScriptedMaxSdk : IMaxSdk
{
    /// <summary>
    /// Sent with each ad callback whatever was shown, so its "IdleCash" stays even when the show
    /// was for VIP.
    /// </summary>
    public static readonly MaxSdkAdInfo Info = new("unit", "ScriptedNetwork", "creative-7", 0.25, "IdleCash");

    private readonly Subject<Unit> _initialized = new();
    private readonly Subject<MaxSdkAdInfo> _loaded = new();
    private readonly Subject<string> _loadFailed = new();
    private readonly Subject<MaxSdkAdInfo> _displayFailed = new();
    private readonly Subject<MaxSdkAdInfo> _hidden = new();
    private readonly Subject<MaxSdkAdInfo> _reward = new();

    /// <summary>
    /// Entries are the method name and its arguments parted by spaces, with booleans as True or
    /// False. Tests compare whole entries, so the format must hold.
    /// </summary>
    public List<string> Calls { get; } = new();
    public bool IsReady { get; set; }
    public bool IsInitialized { get; private set; }

    public void SetSdkKey(string key) => Calls.Add($"SetSdkKey {key}");
    public void SetDoNotSell(bool doNotSell) => Calls.Add($"SetDoNotSell {doNotSell}");
    public void SetUserId(string userId) => Calls.Add($"SetUserId {userId}");
    public void SetHasUserConsent(bool hasUserConsent) => Calls.Add($"SetHasUserConsent {hasUserConsent}");
    public void SetIsAgeRestrictedUser(bool isAgeRestricted) => Calls.Add($"SetIsAgeRestrictedUser {isAgeRestricted}");

    public void InitializeSdk()
    {
        Calls.Add("InitializeSdk");
        // Set before the callback, so a subscriber that asks already sees an initialized SDK.
        IsInitialized = true;
        _initialized.OnNext(Unit.Default);
    }

    public void LoadRewardedAd(string adUnitId) => Calls.Add($"LoadRewardedAd {adUnitId}");
    public bool IsRewardedAdReady(string adUnitId) => IsReady;

    public void ShowRewardedAd(string adUnitId, string placement)
    {
        Calls.Add($"ShowRewardedAd {adUnitId} {placement}");
        // A shown ad is used up; another show needs a new Loaded first.
        IsReady = false;
    }

    public Observable<Unit> OnSdkInitialized => _initialized;
    public Observable<MaxSdkAdInfo> OnRewardedAdLoaded => _loaded;
    public Observable<string> OnRewardedAdLoadFailed => _loadFailed;
    public Observable<MaxSdkAdInfo> OnRewardedAdDisplayFailed => _displayFailed;
    public Observable<MaxSdkAdInfo> OnRewardedAdDisplayed => Observable.Never<MaxSdkAdInfo>();
    public Observable<MaxSdkAdInfo> OnRewardedAdClicked => Observable.Never<MaxSdkAdInfo>();
    public Observable<MaxSdkAdInfo> OnRewardedAdHidden => _hidden;
    public Observable<MaxSdkAdInfo> OnRewardedAdReceivedReward => _reward;

    public int Loads => Calls.Count(c => c.StartsWith("LoadRewardedAd", StringComparison.Ordinal));

    public void Loaded()
    {
        // Set first, so a subscriber that checks readiness inside the callback gets true.
        IsReady = true;
        _loaded.OnNext(Info);
    }

    public void LoadFailed() => _loadFailed.OnNext("no fill");
    public void DisplayFailed() => _displayFailed.OnNext(Info);
    public void Hidden() => _hidden.OnNext(Info);
    public void Reward() => _reward.OnNext(Info);
}
