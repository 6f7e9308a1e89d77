using R3;

namespace Brasserio.Services.Time;

public interface ISessionService
{
    /// <summary>One event per session start; a late subscriber receives the most recent one.</summary>
    Observable<Unit> OnSessionStart { get; }
    ReadOnlyReactiveProperty<int> AppPausesSinceStart { get; }
    ReadOnlyReactiveProperty<int> CurrentSessionCount { get; }
}
