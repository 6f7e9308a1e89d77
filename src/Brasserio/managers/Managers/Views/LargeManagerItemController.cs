/*
 * Keeps a large manager card in step with the manager it shows. The factory makes the controller,
 * SetView gives it a card and binds the card's own manager, and Setup can later bind the same card
 * to another one. All subscriptions of one binding sit in a single composite, which the next Setup
 * replaces.
 */
using Brasserio.Features.ActorSkins;
using Brasserio.Features.Managers.Config;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Managers.Views;

/// <summary>
/// Binds a large card to its manager: level, stars, arrows, the rarity's look and the grey look of a manager not
/// yet recruited. Rebinding to another manager drops every binding of the one before.
/// </summary>
public sealed class LargeManagerItemController : AbstractDisposableFeature
{
    private readonly IManagerSelectionModifier _selection;
    private readonly IManagerCollectionProvider _managers;
    private readonly ManagerItemsConfig _config;
    private readonly IActorSkinConfig _skins;
    /// <summary>
    /// Assigning a new composite disposes the old one, and disposing the controller disposes the
    /// last.
    /// </summary>
    private readonly SerialDisposable _bindings = new();
    private LargeManagerItemView? _view;

    public LargeManagerItemController(IManagerSelectionModifier selection, IManagerCollectionProvider managers, ManagerItemsConfig config,
        IActorSkinConfig skins)
    {
        _selection = selection;
        _managers = managers;
        _config = config;
        _skins = skins;
        _bindings.AddTo(Disposer);
    }

    public IManagerFacade? Manager { get; private set; }

    public void SetView(LargeManagerItemView view)
    {
        _view = view;
        // The card was made with its manager's look.
        view.SetSkin(_skins.GetManagerSkin(view.ManagerId));
        Setup(view.ManagerId, updateSkin: false);
    }

    /// <summary>
    /// Needs SetView first and throws without it. Pass updateSkin as true when the manager changes,
    /// since the card otherwise keeps the previous skin.
    /// </summary>
    public void Setup(ManagerId managerId, bool updateSkin)
    {
        var view = _view ?? throw new InvalidOperationException("The card's view is not set.");
        var bindings = new CompositeDisposable();
        // Swapped in before anything subscribes, so the former manager can no longer write to the
        // card while the new one is being bound.
        _bindings.Disposable = bindings;
        var manager = _managers[managerId];
        Manager = manager;

        // A card without an open button skips this whole line and cannot open the selection.
        view.OpenButton?.OnButtonClicked().Subscribe(_ => _selection.OpenFor(managerId)).AddTo(bindings);
        manager.GameItem.Level.Subscribe(level => view.LevelText = LocalizationService.LevelShortWithLabel(level)).AddTo(bindings);
        // A card that ignores the locked state keeps its colours even for a manager not yet
        // recruited.
        manager.GameItem.IsUnlocked.Subscribe(unlocked => ShowLocked(view, manager, !view.IgnoreLockedState && !unlocked)).AddTo(bindings);
        var maxPromotion = manager.Upgrade.MaxPromotion;
        manager.GameItem.Promotion.Subscribe(promotion =>
            view.UpdateStarsVisuals(maxPromotion, promotion, _config.UnlockedStarSprite, _config.LockedStarSprite)).AddTo(bindings);
        // One arrow at most is shown, and promotion wins: with both possible, only the promotion
        // arrow appears.
        manager.Upgrade.CanPromote.CombineLatest(manager.Upgrade.CanLevelUp, (promote, levelUp) => (promote, levelUp)).Subscribe(state =>
        {
            view.ShowPromotionArrow = state.promote;
            view.ShowLevelUpArrow = state.levelUp && !state.promote;
        }).AddTo(bindings);

        // The glow and background colours are missing here because ShowLocked sets them, depending
        // on the lock.
        var setting = _config.GetManagerItemSetting(manager.Rarity);
        view.FrameSprite = setting.LargeFrameSprite;
        view.FrameColor = setting.FrameColor;
        view.GlowSprite = setting.GlowSprite;
        view.BarColor = setting.BarColor;
        if (updateSkin) view.SetSkin(_skins.GetManagerSkin(managerId));
    }

    public sealed class Factory(IManagerSelectionModifier selection, IManagerCollectionProvider managers, ManagerItemsConfig config,
        IActorSkinConfig skins, IDisposer disposer)
    {
        /// <summary>
        /// The controller comes back tied to the scope's disposer but without a card; call SetView
        /// next.
        /// </summary>
        public LargeManagerItemController Create()
        {
            var controller = new LargeManagerItemController(selection, managers, config, skins);
            controller.Inject(disposer);
            return controller;
        }
    }

    /// <summary>
    /// Sets each value for both states, so a card turns back to full colour when its manager is
    /// recruited or a rebind brings an unlocked one.
    /// </summary>
    private void ShowLocked(LargeManagerItemView view, IManagerFacade manager, bool locked)
    {
        var setting = _config.GetManagerItemSetting(manager.Rarity);
        view.ShowLevel = !locked;
        view.FrameMaterial = locked ? _config.UiGrayScaleMaterial : _config.DefaultUiMaterial;
        view.SkeletonMaterial = locked ? _config.SkeletonGrayScaleMaterial : _config.DefaultSkeletonMaterial;
        view.GlowColor = locked ? _config.GrayGlowColor : setting.GlowColor;
        view.BackgroundColor = locked ? _config.GrayBackgroundColor : setting.BackgroundColor;
    }
}
