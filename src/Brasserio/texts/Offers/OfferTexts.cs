/*
 * Supplies the texts of offers, instant bonus dialogs and reward tooltips. Plain labels are single
 * Term lookups; the others choose a key from a purchase id, reward type, chest type or card count
 * and pass in values that are often formatted first. Reward tooltips come as a title and a body
 * from separate methods, so a caller asks for both with the same type and sub-type. A type without
 * a text throws instead of giving a blank.
 */
using System.Globalization;
using Brasserio.Features.Cards;
using Brasserio.Features.Chests;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.Restaurants;
using Brasserio.Packages.Extensions;
using Brasserio.Packages.Formatting;
using Brasserio.Services.TextMarkup;

namespace Brasserio.Services.Localization;

/// <summary>Loading placeholders, instant bonus dialogs, real-money offers and the reward tooltips.</summary>
public static partial class LocalizationService
{
    public static string Notifications() => Term("Notifications");

    public static string Continue() => Term("Continue");

    public static string RewardedVideoFailed() => Term("RewardedVideoFailed");

    public static string InstantCleanTitle() => Term("InstantCleanTitle");

    public static string InstantCleanCta() => Term("InstantCleanCta");

    public static string InstantCleanPrompt() => Term("InstantCleanPrompt");

    public static string InstantCustomersTitle() => Term("InstantCustomersTitle");

    public static string InstantCustomersPrompt() => Term("InstantCustomersPrompt");

    public static string Notice() => Term("Notice");

    public static string Accept() => Term("Accept");

    public static string NewMissions() => Term("NewMissions");

    public static string GoToFeedback() => Term("GoToFeedback");

    public static string Value() => Term("Value");

    public static string YouGet() => Term("YouGet");

    public static string BatterySavingsMode() => Term("BatterySavingsMode");

    /// <summary>
    /// The key is the generic step text; no step number or other argument goes into it.
    /// </summary>
    public static string UpsellSpeechBubble() => Term("UpsellOfferDescriptionStepX");

    public static string UpsellBannerDescription() => Term("OneTimeOfferBanner");

    public static string RecurrinNoAdBannerDescription() => Term("NoAdsDealOfferBanner");

    public static string PersonalizedCardToolTipTitle() => Term("RewardItemToolTipTitlePersonalizedCard");

    public static string Dots() => "...";

    /// <summary>
    /// The dots are joined on after the lookup, so they are the same in each language.
    /// </summary>
    public static string LoadingDots() => Term("Loading") + Dots();

    public static string InlineProfitsDots() => InLineSprite.Profits_Up2 + " " + Dots();

    /// <summary>
    /// Upper-cased in the display culture because casing depends on the language: Turkish, for one,
    /// turns i into a dotted capital.
    /// </summary>
    public static string Boost() => Term("Boost").ToUpper(NumberFormatter.Culture);

    public static string InstantCustomersCta(int amount) => Term("InstantCustomersCta", amount);

    /// <summary>The first step of the offer names no restaurant; the later ones name the one the player is in.</summary>
    public static string ExtremeConversionOfferBubbleDescription(IapId iapId, RestaurantId restaurantId) =>
        iapId == IapId.TieredOffer_ExtremeConversion_1
            ? Term("ExtremeConversionOfferDescriptionStep1")
            : Term("ExtremeConversionOfferDescriptionStepX", RestaurantName(restaurantId));

    /// <summary>
    /// Takes the time left in seconds; DurationAdaptive turns it into text before it goes into the
    /// sentence.
    /// </summary>
    public static string RunsOutInTime(double seconds) => Term("RunsOutInTime", DurationAdaptive(seconds, true));

    /// <summary>
    /// The looked-up text carries tags, so it goes through TagParser before it is returned.
    /// </summary>
    public static string EpicCollectible() => TagParser.ReplaceTags(Term("EpicCollectible"));

    /// <summary>
    /// What value means depends on the type: a number of gems, the factor of a profit boost, or
    /// seconds of offline time. The offline text is shared with the variant that shows a clock, so
    /// its icon slot is filled with an empty string here.
    /// </summary>
    public static string SteppedOfferRewardItemDescription(GameItemType type, double value) => type switch
    {
        GameItemType.Gems => GemAmountWithIcon(value),
        GameItemType.IncomeBoost => Term("AmountProfits", CashBoostFactor(value).Colorize(GainColor), true),
        GameItemType.IdleTime => Term("PlusOfflineTime", "", DurationHours(value)).Colorize(OfflineTimeColor),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    /// <summary>
    /// Epic is the one rarity with a text here; a common, rare or legendary card throws.
    /// </summary>
    public static string SteppedOfferCardRewardDescription(CardRarity rarity) =>
        rarity == CardRarity.Epic ? EpicCollectible() : throw new ArgumentOutOfRangeException(nameof(rarity), rarity, null);

    /// <summary>
    /// The sub-type matters only for a card chest, where it is cast to ChestType and named by
    /// ChestName. Cash, single cards and managers have no title here and throw, although
    /// RewardItemName can name them. A type added here needs an arm in RewardItemToolTipBody too,
    /// or its tooltip gets a title and then throws on the body.
    /// </summary>
    public static string RewardItemToolTipTitle(GameItemType type, int subType) => type switch
    {
        GameItemType.Gems => Term("Gems"),
        GameItemType.NoAds => Term("NoAds"),
        GameItemType.IncomeBoost => Term("ProfitBoost"),
        GameItemType.IdleTime => Term("OfflineTimeLabel"),
        GameItemType.CollectibleCardsChest => ChestName((ChestType)subType),
        GameItemType.CustomerPoint => Term("CustomerPoints"),
        GameItemType.ChainCoins => Term("ManagerCoins"),
        GameItemType.ManagerPoints => Term("CVs"),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    /// <param name="value">The boost's factor, the idle time's seconds; other types ignore it.</param>
    public static string RewardItemToolTipBody(GameItemType type, double value, int subType) => type switch
    {
        GameItemType.Gems => Term("RewardItemTooltipGems"),
        GameItemType.NoAds => Term("RewardItemTooltipNoAds"),
        GameItemType.IncomeBoost => Term("IncomeBoostInAllRestaurants", value),
        GameItemType.IdleTime => Term("RewardItemTooltipIdleTime", DurationHours(value)),
        GameItemType.CollectibleCardsChest => CardsChestRewardItemToolTipBody(subType),
        GameItemType.CustomerPoint => Term("RewardToolTipCustomerPoints"),
        GameItemType.ChainCoins => Term("ChainCoinsToolTipBody"),
        GameItemType.ManagerPoints => Term("ManagerPointsToolTipBody"),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    /// <summary>
    /// Covers only the three random card chests. A Mega chest, for example, gets a title from
    /// RewardItemToolTipTitle but throws here; AdaptiveChestToolTipBody describes a chest by its
    /// card counts instead.
    /// </summary>
    public static string CardsChestRewardItemToolTipBody(int subType) => (ChestType)subType switch
    {
        ChestType.RandomRare => Term("RewardTooltipRareCards"),
        ChestType.RandomCommon => Term("RewardTooltipCommonCards"),
        ChestType.RandomEpic => Term("RewardTooltipEpicCards"),
        _ => throw NotFound("Chest SubType: {0} not handled for ChestRewardItemToolTipBody", subType),
    };

    /// <summary>
    /// Follows ChestName's rules, so a surprise gift logs an error and gives an empty title.
    /// </summary>
    public static string ChestToolTipTitle(ChestType chestType) => ChestName(chestType);

    /// <summary>Epic cards are named before rare ones; a count below one counts as none.</summary>
    public static string AdaptiveChestToolTipBody(int totalCards, int rareCards, int epicCards) =>
        epicCards >= 1 ? Term("RewardItemToolTipBodyChestEpic", totalCards, epicCards)
        : rareCards >= 1 ? Term("RewardItemToolTipBodyChestRare", totalCards, rareCards)
        : Term("RewardItemToolTipBodyChestShort", totalCards);

    /// <summary>
    /// The flag only chooses between two sentences; the amount goes into either of them.
    /// </summary>
    public static string PersonalizedCardToolTipBody(int amount, bool isDeterministic) =>
        Term(isDeterministic ? "RewardItemToolTipBodyPersonalizedCardDeterministic" : "RewardItemToolTipBodyPersonalizedCardNonDeterministic", amount);

    /// <summary>
    /// Deals 1, 2 and 3 are the small, medium and large ones. The body method below handles the
    /// same three ids, so a new deal has to be added to both.
    /// </summary>
    public static string VerticalLargeShopItemToolTipTitle(IapId id) => id switch
    {
        IapId.Sweet_Deal_1 => Term("SmallSweetDealsTooltipTitle"),
        IapId.Sweet_Deal_2 => Term("MediumSweetDealsTooltipTitle"),
        IapId.Sweet_Deal_3 => Term("LargeSweetDealsTooltipTitle"),
        _ => throw NotFound("No vertical large shop item tooltip title setup for {0}", id),
    };

    /// <summary>
    /// Both counts are passed in the order total cards, then rare cards, and the texts'
    /// placeholders depend on that order. Swapping them would still compile, since both are ints.
    /// </summary>
    public static string VerticalLargeShopItemToolTipBody(IapId id, int cardAmount, int rareCardAmount) => id switch
    {
        IapId.Sweet_Deal_1 => Term("SmallSweetDealsTooltipBody", cardAmount, rareCardAmount),
        IapId.Sweet_Deal_2 => Term("MediumSweetDealsTooltipBody", cardAmount, rareCardAmount),
        IapId.Sweet_Deal_3 => Term("LargeSweetDealsTooltipBody", cardAmount, rareCardAmount),
        _ => throw NotFound("No vertical large shop item tooltip body setup for {0}", id),
    };
}
