/*
 * Checks the texts LocalizationService makes: formatted terms, clock times, durations, season
 * dates and language names. The service is static, so the constructor resets it and initializes it
 * with a fake language source, fake terms and a recording logger, and Dispose resets it again. A
 * test adds the terms it needs, may switch the language through the fake, and then compares the
 * service's text. Several tests also compare references or allocated bytes, because repeated texts
 * are expected to be reused until the shown value or the language changes.
 */
using System.Globalization;
using Brasserio.Services.Localization;
using Brasserio.Services.TextMarkup;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.App.Localization;

public class LocalizationServiceTests : IDisposable
{
    private readonly FakeLanguageService _language = new();
    private readonly FakeTerms _terms = new();
    private readonly RecordingLogger _logger = new();
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the culture from before
    /// the test changed it.
    /// </summary>
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    /// <summary>
    /// Reset comes before Initialize so that no earlier state is left. Terms can be added after
    /// Initialize, here and in the tests, because the fake looks in its dictionary at every call.
    /// </summary>
    public LocalizationServiceTests()
    {
        // Keeps number formatting independent of the machine; a culture with a decimal comma could
        // turn "1.5s" into "1,5s".
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        LocalizationService.ResetForTests();
        LocalizationService.Initialize(_language, _terms, _logger);
        _terms.Add(Language.English, "SuffixSeconds", "s");
        _terms.Add(Language.English, "SuffixMinutes", "m");
        _terms.Add(Language.English, "SuffixHours", "h");
        _terms.Add(Language.English, "SuffixDays", "d");
        _terms.Add(Language.English, "AM", "am");
        _terms.Add(Language.English, "PM", "pm");
    }

    /// <summary>
    /// Puts back both things the constructor changed outside this object: the service's state and
    /// the thread's culture.
    /// </summary>
    public void Dispose()
    {
        LocalizationService.ResetForTests();
        CultureInfo.CurrentCulture = _culture;
    }

    private sealed class FakeLanguageService : ILanguageService
    {
        private readonly ReactiveProperty<Language> _current = new(Language.English);
        public Language DefaultLanguage => Language.English;
        public ReadOnlyReactiveProperty<Language> CurrentLanguage => _current;
        public string GetDeviceIsoLanguageCode() => "en-GB";
        /// <summary>
        /// Sets the value in memory only, which is enough to make the service see another current
        /// language.
        /// </summary>
        public void SetLanguage(Language language) => _current.Value = language;
    }

    // Falls back on English like the real term source, so the service's own rules are what is tested here.
    private sealed class FakeTerms : ILocalizationData
    {
        private readonly Dictionary<(Language, string), string> _terms = new();
        public void Add(Language language, string key, string text) => _terms[(language, key)] = text;
        /// <summary>
        /// An empty text in the asked language counts as missing, and a key English lacks comes
        /// back as itself. With only the English "AM" set, asking for the German one gives "am".
        /// </summary>
        public string GetTerm(Language language, string key) =>
            _terms.TryGetValue((language, key), out var t) && t.Length > 0 ? t
            : _terms.TryGetValue((Language.English, key), out var e) ? e : key;
        /// <summary>
        /// Holds just the language's own entries, without the English fallback that GetTerm
        /// applies.
        /// </summary>
        public IReadOnlyDictionary<string, string> GetTable(Language language) =>
            _terms.Where(t => t.Key.Item1 == language).ToDictionary(t => t.Key.Item2, t => t.Value);
    }

    [Fact]
    public void A_term_is_formatted_in_the_current_language_with_doubled_braces_as_literals()
    {
        _terms.Add(Language.English, "Greeting", "Hello {0}, {{chef}}");
        _terms.Add(Language.German, "Greeting", "Hallo {0}, {{Koch}}");
        _language.SetLanguage(Language.German);

        Assert.Equal("Hallo Ada, {Koch}", LocalizationService.GetTerm("Greeting", "Ada"));
        Assert.Equal("Hello Ada, {chef}", LocalizationService.GetTerm(Language.English, "Greeting", "Ada"));
    }

    /// <summary>
    /// A stray brace makes a term unformattable even when no values are passed, so terms without
    /// placeholders are formatted too.
    /// </summary>
    [Theory]
    [InlineData("Tip {0} and {1}", new object[] { 5 })] // more placeholders than values
    [InlineData("A stray { brace", new object[0])]
    [InlineData("Closing } alone", new object[0])]
    public void A_term_that_does_not_format_is_shown_as_written_and_logged_once(string term, object[] values)
    {
        _terms.Add(Language.English, "Broken", term);

        Assert.Equal(term, LocalizationService.GetTerm("Broken", values));
        // The same broken term again: the text must stay the same, and the single error below
        // shows that the repeat is not logged.
        Assert.Equal(term, LocalizationService.GetTerm("Broken", values));

        var error = Assert.Single(_logger.Errors);
        Assert.Contains("'Broken'", error);
    }

    [Fact]
    public void A_missing_value_array_is_treated_as_no_values()
    {
        _terms.Add(Language.English, "Plain", "Open {{now}}");
        _terms.Add(Language.English, "Needs", "Seat {0}");

        // The null is passed as the params array itself, not as one null value inside it. "Plain"
        // still has its doubled braces turned into single ones.
        Assert.Equal("Open {now}", LocalizationService.GetTerm("Plain", null!));
        Assert.Equal("Seat {0}", LocalizationService.GetTerm("Needs", null!));
    }

    /// <summary>
    /// The switch covers GetTermForLanguage even though it takes a language, while the GetTerm
    /// overload that takes one still answers.
    /// </summary>
    [Fact]
    public void Switched_off_lookups_give_empty_text_while_a_named_language_still_answers()
    {
        _terms.Add(Language.English, "Yes", "Yes");
        LocalizationService.SetIsEnabled(false);

        Assert.Equal("", LocalizationService.GetTerm("Yes"));
        Assert.Equal("", LocalizationService.GetTermForLanguage(Language.English, "Yes"));
        Assert.Equal("Yes", LocalizationService.GetTerm(Language.English, "Yes"));

        LocalizationService.SetIsEnabled(true);
        Assert.Equal("Yes", LocalizationService.GetTerm("Yes"));
    }

    /// <summary>
    /// As written, the German term has 11 characters, the Russian 10 and the English 7, so German
    /// is shown although the current language is French.
    /// </summary>
    [Fact]
    public void The_longest_term_mode_picks_the_longest_language_once_per_key()
    {
        _terms.Add(Language.English, "Buy", "Buy {0}");
        _terms.Add(Language.German, "Buy", "Kaufen {0}!");
        _terms.Add(Language.Russian, "Buy", "Купить {0}"); // as long as German but later: a tie keeps German
        LocalizationService.SetUseLongestTerm(true);
        _language.SetLanguage(Language.French);

        Assert.Equal("Kaufen 1!", LocalizationService.GetTerm("Buy", 1));

        // Longer than the German term, but the key's language has been picked by the lookup above.
        // Only the pick is kept: the value is formatted anew, hence 2 in the next text.
        _terms.Add(Language.Polish, "Buy", "Kup teraz natychmiast {0}");
        Assert.Equal("Kaufen 2!", LocalizationService.GetTerm("Buy", 2));
    }

    [Theory]
    [InlineData("Seconds", 5, "05s")]
    [InlineData("Minutes", 7, "07m")]
    [InlineData("Hours", 5, "5h")]
    [InlineData("Days", 12, "12d")]
    public void Time_units_pad_seconds_and_minutes_only(string unit, int value, string expected)
    {
        // The attribute can carry only constants, so the case names the unit and the method is
        // chosen here; "Days" takes the last arm.
        var text = unit switch
        {
            "Seconds" => LocalizationService.Seconds(value),
            "Minutes" => LocalizationService.Minutes(value),
            "Hours" => LocalizationService.Hours(value),
            _ => LocalizationService.Days(value),
        };
        Assert.Equal(expected, text);
    }

    /// <summary>
    /// Hour 0 and hour 12 both read as 12 and differ only in the half of the day; 13 becomes 01,
    /// padded to two digits.
    /// </summary>
    [Theory]
    [InlineData(13, 5, "01:05 pm")]
    [InlineData(0, 30, "12:30 am")]
    [InlineData(12, 0, "12:00 pm")]
    [InlineData(11, 59, "11:59 am")]
    public void The_clock_uses_twelve_hours_and_the_day_half_term(int hours, int minutes, string expected)
    {
        var time = new TimeSpan(hours, minutes, 0);
        Assert.Equal(expected, LocalizationService.Clock(time, false));
        Assert.Equal(InLineSprite.Clock + " " + expected, LocalizationService.Clock(time, true));
    }

    /// <summary>
    /// Minutes count on past midnight and wrap by the day: 24 * 60 + 30 = 1470 is 00:30 of the
    /// second day, and 3 * 24 * 60 - 1 = 4319 is 23:59 of the third.
    /// </summary>
    [Theory]
    [InlineData(13 * 60 + 5, "01:05 pm", "13:05", "01:05 p. m.")]
    [InlineData(0, "12:00 am", "00:00", "12:00 a. m.")]
    [InlineData(24 * 60 + 30, "12:30 am", "00:30", "12:30 a. m.")] // the next day's
    [InlineData(3 * 24 * 60 - 1, "11:59 pm", "23:59", "11:59 p. m.")]
    public void The_clock_at_a_minute_reads_as_the_clock_in_the_languages_convention(int minutes, string english, string german, string latam)
    {
        _terms.Add(Language.German, "AM", "vorm.");
        _terms.Add(Language.German, "PM", "nachm.");
        _terms.Add(Language.SpanishLatam, "AM", "a. m.");
        _terms.Add(Language.SpanishLatam, "PM", "p. m.");

        Assert.Equal(english, LocalizationService.ClockAtMinute(minutes));
        // Both calls must give the same string object, so a clock that is redrawn does not make a
        // new text each time.
        Assert.Same(LocalizationService.ClockAtMinute(minutes), LocalizationService.ClockAtMinute(minutes));

        // German reads a 24-hour clock, without the halves of the day its table still holds.
        _language.SetLanguage(Language.German);
        Assert.Equal(german, LocalizationService.ClockAtMinute(minutes));
        // Ties the minute form to the TimeSpan form, so a change to the clock's convention has to
        // reach both.
        Assert.Equal(LocalizationService.Clock(TimeSpan.FromMinutes(minutes), false), LocalizationService.ClockAtMinute(minutes));

        // The same minute was already asked for in English and German; a text kept without regard
        // to the language would show up here.
        _language.SetLanguage(Language.SpanishLatam);
        Assert.Equal(latam, LocalizationService.ClockAtMinute(minutes));
    }

    /// <summary>
    /// The end passed below is 27 January at midnight, yet the text names the 26th, the last full
    /// day. The season crosses a new year, and no year is shown.
    /// </summary>
    [Theory]
    [InlineData(Language.English, "Season Dec 30 – Jan 26 is here!")]
    [InlineData(Language.German, "Saison 30. Dez. – 26. Jan. ist da!")]
    public void A_season_is_named_by_the_days_it_runs_in_the_languages_way(Language language, string expected)
    {
        _terms.Add(Language.English, "SeasonXIsHere", "Season {0} is here!");
        _terms.Add(Language.German, "SeasonXIsHere", "Saison {0} ist da!");
        _language.SetLanguage(language);

        // The end is the first moment after the season.
        var text = LocalizationService.SeasonXIsHere(new DateTime(2025, 12, 30, 0, 0, 0, DateTimeKind.Utc), new DateTime(2026, 1, 27, 0, 0, 0, DateTimeKind.Utc));

        Assert.Equal(expected, text);
    }

    /// <summary>
    /// Only the open form puts a blank between the sprite and the time, so the two expected texts
    /// differ by more than the sprite.
    /// </summary>
    [Fact]
    public void Open_hours_show_the_sun_and_a_blank_closed_hours_the_moon_without_one()
    {
        var time = new TimeSpan(20, 0, 0);
        Assert.Equal(InLineSprite.Sun + " 08:00 pm", LocalizationService.ClockOpenClose(time, true));
        Assert.Equal(InLineSprite.Moon + "08:00 pm", LocalizationService.ClockOpenClose(time, false));
    }

    /// <summary>
    /// A zero span gives an empty text. Otherwise the parts run from the largest one in use down to
    /// seconds, zeros included: 1 h 0 min 5 s becomes " 1h 00m 05s", with a leading blank.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, false, "")]
    [InlineData(0, 1, 0, 5, false, " 1h 00m 05s")]
    [InlineData(2, 0, 0, 0, false, " 2d 0h 00m 00s")]
    [InlineData(0, 0, 0, 9, true, "CLOCK 09s")]
    public void The_adaptive_duration_shows_every_part_once_the_span_is_long_enough(int d, int h, int m, int s, bool icon, string expected)
    {
        var text = LocalizationService.DurationAdaptive(new TimeSpan(d, h, m, s), icon);
        // The word CLOCK in a case is swapped for the clock sprite's text before comparing.
        Assert.Equal(expected.Replace("CLOCK", InLineSprite.Clock), text);
    }

    /// <summary>
    /// Zero parts are left out and do not use up the count: 1 d 0 h 5 min 7 s with two parts skips
    /// the hours, takes "1d" and "05m", and drops the seconds. A text that starts with hours has a
    /// leading blank, one that starts with days has none.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 5, 7, 2, "1d 05m")]
    [InlineData(1, 0, 5, 7, 1, "1d")]
    [InlineData(0, 3, 0, 7, 2, " 3h 07s")]
    [InlineData(0, 0, 0, 0, 3, "")]
    public void The_short_adaptive_duration_skips_zero_parts_and_stops_at_the_fraction_count(int d, int h, int m, int s, int fractions, string expected) =>
        Assert.Equal(expected, LocalizationService.DurationAdaptiveShort(new TimeSpan(d, h, m, s), fractions, false));

    [Fact]
    public void A_short_duration_is_written_once_per_shown_text_and_follows_the_language()
    {
        _terms.Add(Language.German, "SuffixHours", "Std");
        _terms.Add(Language.German, "SuffixMinutes", "Min");

        // Seconds past the two shown parts do not change the text, nor make a new one.
        var first = LocalizationService.DurationAdaptiveShortWithIcon(new TimeSpan(0, 2, 5, 10), 2);
        Assert.Equal(InLineSprite.Clock + " 2h 05m", first);
        // Compares references: 10 and 59 seconds past the same minute show the same two parts, so
        // the first string must come back.
        Assert.Same(first, LocalizationService.DurationAdaptiveShortWithIcon(new TimeSpan(0, 2, 5, 59), 2));
        // Parts are cut, not rounded: 4 minutes 59 seconds stays at 04m.
        Assert.Equal(InLineSprite.Clock + " 2h 04m", LocalizationService.DurationAdaptiveShortWithIcon(new TimeSpan(0, 2, 4, 59), 2));
        // The same span without the icon, and then with three parts, must get texts of their own
        // and not the one kept above.
        Assert.Equal(" 2h 05m", LocalizationService.DurationAdaptiveShort(new TimeSpan(0, 2, 5, 10), 2, false));
        Assert.Equal(InLineSprite.Clock + " 2h 05m 10s", LocalizationService.DurationAdaptiveShortWithIcon(new TimeSpan(0, 2, 5, 10), 3));

        // The span asked for next was already written in English, so its text must be made anew
        // with the German suffixes.
        _language.SetLanguage(Language.German);
        Assert.Equal(InLineSprite.Clock + " 2Std 05Min", LocalizationService.DurationAdaptiveShortWithIcon(new TimeSpan(0, 2, 5, 10), 2));
    }

    [Fact]
    public void A_countdown_asked_every_second_makes_no_garbage_once_its_texts_are_written()
    {
        // Ten minutes down to none, as a two-part countdown shows it, seconds included below the hour.
        void CountDown()
        {
            // Goes through 601 values, zero included, so both the empty text and the step from
            // minutes to seconds are covered.
            for (var seconds = 600; seconds >= 0; seconds--) LocalizationService.DurationAdaptiveShortWithIcon(seconds, 2);
        }
        // The first run writes the texts and may allocate; without it the measured run below would
        // count their making.
        CountDown();

        // Counts this thread's allocations alone, so tests running beside this one do not disturb
        // the result. Anything allocated between the two readings, even by the test itself, makes
        // it fail.
        var before = GC.GetAllocatedBytesForCurrentThread();
        CountDown();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// The largest part is not padded and the later minutes and seconds are: "5m 00s". Zero parts
    /// after the first stay, and once days are shown the seconds are dropped, as in "3d 0h 00m".
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, "0s")]
    [InlineData(0, 0, 0, 7, "7s")]
    [InlineData(0, 0, 5, 0, "5m 00s")]
    [InlineData(0, 2, 0, 9, "2h 00m 09s")]
    [InlineData(3, 0, 0, 0, "3d 0h 00m")]
    public void A_duration_with_an_icon_starts_at_its_largest_part(int d, int h, int m, int s, string expected) =>
        Assert.Equal(InLineSprite.Clock + expected, LocalizationService.DurationWithIcon(new TimeSpan(d, h, m, s)));

    [Fact]
    public void Durations_with_an_icon_have_no_blank_after_it()
    {
        var span = new TimeSpan(1, 2, 3, 4);
        Assert.Equal(InLineSprite.Clock + "1d 2h 03m", LocalizationService.DurationWithIcon(span));
        Assert.Equal(InLineSprite.Clock + "1d 2h 03m", LocalizationService.DurationShort(span.TotalSeconds));
        // 93,784 seconds less one day leaves 7,384, which is 2 h 3 min 4 s. DurationShort leaves
        // the 4 seconds out, whereas DurationWithIcon shows seconds below a day.
        Assert.Equal(InLineSprite.Clock + "2h 03m", LocalizationService.DurationShort(span.TotalSeconds - 86_400));
        Assert.Equal(InLineSprite.Clock + "1.5s", LocalizationService.DurationSecondsWithIcon(1.5));
    }

    /// <summary>
    /// Hours are cut, not rounded, so 86,399 seconds is still 23h. 93,600 seconds is 26 hours,
    /// shown as "1d 2h", and at exactly two days the zero hours are left out.
    /// </summary>
    [Theory]
    [InlineData(0, "0h")]
    [InlineData(7_200, "2h")]
    [InlineData(86_399, "23h")]
    [InlineData(86_400, "1d")]
    [InlineData(93_600, "1d 2h")]
    [InlineData(172_800, "2d")]
    public void Whole_hours_show_the_days_once_they_reach_a_day(double seconds, string expected) =>
        Assert.Equal(expected, LocalizationService.DurationHours(seconds));

    [Fact]
    public void A_language_is_displayed_with_its_own_name_and_its_name_in_the_players_language()
    {
        _terms.Add(Language.English, "LanguageDisplay", "{0} ({1})");
        _terms.Add(Language.English, "Japanese", "Japanese");
        _terms.Add(Language.Japanese, "Japanese", "日本語");
        _terms.Add(Language.German, "Japanese", "Japanisch");
        _language.SetLanguage(Language.German);

        // The first value comes from the Japanese table and the second from the German one, while
        // the pattern itself falls back on English.
        Assert.Equal("日本語 (Japanisch)", LocalizationService.LanguageDisplay(Language.Japanese));
        // A number outside the languages must be refused by name and not shown as if it were a
        // term key.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.LanguageDisplay((Language)16));
        Assert.Equal("language", error.ParamName);
    }

    [Fact]
    public void A_lookup_before_start_up_says_what_is_missing()
    {
        // Undoes the constructor's set-up, so the lookup runs as it would before Initialize.
        LocalizationService.ResetForTests();
        var error = Assert.Throws<InvalidOperationException>(() => LocalizationService.GetTerm("Yes"));
        Assert.Contains("Initialize", error.Message);
    }

    /// <summary>
    /// Lookups are switched off in this flow and the language is German, so a state shared with the
    /// other flow would show in either one's texts.
    /// </summary>
    [Fact]
    public async Task A_test_s_own_set_up_reaches_the_work_it_starts_and_no_other_test()
    {
        _terms.Add(Language.English, "Yes", "Yes");
        _terms.Add(Language.German, "Yes", "Ja");
        _language.SetLanguage(Language.German);
        LocalizationService.SetIsEnabled(false);
        // Started work takes over the flow's state. Without it this lookup would find no set-up
        // and throw; it answers although lookups are off, because it names its language.
        var started = Task.Run(() => LocalizationService.GetTerm(Language.English, "Yes"));

        // Another test's flow, set up anew while this one's stays as it is.
        var other = Task.Run(() =>
        {
            // Runs in the second task's own flow, whose fake language is English and whose lookups
            // are on, hence "Yes" there.
            LocalizationService.ResetForTests();
            var language = new FakeLanguageService();
            LocalizationService.Initialize(language, _terms);
            return LocalizationService.GetTerm("Yes");
        });

        Assert.Equal("Yes", await started);
        Assert.Equal("Yes", await other);
        // Still empty after the other flow's reset and Initialize, which shows that neither
        // reached this one.
        Assert.Equal("", LocalizationService.GetTerm("Yes"));
        LocalizationService.SetIsEnabled(true);
        Assert.Equal("Ja", LocalizationService.GetTerm("Yes"));
    }
}
