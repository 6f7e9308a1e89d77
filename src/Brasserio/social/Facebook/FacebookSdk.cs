/*
 * Wraps the network's client and mirrors a successful login into storage. Login and
 * TryLoginFromCache both end in OnLoginSuccess, which stores the login and then asks the client
 * for a fresh token; OnRefreshed later replaces the stored token, keeps it or clears the login.
 * IsLoggedIn asks the client and not the storage.
 */
using Brasserio.Packages.Logging;
using Brasserio.Services.Preferences;
using R3;

namespace Brasserio.Features.Facebook;

/// <summary>The social login over the network's client, keeping the login in <see cref="IFacebookStorage"/> between runs.</summary>
public sealed class FacebookSdk(ILogger logger, IFacebookStorage storage, ISocialLoginSdk client, TimeProvider clock) : IFacebookSdk
{
    public const string LoginCancelled = "Login cancelled!";
    public const string LimitedDataUse = "LDU";

    public bool IsInitialized => client.IsInitialized;
    public bool IsLoggedIn => client.IsLoggedIn;

    public bool LimitDataUsage
    {
        set => client.SetDataProcessingOptions(value ? [LimitedDataUse] : [], 0, 0);
    }

    public bool AutoLogEvents { set => client.AutoLogEvents = value; }
    public bool AdIdCollectionEnabled { set => client.AdIdCollectionEnabled = value; }
    public bool LimitAppEventUsage { set => client.LimitAppEventUsage = value; }
    public bool AdvertiserTrackingEnabled { set => client.AdvertiserTrackingEnabled = value; }

    public void Initialize(Action onComplete) => client.Initialize(onComplete);

    public void Activate() => client.Activate();

    // Disposing a subscription leaves the sign-in open: its answer still counts, for nobody.
    public Observable<Unit> Login(IReadOnlyList<string> readPermissions) =>
        Observable.Create<Unit>(observer =>
        {
            // Runs on each subscription, so subscribing twice asks the client to log in twice.
            // Failure arrives as a completion carrying the exception, which subscribers read from
            // the result.
            client.LogIn(readPermissions, () =>
            {
                if (client.CurrentToken is { } token && client.IsLoggedIn)
                {
                    // Stored before the observer is told, so a subscriber reacting to the login
                    // already finds it in storage.
                    OnLoginSuccess(token.Token, token.ExpiresAtUtc, token.Permissions, token.UserId);
                    observer.OnNext(Unit.Default);
                    observer.OnCompleted();
                }
                else observer.OnCompleted(new InvalidOperationException(LoginCancelled));
            });
            return Disposable.Empty;
        });

    public void TryLoginFromCache()
    {
        var token = storage.FacebookAccessToken;
        var expiration = storage.FacebookAccessTokenExpirationTime;
        // The stored time is compared by raw ticks with the UTC clock, so it must be UTC too. A
        // token expiring at this very tick counts as expired. Returning here leaves the storage
        // untouched.
        if (token.Length == 0 || clock.GetUtcNow().UtcDateTime.Ticks >= expiration.Ticks || !client.IsLoggedIn) return;
        // Writes the same values back; the useful effect is the token refresh that follows.
        OnLoginSuccess(token, expiration, storage.FacebookPermissions, storage.FacebookUserId);
    }

    public void Logout()
    {
        ClearLogin();
        client.LogOut();
    }

    private void OnLoginSuccess(string token, DateTime expiration, IReadOnlyList<string> permissions, string userId)
    {
        storage.FacebookAccessToken = token;
        storage.FacebookAccessTokenExpirationTime = expiration;
        storage.FacebookPermissions = permissions;
        storage.FacebookUserId = userId;
        client.RefreshCurrentToken(OnRefreshed);
    }

    private void OnRefreshed(SocialTokenRefresh? result)
    {
        // Runs as the client's callback, so an exception is logged and ends in a cleared login
        // instead of reaching the client.
        try
        {
            // Offline at start is no reason to lose the login: it is refreshed again at the next start.
            if (result is { Unanswered: true })
            {
                logger.Log(LogLevel.Warning, $"[SocialLogin] The login could not be refreshed now and is kept: {result.Error}");
                return;
            }
            // Checked after the unanswered case, because an unanswered result can carry an error
            // text as well and would otherwise clear the login.
            if (result is null || result.Cancelled || result.Error.Length > 0 || result.Token is not { } refreshed)
            {
                ClearLogin();
                return;
            }
            // Only the token and its expiry are replaced; permissions and user id stay as the
            // login stored them.
            storage.FacebookAccessToken = refreshed.Token;
            storage.FacebookAccessTokenExpirationTime = refreshed.ExpiresAtUtc;
        }
        catch (Exception e)
        {
            logger.Log(LogLevel.Error, $"[SocialLogin] The token refresh could not be read: {e.Message}", e);
            ClearLogin();
        }
    }

    /// <summary>
    /// Empties the stored login only; Logout ends the client's session as well. An expiry of zero
    /// ticks lies before any clock time, so TryLoginFromCache treats it as expired.
    /// </summary>
    private void ClearLogin()
    {
        storage.FacebookAccessToken = "";
        storage.FacebookAccessTokenExpirationTime = new DateTime(0);
        storage.FacebookPermissions = [];
        storage.FacebookUserId = "";
    }
}
