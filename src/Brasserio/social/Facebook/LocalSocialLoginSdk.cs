/*
 * Plays the social network's client on the desktop, with the whole login state held in one token.
 * Initialize has to finish first: it waits for the backend and takes up the stored login, and
 * until then LogIn answers without asking anyone. After that LogIn asks the player through the
 * sign-in requests, then the server for a token, while RefreshCurrentToken and LogOut work on the
 * token held when they are called. Results reach the caller through callbacks, and the storage is
 * only read here.
 */
using Brasserio.Contracts.Social;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using Brasserio.Services.Backend;
using Brasserio.Services.Backend.PlayFab;
using Brasserio.Services.Backend.SocialLogin;
using Brasserio.Services.Preferences;
using R3;

namespace Brasserio.Features.Facebook;

/// <summary>
/// The desktop's social network client: the player signs in through the game's own panel and our server issues the
/// login for the installation's player. It is ready once the backend answers, and takes up a stored login that has
/// not expired as its own, as a network's client keeps its last login. The data-usage switches have no network
/// client to tell; they are kept and logged.
/// </summary>
public sealed class LocalSocialLoginSdk : AbstractDisposableFeature, ISocialLoginSdk
{
    /// <summary>
    /// A refresh that fails with this HTTP status drops the token; other failures keep it.
    /// </summary>
    public const int ForbiddenStatus = 403;

    private readonly IBackendConnectionService _backend;
    private readonly ISocialLoginBackend _server;
    private readonly SocialSignInRequests _signIn;
    private readonly IFacebookStorage _storage;
    private readonly TimeProvider _clock;
    private readonly ILogger _logger;
    /// <summary>
    /// Set by the first Initialize and not cleared again, so the backend is waited for once.
    /// </summary>
    private bool _initializing;

    public LocalSocialLoginSdk(IBackendConnectionService backend, ISocialLoginBackend server, SocialSignInRequests signIn, IFacebookStorage storage,
        TimeProvider clock, ILogger logger)
    {
        _backend = backend;
        _server = server;
        _signIn = signIn;
        _storage = storage;
        _clock = clock;
        _logger = logger;
    }

    public bool IsInitialized { get; private set; }
    /// <summary>
    /// Follows the token alone; the expiry is compared only when the stored login is taken up.
    /// </summary>
    public bool IsLoggedIn => CurrentToken is not null;
    public SocialAccessToken? CurrentToken { get; private set; }

    public bool AutoLogEvents { get; set => Switch(ref field, value, nameof(AutoLogEvents)); }
    public bool AdIdCollectionEnabled { get; set => Switch(ref field, value, nameof(AdIdCollectionEnabled)); }
    public bool LimitAppEventUsage { get; set => Switch(ref field, value, nameof(LimitAppEventUsage)); }
    public bool AdvertiserTrackingEnabled { get; set => Switch(ref field, value, nameof(AdvertiserTrackingEnabled)); }
    public IReadOnlyList<string> DataProcessingOptions { get; private set; } = [];

    /// <summary>
    /// Keeps the caller's list itself, not a copy; country and state go only to the log.
    /// </summary>
    public void SetDataProcessingOptions(IReadOnlyList<string> options, int country, int state)
    {
        DataProcessingOptions = options;
        _logger.Log(LogLevel.Information, $"[SocialLogin] Data processing options [{string.Join(", ", options)}], country {country}, state {state}.");
    }

    /// <summary>
    /// Only the first call counts: a later one returns without running its callback. The callback
    /// waits for the backend, however long that takes.
    /// </summary>
    public void Initialize(Action onComplete)
    {
        if (_initializing) return;
        _initializing = true;
        _backend.IsBackendAvailable.Where(available => available).Take(1).Subscribe(_ =>
        {
            // Token and flag are set before the callback runs, so it can already read both.
            CurrentToken = StoredLogin();
            IsInitialized = true;
            onComplete();
        }).AddTo(Disposer);
    }

    public void Activate() => _logger.Log(LogLevel.Information, "[SocialLogin] App activated.");

    /// <summary>
    /// Each outcome ends in onAnswer without a result, so the caller has to read IsLoggedIn. A
    /// cancel or a server error leaves the token as it was.
    /// </summary>
    public void LogIn(IReadOnlyList<string> readPermissions, Action onAnswer)
    {
        // A client that was never started (no permission, or no backend yet) asks nobody and logs nobody in.
        if (!IsInitialized)
        {
            _logger.Log(LogLevel.Information, "[SocialLogin] Not started: the login is not offered.");
            onAnswer();
            return;
        }
        // Ask first answers a login still waiting with false, so the older caller's onAnswer runs
        // before this request takes its place.
        _signIn.Ask(new SocialSignInRequest(connect =>
        {
            if (!connect)
            {
                onAnswer();
                return;
            }
            _server.SocialLogin(readPermissions, grant =>
            {
                CurrentToken = TokenOf(grant);
                onAnswer();
            }, error =>
            {
                _logger.Log(LogLevel.Warning, $"[SocialLogin] The server gave no login: {error.GenerateErrorReport()}");
                onAnswer();
            });
        }));
    }

    public void RefreshCurrentToken(Action<SocialTokenRefresh> onAnswer)
    {
        if (CurrentToken is not { } current)
        {
            onAnswer(SocialTokenRefresh.Cancel);
            return;
        }
        // The token sent is remembered for the error path. It is compared by reference there, so a
        // late refusal of an old token cannot clear one that a newer login has set meanwhile.
        _server.RefreshSocialLogin(current.Token, grant =>
        {
            CurrentToken = TokenOf(grant);
            onAnswer(SocialTokenRefresh.Refreshed(CurrentToken));
        }, error =>
        {
            // A token the server refused is dead for good; one it could not look at may still be fine.
            if (error.HttpCode == ForbiddenStatus && CurrentToken == current) CurrentToken = null;
            // Only a connection error counts as not answered. A 403 with another error code gives
            // Failed with the token already cleared.
            onAnswer(error.Error == PlayFabErrorCode.ConnectionError
                ? SocialTokenRefresh.NotAnswered(error.GenerateErrorReport())
                : SocialTokenRefresh.Failed(error.GenerateErrorReport()));
        });
    }

    public void LogOut()
    {
        if (CurrentToken is not { } current) return;
        // Cleared before the server is called, so IsLoggedIn is false at once, whatever the server
        // answers; the local variable keeps the token that the call still needs.
        CurrentToken = null;
        _server.SocialLogout(current.Token,
            result => _logger.Log(LogLevel.Information, result.Revoked ? "[SocialLogin] Logged out." : "[SocialLogin] Logged out; the server had ended the login already."),
            error => _logger.Log(LogLevel.Warning, $"[SocialLogin] Logged out here, but the server did not hear of it: {error.GenerateErrorReport()}"));
    }

    private SocialAccessToken? StoredLogin()
    {
        var token = _storage.FacebookAccessToken;
        // Marks the stored time as UTC without shifting it, so the storage has to hold UTC.
        var expires = DateTime.SpecifyKind(_storage.FacebookAccessTokenExpirationTime, DateTimeKind.Utc);
        // An empty token means no stored login. The expiry itself is already too late: a login
        // ending at 12:00:00 is taken up at 11:59:59 and refused at 12:00:00.
        return token.Length > 0 && _clock.GetUtcNow().UtcDateTime < expires
            ? new SocialAccessToken(token, expires, _storage.FacebookPermissions, _storage.FacebookUserId)
            : null;
    }

    /// <summary>
    /// The server gives the expiry in milliseconds since the Unix epoch: 86,400,000 becomes
    /// midnight UTC one day after it.
    /// </summary>
    private static SocialAccessToken TokenOf(SocialLoginAnswer grant) =>
        new(grant.AccessToken, DateTimeOffset.FromUnixTimeMilliseconds(grant.ExpiresAt).UtcDateTime, grant.Permissions, grant.UserId);

    /// <summary>
    /// The setters pass their backing field by reference, so storing and logging happen together;
    /// setting the same value again logs again.
    /// </summary>
    private void Switch(ref bool field, bool value, string name)
    {
        field = value;
        _logger.Log(LogLevel.Information, $"[SocialLogin] {name} {(value ? "on" : "off")}.");
    }
}
