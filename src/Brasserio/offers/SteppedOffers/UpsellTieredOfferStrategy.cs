/*
 * Decides whether the upsell popup may be set up and queued, through two overrides that answer the
 * base class. The constructor resolves the NoAds items and the two package sets once, while
 * ownership, purchase history and the clock are read afresh on each check. Setup asks only for an
 * unseen current step; queueing adds ownership, history and the delay. Instances come from the
 * nested factory, which also hands each one its disposer.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Features.Offers;
using Brasserio.Features.Offers.Data;
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Statistics;
using Brasserio.Features.SteppedOffers.Views;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Features.SteppedOffers;

/// <summary>
/// The upsell deal, for a player who owns NoAds: from twelve hours after the first NoAds purchase, each step once,
/// never for a player who ever bought a manager package.
/// </summary>
public sealed class UpsellTieredOfferStrategy : TieredOfferStrategy<FullscreenTieredUpsellOfferView>
{
    private readonly IIapStatisticsProvider _purchases;
    // A scope without the NoAds item (a chain stage) counts it as not owned, as the rewarded videos do.
    private readonly IGameItemProvider[] _noAds;
    private readonly ITimeService _time;
    private readonly HashSet<IapId> _noAdsPackages;
    private readonly HashSet<IapId> _managerPackages;
    private readonly int _availabilityDelaySeconds;

    public UpsellTieredOfferStrategy(ITieredOfferModifier offer, IOpenPanelService openPanels, IPanelManagementService panels, IIapStatisticsProvider purchases,
        ILogger logger, IRestaurantCollectionProvider restaurants, FrameProvider frames, ITieredOffersData data, IIapInventoryData catalogue,
        IGameItemCollectionProvider gameItems, ITimeService time, ITutorialModeProvider? tutorialMode = null)
        : base(offer, openPanels, panels, logger, restaurants, frames, tutorialMode)
    {
        _purchases = purchases;
        // The array is fixed here, but ownership is not: OwnsNoAds reads each item's current
        // value. An empty array makes OwnsNoAds false, so nothing is queued.
        _noAds = gameItems.Providers.Where(i => i is { GameItemType: GameItemType.NoAds, SubType: 0 }).ToArray();
        _time = time;
        _noAdsPackages = catalogue.GetIapIdsContainingItem(GameItemType.NoAds).ToHashSet();
        _managerPackages = catalogue.GetManagerIapIds().ToHashSet();
        _availabilityDelaySeconds = data.GetAvailabilityDelaySeconds(TieredOfferType.UpsellOffer);
        // Comes after every assignment because the overrides below read these fields.
        Start();
    }

    private bool OwnsNoAds => _noAds.Any(i => i.HasAny.CurrentValue);

    /// <summary>
    /// With no current step the pattern fails, so the answer is false without a separate null
    /// check.
    /// </summary>
    protected override bool ShouldSetupPopup() => CurrentStep is { HasSeenOnce.CurrentValue: false };

    protected override bool ShouldEnqueuePopup()
    {
        if (IsAlreadyEnqueued || !IsInRegular || !OwnsNoAds) return false;
        var noAdsPurchases = _purchases.GetHistoryItems(_noAdsPackages);
        // Owning NoAds is not enough, since the delay counts from a recorded purchase. This check
        // also keeps Min below from throwing on an empty history.
        if (noAdsPurchases.Count == 0) return false;
        if (_purchases.GetHistoryItems(_managerPackages).Count > 0) return false;
        // The earliest purchase counts, so buying another NoAds package does not restart the
        // delay.
        var firstNoAds = noAdsPurchases.Min(p => p.PurchasedAtUtc);
        // With a delay of 43200 s and a first purchase at 08:00 UTC, 60 s remain at 19:59 and the
        // popup is refused; at 20:00 the difference is 0 and it passes.
        if ((firstNoAds.AddSeconds(_availabilityDelaySeconds) - _time.UtcNow).TotalSeconds > 0) return false;
        return CurrentStep is { HasSeenOnce.CurrentValue: false };
    }

    public sealed class Factory(IOpenPanelService openPanels, IPanelManagementService panels, IIapStatisticsProvider purchases, ILogger logger,
        IRestaurantCollectionProvider restaurants, FrameProvider frames, ITieredOffersData data, IIapInventoryData catalogue, IGameItemCollectionProvider gameItems,
        ITimeService time, IDisposer disposer, ITutorialModeProvider? tutorialMode = null)
    {
        public UpsellTieredOfferStrategy Create(ITieredOfferModifier offer)
        {
            var strategy = new UpsellTieredOfferStrategy(offer, openPanels, panels, purchases, logger, restaurants, frames, data, catalogue, gameItems, time, tutorialMode);
            // Start has already run inside the constructor by the time the disposer is injected.
            strategy.Inject(disposer);
            return strategy;
        }
    }
}
