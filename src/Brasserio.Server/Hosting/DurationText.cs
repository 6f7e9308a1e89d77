using System.Globalization;
using System.Text.RegularExpressions;

namespace Brasserio.Server.Hosting;

/// <summary>A signed duration as a command line gives it: whole numbers of days, hours, minutes and seconds ("14d", "-2d12h", "90m").</summary>
public static partial class DurationText
{
    public const string Form = "a signed duration such as 14d, -2d12h or 90m (units d, h, m, s)";

    // Beyond this no clock would be useful, and the sum cannot overflow.
    private static readonly TimeSpan Limit = TimeSpan.FromDays(100 * 366);

    [GeneratedRegex(@"^(?<sign>[+-]?)(?:(?<d>\d{1,6})d)?(?:(?<h>\d{1,7})h)?(?:(?<m>\d{1,9})m)?(?:(?<s>\d{1,10})s)?$")]
    private static partial Regex Pattern();

    /// <summary>Throws <see cref="ArgumentException"/> naming <paramref name="option"/> and the form for anything else.</summary>
    public static TimeSpan Parse(string option, string text)
    {
        var match = Pattern().Match(text);
        if (!match.Success || text.TrimStart('+', '-').Length == 0) throw new ArgumentException($"{option} takes {Form}, not '{text}'.");
        var total = TimeSpan.FromDays(Part(match, "d")) + TimeSpan.FromHours(Part(match, "h")) + TimeSpan.FromMinutes(Part(match, "m"))
            + TimeSpan.FromSeconds(Part(match, "s"));
        if (total > Limit) throw new ArgumentException($"{option} takes at most {Limit.TotalDays:0} days, not '{text}'.");
        return match.Groups["sign"].Value == "-" ? -total : total;
    }

    private static long Part(Match match, string unit) =>
        match.Groups[unit].Success ? long.Parse(match.Groups[unit].Value, CultureInfo.InvariantCulture) : 0;
}
