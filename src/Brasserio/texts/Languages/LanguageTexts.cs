/*
 * Supplies the words for choosing a language, opening hours, renovation, orders, the welcome-back
 * figures and component boosts. Plain labels read one term by key, while the composed ones format
 * a number, duration, tier or restaurant name first and pass it on as a value. Language names and
 * a good part of the boost names use the enum member's own name as the key, so renaming such a
 * member also means renaming its term. Methods that map an enum value to a name throw on values
 * they do not know. Signs and colours of gains and losses are set here, so callers pick the method
 * and not the sign.
 */
using Brasserio.Features.ComponentBoosts;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tiers;
using Brasserio.Packages.Extensions;
using Brasserio.Packages.ValueHelpers;
using Brasserio.Services.TextMarkup;

namespace Brasserio.Services.Localization;

/// <summary>The language panel, business hours, renovation, personalised ads, the welcome-back counts and component boosts.</summary>
public static partial class LocalizationService
{
    public static string SwitchLanguage() => Term("SwitchLanguage");

    public static string Select() => Term("Select");

    public static string AreaOpen() => Term("AreaOpen");

    public static string AreaClosed() => Term("AreaClosed");

    public static string OpeningHours() => Term("OpeningHours");

    public static string RestaurantClosed() => Term("RestaurantClosed");

    public static string Renovate() => Term("Renovate");

    public static string Renovation() => Term("Renovation");

    public static string RenovationPanelSubDescription() => Term("RenovationPanelSubDescription");

    public static string NewRooms() => Term("NewRooms");

    public static string MoreTables() => Term("MoreTables");

    public static string NotEnoughStars() => Term("NotEnoughStars");

    public static string RenovationReady() => Term("RenovationReady");

    public static string RenovationDone() => Term("RenovationDone");

    public static string YesPlease() => Term("YesPlease");

    public static string PersonalizedAdsHeadline() => Term("PersonalizedAdsHeadline");

    public static string PersonalizedAdsDescription() => Term("PersonalizedAdsDescription");

    public static string TrackingPermissionTitle() => Term("TrackingPermissionTitle");

    public static string TrackingPermissionDescription() => Term("TrackingPermissionDescription");

    public static string TrackingPermissionAllow() => Term("TrackingPermissionAllow");

    public static string TrackingPermissionAskNotToTrack() => Term("TrackingPermissionAskNotToTrack");

    public static string Order() => Term("Order");

    public static string Recommended() => Term("Recommended");

    public static string OrderDescription() => Term("OrderDescription");

    public static string DeliveryTime() => Term("DeliveryTime");

    public static string HappyCustomersServed() => Term("HappyCustomersServed");

    public static string Progress() => Term("Progress");

    public static string OrderInfoDescription() => Term("OrderInfoDescription");

    public static string ProgressInfoDescription() => Term("ProgressInfoDescription");

    public static string DeliveryInfoTitle() => Term("DeliveryInfoTitle");

    public static string OrderDelivered() => Term("OrderDelivered");

    public static string Collect() => Term("Collect");

    public static string Catalog() => Term("Catalog");

    public static string ReachOneStarToUnlock() => Term("ReachOneStarToUnlock");

    public static string NotEnoughGemsOrCustomerPoints() => Term("NotEnoughGemsOrCustomerPoints");

    /// <summary>
    /// The key belongs to renovation, so a screen that reuses this label shows the renovation
    /// wording.
    /// </summary>
    public static string Skip() => Term("RenovatingSkip");

    public static string CatalogUnlockPrompt() => Term("CatalogFeatureUnlockPrompt");

    /// <summary>The language's own name, in its own language, and its name in the player's language.</summary>
    public static string LanguageDisplay(Language language) =>
        Term("LanguageDisplay", OriginalLanguageLabel(language), LocalizedLanguageLabel(language));

    /// <summary>
    /// Asks the term source for the given language and not the current one, so a player can
    /// recognise their language in the list whatever the game is set to. The term takes no values,
    /// hence NoValues.
    /// </summary>
    public static string OriginalLanguageLabel(Language language) => State.TermSource.GetTermForLanguage(language, LanguageKey(language), NoValues);

    /// <summary>
    /// Reads the same key as OriginalLanguageLabel but through Term, so the name comes out in the
    /// language the game is set to now.
    /// </summary>
    public static string LocalizedLanguageLabel(Language language) => Term(LanguageKey(language));

    /// <summary>
    /// The plus comes from the method and the amount loses its own sign, so 250 and -250 both read
    /// "+250". The colour covers the space, the sign and the number, but not the sprite before
    /// them.
    /// </summary>
    public static string AmountProfitsStatistic(double amount) =>
        InLineSprite.Profits_Up2 + (" +" + Numbers.Minified(Math.Abs(amount))).Colorize(GainColor);

    /// <summary>
    /// Mirror of AmountProfitsStatistic: 250 and -250 both read "-250", and zero reads "-0", so the
    /// caller decides whether this line belongs on the screen.
    /// </summary>
    public static string AmountLossesStatistic(double amount) =>
        InLineSprite.Profits_Down2 + (" -" + Numbers.Minified(Math.Abs(amount))).Colorize(LossColor);

    /// <summary>
    /// Formats the duration with the same arguments as RenovatingAmountLeft, so the total and the
    /// remaining time are written the same way.
    /// </summary>
    public static string AmountTime(double seconds) => Term("RenovatingAmountTime", DurationAdaptiveShort(seconds, 2, false));

    public static string RenovatingAmountLeft(double seconds) => Term("RenovatingAmountLeft", DurationAdaptiveShort(seconds, 2, false));

    /// <summary>Each renovated tier has its own name, the fourth included.</summary>
    public static string RestaurantTierName(RestaurantTier tier) => tier switch
    {
        RestaurantTier.Tier1 => Term("RestaurantTier1Name"),
        RestaurantTier.Tier2 => Term("RestaurantTier2Name"),
        RestaurantTier.Tier3 => Term("RestaurantTier3Name"),
        RestaurantTier.Tier4 => Term("RestaurantTier4Name"),
        _ => throw new ArgumentOutOfRangeException(nameof(tier), tier, null),
    };

    /// <summary>
    /// The tier's name is resolved first, so an unknown tier throws before the description is
    /// looked up.
    /// </summary>
    public static string RenovationDescription(RestaurantTier tier) => Term("RenovationDescription", RestaurantTierName(tier));

    public static string ProfitTimes(double times) => Term("Profit", AmountTimesX(times));

    /// <summary>
    /// Uses the same term as ProfitTimes and puts the icon inside the value, so the icon stays next
    /// to the figure wherever a translation places it.
    /// </summary>
    public static string ProfitTimesWithIcon(double times) => Term("Profit", InLineSprite.Profits_Up1 + AmountTimesX(times));

    public static string RenovationBoostTimes(double times) => Term("RenovationBoost", InLineSprite.Profits_Up1 + AmountTimesX(times));

    /// <summary>
    /// Shares its key with AmountEarnedCash but passes a bare number, without sign, icon or colour;
    /// the term's wording has to read well with both.
    /// </summary>
    public static string MinifiedAmountEarned(double amount) => Term("AmountEarned", Numbers.Minified(Math.Abs(amount)));

    // Under its "Happy guests served" heading the figure stands alone: the "Earned:" term would read "+Earned: 93".
    public static string CustomerPointsEarnedWithIcon(double amount) => InLineSprite.CustomerPoint + "+" + Numbers.Minified(Math.Abs(amount));

    /// <summary>Customer points when the order costs any, gems when it costs any, both joined when it costs both.</summary>
    public static string AdaptiveOrderCostAmount(double customerPointCost, double gemAmountCost) =>
        customerPointCost <= 0 ? GemAmountWithIcon(gemAmountCost)
        : gemAmountCost <= 0 ? CustomerPointsWithIcon(customerPointCost)
        : CustomerPointsWithIcon(customerPointCost) + " + " + GemAmountWithIcon(gemAmountCost);

    /// <summary>The boost now and, until it is maxed, what the next level adds in green.</summary>
    public static string AdaptiveComponentBoost(double currentFactor, double nextFactor, bool isMaxed, ComponentBoostId componentBoostId)
    {
        // The sprite is chosen by the boost's id, so the current value carries the icon and the
        // added step does not.
        var sprite = componentBoostId.ToInlineSprite();
        // Rounding to two decimals removes the noise of subtracting doubles: 1.25 - 1.15 comes out
        // slightly above 0.1 and is brought back to 0.1. A step below half a hundredth, such as
        // 0.004, becomes 0.
        var step = Math.Round(nextFactor - currentFactor, 2, MidpointRounding.ToEven);
        // The plus stands before the sprite, so the line reads plus, icon, percentage.
        var current = "+" + sprite + Percentage(currentFactor.AsAdditivePercentage());
        // PlusPercentFactor takes a factor and not a difference, so 1 is added back: a step of 0.1
        // is passed as 1.1. A maxed boost returns before the step is used, so nextFactor then has
        // no effect on the text.
        return isMaxed ? current : current + PlusPercentFactor(step + 1).Colorize(GainColor);
    }

    /// <summary>
    /// The keys are spelled out here, so renaming a member leaves its term alone, unlike in
    /// ComponentBoostIdName.
    /// </summary>
    public static string ComponentBoostCategoryName(ComponentBoostCategory category) => category switch
    {
        ComponentBoostCategory.Furniture => Term("Furniture"),
        ComponentBoostCategory.BigElectronics => Term("BigElectronics"),
        ComponentBoostCategory.SmallElectronics => Term("SmallElectronics"),
        ComponentBoostCategory.FoodAndDrinks => Term("FoodAndDrinks"),
        ComponentBoostCategory.Decorations => Term("Decorations"),
        _ => throw new ArgumentOutOfRangeException(nameof(category), category, null),
    };

    /// <summary>
    /// The restaurant is the one whose name goes into the unlock text; the category itself is not
    /// passed, so the wording has to fit each category.
    /// </summary>
    public static string ComponentBoostCategoryUnlockDescription(RestaurantId restaurantId) =>
        Term("ComponentBoostCategoryUnlockDescription", RestaurantName(restaurantId));

    /// <summary>
    /// The first four boosts have keys that differ from their member names and must be matched
    /// before the general arm. That arm uses the member's name as the key, so a new boost needs a
    /// term of the same name. None and undefined numbers throw.
    /// </summary>
    public static string ComponentBoostIdName(ComponentBoostId id) => id switch
    {
        ComponentBoostId.Tables => Term("DiningTables"),
        ComponentBoostId.Seats => Term("DiningSeats"),
        ComponentBoostId.KaraokeMachines => Term("KaraokeSongs"),
        ComponentBoostId.Ventilation => Term("ComponentVentilation"),
        _ when id != ComponentBoostId.None && Enum.IsDefined(id) => Term(id.ToString()),
        _ => throw new ArgumentOutOfRangeException(nameof(id), id, null),
    };

    /// <summary>
    /// The tags are replaced after the lookup, so translators write tags in the term and the player
    /// sees what they stand for.
    /// </summary>
    public static string CustomerPointsInfoDescription() => TagParser.ReplaceTags(Term("CustomerPointsInfoDescription"));

    /// <summary>
    /// The check is needed because ToString on an undefined value returns its digits: without it, a
    /// value of 99 would be looked up as the key "99".
    /// </summary>
    private static string LanguageKey(Language language) =>
        Enum.IsDefined(language) ? language.ToString() : throw new ArgumentOutOfRangeException(nameof(language), language, null);
}
