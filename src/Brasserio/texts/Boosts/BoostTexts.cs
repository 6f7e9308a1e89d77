/*
 * Supplies the texts for advert boosts, shortages, the management and marketing panels and the
 * settings. Most methods only resolve one key, so the text follows the language that Term uses.
 * The others choose a key by enum value, and throw for a value without an arm, or format a number
 * and set it into a sentence. Boost durations are given in seconds and go through HoursAndMinutes,
 * which decides which units are shown.
 */
using Brasserio.Features.Currencies;
using Brasserio.Features.Management;
using Brasserio.Features.Marketing;
using Brasserio.Packages.Extensions;
using Brasserio.Packages.ValueHelpers;
using Brasserio.Services.TextMarkup;

namespace Brasserio.Services.Localization;

/// <summary>Advert boosts, shortages, the management and marketing panels, and the settings labels.</summary>
public static partial class LocalizationService
{
    public static string On() => Term("On");

    public static string Off() => Term("Off");

    public static string NoThanks() => Term("NoThanks");

    public static string Unavailable() => Term("Unavailable");

    public static string NotAvailable() => Term("NotAvailable");

    /// <summary>
    /// The factor is written as it is, without rounding: 2 reads x2 and 2.5 keeps its decimal.
    /// </summary>
    public static string CashBoostFactor(double factor) => Pattern("{0}x{1}", InLineSprite.Cash, factor);

    /// <summary>The boost's time in hours and minutes, so a boost of an hour reads "1h", not "00m".</summary>
    public static string AdBoostDescription(double factor, double seconds) =>
        Term("AdBoostDescription", CashBoostFactor(factor), HoursAndMinutes(TimeSpan.FromSeconds(seconds)));

    /// <summary>The whole hours, and the days once the maximum reaches a day.</summary>
    public static string MaxDurationInHours(double seconds) => Term("MaxDuration", DurationHours(seconds));

    public static string WatchAd() => Term("WatchAd", InLineSprite.AdBoost);

    /// <summary>
    /// This and TimesProfits take the same number but use separate keys, because the order of
    /// number and word differs between the two and cannot be got by joining parts in every
    /// language.
    /// </summary>
    public static string ProfitsTimes(int factor) => Term("ProfitsTimes", factor);

    public static string TimesProfits(int factor) => Term("TimesProfits", factor);

    /// <summary>
    /// The icon stays outside the translated text, so translators need not repeat it.
    /// </summary>
    public static string AddBoostTimesProfit(int factor) => InLineSprite.AdBoost + " " + TimesProfits(factor);

    public static string ProfitsTimesCheckmark(int factor) => ProfitsTimes(factor) + " " + InLineSprite.Check;

    public static string NotEnoughPower() => Term("NotEnoughPower");

    public static string NotEnoughCash() => Term("NotEnoughCash");

    public static string NotEnoughGems() => Term("NotEnoughGems");

    public static string NotEnoughChainCoins() => Term("NotEnoughChainCoins");

    public static string NotEnoughCustomerPoints() => Term("NotEnoughCustomerPoints");

    public static string AlreadyMaxLevel() => Term("AlreadyMaxLevel");

    /// <summary>
    /// Goes through the single methods, so a shortage reads the same whether the currency is known
    /// beforehand or only at run time. A currency type without an arm throws.
    /// </summary>
    public static string NotEnoughCurrency(CurrencyType currencyType) => currencyType switch
    {
        CurrencyType.Cash => NotEnoughCash(),
        CurrencyType.Gems => NotEnoughGems(),
        CurrencyType.CustomerPoints => NotEnoughCustomerPoints(),
        CurrencyType.ChainCoins => NotEnoughChainCoins(),
        _ => throw new ArgumentOutOfRangeException(nameof(currencyType), currencyType, null),
    };

    public static string Table(int tableNumber) => Pattern("{0} {1}", Term("Table"), tableNumber);

    public static string DailyProfits() => Term("DailyProfits");

    public static string SalaryCosts() => Term("SalaryCosts");

    public static string ServiceProfits() => Term("ServiceProfits");

    public static string ParkingProfits() => Term("ParkingProfits");

    public static string DiningProfits() => Term("DiningProfits");

    /// <summary>
    /// The names reuse keys that other texts also use, such as Build and Staff, so a changed
    /// translation shows up in those places too. The marketing tab takes the short key Marketing,
    /// not the one of MarketingCampaigns.
    /// </summary>
    public static string ManagementCategoryName(ManagementCategoryType managementCategoryType) => managementCategoryType switch
    {
        ManagementCategoryType.Build => Term("Build"),
        ManagementCategoryType.Staff => Term("Staff"),
        ManagementCategoryType.Statistics => Term("Statistics"),
        ManagementCategoryType.MarketingCampaigns => Term("Marketing"),
        _ => throw new ArgumentOutOfRangeException(nameof(managementCategoryType), managementCategoryType, null),
    };

    /// <summary>
    /// Dining shares its key with the name of the dining room, so the two cannot be translated
    /// differently.
    /// </summary>
    public static string ManagementStatisticsName(ManagementStatisticsCategoryType managementStatisticsCategoryType) =>
        managementStatisticsCategoryType switch
        {
            ManagementStatisticsCategoryType.Dining => Term("AreaNameDining"),
            ManagementStatisticsCategoryType.Services => Term("Services"),
            _ => throw new ArgumentOutOfRangeException(nameof(managementStatisticsCategoryType), managementStatisticsCategoryType, null),
        };

    public static string MarketingCampaigns() => Term("MarketingCampaigns");

    public static string Start() => Term("Start");

    public static string Disable() => Term("Disable");

    public static string MarketingCosts() => Term("MarketingCosts");

    public static string Live() => Term("Live");

    public static string MarketingCampaignLive() => Term("CampainIsLive");

    /// <summary>
    /// The minus is written here in front of the amount, so the cost is to be passed as a positive
    /// number.
    /// </summary>
    public static string MarketingExpenses(double cost) =>
        InLineSprite.MarketingCampaign + "-" + MinifiedCashAmountWithIcon(cost) + " " + Term("Marketing");

    /// <summary>
    /// The campaign's own name is resolved first and then placed in the sentence, so an unknown
    /// type throws before the sentence is looked up.
    /// </summary>
    public static string CampaignActiveName(MarketingCampaignType type) => Term("LiveCampaignX", CampaignName(type));

    public static string CampaignName(MarketingCampaignType type) => type switch
    {
        MarketingCampaignType.Prints => Term("Prints"),
        MarketingCampaignType.Radio => Term("Radio"),
        MarketingCampaignType.Cinema => Term("Cinema"),
        MarketingCampaignType.Internet => Term("Internet"),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    public static string CampaignDescription(MarketingCampaignType type) => type switch
    {
        MarketingCampaignType.Prints => Term("PrintsDescription"),
        MarketingCampaignType.Radio => Term("RadioDescription"),
        MarketingCampaignType.Cinema => Term("CinemaDescription"),
        MarketingCampaignType.Internet => Term("InternetDescription"),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    /// <summary>
    /// The amount must already be the hourly one; only the unit is added and nothing is converted.
    /// </summary>
    public static string AmountPerHour(double amount) => MinifiedCashAmountWithIcon(amount) + "/" + SuffixHours;

    /// <summary>
    /// The effect is a factor around 1, of which only the part above 1 is shown: 1.2 reads as an
    /// increase of 20 percent. The plus is fixed in the pattern, so the effect is expected to be
    /// above 1. Only the percentage is coloured, not the sentence around it.
    /// </summary>
    public static string CampaignSpawnEffect(double effect) =>
        Term("VisitorAmountIncrease", InLineSprite.Customer, Pattern("+{0:N}%", effect.AsAdditivePercentage()).Colorize(GainColor));

    public static string Sound() => Term("Sound");

    public static string Music() => Term("Music");

    public static string Facebook() => Term("Facebook");

    public static string Instagram() => Term("Instagram");

    public static string Twitter() => Term("Twitter");

    public static string PrivacyPolicy() => Term("PrivacyPolicy");

    public static string TermsAndConditions() => Term("TermsAndConditions");

    public static string ContactUs() => Term("ContactUs");

    public static string Imprint() => Term("Imprint");

    public static string Go() => Term("Go");

    public static string Follow() => Term("Follow");

    public static string FollowUs() => Term("FollowUs");

    /// <summary>
    /// Seconds are dropped, not rounded, so 119 seconds count as one minute.
    /// </summary>
    private static string HoursAndMinutes(TimeSpan span)
    {
        // TotalHours includes whole days, whereas Hours would start again at zero after each day:
        // 90000 seconds give 25 here, not 1. The cast cuts the fraction, which the minutes then
        // show.
        var hours = (int)span.TotalHours;
        // Below one hour only the minutes are written, even when they are zero, so the result is
        // never without a number.
        if (hours <= 0) return Minutes(span.Minutes);
        // Minutes holds just the part beyond the whole hours, 0 to 59. 5400 seconds give one hour
        // and 30 minutes, while 7200 seconds leave no minutes and show the hours alone.
        return span.Minutes > 0 ? Hours(hours) + " " + Minutes(span.Minutes) : Hours(hours);
    }
}
