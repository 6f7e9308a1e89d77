using Brasserio.Features.Chests;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Stars;
using Brasserio.Packages.Extensions;
using Brasserio.Packages.Formatting;
using Brasserio.Packages.ValueHelpers;
using Brasserio.Services.TextMarkup;

namespace Brasserio.Services.Localization;

/// <summary>Percentages and factors of boosts, dialog answers, offline times, combo packs and the restaurant list.</summary>
public static partial class LocalizationService
{
    private const string OfflineTimeColor = "#7484FF";
    private const string InactiveColor = "#F88940";

    public static string Yes() => Term("Yes");

    public static string No() => Term("No");

    public static string RateUsTitle() => Term("RateUsTitle");

    public static string RateUsDescription() => Term("RateUsDescription");

    public static string OfflineTimeLabel() => Term("OfflineTimeLabel");

    public static string QuitGame() => Term("QuitGame");

    public static string CloseGameDescription() => Term("CloseGameDescription");

    public static string Active() => Term("Active");

    public static string ComingSoon() => Term("ComingSoon");

    public static string Restaurants() => Term("Restaurants");

    public static string RestorePurchases() => Term("RestorePurchases");

    public static string PlusPercentFactor(double factor) => Pattern("+{0}%", factor.AsAdditivePercentage());

    public static string MinifiedPlusPercentFactor(double factor) => "+" + Numbers.MinifiedStat(factor.AsAdditivePercentage()) + "%";

    public static string MinifiedPlusPercentAbsoluteFactor(double factor) =>
        "+" + Numbers.MinifiedStat(Math.Abs(factor.AsAdditivePercentage())) + "%";

    public static string MinifiedMinusPercentFactor(double factor) => "-" + Numbers.MinifiedStat(factor.AsNegativePercentage()) + "%";

    /// <summary>The number is a percentage already.</summary>
    public static string PlusPercentNumber(double number) => Pattern("+{0}%", number);

    public static string CurrentBoostPlusPercentage(double factor) => TaggedTerm("CurrentBoostPlusPercentage", factor.AsAdditivePercentage());

    /// <summary>Upper-cased after colouring, markup included, in the display culture.</summary>
    public static string InactiveColoredCapitalized() =>
        Term("Inactive").Colorize(InactiveColor).ToUpper(NumberFormatter.Culture);

    public static string Owned() => Term("Owned", InLineSprite.CheckWhite);

    public static string RateUsReward(double amount) => Term("RateUsReward", GemAmountWithIcon(amount));

    public static string InlineClockPlusOfflineTimeHours(double seconds) => Term("PlusOfflineTime", InLineSprite.Clock, DurationHours(seconds));

    public static string PlusOfflineTime(double seconds) => Term("PlusOfflineTime", "", DurationHours(seconds));

    /// <summary>The whole hours of the time, cut toward zero.</summary>
    public static string ColoredInlineClockPlusHoursOfflineTime(double seconds) =>
        InLineSprite.Clock + PlusAmount(WholeHours(seconds)).Colorize(OfflineTimeColor)
        + SuffixHours.Colorize(OfflineTimeColor) + " " + OfflineTimeLabel();

    public static string PlusAmount(int amount) => Term("PlusAmount", amount);

    public static string TimesValue(double value) => Term("TimesValue", value);

    public static string CashPlusPercentProfitBoost(double factor) => InLineSprite.Cash + PlusPercentFactor(factor) + " " + Term("ProfitBoosts");

    public static string ColoredCashPlusPercentProfitBoost(double factor) =>
        InLineSprite.Cash + PlusPercentFactor(factor).Colorize(GainColor) + " " + Term("ProfitBoosts");

    /// <summary>
    /// A combo pack's lines, from what it holds: its profit boost and away time when it has them, then its other
    /// rewards, one line each; its gems are on its own banner.
    /// </summary>
    public static string ComboPackDescription(double profitBoostFactor, double idleTimeSeconds, IEnumerable<IRewardItem> others)
    {
        var lines = new List<string>();
        if (profitBoostFactor > 1) lines.Add(CashPlusPercentProfitBoost(profitBoostFactor));
        if (idleTimeSeconds > 0) lines.Add(InlineClockPlusOfflineTimeHours(idleTimeSeconds));
        lines.AddRange(others.Select(PackRewardLine));
        return string.Join("\n", lines);
    }

    /// <summary>A pack's rewards besides its gems, one line each, as a pack card lists them.</summary>
    public static string PackRewardLines(IEnumerable<IRewardItem> rewards) => string.Join("\n", rewards.Select(PackRewardLine));

    private static string PackRewardLine(IRewardItem reward) => reward.GameItemType switch
    {
        GameItemType.CollectibleCardsChest => ClosedChestInlineAmount(WholeAmount(reward.Amount), (ChestType)reward.SubType) + " " + ChestName((ChestType)reward.SubType),
        GameItemType.ManagerChest => TimesXAmount(reward.Amount) + " " + Managers(),
        _ => RewardItemAmount(reward),
    };

    /// <summary>A combo pack that also takes the adverts away says so on its banner.</summary>
    public static string ComboPackRewardBanner(bool holdsNoAds) => holdsNoAds ? Term("IapPackageTitleNoAds") : "";

    public static string PlusGemsAmount(double gems) => Term("PlusGemAmount", InLineSprite.Gem, gems);

    /// <summary>Only the regular restaurants have a description here; the event restaurant's comes by theme.</summary>
    public static string RestaurantDescription(RestaurantId restaurantId) => restaurantId.AsDataSafeId() switch
    {
        RestaurantId.Diner => Term("DinerRestaurantDescription"),
        RestaurantId.Chinese => Term("ChineseRestaurantDescription"),
        RestaurantId.Alpine => Term("SnowyPeaksRestaurantDescription"),
        RestaurantId.GreekTaverna => Term("GreekTavernaRestaurantDescription"),
        RestaurantId.SakuraSprings => Term("SakuraSpringsRestaurantDescription"),
        RestaurantId.AzureOasis => Term("AzureOasisRestaurantDescription"),
        RestaurantId.Event => throw new InvalidOperationException("Use EventRestaurantDescription"),
        _ => throw new ArgumentOutOfRangeException(nameof(restaurantId), restaurantId, null),
    };

    public static string NeedsStarsAmount(int stars, StarsTier starsTier) => Term("MinimumStars", starsTier.ToInlineSprite(), stars);

    public static string TotalStarsAmount(int stars, StarsTier starsTier) => Term("TotalStars", starsTier.ToInlineSprite(), stars);

    /// <summary>Hours and minutes, with the whole days first once the time reaches a day (26 h 05 reads 1d 2h 05m).</summary>
    public static string OfflineTime(TimeSpan time) =>
        Term("OfflineTime", InLineSprite.Clock, (time.Days > 0 ? Days(time.Days) + " " : "") + Hours(time.Hours) + " " + Minutes(time.Minutes));

    public static string OfflineTime(double seconds) => OfflineTime(TimeSpan.FromSeconds(seconds));

    public static string OfflineTimeLimited(long seconds) =>
        Term("OfflineTime", InLineSprite.Clock, Term("Limit", DurationHours(seconds)).Colorize(LossColor));

    public static string ActiveRestaurant() => InLineSprite.ActiveRestaurant + Term("Active");
}
