/*
 * Names the friend to remove by PlayFab id, empty until set.
 */
namespace Brasserio.Services.Backend.PlayFab;

public sealed class RemoveFriendRequest
{
    public string FriendPlayFabId { get; set; } = "";
}
