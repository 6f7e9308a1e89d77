using Brasserio.Contracts.Social;
using Brasserio.Services.Backend.PlayFab;

namespace Brasserio.Services.Backend.Invites;

/// <summary>Asks our server for a new invite token of the logged-in player; reports once, on the main thread.</summary>
public interface IInviteIssuer
{
    void IssueInvite(Action<InviteAnswer> onSuccess, Action<PlayFabError> onError, CancellationToken cancellation = default);
}
