using System.Text.Json;
using Brasserio.Contracts.Accounts;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Promises;
using R3;
using Brasserio.Packages.Extensions;

namespace Brasserio.Services.Halvard;

/// <summary>
/// Links platform accounts to the installation's player. The service names the account's other owner only to a caller
/// whose proof matched, and hands out that player's secret only to a switch that presents the proof again, so an id
/// alone never moves an installation.
/// </summary>
public sealed class HalvardAccountsService : AbstractDisposableFeature, IHalvardAccountsService
{
    private readonly IAccountsConnection _connection;
    private readonly IHalvardInstallationService _installation;
    private readonly IHalvardLogger _logger;
    private readonly IReadOnlyList<IAccountSwitchParticipant> _participants;

    public HalvardAccountsService(IAccountsConnection connection, IHalvardInstallationService installation, IHalvardLogger logger,
        IEnumerable<IAccountSwitchParticipant>? participants = null)
    {
        _connection = connection;
        _installation = installation;
        _logger = logger;
        _participants = participants?.ToArray() ?? [];
    }

    public IPromise<Unit> RegisterAccount(AuthenticationProvider provider, string authenticationId, string accountProof) =>
        Register(new Link(provider, authenticationId, accountProof), autoSwitch: true);

    public IPromise<Unit> RegisterAccountConflictSafe(AuthenticationProvider provider, string authenticationId, string accountProof) =>
        Register(new Link(provider, authenticationId, accountProof), autoSwitch: false);

    private IPromise<Unit> Register(Link link, bool autoSwitch) => Promise.Create<Unit>((resolve, reject) =>
    {
        if (!_installation.IsInstalled.CurrentValue)
        {
            reject(new ArgumentException("No OrlundId available"));
            return;
        }
        if (string.IsNullOrWhiteSpace(link.AccountId))
        {
            reject(new ArgumentException("authenticationId is empty"));
            return;
        }
        if (string.IsNullOrWhiteSpace(link.Proof))
        {
            reject(new ArgumentException("accountProof is empty"));
            return;
        }
        _connection.RegisterAuthenticationProvider(_installation.OrlundId.CurrentValue, link.Provider, link.AccountId, link.Proof)
            .OnSuccess(_ =>
            {
                _logger.Info("Halvard and AuthProvider accounts linked successfully!");
                resolve(Unit.Default);
            })
            .OnError(error =>
            {
                if (error is HalvardRequestException request) TryHandleConflict(request, link, autoSwitch, resolve, reject);
                else Fail(error, reject);
            });
    });

    private void TryHandleConflict(HalvardRequestException error, Link link, bool autoSwitch, Action<Unit> resolve, Action<Exception> reject)
    {
        if (error.ResponseCode == 409 && !string.IsNullOrWhiteSpace(error.Response))
        {
            try
            {
                var conflict = JsonSerializer.Deserialize(error.Response, HalvardJson.Options.InfoOf<AccountConflictAnswer>());
                if (string.IsNullOrWhiteSpace(conflict?.AlreadyConnectedToPlayer))
                    throw new ArgumentException("Accounts conflict detected, but existent OrlundId was NULL");
                if (!autoSwitch) throw new HalvardAccountConflictException(conflict);
                _logger.Info("Halvard Accounts conflict detected! Switching Accounts" + Environment.NewLine
                    + "From: " + _installation.OrlundId.CurrentValue + Environment.NewLine
                    + "To: " + conflict.AlreadyConnectedToPlayer);
                SwitchOrlundId(conflict.AlreadyConnectedToPlayer, link, resolve, reject);
                return;
            }
            catch (Exception e) when (e is JsonException or ArgumentException or HalvardAccountConflictException)
            {
                _logger.Error(e.Message, e);
            }
        }
        Fail(error, reject);
    }

    // The old player's work in flight ends first, and none starts until the installation has its new player.
    private void SwitchOrlundId(string toPlayer, Link link, Action<Unit> resolve, Action<Exception> reject) => HoldParticipants(0, () =>
        _connection.TrackAccountSwitch(_installation.OrlundId.CurrentValue, toPlayer, link.Provider, link.AccountId, link.Proof)
            .OnSuccess(result =>
            {
                if (string.IsNullOrWhiteSpace(result.Response?.PlayerSecret))
                {
                    EndSwitch();
                    Fail(new ArgumentException("playerSecret is NULL"), reject);
                    return;
                }
                _installation.OverrideOrlundId(toPlayer, result.Response.PlayerSecret);
                EndSwitch();
                _logger.Info("Halvard Accounts switched successfully! CurrentId: " + toPlayer);
                resolve(Unit.Default);
            })
            .OnError(error =>
            {
                EndSwitch();
                Fail(error, reject);
            }));

    private void HoldParticipants(int index, Action then)
    {
        if (index == _participants.Count)
        {
            then();
            return;
        }
        _participants[index].HoldForSwitch().Then(_ => HoldParticipants(index + 1, then), _ => HoldParticipants(index + 1, then));
    }

    private void EndSwitch()
    {
        foreach (var participant in _participants) participant.SwitchEnded();
    }

    private void Fail(Exception error, Action<Exception> reject)
    {
        _logger.Error(error.Message, error);
        reject(error);
    }

    private sealed record Link(AuthenticationProvider Provider, string AccountId, string Proof);
}
