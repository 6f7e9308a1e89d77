/*
 * Describes one entry of GetFriendsListResult; the display name and profile may be null.
 */
namespace Brasserio.Services.Backend.PlayFab;

public sealed class FriendInfo
{
    public string FriendPlayFabId { get; set; } = "";
    public string? TitleDisplayName { get; set; }
    public PlayerProfileModel? Profile { get; set; }
}
