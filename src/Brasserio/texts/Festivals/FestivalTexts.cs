/*
 * Builds the words the player sees for the food festival, its seasons and their notifications,
 * deliveries and ad tickets. Plain labels fetch one term by a fixed key; the other methods pick a
 * key from an enum value, or format amounts, sprites and dates first and then put them into a term
 * or pattern. Both season titles get their date range from SeasonDays, so a season is named alike
 * in each. Enum values without a text of their own throw, so a missing case shows up at once and
 * not as a wrong label. The methods return finished strings, so text a caller keeps does not
 * follow a later language change.
 */
using System.Globalization;
using Brasserio.Features.EventFestivals;
using Brasserio.Features.GameItems;
using Brasserio.Services.TextMarkup;

namespace Brasserio.Services.Localization;

/// <summary>The food festival, deliveries, event seasons and their notifications, and the ad tickets.</summary>
public static partial class LocalizationService
{
    /// <summary>
    /// Returns the term as it stands and adds no break, so a line break has to be part of the
    /// translation itself.
    /// </summary>
    public static string FreeContinueWithLineBreak() => Term("FreeContinue");

    public static string ClaimNow() => Term("ClaimNow");

    public static string NewStage() => Term("NewStage");

    public static string FinalStage() => Term("FinalStage");

    public static string TopPrize() => Term("TopPrize");

    public static string YourPrizes() => Term("YourPrizes");

    /// <summary>
    /// The key does not follow the method's name here, nor in the description below, so changing
    /// the wording means editing GameOverReason and EventFestivalLeavePrompt.
    /// </summary>
    public static string FoundBananaPeelText() => Term("GameOverReason");

    public static string FoundBananaPeelDescriptionText() => Term("EventFestivalLeavePrompt");

    public static string Leave() => Term("Leave");

    public static string Stay() => Term("Stay");

    public static string QuitEventTitle() => Term("QuitEventTitle");

    public static string QuitEventTopPrizeDescription() => Term("QuitEventTopPrizeDescription");

    public static string QuitEventTopPrizeWonDescription() => Term("QuitEventTopPrizeWonDescription");

    public static string FoodBoxesExplanation() => Term("FoodBoxesExplanation");

    public static string EventFestivalGameOverExplanation() => Term("EventFestivalGameOverExplanation");

    public static string EventFestivalTopPrizeExplanation() => Term("EventFestivalTopPrizeExplanation");

    public static string Play() => Term("Play");

    public static string Awesome() => Term("Awesome");

    public static string Available() => Term("Available");

    public static string DeliveryProfits() => Term("DeliveryProfits");

    /// <summary>
    /// Reads the reward feedback term, so a change to that term's wording shows here too.
    /// </summary>
    public static string CollectMoreSeasonPoints() => Term("UnlockRewardFeedbackDescription");

    public static string SeasonPointsLabel() => Term("SeasonPoints");

    public static string SeasonPointInfoRewards() => Term("SeasonPassInfoRewards");

    public static string SeasonEnded() => Term("SeasonEnded");

    public static string SeasonStartedNotificationTitle() => Term("SeasonStartedNotificationTitle");

    public static string SeasonStartedNotificationBody() => Term("SeasonStartedNotificationBody");

    public static string SeasonWeeklyReminderNotificationTitle() => Term("SeasonWeeklyReminderNotificationTitle");

    public static string SeasonWeeklyReminderNotificationBody() => Term("SeasonWeeklyReminderNotificationBody");

    public static string SeasonOneDayLeftNotificationTitle() => Term("SeasonOneDayLeftNotificationTitle");

    public static string SeasonOneDayLeftNotificationBody() => Term("SeasonOneDayLeftNotificationBody");

    /// <summary>
    /// This key has "Hour" in the singular while the body's key has "Hours"; the lookups are
    /// literal, so each spelling must match its stored term.
    /// </summary>
    public static string SeasonSixHoursNotificationTitle() => Term("SeasonSixHourLeftNotificationTitle");

    public static string SeasonSixHoursLeftNotificationBody() => Term("SeasonSixHoursLeftNotificationBody");

    /// <summary>
    /// The upsell texts are stored under the AdTicketReminder keys, apart from the
    /// AdTicketIntroduction pair below.
    /// </summary>
    public static string AdTicketUpsellTitle() => Term("AdTicketReminderTitle");

    public static string AdTicketUpsellDescription() => Term("AdTicketReminderDescription");

    public static string AdTicketIntroductionTitle() => Term("AdTicketIntroductionTitle");

    public static string AdTicketIntroductionDescription() => Term("AdTicketIntroductionDescription");

    public static string SkipAd() => Term("SkipAd");

    /// <summary>
    /// A new theme needs its own branch here and in FoodFestivalInfoTitle; until then both throw
    /// for it.
    /// </summary>
    public static string EventFestivalName(EventFestivalTheme theme) => theme == EventFestivalTheme.Default
        ? Term("EventFestivalNameFoodFestival")
        : throw new ArgumentOutOfRangeException(nameof(theme), theme, null);

    /// <summary>A stall at its top level always congratulates, whatever the run's state.</summary>
    public static string StallSignState(EventFestivalRunState state, bool isMaxLevel) =>
        isMaxLevel ? Term("Congratulations") : state switch
        {
            EventFestivalRunState.PreRunning or EventFestivalRunState.Running => Term("PickABox"),
            EventFestivalRunState.GameOver => Term("GameOver"),
            EventFestivalRunState.EndedSuccess => Term("Congratulations"),
            _ => throw new ArgumentOutOfRangeException(nameof(state), state, null),
        };

    public static string FoodFestivalInfoTitle(EventFestivalTheme theme) => theme == EventFestivalTheme.Default
        ? Term("EventFestivalInfoFoodFestival")
        : throw new ArgumentOutOfRangeException(nameof(theme), theme, null);

    /// <summary>
    /// The colon and the order are fixed in code and not translated: 3 and 5 give the "Available"
    /// term followed by ": 3/5".
    /// </summary>
    public static string AvailableXOutOfY(int x, int y) => Available() + ": " + XOutOfY(x, y);

    /// <summary>
    /// The fallback variant is presented as gems, so it borrows the gem reward's title. The range
    /// pattern compares the members' numeric values: Variant0 to Variant3 have to stay in ascending
    /// order, and a member numbered between them would be taken for a customization too.
    /// </summary>
    public static string EventFestivalRewardVariantToolTipTitle(EventFestivalRewardVariant rewardVariant) => rewardVariant switch
    {
        EventFestivalRewardVariant.VariantFallback => RewardItemToolTipTitle(GameItemType.Gems, 0),
        >= EventFestivalRewardVariant.Variant0 and <= EventFestivalRewardVariant.Variant3 => Term("ExclusiveCustomization"),
        _ => throw new ArgumentOutOfRangeException(nameof(rewardVariant), rewardVariant, null),
    };

    /// <summary>
    /// Splits the variants exactly as the title does; change both together, or a tooltip could pair
    /// a gem title with a customization body.
    /// </summary>
    public static string EventFestivalRewardVariantToolTipBody(EventFestivalRewardVariant rewardVariant) => rewardVariant switch
    {
        EventFestivalRewardVariant.VariantFallback => RewardItemToolTipBody(GameItemType.Gems, 0, 0),
        >= EventFestivalRewardVariant.Variant0 and <= EventFestivalRewardVariant.Variant3 => Term("RewardToolTipEventFestivalRewardVariant"),
        _ => throw new ArgumentOutOfRangeException(nameof(rewardVariant), rewardVariant, null),
    };

    /// <summary>
    /// The amount is turned into text with its icon first, and the term then receives it as one
    /// value, so a translation can move the two only together.
    /// </summary>
    public static string FreeGemsAmountColored(double amount) => TaggedTerm("FreeGemsAmount", AmountGemsWithIcon(amount));

    /// <summary>
    /// A season is named by the days it runs, in the language's own way of writing them: the id the server numbers
    /// it with means nothing to a player.
    /// </summary>
    public static string SeasonNumber(DateTime startUtc, DateTime endUtc) => Term("SeasonNumber", SeasonDays(startUtc, endUtc));

    public static string DoubleChainRewardsDescription() => TaggedTerm("DoubleChainRewardsDescription", InLineSprite.GoldPassTicket);

    /// <summary>
    /// Takes the same range as SeasonNumber, so the announcement and the season's name show the
    /// same days.
    /// </summary>
    public static string SeasonXIsHere(DateTime startUtc, DateTime endUtc) => Term("SeasonXIsHere", SeasonDays(startUtc, endUtc));

    // The end is the first moment after the season, so its last day is the one before.
    private static string SeasonDays(DateTime startUtc, DateTime endUtc)
    {
        // Follows the language chosen in the game and not the device's culture, so the month names
        // match the text around them.
        var culture = CultureInfo.GetCultureInfo(Language.GetCode());
        // Shortens the month but keeps the culture's order of day and month: "MMMM d" becomes "MMM
        // d". A pattern without a full month name is left as it is.
        var pattern = culture.DateTimeFormat.MonthDayPattern.Replace("MMMM", "MMM", StringComparison.Ordinal);
        // One tick back turns the exclusive end into a moment inside the season: an end of 1 July
        // 00:00 gives 30 June, while an end at noon on 30 June stays on 30 June. An end at or
        // before the start falls back to the start, so the range never runs backwards.
        var lastDay = endUtc > startUtc ? endUtc.AddTicks(-1) : startUtc;
        // Neither date is converted to local time, so players in different time zones read the
        // same days. A season within one day shows that day on both sides of the dash.
        return startUtc.ToString(pattern, culture) + " – " + lastDay.ToString(pattern, culture);
    }

    /// <summary>The countdown's label without its time.</summary>
    public static string EndsInLabel() => Term("EndsInTime", "");

    /// <summary>
    /// The points are worded by SeasonPoints before they enter the term, so the term needs one
    /// placeholder for number and unit together.
    /// </summary>
    public static string UnlockPremiumLaneDescription(int points) => Term("UnlockPremiumLaneDescription", SeasonPoints(points));

    public static string ManagerCoinsAndCvs() => Term("ManagerCoins") + " + " + Term("CVs");

    /// <summary>
    /// For 3 tickets this gives the sprite, "+3", a space and the translated name; the amount is
    /// not shortened by Numbers.Minified.
    /// </summary>
    public static string PlusAdTicketsWithAmountAndInlineSprite(double amount) =>
        Pattern("{0}+{1} {2}", InLineSprite.AdTicket, amount, Term("AdTickets"));

    /// <summary>
    /// Joins two finished texts with a space, so the order is the same in each language.
    /// </summary>
    public static string YouOwnGameItemAmount(GameItemType gameItemType, int subType, double amount) =>
        Term("YouOwn") + " " + RewardItemAmount(gameItemType, subType, amount);

    public static string AdTicketsXOutOfY(int x, int y) => InLineSprite.AdTicket + XOutOfY(x, y);
}
