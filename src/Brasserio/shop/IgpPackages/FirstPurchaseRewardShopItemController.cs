using Brasserio.Features.ActorSkins;
using Brasserio.Features.FeedbackBanner;
using Brasserio.Features.Managers;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.IgpPackages;

/// <summary>
/// The first-purchase gift: shown once the second restaurant is open, each manager claimable after the first real-money
/// purchase; a tap on a claim button before that says what is missing.
/// </summary>
public sealed class FirstPurchaseRewardShopItemController : PanelController<FirstPurchaseRewardShopItemView>
{
    private readonly IManagerSelectionModifier _selection;
    private readonly IActorSkinConfig _skins;
    private readonly IFeedbackBannerModifier _banner;
    private readonly IIgpPackageSelectiveModifier _gift;
    private readonly IForeshadowedAvailabilityStrategy _strategy;

    public FirstPurchaseRewardShopItemController(Lazy<FirstPurchaseRewardShopItemView> view, IPanelOpenStrategy panelOpenStrategy,
        IOpenPanelService openPanelService, IDisposer disposer, IManagerSelectionModifier selection, IActorSkinConfig skins, IFeedbackBannerModifier banner,
        IIgpPackageCollectionProvider packages, IgpPackageSelectiveDecorator.Factory decorators)
        : base(view, panelOpenStrategy, openPanelService, disposer)
    {
        _selection = selection;
        _skins = skins;
        _banner = banner;
        var gift = packages[IgpId.FirstTimePurchasePack];
        _gift = decorators.Create(gift);
        _strategy = (IForeshadowedAvailabilityStrategy)gift.AvailabilityStrategy;
    }

    protected override void InitializeView()
    {
        View.TitleText = LocalizationService.FirstPurchaseGift();
        View.SubTitleText = LocalizationService.FirstPurchaseDescription();
        _gift.CanPurchase.CombineLatest(_strategy.IsVisible, (canPurchase, visible) => (canPurchase, visible)).Subscribe(state =>
        {
            View.IsAvailable = state.visible;
            foreach (var manager in View.Managers) manager.ClaimButton.Interactable = state.canPurchase;
        }).AddTo(Disposer);
        for (var i = 0; i < View.Managers.Count; i++)
        {
            var item = View.Managers[i];
            var reward = _gift.RewardItems[i];
            var manager = (ManagerId)reward.SubType;
            item.SetSkin(_skins.GetManagerSkin(manager));
            item.ClaimButtonText = LocalizationService.Choose();
            item.OpenButton.OnButtonClicked().Subscribe(_ => _selection.OpenFor(manager)).AddTo(Disposer);
            item.ClaimButton.OnButtonClicked().Subscribe(_ => _gift.Purchase([reward])).AddTo(Disposer);
            item.ClaimButton.OnInactiveButtonClicked().Subscribe(_ => _banner.ShowBanner(LocalizationService.FirstPurchaseRequirement())).AddTo(Disposer);
        }
    }
}
