/*
 * Pins percentages, offline times, boosts, restaurant descriptions, star counts and small labels.
 * Most tests compare the returned text, in which a term appears as its bracketed key; the others
 * call a method and read from Terms what it passed on. Factors are relative to 1, so 1.25 means 25
 * percent more, and times are given in seconds. The culture set by CatalogueFixture writes
 * decimals with a comma, so an expected "12.35" also proves that numbers ignore the machine.
 */
using Brasserio.Features.IapPackages;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Stars;
using Brasserio.Services.Localization;
using Brasserio.Services.TextMarkup;
using Brasserio.Tests.App.Localization;

namespace Brasserio.Tests.Texts.Percent;

public class PercentTextsTests : CatalogueFixture
{
    /// <summary>
    /// The forms differ in sign and rounding. "Plus" puts a plus before the signed change, so 0.8
    /// gives "+-20%"; the absolute form drops the sign and gives "+20%". The minified form keeps
    /// two decimals at most: 1.12345 is 12.345 percent and shows as "+12.35%". "Number" takes a
    /// percentage and not a factor, so 25 stays 25.
    /// </summary>
    [Theory]
    [InlineData("Plus", 1.5, "+50%")]
    [InlineData("Plus", 1.1, "+10%")]
    [InlineData("Plus", 0.8, "+-20%")]
    [InlineData("MinifiedPlus", 1.12345, "+12.35%")]
    [InlineData("MinifiedPlusAbsolute", 0.8, "+20%")]
    [InlineData("MinifiedMinus", 0.8, "-20%")]
    [InlineData("MinifiedMinus", 0.93, "-7%")]
    [InlineData("Number", 25, "+25%")]
    public void Percentages_of_factors_have_their_exact_form(string form, double value, string expected)
    {
        // The last arm serves "Number" and also any name not listed, so a new form needs an arm of
        // its own above it.
        var text = form switch
        {
            "Plus" => LocalizationService.PlusPercentFactor(value),
            "MinifiedPlus" => LocalizationService.MinifiedPlusPercentFactor(value),
            "MinifiedPlusAbsolute" => LocalizationService.MinifiedPlusPercentAbsoluteFactor(value),
            "MinifiedMinus" => LocalizationService.MinifiedMinusPercentFactor(value),
            _ => LocalizationService.PlusPercentNumber(value),
        };
        Assert.Equal(expected, text);
    }

    [Fact]
    public void The_current_boost_passes_its_percentage_without_noise()
    {
        // A real format is needed to see the number in the text. In doubles, (1.1 - 1) * 100 comes
        // to 10.000000000000009, and the service must clear that remainder before passing the
        // value.
        Terms.Answer("CurrentBoostPlusPercentage", "Current boost: +{0}%");
        Assert.Equal("Current boost: +10%", LocalizationService.CurrentBoostPlusPercentage(1.1));
    }

    [Fact]
    public void The_inactive_label_is_upper_cased_with_its_colour()
    {
        // Upper-casing is applied to the finished markup, which is why the tag name changes along
        // with the label.
        Assert.Equal("<COLOR=#F88940>[INACTIVE]</COLOR>", LocalizationService.InactiveColoredCapitalized());
    }

    /// <summary>
    /// 93,900 seconds are one day (86,400) plus 7,500, which is 2 hours and 5 minutes. Days
    /// disappear when zero, but hours stay, and minutes keep two digits.
    /// </summary>
    [Theory]
    [InlineData(93_900d, "1d 2h 05m")]
    [InlineData(7_500d, "2h 05m")]
    [InlineData(0d, "0h 00m")]
    public void An_offline_time_shows_its_days_hours_and_minutes(double seconds, string time)
    {
        LocalizationService.OfflineTime(seconds);
        Assert.Equal([InLineSprite.Clock, time], Terms.ValuesOf("OfflineTime"));
    }

    [Fact]
    public void A_limited_offline_time_shows_the_limit_in_red()
    {
        LocalizationService.OfflineTimeLimited(86_400);
        // Two lookups are nested: the Limit term takes the time "1d", and its coloured result then
        // fills the time's place in OfflineTime.
        Assert.Equal([InLineSprite.Clock, "<color=#E83B3B>[Limit]</color>"], Terms.ValuesOf("OfflineTime"));
        Assert.Equal(["1d"], Terms.ValuesOf("Limit"));
    }

    [Fact]
    public void Offline_time_bonuses_have_their_exact_markup()
    {
        // 9,000 seconds are two and a half hours, and the text counts whole hours, so PlusAmount
        // receives 2.
        var text = LocalizationService.ColoredInlineClockPlusHoursOfflineTime(9_000);
        Assert.Equal(InLineSprite.Clock + "<color=#7484FF>[PlusAmount]</color><color=#7484FF>h</color> [OfflineTimeLabel]", text);
        Assert.Equal([2], Terms.ValuesOf("PlusAmount"));

        // Emptying the list makes positions 0 and 1 stand for the two calls below, which differ
        // only in having the clock sprite or an empty first value.
        Terms.Requests.Clear();
        LocalizationService.InlineClockPlusOfflineTimeHours(7200);
        LocalizationService.PlusOfflineTime(7200);
        Assert.Equal([InLineSprite.Clock, "2h"], Terms.Requests[0].Values);
        Assert.Equal(["", "2h"], Terms.Requests[1].Values);
    }

    [Fact]
    public void Profit_boost_lines_put_the_percentage_between_the_cash_icon_and_the_label()
    {
        Assert.Equal(Markup("CASH+25% [ProfitBoosts]"), LocalizationService.CashPlusPercentProfitBoost(1.25));
        // The colour covers the percentage alone; the cash icon and the label stay outside the
        // tag.
        Assert.Equal(Markup("CASH<color=#20C944>+25%</color> [ProfitBoosts]"), LocalizationService.ColoredCashPlusPercentProfitBoost(1.25));
    }

    /// <summary>
    /// A factor of 1.0 means no boost and 0 seconds means no away time. Each part appears only when
    /// present, and the line break only when both do, so an empty pack gives an empty text.
    /// </summary>
    [Theory]
    [InlineData(1.5, 7200, "CASH+50% [ProfitBoosts]\n[PlusOfflineTime]")]
    [InlineData(1.0, 7200, "[PlusOfflineTime]")]
    [InlineData(1.5, 0, "CASH+50% [ProfitBoosts]")]
    [InlineData(1.0, 0, "")]
    public void A_combo_pack_describes_only_the_boost_and_away_time_it_holds(double factor, double seconds, string expected) =>
        Assert.Equal(Markup(expected), LocalizationService.ComboPackDescription(factor, seconds, []));

    [Fact]
    public void Only_a_combo_pack_that_takes_the_adverts_away_says_so_on_its_banner()
    {
        Assert.Equal("[IapPackageTitleNoAds]", LocalizationService.ComboPackRewardBanner(holdsNoAds: true));
        Assert.Equal("", LocalizationService.ComboPackRewardBanner(holdsNoAds: false));
    }

    /// <summary>
    /// Alpine's key is the odd one out: it says SnowyPeaks and does not follow the member name.
    /// </summary>
    [Theory]
    [InlineData(RestaurantId.Diner, "DinerRestaurantDescription")]
    [InlineData(RestaurantId.Chinese, "ChineseRestaurantDescription")]
    [InlineData(RestaurantId.Alpine, "SnowyPeaksRestaurantDescription")]
    [InlineData(RestaurantId.GreekTaverna, "GreekTavernaRestaurantDescription")]
    [InlineData(RestaurantId.SakuraSprings, "SakuraSpringsRestaurantDescription")]
    [InlineData(RestaurantId.AzureOasis, "AzureOasisRestaurantDescription")]
    public void Regular_restaurants_have_a_description(RestaurantId restaurant, string key) =>
        Assert.Equal("[" + key + "]", LocalizationService.RestaurantDescription(restaurant));

    [Fact]
    public void The_event_and_chain_restaurants_have_no_description_here()
    {
        // Event fails with a different exception type from the chain restaurants, and its message
        // names the method to call instead.
        Assert.Equal("Use EventRestaurantDescription",
            Assert.Throws<InvalidOperationException>(() => LocalizationService.RestaurantDescription(RestaurantId.Event)).Message);
        var chain = Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.RestaurantDescription(RestaurantId.RC_City_1));
        // Comparing tuples checks the parameter and the offending value together; the cast to
        // object matches the type of ActualValue.
        Assert.Equal(("restaurantId", (object)RestaurantId.RC_City_1), (chain.ParamName, chain.ActualValue));
    }

    [Theory]
    [InlineData(StarsTier.Tier0, "StarFullHUD_Bronze")]
    [InlineData(StarsTier.Tier3, "StarFullHUDIcon_Diamond")]
    public void Star_counts_carry_the_star_of_their_tier(StarsTier tier, string sprite)
    {
        LocalizationService.NeedsStarsAmount(12, tier);
        LocalizationService.TotalStarsAmount(30, tier);
        // The tier is turned into its sprite before the lookup, so the term gets a sprite and a
        // count. The rows cover the lowest and the highest tier, and the cast value 4 must fail.
        Assert.Equal([InLineSprite.GetInLineSprite(sprite), 12], Terms.ValuesOf("MinimumStars"));
        Assert.Equal([InLineSprite.GetInLineSprite(sprite), 30], Terms.ValuesOf("TotalStars"));
        Assert.Equal("starsTier", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.NeedsStarsAmount(1, (StarsTier)4)).ParamName);
    }

    [Fact]
    public void Small_labels_have_their_exact_markup()
    {
        Assert.Equal(InLineSprite.ActiveRestaurant + "[Active]", LocalizationService.ActiveRestaurant());
        LocalizationService.Owned();
        Assert.Equal([InLineSprite.CheckWhite], Terms.ValuesOf("Owned"));
        LocalizationService.RateUsReward(50);
        // Here icon and amount are joined into one value, whereas PlusGemsAmount below passes them
        // separately and the amount as a double.
        Assert.Equal([InLineSprite.Gem + "50"], Terms.ValuesOf("RateUsReward"));
        LocalizationService.PlusGemsAmount(25);
        Assert.Equal([InLineSprite.Gem, 25d], Terms.ValuesOf("PlusGemAmount"));
    }
}
