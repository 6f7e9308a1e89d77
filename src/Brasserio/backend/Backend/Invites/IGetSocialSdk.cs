namespace Brasserio.Services.Backend.Invites;

/// <summary>The invite platform: sharing invites and hearing of the invite the game was started with. Callbacks run on the main thread.</summary>
public interface IGetSocialSdk
{
    bool IsInitialized { get; }

    void SetLanguage(string languageCode);

    void SendInvite(string channelId, InviteContent content, Action onSuccess, Action onCancel, Action<GetSocialError> onFailure);

    /// <summary>The listener hears of a referral once, when the platform has one to tell.</summary>
    void SetReferralDataListener(Action<ReferralData> listener);
}
