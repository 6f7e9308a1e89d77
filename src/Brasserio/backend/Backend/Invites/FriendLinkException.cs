using Brasserio.Features.FriendBoosts;

namespace Brasserio.Services.Backend.Invites;

/// <summary>An invite that could not be shared, and whether for want of a connection.</summary>
public sealed class FriendLinkException(FriendLinkError linkError, string message) : Exception(message)
{
    public FriendLinkError LinkError { get; } = linkError;
}
