/*
 * Keeps the friends in the base class's cache; SetLocalFriends goes straight to Replace, so it
 * works even while backend refreshes are ignored.
 */
namespace Brasserio.Services.Backend.PlayerProfiles;

public sealed class FriendsCache : PlayerProfileDtosCache, IFriendsCache, IDebugFriendsCache
{
    public void Enable() => IgnoreCacheUpdates = false;

    public void SetLocalFriends(IPlayerProfileDto[] friends) => Replace(Keyed(friends));
}
