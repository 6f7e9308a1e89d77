using Brasserio.Engine.Skeletons;
using Brasserio.Features.Cards;
using Brasserio.Features.Cards.Config;
using Brasserio.Features.Chests;
using Brasserio.Features.Chests.Config;
using Brasserio.Features.FeedbackBanner;
using Brasserio.Features.IgpPackages;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Audio;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.ChestShop;

/// <summary>
/// The chest selection panel: each selection shows its chest afresh in the info state; the purchase button opens the
/// chest, and the chest is bought when its lid lets the cards out. A balance that no longer covers the price at either
/// moment buys nothing, says so and shows the chest again.
/// </summary>
public sealed class ChestShopSelectionPanelController : PanelController<ChestShopSelectionPanelView>
{
    private readonly IChestShopSelectionProvider _selection;
    private readonly IIgpPackageCollectionProvider _packages;
    private readonly IChestCollectionProvider _chests;
    private readonly ChestsConfig _chestsConfig;
    private readonly CollectibleCardsConfig _cardsConfig;
    private readonly IFeedbackBannerModifier _banner;
    private readonly ISoundEffectService _sounds;
    private ChestType _selectedChestType;

    public ChestShopSelectionPanelController(Lazy<ChestShopSelectionPanelView> view, IPanelOpenOnTopStrategy panelOpenStrategy, IOpenPanelService openPanelService,
        IDisposer disposer, IChestShopSelectionProvider selection, IIgpPackageCollectionProvider packages, IChestCollectionProvider chests,
        ChestsConfig chestsConfig, CollectibleCardsConfig cardsConfig, IFeedbackBannerModifier banner, ISoundEffectService sounds)
        : base(view, panelOpenStrategy, openPanelService, disposer, selection.OnOpenAsked)
    {
        _selection = selection;
        _packages = packages;
        _chests = chests;
        _chestsConfig = chestsConfig;
        _cardsConfig = cardsConfig;
        _banner = banner;
        _sounds = sounds;
    }

    /// <summary>Whether the chest is open in the panel: from the purchase click until the next selection.</summary>
    public bool IsOpening => View.ChestSkeletonObject.Active;

    /// <summary>The guaranteed cards of a chest, a line for each of Rare and Epic that it promises any of.</summary>
    public static string GetGuaranteedCardsText(IChestGameItemProvider chest, CollectibleCardsConfig cards)
    {
        var text = "";
        foreach (var rarity in (CardRarity[])[CardRarity.Rare, CardRarity.Epic])
        {
            var amount = chest.GetGuaranteedCardAmount(rarity);
            if (amount > 0) text += LocalizationService.PlusCardsOfRarityColoredWithLabel(rarity, amount, cards.GetRaritySetting(rarity).TextRarity) + "\n";
        }
        return text;
    }

    protected override void InitializeView()
    {
        var view = View;
        // Only later selections: the panel opens before the one it is opened for.
        _selection.SelectedChestPackageId.Skip(1).Subscribe(UpdateVisuals).AddTo(Disposer);
        view.PurchaseButton.OnButtonClicked().Subscribe(_ => PlayChestAnimation()).AddTo(Disposer);
        view.PurchaseButton.OnInactiveButtonClicked().Subscribe(_ => _banner.ShowBanner(LocalizationService.NotEnoughGems())).AddTo(Disposer);
        view.TotalText = LocalizationService.Total();
        view.GuaranteedText = LocalizationService.Guaranteed();
        var skeleton = view.SkeletonAnimation;
        skeleton.Event += HandleAnimationEvent;
        Disposable.Create(() => skeleton.Event -= HandleAnimationEvent).AddTo(Disposer);
        SetChestObjectsVisible(true);
    }

    private void UpdateVisuals(IgpId igpId)
    {
        var view = View;
        SetChestObjectsVisible(true);
        var package = _packages[igpId];
        _selectedChestType = ChestShopItems.ChestTypeOf(package);
        var setting = _chestsConfig.GetChestSetting(_selectedChestType);
        view.ChestNameText = LocalizationService.ChestName(_selectedChestType);
        view.ChestImage.Sprite = setting.ChestClosedShopSprite;
        view.GlowImage.Colour = setting.GlowColor;
        view.FrameImage.Sprite = setting.FrameSprite;
        foreach (var bar in view.BarImages) bar.Colour = setting.Barcolor;
        view.DescriptionTextColor = setting.DescriptionTextColor;
        view.FrameGradient.Vertex1 = setting.FrameGradientBottomColor;
        view.FrameGradient.Vertex2 = setting.FrameGradientTopColor;
        view.BackgroundGradient.Vertex1 = setting.BackgroundGradientBottomColor;
        view.BackgroundGradient.Vertex2 = setting.BackgroundGradientTopColor;
        view.CostText = LocalizationService.GemAmountWithIcon(package.Cost);
        var chest = _chests[_selectedChestType].Provider;
        view.TotalCardsText = LocalizationService.PlusTotalCards(chest.GetTotalCards());
        view.GuaranteedCardsText = GetGuaranteedCardsText(chest, _cardsConfig);
        // Read once: earning gems while the panel shows does not wake the button, selecting the chest again does.
        view.PurchaseButton.Interactable = package.CanPurchase.CurrentValue;
    }

    private void PlayChestAnimation()
    {
        // The price is checked at the click as well as at the purchase.
        if (!_packages[_selection.SelectedChestPackageId.CurrentValue].CanPurchase.CurrentValue)
        {
            _banner.ShowBanner(LocalizationService.NotEnoughGems());
            UpdateVisuals(_selection.SelectedChestPackageId.CurrentValue);
            return;
        }
        SetChestObjectsVisible(false);
        var skeleton = View.SkeletonAnimation;
        skeleton.SetSkin(ChestShopItems.GetAnimationSkin(_selectedChestType));
        skeleton.SetAnimation(0, ChestShopItems.GetAnimationName(_selectedChestType), false).EventThreshold = 1f;
    }

    private void HandleAnimationEvent(SkeletonTrackEntry entry, SkeletonEvent animationEvent)
    {
        switch (animationEvent.Name)
        {
            case ChestAnimationConstants.ChestWiggleEnded:
                var selected = _selection.SelectedChestPackageId.CurrentValue;
                if (_packages[selected].Purchase()) return;
                // The balance fell while the chest opened: nothing bought and nothing to reveal, so the chest comes back.
                _banner.ShowBanner(LocalizationService.NotEnoughGems());
                UpdateVisuals(selected);
                break;
            case ChestAnimationConstants.ChestOpenSound:
                _sounds.Play(SoundEffectId.ChestOpen);
                break;
        }
    }

    private void SetChestObjectsVisible(bool show)
    {
        var view = View;
        view.ChestImage.Active = show;
        view.GlowImage.Active = show;
        view.InterceptorObject.Active = !show;
        view.ChestSkeletonObject.Active = !show;
        view.InfoPanelObject.Active = show;
        view.PurchaseButton.Active = show;
        if (show) view.SkeletonAnimation.SetToSetupPose();
    }
}
