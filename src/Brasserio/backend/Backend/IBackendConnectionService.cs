using R3;

namespace Brasserio.Services.Backend;

/// <summary>Whether the PlayFab backend is usable: logged in and online.</summary>
public interface IBackendConnectionService
{
    ReadOnlyReactiveProperty<bool> IsBackendAvailable { get; }

    /// <summary>Fires each time the backend becomes usable again, not for the first value.</summary>
    Observable<Unit> OnBackendBecameAvailable { get; }
}
