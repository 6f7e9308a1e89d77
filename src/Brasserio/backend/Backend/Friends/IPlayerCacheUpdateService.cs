using Brasserio.Contracts.Player;
using Brasserio.Services.Backend.PlayerProfiles;
using R3;

namespace Brasserio.Services.Backend.Friends;

/// <summary>Turns backend entries into cached records, fetching only the avatars that changed; each stream yields once the cache is replaced.</summary>
public interface IPlayerCacheUpdateService
{
    Observable<Unit> UpdatePlayerCache(IPlayersCache cache, IReadOnlyList<PlayerLeaderboardEntry> entries);
    Observable<Unit> UpdatePlayerCache(IPlayerProfileDtoCache cache, IReadOnlyDictionary<string, IPlayerProfileDto> nextCache);
    Observable<Unit> UpdatePlayerCache(IFriendsCache cache, IReadOnlyList<FriendInfo> entries);
}
