/*
 * Declares the two server calls that tie a platform account to a player: linking it, and moving
 * the installation to another player.
 */
using Brasserio.Contracts.Accounts;
using Brasserio.Packages.ServerCalls;

namespace Brasserio.Services.Halvard;

public interface IAccountsConnection
{
    IServerCall<RequestResult<EmptyPayload>> RegisterAuthenticationProvider(string orlundId, AuthenticationProvider provider, string accountId,
        string accountProof);

    /// <summary>
    /// The from id is the player being left, whose secret authorizes the request.
    /// </summary>
    IServerCall<RequestResult<AccountSwitchAnswer>> TrackAccountSwitch(string fromOrlundId, string toOrlundId,
        AuthenticationProvider provider, string accountId, string accountProof);
}
