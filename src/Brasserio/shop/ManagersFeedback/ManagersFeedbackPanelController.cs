/*
 * Turns a manager entry of the feedback queue into a filled, open and running reveal panel. The
 * base class subscribes to the queue, lets through entries whose item type is Manager, marks the
 * panel as revealing and calls Show. Show reads the manager's state from the collection and its
 * look from the configs, writes both to the view, opens it and hands the tween to Reveal, which
 * arms the skip and releases the panel once the tween completes.
 */
using Brasserio.Features.ActorSkins;
using Brasserio.Features.Cards.Config;
using Brasserio.Features.GameItems;
using Brasserio.Features.Managers;
using Brasserio.Features.Managers.Config;
using Brasserio.Features.Panels;
using Brasserio.Features.RevealAnimations;
using Brasserio.Features.RewardFeedback;
using Brasserio.Packages.Disposers;
using Brasserio.Services.BackButton;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.ManagersFeedback;

/// <summary>
/// Reveals each manager entry of the feedback queue over whatever is open: "New" for a manager the player had none of,
/// else how many came; the arrow of a possible promotion before that of a level-up. A tap or the back key skips the reveal.
/// </summary>
public sealed class ManagersFeedbackPanelController : RevealPanelController<ManagersFeedbackPanelView>
{
    private readonly IManagerCollectionProvider _managerCollectionProvider;
    private readonly ManagerItemsConfig _managerItemsConfig;
    private readonly CollectibleCardsConfig _collectibleCardsConfig;
    private readonly IActorSkinConfig _skinConfig;

    public ManagersFeedbackPanelController(Lazy<ManagersFeedbackPanelView> view, IPanelOpenOnTopStrategy panelOpenStrategy, IOpenPanelService openPanelService,
        IDisposer disposer, IFullscreenFeedbackStrategy fullscreenFeedbackStrategy, IBackButtonService backButtonService,
        IManagerCollectionProvider managerCollectionProvider, ManagerItemsConfig managerItemsConfig, CollectibleCardsConfig collectibleCardsConfig,
        IActorSkinConfig skinConfig)
        : base(view, panelOpenStrategy, openPanelService, disposer, fullscreenFeedbackStrategy, backButtonService,
            static e => e.FeedbackItem.GameItemType == GameItemType.Manager)
    {
        // The base constructor has already subscribed to the queue when these are set, so Show
        // relies on no entry arriving before this constructor ends.
        _managerCollectionProvider = managerCollectionProvider;
        _managerItemsConfig = managerItemsConfig;
        _collectibleCardsConfig = collectibleCardsConfig;
        _skinConfig = skinConfig;
    }

    /// <summary>The badge: "New" when the player had none before this reward, else the amount it added.</summary>
    public static string BadgeText(double owned, double reward) =>
        owned - reward <= 0 ? LocalizationService.New() : LocalizationService.PlusAmount((int)Math.Truncate(reward));

    /// <summary>Which arrow the card shows: a promotion comes first, a level-up only without one.</summary>
    public static (bool Promotion, bool LevelUp) Arrows(bool canPromote, bool canLevelUp) => (canPromote, canLevelUp && !canPromote);

    protected override void Show(FeedbackItemEvent entry)
    {
        var view = View;
        // Only the first original reward item is shown, so an entry must carry at least one.
        var item = entry.FeedbackItem.OriginalRewardItems[0];
        var managerId = (ManagerId)item.SubType;
        var manager = _managerCollectionProvider[managerId];
        var rarity = manager.Rarity;
        var setting = _managerItemsConfig.GetManagerItemSetting(rarity);
        var cardSetting = _collectibleCardsConfig.GetRaritySetting(rarity.ToCardRarity());

        view.CardsGlowSprite = cardSetting.CardGlowSprite;
        view.CardsBackGlowColor = cardSetting.CardBackGlowColor;
        // The owned amount must already include this reward, since BadgeText subtracts it to find
        // what was there before: 2 owned with 2 rewarded leaves 0 and gives "New", 5 owned with 2
        // rewarded leaves 3 and gives the plus text for 2.
        view.NewBadgeText = BadgeText(manager.GameItem.Amount.CurrentValue, item.Amount);
        view.ManagerNameText = LocalizationService.ManagerName(managerId);
        view.BannerColor = setting.BannerColor;
        view.ManagerNameColor = setting.BannerTextColor;

        // The same card view serves each entry, so a property left out here would keep the
        // previous manager's value.
        var card = view.ManagerItemView;
        card.SetManagerId(managerId);
        card.SetSkin(_skinConfig.GetManagerSkin(managerId));
        card.FrameSprite = setting.LargeFrameSprite;
        card.FrameColor = setting.FrameColor;
        card.GlowSprite = setting.GlowSprite;
        card.BarColor = setting.BarColor;
        (card.ShowPromotionArrow, card.ShowLevelUpArrow) = Arrows(manager.Upgrade.CanPromote.CurrentValue, manager.Upgrade.CanLevelUp.CurrentValue);
        card.ShowLevel = true;
        card.GlowColor = setting.GlowColor;
        card.BackgroundColor = setting.BackgroundColor;
        card.LevelText = LocalizationService.LevelShortWithLabel(manager.GameItem.Level.CurrentValue);
        card.UpdateStarsVisuals(manager.Upgrade.MaxPromotion, manager.GameItem.Promotion.CurrentValue, _managerItemsConfig.UnlockedStarSprite,
            _managerItemsConfig.LockedStarSprite);

        Open();
        var animation = view.FeedbackAnimationView;
        // PlayCardTween puts the stage in its start state and builds the tween before Reveal swaps
        // out the previous entry's tween and skip. On a skip the tween is completed first and
        // SkipAnimation runs after it, so the final state is written last.
        Reveal(animation, animation.PlayCardTween(rarity), animation.SkipAnimation);
    }
}
