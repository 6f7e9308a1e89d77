/*
 * Builds the texts for events, their rewards and the notifications. The simple methods pass a
 * fixed key to Term; the others first format a duration, factor or amount, add a sprite or colour,
 * and then fill it into a term or join it to other pieces. Countdowns all go through EndsWithTime,
 * and hour rewards through WholeHours, so a change in either shows in every text built on it.
 * TaggedTerm and TagParser serve the terms whose text is handled with tags.
 */
using Brasserio.Features.EventRestaurants;
using Brasserio.Packages.Extensions;
using Brasserio.Services.TextMarkup;

namespace Brasserio.Services.Localization;

/// <summary>Event restaurant, milestone and chest-shop texts, the local notifications and the pre-registration reward.</summary>
public static partial class LocalizationService
{
    /// <summary>
    /// Colours the percentage in ColoredPlusPercentageLegendaryRewards only; the gain factor of the
    /// cash text uses GainColor.
    /// </summary>
    private const string LegendaryColor = "#FFE537";

    public static string MilestoneRewards() => Term("MilestoneRewards");

    public static string EventModifiers() => Term("EventModifiers");

    public static string BoostThisEvent() => Term("BoostThisEvent");

    public static string FindInEventChest() => Term("FindInEventChest");

    public static string InfoEventModifiers() => Term("InfoEventModifiers");

    public static string InfoEventModifiersDescription() => Term("InfoEventModifiersDescription");

    public static string EventLegendaryRewardsDescription() => Term("EventLegendaryRewardsDescription");

    public static string EventOfflineTimeRewardDescription() => Term("EventOfflineTimeRewardDescription");

    public static string EventProfitsRewardDescription() => Term("EventProfitsRewardDescription");

    public static string OpenEventChests() => Term("OpenEventChests");

    public static string Open() => Term("Open");

    public static string GoToEvent() => Term("GoToEvent");

    public static string ChanceToGet() => Term("ChanceToGet");

    public static string OfflineTimeExtendedForThisEvent() => Term("OfflineTimeExtendedForThisEvent");

    public static string NotificationTitleDayOne() => Term("NotificationTitleDayOne");

    public static string NotificationTextDayOne() => Term("NotificationTextDayOne");

    public static string NotificationTitleNewEvent() => Term("NotificationTitleNewEvent");

    public static string NotificationTextNewEvent() => Term("NotificationTextNewEvent");

    public static string NotificationTitleEventEnds() => Term("NotificationTitleEventEnds");

    public static string NotificationTextEventEnds() => Term("NotificationTextEventEnds");

    public static string NotificationTitleMaxIdleCash() => Term("NotificationTitleMaxIdleCash");

    public static string NotificationTextMaxIdleCash() => Term("NotificationTextMaxIdleCash");

    public static string NotificationTitleRestaurantRenovation() => Term("NotificationTitleRestaurantRenovation");

    public static string NotificationTextRestaurantRenovation() => Term("NotificationTextRestaurantRenovation");

    public static string ThankYouForPreregistering() => Term("ThankYouForPreregistering");

    public static string PreregistrationRewardTitle() => Term("PreregistrationRewardTitle");

    /// <summary>
    /// The key is "MilestoneReach", without the ending of the method's name, so a search for the
    /// method name does not find the term.
    /// </summary>
    public static string MilestoneReached() => Term("MilestoneReach");

    /// <summary>
    /// Here too the key differs from the method: it has no "Label".
    /// </summary>
    public static string LegendaryRewardsLabel() => Term("LegendaryRewards");

    /// <summary>The countdown with at most its two largest units, on a line of its own when asked.</summary>
    public static string EndsWithTime(string locaKey, double seconds, bool useBreak) =>
        Term(locaKey, (useBreak ? "<br>" : "") + DurationAdaptiveShortWithIcon(seconds, 2));

    /// <summary>
    /// This and the three methods below differ only in the key. For 90061 seconds, which is 1 day,
    /// 1 hour, 1 minute and 1 second, the countdown keeps the day and the hour, and useBreak puts
    /// "&lt;br&gt;" before it.
    /// </summary>
    public static string Starts(double seconds, bool useBreak) => EndsWithTime("Starts", seconds, useBreak);

    public static string Ends(double seconds, bool useBreak) => EndsWithTime("Ends", seconds, useBreak);

    public static string StartsInTime(double seconds, bool useBreak) => EndsWithTime("StartsInTime", seconds, useBreak);

    public static string EndsInTime(double seconds, bool useBreak) => EndsWithTime("EndsInTime", seconds, useBreak);

    /// <summary>
    /// Default is the one theme with a description. Any other value throws, so a new theme needs
    /// its term and an arm here before it is shown.
    /// </summary>
    public static string EventRestaurantDescription(EventRestaurantTheme theme) => theme switch
    {
        EventRestaurantTheme.Default => Term("RestaurantEventGoldenShoresDescription"),
        _ => throw new ArgumentOutOfRangeException(nameof(theme), theme, null),
    };

    /// <summary>
    /// The sprite is the first argument and the amount the second, and the placeholders in the term
    /// have to follow that order.
    /// </summary>
    public static string AmountFreeWithIcon(double amount) => TaggedTerm("AmountFreeWithIcon", InLineSprite.Gem, amount);

    /// <summary>
    /// Uses the term "GemAmountWithIcon". The method of that name is something else: it joins
    /// sprite and shortened amount without a term.
    /// </summary>
    public static string AmountGemsWithIcon(double amount) => TaggedTerm("GemAmountWithIcon", amount);

    public static string LifeTimeProfitsCashAmount(double amount) => Term("LifeTimeProfitsCashAmount", MinifiedCashAmountWithIcon(amount));

    /// <summary>
    /// The tags are part of the translated text, so they can be replaced only after Term has
    /// returned it.
    /// </summary>
    public static string ThisWeeksLegendaryCard() => TagParser.ReplaceTags(Term("ThisWeeksLegendaryCard"));

    public static string PermanentEventRewardDescription() => Term("PermanentEventRewardDescription", InLineSprite.GoldenInfinity);

    public static string BoostThisEventAndFindInChest() => BoostThisEvent() + " \n" + FindInEventChest();

    /// <summary>The argument is the event's card gain factor: 1.25 reads +25%.</summary>
    public static string PlusPercentageLegendaryRewards(double percentage) =>
        Term("PlusPercentageLegendaryRewards", PlusPercentFactor(percentage));

    /// <summary>
    /// Same term as the plain version. The colour goes on the argument before it is filled in, so
    /// the words around the percentage keep their own colour.
    /// </summary>
    public static string ColoredPlusPercentageLegendaryRewards(double percentage) =>
        Term("PlusPercentageLegendaryRewards", PlusPercentFactor(percentage).Colorize(LegendaryColor));

    public static string InlineLegendaryCardsPlusPercentage(double percentage) => InLineSprite.LegendaryCards + PlusPercentFactor(percentage);

    public static string RestaurantMilestoneMadeCash(double amount) => Term("RestaurantMilestoneMadeCash", MinifiedCashAmountWithIcon(amount));

    /// <summary>
    /// Part hours are dropped before formatting: 5400 seconds count as 1 hour and 3599 seconds as
    /// 0.
    /// </summary>
    public static string InlineClockPlusHoursWithSuffix(double seconds) => InLineSprite.Clock + PlusAmount(WholeHours(seconds)) + SuffixHours;

    /// <summary>
    /// Number and suffix go in as two arguments, so the term decides where each stands.
    /// </summary>
    public static string FindEventOfflineTime(double seconds) => Term("FindEventOfflineTimeHours", PlusAmount(WholeHours(seconds)), SuffixHours);

    public static string InlineCashFactorX(double factor) => InLineSprite.Cash + " " + AmountTimesX(factor);

    /// <summary>
    /// Only the factor is coloured; the sprite before it and the word for profits after it are not.
    /// </summary>
    public static string ColoredInlineCashAmountTimesProfits(double amount) =>
        InLineSprite.Cash + " " + AmountTimesX(amount).Colorize(GainColor) + " " + Profits();

    public static string AmountTimesProfits(double amount) => AmountTimesX(amount) + " " + Profits();

    public static string EventEndPopupText(EventRestaurantTheme eventTheme, double cashAmount) =>
        TaggedTerm("EventEndPopupText", EventRestaurantName(eventTheme), CashAmountPositive(cashAmount, true));

    // The whole hours of a duration, cut toward zero: 1.5 h is 1.
    private static int WholeHours(double seconds) => (int)TimeSpan.FromSeconds(seconds).TotalHours;
}
