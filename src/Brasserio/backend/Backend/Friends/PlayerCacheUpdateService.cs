/*
 * Builds player records from leaderboard rows or friend entries and puts them in a cache, fetching
 * avatars only for the ids the cache reports as stale. The two list overloads key their records by
 * PlayFab id through Keyed and hand over to the dictionary overload, which does the rest and ends
 * in SetCache. The work is deferred, so it starts on subscription and runs anew for each one.
 * Records are changed in place before the cache receives them.
 */
using System.Text.Json;
using Brasserio.Contracts.Player;
using Brasserio.Packages.Logging;
using Brasserio.Packages.ServerCalls;
using Brasserio.Services.Authentication;
using Brasserio.Services.Backend.PlayerProfiles;
using Brasserio.Services.Backend.PlayFab;
using R3;

namespace Brasserio.Services.Backend.Friends;

public sealed class PlayerCacheUpdateService(IPlayFabAuthenticationService authentication, IConnectionProvider network, IFriendsConnection connection,
    ICloudScriptRequestFactory requests, IPlayerDtoFactory factory, ILogger logger)
    : AbstractPlayFabBackendService(authentication, network), IPlayerCacheUpdateService
{
    public const string UnknownAvatarError = "Unknown GetAvatarUserDataRequest error";

    public Observable<Unit> UpdatePlayerCache(IPlayersCache cache, IReadOnlyList<PlayerLeaderboardEntry> entries) =>
        Observable.Defer(() => Keyed(entries.Select(factory.Create), out var next) is { } doubled
            ? Observable.Throw<Unit>(doubled)
            : UpdatePlayerCache((IPlayerProfileDtoCache)cache, next));

    public Observable<Unit> UpdatePlayerCache(IFriendsCache cache, IReadOnlyList<FriendInfo> entries) =>
        Observable.Defer(() => Keyed(entries.Select(factory.Create), out var next) is { } doubled
            ? Observable.Throw<Unit>(doubled)
            : UpdatePlayerCache((IPlayerProfileDtoCache)cache, next));

    public Observable<Unit> UpdatePlayerCache(IPlayerProfileDtoCache cache, IReadOnlyDictionary<string, IPlayerProfileDto> nextCache) =>
        Observable.Defer(() =>
        {
            // Known avatars are carried over first, so a record whose avatar is not fetched, or is
            // refused, keeps the one already cached.
            foreach (var (id, next) in nextCache)
                if (cache.ById.TryGetValue(id, out var cached)) next.Avatar = cached.Avatar;
            var stale = cache.GetStaleAvatarIds(nextCache);
            if (stale.Count == 0)
            {
                cache.SetCache(nextCache);
                return Observable.Return(Unit.Default);
            }
            // An unsuccessful answer is only logged and the new records still replace the cache.
            // If the request's stream itself fails, SetCache is not reached and the cache keeps
            // its old content.
            return connection.GetAvatarUserData(requests.CreateGetAvatarUserDataRequest([.. stale])).Select(answer =>
            {
                if (answer.Success) ApplyAvatars(nextCache, answer.Avatars ?? []);
                else logger.Error(string.IsNullOrEmpty(answer.Error) ? UnknownAvatarError : answer.Error);
                cache.SetCache(nextCache);
                return Unit.Default;
            });
        });

    private void ApplyAvatars(IReadOnlyDictionary<string, IPlayerProfileDto> nextCache, AvatarUserDataDto[] avatars)
    {
        var byId = new Dictionary<string, AvatarUserDataDto>(StringComparer.Ordinal);
        // Null entries and entries without an id are skipped; if an id comes twice, the later
        // entry wins.
        foreach (var avatar in avatars)
            if (avatar?.PlayFabId is { } id) byId[id] = avatar;
        foreach (var (id, next) in nextCache)
        {
            // A player absent from the answer, or with blank text, keeps the avatar the record
            // already has.
            if (!byId.TryGetValue(id, out var data) || string.IsNullOrWhiteSpace(data.AvatarJson)) continue;
            // Caught per player, so one unreadable avatar does not stop the others from being
            // applied.
            try
            {
                next.Avatar = factory.CreateAvatarCustomizationDto(data);
            }
            catch (JsonException e)
            {
                // Another player's text: its length tells enough, its content is theirs.
                logger.Error($"Failed to deserialize AvatarJson of player {id} ({data.AvatarJson.Length} characters): {e.GetType().Name}");
            }
        }
    }

    // One answer names each player once; a doubled id is the backend's fault and refused before anything changes.
    private static ArgumentException? Keyed(IEnumerable<IPlayerProfileDto> records, out Dictionary<string, IPlayerProfileDto> keyed)
    {
        // Returns the error instead of throwing it, null meaning success. For ids A, B, A the
        // third TryAdd fails and the half-filled dictionary is dropped by the caller.
        keyed = new Dictionary<string, IPlayerProfileDto>(StringComparer.Ordinal);
        foreach (var record in records)
            if (!keyed.TryAdd(record.PlayFabId, record))
                return new ArgumentException($"The backend's answer names the player {record.PlayFabId} twice.");
        return null;
    }
}
