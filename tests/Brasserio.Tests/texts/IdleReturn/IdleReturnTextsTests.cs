/*
 * Checks the texts shown to a returning player: earnings and losses, the idle time and the
 * greetings. The cash lines are tested in two layers, the finished line and the cash value placed
 * inside it, because colour can be applied to either. The value is read back from the inherited
 * Terms under the key of the line.
 */
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;

namespace Brasserio.Tests.Texts.IdleReturn;

public class IdleReturnTextsTests : CatalogueFixture
{
    /// <summary>
    /// The kind of line sets the sign, not the amount: spending 1,500 or -1,500 both give
    /// CASH-1,500. Earned and Spent colour only the value. Profits, Losses and Bonus colour the
    /// whole line as well, so their value keeps a colour tag inside another.
    /// </summary>
    [Theory]
    [InlineData("Earned", 1500d, "AmountEarned", "[AmountEarned]", "<color=#20C944>CASH+1,500</color>")]
    [InlineData("EarnedPlain", 1500d, "AmountEarned", "[AmountEarned]", "CASH+1,500")]
    [InlineData("Spent", 1500d, "AmountSpent", "[AmountSpent]", "<color=#E83B3B>CASH-1,500</color>")]
    [InlineData("Spent", -1500d, "AmountSpent", "[AmountSpent]", "<color=#E83B3B>CASH-1,500</color>")]
    [InlineData("Profits", -200d, "AmountProfits", "<color=#20C944>[AmountProfits]</color>", "<color=#20C944>CASH+200</color>")]
    [InlineData("Losses", 500d, "AmountLosses", "<color=#E83B3B>[AmountLosses]</color>", "<color=#E83B3B>CASH-500</color>")]
    [InlineData("Losses", -500d, "AmountLosses", "<color=#E83B3B>[AmountLosses]</color>", "<color=#E83B3B>CASH-500</color>")]
    [InlineData("Bonus", 25_000_000d, "AmountAddedBonus", "<color=#20C944>[AmountAddedBonus]</color>", "<color=#20C944>CASH+25M</color>")]
    public void Returning_lines_take_their_sign_from_the_line_and_nest_their_colours(string line, double amount, string key,
        string expected, string value)
    {
        // The first two arms share the AmountEarned key and differ only in the colour flag. Bonus
        // falls to the last arm, as would any misspelt line name.
        var text = line switch
        {
            "Earned" => LocalizationService.AmountEarnedCash(amount, true),
            "EarnedPlain" => LocalizationService.AmountEarnedCash(amount, false),
            "Spent" => LocalizationService.AmountSpentCash(amount),
            "Profits" => LocalizationService.AmountProfitsCash(amount),
            "Losses" => LocalizationService.AmountLossesCash(amount),
            _ => LocalizationService.AmountAddedBonus(amount),
        };
        Assert.Equal(expected, text);
        Assert.Equal([Markup(value)], Terms.ValuesOf(key));
    }

    /// <summary>
    /// From one day on, three units are shown and zeros are kept: 86,400 s reads 1d 0h 00m. 93,900
    /// s is 86,400 + 7,200 + 300, so 1d 2h 05m. The event countdowns stop after two units instead.
    /// Minutes are padded to two digits, hours are not.
    /// </summary>
    [Theory]
    [InlineData(5_400d, "CLOCK1h 30m")]
    [InlineData(86_400d, "CLOCK1d 0h 00m")]
    [InlineData(93_900d, "CLOCK1d 2h 05m")]
    public void Idle_times_show_whole_days_once_they_reach_a_day(double seconds, string duration)
    {
        LocalizationService.IdleTime(seconds);
        LocalizationService.MaxIdleTime(seconds);
        Assert.Equal([Markup(duration)], Terms.ValuesOf("IdleTime"));
        Assert.Equal([Markup(duration)], Terms.ValuesOf("MaxIdleTime"));
    }

    /// <summary>
    /// Each name serves both as method and as key, so the two must be renamed together.
    /// </summary>
    [Theory]
    [InlineData("HelloAgain")]
    [InlineData("WhileYouWereAway")]
    [InlineData("LetsGo")]
    [InlineData("AllSalariesPaid")]
    [InlineData("NotAllSalariesPaid")]
    public void Greetings_are_plain_terms(string accessor) =>
        Assert.Equal("[" + accessor + "]", typeof(LocalizationService).GetMethod(accessor, Type.EmptyTypes)!.Invoke(null, null));
}
