/*
 * Fills the upsell popup's texts, pictures and tooltips when the base class reports a step. The
 * package's rewards only say which kinds of boost and idle time it grants; the factor and the
 * seconds come from the game items with the same SubType. The tooltips receive the rewards
 * themselves.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IdleTime;
using Brasserio.Features.Offers;
using Brasserio.Features.Offers.Data;
using Brasserio.Features.Panels;
using Brasserio.Features.PermanentIncomeBoost;
using Brasserio.Features.Restaurants;
using Brasserio.Features.RewardTooltips;
using Brasserio.Packages.Disposers;
using Brasserio.Services.IapClient;
using Brasserio.Services.Localization;
using Brasserio.Services.Network;

namespace Brasserio.Features.SteppedOffers.Views;

/// <summary>
/// The upsell deal's popup: the income boost and the offline time its package grants, told by the factor and the
/// hours of the item kinds it holds, not by the reward amounts.
/// </summary>
public sealed class FullscreenTieredUpsellOfferController(Lazy<FullscreenTieredUpsellOfferView> view, IPanelOpenOnTopStrategy panelOpenStrategy,
    IOpenPanelService openPanelService, IDisposer disposer, IRewardItemToolTipFactory toolTips, IIapPackageCollectionProvider packages, IIapService store,
    INetworkConnectionService network, TimeProvider clock, TieredOffersConfig config, ITieredOfferCollectionProvider offers, IGameItemCollectionProvider gameItems)
    : FullscreenTieredOfferController<FullscreenTieredUpsellOfferView>(view, panelOpenStrategy, openPanelService, disposer, toolTips, packages, store, network,
        clock, config, offers[TieredOfferType.UpsellOffer])
{
    protected override void UpdateRewardItemTexts(IapId iapId, RestaurantId restaurantId, int percentage, IRewardItem[] rewardItems)
    {
        View.BubbleText = LocalizationService.UpsellSpeechBubble();
        View.BannerText = LocalizationService.UpsellBannerDescription();
        // Both kinds of reward are required: RewardsOfType throws when the package has none of
        // one.
        var boosts = RewardsOfType(rewardItems, GameItemType.IncomeBoost, "upsell");
        var idleTimes = RewardsOfType(rewardItems, GameItemType.IdleTime, "upsell");
        // Sets, so two rewards of the same SubType still count their game item once in the sums
        // below.
        var boostTypes = boosts.Select(r => r.SubType).ToHashSet();
        var idleTypes = idleTimes.Select(r => r.SubType).ToHashSet();
        // Boosts add up by their gain over 1 instead of multiplying: factors 2 and 1.5 give 1 + 1
        // + 0.5 = 2.5, not 3. With no matching item the factor stays 1, meaning no boost.
        var factor = 1 + gameItems.OfType<IIncomeBoostGameItemProvider>().Where(b => boostTypes.Contains(b.SubType)).Sum(b => b.Factor - 1);
        // Durations add up directly, so items of 7200 s and 3600 s give 10800. The sum stays in
        // seconds, and the localized description receives it in that unit.
        var seconds = gameItems.OfType<IIdleTimeGameItemProvider>().Where(i => idleTypes.Contains(i.SubType)).Sum(i => i.Seconds);
        View.LeftRewardText = LocalizationService.SteppedOfferRewardItemDescription(GameItemType.IncomeBoost, factor);
        View.RightRewardText = LocalizationService.SteppedOfferRewardItemDescription(GameItemType.IdleTime, seconds);
        View.LeftRewardSprite = UiSprite.Picture("Boost", Palette.Emerald);
        View.RightRewardSprite = UiSprite.Picture("Hourglass", Palette.RareLight);
        // Each tooltip must get the rewards its own tile describes: boosts on the left, idle time
        // on the right.
        LeftToolTipModifier.SetRewardItems(boosts);
        RightToolTipModifier.SetRewardItems(idleTimes);
    }
}
