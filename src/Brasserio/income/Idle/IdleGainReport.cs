/*
 * Formats a total, a daily figure and the current rate of each provider for debugging, either as
 * semicolon-separated lines or as readable text; it keeps no state.
 */
using System.Globalization;
using System.Text;

namespace Brasserio.Features.Idle;

/// <summary>The debug figures of a sum of idle rates: a CSV of two lines and a text for the log.</summary>
public static class IdleGainReport
{
    public static string ToCsv(string totalField, double total, double daily, IReadOnlyList<IIdleGainPerSecondProvider> providers)
    {
        var header = new StringBuilder(totalField).Append(";DailyIncome");
        var row = new StringBuilder(Number(total)).Append(';').Append(Number(daily));
        foreach (var provider in providers)
        {
            // Header and row grow in the same pass, which keeps each rate under its provider's
            // type name.
            header.Append(';').Append(provider.GetType().Name);
            row.Append(';').Append(Number(provider.IdleGainPerSecond.CurrentValue));
        }
        return header + Environment.NewLine + row;
    }

    public static string ToText(string title, double total, double daily, IReadOnlyList<IIdleGainPerSecondProvider> providers)
    {
        var text = new StringBuilder()
            .AppendLine(title)
            .AppendLine(string.Format(CultureInfo.InvariantCulture, "Total Idle $/s: \t\t {0:N3}", total))
            .AppendLine(string.Format(CultureInfo.InvariantCulture, "Daily Income : \t\t {0:N3}", daily))
            .AppendLine();
        foreach (var provider in providers)
            text.AppendLine(string.Format(CultureInfo.InvariantCulture, "{0} $/s: \t {1:N3}", provider.GetType().Name, provider.IdleGainPerSecond.CurrentValue));
        return text.ToString();
    }

    /// <summary>
    /// The invariant culture writes 1234.5 as 1,234.500 on any machine, and its commas do not clash
    /// with the semicolon separator.
    /// </summary>
    private static string Number(double value) => value.ToString("N3", CultureInfo.InvariantCulture);
}
