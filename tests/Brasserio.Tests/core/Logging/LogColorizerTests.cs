/*
 * Checks which words LogColorizer.Colorize wraps in colour tags, where a word has to begin and end
 * for that, and from what length a text is left alone. The expected strings spell out the complete
 * output, so text around a match must come through unchanged. The last test pins the keyword table
 * itself, both its order and its final colour.
 */
using Brasserio.Packages.Logging;

namespace Brasserio.Tests.Core.Logging;

public class LogColorizerTests
{
    /// <summary>
    /// Matching ignores case but keeps the spelling found, as TRUE shows. Timeout, Adsense and
    /// Friends contain a keyword yet stay plain because the word runs on.
    /// </summary>
    [Theory]
    [InlineData("Timeout after 5s", "Timeout after 5s")]
    [InlineData("Adsense ready", "Adsense ready")]
    [InlineData("TRUE", "<color=#26ca07>TRUE</color>")]
    [InlineData("the time is up", "the <color=#3fab5b>time</color> is up")]
    [InlineData("false or false", "<color=#ca1407>false</color> or <color=#ca1407>false</color>")]
    [InlineData("[DataPlatform] sent", "[<color=#e17a14>DataPlatform</color>] sent")]
    [InlineData("Friend Friends", "<color=#e2c16f>Friend</color> Friends")]
    [InlineData("fatal: Savegame", "<color=#fa2e39>fatal</color>: <color=#dbe203>Savegame</color>")]
    public void Known_words_are_coloured_only_as_whole_words(string text, string expected) =>
        Assert.Equal(expected, LogColorizer.Colorize(text));

    /// <summary>
    /// The three names share one table entry, joined by bars without a group, so the leading word
    /// edge applies to AppsFlyer alone and the trailing one to Helpshift alone. OneSignal has
    /// neither and matches inside MyOneSignalSdk. Grouping the names would change these results.
    /// </summary>
    [Theory]
    [InlineData("AppsFlyer", "<color=#841fe5>AppsFlyer</color>")]
    [InlineData("xAppsFlyer", "xAppsFlyer")]
    [InlineData("AppsFlyerX", "<color=#841fe5>AppsFlyer</color>X")]
    [InlineData("MyOneSignalSdk", "My<color=#841fe5>OneSignal</color>Sdk")]
    [InlineData("Helpshiftx", "Helpshiftx")]
    [InlineData("xHelpshift", "x<color=#841fe5>Helpshift</color>")]
    public void The_sdk_alternation_binds_its_word_edges_only_at_its_ends(string text, string expected) =>
        Assert.Equal(expected, LogColorizer.Colorize(text));

    [Fact]
    public void Texts_up_to_the_limit_are_coloured_and_longer_ones_are_not()
    {
        // The four subtracted characters are the length of "true", so this text is exactly as long
        // as the limit and the next one is a single character longer.
        var atLimit = "true" + new string(' ', LogColorizer.K_maxColorizeLogLength - 4);
        var overLimit = atLimit + " ";

        Assert.StartsWith("<color=#26ca07>true</color>", LogColorizer.Colorize(atLimit));
        // Same demands the very string passed in, not merely an equal one.
        Assert.Same(overLimit, LogColorizer.Colorize(overLimit));
    }

    [Fact]
    public void Every_keyword_keeps_its_table_place_and_colour()
    {
        Assert.Equal(
            new[] { "true", "false", "DataPlatform", "Ads", "IAP", "Savegame", "Time", "Cloud", "Friend", "AppsFlyer|OneSignal|Helpshift", "Fatal" },
            LogColorizer.KeywordColors.Select(entry => entry.Key));
        Assert.Equal("#fa2e39", LogColorizer.KeywordColors[^1].Value);
    }
}
