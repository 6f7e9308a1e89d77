/*
 * Turns seconds or a TimeSpan into short text in two passes: first it picks the units to show,
 * then it writes their values. The named variants only fix the unit range, the number of units and
 * the rounding, and every conversion ends in the TimeSpan overload. Part gives a unit's share
 * within the next larger one, while Whole gives the full total for the largest allowed unit.
 */
namespace Brasserio.Packages.Formatting;

/// <summary>Duration texts such as "1d 5m" or "2h", built from the largest allowed unit down.</summary>
public static class TimeFormatter
{
    /// <summary>Larger units have smaller values.</summary>
    public enum TimeSuffix
    {
        /// <summary>
        /// The numbers are compared and stepped through, so they must stay consecutive from the
        /// largest unit to the smallest.
        /// </summary>
        d = 0,
        h = 1,
        m = 2,
        s = 3,
    }

    /// <summary>
    /// Shows a single unit: 5400 seconds reads 2h with rounding and 1h without.
    /// </summary>
    public static string ConvertTimeToShortString(long seconds, bool roundLowestSuffix) =>
        ConvertTimeToString(seconds, TimeSuffix.d, TimeSuffix.s, 1, roundLowestSuffix);

    /// <summary>
    /// Shows up to three units and drops the rest: 90061 seconds reads 1d 1h 1m.
    /// </summary>
    public static string ConvertTimeToLongString(long seconds) =>
        ConvertTimeToString(seconds, TimeSuffix.d, TimeSuffix.s, 3, false);

    /// <summary>
    /// Days are folded into the hours: 90061 seconds reads 25h 1m.
    /// </summary>
    public static string ConvertTimeToStringInHoursOrLess(long seconds) =>
        ConvertTimeToString(seconds, TimeSuffix.h, TimeSuffix.s, 2, false);

    public static string ConvertTimeToString(long seconds, TimeSuffix maxSuffix, TimeSuffix minSuffix, int timeSuffixCount, bool roundLowestSuffix) =>
        ConvertTimeToString(TimeSpan.FromSeconds(seconds), maxSuffix, minSuffix, timeSuffixCount, roundLowestSuffix);

    public static string ConvertTimeToString(double seconds, TimeSuffix maxSuffix, TimeSuffix minSuffix) =>
        ConvertTimeToString(TimeSpan.FromSeconds(seconds), maxSuffix, minSuffix, 2, false);

    public static string ConvertTimeToString(TimeSpan span, TimeSuffix maxSuffix, TimeSuffix minSuffix, int timeSuffixCount, bool roundLowestSuffix)
    {
        CheckUnit(maxSuffix, nameof(maxSuffix));
        CheckUnit(minSuffix, nameof(minSuffix));
        var taken = new List<TimeSuffix>(4);
        for (var unit = TimeSuffix.d; unit <= TimeSuffix.s; unit++)
        {
            // The second test keeps a largest unit whose own part is zero: exactly 24 hours has an
            // hour part of 0 but 24 whole hours.
            var candidate = Part(span, unit) >= 1 || (unit == maxSuffix && Whole(span, unit) >= 1);
            // Zero units are skipped without using up the count, so a day and five minutes with
            // two units reads 1d 5m.
            if (candidate && maxSuffix <= unit && unit <= minSuffix && taken.Count < timeSuffixCount)
                taken.Add(unit);
        }

        if (taken.Count == 0)
        {
            // A span shorter than the smallest allowed unit reads as zero of that unit (or one, when
            // rounding up) instead of failing the text of a countdown that is about to end.
            taken.Add(span.Seconds == 0 ? TimeSuffix.s : minSuffix);
        }

        // The list has at least one entry by now and was filled from large to small, so its last
        // entry is the smallest unit shown.
        var lowest = taken[^1];
        var text = new System.Text.StringBuilder();
        foreach (var unit in taken)
        {
            var value = unit == maxSuffix ? Whole(span, unit) : Part(span, unit);
            // Rounds up when any smaller unit is left over; exactly 3600 seconds stays 1h, one
            // second more gives 2h.
            if (roundLowestSuffix && unit == lowest && HasSmallerPart(span, unit))
                value++;
            if (text.Length > 0) text.Append(' ');
            text.Append(value.ToString(NumberFormatter.Culture)).Append(GetSuffixText(unit));
        }
        return text.ToString();
    }

    public static string GetSuffixText(TimeSuffix suffix) => suffix switch
    {
        TimeSuffix.d => "d",
        TimeSuffix.h => "h",
        TimeSuffix.m => "m",
        TimeSuffix.s => "s",
        _ => throw new ArgumentOutOfRangeException(nameof(suffix), suffix, "Not a time unit."),
    };

    private static void CheckUnit(TimeSuffix unit, string parameterName)
    {
        if (unit is < TimeSuffix.d or > TimeSuffix.s)
            throw new ArgumentOutOfRangeException(parameterName, unit, "Not a time unit.");
    }

    private static long Part(TimeSpan span, TimeSuffix unit) => unit switch
    {
        TimeSuffix.d => span.Days,
        TimeSuffix.h => span.Hours,
        TimeSuffix.m => span.Minutes,
        TimeSuffix.s => span.Seconds,
        _ => throw new ArgumentOutOfRangeException("suffix", unit, "Not a time unit."),
    };

    /// <summary>
    /// Fractions are cut off, so 5400 seconds is 1 whole hour or 90 whole minutes.
    /// </summary>
    private static long Whole(TimeSpan span, TimeSuffix unit) => unit switch
    {
        TimeSuffix.d => span.Days,
        TimeSuffix.h => (long)span.TotalHours,
        TimeSuffix.m => (long)span.TotalMinutes,
        TimeSuffix.s => (long)span.TotalSeconds,
        _ => throw new ArgumentOutOfRangeException("suffix", unit, "Not a time unit."),
    };

    /// <summary>
    /// Looks only at units down to seconds, so leftover milliseconds do not cause rounding, and for
    /// seconds the result is false.
    /// </summary>
    private static bool HasSmallerPart(TimeSpan span, TimeSuffix unit)
    {
        for (var smaller = unit + 1; smaller <= TimeSuffix.s; smaller++)
            if (Part(span, smaller) >= 1) return true;
        return false;
    }
}
