/*
 * Builds real table, interaction, collection and unlock models on top of fakes for boosts, power,
 * saving and static data. The nested factories and resolver hold a reference to the fixture, so
 * the models built from one fixture share its cash, power, queues and save counter. Tests change
 * these values before or after building and watch the models react. For a whole dining room, call
 * Collection first and hand its result to Unlocks. Each test class disposes its fixture when done.
 */
using Brasserio.Tests.Income.Milestones;
using System.Numerics;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Boosts;
using Brasserio.Features.Components;
using Brasserio.Features.Components.Data;
using Brasserio.Features.Components.Persistence;
using Brasserio.Features.Currencies;
using Brasserio.Features.Interactions;
using Brasserio.Features.Milestones;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Rooms;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Features.Tables;
using Brasserio.Features.Tables.Data;
using Brasserio.Features.Tables.Persistence;
using Brasserio.Features.Tiers;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.ValueHelpers;
using Brasserio.Tests.Economy.Boosts;
using Brasserio.Tests.Income.Tiers;
using FakeGameClock = Brasserio.Tests.Economy.InstantBonuses.FakeGameClock;
using Brasserio.Tests.Restaurants.AreaStaff;
using Brasserio.Tests.Support;
using Brasserio.Tests.Upgrades.Components;
using R3;

namespace Brasserio.Tests.World.Tables;

/// <summary>
/// A dining room of hand-written records, spots and slot prices (slot n of a kind costs n × 100 before boosts). Every
/// table has one cash component: level 0 is worth 1 and draws no power, level 1 is worth 2 and draws 1; a table
/// record starts at the level given. Seats: Small 2, Big and Outside 4.
/// </summary>
public sealed class TablesFixture : IDisposable
{
    private readonly ComponentFixture _components;
    private readonly Disposer _disposer = new(null, DisposerType.Game);

    /// <summary>
    /// The component fixture comes first because the builder takes its rooms and tables. Logger can
    /// be used here since property initializers run before the constructor body.
    /// </summary>
    public TablesFixture(double cash = 0)
    {
        _components = new ComponentFixture(cash);
        // Three rows give levels 0 to 2, so a table starting at level 0 has two upgrades left. The
        // last two numbers of a row are its value and its power draw: level 2 is worth 3 and draws
        // 2.
        ComponentData = new ComponentFixture.FakeData().Add(1, [new ComponentFixture.Row(0, 1, 0), new ComponentFixture.Row(10, 2, 1), new ComponentFixture.Row(20, 3, 2)]);
        Builder = new UpgradeableComponentsBuilder(_components.Rooms, _components.Tables, Logger);
        Staff = new AreaStaffFixture().Collection();
        Effects = new UpgradeableComponentsEffectModel.Factory(new NoPremium(), new FakeTiers(new DefaultPermanentBoostFactorModel()), _disposer);
    }

    public UpgradeableComponentsEffectModel.Factory Effects { get; }

    public ComponentFixture.FakeData ComponentData { get; }
    public UpgradeableComponentsBuilder Builder { get; }
    public IAreaStaffCollectionProvider Staff { get; }
    public Data TableData { get; } = new();
    /// <summary>
    /// A factor of 1 leaves prices unchanged until a test sets another value; the same holds for
    /// Income.
    /// </summary>
    public FakeBoost BuildCost { get; } = FakeBoost.Permanent(1);
    public FakeBoost Income { get; } = FakeBoost.Permanent(1);
    public ComponentFixture.FakePower Power => _components.Power;
    public CashModel Cash => _components.Economy.Cash;
    public Scheduler Saves { get; } = new();
    public RecordingLogger Logger { get; } = new();
    public FakeGameClock Clock { get; } = new();
    public TestRestaurantHours Hours { get; } = new();
    public KitchenQueueModel Kitchen { get; } = new();
    /// <summary>
    /// Interaction models are given the kitchen and bill queues but not this one, so tests enqueue
    /// here themselves.
    /// </summary>
    public WaiterQueueModel Waiters { get; } = new();
    public BillQueueModel Bills { get; } = new();

    /// <summary>
    /// Each call wraps a new savegame record, so no two tables share state. ComponentId 1 has to
    /// match the id registered in ComponentData.
    /// </summary>
    public static TablePersistence Record(TableType type, bool unlocked = false, int level = 0) => new(new TableSavegame
    {
        TableType = type,
        IsUnlocked = unlocked,
        AllUpgradeableComponentSavegames = [new UpgradeableComponentSavegame { ComponentId = 1, Level = level }],
    });

    /// <summary>
    /// Leaves the unlock cost unset; a test that buys this table sets it itself.
    /// </summary>
    public TableModel Table(ITablePersistence record) => new TableModels(this).Create(record, ComponentData);

    /// <summary>
    /// The spot follows the type argument, not the table, so pass the type for anything but a Small
    /// table. Spots yields one waypoint with 2 or 4 seats, taken here as the first in the list.
    /// </summary>
    public TableInteractionModel Interaction(ITableModifier table, TableType type = TableType.Small) =>
        new Interactions(this).Create(table, Spots((type, type == TableType.Small ? 2 : 4)).GetAll(Features.Interactions.Interaction.Table)[0]);

    /// <summary>Table spots in the order given, each with its seats.</summary>
    public static WaypointSelectionModel Spots(params (TableType Type, int Seats)[] spots) =>
        new(new WaypointMeshFactory().Create(new WaypointGraphDescription(
            spots.Select((s, i) => new WaypointDescription("Table" + i, new Vector2(40 * i, 0))
            {
                TableType = s.Type,
                InteractionPoint = new InteractionPointDescription(Features.Interactions.Interaction.Table, AreaType.Dining,
                    Enumerable.Range(0, s.Seats).Select(_ => new InteractionAnchor(Vector2.Zero, FacingDirection.Down, false, 0)).ToList()),
            }).ToList(), [])));

    /// <summary>
    /// Pass one spot per record, in the same order and of the same kind, as the callers do.
    /// </summary>
    public TableCollectionModel Collection(IEnumerable<ITablePersistence> records, WaypointSelectionModel spots) =>
        new(new TableModels(this), new Interactions(this), TableData, new Records(records.ToArray()), spots, new Components(ComponentData), Logger);

    /// <summary>
    /// Uses the same cash, slot data and build cost boost as the tables, so the price it computes
    /// and the cash a table takes stay in step.
    /// </summary>
    public TablesUnlockModel Unlocks(ITableCollectionProvider tables) =>
        new(tables, new Currencies(Cash), TableData, new Resolver(this), new NeutralTestCards());

    /// <summary>
    /// The disposer given to the effects factory goes first; the component fixture, which holds
    /// cash and power, goes last.
    /// </summary>
    public void Dispose()
    {
        _disposer.Dispose();
        _components.Dispose();
    }

    public sealed class Data : ITableData
    {
        /// <summary>
        /// Tests may lower an entry to make a kind full, and do so before building the models. A
        /// kind missing here throws on lookup.
        /// </summary>
        public Dictionary<TableType, int> MaxSlots { get; } = new() { [TableType.Small] = 5, [TableType.Big] = 2, [TableType.Outside] = 2 };
        public int GetActorSlotAmount(TableType tableType) => tableType == TableType.Small ? 2 : 4;
        public int GetMaxSlots(TableType tableType) => MaxSlots[tableType];
        /// <summary>
        /// The tier is ignored, so the slot limit is the same at each tier.
        /// </summary>
        public int GetMaxSlots(TableType tableType, RestaurantTier tier) => MaxSlots[tableType];
        /// <summary>
        /// Slots count from 1: with two tables owned the next is slot 3 and costs 300, or 270 at a
        /// factor of 0.9.
        /// </summary>
        public double GetUnlockCost(TableType tableType, int slot) => slot * 100;
    }

    public sealed class Scheduler : ISavegameScheduler
    {
        public int Saves { get; private set; }
        public Observable<Unit> OnBeforeSaving => Observable.Empty<Unit>();
        public Observable<Unit> OnBeforeTimedSave => Observable.Empty<Unit>();
        /// <summary>
        /// Only counts, which lets tests assert that a purchase saved once and a refused one not at
        /// all. Suspend and Resume have no effect on the count.
        /// </summary>
        public void SaveAll() => Saves++;
        public void Suspend() { }
        public void Resume() { }
    }

    private sealed class TableModels(TablesFixture f) : IFactory<ITablePersistence, IUpgradeableComponentsData, TableModel>
    {
        public TableModel Create(ITablePersistence record, IUpgradeableComponentsData data) =>
            new(record, data, f.TableData, new BaseValues(), f.Builder, f.Staff, new Resolver(f), new Currencies(f.Cash), f.Power, new NeutralTestCards(), f.Saves, new EmptyMilestones.Factory(), f.Effects);
    }

    private sealed class Interactions(TablesFixture f) : IFactory<ITableModifier, IWaypoint, TableInteractionModel>
    {
        public TableInteractionModel Create(ITableModifier table, IWaypoint waypoint) => new(table, waypoint, f.Clock, f.Hours, f.Kitchen, f.Bills, f.Logger);
    }

    private sealed class Records(ITablePersistence[] tables) : ITableCollectionPersistence
    {
        /// <summary>
        /// This savegame stays empty and is not linked to the records; the tables come only from
        /// TablePersistences.
        /// </summary>
        public TableCollectionSavegame Savegame { get; } = new();
        public IReadOnlyList<ITablePersistence> TablePersistences => tables;
    }

    private sealed class Components(IUpgradeableComponentsData data) : ITableUpgradeableComponentData
    {
        /// <summary>
        /// Every kind gets the same components, so kinds differ in seats, slots and price but not
        /// in upgrades.
        /// </summary>
        public IUpgradeableComponentsData GetData(TableType type) => data;
    }

    private sealed class NoPremium : IPremiumComponentData
    {
        public bool OverrideGemUpgrades(AreaType area) => false;
        public double GetGemUpgradeAtLevel(int level) => 0;
    }

    private sealed class BaseValues : IAreaBaseValuesData
    {
        /// <summary>
        /// A base of 1 makes income equal to component value times boost, and the duration of 10
        /// shows up unscaled.
        /// </summary>
        public double GetBaseIncomeAmount(AreaType area) => 1;
        public double GetBaseDurationSeconds(AreaType area) => 10;
    }

    private sealed class Resolver(TablesFixture f) : IBoostResolver
    {
        public IBoostFactorProvider GetDefault() => FakeBoost.Permanent(1);
        /// <summary>
        /// Returns the fixture's own boost objects, so changing their Value later reaches models
        /// already built. The area is ignored, and other effects get no factors.
        /// </summary>
        public IBoostFactorProvider[] Get(AreaType area, BoostEffectType effect) => effect switch
        {
            BoostEffectType.BuildCost => [f.BuildCost],
            BoostEffectType.Income => [f.Income],
            _ => [],
        };
        /// <summary>
        /// The requested factor type is ignored, so a factor of 0.9 arrives as 0.9.
        /// </summary>
        public IBoostFactorProvider[] Get(AreaType area, BoostEffectType effect, BoostFactorAdapter.FactorType asType) => Get(area, effect);
        public IBoostFactorProvider[] Get(BoostEffectType effect) => [];
        public IBoostFactorProvider[] Get(BoostEffectType effect, BoostFactorAdapter.FactorType asType) => [];
        public IBoostFactorProvider[] ToFactorType(IEnumerable<IBoostFactorProvider> providers, BoostFactorAdapter.FactorType factorType) => providers.ToArray();
    }

    private sealed class Currencies(ICurrencyModifier cash) : ICurrencyCollectionProvider
    {
        /// <summary>
        /// Whatever currency is asked for, the fixture's cash is returned, so any payment shows up
        /// in Cash.
        /// </summary>
        public ICurrencyModifier Item(CurrencyType type) => cash;
        public IReadOnlyDictionary<CurrencyType, ICurrencyModifier> Modifiers { get; } = new Dictionary<CurrencyType, ICurrencyModifier> { [CurrencyType.Cash] = cash };
        public M Get<M>() => throw new NotSupportedException();
    }
}
