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
    private readonly SerialDisposable _automaticLink;
    private ((AuthenticationProvider AuthProvider, string) Account, IPromise<Unit> Link)? _inFlight;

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

    public void Initialize() =>
        Observable.Merge(_network.IsConnected.AsUnitObservable(), _installation.IsInstalled.AsUnitObservable(), _platform.AuthenticationId.AsUnitObservable())
            .Subscribe(_ =>
            {
                if (CanLink) _automaticLink.Disposable = LinkAccounts().Subscribe(_ => { }, _ => { });
            })
            .AddTo(Disposer);

    private bool CanLink =>
        _network.IsConnected.CurrentValue && _installation.IsInstalled.CurrentValue && !string.IsNullOrWhiteSpace(_platform.AuthenticationId.CurrentValue);

    public Observable<Unit> LinkAccounts() => Observable.Create<Unit>(observer =>
    {
        Link().Then(_ =>
        {
            observer.OnNext(Unit.Default);
            observer.OnCompleted();
        }, error => observer.OnCompleted(Result.Failure(error)));
        return Disposable.Empty;
    });

    // A link asked for while one of the same account runs joins it: a second one would be sent with the player the
    // first may be switching away from, and fail.
    private IPromise<Unit> Link()
    {
        var account = (_platform.AuthProvider, _platform.AuthenticationId.CurrentValue ?? "");
        if (_inFlight is { } running && running.Account == account) return running.Link;
        IPromise<Unit> link;
        if (_platform.HasLegacyMode && !string.IsNullOrWhiteSpace(_platform.LegacyAuthId))
        {
            var (legacyProvider, legacyId) = (_platform.LegacyAuthProvider, _platform.LegacyAuthId);
            var proof = _platform.AccountProof;
            link = Register(legacyProvider, legacyId, proof).ThenContinueWith(_ => Register(account.AuthProvider, account.Item2, proof));
        }
        else link = Register(account.AuthProvider, account.Item2, _platform.AccountProof);
        var entry = (account, link);
        _inFlight = entry;
        link.Then(_ => Settle(entry), _ => Settle(entry));
        return link;
    }

    private void Settle(((AuthenticationProvider, string) Account, IPromise<Unit> Link) entry)
    {
        if (_inFlight == entry) _inFlight = null;
    }

    // The proof goes only into the link call; it is never part of a log line.
    private IPromise<Unit> Register(AuthenticationProvider provider, string id, string proof) => Promise.Create<Unit>((resolve, reject) =>
        _accounts.RegisterAccount(provider, id, proof).Then(resolve, error =>
        {
            _logger.Error(error.Message, error);
            reject(error);
        }));
}
