/*
 * Names the player to add as a friend by PlayFab id.
 */
namespace Brasserio.Services.Backend.PlayFab;

public sealed class AddFriendRequest
{
    public string FriendPlayFabId { get; set; } = "";
}
