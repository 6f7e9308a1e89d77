/*
 * The stored ends of a window, loaded by the duration model and written back on each change.
 */
using R3;

namespace Brasserio.Features.Durations.Persistence;

public interface IDurationPersistence
{
    ReactiveProperty<DateTime> StartsAt { get; }
    ReactiveProperty<DateTime> EndsAt { get; }
}
