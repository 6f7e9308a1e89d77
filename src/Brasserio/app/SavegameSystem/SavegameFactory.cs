using Brasserio.Features.AreaStaff.Persistence;
using Brasserio.Features.ComponentBoosts;
using Brasserio.Features.ComponentBoosts.Persistence;
using Brasserio.Features.Components.Data;
using Brasserio.Features.Components.Persistence;
using Brasserio.Features.Currencies;
using Brasserio.Features.Currencies.Persistence;
using Brasserio.Features.Customization.Persistence;
using Brasserio.Features.Durations.Persistence;
using Brasserio.Features.EventFestivals;
using Brasserio.Features.EventFestivals.Persistence;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.EventRestaurants.Persistence;
using Brasserio.Features.EventSeasons;
using Brasserio.Features.EventSeasons.Persistence;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.FeatureUnlocks.Persistence;
using Brasserio.Features.FirstTimeProgression;
using Brasserio.Features.FirstTimeProgression.Persistence;
using Brasserio.Features.FriendBoosts.Persistence;
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Data;
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Features.GameTime.Persistence;
using Brasserio.Features.IapPackages.Persistence;
using Brasserio.Features.IgpPackages.Persistence;
using Brasserio.Features.Managers;
using Brasserio.Features.Managers.Persistence;
using Brasserio.Features.Objectives.Persistence;
using Brasserio.Features.Offers;
using Brasserio.Features.Offers.Persistence;
using Brasserio.Features.PersonalizedAds.Persistence;
using Brasserio.Features.PlayerVisits;
using Brasserio.Features.PlayerVisits.Persistence;
using Brasserio.Features.RecurringRewards.Persistence;
using Brasserio.Features.RestaurantChains;
using Brasserio.Features.RestaurantChains.Persistence;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.RewardedVideos;
using Brasserio.Features.RewardedVideos.Persistence;
using Brasserio.Features.Rooms;
using Brasserio.Features.Rooms.Persistence;
using Brasserio.Features.SavegameSystem.Errors;
using Brasserio.Features.SavegameSystem.Serialization;
using Brasserio.Features.ScheduledDeliveries;
using Brasserio.Features.ScheduledDeliveries.Persistence;
using Brasserio.Features.Sessions.Persistence;
using Brasserio.Features.Statistics.Persistence;
using Brasserio.Features.Tables;
using Brasserio.Features.Tables.Persistence;
using Brasserio.Features.Tiers.Persistence;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Services.ClientVersion;
using Brasserio.Services.Time;
using Brasserio.Packages.Promises;
using R3;

namespace Brasserio.Features.SavegameSystem;

/// <summary>Turns a loaded text into the document, and builds the document a new player starts with.</summary>
public sealed class SavegameFactory : ISavegameFactory, IRoomSavegameFactory, ISavegameLifecycleProvider, IRestaurantChainsSavegameFactory,
    IPlayerVisitSavegameFactory, IEventRestaurantSavegameFactory, IEventSeasonSavegameFactory, IEventFestivalSavegameFactory,
    IRestaurantSavegameFactory, IDisposable
{
    private const long TicksPerMinute = 600_000_000;

    private readonly ISavegameJsonParser _parser;
    private readonly ICurrentSavegameVersionProvider _version;
    private readonly IClientVersionService _client;
    private readonly ITimeService _time;
    private readonly IApplicationTimeSavegameFactory _applicationTime;
    private readonly SavegameFactoryData _data;
    private readonly Subject<Unit> _onLocalSavegameCreated = new();
    private readonly SavegameIds _ids;

    public SavegameFactory(ISavegameJsonParser parser, ICurrentSavegameVersionProvider version, IClientVersionService client,
        ITimeService time, IApplicationTimeSavegameFactory applicationTime, SavegameFactoryData data, SavegameIds? ids = null)
    {
        _ids = ids ?? new SavegameIds();
        _parser = parser;
        _version = version;
        _client = client;
        _time = time;
        _applicationTime = applicationTime;
        _data = data;
    }

    public Observable<Unit> OnLocalSavegameCreated => _onLocalSavegameCreated;

    public IPromise<Savegame, ILoadError> Create(SavegameJsonObject json)
    {
        try
        {
            var savegame = json.Utf8 is { } utf8 ? _parser.FromJson<Savegame>(utf8.Span) : _parser.FromJson<Savegame>(json.JsonString);
            return Promise.Resolve<Savegame, ILoadError>(savegame);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            return Promise.Reject<Savegame, ILoadError>(
                new SavegameCreationError(LoadErrorReason.SavegameCreationError, exception.ToString(), json.JsonString));
        }
    }

    public Savegame CreateNew()
    {
        _onLocalSavegameCreated.OnNext(Unit.Default);
        var now = _time.UtcNow;
        var startGems = _data.Restaurants.StartGemsAmount;
        var data = new SavegameData
        {
            MetaDataSavegame = new MetaDataSavegame
            {
                CreatedAtUtc = now,
                ClientVersionCreatedAt = _client.Version,
                ClientVersion = _client.Version,
                ClientBuildCreatedAt = _client.Build,
                ClientBuild = _client.Build,
                PlayTimeTicks = 0,
            },
            TutorialCollectionSavegame = new TutorialCollectionSavegame
            {
                TutorialSavegames = MemberRows<TutorialId, TutorialSavegame>(id => new TutorialSavegame { TutorialId = id }),
            },
            RestaurantCollectionSavegame = new RestaurantCollectionSavegame
            {
                CurrentRestaurantId = RestaurantId.Diner,
                RestaurantSavegames = RestaurantIdExtensions.RegularIterator.Select(CreateRestaurantSavegame).ToList(),
            },
            ApplicationTimeSavegame = _applicationTime.CreateSavegame(),
            GemSavegame = new CurrencySavegame { Amount = startGems },
            SessionSavegame = new SessionSavegame { SessionCount = -1 },
            PlayerStatisticsSavegame = new PlayerStatisticsSavegame
            {
                CurrencyStatisticsCollectionSavegame = new CurrencyStatisticsCollectionSavegame
                {
                    CurrencyStatisticsSavegames = MemberRows<CurrencyType, CurrencyStatisticsSavegame>(c => new CurrencyStatisticsSavegame
                        {
                            CurrencyType = c,
                            CumulativeAmountGained = c == CurrencyType.Gems ? startGems : 0,
                            MaxHeldAmount = c == CurrencyType.Gems ? startGems : 0,
                        }, c => c != CurrencyType.Cash),
                },
            },
            IapPackageCollectionSavegame = CreateIapPackageCollectionSavegame(),
            GameItemCollectionSavegame = CreateGameItems(_data.GameItems.GetSavedGameItems()),
            RewardedVideoCollectionSavegame = new RewardedVideoCollectionSavegame
            {
                RewardedVideoSavegames = MemberRows<AdLocation, RewardedVideoSavegame>(l => new RewardedVideoSavegame { AdLocation = l },
                    l => l != AdLocation.UnTracked),
                TimedRewardedVideoSavegames = _data.ShopAdPlacements.AdLocations
                    .Select(l => new TimedRewardedVideoSavegame { AdLocation = l, DurationSavegame = EmptyDuration() }).ToList(),
            },
            PersonalizedAdsPanelSavegame = new PersonalizedAdsPanelSavegame { LastShownAtTimestamp = DateTime.MinValue },
            ComponentBoostUpgradeCollectionSavegame = new ComponentBoostUpgradeCollectionSavegame
            {
                ComponentBoostUpgradeSavegames = MemberRows<ComponentBoostId, ComponentBoostUpgradeSavegame>(id =>
                    new ComponentBoostUpgradeSavegame { ComponentBoostId = id, DurationSavegame = EmptyDuration() }),
            },
            FeatureUnlockCollectionSavegame = new FeatureUnlockCollectionSavegame
            {
                FeatureUnlockSavegames = MemberRowsMany<FeatureId, FeatureUnlockSavegame>(CreateFeatureUnlocks),
            },
            RecurringRewardsSavegame = new RecurringRewardsSavegame { LastDayClaimed = 0, LastClaimedDate = DateTime.MinValue },
            ScheduledDeliveryCollectionSavegame = new ScheduledDeliveryCollectionSavegame
            {
                ScheduledDeliverySavegames = MemberRows<ScheduledDeliveryType, ScheduledDeliverySavegame>(t =>
                    new ScheduledDeliverySavegame { Type = t, LastClaimedAt = DateTime.MinValue }),
            },
            ManagerCollectionSavegame = new ManagerCollectionSavegame
            {
                ManagerSavegames = MemberRows<ManagerId, ManagerSavegame>(id => new ManagerSavegame { ManagerId = id }),
            },
            IgpPackageCollectionSavegame = new IgpPackageCollectionSavegame
            {
                IgpPackageSavegames = _data.IgpInventory.GetSavegameDependentIds()
                    .Select(id => new IgpPackageSavegame { IgpId = id }).ToList(),
            },
            CustomizationSavegame = new CustomizationSavegame
            {
                AvatarCustomizationSlotCollectionSavegame = new AvatarCustomizationSlotCollectionSavegame
                {
                    SlotSavegames = MemberRows<Customization.AvatarSkinSlotType, AvatarCustomizationSlotSavegame>(
                        s => new AvatarCustomizationSlotSavegame { AvatarSkinSlotType = s },
                        s => s != Customization.AvatarSkinSlotType.None && _data.AvatarCustomization.GetIsGameItem(s)),
                },
            },
            FriendBoostCollectionSavegame = new FriendBoostCollectionSavegame
            {
                BoostDurationSavegame = EmptyDuration(),
                FriendBoostSavegames = Enumerable.Range(0, _data.Friends.MaxFriends)
                    .Select(_ => new FriendBoostSavegame { CooldownSavegame = EmptyDuration() }).ToList(),
            },
            EventFestivalsSavegame = new EventFestivalsSavegame
            {
                EventFestivalRunSavegame = new EventFestivalRunSavegame
                {
                    State = EventFestivals.EventFestivalRunState.PreRunning, Level = 1, Stage = 1,
                },
            },
            FirstTimeProgressionCollectionSavegame = new FirstTimeProgressionCollectionSavegame
            {
                ProgressionSavegames = MemberRows<FirstTimeProgressionEvent, FirstTimeProgressionSavegame>(e =>
                    new FirstTimeProgressionSavegame { Key = e }),
            },
        };
        return new Savegame(_ids.Next(), _version.Version, data);
    }

    public List<ChainRestaurantSavegame> CreateChainRestaurantSavegames() =>
        RestaurantIdExtensions.ChainIterator.Select(id => new ChainRestaurantSavegame
        {
            State = _data.RestaurantChains.GetDefaultState(id),
            RestaurantSavegame = CreateRestaurantSavegame(id),
        }).ToList();

    public ChainSeasonSavegame CreateChainSeasonSavegame(int id, DateTime startAtUtc, DateTime endAtUtc) =>
        new() { Id = id, StartAtUtc = startAtUtc, EndAtUtc = endAtUtc };

    public PlayerVisitSavegame CreatePlayerVisitSavegame(string playerId, PlayerRatingType rating) => new()
    {
        PlayerId = playerId,
        Rating = rating,
        CreatedAtUtc = _time.UtcNow,
        UpdateStatusSavegame = new PlayerVisitUpdateStatusSavegame { PreviousRating = PlayerRatingType.None },
    };

    public EventRestaurantSavegame CreateEventRestaurantSavegame(EventRestaurantDto eventRestaurant) => new()
    {
        EventRestaurantMetaSavegame = new EventRestaurantMetaSavegame
        {
            Id = eventRestaurant.Id,
            Theme = eventRestaurant.Theme,
            RewardVariant = (EventRestaurantRewardVariant)eventRestaurant.RewardVariant,
            AnnounceAtUtc = eventRestaurant.AnnounceAtUtc,
            StartAtUtc = eventRestaurant.StartAtUtc,
            EndAtUtc = eventRestaurant.EndAtUtc,
            HasSeenEventEndedPopup = false,
        },
        RestaurantSavegame = CreateRestaurantSavegame(RestaurantId.Event),
        GameItemCollectionSavegame = CreateGameItems(_data.GameItems.GetEventGameItems()),
        IapPackageCollectionSavegame = CreateIapPackagesOnly(_data.IapInventory.GetEventSavegameDependentIds()),
        MilestoneCollectionSavegame = CreateObjectives(_data.EventMilestones.MilestoneIds),
    };

    public EventSeasonSavegame CreateEventSeasonSavegame(EventSeasonDto eventSeason) => new()
    {
        MetaSavegame = new EventSeasonMetaSavegame
        {
            Id = eventSeason.Id,
            Theme = eventSeason.Theme,
            RewardVariant = eventSeason.RewardVariant,
            AnnounceAtUtc = eventSeason.AnnounceAtUtc,
            StartAtUtc = eventSeason.StartAtUtc,
            EndAtUtc = eventSeason.EndAtUtc,
            Points = 0,
            HasReceivedPassPoints = false,
        },
        ObjectiveSavegames = _data.EventSeasonMilestones.Ids.Select(id => new EventSeasonObjectiveSavegame
        {
            Id = id,
            FreeItem = new ObjectiveSavegame { ObjectiveId = id },
            PremiumItem = new ObjectiveSavegame { ObjectiveId = id },
        }).ToList(),
        IapPackageCollectionSavegame = CreateIapPackagesOnly(_data.IapInventory.GetEventSeasonSavegameDependentIds()),
        GameItemCollectionSavegame = CreateGameItems(_data.GameItems.GetEventSeasonGameItems()),
    };

    public EventFestivalMetaContainerSavegame CreateEventFestivalSavegame(EventFestivalDto eventFestival) => new()
    {
        EventFestivalMetaSavegame = new EventFestivalMetaSavegame
        {
            Id = eventFestival.Id,
            Theme = eventFestival.Theme,
            RewardVariant = (EventFestivalRewardVariant)eventFestival.RewardVariant,
            AnnounceAtUtc = eventFestival.AnnounceAtUtc,
            StartAtUtc = eventFestival.StartAtUtc,
            EndAtUtc = eventFestival.EndAtUtc,
            TotalRuns = 0,
            TotalContinues = 0,
        },
    };

    public void Dispose() => _onLocalSavegameCreated.Dispose();

    /// <summary>The record a restaurant starts with; regular, event and chain restaurants share it.</summary>
    public RoomSavegame CreateRoomSavegame(RestaurantId restaurantId, AreaType area)
    {
        var dataId = restaurantId.AsDataSafeId();
        return new RoomSavegame
        {
            AreaType = area,
            IsUnlocked = _data.RoomUnlocks.StartUnlocked(dataId, area),
            AllUpgradeableComponentSavegames = CreateComponents(_data.ComponentsOf(area), dataId),
            MilestoneCollectionSavegame = CreateObjectives(_data.Milestones.GetMilestoneIds(dataId)),
            ManagerAssignmentSavegame = new ManagerAssignmentSavegame(),
        };
    }

    public RestaurantSavegame CreateRestaurantSavegame(RestaurantId id)
    {
        var dataId = id.AsDataSafeId();
        var unlocked = _data.Restaurants.GetIsUnlocked(id);
        var milestoneIds = _data.Milestones.GetMilestoneIds(dataId);
        return new RestaurantSavegame
        {
            RestaurantId = id,
            IsUnlocked = unlocked,
            VisitedCount = unlocked ? 1 : 0,
            TierSavegame = new RestaurantTierSavegame { Tier = Tiers.RestaurantTier.Tier0 },
            GameTimeSavegame = new GameTimeSavegame
            {
                GameTimeTicks = _data.Restaurants.GetStartAtMinute(dataId) * TicksPerMinute,
                TotalDays = 0,
            },
            CashSavegame = new CurrencySavegame { Amount = _data.Restaurants.GetStartCashAmount(dataId) },
            AllAreaStaffSavegame = new AllAreaStaffSavegame
            {
                AllAreaStaffSavegames = _data.Staff.GetTotalSupportedStaff(dataId).Select(staff => new AreaStaffSavegame
                {
                    StaffType = staff,
                    CurrentStaffCount = _data.Staff.InitialStaffCount(dataId, staff),
                }).ToList(),
            },
            TableCollectionSavegame = new TableCollectionSavegame
            {
                Tables = MemberRowsMany<TableType, TableSavegame>(type =>
                    Enumerable.Range(1, _data.Tables.GetMaxSlots(dataId, type)).Select(slot => new TableSavegame
                    {
                        TableType = type,
                        IsUnlocked = _data.Tables.StartsUnlocked(dataId, type, slot),
                        AllUpgradeableComponentSavegames = CreateComponents(_data.TableComponents.GetData(type), dataId),
                        MilestoneCollectionSavegame = CreateObjectives(milestoneIds),
                    })),
            },
            AllRoomsSavegame = new AllRoomsSavegame
            {
                AllRooms = _data.RoomUnlocks.GetSupportedRooms(dataId).Select(area => CreateRoomSavegame(id, area)).ToList(),
            },
            MissionCollectionSavegame = CreateObjectives(_data.Missions.GetMissionIds(dataId)),
            MarketingCampaignSavegame = new Marketing.Persistence.MarketingCampaignSavegame { ActiveMarketingCampaignId = -1 },
            SessionSavegame = new RestaurantSessionSavegame { StartedAtUtc = _time.UtcNow, EndedAtUtc = _time.UtcNow },
            RestaurantTierUpgradeSavegame = new RestaurantTierUpgradeSavegame { IsRenovating = false, UpgradeDuration = EmptyDuration() },
            StarMissionCollectionSavegame = CreateObjectives(_data.StarMissions.MissionIds),
            ManagerActiveEffectCollectionSavegame = new ManagerActiveEffectCollectionSavegame
            {
                ManagerActiveEffectSavegames = MemberRows<ManagerId, ManagerActiveEffectSavegame>(m =>
                    new ManagerActiveEffectSavegame { ManagerId = m, CooldownDurationSavegame = EmptyDuration() }),
            },
        };
    }

    private IapPackageCollectionSavegame CreateIapPackageCollectionSavegame() => new()
    {
        IapPackageSavegames = CreateIapPackagesOnly(_data.IapInventory.GetSavegameDependentIds()).IapPackageSavegames,
        TieredOfferSavegames = MemberRows<TieredOfferType, SteppedOfferSavegame>(t => CreateSteppedOffer((int)t, _data.TieredOffers.GetIapIds(t))),
        RecurringOfferSavegames = MemberRows<RecurringOfferType, SteppedOfferSavegame>(t =>
            CreateSteppedOffer((int)t, _data.RecurringOffers.GetIapIds(t))),
        TimedOfferSavegames = _data.TimedOffers.IapIds.Concat(_data.ProgressionOffers.IapIds)
            .Select(id => new TimedOfferSavegame { IapId = id, DurationSavegame = EmptyDuration() }).ToList(),
        IapPackageOverrideSavegames = _data.IapOverrides.GetOverrides()
            .Select(pair => new IapPackageOverrideSavegame { From = pair.From, To = pair.To }).ToList(),
    };

    private static IapPackageCollectionSavegame CreateIapPackagesOnly(IEnumerable<IapPackages.IapId> iapIds) => new()
    {
        IapPackageSavegames = iapIds.Select(id => new IapPackageSavegame { IapId = id }).ToList(),
    };

    private static SteppedOfferSavegame CreateSteppedOffer(int offerType, IEnumerable<IapPackages.IapId> iapIds) => new()
    {
        OfferType = offerType,
        CurrentStep = 0,
        OfferSteps = iapIds.Select(id => new OfferStepSavegame { IapId = id, LastShownAt = DateTime.MinValue }).ToList(),
    };

    private GameItemCollectionSavegame CreateGameItems(IEnumerable<GameItem> items) => new()
    {
        GameItemSavegames = items.Select(item => new GameItemSavegame
        {
            Id = item.Id,
            GameItemType = item.GameItemType,
            SubType = item.SubType,
            // A free avatar part is owned from the start.
            Amount = item.GameItemType == GameItemType.AvatarCustomization && _data.AvatarCustomization.GetCost(item.SubType) <= 0 ? 1 : 0,
        }).ToList(),
    };

    /// <summary>A feature's locked records of a new savegame: one per part for the features that unlock in parts.</summary>
    public static IEnumerable<FeatureUnlockSavegame> CreateFeatureUnlocks(FeatureId feature) => feature switch
    {
        FeatureId.RestaurantChain => MemberRows<RestaurantChain, FeatureUnlockSavegame>(chain =>
            new FeatureUnlockSavegame { Feature = feature, SubType = (int)chain }),
        FeatureId.ComponentBoosts => MemberRows<ComponentBoostCategory, FeatureUnlockSavegame>(category =>
            new FeatureUnlockSavegame { Feature = feature, SubType = (int)category }),
        _ => [new FeatureUnlockSavegame { Feature = feature }],
    };

    private static List<UpgradeableComponentSavegame> CreateComponents(IGlobalUpgradeableComponentsData? components, RestaurantId dataId) =>
        components is null
            ? []
            : components.GetComponentIds(dataId)
                .Select(id => new UpgradeableComponentSavegame { ComponentId = id, Level = components.GetStartLevel(dataId, id) }).ToList();

    private static ObjectiveCollectionSavegame CreateObjectives(IEnumerable<int> ids) => new()
    {
        Objectives = ids.Select(id => new ObjectiveSavegame { ObjectiveId = id }).ToList(),
    };

    private static DurationSavegame EmptyDuration() => new() { StartsAt = DateTime.MinValue, EndsAt = DateTime.MinValue };

    /// <summary>A row for each member <paramref name="keep"/> takes, in <see cref="EnumOrder{T}"/>.</summary>
    // Loops rather than LINQ over the enumeration: each enumeration would make its own copies of LINQ's generic
    // iterators and sorters, compiled as the first start runs, and a new player's savegame is built before the first frame.
    private static List<TRow> MemberRows<T, TRow>(Func<T, TRow> row, Func<T, bool>? keep = null) where T : struct, Enum
    {
        var members = EnumOrder<T>();
        var rows = new List<TRow>(members.Length);
        foreach (var member in members)
            if (keep is null || keep(member)) rows.Add(row(member));
        return rows;
    }

    /// <summary>The rows of every member, member after member in <see cref="EnumOrder{T}"/>.</summary>
    private static List<TRow> MemberRowsMany<T, TRow>(Func<T, IEnumerable<TRow>> rows) where T : struct, Enum
    {
        var all = new List<TRow>();
        foreach (var member in EnumOrder<T>()) all.AddRange(rows(member));
        return all;
    }

    /// <summary>All members in ascending order of their unsigned bit pattern, so a member -1 comes last; members of
    /// the same value keep their order.</summary>
    internal static T[] EnumOrder<T>() where T : struct, Enum
    {
        var members = Enum.GetValues<T>();
        var keys = new uint[members.Length];
        for (var i = 0; i < members.Length; i++) keys[i] = unchecked((uint)Convert.ToInt32(members[i]));
        // An insertion sort, stable as the order it replaces: enumerations are a few dozen members at most.
        for (var i = 1; i < members.Length; i++)
        {
            var (key, member) = (keys[i], members[i]);
            var j = i;
            for (; j > 0 && keys[j - 1] > key; j--) (keys[j], members[j]) = (keys[j - 1], members[j - 1]);
            (keys[j], members[j]) = (key, member);
        }
        return members;
    }
}
