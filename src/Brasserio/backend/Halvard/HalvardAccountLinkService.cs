/*
 * Registers the platform account with the accounts service, automatically or whenever LinkAccounts
 * is subscribed. Initialize merges three streams and uses each signal only as a prompt to check
 * CanLink against the current values. Register wraps the promise in a stream, which lets
 * LinkAccounts chain a legacy registration before the current one.
 */
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Promises;
using Brasserio.Packages.ServerCalls;
using Brasserio.Services.DevicePlatform;
using R3;

namespace Brasserio.Services.Halvard;

/// <summary>
/// Links the platform account to the player whenever both exist and the backend answers: at every change of either
/// and of the connection. A second computer signed in as the same account becomes that account's player.
/// </summary>
public sealed class HalvardAccountLinkService : AbstractDisposableFeature, IHalvardAccountLinkService, IInitializable
{
    private readonly IHalvardLogger _logger;
    private readonly IHalvardInstallationService _installation;
    private readonly IHalvardAccountsService _accounts;
    private readonly IDevicePlatformAuthService _platform;
    private readonly IConnectionProvider _network;
    /// <summary>
    /// A newer automatic link replaces the older subscription. A call already sent keeps running,
    /// but a replaced legacy chain no longer starts its second registration.
    /// </summary>
    private readonly SerialDisposable _automaticLink;

    public HalvardAccountLinkService(IHalvardLogger logger, IHalvardInstallationService installation, IHalvardAccountsService accounts,
        IDevicePlatformAuthService platform, IConnectionProvider network)
    {
        _logger = logger;
        _installation = installation;
        _accounts = accounts;
        _platform = platform;
        _network = network;
        _automaticLink = new SerialDisposable().AddTo(Disposer);
    }

    /// <summary>
    /// The merged properties deliver their current values on subscription, so a link can start here
    /// without any later change.
    /// </summary>
    public void Initialize() =>
        Observable.Merge(_network.IsConnected.AsUnitObservable(), _installation.IsInstalled.AsUnitObservable(), _platform.AuthenticationId.AsUnitObservable())
            .Subscribe(_ =>
            {
                if (CanLink) _automaticLink.Disposable = LinkAccounts().Subscribe(_ => { }, _ => { });
            })
            .AddTo(Disposer);

    private bool CanLink =>
        _network.IsConnected.CurrentValue && _installation.IsInstalled.CurrentValue && !string.IsNullOrWhiteSpace(_platform.AuthenticationId.CurrentValue);

    /// <summary>
    /// Deferred so that the ids and proof are read at subscription, not when the stream is made.
    /// </summary>
    public Observable<Unit> LinkAccounts() => Observable.Defer(() =>
    {
        if (_platform.HasLegacyMode && !string.IsNullOrWhiteSpace(_platform.LegacyAuthId))
        {
            var (legacyProvider, legacyId) = (_platform.LegacyAuthProvider, _platform.LegacyAuthId);
            // Captured before the first call, so a sign-in change during it cannot mix two
            // accounts in one chain.
            var (provider, id, proof) = (_platform.AuthProvider, _platform.AuthenticationId.CurrentValue, _platform.AccountProof);
            // The current account is registered only after the legacy one succeeded: with legacy
            // id A and current id B, a failure for A means B is not sent.
            return Register(legacyProvider, legacyId, proof).SelectMany(_ => Register(provider, id, proof));
        }
        return Register(_platform.AuthProvider, _platform.AuthenticationId.CurrentValue, _platform.AccountProof);
    });

    // The proof goes only into the link call; it is never part of a log line.
    private Observable<Unit> Register(AuthenticationProvider provider, string id, string proof) => Observable.Create<Unit>(observer =>
    {
        // LinkAccounts does not check CanLink, so the id may be null here and is sent as empty
        // text.
        _accounts.RegisterAccount(provider, id ?? "", proof).Then(_ =>
        {
            observer.OnNext(Unit.Default);
            observer.OnCompleted();
        }, error =>
        {
            // Logged here because the automatic link ignores the failure it receives.
            _logger.Error(error.Message, error);
            observer.OnCompleted(Result.Failure(error));
        });
        return Disposable.Empty;
    });
}
