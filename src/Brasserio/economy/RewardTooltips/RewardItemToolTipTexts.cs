/*
 * Chooses between the catalogue's own tooltip texts and terms looked up by key. For a reward type
 * the order is: the catalogue tooltip, a term named after the type, then a general reward term for
 * values outside the enum. Cards and chests have similar fallbacks for unknown ids. The private
 * predicates at the end decide which types count as having a catalogue tooltip, so a type added to
 * the catalogue must be listed there before its texts are used.
 */
using Brasserio.Engine;
using Brasserio.Features.Cards;
using Brasserio.Features.Chests;
using Brasserio.Features.GameItems;
using Brasserio.Packages.Formatting;
using Brasserio.Services.Localization;

namespace Brasserio.Features.RewardTooltips;

/// <summary>
/// The tooltip texts from the text catalogue; the types, cards and chests it has no tooltip for get a plain
/// title and body of their own, so every reward the player taps still reads as something.
/// </summary>
public sealed class RewardItemToolTipTexts : IRewardItemToolTipTexts
{
    /// <summary>
    /// Chests branch off first because their title depends on the chest type held in subType. An
    /// undefined type prints as a bare number, so the IsDefined test keeps it from forming a key no
    /// term is named after.
    /// </summary>
    public string RewardItemToolTipTitle(GameItemType type, int subType) =>
        type == GameItemType.CollectibleCardsChest ? ChestToolTipTitle((ChestType)subType)
        : HasCatalogueTooltip(type) ? LocalizationService.RewardItemToolTipTitle(type, subType)
        : Enum.IsDefined(type) ? LocalizationService.GetTerm("RewardItemToolTipTitle" + type)
        : LocalizationService.GetTerm("RewardItemToolTipTitleReward");

    /// <summary>
    /// Random rare, common and epic chests get the catalogue body. Another chest type falls to the
    /// term "RewardItemToolTipBodyCollectibleCardsChest" with the formatted amount.
    /// </summary>
    public string RewardItemToolTipBody(GameItemType type, double value, int subType) =>
        HasCatalogueTooltip(type) || IsCardChestWithTooltip(type, subType) ? LocalizationService.RewardItemToolTipBody(type, value, subType)
        : Enum.IsDefined(type) ? LocalizationService.GetTerm("RewardItemToolTipBody" + type, Amount(value))
        : LocalizationService.GetTerm("RewardItemToolTipBodyReward", Amount(value));

    public string CardName(CardId id) =>
        Enum.IsDefined(id) ? LocalizationService.CardName(id) : LocalizationService.GetTerm("CardNameUnknown");

    /// <summary>
    /// An unknown card gets the same term as its name, and the effect value and colour are dropped.
    /// </summary>
    public string CardDescription(CardId id, double effectValue, Rgba colour) =>
        Enum.IsDefined(id) ? LocalizationService.CardDescription(id, effectValue, colour) : LocalizationService.GetTerm("CardNameUnknown");

    /// <summary>
    /// SurpriseGift is a defined value, so IsDefined alone would send it to the catalogue; it has
    /// to be excluded by name. Undefined chest types end at the last term.
    /// </summary>
    public string ChestToolTipTitle(ChestType chestType) =>
        // The surprise gift is no chest the catalogue names.
        Enum.IsDefined(chestType) && chestType != ChestType.SurpriseGift ? LocalizationService.ChestToolTipTitle(chestType)
        : chestType == ChestType.SurpriseGift ? LocalizationService.GetTerm("ChestNameSurpriseGift")
        : LocalizationService.GetTerm("ChestNameUnknown");

    public string AdaptiveChestToolTipBody(int totalCards, int rareCards, int epicCards) =>
        LocalizationService.AdaptiveChestToolTipBody(totalCards, rareCards, epicCards);

    public string PersonalizedCardToolTipTitle() => LocalizationService.PersonalizedCardToolTipTitle();

    public string PersonalizedCardToolTipBody(int amount, bool isDeterministic) =>
        LocalizationService.PersonalizedCardToolTipBody(amount, isDeterministic);

    /// <summary>
    /// Chests are left out because just some of them have a catalogue body, which takes the
    /// sub-type to tell.
    /// </summary>
    private static bool HasCatalogueTooltip(GameItemType type) => type is GameItemType.Gems or GameItemType.NoAds
        or GameItemType.IncomeBoost or GameItemType.IdleTime or GameItemType.CustomerPoint or GameItemType.ChainCoins
        or GameItemType.ManagerPoints;

    /// <summary>
    /// The "or" patterns bind tighter than &amp;&amp;, so the type test guards all three chest
    /// types. Without it, another reward's sub-type with the same number would pass as a chest.
    /// </summary>
    private static bool IsCardChestWithTooltip(GameItemType type, int subType) =>
        type == GameItemType.CollectibleCardsChest && (ChestType)subType is ChestType.RandomRare or ChestType.RandomCommon or ChestType.RandomEpic;

    private static string Amount(double value) => NumberFormatter.Format(value, "N0");
}
