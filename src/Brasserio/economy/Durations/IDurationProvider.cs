/*
 * Adds a window's length, progress and state to its schedule.
 */
using R3;

namespace Brasserio.Features.Durations;

public interface IDurationProvider : IScheduleProvider
{
    ReadOnlyReactiveProperty<double> StartsInSeconds { get; }
    /// <summary>
    /// True when a window with a length has no time left; a reset window does not count.
    /// </summary>
    ReadOnlyReactiveProperty<bool> IsCompleted { get; }
    ReadOnlyReactiveProperty<bool> IsReset { get; }
    ReadOnlyReactiveProperty<double> DurationSeconds { get; }
    /// <summary>
    /// With 15 of 60 seconds left this is 0.75; a window without length gives 0.
    /// </summary>
    ReadOnlyReactiveProperty<float> Progress { get; }
}
