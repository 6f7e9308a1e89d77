using R3;

namespace Brasserio.Packages.Countdown;

/// <summary>A countdown to an end time that stays in step with the wall clock.</summary>
public interface ISyncedCountdownTimer
{
    /// <summary>UTC; the minimum date-time while no countdown runs.</summary>
    DateTime StartTimestamp { get; }

    /// <summary>UTC; the minimum date-time while no countdown runs.</summary>
    DateTime EndTimestamp { get; }

    /// <summary>How often the time left is recomputed; applies to countdowns started after it is set.</summary>
    TimeSpan RefreshInterval { get; set; }

    /// <summary>Whole seconds left, rounded up.</summary>
    ReadOnlyReactiveProperty<long> SecondsLeft { get; }

    ReadOnlyReactiveProperty<bool> IsExpired { get; }

    void StartFromNow(DateTime endTimestamp);

    void StartFromNow(long endInSecondsFromNow);

    /// <summary>Replaces any running countdown; a start after the end is ignored.</summary>
    void Start(DateTime startTimestamp, DateTime endTimestamp);
}
