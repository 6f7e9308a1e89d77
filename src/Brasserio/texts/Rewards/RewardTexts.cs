/*
 * Formats currency amounts and names or describes rewards, chests, cards and managers. Amounts
 * become an inline sprite followed by a number, and only cash is shortened. The reward methods
 * switch on GameItemType and then read the same integer sub-type as a different enum for each
 * type, so type and sub-type must come from the same reward. Overloads that take an IRewardItem
 * just unpack it into those values. Most unsupported values throw, while a few questionable calls
 * are logged through State.Logger and still return a text.
 */
using System.Globalization;
using Brasserio.Features.Cards;
using Brasserio.Features.Chests;
using Brasserio.Features.Currencies;
using Brasserio.Features.GameItems;
using Brasserio.Features.IdleTime;
using Brasserio.Features.Managers;
using Brasserio.Features.PermanentIncomeBoost;
using Brasserio.Packages.Formatting;
using Brasserio.Packages.Logging;
using Brasserio.Services.TextMarkup;

namespace Brasserio.Services.Localization;

/// <summary>Currency amounts, reward items and their names, cards, chests, managers and reward screen labels.</summary>
public static partial class LocalizationService
{
    /// <summary>The nearest whole number, halves away from zero, with group separators.</summary>
    public static string CurrencyAmount(double amount) => NumberFormatter.Format(amount, "N0");

    /// <summary>
    /// Cash goes through the shortening formatter, while gems and customer points are written out
    /// in full. TryWriteCurrencyAmount repeats this choice for buffers, so a change to one must be
    /// made in the other or a rolling counter will end on a different text.
    /// </summary>
    public static string CurrencyAmountWithIcon(double amount, CurrencyType currencyType) => currencyType switch
    {
        CurrencyType.Cash => MinifiedCashAmountWithIcon(amount),
        CurrencyType.Gems => GemAmountWithIcon(amount),
        CurrencyType.CustomerPoints => CustomerPointsWithIcon(amount),
        _ => throw new ArgumentOutOfRangeException(nameof(currencyType), currencyType, null),
    };

    /// <summary>
    /// <see cref="CurrencyAmountWithIcon"/> (or, without an icon, <see cref="CurrencyAmount"/>) written into a buffer
    /// instead of a new string, for a counter that rolls through its amounts; false if it does not fit.
    /// </summary>
    public static bool TryWriteCurrencyAmount(double amount, CurrencyType currencyType, bool withIcon, Span<char> destination, out int written)
    {
        // Set first so that the early return below, when even the icon does not fit, reports zero
        // characters.
        written = 0;
        // The currency is examined only when an icon is wanted. Without one, a currency that has
        // no sprite here is still written, as a plain number.
        var icon = !withIcon ? "" : currencyType switch
        {
            CurrencyType.Cash => InLineSprite.Cash,
            CurrencyType.Gems => InLineSprite.Gem,
            CurrencyType.CustomerPoints => InLineSprite.CustomerPoint,
            _ => throw new ArgumentOutOfRangeException(nameof(currencyType), currencyType, null),
        };
        // An empty icon fits any buffer, even an empty one, so without an icon this step passes
        // and writes nothing.
        if (!icon.AsSpan().TryCopyTo(destination)) return false;
        // A slice is a view of the same memory, so the number lands directly behind the icon with
        // no copying.
        var number = destination[icon.Length..];
        // Only cash shortens its large amounts.
        var fits = withIcon && currencyType == CurrencyType.Cash
            ? NumberFormatter.TryMinifyValue(amount, "N0", number, out written)
            : NumberFormatter.TryFormat(amount, "N0", number, out written);
        // The formatter counts only its own characters, starting after the icon. Adding the icon's
        // length makes the count cover the buffer from its start: a 10-character icon and "250"
        // give 13.
        written += icon.Length;
        // When the number does not fit, the icon is already in the buffer and written already
        // includes its length, so a caller must ignore both on false.
        return fits;
    }

    /// <summary>
    /// The number is rounded by CurrencyAmount and never shortened: 2.5 gems read as 3, and a large
    /// count keeps all its digits.
    /// </summary>
    public static string GemAmountWithIcon(double amount) => InLineSprite.Gem + CurrencyAmount(amount);

    public static string CustomerPointsWithIcon(double amount) => InLineSprite.CustomerPoint + CurrencyAmount(amount);

    public static string ChainCoinsWithIcon(double amount) => InLineSprite.ChainCoins + CurrencyAmount(amount);

    public static string ManagerPointsWithIcon(double amount) => InLineSprite.ManagerPoints + CurrencyAmount(amount);

    public static string AdTicketAmountWithIcon(double amount) => InLineSprite.AdTicket + CurrencyAmount(amount);

    /// <summary>
    /// The invariant culture adds no group separators, so 1500 stays "1500", where CurrencyAmount
    /// would group it.
    /// </summary>
    public static string IntAmount(int amount) => amount.ToString(CultureInfo.InvariantCulture);

    public static string Shop() => Term("Shop");

    public static string Claim() => Term("Claim");

    public static string Loading() => Term("Loading");

    public static string Success() => Term("Success");

    public static string YouReceived() => Term("YouReceived");

    public static string TapToContinue() => Term("TapToContinue");

    public static string NoAds() => Term("NoAds");

    public static string NoInternetConnection() => Term("NoInternetConnection");

    public static string CashLabel() => Term("CashLabel");

    public static string Managers() => Term("Managers");

    public static string AdTickets() => Term("AdTickets");

    public static string CustomerPointsLabel() => Term("CustomerPoints");

    /// <summary>
    /// The x comes first and is fixed in code, the same in each language. AmountTimesX uses a
    /// localized term instead, so there the translation decides where the sign goes.
    /// </summary>
    public static string TimesXAmount(double amount) => Pattern("x{0}", amount);

    public static string AmountTimesX(double amount) => Term("AmountTimesX", amount);

    /// <summary>
    /// The names are the titles of the matching purchase packages, so editing those terms changes
    /// the reward texts too.
    /// </summary>
    public static string IncomeBoostType(PermanentIncomeBoostType type) => type switch
    {
        PermanentIncomeBoostType.Small => Term("IapPackageTitleIncomeBoost1"),
        PermanentIncomeBoostType.Large => Term("IapPackageTitleIncomeBoost2"),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    /// <summary>
    /// The four sizes map in order to the package titles numbered 1 to 4. RewardItemAmount shows
    /// this name in place of an amount.
    /// </summary>
    public static string IdletimeExtensionType(IdleTimeExtensionType type) => type switch
    {
        IdleTimeExtensionType.Small => Term("IapPackageTitleIdleTime1"),
        IdleTimeExtensionType.Medium => Term("IapPackageTitleIdleTime2"),
        IdleTimeExtensionType.Large => Term("IapPackageTitleIdleTime3"),
        IdleTimeExtensionType.ExtaLarge => Term("IapPackageTitleIdleTime4"),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    /// <summary>
    /// Epic and event chests share one sprite, and the three random types show card sprites, as
    /// they are named after cards too. A surprise gift has a sprite here although ChestName has no
    /// name for it.
    /// </summary>
    public static string ClosedChestInline(ChestType type) => type switch
    {
        ChestType.Small => InLineSprite.SmallChestClosed,
        ChestType.Advanced => InLineSprite.AdvancedChestClosed,
        ChestType.Mega => InLineSprite.MegaChestClosed,
        ChestType.Epic or ChestType.Event => InLineSprite.EventChestClosed,
        ChestType.RandomRare => InLineSprite.RareCards,
        ChestType.SurpriseGift => InLineSprite.GiftBox,
        ChestType.RandomCommon => InLineSprite.CommonCards,
        ChestType.RandomEpic => InLineSprite.EpicCards,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    /// <summary>
    /// The count directly follows the sprite, with no space or times sign; the variant below adds
    /// the sign through AmountTimesX.
    /// </summary>
    public static string ClosedChestInlineAmount(int amount, ChestType type) => Pattern("{0}{1}", ClosedChestInline(type), amount);

    public static string ClosedChestInlineAmountTimesX(int amount, ChestType type) => ClosedChestInline(type) + AmountTimesX(amount);

    public static string CardsInlineRarityIcon(CardRarity rarity) => rarity switch
    {
        CardRarity.Common => InLineSprite.CommonCards,
        CardRarity.Rare => InLineSprite.RareCards,
        CardRarity.Epic => InLineSprite.EpicCards,
        CardRarity.Legendary => InLineSprite.LegendaryCards,
        _ => throw new ArgumentOutOfRangeException(nameof(rarity), rarity, null),
    };

    /// <summary>
    /// Unlike CurrencyAmount, this takes an int, so a caller holding a double has to cut it first,
    /// as LabeledRewardItemAmount does with WholeAmount.
    /// </summary>
    public static string CardsInlineRarityAmount(int amount, CardRarity rarity) => Pattern("{0}{1}", CardsInlineRarityIcon(rarity), amount);

    public static string SeasonPoints(int amount) => Pattern("{0}{1}", InLineSprite.SeasonPoint, amount);

    public static string ExclamationMark() => "!";

    public static string RewardItemAmount(IRewardItem rewardItem) =>
        RewardItemAmount(rewardItem.GameItemType, rewardItem.SubType, rewardItem.Amount);

    /// <summary>
    /// The sub-type is read as a boost size, an idle time size or a chest type, depending on the
    /// item type, and is otherwise ignored. No-ads, income boost and idle time rewards show a name
    /// and leave the amount out, so two small boosts read the same as one. Chest counts are cut to
    /// whole numbers, so 3.9 shows as 3.
    /// </summary>
    public static string RewardItemAmount(GameItemType gameItemType, int subType, double amount) => gameItemType switch
    {
        GameItemType.Cash => MinifiedCashAmountWithIcon(amount),
        // Counted in jars, each paid at the day's value when opened: "2" beside the cash icon read as two cash.
        GameItemType.CollectibleCash => InLineSprite.Cash + AmountTimesX(amount),
        GameItemType.Gems => GemAmountWithIcon(amount),
        GameItemType.NoAds => NoAds(),
        GameItemType.IncomeBoost => IncomeBoostType((PermanentIncomeBoostType)subType),
        GameItemType.IdleTime => IdletimeExtensionType((IdleTimeExtensionType)subType),
        GameItemType.CollectibleCard or GameItemType.Manager or GameItemType.ManagerChest => TimesXAmount(amount),
        GameItemType.CollectibleCardsChest => ClosedChestInlineAmount(WholeAmount(amount), (ChestType)subType),
        GameItemType.CustomerPoint => CustomerPointsWithIcon(amount),
        GameItemType.ChainCoins => ChainCoinsWithIcon(amount),
        GameItemType.ManagerPoints => ManagerPointsWithIcon(amount),
        GameItemType.AdTicket => AdTicketAmountWithIcon(amount),
        _ => throw new ArgumentOutOfRangeException(nameof(gameItemType), gameItemType, null),
    };

    public static string RewardItemName(IRewardItem rewardItem) => RewardItemName(rewardItem.GameItemType, rewardItem.SubType);

    /// <summary>
    /// Here the sub-type is a card id, a chest type or a manager id. Both kinds of cash share one
    /// label. No-ads, income boost and idle time throw, because RewardItemAmount already gives
    /// their name as the amount.
    /// </summary>
    public static string RewardItemName(GameItemType itemType, int subType) => itemType switch
    {
        GameItemType.Cash or GameItemType.CollectibleCash => CashLabel(),
        GameItemType.Gems => Term("Gems"),
        GameItemType.CollectibleCard => CardName((CardId)subType),
        GameItemType.CollectibleCardsChest => ChestName((ChestType)subType),
        GameItemType.CustomerPoint => CustomerPointsLabel(),
        GameItemType.ChainCoins => Term("ManagerCoins"),
        GameItemType.ManagerPoints => Term("CVs"),
        GameItemType.Manager => ManagerName((ManagerId)subType),
        GameItemType.ManagerChest => Managers(),
        GameItemType.AdTicket => AdTickets(),
        _ => throw new ArgumentOutOfRangeException(nameof(itemType), itemType, null),
    };

    /// <summary>
    /// Accepts fewer types than RewardItemAmount: only cash, gems, single cards and card chests;
    /// the rest throw.
    /// </summary>
    public static string LabeledRewardItemAmount(IRewardItem rewardItem) =>
        LabeledRewardItemAmount(rewardItem.GameItemType, rewardItem.SubType, rewardItem.Amount);

    /// <summary>A card's sub-type is its id: the cards sprite shows that card's rarity.</summary>
    public static string LabeledRewardItemAmount(GameItemType type, int subType, double amount) => Term("RewardAmount", type switch
    {
        GameItemType.Cash => MinifiedCashAmountWithIcon(amount),
        GameItemType.Gems => GemAmountWithIcon(amount),
        GameItemType.CollectibleCard => CardsInlineRarityAmount(WholeAmount(amount), ((CardId)subType).ToRarity()),
        GameItemType.CollectibleCardsChest => ClosedChestInlineAmount(WholeAmount(amount), (ChestType)subType),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    });

    /// <summary>
    /// The season points are always appended, so zero points still show after the reward.
    /// </summary>
    public static string MissionsRewardsWithSeasonPoints(IRewardItem rewardItem, int seasonPoints) =>
        LabeledRewardItemAmount(rewardItem) + ", " + SeasonPoints(seasonPoints);

    public static string MissionsRewardsWithSeasonPoints(GameItemType type, int subType, double amount, int seasonPoints) =>
        LabeledRewardItemAmount(type, subType, amount) + ", " + SeasonPoints(seasonPoints);

    /// <summary>
    /// Gives a bare prize text without an icon: a whole number for gems and points, a times-amount
    /// for card chests and an exclamation mark for avatar customization, which ignores the amount.
    /// </summary>
    public static string EventFestivalRewardPrizes(GameItemType type, double amount)
    {
        // Written as a negation so that NaN is caught as well, since any comparison with NaN is
        // false. It only logs; the text is still built from the amount given.
        if (!(amount > 0))
            State.Logger?.Log(LogLevel.Error,
                "Passed in amount to EventFestivalRewardPrizes was lower or equal to zero, check if passing in subType instead of amount");
        // Points are cut toward zero before printing, so 2.9 shows as "2" and 0.5 as "0".
        return type switch
        {
            GameItemType.Gems or GameItemType.CustomerPoint or GameItemType.ChainCoins or GameItemType.ManagerPoints =>
                IntAmount(WholeAmount(amount)),
            GameItemType.CollectibleCardsChest => TimesXAmount(amount),
            GameItemType.AvatarCustomization => ExclamationMark(),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };
    }

    /// <summary>
    /// The key is built from the enum member's name, so renaming a member breaks its lookup unless
    /// the term is renamed too. An undefined value would turn into a number inside the key, so it
    /// is rejected first.
    /// </summary>
    public static string CardName(CardId id) =>
        Enum.IsDefined(id) ? Term("CardName" + id) : throw new ArgumentOutOfRangeException(nameof(id), id, null);

    /// <summary>
    /// A surprise gift is the one type that gives an empty string instead of a name or an
    /// exception, so callers that join the result with other text must expect a blank.
    /// </summary>
    public static string ChestName(ChestType chestType)
    {
        switch (chestType)
        {
            case ChestType.SurpriseGift:
                State.Logger?.Log(LogLevel.Error, "Should not use this method for Surprise Gift Name");
                return "";
            case ChestType.Small: return Term("SmallChest");
            case ChestType.Advanced: return Term("AdvancedChest");
            case ChestType.Mega: return Term("MegaChest");
            case ChestType.Epic: return Term("EpicChest");
            // The three random types are named after the cards they hold, not as chests, which
            // matches their sprites in ClosedChestInline.
            case ChestType.RandomRare: return Term("RareCards");
            case ChestType.RandomCommon: return Term("CommonCards");
            case ChestType.RandomEpic: return Term("EpicCards");
            case ChestType.Event: return Term("EventChest");
            // Sub-types reach this method through unchecked casts from int, so a number that is no
            // chest type ends here.
            default: throw new ArgumentOutOfRangeException(nameof(chestType), chestType, null);
        }
    }

    /// <summary>"ManagerName" and the member name; Rose Greentea's key is spelled with a small t.</summary>
    public static string ManagerName(ManagerId id) => id switch
    {
        ManagerId.RoseGreenTea => Term("ManagerNameRoseGreentea"),
        _ when Enum.IsDefined(id) => Term("ManagerName" + id),
        _ => throw new ArgumentOutOfRangeException(nameof(id), id, null),
    };

    // The whole amount cuts toward zero: 3.9 chests are 3.
    private static int WholeAmount(double amount) => (int)amount;
}
