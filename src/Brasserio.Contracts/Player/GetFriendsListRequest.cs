/*
 * Asks for the caller's friends; null in either member means unstated.
 */
namespace Brasserio.Contracts.Player;

public sealed record GetFriendsListRequest
{
    public bool? IncludeFacebookFriends { get; init; }

    public PlayerProfileViewConstraints? ProfileConstraints { get; init; }
}
