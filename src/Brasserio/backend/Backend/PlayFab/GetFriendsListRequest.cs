/*
 * Asks for the friends list; options left null are not written to the JSON.
 */
namespace Brasserio.Services.Backend.PlayFab;

public sealed class GetFriendsListRequest
{
    public bool? IncludeFacebookFriends { get; set; }
    public PlayerProfileViewConstraints? ProfileConstraints { get; set; }
}
