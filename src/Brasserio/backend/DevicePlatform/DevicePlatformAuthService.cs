/*
 * Derives a signed-in flag from the connection's account id and drives the sign-in attempts.
 * Initialize and later scene starts go through Authenticate, which calls Login on the connection.
 * The constructor's subscription to the account id then updates the flag and publishes the social
 * login, so the flag follows the id and not the login callback.
 */
using Brasserio.Features.Analytics;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Halvard;
using Brasserio.Services.SceneManagement;
using R3;

namespace Brasserio.Services.DevicePlatform;

/// <summary>
/// Signs the player in to the platform in the background: once as the game root starts, and at every game-scene start
/// while not signed in. Each new account id counts as one social login.
/// </summary>
public sealed class DevicePlatformAuthService : AbstractDisposableFeature, IDevicePlatformAuthService, IDevicePlatformAuthProvider, IInitializable
{
    public const string AuthFailedMessage = "Device Platform Auth Failed";

    private readonly IDevicePlatformAuthConnection _connection;
    private readonly IGameSceneStartEventBus _sceneStarts;
    private readonly ReactiveProperty<bool> _isAuthenticated;
    /// <summary>
    /// Assigning a new attempt disposes the subscription to the previous one, so at most one
    /// automatic attempt is observed.
    /// </summary>
    private readonly SerialDisposable _attempt;

    public DevicePlatformAuthService(IDevicePlatformAuthConnection connection, ISocialInteractionEventBus social,
        ISocialInteractionPayloadFactory payloads, IGameSceneStartEventBus sceneStarts)
    {
        _connection = connection;
        _sceneStarts = sceneStarts;
        _isAuthenticated = new ReactiveProperty<bool>(false).AddTo(Disposer);
        _attempt = new SerialDisposable().AddTo(Disposer);
        // Subscribing delivers the current id at once, so an id already present sets the flag
        // before Initialize runs. Null, empty or blank means signed out and publishes nothing.
        connection.AuthenticationId.Subscribe(id =>
        {
            _isAuthenticated.Value = !string.IsNullOrWhiteSpace(id);
            if (_isAuthenticated.Value) social.Publish(payloads.CreateSocialLoginEvent(connection.AuthProvider.ToString()));
        }).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsAuthenticated => _isAuthenticated;
    public ReadOnlyReactiveProperty<string> AuthenticationId => _connection.AuthenticationId;
    public AuthenticationProvider AuthProvider => _connection.AuthProvider;
    public string AccountProof => _connection.AccountProof;
    public bool HasLegacyMode => _connection.HasLegacyMode;
    public AuthenticationProvider LegacyAuthProvider => _connection.LegacyAuthProvider;
    public string LegacyAuthId => _connection.LegacyAuthId;

    public void Initialize()
    {
        if (_isAuthenticated.Value) return;
        // The flag is checked again at each scene start, so a player signed in meanwhile causes no
        // new attempt.
        _sceneStarts.OnEvent.Where(_ => !_isAuthenticated.Value).Subscribe(_ => AutomaticSignIn()).AddTo(Disposer);
        AutomaticSignIn();
    }

    public Observable<Unit> Authenticate(bool silent) => Observable.Create<Unit>(observer =>
    {
        _connection.Login(success =>
        {
            // Success gives one value and then completes; failure gives no value and completes
            // with a failed result, which ends the stream.
            if (success)
            {
                observer.OnNext(Unit.Default);
                observer.OnCompleted();
            }
            else observer.OnCompleted(Result.Failure(new InvalidOperationException(AuthFailedMessage)));
        }, silent);
        // Login offers nothing to cancel: disposing the subscription stops the notifications, not
        // the sign-in itself.
        return Disposable.Empty;
    });

    public void Logout() => _connection.Logout();

    public bool GetHasUserOptedOut() => _connection.GetHasUserOptedOut();

    // A failed automatic attempt stays silent: the next game-scene start tries again.
    private void AutomaticSignIn() => _attempt.Disposable = Authenticate(true).Take(1).Subscribe(_ => { }, _ => { });
}
