namespace Brasserio.Services.Localization;

/// <summary>How each language writes the time of day: most read a 24-hour clock, a few the two halves of the day.</summary>
public static class ClockConventions
{
    public static bool UsesTwelveHourClock(this Language language) => language is Language.English or Language.SpanishLatam;
}
