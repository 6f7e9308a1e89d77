using R3;

namespace Brasserio.Services.Backend;

/// <summary>This machine has no backend and so knows no profile: a fetch ends without one and callers keep what they have.</summary>
public sealed class LocalPlayerProfileBackendService : IPlayerProfileBackendService
{
    public Observable<IPlayerProfileDto> GetProfileIgnoreCache() => Observable.Empty<IPlayerProfileDto>();
}
