using R3;

namespace Brasserio.Features.Facebook;

/// <summary>The social network's client as the game uses it, keeping the login between runs.</summary>
public interface IFacebookSdk
{
    bool IsInitialized { get; }
    bool IsLoggedIn { get; }
    bool LimitDataUsage { set; }
    bool AutoLogEvents { set; }
    bool AdIdCollectionEnabled { set; }
    bool LimitAppEventUsage { set; }
    bool AdvertiserTrackingEnabled { set; }

    /// <summary><paramref name="onComplete"/> runs when the initialization finished, successful or not.</summary>
    void Initialize(Action onComplete);

    void Activate();

    /// <summary>Each subscription logs in once: one value on success, else the error "Login cancelled!".</summary>
    Observable<Unit> Login(IReadOnlyList<string> readPermissions);

    /// <summary>Takes up the stored login when it has not expired and the client has a logged-in user.</summary>
    void TryLoginFromCache();

    /// <summary>Clears the stored login, then logs the client out.</summary>
    void Logout();
}
