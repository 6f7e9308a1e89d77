using R3;

namespace Brasserio.Services.Backend;

public interface IPlayerProfileBackendService
{
    /// <summary>Asks the backend for the player's own profile, past (and refreshing) any cached one.</summary>
    Observable<IPlayerProfileDto> GetProfileIgnoreCache();
}
