using Brasserio.Contracts.Accounts;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Promises;
using R3;

namespace Brasserio.Services.Halvard;

/// <summary>
/// Registers this installation with the account service once and keeps the issued account id and its secret. An id
/// stored without a secret (an installation from before secrets) counts as not installed: installing again finds the
/// same player, since the service knows the installation by its key.
/// </summary>
public sealed class HalvardInstallationService : AbstractDisposableFeature, IHalvardInstallationService
{
    private readonly IInstallationConnection _connection;
    private readonly IOrlundIdStorage _storage;
    private readonly IPlayerSecretStorage _secrets;
    private readonly IHalvardLogger _logger;
    private readonly ReactiveProperty<bool> _isInstalled;
    private readonly ReactiveProperty<string> _orlundId;
    private PromiseFacade<Unit>? _installing;

    public HalvardInstallationService(IInstallationConnection connection, IOrlundIdStorage storage, IPlayerSecretStorage secrets, IHalvardLogger logger)
    {
        _connection = connection;
        _storage = storage;
        _secrets = secrets;
        _logger = logger;
        var id = storage.Get().ValueOr("");
        _orlundId = new ReactiveProperty<string>(id).AddTo(Disposer);
        _isInstalled = new ReactiveProperty<bool>(!IsBlank(id) && !IsBlank(secrets.Get())).AddTo(Disposer);
        logger.Info("Halvard initialized with | {0}: {1} | {2}: {3}", "IsInstalled", _isInstalled.Value, "OrlundId", id);
    }

    public ReadOnlyReactiveProperty<bool> IsInstalled => _isInstalled;

    public ReadOnlyReactiveProperty<string> OrlundId => _orlundId;

    public IPromise<Unit> Install()
    {
        if (_isInstalled.Value && !IsBlank(_orlundId.Value))
        {
            _logger.Info("Already installed with OrlundId: " + _orlundId.Value);
            return Promise.Resolve();
        }
        if (_installing is { } running)
        {
            _logger.Warning("Installation already in progress.");
            return running;
        }
        var installing = _installing = new PromiseFacade<Unit>();
        _connection.Install()
            .OnSuccess(result => OnInstalled(installing, result))
            .OnError(error =>
            {
                LogError(error);
                installing.Reject(error);
                if (_installing == installing) _installing = null;
            });
        return installing;
    }

    public void OverrideOrlundId(string orlundId, string playerSecret)
    {
        if (IsBlank(orlundId) || IsBlank(playerSecret))
            throw new ArgumentException("An account switch needs the new OrlundId and its player secret.", nameof(orlundId));
        SetOrlundId(orlundId, playerSecret);
    }

    private void OnInstalled(PromiseFacade<Unit> installing, RequestResult<InstallationAnswer> result)
    {
        if (_installing == installing) _installing = null;
        try
        {
            var answer = result.Response ?? throw new ArgumentException("The installation answer is empty");
            if (IsBlank(answer.OrlundId)) throw new ArgumentException("orlundId is NULL");
            if (IsBlank(answer.PlayerSecret)) throw new ArgumentException("playerSecret is NULL");
            SetOrlundId(answer.OrlundId!, answer.PlayerSecret!);
            _logger.Info("Installation SUCCESS! OrlundId: " + answer.OrlundId);
            installing.Resolve(Unit.Default);
        }
        catch (ArgumentException error)
        {
            LogError(error);
            installing.Reject(error);
        }
    }

    // The secret first: whoever hears of the new id may act for it at once. The id is published before the flag.
    private void SetOrlundId(string orlundId, string playerSecret)
    {
        _secrets.Store(playerSecret);
        _storage.Store(orlundId);
        _orlundId.Value = orlundId;
        _isInstalled.Value = true;
    }

    private void LogError(Exception error) => _logger.Error(error.Message, error);

    private static bool IsBlank(string? text) => string.IsNullOrWhiteSpace(text);
}
