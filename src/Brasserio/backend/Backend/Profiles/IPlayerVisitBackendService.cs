using R3;

namespace Brasserio.Services.Backend.Profiles;

public interface IPlayerVisitBackendService
{
    /// <summary>Another player to visit, neither visited yet nor a friend; fails with "Failed to find any Player" when there is none.</summary>
    Observable<IPlayerProfileDto> GetRandomPlayerDto();
}
