/*
 * Decides whether the NoAds popup is queued in the current restaurant. The constructor does all
 * the starting: it stores the restaurant in the offer, resetting the step if the id went up, then
 * subscribes to the signals that may make the popup due. Each signal is judged after a delay
 * against the purchases, the skip reason and the step, and a last tutorial check stands before the
 * queue. What has been seen is kept in the offer's step, not here, so ResetTimer and StartTimer on
 * that step decide whether the popup can come again.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.Offers;
using Brasserio.Features.Offers.Data;
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tutorials;
using Brasserio.Features.RewardedVideos;
using Brasserio.Features.Statistics;
using Brasserio.Features.SteppedOffers.Views;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Reactive;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Features.SteppedOffers;

/// <summary>
/// The NoAds deal, for a player who paid before but has no NoAds: from twelve hours after the first purchase, while
/// videos are skipped by NoAds rather than by tickets, and offered again on arrival in a restaurant with a higher id
/// than the one it was last set up in. Its stored number is that restaurant's id, not a step index.
/// </summary>
public sealed class NoAdUpsellOfferStrategy : AbstractDisposableFeature
{
    public const int DelayFrames = 10;

    private readonly IRecurringOfferModifier _offer;
    // A scope without the NoAds item (a chain stage) counts it as not owned, as the rewarded videos do.
    private readonly IGameItemProvider[] _noAds;
    private readonly IOpenPanelService _openPanels;
    private readonly IIapStatisticsProvider _purchases;
    private readonly ITimeService _time;
    private readonly IRewardedVideoFreeFlagProvider _freeFlag;
    private readonly RestaurantId _restaurantId;
    private readonly int _availabilityDelaySeconds;
    private readonly ITutorialModeProvider? _tutorialMode;

    public NoAdUpsellOfferStrategy(IRecurringOfferModifier offer, IGameItemCollectionProvider gameItems, IOpenPanelService openPanels, IPanelManagementService panels,
        IIapStatisticsProvider purchases, ITimeService time, IRewardedVideoFreeFlagProvider freeFlag, IRestaurantCollectionProvider restaurants,
        IRecurringOffersData data, FrameProvider frames, ITutorialModeProvider? tutorialMode = null)
    {
        _offer = offer;
        _tutorialMode = tutorialMode;
        // The matching items are picked once, but HasAny is read at every check, so a purchase
        // made later in the scope counts.
        _noAds = gameItems.Providers.Where(i => i is { GameItemType: GameItemType.NoAds, SubType: 0 }).ToArray();
        _openPanels = openPanels;
        _purchases = purchases;
        _time = time;
        _freeFlag = freeFlag;
        _restaurantId = restaurants.CurrentRestaurantId.CurrentValue;
        _availabilityDelaySeconds = data.GetAvailabilityDelaySeconds(offer.OfferType);
        // Setup has to come last, since it reads the fields assigned above.
        Setup(panels, frames);
    }

    private bool OwnsNoAds => _noAds.Any(i => i.HasAny.CurrentValue);
    private bool IsInEvent => _restaurantId.IsEvent();
    private bool IsSkippedByNoAds => _freeFlag.CurrentSkipReason.CurrentValue == RewardedVideoSkipReason.NoAds;

    private void Setup(IPanelManagementService panels, FrameProvider frames)
    {
        // The step is updated first because a reset clears HasSeenOnce, which ShouldSetupPopup
        // reads next. Both its conditions are tested once here; if either fails, this strategy
        // subscribes to nothing.
        UpdateCurrentStep();
        if (!ShouldSetupPopup()) return;
        _offer.CurrentStepModifier.IfNotNull().AsUnitObservable()
            .Merge(panels.OnPanelClosed.AsUnitObservable())
            .Merge(_freeFlag.CurrentSkipReason.AsUnitObservable())
            .Merge(DealsAndTutorials.TutorialEnded(_tutorialMode))
            .DelayFrame(DelayFrames, frames)
            .Where(_ => ShouldEnqueuePopup())
            .Subscribe(_ => PopUp())
            .AddTo(Disposer);
    }

    private void UpdateCurrentStep()
    {
        if (IsInEvent) return;
        var step = _offer.StepModifiers[0];
        // The comparison must precede the store below, which overwrites the number. With 2 stored,
        // arriving in restaurant 3 resets the step and stores 3; the next start there compares 3
        // with 3 and keeps the countdown. Going back to 2 resets nothing but stores 2, so a later
        // arrival in 3 resets again.
        if ((int)_restaurantId > _offer.CurrentStep.CurrentValue) step.ResetTimer();
        _offer.SetCurrentStepModifier(step, (int)_restaurantId);
    }

    /// <summary>
    /// The pattern also fails on a null step, which is what an event restaurant can leave, as
    /// UpdateCurrentStep sets none there.
    /// </summary>
    private bool ShouldSetupPopup() => _offer.CurrentStepModifier.CurrentValue is { HasSeenOnce.CurrentValue: false } && IsSkippedByNoAds;

    private bool ShouldEnqueuePopup()
    {
        if (!IsSkippedByNoAds) return false;
        if (_openPanels.IsAlreadyEnqueued<FullscreenNoAdUpsellOfferView>() || _purchases.TotalPurchaseCount.CurrentValue == 0) return false;
        return IsTimeElapsedSinceFirstPurchaseReached() && _offer.CurrentStepModifier.CurrentValue is { HasSeenOnce.CurrentValue: false } && !IsInEvent
               && !OwnsNoAds;
    }

    // Strictly later than the delay: at exactly twelve hours it is not due yet.
    private bool IsTimeElapsedSinceFirstPurchaseReached()
    {
        var history = _purchases.PurchaseHistory;
        // Min would throw on an empty history, so no recorded purchase means not due.
        if (history.Count == 0) return false;
        // The earliest date is searched for, so the order of the history does not matter.
        var first = history.Min(p => p.PurchasedAtUtc);
        return (_time.UtcNow - first).TotalSeconds > _availabilityDelaySeconds;
    }

    private void PopUp()
    {
        // A signal that falls in a tutorial is dropped, not kept; the merged TutorialEnded signal
        // asks again.
        if (!DealsAndTutorials.InTutorial(_tutorialMode))
            _openPanels.EnqueuePanel<FullscreenNoAdUpsellOfferView>(QueuePriority.SteppedOffers);
    }

    public sealed class Factory(IGameItemCollectionProvider gameItems, IOpenPanelService openPanels, IPanelManagementService panels, IIapStatisticsProvider purchases,
        ITimeService time, IRewardedVideoFreeFlagProvider freeFlag, IRestaurantCollectionProvider restaurants, IRecurringOffersData data, FrameProvider frames,
        IDisposer disposer, ITutorialModeProvider? tutorialMode = null)
    {
        public NoAdUpsellOfferStrategy Create(IRecurringOfferModifier offer)
        {
            // The constructor has already subscribed by the time Inject receives the disposer.
            var strategy = new NoAdUpsellOfferStrategy(offer, gameItems, openPanels, panels, purchases, time, freeFlag, restaurants, data, frames, tutorialMode);
            strategy.Inject(disposer);
            return strategy;
        }
    }
}
