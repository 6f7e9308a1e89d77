namespace Brasserio.Features.Facebook;

/// <summary>The social network's client on this machine: its initialization, the current login, and the data-usage switches.</summary>
public interface ISocialLoginSdk
{
    bool IsInitialized { get; }
    bool IsLoggedIn { get; }
    SocialAccessToken? CurrentToken { get; }

    bool AutoLogEvents { set; }
    bool AdIdCollectionEnabled { set; }
    bool LimitAppEventUsage { set; }
    bool AdvertiserTrackingEnabled { set; }

    /// <summary>The data processing options with their country and state.</summary>
    void SetDataProcessingOptions(IReadOnlyList<string> options, int country, int state);

    /// <summary><paramref name="onComplete"/> runs once the initialization ended, successful or not.</summary>
    void Initialize(Action onComplete);

    void Activate();

    /// <summary><paramref name="onAnswer"/> runs once the login ended; <see cref="IsLoggedIn"/> then tells how.</summary>
    void LogIn(IReadOnlyList<string> readPermissions, Action onAnswer);

    void RefreshCurrentToken(Action<SocialTokenRefresh> onAnswer);

    void LogOut();
}
