/*
 * Answers the questions new-savegame creation asks about starting state from one JSON document,
 * without the full data pack. Load or Parse deserializes the document into the private Table and
 * its row types, and the constructor checks that the regular restaurants are present.
 * ToFactoryData then hands out this object for most interfaces and a small Components object for
 * each area. The members are lookups that take the first matching row. A missing restaurant row is
 * an error for some questions and a default for others, depending on whether the lookup goes
 * through Row or TryRow.
 */
using System.Text.Json;
using Brasserio.Features.AdPlacements.Data;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.AreaStaff.Data;
using Brasserio.Features.Components.Data;
using Brasserio.Features.Customization;
using Brasserio.Features.Customization.Data;
using Brasserio.Features.EventRestaurants.Data;
using Brasserio.Features.EventSeasons.Data;
using Brasserio.Features.FriendBoosts.Data;
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Data;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Features.IgpPackages;
using Brasserio.Features.IgpPackages.Data;
using Brasserio.Features.Milestones.Data;
using Brasserio.Features.Missions.Data;
using Brasserio.Features.Offers;
using Brasserio.Features.Offers.Data;
using Brasserio.Features.RestaurantChains;
using Brasserio.Features.RestaurantChains.Data;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Data;
using Brasserio.Features.RewardedVideos;
using Brasserio.Features.Rooms;
using Brasserio.Features.Rooms.Data;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.Stars.Data;
using Brasserio.Features.Tables;
using Brasserio.Features.Tables.Data;

namespace Brasserio.Services.StaticData;

/// <summary>
/// A small starter table (data/global/NewPlayerData.json) behind every data interface the new-player savegame reads.
/// </summary>
public sealed class NewPlayerStaticData : IRestaurantData, IGlobalStaffData, IGlobalTableData, IGlobalTableUpgradeableComponentData,
    IGlobalRoomUnlockData, IGlobalMilestoneData, IGlobalMissionData, IStarMissionData, IGameItemData, IAvatarCustomizationData,
    IShopAdPlacementData, IIgpInventoryData, IIapInventoryData, IIapOverridesData, ITieredOffersData, IRecurringOffersData,
    ITimedOffersData, IProgressionOffersData, IFriendsData, IRestaurantChainsData, IEventMilestonesData, IEventSeasonMilestonesData
{
    /// <summary>
    /// Name of the file that LoadDefault looks for; Load accepts any path.
    /// </summary>
    public const string FileName = "NewPlayerData.json";

    /// <summary>
    /// Set once by the constructor and only read afterwards, so the row check made there stays
    /// valid for the life of the object.
    /// </summary>
    private readonly Table _table;
    /// <summary>
    /// Kept only for error messages, so that a missing row can be traced to the document it should
    /// be in.
    /// </summary>
    private readonly string _source;

    /// <summary>
    /// Private so that an instance comes only from Parse, directly or through Load.
    /// </summary>
    private NewPlayerStaticData(Table table, string source)
    {
        _table = table;
        _source = source;
        // Called only for its exception: a regular restaurant without a row fails here, at load,
        // instead of later in the middle of creating a savegame. Ids outside RegularIterator are
        // not checked, and the TryRow lookups have their defaults for those.
        foreach (var id in RestaurantIdExtensions.RegularIterator) Row(id);
    }

    /// <summary>The table shipped beside the game: data/global under the application folder.</summary>
    public static NewPlayerStaticData LoadDefault() => Load(Path.Combine(AppContext.BaseDirectory, "data", "global", FileName));

    /// <summary>
    /// The path doubles as the source name in error messages. Errors from reading the file itself,
    /// such as a missing file, reach the caller unchanged.
    /// </summary>
    public static NewPlayerStaticData Load(string path) => Parse(File.ReadAllText(path), path);

    /// <summary>
    /// The source is any text that identifies the JSON to a reader; it is not opened or checked.
    /// </summary>
    public static NewPlayerStaticData Parse(string json, string source)
    {
        // By default System.Text.Json skips properties it does not know. Disallowing them turns a
        // misspelled name into an error, where it would otherwise leave the real property silently
        // at its default.
        var options = new JsonSerializerOptions { UnmappedMemberHandling = System.Text.Json.Serialization.JsonUnmappedMemberHandling.Disallow };
        Table table;
        try
        {
            // A document consisting of the literal null deserializes to null without an error.
            // Throwing JsonException here sends that case through the same catch as malformed
            // JSON.
            table = JsonSerializer.Deserialize<Table>(json, options) ?? throw new JsonException("The table is null.");
        }
        catch (JsonException exception)
        {
            // Callers see one exception type for bad content, with the source in front and the
            // JSON error kept as the inner exception.
            throw new InvalidDataException($"{source}: {exception.Message}", exception);
        }
        // Outside the try block, because the constructor's missing-row error is already an
        // InvalidDataException that names the source.
        return new NewPlayerStaticData(table, source);
    }

    /// <summary>
    /// Areas differ only in their component rows, so each gets its own Components built by Area,
    /// while the interfaces this class implements itself are served by this. Nothing is copied from
    /// the rest of the table; those answers are looked up when asked.
    /// </summary>
    public SavegameFactoryData ToFactoryData() => new()
    {
        Restaurants = this, Staff = this, Tables = this, TableComponents = this, RoomUnlocks = this,
        CleaningRoom = Area(AreaType.Cleaning), Kitchen = Area(AreaType.Kitchen), Parking = Area(AreaType.Parking),
        Lobby = Area(AreaType.Lobby), PowerGeneration = Area(AreaType.Power), Bathroom = Area(AreaType.Bathroom),
        Entertainment1Room = Area(AreaType.Entertainment1), Entertainment2Room = Area(AreaType.Entertainment2),
        Entertainment3Room = Area(AreaType.Entertainment3), Entertainment4Room = Area(AreaType.Entertainment4),
        Delivery = Area(AreaType.Delivery), Milestones = this, Missions = this, StarMissions = this, GameItems = this,
        AvatarCustomization = this, ShopAdPlacements = this, IgpInventory = this, IapInventory = this, IapOverrides = this,
        TieredOffers = this, RecurringOffers = this, TimedOffers = this, ProgressionOffers = this, Friends = this,
        RestaurantChains = this, EventMilestones = this, EventSeasonMilestones = this,
    };

    public double StartGemsAmount => _table.StartGemsAmount;
    /// <summary>
    /// A restaurant without a row counts as locked, so this can be asked of any id, whereas the
    /// start minute and start cash below throw for such an id.
    /// </summary>
    public bool GetIsUnlocked(RestaurantId restaurantId) => TryRow(restaurantId)?.IsUnlocked ?? false;
    public int GetStartAtMinute(RestaurantId restaurantId) => Row(restaurantId).StartAtMinute;
    public double GetStartCashAmount(RestaurantId restaurantId) => Row(restaurantId).StartCashAmount;

    /// <summary>
    /// Lists staff types in the order of the rows, and repeats a type if the table does.
    /// </summary>
    public StaffType[] GetTotalSupportedStaff(RestaurantId restaurantId) => Row(restaurantId).Staff.Select(s => s.StaffType).ToArray();
    /// <summary>
    /// A staff type the restaurant does not list starts with 0 people; a restaurant with no row
    /// throws.
    /// </summary>
    public int InitialStaffCount(RestaurantId restaurantId, StaffType staffType) =>
        Row(restaurantId).Staff.FirstOrDefault(s => s.StaffType == staffType)?.InitialCount ?? 0;

    /// <summary>
    /// A table kind the restaurant does not list has 0 slots.
    /// </summary>
    public int GetMaxSlots(RestaurantId restaurantId, TableType tableType) => FindTable(restaurantId, tableType)?.MaxSlots ?? 0;
    /// <summary>
    /// Compares the slot number with a count: with StartUnlockedSlots 2, slots 1 and 2 start
    /// unlocked and slot 3 does not. A kind without a row counts as 0, so slot 1 is then locked.
    /// </summary>
    public bool StartsUnlocked(RestaurantId restaurantId, TableType tableType, int slot) =>
        slot <= (FindTable(restaurantId, tableType)?.StartUnlockedSlots ?? 0);

    /// <summary>
    /// Component rows for table kinds are stored once for the whole table, not for each restaurant.
    /// A kind that is not listed gives a Components with no rows, not null.
    /// </summary>
    public IGlobalUpgradeableComponentsData GetData(TableType tableType) =>
        new Components(_table.TableComponents.FirstOrDefault(t => t.TableType == tableType)?.Components ?? []);

    public AreaType[] GetSupportedRooms(RestaurantId restaurantId) => Row(restaurantId).Rooms.Select(r => r.AreaType).ToArray();
    /// <summary>
    /// A room absent from the restaurant's rows is reported as locked, the same answer as for a
    /// listed room that starts locked; GetSupportedRooms tells the two apart.
    /// </summary>
    public bool StartUnlocked(RestaurantId restaurantId, AreaType areaType) =>
        Row(restaurantId).Rooms.FirstOrDefault(r => r.AreaType == areaType)?.StartUnlocked ?? false;

    /// <summary>
    /// Goes through TryRow, so an id without a row yields an empty array, as do the mission ids
    /// below.
    /// </summary>
    public int[] GetMilestoneIds(RestaurantId restaurantId) => TryRow(restaurantId)?.MilestoneIds ?? [];
    public int[] GetMissionIds(RestaurantId restaurantId) => TryRow(restaurantId)?.MissionIds ?? [];
    /// <summary>
    /// These are the star missions, stored once for the table; GetMissionIds gives the missions of
    /// one restaurant.
    /// </summary>
    public int[] MissionIds => _table.StarMissionIds;

    /// <summary>
    /// The three item lists filter on independent flags, so one item may appear in several of them
    /// or in none.
    /// </summary>
    public IReadOnlyList<GameItemsEntity> GetSavedGameItems() => Items(i => i.Saved);
    public IReadOnlyList<GameItemsEntity> GetEventGameItems() => Items(i => i.Event);
    public IReadOnlyList<GameItemsEntity> GetEventSeasonGameItems() => Items(i => i.EventSeason);

    /// <summary>
    /// A subtype that is not listed costs 0, which a caller cannot tell from a listed cost of 0.
    /// </summary>
    public double GetCost(int subType) => _table.AvatarCosts.FirstOrDefault(c => c.SubType == subType)?.Cost ?? 0;
    public bool GetIsGameItem(AvatarSkinSlotType slotType) => _table.AvatarGameItemSlots.Contains(slotType);

    public AdLocation[] AdLocations => _table.AdLocations;
    /// <summary>
    /// Two interfaces declare this method with different return types, and C# does not allow
    /// overloads that differ only in that. Explicit implementations keep them apart, so each is
    /// reachable only through its interface; the two IapIds properties below are split the same
    /// way.
    /// </summary>
    IReadOnlyList<IgpId> IIgpInventoryData.GetSavegameDependentIds() => _table.IgpSavegameDependentIds;
    IReadOnlyList<IapId> IIapInventoryData.GetSavegameDependentIds() => _table.IapSavegameDependentIds;
    public IReadOnlyList<IapId> GetEventSavegameDependentIds() => _table.IapEventIds;
    public IReadOnlyList<IapId> GetEventSeasonSavegameDependentIds() => _table.IapEventSeasonIds;
    public IReadOnlyList<(IapId From, IapId To)> GetOverrides() => _table.IapOverrides.Select(o => (o.From, o.To)).ToArray();
    /// <summary>
    /// Tiered and recurring offers share one row type that stores the offer type as a number, hence
    /// the cast. The same number may occur in both lists, since each overload searches only its
    /// own. An offer type without a row gives an empty array.
    /// </summary>
    public IapId[] GetIapIds(TieredOfferType offerType) => _table.TieredOffers.FirstOrDefault(o => o.OfferType == (int)offerType)?.IapIds ?? [];
    public IapId[] GetIapIds(RecurringOfferType offerType) => _table.RecurringOffers.FirstOrDefault(o => o.OfferType == (int)offerType)?.IapIds ?? [];
    IapId[] ITimedOffersData.IapIds => _table.TimedOfferIapIds;
    IapId[] IProgressionOffersData.IapIds => _table.ProgressionOfferIapIds;
    public int MaxFriends => _table.MaxFriends;
    /// <summary>
    /// Restaurants that are not listed default to Locked, so the table needs rows only for those
    /// that start in another state.
    /// </summary>
    public ChainStageState GetDefaultState(RestaurantId restaurantId) =>
        _table.ChainDefaultStates.FirstOrDefault(c => c.RestaurantId == restaurantId)?.State ?? ChainStageState.Locked;

    /// <summary>
    /// Milestones of events, separate from the restaurant milestones returned by GetMilestoneIds.
    /// </summary>
    public int[] MilestoneIds => _table.EventMilestoneIds;
    public IReadOnlyList<int> Ids => _table.EventSeasonMilestoneIds;

    /// <summary>
    /// An area without an entry gets an object with no rows, so its consumers see no components
    /// instead of a null.
    /// </summary>
    private Components Area(AreaType area) =>
        new(_table.AreaComponents.FirstOrDefault(a => a.AreaType == area)?.Components ?? []);

    /// <summary>
    /// Builds new entities on each call, carrying only id, type and subtype; the flags used by the
    /// filter are not passed on.
    /// </summary>
    private IReadOnlyList<GameItemsEntity> Items(Func<GameItemRow, bool> filter) =>
        _table.GameItems.Where(filter).Select(i => new GameItemsEntity(i.Id, i.GameItemType, i.SubType)).ToArray();

    /// <summary>
    /// Returns the first row with the id, so a second row for the same restaurant is never read.
    /// </summary>
    private RestaurantRow? TryRow(RestaurantId id) => _table.Restaurants.FirstOrDefault(r => r.RestaurantId == id);

    /// <summary>
    /// For questions that have no sensible default. The message gives the id both by name and by
    /// number, to make the missing entry easy to find in the JSON.
    /// </summary>
    private RestaurantRow Row(RestaurantId id) =>
        TryRow(id) ?? throw new InvalidDataException($"{_source}: no row for restaurant {id} ({(int)id}) in Restaurants.");

    /// <summary>
    /// Two kinds of absence are treated differently: a missing restaurant throws through Row, while
    /// a missing table kind returns null and lets the caller choose a default.
    /// </summary>
    private TableRow? FindTable(RestaurantId id, TableType type) => Row(id).Tables.FirstOrDefault(t => t.TableType == type);

    /// <summary>
    /// The area interfaces listed here are all satisfied by the same two lookups, so one class can
    /// stand behind each of them. Which area it answers for depends only on the rows it was given.
    /// </summary>
    private sealed class Components(ComponentRow[] rows) : IGlobalCleaningRoomData, IGlobalKitchenData, IGlobalParkingData,
        IGlobalLobbyData, IGlobalPowerGenerationData, IGlobalBathroomData, IGlobalEntertainment1RoomData,
        IGlobalEntertainment2RoomData, IGlobalEntertainment3RoomData, IGlobalEntertainment4RoomData, IGlobalDeliveryData
    {
        /// <summary>
        /// The restaurant id is ignored here and in GetStartLevel: an area has the same components
        /// and start levels in each restaurant.
        /// </summary>
        public int[] GetComponentIds(RestaurantId restaurantId) => rows.Select(r => r.ComponentId).ToArray();
        /// <summary>
        /// A component that is not listed has start level 0.
        /// </summary>
        public int GetStartLevel(RestaurantId restaurantId, int componentId) =>
            rows.FirstOrDefault(r => r.ComponentId == componentId)?.StartLevel ?? 0;
    }

    /// <summary>
    /// Shape of the JSON document. Property names are what the deserializer matches, so renaming
    /// one here means renaming it in the data file too, or loading fails on the unknown name.
    /// </summary>
    private sealed class Table
    {
        public double StartGemsAmount { get; set; }
        /// <summary>
        /// The empty defaults on this and the other arrays stand when the JSON omits the property,
        /// so lookups can search them without a null check. For this array an omission still fails
        /// in the constructor if there are regular restaurants.
        /// </summary>
        public RestaurantRow[] Restaurants { get; set; } = [];
        public AreaComponentsRow[] AreaComponents { get; set; } = [];
        public TableComponentsRow[] TableComponents { get; set; } = [];
        public int[] StarMissionIds { get; set; } = [];
        public GameItemRow[] GameItems { get; set; } = [];
        public AvatarCostRow[] AvatarCosts { get; set; } = [];
        public AvatarSkinSlotType[] AvatarGameItemSlots { get; set; } = [];
        public AdLocation[] AdLocations { get; set; } = [];
        public IapId[] IapSavegameDependentIds { get; set; } = [];
        public IapId[] IapEventIds { get; set; } = [];
        public IapId[] IapEventSeasonIds { get; set; } = [];
        public IgpId[] IgpSavegameDependentIds { get; set; } = [];
        public OfferRow[] TieredOffers { get; set; } = [];
        public OfferRow[] RecurringOffers { get; set; } = [];
        public IapId[] TimedOfferIapIds { get; set; } = [];
        public IapId[] ProgressionOfferIapIds { get; set; } = [];
        public OverrideRow[] IapOverrides { get; set; } = [];
        public int MaxFriends { get; set; }
        public ChainStateRow[] ChainDefaultStates { get; set; } = [];
        public int[] EventMilestoneIds { get; set; } = [];
        public int[] EventSeasonMilestoneIds { get; set; } = [];
    }

    /// <summary>
    /// Starting state of one restaurant. Omitted lists stay empty and omitted numbers stay 0, so a
    /// row need only state what differs from that.
    /// </summary>
    private sealed class RestaurantRow
    {
        public RestaurantId RestaurantId { get; set; }
        public bool IsUnlocked { get; set; }
        public int StartAtMinute { get; set; }
        public double StartCashAmount { get; set; }
        public StaffRow[] Staff { get; set; } = [];
        public TableRow[] Tables { get; set; } = [];
        public RoomRow[] Rooms { get; set; } = [];
        public int[] MilestoneIds { get; set; } = [];
        public int[] MissionIds { get; set; } = [];
    }

    /// <summary>
    /// The deserializer fills these records through their constructors, matching parameters to JSON
    /// properties by name. Parameter names are thus part of the file format, like the properties of
    /// Table.
    /// </summary>
    private sealed record StaffRow(StaffType StaffType, int InitialCount);
    private sealed record TableRow(TableType TableType, int MaxSlots, int StartUnlockedSlots);
    private sealed record RoomRow(AreaType AreaType, bool StartUnlocked);
    private sealed record ComponentRow(int ComponentId, int StartLevel);
    private sealed record AreaComponentsRow(AreaType AreaType, ComponentRow[] Components);
    private sealed record TableComponentsRow(TableType TableType, ComponentRow[] Components);
    /// <summary>
    /// The event flags default to false, so an ordinary item can leave them out and then appears in
    /// neither event list.
    /// </summary>
    private sealed record GameItemRow(int Id, GameItemType GameItemType, int SubType, bool Saved, bool Event = false, bool EventSeason = false);
    private sealed record AvatarCostRow(int SubType, double Cost);
    /// <summary>
    /// OfferType is a plain number because the row serves two different offer enums; the list
    /// holding the row decides which one it means.
    /// </summary>
    private sealed record OfferRow(int OfferType, IapId[] IapIds);
    private sealed record OverrideRow(IapId From, IapId To);
    private sealed record ChainStateRow(RestaurantId RestaurantId, ChainStageState State);
}
