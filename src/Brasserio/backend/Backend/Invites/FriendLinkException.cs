using Brasserio.Features.FriendBoosts;
using Brasserio.Services.Backend.PlayFab;

namespace Brasserio.Services.Backend.Invites;

/// <summary>A friendship that could not be made or shared, and why: for want of a connection, a refusal of what the player asked, or else.</summary>
public sealed class FriendLinkException(FriendLinkError linkError, string message, FriendsBackendError backendError = FriendsBackendError.None)
    : Exception(message)
{
    public FriendLinkError LinkError { get; } = linkError;

    /// <summary>Which refusal an <see cref="FriendLinkError.InputError"/> was; None for every other error.</summary>
    public FriendsBackendError BackendError { get; } = backendError;
}
