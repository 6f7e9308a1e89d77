/*
 * Pins the texts that LocalizationService builds for managers, currencies and management tabs,
 * with CatalogueFixture supplying the recording term source. That source answers a key with the
 * key in square brackets, so an expected "[Level]" proves which term was looked up and what was
 * put around it. Where the values handed to a term matter, a test calls the text for its side
 * effect and then reads Terms.ValuesOf, which demands exactly one request for that key. Enum
 * values without a text must throw, and the tests check the parameter name in the exception.
 */
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Currencies;
using Brasserio.Features.Managers;
using Brasserio.Services.Localization;
using Brasserio.Services.TextMarkup;
using Brasserio.Tests.App.Localization;

namespace Brasserio.Tests.Texts.Managers;

public class ManagerTextsTests : CatalogueFixture
{
    /// <summary>
    /// The key is the rarity's term and the colour is the tag expected around it. The colour tag
    /// must sit inside the italic tag, since the whole string is compared.
    /// </summary>
    [Theory]
    [InlineData(ManagerRarity.Junior, "Junior", "#2BF569")]
    [InlineData(ManagerRarity.Senior, "Senior", "#2DB2FF")]
    [InlineData(ManagerRarity.Executive, "Executive", "#F72DFF")]
    public void A_rarity_is_coloured_inside_italics(ManagerRarity rarity, string key, string colour)
    {
        // Built once because the level text and the name text must both embed this same piece, one
        // before " - " and one after it.
        var coloured = $"<i><color={colour}>[{key}]</color></i>";
        Assert.Equal(coloured, LocalizationService.ManagerRarityColored(rarity));
        Assert.Equal(coloured + " - [Level] 3", LocalizationService.ManagerColoredRarityAndLevel(rarity, 3));
        Assert.Equal("[ManagerNameRoseGreentea] - " + coloured, LocalizationService.ManagerNameAndRarity(ManagerId.RoseGreenTea, rarity));
        // A cast value of 3 lies past the rarities in the rows and must throw instead of falling
        // back to an uncoloured text.
        Assert.Equal("rarity", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.ManagerRarityColored((ManagerRarity)3)).ParamName);
    }

    /// <summary>
    /// One key ending serves both the name and the description term, and it can differ from the
    /// member name: WaitersWalkSpeed uses SpeedUpWaiters. The values are those expected for the
    /// arguments 300 and 0.8. Some effects pass 0.8 on unchanged, while cost effects and
    /// CustomerSpeedDining pass the text "1.25", which is 1 / 0.8. The suffix in 300d matters,
    /// because a boxed int 300 would not equal the boxed double.
    /// </summary>
    [Theory]
    [InlineData(ManagerActiveEffect.InstantCustomers, "InstantCustomers", new object[0])]
    [InlineData(ManagerActiveEffect.InstantCash, "InstantCash", new object[] { 300d })]
    [InlineData(ManagerActiveEffect.DoubleDiningCash, "DoubleDiningCash", new object[] { 300d })]
    [InlineData(ManagerActiveEffect.WaitersWalkSpeed, "SpeedUpWaiters", new object[] { 0.8, 300d })]
    [InlineData(ManagerActiveEffect.CustomerWalkSpeedGlobal, "CustomerSpeedGlobal", new object[] { 0.8, 300d })]
    [InlineData(ManagerActiveEffect.IncomeGlobal, "IncomeGlobal", new object[] { 0.8, 300d })]
    [InlineData(ManagerActiveEffect.UpgradeCostGlobal, "UpgradeCostGlobal", new object[] { "1.25", 300d })]
    [InlineData(ManagerActiveEffect.CustomerSpeedDining, "CustomerSpeedDining", new object[] { "1.25", 300d })]
    [InlineData(ManagerActiveEffect.BuildCostGlobal, "BuildCostGlobal", new object[] { "1.25", 300d })]
    public void Active_effects_are_described_with_their_values(ManagerActiveEffect effect, string key, object[] values)
    {
        Assert.Equal("[ManagerActiveEffectName" + key + "]", LocalizationService.ManagerActiveEffectName(effect));
        // The returned text is dropped on purpose; the call only has to leave its request in Terms
        // for the next line.
        LocalizationService.ManagerActiveEffectDescription(effect, 300, 0.8);
        Assert.Equal(values, Terms.ValuesOf("ManagerActiveEffectDescription" + key));
    }

    [Fact]
    public void An_active_effect_shows_its_icon_before_its_name()
    {
        Assert.Equal(InLineSprite.ActiveEffect_IncomeRoom + "[ManagerActiveEffectNameIncomeRoom]",
            LocalizationService.ManagerActiveEffectNameWithIcon(ManagerActiveEffect.IncomeRoom));
        // None is a real member without any text, so both the name and the description must reject
        // it.
        Assert.Equal("effect", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.ManagerActiveEffectNameWithIcon(ManagerActiveEffect.None)).ParamName);
        Assert.Equal("effect", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.ManagerActiveEffectDescription(ManagerActiveEffect.None, 1, 1)).ParamName);
        LocalizationService.SkillManagerActiveEffectLocked(5);
        // The padlock sprite is the first value and the level the second, so a translated term can
        // place them freely.
        Assert.Equal([InLineSprite.Padlock, 5], Terms.ValuesOf("LockedRequiredManagerLevel"));
    }

    /// <summary>
    /// The sign shown follows the effect and not just the factor. A cost factor of 0.8 reads
    /// "-20%", yet EmployeeSpeedRoom with the same 0.8 reads "+20%", because there a smaller factor
    /// counts as a gain.
    /// </summary>
    [Theory]
    [InlineData(ManagerPassiveEffect.IncomeRoom, 1.25, "+25%")]
    [InlineData(ManagerPassiveEffect.UpgradeCostRoom, 0.8, "-20%")]
    [InlineData(ManagerPassiveEffect.SalaryCostRoom, 0.9, "-10%")]
    [InlineData(ManagerPassiveEffect.PowerCostRoom, 0.75, "-25%")]
    [InlineData(ManagerPassiveEffect.EmployeeSpeedRoom, 0.8, "+20%")]
    [InlineData(ManagerPassiveEffect.CustomerSpeedRoom, 1.1, "+10%")]
    public void Passive_effects_show_their_value_name_and_description(ManagerPassiveEffect effect, double factor, string value)
    {
        Assert.Equal(value, LocalizationService.ManagerPassiveEffectValue(effect, factor));
        // The expected key is built from the member's name, so renaming a member of
        // ManagerPassiveEffect also changes the term this asks for.
        Assert.Equal($"[ManagerPassiveEffectName{effect}]", LocalizationService.ManagerPassiveEffectName(effect));
        Assert.Equal($"[ManagerPassiveEffectDescription{effect}]", LocalizationService.ManagerPassiveEffectDescription(effect));
        Assert.Equal("effect", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.ManagerPassiveEffectName(ManagerPassiveEffect.None)).ParamName);
    }

    /// <summary>
    /// A null body marks a currency that has no tooltip body and must throw. Two names differ from
    /// their members: ChainCoins is shown by the term ManagerCoins and ManagerPoints by CVs.
    /// </summary>
    [Theory]
    [InlineData(CurrencyType.Cash, "CashLabel", null)]
    [InlineData(CurrencyType.Gems, "Gems", null)]
    [InlineData(CurrencyType.CustomerPoints, "CustomerPoints", null)]
    [InlineData(CurrencyType.ChainCoins, "ManagerCoins", "ChainCoinsToolTipBody")]
    [InlineData(CurrencyType.ManagerPoints, "CVs", "ManagerPointsToolTipBody")]
    public void Currencies_have_the_names_the_player_knows(CurrencyType type, string name, string? body)
    {
        Assert.Equal("[" + name + "]", LocalizationService.CurrencyName(type));
        if (body is null) Assert.Equal("type", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.CurrencyToolTipBody(type)).ParamName);
        else Assert.Equal("[" + body + "]", LocalizationService.CurrencyToolTipBody(type));
    }

    [Fact]
    public void Tabs_and_manager_points_have_their_texts()
    {
        Assert.Equal("[Upgrades]", LocalizationService.AreaManagementTabTitle(AreaManagementTabType.Upgrades));
        Assert.Equal("[Staff]", LocalizationService.AreaManagementTabTitle(AreaManagementTabType.Staff));
        Assert.Equal("[Managers]", LocalizationService.AreaManagementTabTitle(AreaManagementTabType.Managers));
        Assert.Equal("tabType", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.AreaManagementTabTitle((AreaManagementTabType)3)).ParamName);
        // The same Chains tab has two terms, a longer one for the panel's title and a shorter one
        // for the tab itself.
        Assert.Equal("[RestaurantChainsTitle]", LocalizationService.ManagersPanelTitle(ManagersTabType.Chains));
        Assert.Equal("[RestaurantChains]", LocalizationService.ManagersTabTitle(ManagersTabType.Chains));
        Assert.Equal("tabType", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.ManagersTabTitle((ManagersTabType)2)).ParamName);
        // No term is involved here: the sprite and both numbers are joined directly, and 1500
        // stays without a thousands separator.
        Assert.Equal(InLineSprite.ManagerPoints + "120/1500", LocalizationService.ManagerPointsXOutOfY(120, 1500));
    }
}
