/*
 * Binds one small card to the manager whose id the card carries. SetView looks the manager up,
 * subscribes the card to selection, unlocking, promotion and assignment, and sets the skin and
 * rarity look once. Taps only change the shared selection; the highlight follows from that, so
 * selecting one card also clears the others.
 */
using Brasserio.Features.ActorSkins;
using Brasserio.Features.Managers.Config;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Managers.Views;

/// <summary>A small card bound once to its manager: hidden until recruited, highlighted while selected, badged while assigned.</summary>
public sealed class SmallManagerItemController(IManagerSelectionModifier selection, IManagerCollectionProvider managers, ManagerItemsConfig config,
    IActorSkinConfig skins) : AbstractDisposableFeature
{
    public void SetView(SmallManagerItemView view)
    {
        var manager = managers[view.ManagerId];
        view.SetSkin(skins.GetManagerSkin(view.ManagerId));
        selection.SelectedId.Subscribe(id => view.SetIsSelected(id == view.ManagerId)).AddTo(Disposer);
        manager.GameItem.IsUnlocked.Subscribe(view.ShowUnlocked).AddTo(Disposer);
        // A card without an open button skips the whole chain and simply cannot be tapped.
        view.OpenButton?.OnButtonClicked().Subscribe(_ => selection.Select(view.ManagerId)).AddTo(Disposer);
        // The unlocked state serves only as a trigger, and its value is dropped: the stars are
        // redrawn on unlocking as well as on each promotion.
        manager.GameItem.IsUnlocked.CombineLatest(manager.GameItem.Promotion, (_, promotion) => promotion)
            .Subscribe(promotion => view.UpdateStarsVisuals(manager.Upgrade.MaxPromotion, promotion, config.UnlockedStarSprite, config.LockedStarSprite))
            .AddTo(Disposer);
        manager.IsAssigned.Subscribe(view.ShowAssigned).AddTo(Disposer);
        view.AssignedText = LocalizationService.Assigned();
        // Read once, so the colours and glow do not follow a later change of rarity.
        var setting = config.GetManagerItemSetting(manager.Rarity);
        view.FrameColor = setting.FrameColor;
        view.BackgroundColor = setting.BackgroundColor;
        view.GlowColor = setting.GlowColor;
        view.GlowSprite = setting.GlowSprite;
    }

    public sealed class Factory(IManagerSelectionModifier selection, IManagerCollectionProvider managers, ManagerItemsConfig config,
        IActorSkinConfig skins, IDisposer disposer)
    {
        public SmallManagerItemController Create()
        {
            // The disposer is injected before the controller is returned, because SetView
            // registers its subscriptions with Disposer.
            var controller = new SmallManagerItemController(selection, managers, config, skins);
            controller.Inject(disposer);
            return controller;
        }
    }
}
