namespace Brasserio.Features.FriendBoosts;

/// <summary>Why linking a friend failed.</summary>
public enum FriendLinkError
{
    Unknown = 0,
    NoConnection = 1,
    InputError = 2,
}
