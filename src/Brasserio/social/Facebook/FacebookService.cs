using Brasserio.Features.DataPrivacy;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Facebook;

/// <summary>
/// Starts the social login only while the player allows data selling, takes up the stored login, and logs in and
/// out. Lives with the game root, so a restaurant switch keeps the login.
/// </summary>
public sealed class FacebookService : AbstractDisposableFeature, IFacebookService, IInitializable
{
    public static readonly IReadOnlyList<string> ReadPermissions = ["public_profile"];

    private readonly IDispatcher _dispatcher;
    private readonly IFacebookSdk _sdk;
    private readonly IDataPrivacyService _privacy;
    private readonly ReactiveProperty<bool> _isInitialized = new(false);
    private readonly ReactiveProperty<bool> _isLoggedIn = new(false);
    private readonly ReactiveProperty<bool> _userLoggedIn = new(false);

    public FacebookService(IDispatcher dispatcher, IFacebookSdk sdk, IDataPrivacyService privacy)
    {
        _dispatcher = dispatcher;
        _sdk = sdk;
        _privacy = privacy;
        _isInitialized.AddTo(Disposer);
        _isLoggedIn.AddTo(Disposer);
        _userLoggedIn.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsInitialized => _isInitialized;
    public ReadOnlyReactiveProperty<bool> IsLoggedIn => _isLoggedIn;
    public ReadOnlyReactiveProperty<bool> UserLoggedIn => _userLoggedIn;

    public void Initialize()
    {
        _sdk.LimitAppEventUsage = !_privacy.DataSellingAllowed;
        _isInitialized.Where(initialized => initialized).Take(1).Subscribe(_ => Activate()).AddTo(Disposer);
        // Without data selling the client is not started in this run: nothing is restored, nobody logs in.
        if (!_sdk.IsInitialized && _privacy.DataSellingAllowed) _sdk.Initialize(OnInitComplete);
    }

    public Observable<Unit> Login() => _sdk.Login(ReadPermissions).Do(onNext: _ => UpdateIsLoggedIn());

    public Observable<Unit> Logout()
    {
        _sdk.Logout();
        _isLoggedIn.Value = _sdk.IsLoggedIn;
        return Observable.Return(Unit.Default);
    }

    private void OnInitComplete()
    {
        if (!_sdk.IsInitialized) return;
        _sdk.AdvertiserTrackingEnabled = _privacy.DataSellingAllowed;
        _privacy.OnPrivacyStateChanged.Subscribe(_ => _sdk.AdvertiserTrackingEnabled = _privacy.DataSellingAllowed).AddTo(Disposer);
        _sdk.TryLoginFromCache();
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
