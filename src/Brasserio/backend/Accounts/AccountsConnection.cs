using Brasserio.Contracts.Accounts;
using Brasserio.Packages.ServerCalls;

namespace Brasserio.Services.Halvard;

public sealed class AccountsConnection(IHalvardCallExecutorFactory executors, IHalvardServerCallRequestFactory requests, IServerCallQueue queue)
    : IAccountsConnection
{
    public IServerCall<RequestResult<EmptyPayload>> RegisterAuthenticationProvider(string orlundId, AuthenticationProvider provider,
        string accountId, string accountProof) =>
        queue.Request(executors.CreatePOST<EmptyPayload>(),
            requests.POSTAccounts(orlundId, new AccountLinkBody(provider.ToString(), accountId, accountProof)));

    public IServerCall<RequestResult<AccountSwitchAnswer>> TrackAccountSwitch(string fromOrlundId, string toOrlundId,
        AuthenticationProvider provider, string accountId, string accountProof) =>
        queue.Request(executors.CreatePOST<AccountSwitchAnswer>(),
            requests.POSTAccountSwitch(new AccountSwitchBody(fromOrlundId, toOrlundId, provider.ToString(), accountId, accountProof)));
}
