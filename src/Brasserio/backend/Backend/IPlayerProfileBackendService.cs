using R3;

namespace Brasserio.Services.Backend;

/// <summary>The player's own profile on the backend, and the display name sent to it.</summary>
public interface IPlayerProfileBackendService
{
    /// <summary>From a name change until the backend has confirmed a name.</summary>
    bool HasPendingDisplayNameUpdate { get; }

    /// <summary>Once any name change was confirmed in this run.</summary>
    bool HasUpdatedDisplayName { get; }

    Observable<string> GetDisplayName();

    /// <summary>The profile, from memory when fetched at most 10 s ago.</summary>
    Observable<IPlayerProfileDto> GetProfile();

    /// <summary>Asks the backend for the player's own profile, past (and refreshing) any cached one.</summary>
    Observable<IPlayerProfileDto> GetProfileIgnoreCache();

    /// <summary>Sends the name 5 s after the last change, and again on each return of the backend until it is confirmed.</summary>
    void UpdateDisplayName(string displayName);
}
