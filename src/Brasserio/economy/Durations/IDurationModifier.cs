using Brasserio.Features.Durations.Persistence;

namespace Brasserio.Features.Durations;

public interface IDurationModifier : IDurationProvider
{
    void StartAtUtc(DateTime startAtUtc, double seconds);
    void StartNowUtc(double seconds);

    /// <summary>Ends the window now; the start stays.</summary>
    void Skip();

    void Reset();

    /// <summary>Lengthens a running window, or starts a new one from now.</summary>
    void ExtendBySeconds(double seconds);

    void SetPersistence(IDurationPersistence persistence);

    /// <summary>
    /// For a window only ever started from now: never more than this is left. A clock put back would stretch it past
    /// its length, so such a window is cut to end this far from now.
    /// </summary>
    void LimitRemainingTo(double seconds);

    /// <summary>
    /// A saved start may lie this far ahead of now (a cooldown that follows a running phase). Any further, and the window
    /// is taken as stamped by a clock since put back and moved to start this far from now. Called right after creation.
    /// </summary>
    void AllowStartAheadBy(double seconds);

    /// <summary>
    /// The window's times are dates on the calendar, not a length of time started from a moment: a clock put back
    /// leaves them where they are. Called right after creation.
    /// </summary>
    void KeepToTheCalendar();
}
