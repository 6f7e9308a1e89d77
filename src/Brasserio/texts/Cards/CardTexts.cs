/*
 * Holds the texts for rewards, cards and card chests, and the labels of the main tabs and buttons.
 * The labels resolve one key each. RewardItemValue sends a reward's number to the formatter that
 * suits its type, and the card methods combine rarity icons, names and colours. Enum values
 * without a text throw, so a new reward type, rarity or chest has to be added to the switches here
 * before it can be shown.
 */
using Brasserio.Engine;
using Brasserio.Features.Cards;
using Brasserio.Features.Chests;
using Brasserio.Features.GameItems;
using Brasserio.Packages.Extensions;
using Brasserio.Packages.ValueHelpers;
using Brasserio.Services.TextMarkup;

namespace Brasserio.Services.Localization;

/// <summary>Reward values, card rarities and descriptions, card chests, the main tabs and buttons.</summary>
public static partial class LocalizationService
{
    public static string FoodInfluencer() => Term("FoodInfluencer");

    public static string FoodInfluencerDescription() => Term("FoodInfluencerDescription");

    public static string Profits() => Term("Profits");

    public static string Expenses() => Term("Expenses");

    public static string Fire() => Term("Fire");

    public static string Hire() => Term("Hire");

    public static string Overview() => Term("Overview");

    public static string Upgrades() => Term("Upgrades");

    public static string Staff() => Term("Staff");

    public static string AdBoost() => Term("AdBoost");

    public static string Missions() => Term("Missions");

    public static string MissionsDescription() => Term("MissionsDescription");

    public static string Settings() => Term("Settings");

    public static string MissionCompleted() => Term("MissionCompleted");

    public static string Upgrade() => Term("Upgrade");

    public static string Buy() => Term("Buy");

    public static string CardsCollection() => Term("CardsCollection");

    public static string MoreCards() => Term("MoreCards");

    public static string GoToShop() => Term("GoToShop");

    public static string TapToClose() => Term("TapToClose");

    public static string Total() => Term("Total");

    public static string Guaranteed() => Term("Guaranteed");

    public static string Max() => Term("Max");

    public static string MissionDescriptionMax() => Term("MissionDescriptionMax");

    public static string FeedbackDescription() => Term("FeedbackDescription");

    public static string New() => Term("New");

    /// <summary>
    /// Shares its key with Connect, which puts the Facebook icon in front.
    /// </summary>
    public static string ConnectWithoutIcon() => Term("Connect");

    /// <summary>
    /// The meaning of value depends on the type: an amount for currencies, a percentage for the
    /// income and card gain boosts, hours for idle time and a count for chests. NoAds ignores it,
    /// being either owned or not.
    /// </summary>
    public static string RewardItemValue(GameItemType gameItemType, double value) => gameItemType switch
    {
        GameItemType.Cash => MinifiedCashAmountWithIcon(value),
        GameItemType.Gems => GemAmountWithIcon(value),
        GameItemType.NoAds => NoAds(),
        GameItemType.IncomeBoost => ColoredCashPlusPercentProfitBoost(value),
        GameItemType.IdleTime => ColoredInlineClockPlusHoursOfflineTime(value),
        GameItemType.CollectibleCardsChest => AmountTimesX(value),
        // A jar of cash paid at the day's value: the offers list it by the number of jars.
        GameItemType.CollectibleCash => InLineSprite.Cash + AmountTimesX(value),
        GameItemType.CardGainBoost => ColoredInlineLegendaryCardsPlusPercentageLegendaryRewards(value),
        GameItemType.CustomerPoint => CustomerPointsWithIcon(value),
        GameItemType.ChainCoins => ChainCoinsWithIcon(value),
        GameItemType.ManagerPoints => ManagerPointsWithIcon(value),
        GameItemType.AdTicket => AdTicketAmountWithIcon(value),
        _ => throw new ArgumentOutOfRangeException(nameof(gameItemType), gameItemType, null),
    };

    /// <summary>
    /// Only the icon is added here; the text after it brings its own colour and plus sign.
    /// </summary>
    public static string ColoredInlineLegendaryCardsPlusPercentageLegendaryRewards(double percentage) =>
        InLineSprite.LegendaryCards + ColoredPlusPercentageLegendaryRewards(percentage);

    /// <summary>
    /// The whole switch is the argument of ReplaceTags, so tags inside the translated label are
    /// replaced after the lookup. RarityName gives the plain word and skips this step.
    /// </summary>
    public static string RarityCardLabel(CardRarity rarity) => TagParser.ReplaceTags(rarity switch
    {
        CardRarity.Common => Term("CommonCard"),
        CardRarity.Rare => Term("RareCard"),
        CardRarity.Epic => Term("EpicCard"),
        CardRarity.Legendary => Term("LegendaryCard"),
        _ => throw new ArgumentOutOfRangeException(nameof(rarity), rarity, null),
    });

    public static string RarityName(CardRarity rarity) => rarity switch
    {
        CardRarity.Common => Term("Common"),
        CardRarity.Rare => Term("Rare"),
        CardRarity.Epic => Term("Epic"),
        CardRarity.Legendary => Term("Legendary"),
        _ => throw new ArgumentOutOfRangeException(nameof(rarity), rarity, null),
    };

    /// <summary>The effect as a percentage with at most one decimal, its sign dropped (0.9 reads 10), in the card's colour.</summary>
    public static string CardDescription(CardId id, double effectValue, Rgba color)
    {
        // A factor of 1.25 reads 25 and one of 1.1234 reads 12.3, since the format rounds to one
        // decimal and drops it when it is zero. Percentage adds the sign in the way of the
        // language before colouring, so number and sign share the card's colour.
        var percentage = Percentage(Pattern("{0:0.#}", Math.Abs(effectValue.AsAdditivePercentage()))).Colorize(color);
        // The key is built from the name of the enum member, so renaming a CardId member also
        // changes the key that is looked up. The check is needed because an undefined value would
        // turn into its number and produce a key that belongs to no card.
        return Enum.IsDefined(id)
            ? Term("CardDescription" + id, percentage)
            : throw new ArgumentOutOfRangeException(nameof(id), id, null);
    }

    /// <summary>
    /// Takes a number that is already formatted, so the caller decides on the decimals, as
    /// CardDescription does.
    /// </summary>
    public static string Percentage(string percentage) => Term("Percentage", percentage);

    /// <summary>
    /// Hands the raw number to the text, which leaves its format to Term.
    /// </summary>
    public static string Percentage(double percentage) => Term("Percentage", percentage);

    public static string Connect() => InLineSprite.Facebook + Term("Connect");

    public static string FacebookExclusive() => InLineSprite.Facebook + Term("Exclusive");

    /// <summary>
    /// Small shares its key with the short name of the small table, so both follow one translation.
    /// </summary>
    public static string ChestTypeLabel(ChestType chestType) => chestType switch
    {
        ChestType.Small => Term("Small"),
        ChestType.Advanced => Term("Advanced"),
        ChestType.Mega => Term("Mega"),
        ChestType.Event => Term("EventChest"),
        _ => throw new ArgumentOutOfRangeException(nameof(chestType), chestType, null),
    };

    public static string PlusTotalCards(int amount) => Pattern("{0}+{1}", InLineSprite.NeutralCards, amount);

    /// <summary>
    /// The rarity shows only through its icon; the plus is fixed, as the amount is a gain.
    /// </summary>
    public static string PlusCardsOfRarity(CardRarity rarity, int amount) => Pattern("{0}+{1}", CardsInlineRarityIcon(rarity), amount);

    /// <summary>
    /// Colorize applies to the rarity name alone, so the icon and the number keep the colour of the
    /// text around them.
    /// </summary>
    public static string PlusCardsOfRarityColoredWithLabel(CardRarity rarity, int amount, Rgba color) =>
        PlusCardsOfRarity(rarity, amount) + " " + RarityName(rarity).Colorize(color);
}
