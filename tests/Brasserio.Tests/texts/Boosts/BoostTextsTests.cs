/*
 * Pins the texts for boosts, currency shortages, management categories and marketing campaigns.
 * Terms come back as their key in brackets, so a returned text shows the key and the markup around
 * it, but not the values handed to the term. Those are read afterwards with Terms.ValuesOf, which
 * is why several tests call the catalogue and ignore its result.
 */
using Brasserio.Features.Currencies;
using Brasserio.Features.Management;
using Brasserio.Features.Marketing;
using Brasserio.Services.Localization;
using Brasserio.Services.TextMarkup;
using Brasserio.Tests.App.Localization;

namespace Brasserio.Tests.Texts.Boosts;

public class BoostTextsTests : CatalogueFixture
{
    /// <summary>
    /// Hours are the largest unit here: 90,000 seconds are 25 hours and stay "25h" instead of
    /// turning into a day and an hour. Minutes alone keep two digits, so 300 seconds read "05m",
    /// and a part that is zero is left out, as in "1h".
    /// </summary>
    [Theory]
    [InlineData(1800d, "30m")]
    [InlineData(3600d, "1h")]
    [InlineData(5400d, "1h 30m")]
    [InlineData(90_000d, "25h")]
    [InlineData(300d, "05m")]
    public void An_advert_boost_reads_its_whole_time(double seconds, string time)
    {
        LocalizationService.AdBoostDescription(2, seconds);
        Assert.Equal([Markup("CASHx2"), time], Terms.ValuesOf("AdBoostDescription"));
    }

    /// <summary>
    /// Unlike the advert boost, this text does change to days: 86,400 seconds are 24 hours and read
    /// "1d", while 14,400 seconds are 4 hours and read "4h".
    /// </summary>
    [Theory]
    [InlineData(14_400d, "4h")]
    [InlineData(86_400d, "1d")]
    public void The_longest_boost_reads_its_hours_and_days(double seconds, string time)
    {
        LocalizationService.MaxDurationInHours(seconds);
        Assert.Equal([time], Terms.ValuesOf("MaxDuration"));
    }

    [Fact]
    public void Boost_factors_have_their_exact_markup()
    {
        // The cash factor is written straight into the markup, while the next two texts hand their
        // number to the term. That is why 3 and 2 are missing from the bracketed texts and are
        // checked through ValuesOf below.
        Assert.Equal(Markup("CASHx1.5"), LocalizationService.CashBoostFactor(1.5));
        Assert.Equal(InLineSprite.AdBoost + " [TimesProfits]", LocalizationService.AddBoostTimesProfit(3));
        Assert.Equal("[ProfitsTimes] " + InLineSprite.Check, LocalizationService.ProfitsTimesCheckmark(2));
        Assert.Equal([3], Terms.ValuesOf("TimesProfits"));
        Assert.Equal([2], Terms.ValuesOf("ProfitsTimes"));
        // Here the sprite is a value of the term, so a translation decides where it stands; in
        // AddBoostTimesProfit the code puts it in front.
        LocalizationService.WatchAd();
        Assert.Equal([InLineSprite.AdBoost], Terms.ValuesOf("WatchAd"));
    }

    [Theory]
    [InlineData(CurrencyType.Cash, "NotEnoughCash")]
    [InlineData(CurrencyType.Gems, "NotEnoughGems")]
    [InlineData(CurrencyType.CustomerPoints, "NotEnoughCustomerPoints")]
    [InlineData(CurrencyType.ChainCoins, "NotEnoughChainCoins")]
    [InlineData(CurrencyType.ManagerPoints, null)]
    public void Each_spendable_currency_has_its_shortage_text(CurrencyType currency, string? key)
    {
        // A null key marks a currency that has no shortage text and must be rejected by name.
        if (key is null)
            Assert.Equal("currencyType", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.NotEnoughCurrency(currency)).ParamName);
        else Assert.Equal("[" + key + "]", LocalizationService.NotEnoughCurrency(currency));
    }

    [Fact]
    public void Management_names_share_the_room_and_marketing_terms()
    {
        Assert.Equal("[Build]", LocalizationService.ManagementCategoryName(ManagementCategoryType.Build));
        Assert.Equal("[Staff]", LocalizationService.ManagementCategoryName(ManagementCategoryType.Staff));
        Assert.Equal("[Statistics]", LocalizationService.ManagementCategoryName(ManagementCategoryType.Statistics));
        Assert.Equal("[Marketing]", LocalizationService.ManagementCategoryName(ManagementCategoryType.MarketingCampaigns));
        // Comparing two catalogue calls, not a fixed key, ties the statistics heading to the
        // room's own name: if the room's term changes, both have to follow.
        Assert.Equal(LocalizationService.AreaNameBase(Brasserio.Features.Rooms.AreaType.Dining),
            LocalizationService.ManagementStatisticsName(ManagementStatisticsCategoryType.Dining));
        Assert.Equal("[Services]", LocalizationService.ManagementStatisticsName(ManagementStatisticsCategoryType.Services));
        // Zero is no accepted management category, so a default value fails instead of showing a
        // wrong heading.
        Assert.Equal("managementCategoryType",
            Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.ManagementCategoryName(0)).ParamName);
        Assert.Equal("managementStatisticsCategoryType",
            Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.ManagementStatisticsName((ManagementStatisticsCategoryType)2)).ParamName);
        Assert.Equal("[Table] 3", LocalizationService.Table(3));
    }

    [Theory]
    [InlineData(MarketingCampaignType.Prints, "Prints")]
    [InlineData(MarketingCampaignType.Radio, "Radio")]
    [InlineData(MarketingCampaignType.Cinema, "Cinema")]
    [InlineData(MarketingCampaignType.Internet, "Internet")]
    public void Campaigns_have_a_name_and_a_description(MarketingCampaignType type, string key)
    {
        Assert.Equal("[" + key + "]", LocalizationService.CampaignName(type));
        Assert.Equal("[" + key + "Description]", LocalizationService.CampaignDescription(type));
        // The live text has one key for all campaigns; the campaign's name is resolved first and
        // passed in as a value. For Radio the term receives "[Radio]", not the bare key.
        Assert.Equal("[LiveCampaignX]", LocalizationService.CampaignActiveName(type));
        Assert.Equal(["[" + key + "]"], Terms.ValuesOf("LiveCampaignX"));
    }

    [Fact]
    public void No_campaign_has_no_name()
    {
        Assert.Equal("type", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.CampaignName(MarketingCampaignType.None)).ParamName);
        Assert.Equal("type", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.CampaignDescription(MarketingCampaignType.None)).ParamName);
        // Only the exception type is checked here, so the argument name reported by this accessor
        // is left open.
        Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.CampaignActiveName(MarketingCampaignType.None));
    }

    [Theory]
    [InlineData(1.25, "+25.00%")]
    [InlineData(1, "+0.00%")]
    [InlineData(1.5, "+50.00%")]
    public void A_campaign_shows_its_extra_guests_in_green(double effect, string shown)
    {
        // The effect is a multiplier, and the shown figure is its part above 1 as a percentage
        // with two decimals: 1.25 gives 0.25, hence "+25.00%". An effect of exactly 1 still gets
        // its plus sign and the green colour.
        LocalizationService.CampaignSpawnEffect(effect);
        Assert.Equal([InLineSprite.Customer, "<color=#20C944>" + shown + "</color>"], Terms.ValuesOf("VisitorAmountIncrease"));
    }

    [Fact]
    public void Marketing_amounts_have_their_exact_markup()
    {
        // The expense is passed as a positive number and the text adds the minus sign in front of
        // the cash sprite; 1500 is also grouped as "1,500".
        Assert.Equal(InLineSprite.MarketingCampaign + Markup("-CASH1,500 [Marketing]"), LocalizationService.MarketingExpenses(1500));
        Assert.Equal(Markup("CASH250/h"), LocalizationService.AmountPerHour(250));
        Assert.Equal("[CampainIsLive]", LocalizationService.MarketingCampaignLive());
    }
}
