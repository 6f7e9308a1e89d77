/*
 * Decides which sale rule governs a package and builds the strategy for it. TryCreate asks the
 * tables in a fixed order, weekly, festival, then timed and progression, and the first match wins.
 * The last branch also creates a schedule that shares its unlock and timer with the returned
 * strategy, so the two work together through that timer.
 */
using Brasserio.Features.Durations;
using Brasserio.Features.Durations.Persistence;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Persistence;
using Brasserio.Features.Offers.Data;
using Brasserio.Features.TimedOffers;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Offers;

/// <summary>The offers' strategies and unlocks: weekly windows, timed runs and festival limits, each from its table.</summary>
public sealed class OfferAvailabilityFactory(
    IWeeklyOffersScheduleData weekly,
    ITimedOffersData timed,
    IProgressionOffersData progression,
    IEventFestivalOffersData festival,
    ScheduledAvailabilityStrategy.Factory scheduledStrategies,
    TimedAvailabilityStrategy.Factory timedStrategies,
    EventFestivalAvailabilityStrategy.Factory festivalStrategies,
    IFactory<IWeeklyScheduleData, IScheduleProvider> schedules,
    IFactory<IDurationPersistence, IDurationModifier> durations,
    ITimedOfferCollectionPersistence timers,
    OneTimeOfferScheduleModel.Factory oneTimeSchedules,
    ProgressionOfferScheduleModel.Factory progressionSchedules,
    WeeklyOfferIapUnlockModel weeklyUnlock,
    SweetDealsIapUnlockModel sweetDealsUnlock,
    DefaultIapUnlockModel defaultUnlock,
    IFeatureUnlockCollectionProvider features)
{
    /// <summary>
    /// Covers the same four tables that TryCreate asks, so a new kind of offer has to be added in
    /// both places.
    /// </summary>
    public bool IsOffer(IapId id) =>
        weekly.IsWeeklyOffer(id) || timed.IsTimedOffer(id) || progression.IsProgressionOffer(id) || festival.IsEventFestivalOffer(id);

    /// <summary>Null for a package that is none of these offers.</summary>
    public IAvailabilityStrategy? TryCreate(IIapPackage package, IIapPackageCollectionPersistence records)
    {
        var id = package.Id;
        if (weekly.IsWeeklyOffer(id)) return scheduledStrategies.Create(package, weeklyUnlock, schedules.Create(weekly.GetWeeklyScheduleData(id)));
        if (festival.IsEventFestivalOffer(id)) return festivalStrategies.Create(package, features[FeatureId.EventFestival]);
        // Past this line the id is in the timed or the progression table, so a timer is made only
        // for offers that run on one.
        if (!timed.IsTimedOffer(id) && !progression.IsProgressionOffer(id)) return null;
        // The same timer object goes to the start rule and to the strategy, so a run begun on it
        // shows up in the strategy's IsAvailable.
        var timer = durations.Create(timers.Item(id));
        // An id that is not a sweet deal needs a place in the progression table and in the range 1
        // to 5, or the chain below ends in the throw. A new timed or progression id outside these
        // sets therefore needs its own branch.
        IFeatureUnlockProvider unlock = timed.IsSweetDealOffer(id) ? sweetDealsUnlock : defaultUnlock;
        // The start rules live through their subscriptions and end with the scope.
        if (timed.IsSweetDealOffer(id)) oneTimeSchedules.Create(package, unlock, timer);
        else if (progression.IsProgressionOffer(id) && id is >= IapId.ProgressionOffer_1 and <= IapId.ProgressionOffer_5)
            progressionSchedules.Create(package, unlock, timer);
        else throw new ArgumentOutOfRangeException(nameof(package), id, $"No TimerProvider found for IAP ID: {id}");
        return timedStrategies.Create(records[id], unlock, timer);
    }
}
