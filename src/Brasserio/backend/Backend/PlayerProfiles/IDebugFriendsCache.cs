/*
 * Lets cheats replace the friends list; Enable lets backend refreshes through again.
 */
namespace Brasserio.Services.Backend.PlayerProfiles;

public interface IDebugFriendsCache
{
    void Enable();
    void SetLocalFriends(IPlayerProfileDto[] friends);
}
