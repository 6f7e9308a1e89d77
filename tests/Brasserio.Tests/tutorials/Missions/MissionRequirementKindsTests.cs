/*
 * Checks how a mission's requirement rows become requirement models, and when those models report
 * completion. The nested World holds the game's state as values a test can set, and builds two
 * things: an importer filled with the rows a test gives, and a requirements factory whose
 * collaborators are stubs over that state. A test sets state, calls SetupSubscriptions, may change
 * state again, then reads IsCompleted. As the stubs expose the World's own values, a change made
 * after the factory was built still reaches the models. Further tests cover rows that must keep a
 * mission from being built.
 */
using System.Diagnostics.CodeAnalysis;
using Brasserio.Features.AdCampaigns;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Components;
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Data;
using Brasserio.Features.Marketing;
using Brasserio.Features.Missions;
using Brasserio.Features.Missions.Data;
using Brasserio.Features.PermanentIncomeBoost;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.Stars;
using Brasserio.Features.Tables;
using Brasserio.Features.Tiers;
using Brasserio.Packages.Disposers;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.App.StaticData;
using Brasserio.Tests.Tutorials.TutorialSteps;
using R3;

namespace Brasserio.Tests.Tutorials.Missions;

/// <summary>Each requirement kind over a small restaurant of fakes: its row, the game's state, and whether it holds.</summary>
public sealed class MissionRequirementKindsTests : IDisposable
{
    /// <summary>
    /// Handed to the factories under test as their disposer. xUnit makes a new instance of the
    /// class for each test, so this and the World below are never shared between cases.
    /// </summary>
    private readonly Disposer _disposer = new(null, DisposerType.Game);
    private readonly World _world = new();

    public void Dispose() => _disposer.Dispose();

    /// <summary>
    /// Row holds the numbers as the requirements table has them, without ids. State runs before
    /// set-up; a change meant to come after it goes through World.Later inside State.
    /// </summary>
    private sealed record Case((int Type, int Area, int SubType, int Required) Row, Action<World> State, bool Holds);

    /// <summary>
    /// The table is static while the World belongs to one test, so a State gets its World as an
    /// argument. The 29 percent case guards against rounding: 0.29 * 100 is 28.999999999999996 in
    /// doubles, so a plain product compared with 29 would miss it, while 0.749 must still fall
    /// short of 75. The advert cases turn on direction: 100 to 400 seconds is a rise and completes
    /// the row, 400 to 399 to 10 only falls and does not.
    /// </summary>
    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["kitchen component at the level"] = new((0, 3, 1, 4), w => w.KitchenLevel.Value = 4, true),
        ["kitchen component below the level"] = new((0, 3, 1, 4), w => w.KitchenLevel.Value = 3, false),
        ["kitchen component reaching the level later"] = new((0, 3, 1, 4), w => w.Later(() => w.KitchenLevel.Value = 5), true),
        ["no small table asked for holds at set-up"] = new((1, 0, 0, 0), _ => { }, true),
        ["two small tables, one unlocked"] = new((1, 0, 0, 2), w => w.Unlocked[TableType.Small] = 1, false),
        ["two small tables, the second unlocked later"] = new((1, 0, 0, 2), w => w.Later(() => w.UnlockTable(TableType.Small, 2)), true),
        ["a big table while only small ones are unlocked"] = new((1, 0, 1, 1), w => w.Unlocked[TableType.Small] = 3, false),
        ["two chefs hired"] = new((2, 0, 3, 2), w => w.Later(() => w.Chefs.Value = 2), true),
        ["one chef of two"] = new((2, 0, 3, 2), w => w.Chefs.Value = 1, false),
        ["a room already unlocked"] = new((3, 3, 0, 0), w => w.KitchenUnlocked.Value = true, true),
        ["a room still locked"] = new((3, 3, 0, 0), _ => { }, false),
        ["75 percent at 0.75"] = new((6, 3, 0, 75), w => w.KitchenShare.Value = 0.75, true),
        ["75 percent at 0.749"] = new((6, 3, 0, 75), w => w.KitchenShare.Value = 0.749, false),
        ["29 percent at 0.29"] = new((6, 3, 0, 29), w => w.KitchenShare.Value = 0.29, true),
        ["Radio by Radio"] = new((4, 0, 0, 2), w => w.Later(() => w.Campaign.Value = MarketingCampaignType.Radio), true),
        ["Radio by Cinema"] = new((4, 0, 0, 2), w => w.Campaign.Value = MarketingCampaignType.Cinema, true),
        ["Radio by Internet"] = new((4, 0, 0, 2), w => w.Campaign.Value = MarketingCampaignType.Internet, true),
        ["Radio not by Prints"] = new((4, 0, 0, 2), w => w.Campaign.Value = MarketingCampaignType.Prints, false),
        ["Radio not by none"] = new((4, 0, 0, 2), _ => { }, false),
        ["ten stars of tier 1 at 10 of tier 1"] = new((7, 0, 1, 10), w => w.Later(() => w.SetStars(10, StarsTier.Tier1)), true),
        ["ten stars of tier 1 not at 12 of tier 0"] = new((7, 0, 1, 10), w => w.Later(() => w.SetStars(12, StarsTier.Tier0)), false),
        ["the advert boost started again"] = new((5, 0, 0, 0), w => { w.AdSeconds.Value = 100; w.Later(() => w.AdSeconds.Value = 400); }, true),
        ["the advert boost counting down"] = new((5, 0, 0, 0), w => { w.AdSeconds.Value = 400; w.Later(() => { w.AdSeconds.Value = 399; w.AdSeconds.Value = 10; }); }, false),
        ["the advert boost owned as no-ads"] = new((5, 0, 0, 0), w => w.NoAds.Value = true, true),
        ["the advert boost by every income boost but the event's"] = new((5, 0, 0, 0), w => w.Later(() => { w.SmallBoost.Value = true; w.LargeBoost.Value = true; }), true),
        ["the advert boost by one income boost of two"] = new((5, 0, 0, 0), w => w.Later(() => w.SmallBoost.Value = true), false),
    };

    /// <summary>
    /// Passes names alone, since xUnit can serialise and list strings but not the delegates inside
    /// a Case; the test looks the case up by its name.
    /// </summary>
    public static TheoryData<string> CaseNames => new(Cases.Keys);

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void A_requirement_holds_exactly_when_the_game_meets_its_row(string name)
    {
        var (row, state, holds) = Cases[name];
        // The row becomes the only one of mission 1, so the factory has to return a single
        // requirement, which Assert.Single both checks and hands back.
        var data = _world.Data([(1, row.Type, row.Area, row.SubType, row.Required)]);
        var requirement = Assert.Single(_world.Factory(_disposer).CreateRequirements(1, data, data));

        // The order separates two paths. What state sets directly is there when the requirement
        // subscribes, such as kitchen level 4; what it put off with Later, such as level 5,
        // arrives only after set-up and has to be noticed as a change.
        state(_world);
        requirement.SetupSubscriptions();
        _world.RunLater();

        // Read with no wait, so a requirement must have settled by the time the changes return.
        Assert.Equal(holds, requirement.IsCompleted.CurrentValue);
    }

    [Fact]
    public void A_completed_requirement_stays_completed_when_the_game_falls_back_and_when_it_is_set_up_again()
    {
        var data = _world.Data([(1, 0, 3, 1, 4)]);
        var requirement = Assert.Single(_world.Factory(_disposer).CreateRequirements(1, data, data));
        requirement.SetupSubscriptions();

        // Level 4 completes the row. Neither the fall to 0 nor a second set-up, which then meets
        // level 0, may take that back.
        _world.KitchenLevel.Value = 4;
        _world.KitchenLevel.Value = 0;
        requirement.SetupSubscriptions();

        Assert.True(requirement.IsCompleted.CurrentValue);
    }

    [Fact]
    public void Three_dining_rows_give_three_watchers_on_the_first_three_tables_in_the_collection_s_order()
    {
        // The three rows all name area 1, so they do not say which table is meant; their place
        // does. Row 1 watches table index 0, row 2 index 1 and row 3 index 2.
        var data = _world.Data([(1, 0, 1, 1, 3), (1, 0, 1, 1, 3), (1, 6, 1, 0, 50)]);
        var requirements = _world.Factory(_disposer).CreateRequirements(1, data, data);
        foreach (var requirement in requirements) requirement.SetupSubscriptions();

        Assert.Equal(3, requirements.Count);
        // The model's class follows the requirement type: 0 gives the component level, 6 the
        // completed percentage.
        Assert.Equal([typeof(TableComponentLevelMissionRequirementModel), typeof(TableComponentLevelMissionRequirementModel),
            typeof(AreaCompletePercentageMissionRequirementModel)], requirements.Select(r => r.GetType()));
        // Index 0 stays at level 0, so the first row stays open. Index 1 reaches the level 3 asked
        // for, and index 2 a share of 0.5, which meets 50 percent. Index 3 has no row, so its
        // level 3 must complete nothing.
        _world.TableLevels[1].Value = 3;
        _world.TableShares[2].Value = 0.5;
        _world.TableLevels[3].Value = 3;
        Assert.Equal([false, true, true], requirements.Select(r => r.IsCompleted.CurrentValue));
    }

    [Fact]
    public void A_dining_row_beyond_the_restaurant_s_tables_stops_the_mission_from_being_built()
    {
        // Five rows for four tables: the fifth has no table left to watch, and the error has to
        // state the count, "has 4".
        var data = _world.Data(Enumerable.Repeat((1, 0, 1, 1, 3), World.TableCount + 1).ToArray());

        var error = Assert.Throws<InvalidDataException>(() => _world.Factory(_disposer).CreateRequirements(1, data, data));
        Assert.Contains($"has {World.TableCount}", error.Message);
    }

    [Fact]
    public void An_unknown_requirement_type_stops_the_mission_from_being_built()
    {
        // Type 8 is one past 7, the highest type the cases above use. Checking the parameter's
        // name tells this refusal from an out-of-range error raised for another argument.
        var data = _world.Data([(1, 8, 0, 0, 0)]);

        var error = Assert.Throws<ArgumentOutOfRangeException>(() => _world.Factory(_disposer).CreateRequirements(1, data, data));
        Assert.Equal("requirementType", error.ParamName);
    }

    /// <summary>A kitchen, four tables, chefs, a campaign, the advert boost, game items and stars, each a value the test sets.</summary>
    private sealed class World
    {
        /// <summary>
        /// Sizes the levels, the shares and the stubbed collection alike, so an index means the
        /// same table in all three.
        /// </summary>
        public const int TableCount = 4;
        private readonly List<Action> _later = new();
        /// <summary>
        /// The signal for Unlocked, a plain dictionary that cannot announce its own changes.
        /// </summary>
        private readonly Subject<Unit> _tableLocks = new();
        private readonly ReactiveProperty<float> _starsProgress = new(0);
        private readonly ReactiveProperty<int> _stars = new(0);
        private readonly ReactiveProperty<StarsTier> _starsTier = new(StarsTier.Tier0);

        public ReactiveProperty<int> KitchenLevel { get; } = new(0);
        public ReactiveProperty<bool> KitchenUnlocked { get; } = new(false);
        public ReactiveProperty<double> KitchenShare { get; } = new(0);
        public ReactiveProperty<int>[] TableLevels { get; } = Enumerable.Range(0, TableCount).Select(_ => new ReactiveProperty<int>(0)).ToArray();
        public ReactiveProperty<double>[] TableShares { get; } = Enumerable.Range(0, TableCount).Select(_ => new ReactiveProperty<double>(0)).ToArray();
        /// <summary>
        /// Starts empty, so a kind nobody unlocked has no entry rather than a zero, and a
        /// requirement has to read a missing key as none.
        /// </summary>
        public Dictionary<TableType, int> Unlocked { get; } = new();
        public ReactiveProperty<int> Chefs { get; } = new(0);
        public ReactiveProperty<MarketingCampaignType> Campaign { get; } = new(MarketingCampaignType.None);
        public ReactiveProperty<double> AdSeconds { get; } = new(0);
        public ReactiveProperty<bool> NoAds { get; } = new(false);
        public ReactiveProperty<bool> SmallBoost { get; } = new(false);
        public ReactiveProperty<bool> LargeBoost { get; } = new(false);

        /// <summary>What happens after the requirement was set up.</summary>
        public void Later(Action change) => _later.Add(change);

        public void RunLater()
        {
            // Runs the changes in the order they were added. The list is not emptied, so a second
            // run would repeat them, and a change that itself calls Later would break the loop,
            // because a List may not grow while it is enumerated.
            foreach (var change in _later) change();
        }

        public void UnlockTable(TableType kind, int count)
        {
            // The count is the new total for the kind, not a step. It is written before the
            // signal, because a subscriber reads the counts while the signal is being delivered.
            Unlocked[kind] = count;
            _tableLocks.OnNext(Unit.Default);
        }

        public void SetStars(int stars, StarsTier tier)
        {
            // Progress goes last: its listeners run during the assignment and must find the new
            // stars together with the new tier. It grows by 1 merely to publish, as assigning an
            // equal value would notify nobody.
            _stars.Value = stars;
            _starsTier.Value = tier;
            _starsProgress.Value += 1;
        }

        /// <summary>One mission, id 1, with the rows given as (mission, type, area, sub-type, required value).</summary>
        public MissionImporter Data((int Mission, int Type, int Area, int SubType, int Required)[] rows)
        {
            // RequirementId counts from 1 in the order the rows are given, which keeps the rows in
            // the sequence that dining rows are matched to tables by.
            var importer = new MissionImporter(
                [new RestaurantData<MissionsEntity>(RestaurantId.Diner, new MissionsEntity { Params = [new() { MissionId = 1, Tier = 0 }] })],
                [new RestaurantData<MissionRewardsEntity>(RestaurantId.Diner, new MissionRewardsEntity { Params = [new() { MissionId = 1, GameItemId = 1, Amount = 5 }] })],
                [new RestaurantData<MissionRequirementsEntity>(RestaurantId.Diner, new MissionRequirementsEntity
                {
                    Params = rows.Select((r, i) => new MissionRequirementsEntity.Param
                        { RequirementId = i + 1, MissionId = r.Mission, RequirementType = r.Type, AreaType = r.Area, SubType = r.SubType, RequiredValue = r.Required }).ToArray(),
                })],
                new GameItemImporter(ShippedPack.Value.Get<GameItemsEntity>()));
            // Picks the Diner at Tier0, the restaurant the tables above are tagged with, before
            // the importer is handed out.
            importer.OnRestaurantSwitch(RestaurantId.Diner, RestaurantTier.Tier0);
            return importer;
        }

        /// <summary>
        /// Makes new stubs on each call, but over the World's one set of values. Stub.Of takes
        /// member names as text, so after renaming an interface member the strings here must be
        /// changed by hand.
        /// </summary>
        public MissionRequirementsFactory Factory(IDisposer disposer)
        {
            var kitchen = Stub.Of<IRoomProvider>(("IsUnlocked", KitchenUnlocked.ToReadOnlyReactiveProperty()), ("UpgradePercentage", KitchenShare.ToReadOnlyReactiveProperty()),
                ("UpgradeableComponents", Components(KitchenLevel)));
            var rooms = new Rooms(kitchen);
            var tables = Stub.Of<ITableCollectionProvider>(("All", Enumerable.Range(0, TableCount).Select(i => Stub.Of<ITableModifier>(
                ("UpgradeableComponents", Components(TableLevels[i])), ("UpgradePercentage", TableShares[i].ToReadOnlyReactiveProperty()))).ToArray()));
            var unlocks = Stub.Of<ITablesUnlockProvider>(("OnAnyTableLockedStateChanged", _tableLocks.AsObservable()),
                ("UnlockedTableCounts", (IReadOnlyDictionary<TableType, int>)Unlocked));
            var chefs = Stub.Of<IAreaStaffModifier>(("HiredStaff", Chefs.ToReadOnlyReactiveProperty()));
            // "Item" is the name C# gives an indexer, so the stub's value is a function of the
            // key. Staff other than chefs throw, so a requirement that looks up the wrong type
            // fails the test.
            var staff = Stub.Of<IAreaStaffCollectionProvider>(("Item", (Func<StaffType, IAreaStaffModifier>)(type =>
                type == StaffType.Chef ? chefs : throw new KeyNotFoundException(type.ToString()))));
            var marketing = Stub.Of<IActiveMarketingCampaignProvider>(("ActiveCampaignType", Campaign.ToReadOnlyReactiveProperty()));
            var adCampaign = Stub.Of<IAdCampaignProvider>(("EndsInSeconds", AdSeconds.ToReadOnlyReactiveProperty()));
            var noAds = Stub.Of<IGameItemModifier>(("HasAny", NoAds.ToReadOnlyReactiveProperty()));
            // The event boost is never owned here, yet the case that owns only Small and Large
            // must complete. It can pass only if the event boost is left out of the count.
            IIncomeBoostGameItemProvider[] boosts =
            [
                Boost(PermanentIncomeBoostType.Small, SmallBoost), Boost(PermanentIncomeBoostType.Large, LargeBoost),
                Boost(PermanentIncomeBoostType.Event, new ReactiveProperty<bool>(false)),
            ];
            var items = Stub.Of<IGameItemCollectionProvider>(("Item", (Func<GameItemType, int, IGameItemModifier>)((type, sub) =>
                type == GameItemType.NoAds && sub == 0 ? noAds : throw new KeyNotFoundException())), ("OfType", boosts));
            var stars = Stub.Of<IStarsProvider>(("TotalStarsProgress", _starsProgress.ToReadOnlyReactiveProperty()), ("Stars", _stars.ToReadOnlyReactiveProperty()),
                ("StarsTier", _starsTier.ToReadOnlyReactiveProperty()));
            return new MissionRequirementsFactory(tables, rooms, new ComponentLevelMissionRequirementModel.Factory(rooms, disposer),
                new TableComponentLevelMissionRequirementModel.Factory(disposer), new TableCountMissionRequirementModel.Factory(unlocks, disposer),
                new StaffCountMissionRequirementModel.Factory(staff, disposer), new AreaUnlockedMissionRequirementModel.Factory(rooms, disposer),
                new ActiveMarketingCampaignMissionRequirementModel.Factory(marketing, disposer), new AdBoostFactorMissionRequirementModel.Factory(adCampaign, items, disposer),
                new AreaCompletePercentageMissionRequirementModel.Factory(disposer),
                new StarAmountMissionRequirementModel.Factory(Stub.Of<IStarsCollectionProvider>(("Current", stars)), disposer));
        }

        private static IIncomeBoostGameItemProvider Boost(PermanentIncomeBoostType type, ReactiveProperty<bool> owned) =>
            Stub.Of<IIncomeBoostGameItemProvider>(("BoostType", type), ("HasAny", owned.ToReadOnlyReactiveProperty()));

        /// <summary>
        /// Holds a single component under id 1, which is why the component rows in these tests use
        /// sub-type 1.
        /// </summary>
        private static IReadOnlyDictionary<int, IUpgradeableComponentModifier> Components(ReactiveProperty<int> first) =>
            new Dictionary<int, IUpgradeableComponentModifier> { [1] = Stub.Of<IUpgradeableComponentModifier>(("Level", first.ToReadOnlyReactiveProperty())) };

        /// <summary>
        /// Knows the kitchen alone. For another area the indexer throws KeyNotFoundException, while
        /// TryGetRoomProvider returns false and a null room.
        /// </summary>
        private sealed class Rooms(IRoomProvider kitchen) : IRoomCollectionProvider
        {
            public IRoomProvider this[AreaType area] => RoomProviders[area];
            public IReadOnlyDictionary<AreaType, IRoomProvider> RoomProviders { get; } = new Dictionary<AreaType, IRoomProvider> { [AreaType.Kitchen] = kitchen };
            public AreaType[] SupportedRooms => [AreaType.Kitchen];
            public AreaType[] SupportedEntertainmentRooms => [];
            /// <summary>
            /// Throws, so a requirement that reached for the room model instead of the provider
            /// would fail its test.
            /// </summary>
            public RoomModel GetRoomModel(AreaType area) => throw new NotSupportedException();

            public bool TryGetRoomProvider(AreaType area, [MaybeNullWhen(false)] out IRoomProvider room) =>
                RoomProviders.TryGetValue(area, out room);

            public IAreaUpgradeableComponentsCollectionProvider GetAreaUpgradeableComponentsCollectionProvider(AreaType area) => RoomProviders[area];
            public IUpgradeableComponentProvider GetComponentProvider(AreaType area, int componentId) => RoomProviders[area].UpgradeableComponents[componentId];
        }
    }
}
