using R3;

namespace Brasserio.Features.EventStates;

/// <summary>
/// The read side of any live event. The <c>Is…</c> flags read the clock when asked and ignore the feature's unlock;
/// <see cref="State"/> and the countdowns are the last second's tick, which honours it.
/// </summary>
public interface IEventStateProvider
{
    DateTime AnnounceAtUtc { get; }
    DateTime StartAtUtc { get; }
    DateTime EndAtUtc { get; }

    /// <summary>Announced or running.</summary>
    bool IsActive { get; }

    /// <summary>Announced and not yet started.</summary>
    bool IsAnnounced { get; }

    /// <summary>Started and not yet ended.</summary>
    bool IsRunning { get; }

    bool IsCompleted { get; }

    /// <summary>The last ticked state is announced, running or completed.</summary>
    bool IsVisibleToPlayer { get; }

    ReadOnlyReactiveProperty<EventState> State { get; }

    /// <summary>Seconds to the start, never below 0.</summary>
    ReadOnlyReactiveProperty<double> StartsInSeconds { get; }

    /// <summary>Seconds to the end, never below 0.</summary>
    ReadOnlyReactiveProperty<double> EndsInSeconds { get; }
}
