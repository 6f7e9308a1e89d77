/*
 * Binds the first-purchase gift to its shop view. SetView looks up the package and wraps it in the
 * selective decorator, so that a single manager can be claimed out of the full reward list.
 * Visibility comes from the package's strategy, the claim buttons from the decorator's
 * CanPurchase, and the subscriptions made here end with Disposer.
 */
using Brasserio.Features.ActorSkins;
using Brasserio.Features.FeedbackBanner;
using Brasserio.Features.Managers;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.IgpPackages;

/// <summary>
/// The first-purchase gift in the shop: shown once the second restaurant is open, each manager claimable after the first
/// real-money purchase; a tap on a claim button before that says what is missing.
/// </summary>
public sealed class FirstPurchaseRewardShopItemController(IManagerSelectionModifier selection, IActorSkinConfig skins, IFeedbackBannerModifier banner,
    IIgpPackageCollectionProvider packages, IgpPackageSelectiveDecorator.Factory decorators)
    : AbstractDisposableFeature, IInjectableViewController<FirstPurchaseRewardShopItemView>
{
    public void SetView(FirstPurchaseRewardShopItemView view)
    {
        var package = packages[IgpId.FirstTimePurchasePack];
        var gift = decorators.Create(package);
        // The cast relies on IgpPackageFactory giving this id a FirstPurchaseAvailabilityStrategy;
        // a strategy without IsVisible would throw here.
        var strategy = (IForeshadowedAvailabilityStrategy)package.AvailabilityStrategy;
        view.TitleText = LocalizationService.FirstPurchaseGift();
        view.SubTitleText = LocalizationService.FirstPurchaseDescription();
        gift.CanPurchase.CombineLatest(strategy.IsVisible, (canPurchase, visible) => (canPurchase, visible)).Subscribe(state =>
        {
            view.IsAvailable = state.visible;
            foreach (var manager in view.Managers) manager.ClaimButton.Interactable = state.canPurchase;
        }).AddTo(Disposer);
        for (var i = 0; i < view.Managers.Count; i++)
        {
            var item = view.Managers[i];
            // Managers and rewards are paired by index, so the package needs at least as many
            // reward items as the view has managers, and their order decides who appears where.
            var reward = gift.RewardItems[i];
            var manager = (ManagerId)reward.SubType;
            item.SetSkin(skins.GetManagerSkin(manager));
            item.ClaimButtonText = LocalizationService.Choose();
            item.OpenButton.OnButtonClicked().Subscribe(_ => selection.OpenFor(manager)).AddTo(Disposer);
            // The variables are declared inside the loop, so each handler keeps its own reward.
            item.ClaimButton.OnButtonClicked().Subscribe(_ => gift.Purchase([reward])).AddTo(Disposer);
            item.ClaimButton.OnInactiveButtonClicked().Subscribe(_ => banner.ShowBanner(LocalizationService.FirstPurchaseRequirement())).AddTo(Disposer);
        }
    }
}
