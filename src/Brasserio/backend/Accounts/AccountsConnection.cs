using Brasserio.Packages.ServerCalls;

namespace Brasserio.Services.Halvard;

public sealed class AccountsConnection(IHalvardCallExecutorFactory executors, IHalvardServerCallRequestFactory requests, IServerCallQueue queue)
    : IAccountsConnection
{
    public IServerCall<RequestResult<EmptyPayload>> RegisterAuthenticationProvider(string orlundId, AuthenticationProvider provider,
        string accountId, string accountProof) =>
        queue.Request(executors.CreatePOST<EmptyPayload>(),
            requests.POSTAccounts(orlundId, new AccountsRequestPayload(provider.ToString(), accountId, accountProof)));

    public IServerCall<RequestResult<AccountSwitchResponsePayload>> TrackAccountSwitch(string fromOrlundId, string toOrlundId,
        AuthenticationProvider provider, string accountId, string accountProof) =>
        queue.Request(executors.CreatePOST<AccountSwitchResponsePayload>(),
            requests.POSTAccountSwitch(new AccountSwitchPayload(fromOrlundId, toOrlundId, provider.ToString(), accountId, accountProof)));
}
