/*
 * Drives the level panel of one manager from a chosen state and compares the texts, flags and
 * animation it ends up with. Panel puts a manager at a level, tops up copies and chain coins,
 * selects it and returns the bound view, which the tests then read or tap. xUnit creates a new
 * instance for each test case, so the amounts in the shared rig start afresh for each row and
 * Dispose ends them with it. Expected texts come from LocalizationService, so the tests hold
 * whatever the wording is.
 */
using Brasserio.Features.Managers;
using Brasserio.Features.Managers.Views;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;

namespace Brasserio.Tests.Managers.Managers;

/// <summary>Over the sample tables: promotion 1 is levels 1-3, promotion 2 levels 4-6; level n costs 10 n chain coins, promotion n costs n copies.</summary>
public sealed class ManagersLevelPanelTests : IDisposable
{
    private const ManagerId Peter = ManagerId.PreparedPeter;
    private readonly ManagerScreensRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Copies and coins are added to the balances, not set, so a second call in the same test adds
    /// to what the first one gave. Selecting comes before binding, so the view is bound with its
    /// manager already chosen.
    /// </summary>
    private ManagersLevelPanelView Panel(int level, double copies = 0, double chainCoins = 0, ManagerId id = Peter)
    {
        _rig.Abilities.SetLevel(id, level);
        _rig.Abilities.Managers.Items[id].AddAmount(copies);
        _rig.Abilities.Managers.ChainCoins.AddAmount(chainCoins);
        _rig.Selection.Select(id);
        return _rig.BindLevelPanel().View;
    }

    /// <summary>
    /// Level 3 is the last level of promotion 1, so its next step is promotion 2 at a price of 2
    /// copies: 1 copy is short, 2 are enough. Chain coins do not count for that step, since 100 do
    /// not help and 0 do not hurt. Rows hold keys in place of texts, so the localization calls run
    /// inside the test and not while the static rows are built.
    /// </summary>
    public static TheoryData<string, int, double, double, string, bool, bool, bool, bool, string> ButtonStates => new()
    {
        // case, level, copies, chain coins, label, interactable, locked label shown, promotion cost shown, level-up arrow, banner on a tap
        { "locked", 0, 0, 0, "Locked", false, true, false, false, "" },
        { "level-up affordable", 1, 0, 100, "LevelUp", true, false, false, true, "" },
        { "level-up short of coins", 1, 0, 5, "LevelUp", false, false, false, false, "NotEnoughChainCoins" },
        { "promotion short of copies", 3, 1, 100, "Promote", false, false, true, false, "NotEnoughDuplicates" },
        { "promotion affordable", 3, 2, 0, "Promote", true, false, true, false, "" },
        // The last level of the last promotion counts as a promotion step that cannot be taken.
        { "maximum level", 6, 0, 100, "MaxLevel", false, true, true, false, "AlreadyMaxLevel" },
    };

    [Theory]
    [MemberData(nameof(ButtonStates))]
    public void The_upgrade_button_follows_the_managers_next_step(string @case, int level, double copies, double chainCoins, string label,
        bool interactable, bool lockedLabel, bool promotionCost, bool levelUpArrow, string banner)
    {
        var view = Panel(level, copies, chainCoins);

        // The panel has two label fields, and the text must be in the one that belongs to the
        // state. Only the locked and the maximum level states use the locked one.
        Assert.True(Text(label) == (lockedLabel ? view.LockedButtonText : view.LevelUpButtonText), @case);
        Assert.Equal((interactable, lockedLabel), (view.LevelUpButton.Interactable, view.IsLockedButtonTextShown));
        // The two promotion prices appear together, and the level-up price is shown exactly when
        // they are not.
        Assert.Equal((promotionCost, promotionCost, !promotionCost), (view.IsPromotionCostShown, view.IsPromotionCardButtonCostShown, view.IsLevelUpCostShown));
        Assert.Equal(levelUpArrow, view.IsLevelUpArrowShown);
        // The promotion arrows need both a promotion as the next step and enough copies for it, so
        // level 3 with 1 copy shows the price without arrows.
        Assert.Equal(interactable && promotionCost, view.ArePromotionArrowsShown);
        // The tap comes after the view has been checked, because an affordable step changes the
        // level or promotion. A refused tap must leave its reason in the banner, and for a locked
        // manager the banner stays empty.
        ManagerScreensRig.Tap(view.LevelUpButton);
        if (!interactable) Assert.Equal(Text(banner), _rig.Banner.Text.CurrentValue);
    }

    /// <summary>
    /// At level 1 the step raises the level to 2 within promotion 1. At level 3 it raises the
    /// promotion to 2 and leaves the level at 3, so the two steps never happen in one tap here.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 100, "LevelUp", 2, 1)]
    [InlineData(3, 2, 0, "Promotion", 3, 2)]
    public void A_successful_step_plays_its_own_animation(int level, double copies, double chainCoins, string animation, int levelAfter, int promotionAfter)
    {
        var view = Panel(level, copies, chainCoins);

        ManagerScreensRig.Tap(view.LevelUpButton);

        Assert.Equal(animation, view.ManagersLevelUpView.LastPlayed);
        var item = _rig.Abilities.Managers.Items[Peter];
        Assert.Equal((levelAfter, promotionAfter), (item.Level.CurrentValue, item.Promotion.CurrentValue));
        Assert.Equal(LocalizationService.ManagerColoredRarityAndLevel(ManagerRarity.Junior, levelAfter), view.ManagerRarityAndLevelText);
    }

    [Fact]
    public void The_copies_over_their_price_and_the_progress_of_the_promotion_are_shown()
    {
        // Only whole copies count towards the price, so 1.7 copies read as 1 out of 2, while the
        // amount text keeps the fraction.
        var view = Panel(3, copies: 1.7);

        Assert.Equal(LocalizationService.XOutOfY(1, 2), view.PromotionCostButtonText);
        Assert.Equal(LocalizationService.Number(1.7), view.DuplicateCardsAmountText);
        Assert.True(view.IsSliderFillShown);
        // Level 0 is a manager not yet recruited, for whom the progress slider has no fill.
        Assert.False(Panel(0).IsSliderFillShown);
    }

    [Fact]
    public void Passive_items_show_the_manager_s_abilities_by_promotion_with_the_locked_ones_under_their_lock()
    {
        // Level 2 lies in promotion 1, so the first ability is open and the one of promotion 2 is
        // shown under its lock.
        var view = Panel(2);

        var shown = view.PassiveEffectItems.Where(i => i.IsItemShown).ToArray();
        Assert.Equal(new[] { 1, 2 }, shown.Select(i => i.Promotion));
        Assert.Equal(new[] { false, true }, shown.Select(i => i.IsLockedShown));
        Assert.Equal(LocalizationService.ManagerPassiveEffectName(ManagerPassiveEffect.SalaryCostRoom), shown[1].NameText);
        Assert.All(shown, i => Assert.Equal(2, i.Stars.StarImages.Count(s => s.Active)));
        // The locked ability displays NextFactor as its value.
        Assert.Equal(LocalizationService.ManagerPassiveEffectValue(ManagerPassiveEffect.SalaryCostRoom,
            _rig.Abilities[Peter].GetEffect(ManagerPassiveEffect.SalaryCostRoom).NextFactor), shown[1].ValueText);
    }

    [Fact]
    public void Another_selection_replaces_the_shown_manager_and_the_old_one_no_longer_reaches_the_panel()
    {
        var view = Panel(2);

        _rig.Selection.Select(ManagerId.TonySmart);
        // Peter's level changes after the selection has moved on. If the panel still listened to
        // him, his texts would replace those of TonySmart checked below.
        _rig.Abilities.SetLevel(Peter, 5);

        Assert.Equal(LocalizationService.ManagerName(ManagerId.TonySmart), view.ManagerNameText);
        Assert.Equal(_rig.Skins.GetManagerSkin(ManagerId.TonySmart), view.Skin);
        // TonySmart was never given a level, so his text shows level 0.
        Assert.Equal(LocalizationService.ManagerColoredRarityAndLevel(ManagerRarity.Senior, 0), view.ManagerRarityAndLevelText);
    }

    [Fact]
    public void Open_for_a_manager_selects_it_and_opens_the_panel()
    {
        _rig.BindLevelPanel();

        _rig.Selection.OpenFor(ManagerId.TonySmart);

        Assert.Equal(ManagerId.TonySmart, _rig.Selection.SelectedId.CurrentValue);
        Assert.Contains(typeof(ManagersLevelPanelView), _rig.Panels.Opened);
    }

    /// <summary>
    /// Turns a key of the test rows into the localized text. An unknown key throws, so a mistyped
    /// row fails instead of comparing with a wrong text.
    /// </summary>
    private static string Text(string key) => key switch
    {
        "" => "",
        "Locked" => LocalizationService.Locked(),
        "LevelUp" => LocalizationService.LevelUp(),
        "Promote" => LocalizationService.Promote(),
        "MaxLevel" => LocalizationService.MaxLevel(),
        "NotEnoughChainCoins" => LocalizationService.NotEnoughChainCoins(),
        "NotEnoughDuplicates" => LocalizationService.NotEnoughDuplicates(),
        "AlreadyMaxLevel" => LocalizationService.AlreadyMaxLevel(),
        _ => throw new ArgumentOutOfRangeException(nameof(key), key, null),
    };
}
