/*
 * Registers the static data of the game and the importers that read it in one dependency scope.
 * InstallBindings first obtains the data pack, either loaded on demand or handed in, and
 * BindTables registers its tables. The importers are then registered by type and receive those
 * tables through their constructors when they are resolved. RestaurantDataInstaller adds the
 * importers of per-restaurant data, and layouts, tutorial settings and map settings are bound
 * directly from the pack. NewPlayerData.From is registered last as a factory that draws on the
 * importers bound here.
 */
using Brasserio.Features.CardGainBoosts.Data;
using Brasserio.Features.EventFestivals.Data;
using Brasserio.Features.ActorBehaviour.Data;
using Brasserio.Features.Throughput.Data;
using Brasserio.Features.Actors.Data;
using Brasserio.Features.AdPlacements.Data;
using Brasserio.Features.AdCampaigns.Data;
using Brasserio.Features.AdTickets.Data;
using Brasserio.Features.Cards.Data;
using Brasserio.Features.Managers.Data;
using Brasserio.Features.Marketing.Data;
using Brasserio.Features.Chests.Data;
using Brasserio.Features.CollectibleCash.Data;
using Brasserio.Features.ComponentBoosts.Data;
using Brasserio.Features.Components.Data;
using Brasserio.Features.Currencies.Data;
using Brasserio.Features.Customization.Data;
using Brasserio.Features.Profanity.Data;
using Brasserio.Features.Difficulty.Data;
using Brasserio.Features.EventRestaurants.Data;
using Brasserio.Features.EventSeasons.Data;
using Brasserio.Features.FirstTimeProgression.Data;
using Brasserio.Features.FriendBoosts.Data;
using Brasserio.Features.GameCamera;
using Brasserio.Features.GameItems.Data;
using Brasserio.Features.GameTime.Data;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Features.Idle.Data;
using Brasserio.Features.IdleTime.Data;
using Brasserio.Features.IgpPackages.Data;
using Brasserio.Features.InstantCashCharacter.Data;
using Brasserio.Features.InstantCustomers.Data;
using Brasserio.Features.Offers.Data;
using Brasserio.Features.MysteryBoxes.Data;
using Brasserio.Features.RecurringRewards.Data;
using Brasserio.Features.SurpriseGifts.Data;
using Brasserio.Features.ScheduledDeliveries.Data;
using Brasserio.Features.PermanentIncomeBoost.Data;
using Brasserio.Features.RestaurantChains.Data;
using Brasserio.Features.RewardFeedback.Data;
using Brasserio.Features.Restaurants.Data;
using Brasserio.Features.Stars.Data;
using Brasserio.Features.TimeSkip.Data;
using Brasserio.Features.WorldLayouts;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using Brasserio.Services.Localization;

namespace Brasserio.Services.StaticData.Installation;

/// <summary>
/// Binds the data pack into the game-root scope: every global table as itself, every bundle table as
/// <see cref="RestaurantData{T}"/> (room and table kinds under their binding id), then the importers.
/// The pack is loaded and checked when the scope is built, so a broken pack stops the start with its problems listed.
/// </summary>
public sealed class DataInstaller : IInstaller
{
    /// <summary>
    /// Held as a function so that choosing the default pack costs nothing until InstallBindings
    /// runs.
    /// </summary>
    private readonly Func<StaticDataPack> _pack;

    /// <summary>
    /// Passes the loader itself, not its result: constructing the installer reads no files, and a
    /// load failure surfaces from InstallBindings.
    /// </summary>
    public DataInstaller() : this(StaticDataLoader.LoadDefault)
    {
    }

    /// <summary>
    /// Uses a pack that is already built, so installing does no loading and each install with this
    /// installer binds the same pack object.
    /// </summary>
    public DataInstaller(StaticDataPack pack) : this(() => pack)
    {
    }

    /// <summary>
    /// Both public constructors end here, which leaves InstallBindings with a single way to get its
    /// pack.
    /// </summary>
    private DataInstaller(Func<StaticDataPack> pack) => _pack = pack;

    /// <summary>
    /// Most registrations here only describe how to build an importer; its constructor runs when
    /// something resolves it. The pack is the exception, since its contents are needed at once to
    /// register the instances.
    /// </summary>
    public void InstallBindings(ScopeBuilder bind)
    {
        // Called once and kept in a local, so the tables, layouts, tutorial settings and world map
        // all come from the same load.
        var pack = _pack();
        BindTables(bind, pack);

        // Built by a factory because the folder is a plain value that the container could not
        // supply by type. It is exposed as its own class and as ILocalizationData only, so this
        // registration does not put it among the importers that DataInitializer notifies of a
        // restaurant.
        bind.Container.Register(c => new LocalizationImporter(LocalizationImporter.DefaultFolder, c.Resolve<ILogger>(), c.Resolve<Brasserio.Engine.Logging.IEngineLog>()))
            .AsSelf().As<ILocalizationData>().SingleInstance();
        // AsImplementedInterfaces registers an importer under each interface its class implements.
        // For a class that implements IImporter this also adds it to the collection
        // DataInitializer takes, so a new importer needs no second list to be told of the current
        // restaurant.
        bind.Single<RestaurantImporter>().AsImplementedInterfaces();
        bind.Single<IapProductCatalogue>().AsImplementedInterfaces();
        bind.Single<GameItemImporter>().AsImplementedInterfaces();
        bind.Single<IgpProductCatalogue>().AsImplementedInterfaces();
        bind.Single<GameItemWeightsImporter>().AsImplementedInterfaces();
        bind.Single<EventMilestonesImporter>().AsImplementedInterfaces();
        bind.Single<CardGainBoostImporter>().AsImplementedInterfaces();
        bind.Single<EventSeasonMilestonesImporter>().AsImplementedInterfaces();
        bind.Single<EventFestivalRewardsImporter>().AsImplementedInterfaces();
        bind.Single<EventFestivalLevelsImporter>().AsImplementedInterfaces();
        bind.Single<EventFestivalContinueCostsImporter>().AsImplementedInterfaces();
        bind.Single<EventFestivalEntryCostImporter>().AsImplementedInterfaces();
        bind.Single<EventFestivalUnlockConditionsImporter>().AsImplementedInterfaces();
        bind.Single<EventFestivalRewardVariantsImporter>().AsImplementedInterfaces();
        bind.Single<TieredOffersImporter>().AsImplementedInterfaces();
        // Exposed under its own class, so consumers must ask for TieredOffersConfig itself; this
        // binding adds nothing to the IImporter collection.
        bind.Single<TieredOffersConfig>().AsSelf();
        bind.Single<RecurringOffersImporter>().AsImplementedInterfaces();
        bind.Single<TimedOffersImporter>().AsImplementedInterfaces();
        bind.Single<StarMissionsImporter>().AsImplementedInterfaces();
        bind.Single<StarExperienceImporter>().AsImplementedInterfaces();
        bind.Single<RestaurantChainsImporter>().AsImplementedInterfaces();
        bind.Single<ChainSeasonsImporter>().AsImplementedInterfaces();
        bind.Single<ProgressionOffersImporter>().AsImplementedInterfaces();
        bind.Single<EventFestivalOffersImporter>().AsImplementedInterfaces();
        bind.Single<WeeklyOffersScheduleImporter>().AsImplementedInterfaces();
        bind.Single<AvatarCustomizationImporter>().AsImplementedInterfaces();
        bind.Single<ProfanityImporter>().AsImplementedInterfaces();
        bind.Single<FriendsImporter>().AsImplementedInterfaces();
        // Attribute filtering makes Autofac honour key filters on constructor parameters. Room
        // tables are registered under a key only, so a constructor that asked for them by type
        // alone would not find them.
        bind.Single<DeliveryImporter>().AsImplementedInterfaces().WithAttributeFiltering();
        bind.Single<ShopAdPlacementImporter>().AsImplementedInterfaces();
        bind.Single<AdCampaignImporter>().AsImplementedInterfaces();
        bind.Single<TutorialAwardAmountImporter>().AsImplementedInterfaces();
        // Unlike the pack, this source is loaded when it is first resolved, so a failure in
        // LoadDefault appears then and not while bindings are installed. The single instance keeps
        // later resolves from loading it again.
        bind.Container.Register(_ => GameTimeDataSource.LoadDefault()).AsSelf().SingleInstance();
        bind.Single<GameTimeImporter>().AsImplementedInterfaces();
        bind.Single<PermanentIncomeBoostImporter>().AsImplementedInterfaces();
        bind.Single<InstantCashCharacterImporter>().AsImplementedInterfaces();
        bind.Single<InstantCustomersImporter>().AsImplementedInterfaces();
        bind.Single<ActorBehaviourImporter>().AsImplementedInterfaces();
        bind.Single<CustomerSpawnerImporter>().AsImplementedInterfaces();
        bind.Single<MarketingCampaignImporter>().AsImplementedInterfaces();
        bind.Single<ActorImporter>().AsImplementedInterfaces();
        bind.Single<InteractionWaitTimeImporter>().AsImplementedInterfaces();
        bind.Single<TimeSkipImporter>().AsImplementedInterfaces();
        bind.Single<CurrencyConversionImporter>().AsImplementedInterfaces();
        bind.Single<IdleTimeExtensionsImporter>().AsImplementedInterfaces();
        bind.Single<IdleImporter>().AsImplementedInterfaces();
        bind.Single<FirstTimeProgressionIntervalImporter>().AsImplementedInterfaces();
        bind.Single<FirstTimeProgressionTierImporter>().AsImplementedInterfaces();
        bind.Single<CardsImporter>().AsImplementedInterfaces();
        bind.Single<CardEffectImporter>().AsImplementedInterfaces();
        bind.Single<PersonalizedCardsImporter>().AsImplementedInterfaces();
        bind.Single<ComponentBoostImporter>().AsImplementedInterfaces();
        bind.Single<ComponentBoostUnlockImporter>().AsImplementedInterfaces();
        bind.Single<UpgradeModeImporter>().AsImplementedInterfaces();
        bind.Single<CardsDistributionImporter>().AsImplementedInterfaces();
        bind.Single<MysteryBoxImporter>().AsImplementedInterfaces();
        bind.Single<RecurringRewardsImporter>().AsImplementedInterfaces();
        bind.Single<SurpriseGiftRewardsImporter>().AsImplementedInterfaces();
        bind.Single<ScheduledDeliveryImporter>().AsImplementedInterfaces();
        bind.Single<ScheduledDeliveryOffersImporter>().AsImplementedInterfaces();
        bind.Single<ManagersImporter>().AsImplementedInterfaces();
        bind.Single<ManagerLevelsImporter>().AsImplementedInterfaces();
        bind.Single<ManagerPromotionsImporter>().AsImplementedInterfaces();
        bind.Single<ManagerEffectLevelsImporter>().AsImplementedInterfaces();
        bind.Single<ManagerPassiveEffectsImporter>().AsImplementedInterfaces();
        bind.Single<ManagerActiveEffectRequirementsImporter>().AsImplementedInterfaces();
        bind.Single<ManagerRollImporter>().AsImplementedInterfaces();
        bind.Single<CollectibleCashImporter>().AsImplementedInterfaces();
        bind.Single<PremiumComponentImporter>().AsImplementedInterfaces();
        bind.Single<DifficultyImporter>().AsImplementedInterfaces();
        bind.Single<IdleConstraintsImporter>().AsImplementedInterfaces();
        // Brings in the room, table kind, staff, mission and milestone importers.
        // NewPlayerData.From resolves several of their interfaces, so leaving this out would break
        // the new-player data as well as the world data.
        bind.Install(new RestaurantDataInstaller());
        // Layouts are not among the tables BindTables registers, so this importer is built by hand
        // with the pack's layouts.
        bind.Instance(new WorldLayoutImporter(pack.Layouts)).AsImplementedInterfaces();
        bind.Instance(pack.TutorialArrowConfig);
        bind.Instance(pack.TutorialDialogConfig);
        bind.Instance(new GlobalCameraDataSource());
        bind.Instance(pack.WorldMap);
        var map = pack.WorldMap.Camera;
        // The four zoom settings are copied once into an object of their own, so consumers of the
        // map camera can depend on that type without taking the whole world map.
        bind.Instance(new MapCameraDataSource { MinZoom = map.MinZoom, MaxZoom = map.MaxZoom, DefaultZoom = map.DefaultZoom, FocusZoom = map.FocusZoom });
        // Registers the method as a factory: it runs when SavegameFactoryData is first resolved,
        // after the whole scope is built, and its result is then shared. Its place in this method
        // therefore does not decide which importers it can see.
        bind.Container.Register(NewPlayerData.From).SingleInstance();
    }

    /// <summary>Whether no two bundles claim the same restaurant; a check for the data tools.</summary>
    public static bool AssertUniqueRestaurants(IReadOnlyList<RestaurantEntities>? bundles) =>
        bundles == null || bundles.Select(b => b.RestaurantId).Distinct().Count() == bundles.Count;

    /// <summary>
    /// Registers objects that already exist, in contrast to the importers, which the container
    /// builds. ExternallyOwned tells Autofac not to dispose these tables with the scope; they
    /// belong to the pack.
    /// </summary>
    private static void BindTables(ScopeBuilder bind, StaticDataPack pack)
    {
        // The bundles are also bound as one list, for consumers that want a restaurant's tables
        // together instead of one kind of table across restaurants.
        bind.Instance<IReadOnlyList<RestaurantEntities>>(pack.Bundles);
        // The lookup has the same static type for each entry, so As(type) is what files each table
        // under its own class. Without it an importer asking for a specific table class would find
        // nothing.
        foreach (var type in GlobalTables.All)
            bind.Container.RegisterInstance(pack.Globals[type]).As(type).ExternallyOwned();

        // Each bundle adds its own registration of each member. With two bundles, an unkeyed
        // member is registered twice under one data type, and an importer asking for an
        // IEnumerable of that type receives both. Asking for a single one would give only the last
        // registered, which is why importers take the collection.
        foreach (var bundle in pack.Bundles)
        {
            foreach (var member in RestaurantEntities.Members)
            {
                // The service is chosen in the branch below, so the registration is held in a
                // variable first. A member with a binding id, such as a room's area type or a
                // table kind, is found only by resolving with that same id and type.
                var registration = bind.Container.RegisterInstance(member.Data(bundle)).ExternallyOwned();
                // Keyed only: the room importers must not see another room's components.
                if (member.BindingId == null) registration.As(member.DataType);
                else registration.Keyed(member.BindingId, member.DataType);
            }
        }
    }
}
