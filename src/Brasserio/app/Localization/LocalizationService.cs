using System.Globalization;
using System.Text;
using Brasserio.Packages.Logging;
using Brasserio.Services.TextMarkup;

namespace Brasserio.Services.Localization;

/// <summary>
/// Every text the player sees: looked up by key in the current language and always passed through composite
/// formatting, so terms write a literal brace doubled; numbers are written in the game's display culture.
/// The text catalogue's accessors are further parts of this class.
/// </summary>
public static partial class LocalizationService
{
    public const string TimeFormat = "{0:0.##}";

    private static readonly LocalizationState Shared = new();
    private static readonly AsyncLocal<LocalizationState?> Isolated = new();

    /// <summary>
    /// What the service was set up with. The player's game has one for the whole process; a test's game has its own,
    /// which it enters for all its work (<see cref="Enter"/>), whichever flow of work calls into it, so games side by side
    /// never see each other's texts.
    /// </summary>
    public sealed class LocalizationState
    {
        internal LocalizationState() { }

        internal readonly object Gate = new();
        internal readonly Dictionary<string, Language> LongestTermLanguageCache = new(StringComparer.Ordinal);
        internal readonly HashSet<string> ReportedFormatFailures = new(StringComparer.Ordinal);
        internal ILanguageService? LanguageService;
        internal ILocalizationData? LocalizationData;
        internal ILogger? Logger;
        internal bool IsEnabled = true;
        internal bool UseLongestTerm;
        internal ITermSource TermSource = LocalizedTermSource.Instance;
        internal ClockTexts? Clocks;
        internal DurationTexts? Durations;
    }

    /// <summary>Every minute of the day as the clock writes it, in one language over one set of terms.</summary>
    internal sealed class ClockTexts(Language language, ILocalizationData data)
    {
        public const int MinutesADay = 24 * 60;

        public readonly Language Language = language;
        public readonly ILocalizationData Data = data;
        public readonly string[] Texts = new string[MinutesADay];
    }

    /// <summary>
    /// The short durations written so far, by the parts they show, in one language over one set of terms: a countdown
    /// asks every second, and most seconds its text reads as it did the second before.
    /// </summary>
    internal sealed class DurationTexts(Language language, ILocalizationData data)
    {
        // A long run meets a few thousand distinct texts; past this the cache starts again rather than grow.
        public const int Capacity = 8192;

        public readonly Language Language = language;
        public readonly ILocalizationData Data = data;
        public readonly Dictionary<long, string> Texts = new();
    }

    private static LocalizationState State => Isolated.Value ?? Shared;

    /// <summary>
    /// The state a game being built takes: the calling flow's own if it has one (a test's), else the process's, or a
    /// fresh one for a game that must not share it (one of many in a process).
    /// </summary>
    public static LocalizationState ForGame(bool shared) => Isolated.Value ?? (shared ? Shared : new LocalizationState());

    /// <summary>
    /// Makes <paramref name="state"/> the calling flow's until the result is disposed. A no-op (no allocation) when the
    /// flow already uses it, as the player's game always does.
    /// </summary>
    public static Entered Enter(LocalizationState state)
    {
        var previous = Isolated.Value;
        if (ReferenceEquals(previous ?? Shared, state)) return default;
        Isolated.Value = state;
        return new Entered(previous, true);
    }

    public readonly struct Entered(LocalizationState? previous, bool changed) : IDisposable
    {
        public void Dispose()
        {
            if (changed) Isolated.Value = previous;
        }
    }

    public static void Initialize(ILanguageService languageService, ILocalizationData localizationData, ILogger? logger = null)
    {
        var state = State;
        lock (state.Gate)
        {
            state.LanguageService = languageService;
            state.LocalizationData = localizationData;
            state.Clocks = null;
            state.Durations = null;
            state.Logger = logger;
            state.ReportedFormatFailures.Clear();
        }
    }

    /// <summary>Whether a game root (or the consent prompt before it) has handed over its terms.</summary>
    public static bool IsInitialized => State.LocalizationData is not null;

    public static Language Language => LanguageService.CurrentLanguage.CurrentValue;

    public static string GetTerm(string key, params object?[] formatValues)
    {
        var state = State;
        if (!state.IsEnabled) return "";
        if (state.UseLongestTerm) return GetLongestTerm(key, formatValues);
        return GetTerm(Language, key, formatValues);
    }

    public static string GetTerm(Language language, string key, params object?[] formatValues) =>
        Format(key, LocalizationData.GetTerm(language, key), formatValues);

    public static string GetTermForLanguage(Language language, string key, params object?[] formatValues) =>
        State.IsEnabled ? GetTerm(language, key, formatValues) : "";

    /// <summary>Layout testing: the term in whichever language makes it longest; the choice is kept per key.</summary>
    public static string GetLongestTerm(string key, params object?[] formatValues)
    {
        Language winner;
        var state = State;
        lock (state.Gate)
        {
            if (!state.LongestTermLanguageCache.TryGetValue(key, out winner))
            {
                winner = Language.English;
                var longest = -1;
                foreach (var language in Enum.GetValues<Language>())
                {
                    var length = GetTerm(language, key, formatValues).Length;
                    if (length <= longest) continue;
                    longest = length;
                    winner = language;
                }
                state.LongestTermLanguageCache[key] = winner;
            }
        }
        return GetTerm(winner, key, formatValues);
    }

    public static void SetIsEnabled(bool isEnabled) => State.IsEnabled = isEnabled;

    public static void SetUseLongestTerm(bool useLongestTerm) => State.UseLongestTerm = useLongestTerm;

    public static string SuffixSeconds => GetTerm("SuffixSeconds");
    public static string SuffixMinutes => GetTerm("SuffixMinutes");
    public static string SuffixHours => GetTerm("SuffixHours");
    public static string SuffixDays => GetTerm("SuffixDays");
    public static string AM => GetTerm("AM");
    public static string PM => GetTerm("PM");

    public static string Seconds(int seconds) => string.Format(DisplayFormatProvider.Instance, "{0:D2}{1}", seconds, SuffixSeconds);
    public static string Minutes(int minutes) => string.Format(DisplayFormatProvider.Instance, "{0:D2}{1}", minutes, SuffixMinutes);
    public static string Hours(int hours) => string.Format(DisplayFormatProvider.Instance, "{0}{1}", hours, SuffixHours);
    public static string Days(int days) => string.Format(DisplayFormatProvider.Instance, "{0}{1}", days, SuffixDays);

    public static string SecondsFloat(float seconds) => string.Format(DisplayFormatProvider.Instance, TimeFormat, seconds) + SuffixSeconds;

    public static string Clock(TimeSpan time, bool useInlineSprite)
    {
        var text = ClockText(time);
        return useInlineSprite ? InLineSprite.Clock + " " + text : text;
    }

    public static string Clock(double seconds, bool useInlineSprite) => Clock(TimeSpan.FromSeconds(seconds), useInlineSprite);

    /// <summary>
    /// The clock at a whole minute (counted from any midnight), as <see cref="Clock(TimeSpan, bool)"/> writes it. The
    /// HUD's clock asks every game minute, so the day's texts are written once per language and kept.
    /// </summary>
    public static string ClockAtMinute(int minutes)
    {
        var state = State;
        if (!state.IsEnabled || state.UseLongestTerm) return Clock(TimeSpan.FromMinutes(minutes), false);
        var language = Language;
        var data = LocalizationData;
        var clocks = state.Clocks;
        if (clocks is null || clocks.Language != language || clocks.Data != data)
        {
            clocks = new ClockTexts(language, data);
            for (var minute = 0; minute < ClockTexts.MinutesADay; minute++) clocks.Texts[minute] = ClockText(TimeSpan.FromMinutes(minute));
            state.Clocks = clocks;
        }
        var ofDay = minutes % ClockTexts.MinutesADay;
        return clocks.Texts[ofDay < 0 ? ofDay + ClockTexts.MinutesADay : ofDay];
    }

    /// <summary>The business-hours form: the sun and a blank while open, the moon straight before the time when closed.</summary>
    public static string ClockOpenClose(TimeSpan time, bool open) =>
        open ? InLineSprite.Sun + " " + ClockText(time) : InLineSprite.Moon + ClockText(time);

    public static string ClockOpenClose(double seconds, bool open) => ClockOpenClose(TimeSpan.FromSeconds(seconds), open);

    private static string ClockText(TimeSpan time)
    {
        // Only the time of day matters; the date part is a fixed midnight so no clock is read here.
        var moment = DateTime.MinValue.Date + time;
        if (!Language.UsesTwelveHourClock()) return moment.ToString("HH:mm", CultureInfo.InvariantCulture);
        return moment.ToString("hh:mm ", CultureInfo.InvariantCulture) + (moment.Hour < 12 ? AM : PM);
    }

    /// <summary>
    /// From the largest part the span reaches, three parts at most: "1d 2h 03m", "2h 03m 04s", "3m 04s", "0s". Leading
    /// zero parts are left out, so a span of none reads as one, not "0h 00m 00s".
    /// </summary>
    public static string DurationWithIcon(TimeSpan span)
    {
        if (span < TimeSpan.Zero) span = TimeSpan.Zero;
        if (span.Days > 0) return InLineSprite.Clock + Days(span.Days) + " " + Hours(span.Hours) + " " + Minutes(span.Minutes);
        if (span.Hours > 0) return InLineSprite.Clock + Hours(span.Hours) + " " + Minutes(span.Minutes) + " " + Seconds(span.Seconds);
        var seconds = span.Minutes > 0 ? " " + Seconds(span.Seconds) : "";
        return InLineSprite.Clock + (span.Minutes > 0
            ? string.Format(DisplayFormatProvider.Instance, "{0}{1}", span.Minutes, SuffixMinutes) + seconds
            : string.Format(DisplayFormatProvider.Instance, "{0}{1}", span.Seconds, SuffixSeconds));
    }

    public static string DurationWithIcon(double seconds) => DurationWithIcon(TimeSpan.FromSeconds(seconds));

    /// <summary>Hours and minutes, with the whole days first once the span reaches a day (24 h never reads 0 h).</summary>
    public static string DurationShort(TimeSpan span) =>
        InLineSprite.Clock + (span.Days > 0 ? Days(span.Days) + " " : "") + Hours(span.Hours) + " " + Minutes(span.Minutes);

    public static string DurationShort(double seconds) => DurationShort(TimeSpan.FromSeconds(seconds));

    public static string DurationSecondsWithIcon(double seconds) => InLineSprite.Clock + SecondsFloat((float)seconds);

    /// <summary>The whole hours; from a day on the whole days and the hours left over ("1d", "1d 2h").</summary>
    public static string DurationHours(double seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        if (span.Days <= 0) return Hours(span.Hours);
        return span.Hours > 0 ? Days(span.Days) + " " + Hours(span.Hours) : Days(span.Days);
    }

    public static string DurationAdaptive(TimeSpan span, bool useIcon)
    {
        var text = new StringBuilder(useIcon ? InLineSprite.Clock : "");
        if (span.Days > 0) text.Append(' ').Append(Days(span.Days));
        if (span.TotalHours >= 1) text.Append(' ').Append(Hours(span.Hours));
        if (span.TotalMinutes >= 1) text.Append(' ').Append(Minutes(span.Minutes));
        if (span.TotalSeconds > 0) text.Append(' ').Append(Seconds(span.Seconds));
        return text.ToString();
    }

    public static string DurationAdaptive(double seconds, bool useIcon) => DurationAdaptive(TimeSpan.FromSeconds(seconds), useIcon);

    public static string DurationAdaptiveShort(TimeSpan span, int amountOfFractions, bool useIcon)
    {
        // Which parts show, and their values, are all the text depends on.
        var shown = 0;
        var count = 0;
        if (amountOfFractions >= 1 && span.Days >= 1)
        {
            shown |= 1;
            count = 1;
        }
        if (count < amountOfFractions && span.Hours >= 1)
        {
            shown |= 2;
            count++;
        }
        if (count < amountOfFractions && span.Minutes >= 1)
        {
            shown |= 4;
            count++;
        }
        if (count < amountOfFractions && span.Seconds >= 1) shown |= 8;
        var days = (shown & 1) != 0 ? span.Days : 0;
        var hours = (shown & 2) != 0 ? span.Hours : 0;
        var minutes = (shown & 4) != 0 ? span.Minutes : 0;
        var seconds = (shown & 8) != 0 ? span.Seconds : 0;

        var state = State;
        if (!state.IsEnabled || state.UseLongestTerm) return WriteDuration(shown, days, hours, minutes, seconds, useIcon);
        // One field each, side by side: the icon bit, the four shown bits, seconds and minutes (6 bits), hours (5), days.
        var key = ((long)days << 22) | ((long)hours << 17) | ((long)minutes << 11) | ((long)seconds << 5) | (long)shown << 1 | (useIcon ? 1L : 0L);
        var language = Language;
        var data = LocalizationData;
        lock (state.Gate)
        {
            var durations = state.Durations;
            if (durations is null || durations.Language != language || durations.Data != data || durations.Texts.Count >= DurationTexts.Capacity)
                state.Durations = durations = new DurationTexts(language, data);
            if (!durations.Texts.TryGetValue(key, out var text))
                durations.Texts[key] = text = WriteDuration(shown, days, hours, minutes, seconds, useIcon);
            return text;
        }
    }

    private static string WriteDuration(int shown, int days, int hours, int minutes, int seconds, bool useIcon)
    {
        var text = new StringBuilder(useIcon ? InLineSprite.Clock : "");
        if ((shown & 1) != 0) text.Append(Days(days));
        if ((shown & 2) != 0) text.Append(' ').Append(Hours(hours));
        if ((shown & 4) != 0) text.Append(' ').Append(Minutes(minutes));
        if ((shown & 8) != 0) text.Append(' ').Append(Seconds(seconds));
        return text.ToString();
    }

    public static string DurationAdaptiveShort(double seconds, int amountOfFractions, bool useIcon) =>
        DurationAdaptiveShort(TimeSpan.FromSeconds(seconds), amountOfFractions, useIcon);

    public static string DurationAdaptiveShortWithIcon(TimeSpan span, int amountOfFractions) =>
        DurationAdaptiveShort(span, amountOfFractions, true);

    public static string DurationAdaptiveShortWithIcon(double seconds, int amountOfFractions) =>
        DurationAdaptiveShort(seconds, amountOfFractions, true);

    public static string LinkTag(string text, string url) =>
        "<link=\"" + url + "\"><color=blue><u>" + text + "</color></u></link>";

    public static string WrapNoBreak(string text) => "<nobr>" + text + "</nobr>";

    // A translator's stray brace or a missing value must not take a panel down: show the term as written instead.
    private static string Format(string key, string term, object?[]? formatValues)
    {
        formatValues ??= [];
        try
        {
            return string.Format(DisplayFormatProvider.Instance, term, formatValues);
        }
        catch (FormatException e)
        {
            bool first;
            var state = State;
            lock (state.Gate) first = state.ReportedFormatFailures.Add(key);
            if (first)
                state.Logger?.Log(LogLevel.Error,
                    $"[Localization] The term '{key}' does not format with {formatValues.Length} value(s); it is shown unformatted.", e);
            return term;
        }
    }

    private static ILanguageService LanguageService =>
        State.LanguageService ?? throw new InvalidOperationException("LocalizationService is used before Initialize.");

    private static ILocalizationData LocalizationData =>
        State.LocalizationData ?? throw new InvalidOperationException("LocalizationService is used before Initialize.");

    /// <summary>
    /// For tests: the state of a fresh process, for the calling flow of work only (what it starts inherits it), so tests
    /// that set the service up differently can run side by side.
    /// </summary>
    internal static void ResetForTests() => Isolated.Value = new LocalizationState();
}
