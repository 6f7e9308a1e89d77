/*
 * Builds the manager ability models in memory, in the order they depend on each other: static data
 * and saved records, then active and passive effects, then the facades that join them, and last
 * the room slots, boost facades and instant executors. Tests set levels with SetLevel, move time
 * with AdvanceSeconds and read the result from the models or from the records kept in
 * CooldownRecord and RoomRecords. The models share one clock, one frame dispatcher and one
 * disposer. The setup is fixed at construction, so a test that needs another one disposes the rig
 * and builds a new one.
 */
using Brasserio.Engine;
using Brasserio.Features.Boosts;
using Brasserio.Features.CollectibleCash;
using Brasserio.Features.Durations;
using Brasserio.Features.Durations.Persistence;
using Brasserio.Features.Managers;
using Brasserio.Features.Managers.Data;
using Brasserio.Features.Managers.Persistence;
using Brasserio.Features.RestaurantSwitch;
using Brasserio.Features.Rooms;
using Brasserio.Features.Rooms.Persistence;
using Brasserio.Features.SavegameSystem.Installation;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Services.Time;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Managers.Managers;

/// <summary>
/// The managers with their abilities, facades, room slots and boost providers over <see cref="ManagerRig"/>, on a
/// virtual clock. Abilities come from <c>abilities</c> (default: every manager the room income ability); every
/// active ability row gives factor 1 + 0.1 × level, <see cref="DurationSeconds"/> running and
/// <see cref="CooldownSeconds"/> cooling down, up to level <see cref="ActiveMaxLevel"/>.
/// </summary>
internal sealed class ManagerAbilitiesRig : IDisposable
{
    public const double DurationSeconds = 10;
    public const double CooldownSeconds = 60;
    public const int ActiveMaxLevel = 4;
    /// <summary>
    /// Fixed and in UTC, so stored times can be compared exactly: an ability started at once at the
    /// default times cools down from 12:00:10 to 12:01:10.
    /// </summary>
    public static readonly DateTime Start = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);
    /// <summary>
    /// The rooms that get an empty record when the caller passes none.
    /// </summary>
    public static readonly AreaType[] Rooms = [AreaType.Dining, AreaType.Kitchen, AreaType.Lobby, AreaType.Entertainment1];

    private readonly Disposer _disposer = new(null, DisposerType.Game);
    private readonly FrameDispatcher _dispatcher = new();
    /// <summary>
    /// Counts on over all RunFrames calls, so no frame number comes twice.
    /// </summary>
    private long _frame;

    /// <summary>
    /// Every argument left out has a working default: one copy of each manager, blank cooldowns,
    /// the rooms above and a required level of 1. A test passes only what it is about.
    /// </summary>
    public ManagerAbilitiesRig(Func<ManagerId, ManagerActiveEffect>? abilities = null, Func<ManagerId, double>? copies = null,
        ManagerActiveEffectCollectionSavegame? cooldowns = null, IEnumerable<RoomSavegame>? rooms = null,
        Func<ManagerRarity, ManagerActiveEffect, int, ActiveRow>? activeRows = null, int requiredLevel = 1)
    {
        Managers = new ManagerRig(copies ?? (_ => 1));
        Clock = new VirtualTimeProvider(new DateTimeOffset(Start));
        Time = new TimeService(Logger, Clock);
        // Takes the sample table and overwrites only the active ability of each row. ToList runs
        // the projection once, so the caller's function is not asked again later.
        var managersData = new ManagersImporter(new ManagersEntity
        {
            Params = ManagerSamples.ManagersTable().Params
                .Select(row => { row.ActiveEffect = (int)(abilities?.Invoke((ManagerId)row.ManagerId) ?? ManagerActiveEffect.IncomeRoom); return row; }).ToList(),
        }, ManagerSamples.PassiveEffectsTable());
        // Level 2, for example, gives factor 1.2. A replacement function receives rarity and
        // ability too, so rows may differ by manager.
        ActiveRows = activeRows ?? ((_, _, level) => new ActiveRow(1 + 0.1 * level, DurationSeconds, CooldownSeconds));
        // The default holds one blank record per manager. A list passed in is used as it is, so a
        // test can leave a record out or add one twice.
        CooldownRecord = cooldowns ?? new ManagerActiveEffectCollectionSavegame
        {
            ManagerActiveEffectSavegames = Enum.GetValues<ManagerId>().Select(id => new ManagerActiveEffectSavegame { ManagerId = id }).ToList(),
        };
        // Copied into a list so that the default records are created once; the persistence and the
        // tests then work on the same objects.
        RoomRecords = (rooms ?? Rooms.Select(area => new RoomSavegame { AreaType = area })).ToList();

        Cooldowns = new ManagerActiveEffectCollectionPersistence(CooldownRecord, Logger);
        // The helpers that take the rig read its properties only when they are called, but Time,
        // Clock and ActiveRows must be set before the models below ask for a level or a duration.
        ActiveEffectFactory = new ManagerActiveEffectModel.Factory(managersData, new ActiveLevels(this), new Requirement(requiredLevel), Time,
            new Durations(this), new InMemoryDurationPersistence.Factory(_disposer), _disposer);
        ActiveEffects = new ManagerActiveEffectCollectionModel(Managers.Items, Cooldowns, ActiveEffectFactory, Switches);
        // The disposer has to be injected before Initialize, since what is set up there is tied to
        // it.
        ActiveEffects.Inject(_disposer);
        ActiveEffects.Initialize();
        var passives = new ManagerPassiveEffectsImporter(ManagerSamples.PassiveEffectsTable());
        PassiveEffects = new ManagerPassiveEffectCollectionModel(Managers.Items, passives,
            new ManagerPassiveEffectModel.Factory(passives, new PassiveLevels(), ManagerSamples.Levels(), _disposer));
        // Everything built below reaches the abilities through these facades, so both effect
        // collections have to exist first.
        Facades = new ManagerFacadeCollectionModel(Managers.Items, Managers.Upgrades, ActiveEffects, PassiveEffects, new ManagerFacade.Factory(_disposer));
        Assignments = new ManagerAssignmentCollectionModel(new RoomRecordsPersistence(RoomRecords),
            new ManagerAssignmentModel.Factory(Facades, Logger, _disposer));
        ActiveFacades = new ManagerActiveEffectFacadeCollectionModel(new ManagerAreaActiveEffectFacade.Factory(Facades, _disposer),
            new ManagerGlobalActiveEffectFacade.Factory(Facades, _disposer));
        PassiveFacades = new ManagerPassiveEffectFacadeCollectionModel(new ManagerPassiveEffectFacade.Factory(Facades, _disposer));
        InstantCash = new InstantCashManagerActiveEffectExecutor(Facades, Managers.Economy.Cash, CollectibleCash, Clock);
        InstantCash.Inject(_disposer);
        InstantCustomers = new InstantCustomersManagerActiveEffectExecutor(Facades, Clock);
        InstantCustomers.Inject(_disposer);
    }

    public ManagerRig Managers { get; }
    public VirtualTimeProvider Clock { get; }
    public TimeService Time { get; }
    public RecordingLogger Logger { get; } = new();
    public RestaurantSwitchEventBus Switches { get; } = new();
    public FixedStep CollectibleCash { get; } = new();
    public Func<ManagerRarity, ManagerActiveEffect, int, ActiveRow> ActiveRows { get; }
    public ManagerActiveEffectCollectionSavegame CooldownRecord { get; }
    public List<RoomSavegame> RoomRecords { get; }
    public ManagerActiveEffectCollectionPersistence Cooldowns { get; }
    public ManagerActiveEffectModel.Factory ActiveEffectFactory { get; }
    public ManagerActiveEffectCollectionModel ActiveEffects { get; }
    public ManagerPassiveEffectCollectionModel PassiveEffects { get; }
    public ManagerFacadeCollectionModel Facades { get; }
    public ManagerAssignmentCollectionModel Assignments { get; }
    public ManagerActiveEffectFacadeCollectionModel ActiveFacades { get; }
    public ManagerPassiveEffectFacadeCollectionModel PassiveFacades { get; }
    public InstantCashManagerActiveEffectExecutor InstantCash { get; }
    public InstantCustomersManagerActiveEffectExecutor InstantCustomers { get; }

    public IManagerFacade this[ManagerId id] => Facades[id];

    /// <summary>
    /// Writes the level directly, with no cost and no upper limit, so a test can go beyond
    /// ActiveMaxLevel.
    /// </summary>
    public void SetLevel(ManagerId id, int level) => Managers.Economy.Managers.Item(id).Level.Value = level;

    public void SetPromotion(ManagerId id, int promotion) => Managers.Economy.Managers.Item(id).Promotion.Value = promotion;

    public FrameProvider Frames => _dispatcher;

    /// <summary>Moves the clock and runs the end of a frame, where the duration models settle their derived states.</summary>
    public void AdvanceSeconds(double seconds)
    {
        // The clock moves first, so the frame that follows already sees the new time.
        Clock.AdvanceSeconds(seconds);
        RunFrames(1);
    }

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Only the frame number changes. Running frames does not move the clock, so time
            // passes only through Clock or AdvanceSeconds.
            var time = new FrameTime(0, 0, ++_frame);
            _dispatcher.RunUpdate(time);
            _dispatcher.RunLateUpdate(time);
        }
    }

    /// <summary>
    /// The models are released first because they run on the dispatcher, and the manager rig they
    /// were built over goes last.
    /// </summary>
    public void Dispose()
    {
        _disposer.Dispose();
        _dispatcher.Dispose();
        Managers.Dispose();
    }

    public readonly record struct ActiveRow(double Factor, double Duration, double Cooldown);

    /// <summary>
    /// Collectible cash of a chosen size. GetMaxAmount follows TotalValue, while Amount stays 0 and
    /// is not linked to it.
    /// </summary>
    public sealed class FixedStep : ICollectibleCashProvider
    {
        public double TotalValue { get; set; } = 25;
        public ReadOnlyReactiveProperty<double> Amount { get; } = new ReactiveProperty<double>(0);
        public double GetMaxAmount() => TotalValue;
    }

    /// <summary>
    /// Holds the rig and not the function, so the rows are looked up at the time of each call.
    /// </summary>
    private sealed class ActiveLevels(ManagerAbilitiesRig rig) : IManagerActiveEffectLevelsData
    {
        public int GetMaxLevel(ManagerRarity rarity, ManagerActiveEffect effect) => ActiveMaxLevel;
        public double GetFactor(ManagerRarity rarity, ManagerActiveEffect effect, int level) => Row(rarity, effect, level).Factor;
        public double GetDurationSeconds(ManagerRarity rarity, ManagerActiveEffect effect, int level) => Row(rarity, effect, level).Duration;
        public double GetCooldownSeconds(ManagerRarity rarity, ManagerActiveEffect effect, int level) => Row(rarity, effect, level).Cooldown;

        /// <summary>
        /// Accepts levels 0 to 4 and throws outside them. The caller therefore has to cap the level
        /// itself: a manager at level 6 must ask for row 4 and gets factor 1.4, while an uncapped
        /// request fails the test.
        /// </summary>
        private ActiveRow Row(ManagerRarity rarity, ManagerActiveEffect effect, int level) =>
            level is < 0 or > ActiveMaxLevel ? throw new ArgumentOutOfRangeException(nameof(level)) : rig.ActiveRows(rarity, effect, level);
    }

    /// <summary>Passive ability level n gives 1 + 0.05 n, levels 0 to 9.</summary>
    private sealed class PassiveLevels : IManagerPassiveEffectLevelsData
    {
        public int GetMaxLevel(ManagerPassiveEffect effect) => 9;
        public double GetFactor(ManagerPassiveEffect effect, int level) =>
            level is < 0 or > 9 ? throw new ArgumentOutOfRangeException(nameof(level)) : 1 + 0.05 * level;
    }

    /// <summary>
    /// One required level for all managers and abilities.
    /// </summary>
    private sealed class Requirement(int level) : IManagerActiveEffectRequirementsData
    {
        public int GetRequiredLevel() => level;
    }

    /// <summary>
    /// Creates the duration models on the rig's clock and dispatcher. Their state therefore changes
    /// only when a test moves the clock and runs a frame, and they end with the rig's disposer.
    /// </summary>
    private sealed class Durations(ManagerAbilitiesRig rig) : IFactory<IDurationPersistence, IDurationModifier>
    {
        public IDurationModifier Create(IDurationPersistence persistence)
        {
            var model = new DurationModel(persistence, rig.Time, rig.Clock, rig._dispatcher);
            model.Inject(rig._disposer);
            return model;
        }
    }

    private sealed class RoomRecordsPersistence(List<RoomSavegame> records) : IRoomsCollectionPersistence
    {
        /// <summary>
        /// A blank savegame that is not connected to the records; the rooms are read through All
        /// and the indexer.
        /// </summary>
        public AllRoomsSavegame Savegame { get; } = new();
        /// <summary>
        /// Each record is wrapped once, so repeated lookups of an area return the same persistence
        /// object.
        /// </summary>
        public IReadOnlyList<IRoomPersistence> All { get; } = records.Select(r => (IRoomPersistence)new RoomPersistence(r)).ToList();
        /// <summary>
        /// Throws for an area without a record, so a test that uses a room has to list it when
        /// building the rig.
        /// </summary>
        public IRoomPersistence this[AreaType area] => All.First(r => r.AreaType == area);
    }
}
