using R3;

namespace Brasserio.Services.Backend.PlayerProfiles;

/// <summary>Records of other players by PlayFab id, replaced as a whole by the backend services.</summary>
public interface IPlayerProfileDtoCache
{
    IEnumerable<IPlayerProfileDto> All { get; }
    IReadOnlyDictionary<string, IPlayerProfileDto> ById { get; }
    bool HasAny { get; }
    int Count { get; }

    /// <summary>One unit after every change of the content, inside the change.</summary>
    Observable<Unit> OnUpdated { get; }

    /// <summary>Throws <see cref="ArgumentException"/>, changing nothing, when the list holds an id twice.</summary>
    void SetCache(IReadOnlyList<IPlayerProfileDto> list);

    void SetCache(IReadOnlyDictionary<string, IPlayerProfileDto> cache);
    bool Contains(string id);
    bool TryRemove(IPlayerProfileDto? dto);
    bool TryRemove(string? id);

    /// <summary>The ids of <paramref name="nextCache"/>, in its order, whose avatar is not cached or was uploaded again since.</summary>
    IReadOnlyList<string> GetStaleAvatarIds(IReadOnlyDictionary<string, IPlayerProfileDto> nextCache);
}
