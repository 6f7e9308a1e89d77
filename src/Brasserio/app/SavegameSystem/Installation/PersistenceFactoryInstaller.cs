/*
 * Registers pairs of a record type and the persistence that wraps it, so that a feature can turn a
 * record it holds into a persistence on demand. InstallBindings is a flat list of such pairs, and
 * each Bind call makes two registrations: the persistence under a key of its own, and its factory
 * as a single instance. PersistenceFactory.Create later resolves the persistence under that same
 * key and passes the record in as a typed parameter. DurationPersistence takes the other path,
 * BindResolving, as its factory hands out an interface instead of the class.
 */
using System.Diagnostics.CodeAnalysis;
using Brasserio.Features.ComponentBoosts.Persistence;
using Brasserio.Features.Components.Persistence;
using Brasserio.Features.Currencies.Persistence;
using Brasserio.Features.Customization.Persistence;
using Brasserio.Features.Durations.Persistence;
using Brasserio.Features.EventFestivals.Persistence;
using Brasserio.Features.EventRestaurants.Persistence;
using Brasserio.Features.EventSeasons.Persistence;
using Brasserio.Features.FeatureUnlocks.Persistence;
using Brasserio.Features.FirstTimeProgression.Persistence;
using Brasserio.Features.FriendBoosts.Persistence;
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Features.IapPackages.Persistence;
using Brasserio.Features.Idle.Persistence;
using Brasserio.Features.IgpPackages.Persistence;
using Brasserio.Features.Managers.Persistence;
using Brasserio.Features.Objectives.Persistence;
using Brasserio.Features.Offers.Persistence;
using Brasserio.Features.PlayerVisits.Persistence;
using Brasserio.Features.RestaurantChains.Persistence;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.RewardedVideos.Persistence;
using Brasserio.Features.Rooms.Persistence;
using Brasserio.Features.ScheduledDeliveries.Persistence;
using Brasserio.Features.Sessions.Persistence;
using Brasserio.Features.Stars.Persistence;
using Brasserio.Features.Statistics.Persistence;
using Brasserio.Features.Tables.Persistence;
using Brasserio.Features.Tiers.Persistence;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.SavegameSystem.Installation;

/// <summary>
/// Binds the factories through which features wrap records themselves: list entries, and the records of
/// restaurants other than the current one. Each factory is asked for by its own type.
/// </summary>
public sealed class PersistenceFactoryInstaller : IInstaller
{
    /// <summary>
    /// A further record type needs one more line here, naming the record, its persistence and that
    /// persistence's factory. The constraints on Bind make the compiler check that the factory
    /// serves this very pair. A forgotten line is not caught at compile time; it shows only when
    /// something asks the container for the factory.
    /// </summary>
    public void InstallBindings(ScopeBuilder bind)
    {
        Bind<RestaurantSavegame, RestaurantPersistence, RestaurantPersistence.Factory>(bind);
        Bind<EventRestaurantSavegame, EventRestaurantPersistence, EventRestaurantPersistence.Factory>(bind);
        Bind<EventRestaurantMetaSavegame, EventRestaurantMetaPersistence, EventRestaurantMetaPersistence.Factory>(bind);
        Bind<EventSeasonSavegame, EventSeasonPersistence, EventSeasonPersistence.Factory>(bind);
        Bind<EventSeasonMetaSavegame, EventSeasonMetaPersistence, EventSeasonMetaPersistence.Factory>(bind);
        Bind<EventSeasonObjectiveSavegame, EventSeasonObjectivePersistence, EventSeasonObjectivePersistence.Factory>(bind);
        Bind<TutorialSavegame, TutorialPersistence, TutorialPersistence.Factory>(bind);
        // PersistenceInstaller binds CashPersistence as well, over the current restaurant's
        // CashSavegame. The two do not collide: that one is a single instance found by its
        // interfaces, while this one is found only by key and is built anew around whichever
        // CurrencySavegame is passed to Create.
        Bind<CurrencySavegame, CashPersistence, CashPersistence.Factory>(bind);
        Bind<IdleSavegame, IdleSavegamePersistence, IdleSavegamePersistence.Factory>(bind);
        Bind<StarsSavegame, StarsPersistence, StarsPersistence.Factory>(bind);
        Bind<RestaurantStatisticsSavegame, RestaurantStatisticsPersistence, RestaurantStatisticsPersistence.Factory>(bind);
        Bind<TableSavegame, TablePersistence, TablePersistence.Factory>(bind);
        Bind<TableCollectionSavegame, TableCollectionPersistence, TableCollectionPersistence.Factory>(bind);
        Bind<RoomSavegame, RoomPersistence, RoomPersistence.Factory>(bind);
        Bind<UpgradeableComponentSavegame, UpgradeableComponentPersistence, UpgradeableComponentPersistence.Factory>(bind);
        Bind<ObjectiveCollectionSavegame, ObjectiveCollectionPersistence, ObjectiveCollectionPersistence.Factory>(bind);
        Bind<ObjectiveSavegame, ObjectivePersistence, ObjectivePersistence.Factory>(bind);
        Bind<PurchaseSavegame, PurchasePersistence, PurchasePersistence.Factory>(bind);
        Bind<IapPackageSavegame, IapPackagePersistence, IapPackagePersistence.Factory>(bind);
        Bind<IapPackageOverrideSavegame, IapPackageOverridePersistence, IapPackageOverridePersistence.Factory>(bind);
        Bind<IapPackageCollectionSavegame, IapPackageCollectionPersistence, IapPackageCollectionPersistence.Factory>(bind);
        Bind<AdWatchSavegame, AdWatchPersistence, AdWatchPersistence.Factory>(bind);
        Bind<GameItemCollectionSavegame, GameItemCollectionPersistence, GameItemCollectionPersistence.Factory>(bind);
        Bind<GameItemSavegame, GameItemPersistence, GameItemPersistence.Factory>(bind);
        Bind<RestaurantSessionSavegame, RestaurantSessionPersistence, RestaurantSessionPersistence.Factory>(bind);
        // Two persistences wrap the same record type, so the record alone does not identify a
        // factory. The pair does: IFactory<SteppedOfferSavegame, RecurringOfferPersistence> and
        // IFactory<SteppedOfferSavegame, TieredOfferPersistence> are different services, each with
        // its own key.
        Bind<SteppedOfferSavegame, RecurringOfferPersistence, RecurringOfferPersistence.Factory>(bind);
        Bind<SteppedOfferSavegame, TieredOfferPersistence, TieredOfferPersistence.Factory>(bind);
        Bind<OfferStepSavegame, OfferStepPersistence, OfferStepPersistence.Factory>(bind);
        Bind<RewardedVideoSavegame, RewardedVideoPersistence, RewardedVideoPersistence.Factory>(bind);
        Bind<TimedRewardedVideoSavegame, TimedRewardedVideoPersistence, TimedRewardedVideoPersistence.Factory>(bind);
        Bind<RestaurantTierSavegame, RestaurantTierPersistence, RestaurantTierPersistence.Factory>(bind);
        Bind<RestaurantTierUpgradeSavegame, RestaurantTierUpgradePersistence, RestaurantTierUpgradePersistence.Factory>(bind);
        Bind<AdditionalStartCashSavegame, AdditionalStartCashPersistence, AdditionalStartCashPersistence.Factory>(bind);
        // Callers ask for IFactory<DurationSavegame, IDurationPersistence> and see only the
        // interface; the class is named here just so that the container can build it.
        BindResolving<DurationSavegame, IDurationPersistence, DurationPersistence, DurationPersistence.Factory>(bind);
        Bind<ComponentBoostUpgradeSavegame, ComponentBoostUpgradePersistence, ComponentBoostUpgradePersistence.Factory>(bind);
        Bind<FeatureUnlockSavegame, FeatureUnlockPersistence, FeatureUnlockPersistence.Factory>(bind);
        Bind<ScheduledDeliverySavegame, ScheduledDeliveryPersistence, ScheduledDeliveryPersistence.Factory>(bind);
        Bind<ChainRestaurantSavegame, ChainRestaurantPersistence, ChainRestaurantPersistence.Factory>(bind);
        Bind<ChainSeasonSavegame, ChainSeasonPersistence, ChainSeasonPersistence.Factory>(bind);
        Bind<ManagerAssignmentSavegame, ManagerAssignmentPersistence, ManagerAssignmentPersistence.Factory>(bind);
        Bind<ManagerActiveEffectSavegame, ManagerActiveEffectPersistence, ManagerActiveEffectPersistence.Factory>(bind);
        Bind<IgpPackageSavegame, IgpPackagePersistence, IgpPackagePersistence.Factory>(bind);
        Bind<AvatarCustomizationSlotSavegame, AvatarCustomizationSlotPersistence, AvatarCustomizationSlotPersistence.Factory>(bind);
        Bind<CurrencyStatisticsSavegame, CurrencyStatisticsPersistence, CurrencyStatisticsPersistence.Factory>(bind);
        Bind<FriendBoostSavegame, FriendBoostPersistence, FriendBoostPersistence.Factory>(bind);
        Bind<PlayerVisitSavegame, PlayerVisitPersistence, PlayerVisitPersistence.Factory>(bind);
        Bind<EventFestivalMetaContainerSavegame, EventFestivalMetaContainerPersistence, EventFestivalMetaContainerPersistence.Factory>(bind);
        Bind<EventFestivalMetaSavegame, EventFestivalMetaPersistence, EventFestivalMetaPersistence.Factory>(bind);
        Bind<FirstTimeProgressionSavegame, FirstTimeProgressionPersistence, FirstTimeProgressionPersistence.Factory>(bind);
    }

    /// <summary>
    /// The attributes tell the trimmer to keep the members named by ScopeBuilder.Built on both
    /// classes, because the container builds them by reflection and no ordinary code refers to
    /// their constructors. A new type parameter that is handed to the ScopeBuilder needs the same
    /// attribute.
    /// </summary>
    private static void Bind<TRecord, [DynamicallyAccessedMembers(ScopeBuilder.Built)] TPersistence, [DynamicallyAccessedMembers(ScopeBuilder.Built)] TFactory>(ScopeBuilder bind)
        where TPersistence : notnull where TFactory : IFactory<TRecord, TPersistence>
    {
        // Key is a static field of a generic class, so every pair of type arguments has its own
        // key object. The key and the service type must both match what PersistenceFactory.Create
        // asks for, or the lookup fails there. InstancePerDependency gives each Create call a new
        // persistence; a shared instance would keep wrapping the first record it was given.
        bind.Unenrolled<TPersistence>().Keyed(PersistenceFactory<TRecord, TPersistence>.Key, typeof(TPersistence)).InstancePerDependency();
        // One factory can be shared because it keeps no record: the record arrives with each
        // Create call.
        bind.Single<TFactory>().As<IFactory<TRecord, TPersistence>>();
    }

    // A factory that asks the container for its class, for a persistence that has no binding of its own in this scope.
    private static void BindResolving<TRecord, TInterface, [DynamicallyAccessedMembers(ScopeBuilder.Built)] TPersistence, [DynamicallyAccessedMembers(ScopeBuilder.Built)] TFactory>(ScopeBuilder bind)
        where TPersistence : notnull, TInterface where TFactory : CustomFactory<TRecord, TInterface, TPersistence>
    {
        // Registered without a key, unlike in Bind, and transient so that each record gets its own
        // persistence instead of sharing one.
        bind.Transient<TPersistence>();
        // The contract names TInterface, not TPersistence, so asking for a factory of the concrete
        // class does not find this registration.
        bind.Single<TFactory>().As<IFactory<TRecord, TInterface>>();
    }
}
