namespace Brasserio.Features.Profiling;

public interface ILoadingTimeProfiler
{
    /// <summary>How long the last game scope took to initialize, once it has.</summary>
    TimeSpan? LastInitDuration { get; }
}
