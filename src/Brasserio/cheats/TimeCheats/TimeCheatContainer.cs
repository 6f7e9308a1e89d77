/*
 * Moves the UTC and client clocks by giving the debug time service an offset in seconds. Both take
 * their target from the same five date and time properties, which TryTarget checks and joins into
 * one value. An invalid target is logged and leaves the offset alone, while the reset commands set
 * it to zero without looking at the target.
 */
using System.ComponentModel;
using System.Globalization;
using Brasserio.Engine.Logging;
using Brasserio.Features.Cheats;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Time;

namespace Brasserio.Features.TimeCheats;

/// <summary>Shifts the real-world clocks the game reads, UTC and the machine's local time, to a target date and time.</summary>
[Category("Time")]
public sealed class TimeCheatContainer : AbstractCheatContainer
{
    private readonly IDebugTimeService _debugTime;
    private readonly ITimeService _time;
    private readonly IEngineLog _log;

    public TimeCheatContainer(IDisposer disposer, IDebugTimeService debugTime, ITimeService time, IEngineLog log) : base(disposer)
    {
        _debugTime = debugTime;
        _time = time;
        _log = log;
        // The fields start from the client clock as it reads at construction and do not follow it
        // afterwards. SetUtc later takes the same numbers as UTC, without converting them.
        var now = time.ClientNow;
        (DebugNowYear, DebugNowMonth, DebugNowDay, DebugNowHour, DebugNowMinute) = (now.Year, now.Month, now.Day, now.Hour, now.Minute);
    }

    [Sort(10), DisplayName("Year"), NumberRange(2000, 2050), Increment(1)]
    public int DebugNowYear { get; set; }

    [Sort(11), DisplayName("Month"), NumberRange(1, 12), Increment(1)]
    public int DebugNowMonth { get; set; }

    /// <summary>
    /// The range allows 31 in every month; whether the day exists in the chosen month is settled in
    /// TryTarget.
    /// </summary>
    [Sort(12), DisplayName("Day"), NumberRange(1, 31), Increment(1)]
    public int DebugNowDay { get; set; }

    [Sort(13), DisplayName("Hour"), NumberRange(0, 23), Increment(1)]
    public int DebugNowHour { get; set; }

    [Sort(14), DisplayName("Minute"), NumberRange(0, 59), Increment(1)]
    public int DebugNowMinute { get; set; }

    [Sort(20), DisplayName("Set UTC Time")]
    public void SetUtcDebugNow() => SetUtc();

    [Sort(21), DisplayName("Set Client Time")]
    public void SetClientDebugNow() => SetClient();

    [Sort(21), DisplayName("Set All Times")]
    public void SetAllDebugNow()
    {
        // Both clocks share one target, so a date refused for UTC would be refused for the client
        // too; stopping here logs the error once.
        if (SetUtc()) SetClient();
    }

    [Sort(30), DisplayName("Reset UTC")]
    public void ResetUtc() => _debugTime.SetUtcOffset(0);

    [Sort(31), DisplayName("Reset Client")]
    public void ResetClient() => _debugTime.SetClientOffset(0);

    [Sort(32), DisplayName("Reset All")]
    public void ResetAll()
    {
        ResetUtc();
        ResetClient();
    }

    // The offset is worked out from the clock without one, so setting the same target twice gives the same offset.
    private bool SetUtc()
    {
        if (!TryTarget("UTC", out var target)) return false;
        _debugTime.SetUtcOffset(0);
        // With the real clock at 10:00 and a target of 12:00 this gives 7200. Had an earlier
        // offset of 3600 been left in, the clock would read 11:00 and the result would be only
        // 3600.
        _debugTime.SetUtcOffset((target - _time.UtcNow).TotalSeconds);
        return true;
    }

    private bool SetClient()
    {
        if (!TryTarget("client", out var target)) return false;
        // Cleared first for the same reason as in SetUtc, and only once the target has proved
        // valid.
        _debugTime.SetClientOffset(0);
        _debugTime.SetClientOffset((target - _time.ClientNow).TotalSeconds);
        return true;
    }

    // A date that does not exist leaves the clock as it was and says why, instead of setting it back to the machine's.
    private bool TryTarget(string clock, out DateTime target)
    {
        target = default;
        // The year and month tests must stay ahead of DaysInMonth, which throws outside 1 to 9999
        // and 1 to 12; && stops before reaching it. For 29 February it gives 28 in 2023, so the
        // date is refused, and 29 in 2024, so it passes.
        var valid = DebugNowYear is >= 1 and <= 9999 && DebugNowMonth is >= 1 and <= 12 && DebugNowHour is >= 0 and <= 23
                    && DebugNowMinute is >= 0 and <= 59 && DebugNowDay >= 1 && DebugNowDay <= DateTime.DaysInMonth(DebugNowYear, DebugNowMonth);
        if (valid)
        {
            // Seconds are zero, so the clock is set to the start of the chosen minute.
            target = new DateTime(DebugNowYear, DebugNowMonth, DebugNowDay, DebugNowHour, DebugNowMinute, 0);
            return true;
        }
        _log.Error(string.Format(CultureInfo.InvariantCulture, "[Cheats] {0:0000}-{1:00}-{2:00} {3:00}:{4:00} is no date and time; the {5} clock keeps its offset.",
            DebugNowYear, DebugNowMonth, DebugNowDay, DebugNowHour, DebugNowMinute, clock));
        return false;
    }
}
