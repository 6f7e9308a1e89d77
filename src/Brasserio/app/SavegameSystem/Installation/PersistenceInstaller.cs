/*
 * Registers the objects through which features reach the loaded savegame, and decides which
 * restaurant's record the per-restaurant ones wrap. InstallBindings only describes the bindings;
 * records are looked up later, when the container builds a persistence. Global bindings take their
 * record from Savegame.Data, Current bindings from the shared CurrentRestaurantSavegame that
 * ChooseCurrentRestaurant returns. That choice finds the running event and season, corrects an
 * outdated current id, and then looks up the record. Savegame and ITimeService must therefore be
 * resolvable in the scope.
 */
using System.Diagnostics.CodeAnalysis;
using Brasserio.Features.ABTesting.Persistence;
using Brasserio.Features.AdCampaigns.Persistence;
using Brasserio.Features.AreaStaff.Persistence;
using Brasserio.Features.ComponentBoosts.Persistence;
using Brasserio.Features.Currencies.Persistence;
using Brasserio.Features.Customization.Persistence;
using Brasserio.Features.EventFestivals.Persistence;
using Brasserio.Features.EventRestaurants.Persistence;
using Brasserio.Features.EventSeasons.Persistence;
using Brasserio.Features.Facebook.Persistence;
using Brasserio.Features.FacebookBubble.Persistence;
using Brasserio.Features.FeatureUnlocks.Persistence;
using Brasserio.Features.FirstTimeProgression.Persistence;
using Brasserio.Features.FriendBoosts.Persistence;
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Features.GameTime.Persistence;
using Brasserio.Features.IapPackages.Persistence;
using Brasserio.Features.Idle.Persistence;
using Brasserio.Features.IgpPackages.Persistence;
using Brasserio.Features.Managers.Persistence;
using Brasserio.Features.Marketing.Persistence;
using Brasserio.Features.Objectives.Persistence;
using Brasserio.Features.Offers.Persistence;
using Brasserio.Features.PersonalizedAds.Persistence;
using Brasserio.Features.PlayerVisits.Persistence;
using Brasserio.Features.RateUs.Persistence;
using Brasserio.Features.RecurringRewards.Persistence;
using Brasserio.Features.RestaurantChains.Persistence;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.RewardedVideos.Persistence;
using Brasserio.Features.Rooms.Persistence;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Features.ScheduledDeliveries.Persistence;
using Brasserio.Features.Sessions.Persistence;
using Brasserio.Features.Stars.Persistence;
using Brasserio.Features.Statistics.Persistence;
using Brasserio.Features.SurpriseGifts.Persistence;
using Brasserio.Features.Tables.Persistence;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Optionals;
using Brasserio.Services.StaticData;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Features.SavegameSystem.Installation;

/// <summary>
/// Binds one persistence object per savegame sub-tree, over the player's records or the current restaurant's.
/// The current restaurant is chosen once per savegame scope, the first time anything needs it.
/// </summary>
public sealed class PersistenceInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<SavegameInjectionManager>();
        // A single instance, so all Current bindings wrap parts of the same restaurant. Changing
        // the current id later does not move them; that takes a new scope. Resolving this can
        // itself change the savegame, since the choice may set the id back to the Diner.
        bind.Container.Register(c => ChooseCurrentRestaurant(c.Resolve<Savegame>().Data, c.Resolve<ITimeService>()))
            .AsSelf().SingleInstance();
        // Both values are matched to constructor parameters by exact type and come from the chosen
        // record, so building this provider also triggers the choice of restaurant.
        bind.Single<RestaurantInstallProvider>().AsImplementedInterfaces().AsSelf()
            .WithParameter(From(c => c.Resolve<CurrentRestaurantSavegame>().Record.RestaurantId))
            .WithParameter(From(c => c.Resolve<CurrentRestaurantSavegame>().Record.TierSavegame.Tier));
        bind.Eager<DataInitializer>().AsImplementedInterfaces();
        bind.InitializeOrder<DataInitializer>(-100);

        Global<RestaurantCollectionPersistence>(bind, d => d.RestaurantCollectionSavegame);
        Global<EventRestaurantCollectionPersistence>(bind, d => d.EventRestaurantCollectionSavegame);
        Global<EventSeasonCollectionPersistence>(bind, d => d.EventSeasonCollectionSavegame);
        Global<MetaDataPersistence>(bind, d => d.MetaDataSavegame);
        Global<TutorialCollectionPersistence>(bind, d => d.TutorialCollectionSavegame);
        // Current selectors receive the chosen restaurant's record, while Global selectors receive
        // the whole player data. Picking the wrong helper for a new line does not compile unless
        // both types have a member of that name.
        Current<CashPersistence>(bind, r => r.CashSavegame);
        Global<GemPersistence>(bind, d => d.GemSavegame);
        // The extra parameter hands over the signal sent before saving. The type argument is
        // spelled out because From compares types exactly: the constructor parameter must be
        // declared as Observable<Unit>.
        Global<ApplicationTimePersistence>(bind, d => d.ApplicationTimeSavegame)
            .WithParameter(From<Observable<Unit>>(c => c.Resolve<ISavegameScheduler>().OnBeforeSaving));
        // Built with the scope, before any save of this session stamps the savegame anew.
        bind.Eager<ClockBehindSave>().AsSelf();
        // AsSelf makes this persistence available by its class as well as by its interfaces.
        Current<IdleSavegamePersistence>(bind, r => r.IdleSavegame).AsSelf();
        Current<GameTimePersistence>(bind, r => r.GameTimeSavegame);
        Current<StarsPersistence>(bind, r => r.StarsSavegame);
        Current<AllAreaStaffPersistence>(bind, r => r.AllAreaStaffSavegame);
        Current<TableCollectionPersistence>(bind, r => r.TableCollectionSavegame);
        Current<RoomsCollectionPersistence>(bind, r => r.AllRoomsSavegame);
        Global<RateUsPersistence>(bind, d => d.RateUsSavegame);
        Current<AdCampaignPersistence>(bind, r => r.AdCampaignSavegame);
        Current<MissionCollectionPersistence>(bind, r => r.MissionCollectionSavegame);
        Current<StarMissionCollectionPersistence>(bind, r => r.StarMissionCollectionSavegame);
        Current<MarketingCampaignPersistence>(bind, r => r.MarketingCampaignSavegame);
        Global<IapStatisticsPersistence>(bind, d => d.PlayerStatisticsSavegame.IapStatisticsSavegame);
        // This and the next two bindings wrap one and the same record, so a change made through
        // one of them is seen by the others.
        Global<IapPackageCollectionPersistence>(bind, d => d.IapPackageCollectionSavegame);
        Global<TimedOfferCollectionPersistence>(bind, d => d.IapPackageCollectionSavegame);
        Global<IapPackageOverrideCollectionPersistence>(bind, d => d.IapPackageCollectionSavegame);
        Global<AdStatisticsPersistence>(bind, d => d.PlayerStatisticsSavegame.AdStatisticsSavegame);
        Global<GameItemCollectionPersistence>(bind, d => d.GameItemCollectionSavegame);
        Current<RestaurantSessionPersistence>(bind, r => r.SessionSavegame);
        Global<FacebookBubblePersistence>(bind, d => d.FacebookBubbleSavegame);
        Global<FacebookLoginRewardPersistence>(bind, d => d.FacebookLoginRewardSavegame);
        // Here and in the next line the persistence is given a part of the package collection
        // record, not the record itself, so its constructor must accept the type of that part.
        Global<TieredOfferCollectionPersistence>(bind, d => d.IapPackageCollectionSavegame.TieredOfferSavegames);
        Global<RecurringOfferCollectionPersistence>(bind, d => d.IapPackageCollectionSavegame.RecurringOfferSavegames);
        Global<AbTestDataCollectionPersistence>(bind, d => d.AbTestDataCollectionSavegame);
        Global<RewardedVideoCollectionPersistence>(bind, d => d.RewardedVideoCollectionSavegame);
        Global<PersonalizedAdsPanelPersistence>(bind, d => d.PersonalizedAdsPanelSavegame);
        Global<ComponentBoostUpgradeCollectionPersistence>(bind, d => d.ComponentBoostUpgradeCollectionSavegame);
        Global<FeatureUnlockCollectionPersistence>(bind, d => d.FeatureUnlockCollectionSavegame);
        Global<RecurringRewardsPersistence>(bind, d => d.RecurringRewardsSavegame);
        Global<ScheduledDeliveryCollectionPersistence>(bind, d => d.ScheduledDeliveryCollectionSavegame);
        Global<ChainRestaurantCollectionPersistence>(bind, d => d.RestaurantChainsSavegame.ChainRestaurantCollectionSavegame);
        Global<ChainSeasonCollectionPersistence>(bind, d => d.RestaurantChainsSavegame.ChainSeasonCollectionSavegame);
        Global<ManagerCollectionPersistence>(bind, d => d.ManagerCollectionSavegame);
        Current<ManagerActiveEffectCollectionPersistence>(bind, r => r.ManagerActiveEffectCollectionSavegame);
        Global<IgpPackageCollectionPersistence>(bind, d => d.IgpPackageCollectionSavegame);
        Global<CustomizationPersistence>(bind, d => d.CustomizationSavegame);
        Global<AvatarCustomizationSlotCollectionPersistence>(bind, d => d.CustomizationSavegame.AvatarCustomizationSlotCollectionSavegame);
        Global<NameCustomizationPersistence>(bind, d => d.CustomizationSavegame.NameCustomizationSavegame);
        Global<CurrencyStatisticsCollectionPersistence>(bind, d => d.PlayerStatisticsSavegame.CurrencyStatisticsCollectionSavegame);
        Global<FriendBoostCollectionPersistence>(bind, d => d.FriendBoostCollectionSavegame);
        Global<PlayerVisitCollectionPersistence>(bind, d => d.PlayerVisitCollectionSavegame);
        Global<SurpriseGiftPersistence>(bind, d => d.SurpriseGiftSavegame);
        Global<EventFestivalCollectionPersistence>(bind, d => d.EventFestivalsSavegame.EventFestivalCollectionSavegame);
        Global<EventFestivalRunPersistence>(bind, d => d.EventFestivalsSavegame.EventFestivalRunSavegame);
        Global<FirstTimeProgressionCollectionPersistence>(bind, d => d.FirstTimeProgressionCollectionSavegame);
    }

    /// <summary>The event restaurant running at the time service's now: start inclusive, end exclusive, the latest start wins.</summary>
    public static IOptional<EventRestaurantSavegame> GetRunningEventRestaurantSavegame(SavegameData data, ITimeService timeService) =>
        LatestRunning(data.EventRestaurantCollectionSavegame.EventRestaurantSavegames, timeService.UtcNow,
            e => e.EventRestaurantMetaSavegame.StartAtUtc, e => e.EventRestaurantMetaSavegame.EndAtUtc);

    /// <summary>The chain season running at the time service's now, by the same rule.</summary>
    public static IOptional<ChainSeasonSavegame> GetRunningChainSeasonSavegame(SavegameData data, ITimeService timeService) =>
        LatestRunning(data.RestaurantChainsSavegame.ChainSeasonCollectionSavegame.ChainSeasonSavegames, timeService.UtcNow,
            s => s.StartAtUtc, s => s.EndAtUtc);

    /// <summary>An event or chain restaurant that is no longer running sends the player back to the Diner; written by the next save.</summary>
    public static void SanitizeCurrentRestaurant(SavegameData data, IOptional<EventRestaurantSavegame> runningEventRestaurant,
        IOptional<ChainSeasonSavegame> runningChainSeason)
    {
        // Read once, before either check, so both judge the id that was stored and not one just
        // replaced.
        var id = GetCurrentRestaurantId(data);
        // Example: the current id is an event's and the only event ended an hour ago, so the id
        // becomes the Diner. While any event is running the id stays, because it is not compared
        // with that event.
        if (id.IsEvent() && runningEventRestaurant.IsNotPresent) SetCurrentRestaurantId(data, RestaurantId.Diner);
        if (id.IsChain() && runningChainSeason.IsNotPresent) SetCurrentRestaurantId(data, RestaurantId.Diner);
    }

    /// <summary>The current restaurant's record; none when the savegame holds no record for the current id.</summary>
    public static IOptional<RestaurantSavegame> GetCurrentRestaurantSavegame(SavegameData data, IOptional<EventRestaurantSavegame> runningEventRestaurant)
    {
        var id = GetCurrentRestaurantId(data);
        // The record comes straight from the running event, without a lookup by id. With no
        // running event the result is empty.
        if (id.IsEvent()) return runningEventRestaurant.Select(e => e.RestaurantSavegame);
        if (id.IsChain())
        {
            // If no chain restaurant has the id, the ?. skips the rest of the chain, ToOptional
            // included, and yields null; the ?? then turns that into an empty optional.
            return data.RestaurantChainsSavegame.ChainRestaurantCollectionSavegame.ChainRestaurantSavegames
                .FirstOrDefault(c => c.RestaurantSavegame.RestaurantId == id)?.RestaurantSavegame.ToOptional()
                ?? Optional.Empty<RestaurantSavegame>();
        }
        return data.RestaurantCollectionSavegame.RestaurantSavegames.FirstOrDefault(r => r.RestaurantId == id).ToOptional();
    }

    public static RestaurantId GetCurrentRestaurantId(SavegameData data) => data.RestaurantCollectionSavegame.CurrentRestaurantId;

    /// <summary>
    /// Changes only the data in memory; a CurrentRestaurantSavegame that has already been chosen
    /// keeps its record.
    /// </summary>
    public static void SetCurrentRestaurantId(SavegameData data, RestaurantId id) => data.RestaurantCollectionSavegame.CurrentRestaurantId = id;

    /// <summary>
    /// The whole choice. A current id with no record (a damaged or hand-edited savegame) starts in the Diner
    /// rather than not at all; a savegame without even a Diner record cannot be played and says so.
    /// </summary>
    public static CurrentRestaurantSavegame ChooseCurrentRestaurant(SavegameData data, ITimeService timeService)
    {
        // Determined once and passed to both steps below, so an event that ends between them
        // cannot be running for one and over for the other.
        var runningEvent = GetRunningEventRestaurantSavegame(data, timeService);
        var runningSeason = GetRunningChainSeasonSavegame(data, timeService);
        // Must come before the lookup, which reads the current id again and would otherwise still
        // use the outdated one.
        SanitizeCurrentRestaurant(data, runningEvent, runningSeason);
        var record = GetCurrentRestaurantSavegame(data, runningEvent);
        // Still possible after the correction above, for example for a chain id during a running
        // season when no chain restaurant record carries that id.
        if (record.IsNotPresent)
        {
            // The id is stored and not just used for the lookup, so that the savegame names the
            // same restaurant that the scope is built for.
            SetCurrentRestaurantId(data, RestaurantId.Diner);
            record = GetCurrentRestaurantSavegame(data, runningEvent);
        }
        // ValueOr turns an absent record into null, and the ?? turns that into the exception.
        return new CurrentRestaurantSavegame(record.ValueOr(null!)
            ?? throw new InvalidOperationException("The savegame holds no record of the Diner, so no restaurant can be started."));
    }

    /// <summary>
    /// With a start of 10:00 and an end of 12:00, a record runs at 10:00 but no longer at 12:00. If
    /// another started at 11:00 and both run at 11:30, the later one is taken; for equal starts it
    /// is the first in the list. T must be a class because MaxBy returns null for an empty sequence
    /// only when null is a possible value.
    /// </summary>
    private static IOptional<T> LatestRunning<T>(IEnumerable<T> records, DateTime now, Func<T, DateTime> startAtUtc, Func<T, DateTime> endAtUtc)
        where T : class =>
        records.Where(r => startAtUtc(r) <= now && now < endAtUtc(r)).MaxBy(startAtUtc).ToOptional();

    /// <summary>
    /// The selector runs when the persistence is built, and more than once: for each constructor
    /// parameter tested and again for the value. It should therefore only navigate to an existing
    /// record, not create one. A null record matches no parameter, as IsInstanceOfType is false for
    /// null. The builder is returned so that callers can add parameters or services.
    /// </summary>
    private static IRegistrationBuilder<object, ConcreteReflectionActivatorData, SingleRegistrationStyle> Global<[DynamicallyAccessedMembers(ScopeBuilder.Built)] T>(ScopeBuilder bind,
        Func<SavegameData, object> record) where T : notnull =>
        bind.Single<T>().AsImplementedInterfaces().WithParameter(Record<T>(c => record(c.Resolve<Savegame>().Data)));

    /// <summary>
    /// Works like Global, but resolving CurrentRestaurantSavegame comes first, so the first
    /// persistence built this way sets off the choice of restaurant if nothing has done so yet.
    /// </summary>
    private static IRegistrationBuilder<object, ConcreteReflectionActivatorData, SingleRegistrationStyle> Current<[DynamicallyAccessedMembers(ScopeBuilder.Built)] T>(ScopeBuilder bind,
        Func<RestaurantSavegame, object> record) where T : notnull =>
        bind.Single<T>().AsImplementedInterfaces().WithParameter(Record<T>(c => record(c.Resolve<CurrentRestaurantSavegame>().Record)));

    // The record goes to the constructor parameter of its own type, whatever else the persistence asks for.
    private static ResolvedParameter Record<T>(Func<IComponentContext, object> record) =>
        new((p, c) => p.ParameterType.IsInstanceOfType(record(c)), (p, c) => record(c));

    /// <summary>
    /// Matches on the exact type, whereas Record also accepts a parameter declared as a base class
    /// or interface of the value. Here the value is fetched only after a parameter has matched.
    /// </summary>
    private static ResolvedParameter From<TValue>(Func<IComponentContext, TValue> value) =>
        new((p, c) => p.ParameterType == typeof(TValue), (p, c) => value(c)!);
}
