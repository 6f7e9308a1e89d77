/*
 * Answers questions about a game item type with one switch per question: its currency, whether it
 * is consumable, whether it has subtypes and how a subtype reads as text. A type without an arm
 * makes ToCurrencyType, HasSubType and SubTypeToString throw through OutOfRange, while
 * IsConsumable answers false.
 */
using Brasserio.Features.Cards;
using Brasserio.Features.Chests;
using Brasserio.Features.ComponentBoosts;
using Brasserio.Features.Currencies;
using Brasserio.Features.IdleTime;
using Brasserio.Features.Managers;
using Brasserio.Features.MysteryBoxes;
using Brasserio.Features.PermanentIncomeBoost;

namespace Brasserio.Features.GameItems;

public static class GameItemTypeExtensions
{
    /// <summary>
    /// Just the types that are a currency balance map; IncomeBoost, for one, throws, so the caller
    /// must know it holds a currency.
    /// </summary>
    public static CurrencyType ToCurrencyType(this GameItemType gameItemType) => gameItemType switch
    {
        GameItemType.Cash => CurrencyType.Cash,
        GameItemType.Gems => CurrencyType.Gems,
        GameItemType.CustomerPoint => CurrencyType.CustomerPoints,
        GameItemType.ChainCoins => CurrencyType.ChainCoins,
        GameItemType.ManagerPoints => CurrencyType.ManagerPoints,
        _ => throw OutOfRange(gameItemType),
    };

    /// <summary>
    /// The fallback is false, so a new type counts as not consumable until it is listed here.
    /// </summary>
    public static bool IsConsumable(this GameItemType gameItemType) => gameItemType switch
    {
        GameItemType.Cash or GameItemType.Gems or GameItemType.CollectibleCard or GameItemType.CollectibleCardsChest
            or GameItemType.MysteryBox or GameItemType.CollectibleCash or GameItemType.PersonalizedCollectibleCard
            or GameItemType.CustomerPoint or GameItemType.ChainCoins or GameItemType.ManagerPoints or GameItemType.Manager
            or GameItemType.ManagerChest or GameItemType.AdTicket => true,
        _ => false,
    };

    /// <summary>
    /// The types with subtypes must come before the range, which spans 0 to 17 and so includes
    /// them: CollectibleCard (5) stops at the first arm with true, while CustomerPoint (11) falls
    /// to the range and gives false.
    /// </summary>
    public static bool HasSubType(this GameItemType gameItemType) => gameItemType switch
    {
        GameItemType.IncomeBoost or GameItemType.IdleTime or GameItemType.CollectibleCard or GameItemType.CollectibleCardsChest
            or GameItemType.MysteryBox or GameItemType.ComponentBoost or GameItemType.Manager => true,
        >= GameItemType.Cash and <= GameItemType.ManagerChest or GameItemType.AdTicket => false,
        _ => throw OutOfRange(gameItemType),
    };

    /// <summary>
    /// The same number reads differently per type, as it is cast to that type's own enum first; a
    /// value the enum does not name prints as its digits. CollectibleCard takes the subtype as a
    /// card id here, whereas GameItemVisualsResolver takes it as a rarity. Types without subtypes
    /// print the plain number, the same in every culture.
    /// </summary>
    public static string SubTypeToString(this GameItemType gameItemType, int subType) => gameItemType switch
    {
        GameItemType.IncomeBoost => ((PermanentIncomeBoostType)subType).ToString(),
        GameItemType.IdleTime => ((IdleTimeExtensionType)subType).ToString(),
        GameItemType.CollectibleCard => ((CardId)subType).ToString(),
        GameItemType.CollectibleCardsChest => ((ChestType)subType).ToString(),
        GameItemType.MysteryBox => ((MysteryBoxId)subType).ToString(),
        GameItemType.ComponentBoost => ((ComponentBoostId)subType).ToString(),
        GameItemType.Manager => ((ManagerId)subType).ToString(),
        >= GameItemType.Cash and <= GameItemType.ManagerChest or GameItemType.AdTicket =>
            subType.ToString(System.Globalization.CultureInfo.InvariantCulture),
        _ => throw OutOfRange(gameItemType),
    };

    /// <summary>
    /// The parameter name matches that of the callers, so nameof names their argument correctly;
    /// the null message leaves the default text.
    /// </summary>
    private static ArgumentOutOfRangeException OutOfRange(GameItemType gameItemType) =>
        new(nameof(gameItemType), gameItemType, null);
}
