/*
 * Checks the general texts of LocalizationService: cash, power and level labels, plain terms, the
 * privacy text and the configured addresses. Some of these are put together from sprites, colours
 * and numbers alone, others are looked up in the catalogue. The inherited Terms tells the two
 * kinds apart, since it records each request with its key and values, and several tests assert
 * that a text made no request or exactly one.
 */
using Brasserio.Packages.Device;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;

namespace Brasserio.Tests.Texts.General;

public class GeneralTextsTests : CatalogueFixture
{
    /// <summary>
    /// Signed follows the amount and counts zero as a gain, hence the green +0. Positive and
    /// Negative use only the size of the amount, so -5 becomes +5 and 2,500 becomes -2,500. Above
    /// ten million the number shortens to two decimals: 12,345,678 reads 12.35M.
    /// </summary>
    [Theory]
    [InlineData("Signed", 0d, true, "<color=#20C944>CASH+0</color>")]
    [InlineData("Signed", -2500d, true, "<color=#E83B3B>CASH-2,500</color>")]
    [InlineData("Signed", 1500d, false, "CASH+1,500")]
    [InlineData("Positive", -5d, false, "CASH+5")]
    [InlineData("Positive", 5d, false, "CASH+5")]
    [InlineData("Positive", 25_000_000d, true, "<color=#20C944>CASH+25M</color>")]
    [InlineData("Negative", 2500d, false, "CASH-2,500")]
    [InlineData("Negative", -12_345_678d, true, "<color=#E83B3B>CASH-12.35M</color>")]
    public void Cash_amounts_take_their_sign_from_the_accessor_and_their_colour_from_the_switch(
        string accessor, double amount, bool colorize, string expected)
    {
        var text = accessor switch
        {
            "Signed" => LocalizationService.CashAmountWithIconSigned(amount, colorize),
            "Positive" => LocalizationService.CashAmountPositive(amount, colorize),
            _ => LocalizationService.CashAmountNegative(amount, colorize),
        };
        Assert.Equal(Markup(expected), text);
        Assert.Empty(Terms.Requests);
    }

    /// <summary>
    /// The limit itself still reads in full: exactly 10,000,000 is not shortened. Unlike the
    /// accessors above, this one adds no plus sign.
    /// </summary>
    [Theory]
    [InlineData(1_234_567d, "CASH1,234,567")]
    [InlineData(10_000_000d, "CASH10,000,000")]
    [InlineData(25_000_000d, "CASH25M")]
    public void The_minified_cash_amount_is_in_full_up_to_ten_million(double amount, string expected) =>
        Assert.Equal(Markup(expected), LocalizationService.MinifiedCashAmountWithIcon(amount));

    [Fact]
    public void Power_and_level_labels_have_their_exact_markup()
    {
        // The second number is printed as given, +12, and not as the difference of 2 from the
        // first.
        Assert.Equal(Markup("POWER10<color=#E83B3B>+12</color>"), LocalizationService.PowerWithLabelAndNextLevel(10, 12));
        Assert.Equal(Markup("POWER7"), LocalizationService.PowerWithIcon(7));
        Assert.Equal(Markup("POWER+7"), LocalizationService.PlusPowerWithIcon(7));
        Assert.Equal(Markup("POWER12.5/20"), LocalizationService.PowerOutOfMaxConsumption(12.5, 20));
        Assert.Equal("3/10", LocalizationService.XOutOfY(3, 10));
        Assert.Equal("[Level]: 3", LocalizationService.LevelColonWithLabel(3));
        Assert.Equal("[Level] 3", LocalizationService.LevelWithLabel(3));
        // Holds only if the two level labels made all the requests, so the power labels and
        // XOutOfY use no term. The zero length shows that the level is appended to the word and
        // not passed as a value.
        Assert.All(Terms.Requests, r => Assert.Equal(("Level", 0), (r.Key, r.Values.Length)));
    }

    [Fact]
    public void General_numbers_carry_no_binary_noise()
    {
        // In doubles this gives 10.000000000000009, and 0.07 * 100 gives 7.000000000000001. Both
        // must still print as 10 and 7.
        var tenPercent = (1.1 - 1) * 100;
        var sevenPercent = 0.07 * 100;
        Assert.NotEqual(10, tenPercent); // the noise this guards against
        Assert.Equal(Markup("POWER7/10"), LocalizationService.PowerOutOfMaxConsumption(sevenPercent, tenPercent));
    }

    [Theory]
    [InlineData("FeedbackEmailSubject")]
    [InlineData("FeedbackEmailBody")]
    [InlineData("Day")]
    [InlineData("SkipToMorning")]
    [InlineData("SkipToMorningPrompt")]
    [InlineData("SkipToMorningPromptFree")]
    [InlineData("SkipToMorningHeadline")]
    [InlineData("MaxLevel")]
    public void Plain_texts_ask_for_their_own_key_without_values(string accessor)
    {
        // Reflection lets one test cover all the accessors, at the price that a renamed one is
        // noticed only when the test runs.
        var text = typeof(LocalizationService).GetMethod(accessor, Type.EmptyTypes)!.Invoke(null, null);

        Assert.Equal("[" + accessor + "]", text);
        var request = Assert.Single(Terms.Requests);
        Assert.Equal((accessor, 0), (request.Key, request.Values.Length));
    }

    [Fact]
    public void Plain_texts_share_one_empty_value_list()
    {
        LocalizationService.Day();
        LocalizationService.MaxLevel();
        // Compares references, not contents: accessors without values must reuse one empty array
        // and not create a new one for each call.
        Assert.Same(Terms.Requests[0].Values, Terms.Requests[1].Values);
    }

    [Fact]
    public void The_privacy_text_links_both_pages_in_order()
    {
        var text = LocalizationService.GdprPanelContent();

        Assert.Equal("[GdprContent]", text);
        // The link labels are values of GdprContent, so they have to be resolved before it; that
        // is why the outer request sits at index 2 below.
        Assert.Equal(["PrivacyPolicy", "TermsOfUse", "GdprContent"], Terms.Keys);
        Assert.Equal(
            [
                LocalizationService.LinkTag("[PrivacyPolicy]", GameLinks.PrivacyPolicyUrl),
                LocalizationService.LinkTag("[TermsOfUse]", GameLinks.TermsOfUseUrl),
            ],
            Terms.Requests[2].Values);
    }

    [Fact]
    public void Addresses_are_configured_and_looked_up_nowhere()
    {
        Assert.Equal(GameLinks.SupportEmailAddress, LocalizationService.FeedbackEmailAddress());
        // The update button's page is the game's own, at its section on updating.
        Assert.Equal(GamePage.Section("update"), LocalizationService.GooglePlayStoreUrl());
        Assert.Empty(Terms.Requests);
    }
}
