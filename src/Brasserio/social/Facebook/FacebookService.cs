using Brasserio.Features.DataPrivacy;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Facebook;

/// <summary>
/// Starts the social login only while the player allows data selling, takes up the stored login, and logs in and
/// out. A later permission starts it then; a withdrawn one ends the login. Lives with the game root, so a restaurant
/// switch keeps the login.
/// </summary>
public sealed class FacebookService : AbstractDisposableFeature, IFacebookService, IInitializable
{
    public static readonly IReadOnlyList<string> ReadPermissions = ["public_profile"];
    public const string LoginNotAllowed = "The social login needs the permission to share data with partners";

    private readonly IDispatcher _dispatcher;
    private readonly IFacebookSdk _sdk;
    private readonly IDataPrivacyService _privacy;
    private readonly ReactiveProperty<bool> _isInitialized = new(false);
    private readonly ReactiveProperty<bool> _isLoggedIn = new(false);
    private readonly ReactiveProperty<bool> _userLoggedIn = new(false);
    private readonly ReactiveProperty<bool> _isLoginAllowed = new(false);
    private bool _started;

    public FacebookService(IDispatcher dispatcher, IFacebookSdk sdk, IDataPrivacyService privacy)
    {
        _dispatcher = dispatcher;
        _sdk = sdk;
        _privacy = privacy;
        _isInitialized.AddTo(Disposer);
        _isLoggedIn.AddTo(Disposer);
        _userLoggedIn.AddTo(Disposer);
        _isLoginAllowed.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsInitialized => _isInitialized;
    public ReadOnlyReactiveProperty<bool> IsLoggedIn => _isLoggedIn;
    public ReadOnlyReactiveProperty<bool> UserLoggedIn => _userLoggedIn;
    public ReadOnlyReactiveProperty<bool> IsLoginAllowed => _isLoginAllowed;

    public void Initialize()
    {
        _isInitialized.Where(initialized => initialized).Take(1).Subscribe(_ => Activate()).AddTo(Disposer);
        // Without data selling the client is not started: nothing is restored, nobody logs in.
        OnPrivacy(changed: false);
        _privacy.OnPrivacyStateChanged.Subscribe(this, static (_, service) => service.OnPrivacy(changed: true)).AddTo(Disposer);
    }

    public Observable<Unit> Login() =>
        _isLoginAllowed.CurrentValue
            ? _sdk.Login(ReadPermissions).Do(onNext: _ => UpdateIsLoggedIn())
            : Observable.Throw<Unit>(new InvalidOperationException(LoginNotAllowed));

    public Observable<Unit> Logout()
    {
        _sdk.Logout();
        _isLoggedIn.Value = _sdk.IsLoggedIn;
        return Observable.Return(Unit.Default);
    }

    private void OnPrivacy(bool changed)
    {
        var allowed = _privacy.DataSellingAllowed;
        _sdk.LimitAppEventUsage = !allowed;
        _isLoginAllowed.Value = allowed;
        if (!allowed)
        {
            // A permission withdrawn now ends the login it allowed; the stored token goes with it.
            if (changed && _sdk.IsLoggedIn) Logout();
            return;
        }
        if (_sdk.IsInitialized || _started) return;
        _started = true;
        _sdk.Initialize(OnInitComplete);
    }

    private void OnInitComplete()
    {
        if (!_sdk.IsInitialized) return;
        _sdk.AdvertiserTrackingEnabled = _privacy.DataSellingAllowed;
        _privacy.OnPrivacyStateChanged.Subscribe(_ => _sdk.AdvertiserTrackingEnabled = _privacy.DataSellingAllowed).AddTo(Disposer);
        if (_privacy.DataSellingAllowed) _sdk.TryLoginFromCache();
        UpdateIsLoggedIn();
        _isInitialized.Value = true;
    }

    private void Activate()
    {
        _sdk.AutoLogEvents = _privacy.DataSellingAllowed;
        _sdk.AdIdCollectionEnabled = _privacy.DataSellingAllowed;
        _sdk.LimitDataUsage = _privacy.IsAnyDataRestricted;
        _sdk.Activate();
        _dispatcher.OnApplicationPauseLeave().Subscribe(_ => _sdk.Activate()).AddTo(Disposer);
    }

    private void UpdateIsLoggedIn()
    {
        var loggedIn = _sdk.IsLoggedIn;
        _isLoggedIn.OnNext(loggedIn);
        _userLoggedIn.Value = loggedIn;
    }
}
