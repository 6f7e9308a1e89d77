/*
 * Checks how the savegame scope ties its persistences to the loaded document and when that
 * document is written to disk. The rig holds a game root that outlives the savegame scopes; each
 * BuildSavegameScope loads or creates a savegame and wraps the records of its current restaurant.
 * Tests change values through the persistences and look at the document behind them, or let the
 * rig's pump run time forward and look at the files. Writes may still be pending when a save call
 * returns, so tests wait for them before they read or reload, except where finishing the write is
 * the point.
 */
using Brasserio.Features.ABTesting.Persistence;
using Brasserio.Features.AdCampaigns.Persistence;
using Brasserio.Features.AreaStaff.Persistence;
using Brasserio.Features.ComponentBoosts.Persistence;
using Brasserio.Features.Currencies.Persistence;
using Brasserio.Features.Customization.Persistence;
using Brasserio.Features.EventFestivals.Persistence;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.EventRestaurants.Persistence;
using Brasserio.Features.EventSeasons.Persistence;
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
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Installation;
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Features.SavegameSystem.Storage;
using Brasserio.Features.ScheduledDeliveries.Persistence;
using Brasserio.Features.Sessions.Persistence;
using Brasserio.Features.Stars.Persistence;
using Brasserio.Features.Statistics.Persistence;
using Brasserio.Features.SurpriseGifts.Persistence;
using Brasserio.Features.Tables.Persistence;
using Brasserio.Features.Tiers;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Packages.Injection;
using Brasserio.Services.StaticData;
using Brasserio.Services.Time;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.App.SavegameSystem.Installation;

[StartsEarly]
public sealed class PersistenceWiringTests : IDisposable
{
    private readonly SavegameScopesRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Made by the loader of the game root, so a test can prepare a document and store it before
    /// any savegame scope exists.
    /// </summary>
    private Savegame NewSavegame() => _rig.GameRoot.Resolve<ISavegameLoaderService>().CreateNew();

    /// <summary>
    /// Every_persistence_of_the_savegame_scope walks this list, so a newly bound persistence is
    /// covered there once it has a row here.
    /// </summary>
    public static readonly Type[] BoundPersistences =
    [
        typeof(RestaurantCollectionPersistence),
        typeof(EventRestaurantCollectionPersistence),
        typeof(EventSeasonCollectionPersistence),
        typeof(MetaDataPersistence),
        typeof(TutorialCollectionPersistence),
        typeof(CashPersistence),
        typeof(GemPersistence),
        typeof(ApplicationTimePersistence),
        typeof(IdleSavegamePersistence),
        typeof(GameTimePersistence),
        typeof(StarsPersistence),
        typeof(AllAreaStaffPersistence),
        typeof(TableCollectionPersistence),
        typeof(RoomsCollectionPersistence),
        typeof(RateUsPersistence),
        typeof(AdCampaignPersistence),
        typeof(MissionCollectionPersistence),
        typeof(StarMissionCollectionPersistence),
        typeof(MarketingCampaignPersistence),
        typeof(IapStatisticsPersistence),
        typeof(IapPackageCollectionPersistence),
        typeof(TimedOfferCollectionPersistence),
        typeof(IapPackageOverrideCollectionPersistence),
        typeof(AdStatisticsPersistence),
        typeof(GameItemCollectionPersistence),
        typeof(RestaurantSessionPersistence),
        typeof(FacebookBubblePersistence),
        typeof(TieredOfferCollectionPersistence),
        typeof(RecurringOfferCollectionPersistence),
        typeof(AbTestDataCollectionPersistence),
        typeof(RewardedVideoCollectionPersistence),
        typeof(PersonalizedAdsPanelPersistence),
        typeof(ComponentBoostUpgradeCollectionPersistence),
        typeof(FeatureUnlockCollectionPersistence),
        typeof(RecurringRewardsPersistence),
        typeof(ScheduledDeliveryCollectionPersistence),
        typeof(ChainRestaurantCollectionPersistence),
        typeof(ChainSeasonCollectionPersistence),
        typeof(ManagerCollectionPersistence),
        typeof(ManagerActiveEffectCollectionPersistence),
        typeof(IgpPackageCollectionPersistence),
        typeof(CustomizationPersistence),
        typeof(AvatarCustomizationSlotCollectionPersistence),
        typeof(NameCustomizationPersistence),
        typeof(CurrencyStatisticsCollectionPersistence),
        typeof(FriendBoostCollectionPersistence),
        typeof(PlayerVisitCollectionPersistence),
        typeof(SurpriseGiftPersistence),
        typeof(EventFestivalCollectionPersistence),
        typeof(EventFestivalRunPersistence),
        typeof(FirstTimeProgressionCollectionPersistence),
    ];

    [Fact]
    public void Every_persistence_of_the_savegame_scope_is_one_instance_behind_each_of_its_contracts()
    {
        _rig.BuildSavegameScope();
        var data = _rig.Resolve<Savegame>().Data;

        // For each row the contracts are found by reflection, resolved one by one and reduced to
        // distinct references. A persistence with two contracts bound separately would yield two
        // instances, and a change made through one would be missed by the other.
        foreach (var type in BoundPersistences)
        {
            // Contracts two rows share (the currency, the objective collections) go to the later row.
            var contracts = type.GetInterfaces().Where(i => i.Name.EndsWith("Persistence") && i.Name != "ICurrencyPersistence"
                && i.Name != "IObjectiveCollectionPersistence").ToList();
            // Guards the filter: a class whose interfaces do not end in "Persistence" would
            // otherwise leave nothing to resolve.
            Assert.True(contracts.Count > 0, type.Name);
            var instances = contracts.Select(c => _rig.SavegameScope.Container.Resolve(c)).Distinct(ReferenceEqualityComparer.Instance).ToList();
            Assert.True(instances.Count == 1, type.Name);
            // IsType accepts the exact class, so a contract taken over by another row's class is
            // noticed even when it resolves to a single instance.
            Assert.IsType(type, instances[0]);
        }
        // Samples of what the instances wrap: the stars of the current restaurant, which is the
        // first record in a new savegame, and the metadata of the whole document.
        Assert.Same(data.RestaurantCollectionSavegame.RestaurantSavegames[0].StarsSavegame, _rig.Resolve<IStarsPersistence>().Savegame);
        // The idle persistence can be resolved by its class as well as by its contract, and both
        // must lead to the same object.
        Assert.Same(_rig.Resolve<IIdleSavegamePersistence>(), _rig.Resolve<IdleSavegamePersistence>());
        Assert.Same(data.MetaDataSavegame, _rig.Resolve<IMetaDataPersistence>().Savegame);
        Assert.Equal(TimeSpan.FromTicks(data.RestaurantCollectionSavegame.RestaurantSavegames[0].GameTimeSavegame.GameTimeTicks),
            _rig.Resolve<IGameTimePersistence>().GameTime.Value);
    }

    [Fact]
    public void The_three_offer_persistences_share_one_record_and_the_stepped_collections_wrap_its_lists()
    {
        _rig.BuildSavegameScope();
        // One record holds packages, timed offers and overrides, so the three persistences must
        // see each other's changes through it. The tiered and recurring offers wrap lists inside
        // that record, and replacing such a list instead of changing it would cut them off.
        var iap = _rig.Resolve<Savegame>().Data.IapPackageCollectionSavegame;

        Assert.Same(iap, _rig.Resolve<IIapPackageCollectionPersistence>().Savegame);
        Assert.Same(iap, _rig.Resolve<ITimedOfferCollectionPersistence>().Savegame);
        Assert.Same(iap, _rig.Resolve<IIapPackageOverrideCollectionPersistence>().Savegame);
        Assert.Same(iap.TieredOfferSavegames, _rig.Resolve<ITieredOfferCollectionPersistence>().Savegame);
        Assert.Same(iap.RecurringOfferSavegames, _rig.Resolve<IRecurringOfferCollectionPersistence>().Savegame);
    }

    [Fact]
    public void In_the_event_restaurant_cash_is_the_events_own_while_gems_and_items_stay_the_players()
    {
        var savegame = NewSavegame();
        var now = _rig.Clock.GetUtcNow().UtcDateTime;
        var factory = _rig.GameRoot.Resolve<IEventRestaurantSavegameFactory>();
        // Starts an hour ago and ends in an hour by the rig's clock, because an event that is not
        // running would send the player back to the Diner.
        var running = factory.CreateEventRestaurantSavegame(new EventRestaurantDto { StartAtUtc = now.AddHours(-1), EndAtUtc = now.AddHours(1) });
        // A tier set by hand, so that the provider's answer at the end shows it was read from the
        // event's record.
        running.RestaurantSavegame.TierSavegame.Tier = RestaurantTier.Tier2;
        savegame.Data.EventRestaurantCollectionSavegame.EventRestaurantSavegames.Add(running);
        savegame.Data.RestaurantCollectionSavegame.CurrentRestaurantId = RestaurantId.Event;
        // The scope loads its own document from the main file, so this has to happen before the
        // build. From then on the checks use loadedEvent, since running is not the object the
        // persistences wrap.
        _rig.WriteMain(savegame);

        _rig.BuildSavegameScope();
        var data = _rig.Resolve<Savegame>().Data;
        var loadedEvent = data.EventRestaurantCollectionSavegame.EventRestaurantSavegames[0];

        // Three different amounts set through the persistences, so each check below shows which
        // record a value went to: cash to the event, gems and items to the player's shared
        // records.
        _rig.Resolve<ICashPersistence>().Amount.Value = 321;
        _rig.Resolve<IGemPersistence>().Amount.Value = 55;
        _rig.Resolve<IGameItemCollectionPersistence>().GameItems[0].Amount.Value = 7;

        Assert.Equal(321, loadedEvent.RestaurantSavegame.CashSavegame.Amount);
        Assert.NotEqual(321, data.RestaurantCollectionSavegame.RestaurantSavegames[0].CashSavegame.Amount);
        Assert.Equal(55, data.GemSavegame.Amount);
        Assert.Equal(7, data.GameItemCollectionSavegame.GameItemSavegames[0].Amount);
        var provider = _rig.Resolve<IRestaurantInstallProvider>();
        Assert.Equal((RestaurantId.Event, RestaurantTier.Tier2), (provider.CurrentRestaurantId, provider.CurrentRestaurantTier));
    }

    [Fact]
    public void After_a_switch_a_new_savegame_scope_wraps_the_new_restaurants_record_and_leaves_the_old_one()
    {
        _rig.BuildSavegameScope();
        // Set while the Diner is current; it has to survive the switch in the Diner's record.
        _rig.Resolve<ICashPersistence>().Amount.Value = 999;
        // Changing the id does not move the persistences of the running scope. The switch takes
        // effect with the next scope, which chooses its restaurant from the saved document.
        _rig.Resolve<Savegame>().Data.RestaurantCollectionSavegame.CurrentRestaurantId = RestaurantId.Chinese;
        _rig.Resolve<ISavegameScheduler>().SaveAll();
        // SaveAll may return before the file is written, and the next scope must not load before
        // it is.
        _rig.GameRoot.Resolve<IPendingSavegameWrite>().WaitForPendingWrite(TimeSpan.FromSeconds(10));

        _rig.BuildSavegameScope();
        // Taken anew after the second build, as the document of the first scope is no longer the
        // one the persistences wrap.
        var data = _rig.Resolve<Savegame>().Data;

        _rig.Resolve<ICashPersistence>().Amount.Value = 12;
        // Records are found by id here, for the new cash must land in the Chinese restaurant while
        // the Diner keeps its 999.
        Assert.Equal(12, data.RestaurantCollectionSavegame.RestaurantSavegames.Single(r => r.RestaurantId == RestaurantId.Chinese).CashSavegame.Amount);
        Assert.Equal(999, data.RestaurantCollectionSavegame.RestaurantSavegames.Single(r => r.RestaurantId == RestaurantId.Diner).CashSavegame.Amount);
    }

    [Fact]
    public void A_factory_wraps_the_record_it_is_given_and_never_hands_out_the_current_one()
    {
        _rig.BuildSavegameScope();
        // A record that belongs to no document, so finding it in the result proves that the
        // factory used its argument and not the scope's current stars.
        var other = new StarsSavegame();

        var made = _rig.Resolve<StarsPersistence.Factory>().Create(other);

        Assert.Same(other, made.Savegame);
        Assert.NotSame(_rig.Resolve<IStarsPersistence>(), made);
        // Two calls with one record give two wrappers; the factory keeps no instance for reuse.
        Assert.NotSame(made, _rig.Resolve<StarsPersistence.Factory>().Create(other));
        Assert.IsType<TieredOfferPersistence>(_rig.Resolve<TieredOfferPersistence.Factory>().Create(new SteppedOfferSavegame()));
        Assert.IsType<RecurringOfferPersistence>(_rig.Resolve<RecurringOfferPersistence.Factory>().Create(new SteppedOfferSavegame()));
    }

    [Fact]
    public void Every_savegame_scope_hands_its_document_to_every_dependent_service_and_stores_its_id()
    {
        _rig.BuildSavegameScope();
        var first = _rig.Resolve<Savegame>();
        _rig.BuildSavegameScope();
        var second = _rig.Resolve<Savegame>();

        // Each dependent service must have received exactly two documents, in the order in which
        // the scopes were built. A service that kept the first one would go on working on a
        // document that is no longer saved.
        Assert.All(_rig.Dependents, d => Assert.Equal([first, second], d.Received));
        Assert.Equal(second.Id, _rig.Preferences.SavegameId);
    }

    [Fact]
    public void The_savegame_scope_writes_its_first_save_five_seconds_after_it_is_built_and_reads_it_back()
    {
        _rig.BuildSavegameScope();
        var id = _rig.Resolve<Savegame>().Id;

        // The first save is due at 5 seconds: 4.75 stops just short of it, and the 0.25 below
        // reaches it.
        _rig.Pump.RunSeconds(4.75);
        // Waiting before a check for absence matters too: a write started too early could still be
        // under way and the file not yet visible.
        _rig.GameRoot.Resolve<IPendingSavegameWrite>().WaitForPendingWrite(TimeSpan.FromSeconds(10));
        Assert.False(File.Exists(_rig.MainPath));

        _rig.Pump.RunSeconds(0.25);
        _rig.GameRoot.Resolve<IPendingSavegameWrite>().WaitForPendingWrite(TimeSpan.FromSeconds(10));
        Assert.True(File.Exists(_rig.MainPath));
        _rig.BuildSavegameScope();
        // A scope that did not read the file would start a new savegame under another id.
        Assert.Equal(id, _rig.Resolve<Savegame>().Id);
    }

    [Fact]
    public void Quitting_leaves_the_last_state_on_disk_before_the_game_ends()
    {
        _rig.BuildSavegameScope();
        var savegame = _rig.Resolve<Savegame>();
        // After one second the scheduled save at five seconds is still ahead, so the file read
        // below can come from the quit alone.
        _rig.Pump.RunSeconds(1);
        savegame.Data.GemSavegame.Amount = 4321;
        var parser = _rig.GameRoot.Resolve<Brasserio.Features.SavegameSystem.Serialization.ISavegameJsonParser>();
        var converter = _rig.GameRoot.Resolve<ISavegameConverter>();

        // No wait for a pending write follows, on purpose: the quit handler itself must not return
        // before the file is complete, as the process may end right after it.
        _rig.Application.OnApplicationQuit();

        // The file holds the storable form, so it goes back through the converter before the
        // parser can read the savegame.
        var stored = converter.FromStorable(new SavegameJsonObject(84, File.ReadAllText(_rig.MainPath)));
        Assert.Equal(4321, parser.FromJson<Savegame>(stored.JsonString).Data.GemSavegame.Amount);
    }

    [Fact]
    public void A_torn_down_savegame_scope_saves_no_more()
    {
        // Disposed at once, before the first save is due.
        _rig.BuildSavegameScope().Dispose();

        // Twenty seconds run well past the five-second save, and the pause is the other trigger
        // that would write. Both must find nothing left to save, or an old document could
        // overwrite the one of a later scope.
        _rig.Pump.RunSeconds(20);
        _rig.Application.OnApplicationPause(true);
        _rig.GameRoot.Resolve<IPendingSavegameWrite>().WaitForPendingWrite(TimeSpan.FromSeconds(10));

        Assert.False(File.Exists(_rig.MainPath));
        Assert.False(File.Exists(Path.Combine(_rig.Folder, "savegame_bkp.json")));
    }

    [Fact]
    public void The_last_saved_stamp_is_written_only_by_saves_of_every_saver()
    {
        _rig.BuildSavegameScope();
        var time = _rig.Resolve<IApplicationTimePersistence>();
        var before = time.LastSavedTimeStamp;

        // This span includes the scheduled save at five seconds, which must leave the stamp as it
        // was.
        _rig.Pump.RunSeconds(20);
        Assert.Equal(before, time.LastSavedTimeStamp);

        // A pause runs every saver, and the stamp then equals the rig's clock exactly.
        _rig.Application.OnApplicationPause(true);
        Assert.Equal(_rig.Clock.GetUtcNow().UtcDateTime, time.LastSavedTimeStamp);
    }
}
