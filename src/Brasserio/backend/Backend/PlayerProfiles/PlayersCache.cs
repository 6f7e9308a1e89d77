/*
 * Keeps the players that may be visited, on top of the shared cache. SetLocalProfiles replaces
 * them even while backend refreshes are ignored.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brasserio.Services.Backend.PlayerProfiles;

public sealed class PlayersCache : PlayerProfileDtosCache, IPlayersCache, IDebugPlayerCache
{
    public bool TryGetFirst([NotNullWhen(true)] out IPlayerProfileDto? dto)
    {
        // First means first in the order of the last answer; an empty cache gives null and so
        // false.
        dto = All.FirstOrDefault();
        return dto is not null;
    }

    public void Enable() => IgnoreCacheUpdates = false;

    public void SetLocalProfiles(IReadOnlyList<IPlayerProfileDto> profiles) => Replace(Keyed(profiles));
}
