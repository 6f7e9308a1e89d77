using Brasserio.Packages.Injection;

namespace Brasserio.Features.Profiling;

/// <summary>Measures the game scope's initialization between a first and a last initializable.</summary>
public sealed class LoadingTimeProfiler : ILoadingTimeProfiler
{
    private readonly TimeProvider _clock;
    private long _startedAt;

    public LoadingTimeProfiler(TimeProvider clock) => _clock = clock;

    public TimeSpan? LastInitDuration { get; private set; }

    private void Start() => _startedAt = _clock.GetTimestamp();

    private void End() => LastInitDuration = _clock.GetElapsedTime(_startedAt);

    public sealed class StartInitMarker(LoadingTimeProfiler profiler) : IInitializable
    {
        public const int Priority = -1000;

        public void Initialize() => profiler.Start();
    }

    public sealed class EndInitMarker(LoadingTimeProfiler profiler) : IInitializable
    {
        public const int Priority = 1000;

        public void Initialize() => profiler.End();
    }
}
