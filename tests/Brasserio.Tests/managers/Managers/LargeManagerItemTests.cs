/*
 * Checks the large manager card against the manager state held by ManagerScreensRig. A test first
 * puts level, copies and coins into the rig, then builds a card with Card() and reads its colours,
 * texts and arrows. The rebinding test changes the state after the card is built, to see which
 * manager the card follows. Expected colours, materials and sprites come from the rig's config, so
 * the tests do not depend on their actual values.
 */
using Brasserio.Engine.Ui;
using Brasserio.Features.Managers;
using Brasserio.Features.Managers.Views;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;
using R3;

namespace Brasserio.Tests.Managers.Managers;

public sealed class LargeManagerItemTests : IDisposable
{
    private const ManagerId Peter = ManagerId.PreparedPeter;
    private readonly ManagerScreensRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The view gets its model by Inject after construction, so a card is complete only when this
    /// method returns. The two nodes are stand-alone parents for the recruited and the not yet
    /// hired list.
    /// </summary>
    private LargeManagerItemView Card(ManagerId id, bool ignoreLockedState = false)
    {
        var view = new LargeManagerItemView(id, _rig.Skins.SkeletonData, new UiNode("Recruited"), new UiNode("NotYetHired"), ignoreLockedState);
        view.Inject(_rig.Cards.Create());
        return view;
    }

    /// <summary>
    /// Grey needs both conditions: not recruited, and a card that does not ignore it. The third row
    /// is a manager without a level whose card still shows full colours and the level.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void A_manager_not_recruited_is_grey_without_a_level_unless_the_card_ignores_it(bool recruited, bool ignoreLockedState, bool grey)
    {
        // Giving the manager a level is what recruits it here; without this call it stays not
        // recruited.
        if (recruited) _rig.Abilities.SetLevel(Peter, 2);
        var card = Card(Peter, ignoreLockedState);
        var junior = _rig.Config.GetManagerItemSetting(ManagerRarity.Junior);

        Assert.Equal(!grey, card.ShowLevel);
        Assert.Equal(grey ? _rig.Config.UiGrayScaleMaterial : _rig.Config.DefaultUiMaterial, card.FrameMaterial);
        Assert.Equal(grey ? _rig.Config.GrayBackgroundColor : junior.BackgroundColor, card.BackgroundColor);
        Assert.Equal(grey ? _rig.Config.GrayGlowColor : junior.GlowColor, card.GlowColor);
        // The frame colour tells the rarity and is kept in all rows; only its material turns grey.
        Assert.Equal(junior.FrameColor, card.FrameColor);
    }

    /// <summary>
    /// The first and last rows differ only in chain coins, so the coins alone switch the level-up
    /// arrow on.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 100, false, true)]  // level-up affordable
    [InlineData(3, 5, 100, true, false)]  // last level of promotion 1 with the copies: only the promotion arrow
    [InlineData(2, 0, 0, false, false)]
    public void Only_one_arrow_shows_and_a_promotion_wins(int level, double copies, double chainCoins, bool promotionArrow, bool levelUpArrow)
    {
        _rig.Abilities.SetLevel(Peter, level);
        _rig.Abilities.Managers.Items[Peter].AddAmount(copies);
        _rig.Abilities.Managers.ChainCoins.AddAmount(chainCoins);

        var card = Card(Peter);

        Assert.Equal((promotionArrow, levelUpArrow), (card.ShowPromotionArrow, card.ShowLevelUpArrow));
    }

    [Fact]
    public void The_card_shows_level_and_stars_and_a_rebound_card_no_longer_follows_the_old_manager()
    {
        _rig.Abilities.SetLevel(Peter, 2);
        var card = Card(Peter);
        Assert.Equal(LocalizationService.LevelShortWithLabel(2), card.LevelText);
        // A star is active for every possible promotion, reached or not. Only the sprite tells
        // them apart, and at this point one star is unlocked.
        Assert.Equal(ManagerSamples.MaxPromotion, card.Stars.StarImages.Count(s => s.Active));
        Assert.Equal(1, card.Stars.StarImages.Count(s => s.Sprite == _rig.Config.UnlockedStarSprite));

        card.SetManagerId(ManagerId.TonySmart);
        // Peter's level changes after the card has moved to another manager. A subscription left
        // over from Peter would write level 3 here, while the card has to keep showing level 0 of
        // its new manager.
        _rig.Abilities.SetLevel(Peter, 3);

        Assert.Equal(LocalizationService.LevelShortWithLabel(0), card.LevelText);
        Assert.Equal(_rig.Skins.GetManagerSkin(ManagerId.TonySmart), card.Skin);
        Assert.Equal(_rig.Config.GetManagerItemSetting(ManagerRarity.Senior).FrameColor, card.FrameColor);
    }

    [Fact]
    public void A_tap_selects_the_manager_and_asks_for_its_level_panel()
    {
        var card = Card(ManagerId.TonySmart);
        var asked = new List<ManagerId>();
        // Subscribed before the tap so the request cannot be missed; the list also shows that it
        // is sent exactly once.
        _rig.Selection.OnOpenLevelPanel.Subscribe(asked.Add);

        ManagerScreensRig.Tap(card.OpenButton!);

        Assert.Equal(ManagerId.TonySmart, _rig.Selection.SelectedId.CurrentValue);
        Assert.Equal(new[] { ManagerId.TonySmart }, asked);
    }

    [Fact]
    public void A_missing_rarity_setting_names_the_rarity()
    {
        // Casting a number outside the enum is the only way to reach a rarity without a setting.
        // The message has to carry the value, so that a gap in the config can be found.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => _rig.Config.GetManagerItemSetting((ManagerRarity)7));
        Assert.Contains("No setting found for rarity: 7", error.Message);
        Assert.Throws<ArgumentOutOfRangeException>(() => Features.Managers.Config.DefaultManagerConfigs.Abilities().GetActiveAbilityIcon(ManagerActiveEffect.None));
        Assert.Throws<ArgumentOutOfRangeException>(() => Features.Managers.Config.DefaultManagerConfigs.OverviewTabs().GetTabSprite((ManagersTabType)5, true));
    }
}
