/*
 * Keeps the level panel in step with the selected manager. InitializeView prepares the tooltips
 * and subscribes Show to the selection; Show sets the visuals that depend on rarity and ability,
 * then subscribes the rest of the view to that manager's level, promotion, copies and costs. Those
 * subscriptions sit in one set held by _shown, and replacing the set drops the previous manager.
 * Taps on the upgrade button go to TryUpgrade, or to ShowRefusal when it is inactive.
 */
using Brasserio.Features.ActorSkins;
using Brasserio.Features.FeedbackBanner;
using Brasserio.Features.Managers.Config;
using Brasserio.Features.Managers.ToolTips;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Managers.Views;

/// <summary>
/// The level panel of the selected manager. It opens on top of the panel that asked for it, follows the selection
/// even while closed, and its one button takes the manager's next step; a tap on the inactive button says why.
/// </summary>
public sealed class ManagersLevelPanelController : PanelController<ManagersLevelPanelView>
{
    private readonly IManagerSelectionProvider _selection;
    private readonly IManagerCollectionProvider _managers;
    private readonly ManagerItemsConfig _items;
    private readonly ManagerAbilitiesConfig _abilities;
    private readonly IActorSkinConfig _skins;
    private readonly IFeedbackBannerModifier _banner;
    private readonly ManagerToolTipFactory _toolTips;
    /// <summary>
    /// Holds the subscriptions of the manager now shown. Assigning a new set disposes the old one.
    /// </summary>
    private readonly SerialDisposable _shown = new();
    /// <summary>
    /// Keyed by the promotion of the slot. Filled once in InitializeView and updated on each
    /// refresh of the passive items.
    /// </summary>
    private readonly Dictionary<int, ManagerToolTipModel<ManagerPassiveEffect>> _passiveToolTips = new();

    public ManagersLevelPanelController(Lazy<ManagersLevelPanelView> view, IPanelOpenOnTopStrategy panelOpenStrategy, IOpenPanelService openPanelService,
        IDisposer disposer, IManagerSelectionProvider selection, IManagerCollectionProvider managers, ManagerItemsConfig items,
        ManagerAbilitiesConfig abilities, IActorSkinConfig skins, IFeedbackBannerModifier banner, ManagerToolTipFactory toolTips)
        : base(view, panelOpenStrategy, openPanelService, disposer)
    {
        _selection = selection;
        _managers = managers;
        _items = items;
        _abilities = abilities;
        _skins = skins;
        _banner = banner;
        _toolTips = toolTips;
        // Ties the last shown manager's subscriptions to the controller's lifetime, since no later
        // selection would replace them.
        _shown.AddTo(disposer);
        // Subscribed in the constructor rather than in InitializeView because the view is lazy: a
        // request must be able to open the panel before the view has been set up.
        selection.OnOpenLevelPanel.Subscribe(_ => Open()).AddTo(disposer);
    }

    protected override void InitializeView()
    {
        foreach (var item in View.PassiveEffectItems)
        {
            // Each slot gets a model of its own, bound to its tooltip now and given values later
            // by RefreshPassiveItems.
            var model = _toolTips.CreateModel<ManagerPassiveEffect>();
            _toolTips.CreatePassiveEffect(item.ToolTipView, model);
            _passiveToolTips[item.Promotion] = model;
        }
        // Must come after the loop. Subscribing runs Show at once with the current id, and that
        // reaches RefreshPassiveItems, which looks up the tooltip models and would throw on a
        // missing key.
        _selection.SelectedId.Subscribe(Show).AddTo(Disposer);
        _toolTips.CreateStars(View.StarsToolTipView);
        _toolTips.CreateCopies(View.DuplicatesToolTipView);
        View.PromotionText = LocalizationService.Promotion();
        View.ActiveEffectText = LocalizationService.ActiveEffect();
        View.PassiveEffectsText = LocalizationService.PassiveEffects();
    }

    private void Show(ManagerId id)
    {
        var view = View;
        view.SetSkin(_skins.GetManagerSkin(id));
        var manager = _managers[id];
        ShowFixedVisuals(view, manager);

        var set = new CompositeDisposable();
        // Assigned before anything is subscribed, so the previous manager's streams and button
        // handlers have ended before the new ones start writing to the same view.
        _shown.Disposable = set;
        var item = manager.GameItem;
        var upgrade = manager.Upgrade;
        item.Level.Subscribe(level => view.ManagerRarityAndLevelText = LocalizationService.ManagerColoredRarityAndLevel(manager.Rarity, level)).AddTo(set);
        // Any of the six values can change the button, arrows or costs, so all lead to one
        // refresh. Each also fires on subscribing, so the refresh repeats at first; it recomputes
        // everything from current values, so the repeats give the same result.
        Observable.Merge(upgrade.IsNextUpgradePromotion.AsUnitObservable(), upgrade.CanAffordUpgrade.AsUnitObservable(), upgrade.CanPromote.AsUnitObservable(),
                upgrade.CanLevelUp.AsUnitObservable(), item.IsUnlocked.AsUnitObservable(), upgrade.IsMaxLevel.AsUnitObservable())
            .Subscribe(_ => RefreshUpgradeControls(view, manager)).AddTo(set);
        item.Promotion.Subscribe(promotion => view.UpdateStarsVisuals(upgrade.MaxPromotion, promotion, _items.UnlockedStarSprite, _items.LockedStarSprite)).AddTo(set);
        item.Amount.Subscribe(copies => view.DuplicateCardsAmountText = LocalizationService.Number(copies)).AddTo(set);
        upgrade.PromotionProgress.Subscribe(progress => view.LevelSliderValue((float)progress)).AddTo(set);
        upgrade.LevelCost.Subscribe(cost => view.LevelUpCostButtonText = LocalizationService.ChainCoinsWithIcon(cost)).AddTo(set);
        // Updates when either the copies or the cost changes. Fractions are cut off, not rounded:
        // 9.6 copies against a cost of 10 show as 9, so the text doesn't claim a copy that isn't
        // complete.
        item.Amount.CombineLatest(upgrade.PromotionCost, (copies, cost) => (copies, cost))
            .Subscribe(s => view.PromotionCostButtonText = LocalizationService.XOutOfY((int)Math.Truncate(s.copies), (int)Math.Truncate(s.cost))).AddTo(set);
        // Belongs to the per-manager set, so a tap upgrades only the manager on display and never
        // one selected earlier.
        view.LevelUpButton.OnButtonClicked().Subscribe(_ => TryUpgrade(view, upgrade)).AddTo(set);
        // Taps for a manager that isn't unlocked are dropped, because none of the reasons in
        // ShowRefusal would apply to it.
        view.LevelUpButton.OnInactiveButtonClicked().Where(_ => item.IsUnlocked.CurrentValue).Subscribe(_ => ShowRefusal(upgrade)).AddTo(set);
        // Promotion is merged in because a passive's IsUnlocked is a plain value that is only read
        // during a refresh. It also gives a manager without passives its first run, which hides
        // all the slots.
        Observable.Merge(manager.PassiveEffects.Select(p => p.Factor.AsUnitObservable()).Append(item.Promotion.AsUnitObservable()))
            .Subscribe(_ => RefreshPassiveItems(view, manager)).AddTo(set);
    }

    /// <summary>
    /// Runs once per selection and subscribes to nothing; the active effect's duration and value
    /// are the ones current at that moment.
    /// </summary>
    private void ShowFixedVisuals(ManagersLevelPanelView view, IManagerFacade manager)
    {
        var setting = _items.GetManagerItemSetting(manager.Rarity);
        var ability = manager.ActiveEffect;
        view.ManagerNameText = LocalizationService.ManagerName(manager.ManagerId);
        view.ManagerNameTextColor = setting.BannerTextColor;
        view.BarColor = setting.LevelPanelBarColor;
        view.SliderBackgroundColor = setting.BarColor;
        view.BannerColor = setting.BannerColor;
        view.GlowColor = setting.GlowColor;
        view.ActiveEffectTitleColor = setting.ActiveEffectTitleColor;
        view.ActiveEffectDescriptionColor = setting.ActiveEffectDescriptionColor;
        view.SetBackgroundGradientColors(setting.LevelBackgroundGradientTopColor, setting.LevelBackgroundGradientBottomColor);
        view.SetFrameGradientColors(setting.FrameGradientTopColor, setting.FrameGradientBottomColor);
        view.ActiveEffectSprite = _abilities.GetActiveAbilityIcon(ability.Effect);
        view.ActiveEffectTitleText = LocalizationService.ManagerActiveEffectName(ability.Effect);
        view.ActiveEffectDescriptionText = LocalizationService.ManagerActiveEffectDescription(ability.Effect,
            ability.DurationSeconds.CurrentValue, ability.EffectValue.CurrentValue);
    }

    /// <summary>
    /// Derives the button, arrows and costs together from current values, so no part depends on
    /// which stream fired. For an unlocked manager whose next step is an affordable promotion, the
    /// button reads Promote and is active, the promotion cost shows, and the level-up arrow is
    /// hidden.
    /// </summary>
    private void RefreshUpgradeControls(ManagersLevelPanelView view, IManagerFacade manager)
    {
        var upgrade = manager.Upgrade;
        var isMax = upgrade.IsMaxLevel.CurrentValue;
        var isPromotion = upgrade.IsNextUpgradePromotion.CurrentValue;
        var canPromote = upgrade.CanPromote.CurrentValue;
        var unlocked = manager.GameItem.IsUnlocked.CurrentValue;
        view.ShowLockedButtonText(isMax || !unlocked);
        // At the maximum level that text wins, even if the manager is also locked.
        view.LockedButtonText = isMax ? LocalizationService.MaxLevel() : LocalizationService.Locked();
        view.ShowPromotionArrows(canPromote);
        // Hidden while the next step is a promotion, even if CanLevelUp is true, so the arrow
        // agrees with the button's text.
        view.ShowLevelUpArrow(upgrade.CanLevelUp.CurrentValue && !isPromotion);
        view.LevelUpButtonText = isMax ? LocalizationService.MaxLevel() : isPromotion ? LocalizationService.Promote() : LocalizationService.LevelUp();
        view.ShowPromotionCardButtonCost(isPromotion);
        // This and the next line use opposite conditions, so exactly one of the two costs shows.
        view.ShowPromotionCost(isPromotion);
        view.ShowLevelUpCost(!isPromotion);
        // All three conditions must hold. When one fails, taps arrive through
        // OnInactiveButtonClicked instead and can lead to a banner.
        view.LevelUpButton.Interactable = unlocked && !isMax && upgrade.CanAffordUpgrade.CurrentValue;
        view.SetSliderGradientColors(_items.GetSliderGradientColorTop(canPromote), _items.GetSliderGradientColorBottom(canPromote));
    }

    private static void TryUpgrade(ManagersLevelPanelView view, IManagerUpgradeModifier upgrade)
    {
        // Read before the upgrade, because success can change what the next step is: after a
        // promotion that is followed by a plain level, reading it later would pick the level-up
        // animation.
        var wasPromotion = upgrade.IsNextUpgradePromotion.CurrentValue;
        // A refused upgrade plays no animation.
        if (!upgrade.TryUpgrade()) return;
        if (wasPromotion) view.ManagersLevelUpView.PlayPromotionAnimation();
        else view.ManagersLevelUpView.PlayLevelUpAnimation();
    }

    /// <summary>
    /// The order matters: the maximum level is checked first, since no copies or coins would help
    /// there. After that the kind of the next step decides which of the two is reported as lacking.
    /// </summary>
    private void ShowRefusal(IManagerUpgradeProvider upgrade) =>
        _banner.ShowBanner(upgrade.IsMaxLevel.CurrentValue ? LocalizationService.AlreadyMaxLevel()
            : upgrade.IsNextUpgradePromotion.CurrentValue ? LocalizationService.NotEnoughDuplicates()
            : LocalizationService.NotEnoughChainCoins());

    private void RefreshPassiveItems(ManagersLevelPanelView view, IManagerFacade manager)
    {
        // A passive without a slot would simply not appear, so too few slots raise an error. Spare
        // slots are allowed and get hidden below.
        if (view.PassiveEffectItems.Count < manager.PassiveEffects.Length)
            throw new ArgumentOutOfRangeException(nameof(manager), $"Mismatch between amount of passives and passive items in view for Manager Id: {manager.ManagerId}");
        var setting = _items.GetManagerItemSetting(manager.Rarity);
        foreach (var item in view.PassiveEffectItems)
        {
            // Slots are matched by promotion, not by position, so the order of the passives
            // doesn't matter. If two shared a promotion, the first would be shown.
            var passive = manager.PassiveEffects.FirstOrDefault(p => p.Promotion == item.Promotion);
            if (passive is null)
            {
                item.ShowItem(false);
                continue;
            }
            // With three passives, the slot for promotion 2 shows three stars, two of them
            // unlocked.
            item.UpdateStarsVisuals(manager.PassiveEffects.Length, item.Promotion, _items.UnlockedStarSprite, _items.LockedStarSprite);
            item.ShowItem(true);
            item.ShowLocked(!passive.IsUnlocked);
            item.IconSprite = _abilities.GetPassiveAbilityIcon(passive.Effect);
            // A locked passive previews NextFactor; an unlocked one shows the factor now in force.
            item.ValueText = LocalizationService.ManagerPassiveEffectValue(passive.Effect, passive.IsUnlocked ? passive.Factor.CurrentValue : passive.NextFactor);
            // Only the slot of the promotion just reached is animated: at promotion 2, slot 2
            // punches and slot 1 stays still. This happens on each refresh, including the first
            // one after a selection.
            if (item.Promotion == manager.GameItem.Promotion.CurrentValue) item.PlayPunchScaleValueTween();
            item.NameText = LocalizationService.ManagerPassiveEffectName(passive.Effect);
            item.NameTextColor = setting.PassiveEffectTitleColor;
            item.ValueTextColor = setting.PassiveEffectValueColor;
            item.GlowColor = setting.PassiveEffectGlowColor;
            // The lookup finds a model for each slot because InitializeView made them from the
            // same PassiveEffectItems.
            _passiveToolTips[item.Promotion].UpdateValues(passive.Effect, 0, passive.Factor.CurrentValue);
        }
    }
}
