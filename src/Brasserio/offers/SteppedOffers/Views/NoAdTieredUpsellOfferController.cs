/*
 * Fills the NoAds popup with its content. The base controller is handed the view, the services and
 * the one recurring offer picked from the collection by its NoAdOffer type; this class supplies
 * the step that turns an offer's rewards into words, pictures and tooltips. Words and pictures are
 * fixed for this deal, while the tooltips are built from the rewards passed in.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Chests;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.Offers;
using Brasserio.Features.Panels;
using Brasserio.Features.RewardTooltips;
using Brasserio.Packages.Disposers;
using Brasserio.Services.IapClient;
using Brasserio.Services.Localization;
using Brasserio.Services.Network;

namespace Brasserio.Features.SteppedOffers.Views;

/// <summary>The NoAds deal's popup: NoAds on the left, the advanced chest on the right, each with its tooltip.</summary>
public sealed class NoAdTieredUpsellOfferController(Lazy<FullscreenNoAdUpsellOfferView> view, IPanelOpenOnTopStrategy panelOpenStrategy,
    IOpenPanelService openPanelService, IDisposer disposer, IRewardItemToolTipFactory toolTips, IIapPackageCollectionProvider packages, IIapService store,
    INetworkConnectionService network, TimeProvider clock, IRecurringOfferCollectionProvider offers)
    : FullscreenRecurringOfferController<FullscreenNoAdUpsellOfferView>(view, panelOpenStrategy, openPanelService, disposer, toolTips, packages, store, network,
        clock, offers[RecurringOfferType.NoAdOffer])
{
    protected override void UpdateRewardItemTexts(IOfferStepProvider step, IRewardItem[] rewardItems)
    {
        View.BubbleText = "";
        View.BannerText = LocalizationService.RecurrinNoAdBannerDescription();
        View.LeftRewardText = LocalizationService.NoAds();
        // The chest's name and picture are constants, not read from rewardItems, so a deal with
        // another chest needs both changed here.
        View.RightRewardText = LocalizationService.ChestName(ChestType.Advanced);
        View.LeftRewardSprite = UiSprite.Picture("NoAds", Palette.Danger);
        View.RightRewardSprite = UiSprite.Picture("ChestAdvanced", Palette.RareLight);
        // Sides are picked by item type, not by array position, so the order of the rewards does
        // not matter.
        LeftToolTipModifier.SetRewardItems(RewardsOfType(rewardItems, GameItemType.NoAds, "NoAds deal"));
        RightToolTipModifier.SetRewardItems(RewardsOfType(rewardItems, GameItemType.CollectibleCardsChest, "NoAds deal"));
    }
}
