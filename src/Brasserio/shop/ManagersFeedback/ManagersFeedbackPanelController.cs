using Brasserio.Features.ActorSkins;
using Brasserio.Features.Cards.Config;
using Brasserio.Features.GameItems;
using Brasserio.Features.Managers;
using Brasserio.Features.Managers.Config;
using Brasserio.Features.Panels;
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
public sealed class ManagersFeedbackPanelController : PanelController<ManagersFeedbackPanelView>
{
    private readonly IBackButtonService _backButtonService;
    private readonly IManagerCollectionProvider _managerCollectionProvider;
    private readonly ManagerItemsConfig _managerItemsConfig;
    private readonly CollectibleCardsConfig _collectibleCardsConfig;
    private readonly IActorSkinConfig _skinConfig;
    private readonly SerialDisposable _tweenDisposer = new();
    private readonly SerialDisposable _skipAnimationDisposer = new();

    public ManagersFeedbackPanelController(Lazy<ManagersFeedbackPanelView> view, IPanelOpenOnTopStrategy panelOpenStrategy, IOpenPanelService openPanelService,
        IDisposer disposer, IFullscreenFeedbackStrategy fullscreenFeedbackStrategy, IBackButtonService backButtonService,
        IManagerCollectionProvider managerCollectionProvider, ManagerItemsConfig managerItemsConfig, CollectibleCardsConfig collectibleCardsConfig,
        IActorSkinConfig skinConfig)
        : base(view, panelOpenStrategy, openPanelService, disposer)
    {
        _backButtonService = backButtonService;
        _managerCollectionProvider = managerCollectionProvider;
        _managerItemsConfig = managerItemsConfig;
        _collectibleCardsConfig = collectibleCardsConfig;
        _skinConfig = skinConfig;
        _tweenDisposer.AddTo(disposer);
        _skipAnimationDisposer.AddTo(disposer);
        fullscreenFeedbackStrategy.OnFeedbackItemEvent.Where(e => e.FeedbackItem.GameItemType == GameItemType.Manager).Subscribe(Show).AddTo(disposer);
    }

    /// <summary>The badge: "New" when the player had none before this reward, else the amount it added.</summary>
    public static string BadgeText(double owned, double reward) =>
        owned - reward <= 0 ? LocalizationService.New() : LocalizationService.PlusAmount((int)Math.Truncate(reward));

    /// <summary>Which arrow the card shows: a promotion comes first, a level-up only without one.</summary>
    public static (bool Promotion, bool LevelUp) Arrows(bool canPromote, bool canLevelUp) => (canPromote, canLevelUp && !canPromote);

    protected override void InitializeView() => SetRevealing(false);

    private void Show(FeedbackItemEvent entry)
    {
        var view = View;
        SetRevealing(true);
        var item = entry.FeedbackItem.OriginalRewardItems[0];
        var managerId = (ManagerId)item.SubType;
        var manager = _managerCollectionProvider[managerId];
        var rarity = manager.Rarity;
        var setting = _managerItemsConfig.GetManagerItemSetting(rarity);
        var cardSetting = _collectibleCardsConfig.GetRaritySetting(rarity.ToCardRarity());

        view.AmountOutOfItemsText = LocalizationService.XOutOfY(entry.FeedbackSlot, entry.TotalFeedbackSlots);
        view.CardsGlowSprite = cardSetting.CardGlowSprite;
        view.CardsBackGlowColor = cardSetting.CardBackGlowColor;
        view.NewBadgeText = BadgeText(manager.GameItem.Amount.CurrentValue, item.Amount);
        view.ManagerNameText = LocalizationService.ManagerName(managerId);
        view.BannerColor = setting.BannerColor;
        view.ManagerNameColor = setting.BannerTextColor;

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
        var tween = animation.PlayCardTween(rarity);
        tween.OnComplete(() => SetRevealing(false));
        _tweenDisposer.Disposable = Disposable.Create(tween, static t => t.Kill());
        _skipAnimationDisposer.Disposable = _backButtonService.OnBackButtonPressed.Merge(view.InterceptButton.OnButtonClicked()).Take(1).Subscribe(_ =>
        {
            tween.Complete();
            animation.SkipAnimation();
        });
    }

    private void SetRevealing(bool revealing)
    {
        View.InterceptButton.Active = revealing;
        View.HoldsOpen = revealing;
    }
}
