/*
 * Supplies the texts for stars, the world map, daily rewards, scheduled deliveries, unlock
 * conditions and restaurant chains. Enum-based methods choose a term per value and throw where
 * none is set up. Sentences about a restaurant or chain get its name from RestaurantName,
 * RestaurantChainName or ChainStageName, so those methods' exceptions pass through to the caller.
 * Some texts contain tags and go through TagParser or TaggedTerm, while others use Term directly;
 * keep that difference in mind when adding markup to a translation.
 */
using System.Globalization;
using Brasserio.Features.GameItems;
using Brasserio.Features.RestaurantChains;
using Brasserio.Features.Restaurants;
using Brasserio.Features.ScheduledDeliveries;
using Brasserio.Features.Stars;
using Brasserio.Packages.Extensions;
using Brasserio.Services.TextMarkup;

namespace Brasserio.Services.Localization;

/// <summary>Stars, the world map, the daily rewards, the scheduled delivery panel, feature conditions and the restaurant chains.</summary>
public static partial class LocalizationService
{
    /// <summary>
    /// Applied in code to the star count in LockedRestaurantRequiredStarsDescription, so changing
    /// the colour needs no change to the translations.
    /// </summary>
    private const string LockedStarsColor = "#E3461D";

    public static string RestaurantComingSoon() => Term("RestaurantComingSoon");

    public static string WorldMapUnlockCondition() => Term("WorldMapUnlockCondition");

    public static string Collectibles() => Term("Collectibles");

    public static string FacebookNewsDescription() => Term("FacebookNewsDescription");

    public static string Current() => Term("Current");

    public static string Next() => Term("Next");

    public static string DailyRewardsTitle() => Term("DailyRewardsTitle");

    /// <summary>
    /// The key is DailyRewardsNoReward, not the method's name.
    /// </summary>
    public static string DailyRewardReturnTomorrow() => Term("DailyRewardsNoReward");

    public static string ReachTwoStarsToUnlock() => Term("ReachTwoStarsToUnlock");

    public static string RestaurantChainsTitle() => Term("RestaurantChainsTitle");

    public static string GetTheseRewards() => Term("GetTheseRewards");

    public static string Enter() => Term("Enter");

    public static string RestaurantCompleted() => Term("RestaurantCompleted");

    public static string RestaurantChainsInfo1() => Term("RestaurantChainsInfo1");

    public static string RestaurantChainsInfo2() => Term("RestaurantChainsInfo2");

    public static string RestaurantChainsInfo3() => Term("RestaurantChainsInfo3");

    public static string Chains() => Term("RestaurantChains");

    /// <summary>
    /// Tags in the translation are replaced after the lookup; a plain Term call would leave them in
    /// the text as written.
    /// </summary>
    public static string StarsTooTip() => TagParser.ReplaceTags(Term("StarsTooTip"));

    public static string StarsTooTipProgress(int currentXp, int targetXp) => TaggedTerm("StarsTooTipProgress", currentXp, targetXp);

    /// <summary>Every tier a star mission can ask for has its text, diamond stars included.</summary>
    public static string StarsMissionDescription(int nextStar, StarsTier tier) => tier switch
    {
        StarsTier.Tier0 => TaggedTerm("StarsMissionDescription", nextStar),
        StarsTier.Tier1 => TaggedTerm("SilverStarsMissionDescription", nextStar),
        StarsTier.Tier2 => TaggedTerm("GoldStarsMissionDescription", nextStar),
        StarsTier.Tier3 => TaggedTerm("DiamondStarsMissionDescription", nextStar),
        _ => throw new ArgumentOutOfRangeException(nameof(tier), tier, null),
    };

    /// <summary>
    /// The tier's sprite is the first argument and the coloured count the second. The count is
    /// turned into text beforehand because Colorize works on a string, so the term can't apply a
    /// number format to it.
    /// </summary>
    public static string LockedRestaurantRequiredStarsDescription(int stars, StarsTier tier) =>
        TaggedTerm("LockedRestaurantRequiredStarsDescription", tier.ToInlineSprite(),
            stars.ToString(CultureInfo.InvariantCulture).Colorize(LockedStarsColor));

    public static string DailyRewardsDescription(int days) => Term("DailyRewardsDescription", days);

    /// <summary>
    /// The day is padded to two digits before it reaches the term: 3 reads 03 and 12 stays 12.
    /// DailyRewardsDescription and DayWithNumberAndMax pass their numbers unpadded.
    /// </summary>
    public static string DailyRewardDay(int day) => Term("DayWithNumber", Pattern("{0:00}", day));

    public static string DayWithNumberAndMax(int day, int max) => Term("DayWithNumberAndMax", day, max);

    /// <summary>
    /// Puts the sprite in front of the plain day text. Gems are the one reward type with a sprite
    /// here, and another type throws rather than appearing without a picture.
    /// </summary>
    public static string DayWithNumberAndMaxSprite(GameItemType gameItemType, int day, int max) =>
        gameItemType == GameItemType.Gems
            ? InLineSprite.Gem + " " + DayWithNumberAndMax(day, max)
            : throw new ArgumentOutOfRangeException(nameof(gameItemType), gameItemType, null);

    /// <summary>
    /// Reads the same term as the title of IapId.ScheduledDelivery_7_Days in the shop, and the
    /// description below shares its term with that package too. Rewording either changes the panel
    /// and the shop together.
    /// </summary>
    public static string ScheduledDeliveryPanelTitle(ScheduledDeliveryType type) =>
        type == ScheduledDeliveryType.SevenDayGemOffer
            ? Term("ScheduledDeliveryOfferPopupTitle1")
            : throw new ArgumentOutOfRangeException(nameof(type), type, null);

    public static string ScheduledDeliveryPanelDescription(ScheduledDeliveryType type) =>
        type == ScheduledDeliveryType.SevenDayGemOffer ? Term("ScheduledDeliveryOfferDescription1") : throw NoSubDescription(type);

    /// <summary>
    /// Uses a popup term of its own, separate from the shop's ScheduledDeliveryOfferReward1,
    /// although both take the gem sprite first and the amount second.
    /// </summary>
    public static string ScheduledDeliveryPanelReward(ScheduledDeliveryType type, double amount) =>
        type == ScheduledDeliveryType.SevenDayGemOffer
            ? Term("ScheduledDeliveryOfferPopupReward1", InLineSprite.Gem, amount)
            : throw NoSubDescription(type);

    /// <summary>
    /// An id that RestaurantName refuses, RestaurantId.Event among them, throws here and in the two
    /// methods below.
    /// </summary>
    public static string UnlockRestaurantToUnlockFeature(RestaurantId id) => Term("UnlockRestaurantToUnlockFeature", RestaurantName(id));

    public static string ReachXStarsInRestaurantToUnlockFeature(int stars, RestaurantId id) =>
        Term("ReachXStarsInRestaurantToUnlockFeature", stars, RestaurantName(id));

    /// <summary>
    /// Takes the same arguments as the feature condition above but reads the shorter key
    /// ReachXStarsInRestaurant, so the map's wording can change independently.
    /// </summary>
    public static string ReachXStarsInRestaurantToUnlockMap(int stars, RestaurantId id) =>
        Term("ReachXStarsInRestaurant", stars, RestaurantName(id));

    public static string RestaurantChainName(RestaurantChain chain) => chain switch
    {
        RestaurantChain.City => Term("RestaurantChainNameCity"),
        RestaurantChain.Continent => Term("RestaurantChainNameContinent"),
        RestaurantChain.World => Term("RestaurantChainNameWorld"),
        _ => throw new ArgumentOutOfRangeException(nameof(chain), chain, null),
    };

    public static string RefreshesInAdaptive(double seconds) => TaggedTerm("RefreshesInTime", DurationAdaptive(seconds, true));

    /// <summary>Stages count from 0; the player reads them from 1.</summary>
    public static string YouCompletedRestaurantStageX(RestaurantChain chain, int stage) =>
        Term("YouCompletedRestaurantStageX", RestaurantChainName(chain), stage + 1);

    /// <summary>
    /// Adds 1 for the player, so stage 0 reads as 1. The name comes from the id alone and is not
    /// compared with the stage, so the caller must pass a stage and an id that belong together.
    /// </summary>
    public static string ChainStageXName(int stage, RestaurantId id) => Term("ChainStageNameBase", stage + 1, ChainStageName(id));

    /// <summary>
    /// Covers the chain stages only; an ordinary restaurant such as Diner throws, as does the event
    /// restaurant. Key suffixes count from 0 like the ids, so ChainStageNameCity0 is the stage the
    /// player knows as 1. These terms are separate from those RestaurantName uses for the same ids,
    /// and a new stage needs an arm in both.
    /// </summary>
    public static string ChainStageName(RestaurantId id) => id switch
    {
        RestaurantId.RC_City_0 => Term("ChainStageNameCity0"),
        RestaurantId.RC_City_1 => Term("ChainStageNameCity1"),
        RestaurantId.RC_City_2 => Term("ChainStageNameCity2"),
        RestaurantId.RC_Continent_0 => Term("ChainStageNameContinent0"),
        RestaurantId.RC_Continent_1 => Term("ChainStageNameContinent1"),
        RestaurantId.RC_Continent_2 => Term("ChainStageNameContinent2"),
        RestaurantId.RC_Continent_3 => Term("ChainStageNameContinent3"),
        RestaurantId.RC_World_0 => Term("ChainStageNameWorld0"),
        RestaurantId.RC_World_1 => Term("ChainStageNameWorld1"),
        RestaurantId.RC_World_2 => Term("ChainStageNameWorld2"),
        RestaurantId.RC_World_3 => Term("ChainStageNameWorld3"),
        RestaurantId.RC_World_4 => Term("ChainStageNameWorld4"),
        _ => throw new ArgumentOutOfRangeException(nameof(id), id, null),
    };

    public static string SeasonEndMessage() => TagParser.ReplaceTags(Term("SeasonEndMessage"));

    /// <summary>
    /// Builds the exception and leaves throwing to the caller's conditional expression. Its message
    /// names the delivery type; the description and reward texts use it, while the title throws
    /// without a message of its own.
    /// </summary>
    private static ArgumentOutOfRangeException NoSubDescription(ScheduledDeliveryType type) =>
        new(nameof(type), type, string.Format(CultureInfo.InvariantCulture, "No sub description setup for {0}.", type));
}
