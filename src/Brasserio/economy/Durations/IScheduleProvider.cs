/*
 * Adds the start and end times of a window to its running state.
 */
using R3;

namespace Brasserio.Features.Durations;

public interface IScheduleProvider : ITimerProvider
{
    ReadOnlyReactiveProperty<DateTime> StartsAt { get; }
    ReadOnlyReactiveProperty<DateTime> EndsAt { get; }
}
