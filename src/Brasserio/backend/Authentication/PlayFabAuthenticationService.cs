using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using Brasserio.Packages.ServerCalls;
using Brasserio.Services.Backend.PlayFab;
using R3;

namespace Brasserio.Services.Authentication;

/// <summary>
/// Logs the installation in to PlayFab in the background, from the start of the game root, and keeps trying: again
/// after the retry interval while the backend answers, when it answers again while it does not. Once logged in it
/// watches that the client stays logged in; a lost login (the client dropped its ticket, which the backend refused)
/// turns <see cref="IsAuthenticated"/> false and starts the login again. Nothing waits for it.
/// </summary>
public sealed class PlayFabAuthenticationService : AbstractDisposableFeature, IPlayFabAuthenticationService, IInitializable
{
    private readonly ILogger _logger;
    private readonly IAuthenticationConnection _connection;
    private readonly IPlayFabIdStorage _storage;
    private readonly IConnectionProvider _network;
    private readonly IPlayFabClient _client;
    private readonly TimeProvider _clock;
    private readonly ReactiveProperty<bool> _isAuthenticated;
    private readonly ReactiveProperty<string> _authenticationId;
    private readonly SerialDisposable _retrySubscriptionDisposable;
    private readonly TimeSpan _retryInterval;
    private readonly TimeSpan _authStatePollingInterval;
    private readonly SerialDisposable _authStatePollingDisposable;
    private bool _disposed;
    private bool _attemptStartedOffline;

    public PlayFabAuthenticationService(ILogger logger, IAuthenticationConnection connection, PlayFabConfig config, IPlayFabIdStorage storage,
        IConnectionProvider network, IPlayFabClient client, TimeProvider clock)
    {
        _logger = logger;
        _connection = connection;
        _storage = storage;
        _network = network;
        _client = client;
        _clock = clock;
        _isAuthenticated = new ReactiveProperty<bool>(false).AddTo(Disposer);
        _authenticationId = new ReactiveProperty<string>("").AddTo(Disposer);
        _retrySubscriptionDisposable = new SerialDisposable().AddTo(Disposer);
        _retryInterval = TimeSpan.FromSeconds(config.RequestRetryIntervalSeconds);
        _authStatePollingInterval = TimeSpan.FromSeconds(config.AuthStatePollingIntervalSeconds);
        _authStatePollingDisposable = new SerialDisposable().AddTo(Disposer);
        Disposable.Create(() => _disposed = true).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsAuthenticated => _isAuthenticated;

    public ReadOnlyReactiveProperty<string> AuthenticationId => _authenticationId;

    public void Initialize() => PerformAuthentication();

    private bool IsFullyAuthenticated() =>
        _client.IsClientLoggedIn() && _isAuthenticated.Value && !string.IsNullOrWhiteSpace(_authenticationId.Value);

    private void PerformAuthentication()
    {
        _authStatePollingDisposable.Disposable = null;
        _retrySubscriptionDisposable.Disposable = null;
        if (IsFullyAuthenticated()) return;
        _isAuthenticated.Value = false;
        _attemptStartedOffline = !_network.IsConnected.CurrentValue;
        _connection.Authenticate().Then(OnAuthenticated, OnAuthenticationError);
    }

    private void OnAuthenticated(BackendAccount account)
    {
        if (_disposed) return;
        _isAuthenticated.Value = true;
        // Stored first: whoever hears of the new id may read it from the store.
        _storage.Store(account.AccountId);
        _authenticationId.Value = account.AccountId;
        SetUpStateWatch();
    }

    private void OnAuthenticationError(PlayFabError error)
    {
        if (_disposed) return;
        // Offline is expected, not worth a line.
        if (error.Error != PlayFabErrorCode.ConnectionError) _logger.Error("[PlayFab] " + error.GenerateErrorReport());
        if (!_network.IsConnected.CurrentValue) SetUpStateWatch();
        // The backend came up while an attempt made before it failed: that failure says nothing of the backend, so no wait.
        else if (_attemptStartedOffline && error.Error == PlayFabErrorCode.ConnectionError) PerformAuthentication();
        else SetUpRetry();
    }

    private void SetUpRetry() =>
        _retrySubscriptionDisposable.Disposable = Observable.Timer(_retryInterval, _clock).Subscribe(_ => PerformAuthentication());

    private void SetUpStateWatch()
    {
        var group = new CompositeDisposable();
        // In the slot before its members subscribe: the connectivity watch may start an attempt at once, which empties the slot.
        _authStatePollingDisposable.Disposable = group;
        Observable.Interval(_authStatePollingInterval, _clock).Subscribe(_ =>
        {
            if (IsFullyAuthenticated()) return;
            // The login was lost: told at once, even while the backend cannot be asked again.
            _isAuthenticated.Value = false;
            if (_network.IsConnected.CurrentValue) PerformAuthentication();
        }).AddTo(group);
        _network.IsConnected.Subscribe(connected =>
        {
            if (connected && !IsFullyAuthenticated()) PerformAuthentication();
        }).AddTo(group);
    }
}
