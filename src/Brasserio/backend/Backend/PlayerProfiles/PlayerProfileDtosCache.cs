/*
 * Keeps player records by id in the order they came and tells subscribers about each change.
 * Backend services fill it through SetCache, which the ignore flag can silence; derived classes
 * offer the cheats a way in through Replace, which disregards the flag. Replace and TryRemove are
 * the two places that change the content, and both raise OnUpdated afterwards.
 */
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Services.Backend.PlayerProfiles;

public abstract class PlayerProfileDtosCache : AbstractDisposableFeature, IPlayerProfileDtoCache
{
    private readonly Subject<Unit> _onUpdated = new();

    protected PlayerProfileDtosCache() => _onUpdated.AddTo(Disposer);

    /// <summary>While true, the backend's refreshes leave the content alone.</summary>
    protected bool IgnoreCacheUpdates { get; set; }

    // Insertion-ordered: the records keep the order of the answer they came in.
    private OrderedDictionary<string, IPlayerProfileDto> Cache { get; set; } = new(StringComparer.Ordinal);

    public IEnumerable<IPlayerProfileDto> All => Cache.Values;
    /// <summary>
    /// This is the live dictionary, not a copy: a later TryRemove shows in it, whereas Replace
    /// swaps in a new one and leaves earlier holders with the old content.
    /// </summary>
    public IReadOnlyDictionary<string, IPlayerProfileDto> ById => Cache;
    public bool HasAny => Count > 0;
    public int Count => Cache.Count;
    public Observable<Unit> OnUpdated => _onUpdated;

    /// <summary>
    /// Keying runs before the flag is looked at, so a list with a repeated id throws even while
    /// refreshes are ignored.
    /// </summary>
    public void SetCache(IReadOnlyList<IPlayerProfileDto> list) => SetCache(Keyed(list));

    public void SetCache(IReadOnlyDictionary<string, IPlayerProfileDto> cache)
    {
        if (IgnoreCacheUpdates) return;
        Replace(cache);
    }

    public bool Contains(string id) => Cache.ContainsKey(id);

    public bool TryRemove(IPlayerProfileDto? dto) => TryRemove(dto?.PlayFabId);

    public bool TryRemove(string? id)
    {
        // The blank check also keeps a null id, as from a null record, away from Remove, which
        // would throw on it.
        if (string.IsNullOrWhiteSpace(id) || !Cache.Remove(id)) return false;
        _onUpdated.OnNext(Unit.Default);
        return true;
    }

    /// <summary>
    /// Compares without changing the cache, so it must run before SetCache; afterwards the old
    /// stamps are gone. If A is cached with stamp 10 and B is not, a next cache of A with 12 and B
    /// yields both; A with 10 yields only B.
    /// </summary>
    public IReadOnlyList<string> GetStaleAvatarIds(IReadOnlyDictionary<string, IPlayerProfileDto> nextCache) =>
        nextCache.Where(next => !Cache.TryGetValue(next.Key, out var cached)
                || cached.Statistics.AvatarLastUpdatedAtUtc != next.Value.Statistics.AvatarLastUpdatedAtUtc)
            .Select(next => next.Key)
            .ToArray();

    /// <summary>For the cheats: the content whatever the flag.</summary>
    protected void Replace(IReadOnlyDictionary<string, IPlayerProfileDto> cache)
    {
        // Filled completely before the swap, so a failure midway leaves the old content, and the
        // caller's later changes to its dictionary do not reach the cache.
        var next = new OrderedDictionary<string, IPlayerProfileDto>(StringComparer.Ordinal);
        foreach (var (id, dto) in cache) next.Add(id, dto);
        Cache = next;
        // Raised after the swap, so a subscriber that reads the cache in its handler sees the new
        // content.
        _onUpdated.OnNext(Unit.Default);
    }

    protected static OrderedDictionary<string, IPlayerProfileDto> Keyed(IEnumerable<IPlayerProfileDto> list)
    {
        var keyed = new OrderedDictionary<string, IPlayerProfileDto>(StringComparer.Ordinal);
        foreach (var dto in list)
            if (!keyed.TryAdd(dto.PlayFabId, dto))
                throw new ArgumentException($"The player {dto.PlayFabId} is listed twice; the cache keeps each player once.", nameof(list));
        return keyed;
    }
}
