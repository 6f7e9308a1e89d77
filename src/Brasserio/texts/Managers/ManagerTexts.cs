/*
 * Words everything about managers: their assignment, promotion, rarity, skills and effects, the
 * tabs that list them and the names of the currencies. Effect texts are found by joining a fixed
 * prefix to a suffix from ActiveEffectKey or PassiveEffectKey, so one effect's name and
 * description share a suffix. Those two helpers also reject None and undefined values before a key
 * is built. Skill lines are layered: the effect's name gets its icon, and SkillLabel wraps the
 * result. Each number in an effect description has its place set by the effect's kind, so
 * translations and code must agree on the placeholders.
 */
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Currencies;
using Brasserio.Features.Managers;
using Brasserio.Packages.Extensions;
using Brasserio.Packages.ValueHelpers;
using Brasserio.Services.TextMarkup;

namespace Brasserio.Services.Localization;

/// <summary>Managers, their effects, assignment and promotion, recruiting and the currencies' names.</summary>
public static partial class LocalizationService
{
    public static string Assigned() => Term("Assigned");

    public static string AreYouSure() => Term("AreYouSure");

    public static string AlreadyAssignedDescription() => Term("AlreadyAssignedDescription");

    public static string Cancel() => Term("Cancel");

    public static string Assign() => Term("Assign");

    public static string Unassign() => Term("Unassign");

    public static string AlreadyAssigned() => Term("AlreadyAssigned");

    public static string UnlockChainsForManagers() => Term("UnlockChainsForManagers");

    public static string BuildChainsToEarnManagers() => Term("BuildChainsToEarnManagers");

    public static string Promotion() => Term("Promotion");

    public static string ActiveEffect() => Term("ActiveEffect");

    public static string PassiveEffects() => Term("PassiveEffects");

    public static string Promote() => Term("Promote");

    public static string LevelUp() => Term("LevelUp");

    public static string Locked() => Term("Locked");

    public static string RecruitedManagers() => Term("RecruitedManagers");

    public static string NotYetHired() => Term("NotYetHired");

    public static string RecruitMoreManagers() => Term("RecruitMoreManagers");

    public static string Stars() => Term("Stars");

    public static string ManagerStarsToolTipBody() => Term("ManagerStarsToolTipBody");

    public static string Duplicates() => Term("Duplicates");

    public static string DuplicatesToolTipBody() => Term("DuplicatesToolTipBody");

    public static string NotEnoughDuplicates() => Term("NotEnoughDuplicates");

    public static string FirstPurchaseGift() => Term("FirstPurchaseGift");

    public static string FirstPurchaseDescription() => Term("FirstPurchaseDescription");

    public static string FirstPurchaseRequirement() => Term("FirstPurchaseRequirement");

    public static string Choose() => Term("Choose");

    public static string Vibration() => Term("Vibration");

    /// <summary>
    /// Reuses the shared labels and not keys of its own, so a tab reads the same as other places
    /// that show Upgrades, Staff or Managers.
    /// </summary>
    public static string AreaManagementTabTitle(AreaManagementTabType tabType) => tabType switch
    {
        AreaManagementTabType.Upgrades => Upgrades(),
        AreaManagementTabType.Staff => Staff(),
        AreaManagementTabType.Managers => Managers(),
        _ => throw new ArgumentOutOfRangeException(nameof(tabType), tabType, null),
    };

    /// <summary>The points needed are written in full, without groups or a suffix.</summary>
    public static string ManagerPointsXOutOfY(double currentManagerPoints, double requiredManagersPoints) =>
        Pattern("{0}/{1}", ManagerPointsWithIcon(currentManagerPoints), requiredManagersPoints);

    /// <summary>
    /// The level is a value of the term, so a translation chooses where the number goes, whereas
    /// LevelWithLabel fixes the label before the number.
    /// </summary>
    public static string LevelShortWithLabel(int level) => Term("LevelShort", level);

    /// <summary>
    /// Differs from ManagersTabTitle in the chains case alone: the panel shows
    /// RestaurantChainsTitle, the tab shows Chains. A new tab type needs a case in both.
    /// </summary>
    public static string ManagersPanelTitle(ManagersTabType tabType) => tabType switch
    {
        ManagersTabType.Managers => Managers(),
        ManagersTabType.Chains => RestaurantChainsTitle(),
        _ => throw new ArgumentOutOfRangeException(nameof(tabType), tabType, null),
    };

    public static string ManagersTabTitle(ManagersTabType tabType) => tabType switch
    {
        ManagersTabType.Managers => Managers(),
        ManagersTabType.Chains => Chains(),
        _ => throw new ArgumentOutOfRangeException(nameof(tabType), tabType, null),
    };

    /// <summary>
    /// The colour and italics end with the rarity, so the dash and the level keep the surrounding
    /// style.
    /// </summary>
    public static string ManagerColoredRarityAndLevel(ManagerRarity rarity, int level) =>
        ManagerRarityColored(rarity) + " - " + LevelWithLabel(level);

    /// <summary>The rarity in its colour, the colour inside the italics.</summary>
    public static string ManagerRarityColored(ManagerRarity rarity) => (rarity switch
    {
        ManagerRarity.Junior => Term("Junior").Colorize(InlineTextColor.JuniorManagerColor),
        ManagerRarity.Senior => Term("Senior").Colorize(InlineTextColor.SeniorManagerColor),
        ManagerRarity.Executive => Term("Executive").Colorize(InlineTextColor.ExecutiveManagerColor),
        _ => throw new ArgumentOutOfRangeException(nameof(rarity), rarity, null),
    }).Italic();

    public static string ManagerNameAndRarity(ManagerId id, ManagerRarity rarity) => ManagerName(id) + " - " + ManagerRarityColored(rarity);

    /// <summary>
    /// The value arrives as finished text, either an effect's name with its icon or the notice that
    /// the skill is locked, so both fill the same label.
    /// </summary>
    public static string SkillLabel(string value) => Term("SkillLabel", value);

    public static string SkillManagerActiveEffectNameWithIcon(ManagerActiveEffect effect) => SkillLabel(ManagerActiveEffectNameWithIcon(effect));

    /// <summary>
    /// The sprite and the name are joined without a space, so any gap has to come from the sprite
    /// or the layout.
    /// </summary>
    public static string ManagerActiveEffectNameWithIcon(ManagerActiveEffect effect) => effect.ToInlineSprite() + ManagerActiveEffectName(effect);

    /// <summary>
    /// Puts the lock notice where the effect's name would stand, so a locked skill keeps the form
    /// of an unlocked one.
    /// </summary>
    public static string SkillManagerActiveEffectLocked(int requiredLevel) => SkillLabel(LockedRequiredManagerLevel(requiredLevel));

    /// <summary>
    /// The padlock is the first value and the level the second; translations have to number them
    /// that way.
    /// </summary>
    public static string LockedRequiredManagerLevel(int requiredLevel) =>
        TaggedTerm("LockedRequiredManagerLevel", InLineSprite.Padlock, requiredLevel);

    /// <summary>
    /// The suffix may differ from the member's name: WaitersWalkSpeed reads the key
    /// "ManagerActiveEffectNameSpeedUpWaiters".
    /// </summary>
    public static string ManagerActiveEffectName(ManagerActiveEffect effect) => Term("ManagerActiveEffectName" + ActiveEffectKey(effect));

    /// <summary>The cost effects show how much less a thing costs: the inverse of their factor (0.8 reads 1.25).</summary>
    public static string ManagerActiveEffectDescription(ManagerActiveEffect effect, double durationSeconds, double factorValue)
    {
        // Building the key first makes None and undefined effects throw here, so the last arm of
        // the switch below receives defined effects only.
        var key = "ManagerActiveEffectDescription" + ActiveEffectKey(effect);
        // The arm sets what the placeholders mean. InstantCustomers has none, the two cash effects
        // have the duration as {0}, and the others have the factor as {0} and the duration as {1}.
        // CustomerSpeedDining goes through AsFactor like the two cost effects. A new effect lands
        // in the last arm with its factor unconverted, so check there whether that reads
        // correctly.
        return effect switch
        {
            ManagerActiveEffect.InstantCustomers => Term(key),
            ManagerActiveEffect.InstantCash or ManagerActiveEffect.DoubleDiningCash => Term(key, durationSeconds),
            ManagerActiveEffect.UpgradeCostGlobal or ManagerActiveEffect.CustomerSpeedDining or ManagerActiveEffect.BuildCostGlobal =>
                Term(key, Numbers.MinifiedStat(factorValue.AsFactor()), durationSeconds),
            _ => Term(key, factorValue, durationSeconds),
        };
    }

    /// <summary>
    /// The effect's kind decides the sign: income shows a plus, the three costs a minus, and the
    /// two speeds a plus by way of the absolute variant. A new effect throws here until it is given
    /// an arm, although its name and description are already looked up by its member name.
    /// </summary>
    public static string ManagerPassiveEffectValue(ManagerPassiveEffect effect, double factor) => effect switch
    {
        ManagerPassiveEffect.IncomeRoom => MinifiedPlusPercentFactor(factor),
        ManagerPassiveEffect.UpgradeCostRoom or ManagerPassiveEffect.SalaryCostRoom or ManagerPassiveEffect.PowerCostRoom =>
            MinifiedMinusPercentFactor(factor),
        ManagerPassiveEffect.EmployeeSpeedRoom or ManagerPassiveEffect.CustomerSpeedRoom => MinifiedPlusPercentAbsoluteFactor(factor),
        _ => throw new ArgumentOutOfRangeException(nameof(effect), effect, null),
    };

    /// <summary>
    /// The member's name is the suffix, so IncomeRoom reads "ManagerPassiveEffectNameIncomeRoom";
    /// renaming a member means renaming this term and its description term.
    /// </summary>
    public static string ManagerPassiveEffectName(ManagerPassiveEffect effect) => Term("ManagerPassiveEffectName" + PassiveEffectKey(effect));

    public static string ManagerPassiveEffectDescription(ManagerPassiveEffect effect) =>
        Term("ManagerPassiveEffectDescription" + PassiveEffectKey(effect));

    /// <summary>The player knows chain coins as manager coins and manager points as CVs.</summary>
    public static string CurrencyName(CurrencyType type) => type switch
    {
        CurrencyType.Cash => Term("CashLabel"),
        CurrencyType.Gems => Term("Gems"),
        CurrencyType.CustomerPoints => Term("CustomerPoints"),
        CurrencyType.ChainCoins => Term("ManagerCoins"),
        CurrencyType.ManagerPoints => Term("CVs"),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    /// <summary>
    /// Covers the two manager currencies alone. Cash, gems and customer points have a name in
    /// CurrencyName but throw here, so a caller must not ask for their tooltip.
    /// </summary>
    public static string CurrencyToolTipBody(CurrencyType type) => type switch
    {
        CurrencyType.ChainCoins => Term("ChainCoinsToolTipBody"),
        CurrencyType.ManagerPoints => Term("ManagerPointsToolTipBody"),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    // Two effects are keyed by an older name than their member's.
    private static string ActiveEffectKey(ManagerActiveEffect effect) => effect switch
    {
        ManagerActiveEffect.WaitersWalkSpeed => "SpeedUpWaiters",
        ManagerActiveEffect.CustomerWalkSpeedGlobal => "CustomerSpeedGlobal",
        _ when effect != ManagerActiveEffect.None && Enum.IsDefined(effect) => effect.ToString(),
        _ => throw new ArgumentOutOfRangeException(nameof(effect), effect, null),
    };

    /// <summary>
    /// Unlike ActiveEffectKey it has no exceptions: the member's name is the key. Without the
    /// check, an undefined value would become digits and build a key such as
    /// "ManagerPassiveEffectName99".
    /// </summary>
    private static string PassiveEffectKey(ManagerPassiveEffect effect) =>
        effect != ManagerPassiveEffect.None && Enum.IsDefined(effect)
            ? effect.ToString()
            : throw new ArgumentOutOfRangeException(nameof(effect), effect, null);
}
