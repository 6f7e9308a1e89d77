/*
 * Gives a progression card its restaurant title and leaves the banner unwritten. The reward boxes
 * are filled by the base class, whose constructor needs a view that is an
 * IapLargeShopItemRewardsView.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.Offers.Data;
using Brasserio.Features.Restaurants;
using Brasserio.Features.RewardTooltips;
using Brasserio.Packages.Logging;
using Brasserio.Services.Localization;

namespace Brasserio.Features.LargeShopItems;

/// <summary>A progression offer: its sorted rewards under a title naming the restaurant it belongs to, and no banner.</summary>
public sealed class ProgressionLargeShopItemStrategy : SortedRewardsLargeShopItemStrategy
{
    /// <summary>
    /// Set only after the base constructor has finished, because the lookup needs IapId; a
    /// LocalizeTitle call made from that constructor would read the enum's default.
    /// </summary>
    private readonly RestaurantId _restaurantId;

    public ProgressionLargeShopItemStrategy(IIapLargeShopItemView view, IRewardItemToolTipFactory rewardItemToolTipFactory,
        IIapPackageCollectionProvider packages, IProgressionOffersData progressionOffers, IGameItemCollectionProvider gameItems,
        RewardItemBoxIcons icons, ILogger logger)
        : base(view, rewardItemToolTipFactory, packages, gameItems, icons, logger) =>
        _restaurantId = progressionOffers.GetRestaurantId(IapId);

    public override void LocalizeTitle() => SetTitles(LocalizationService.IapProgressionOfferPackageTitle(_restaurantId));

    /// <summary>
    /// Empty on purpose: no base call, so this class writes no banner text.
    /// </summary>
    public override void LocalizeBanner() { }
}
