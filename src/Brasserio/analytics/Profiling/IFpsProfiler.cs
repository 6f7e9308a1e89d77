namespace Brasserio.Features.Profiling;

/// <summary>The frame rate of roughly the last minute, in whole frames per second; all 0 before the first measurement.</summary>
public interface IFpsProfiler
{
    int CurrentFps { get; }
    int MinFps { get; }
    int MaxFps { get; }
    int AverageFps { get; }
}
