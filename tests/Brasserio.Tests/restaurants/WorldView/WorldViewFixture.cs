/*
 * Supplies a WorldView for tests, built on a shipped Diner layout with hand-driven fakes around
 * it. Create wires the world to the fixture's own layer, tween engine and disposer, so a test that
 * ticks Tweens or walks Layer works on the objects the world was given. The nested fakes expose
 * writable sources, Now and Unlocked, behind read-only interface members, and a test moves the
 * code under test by writing to them. Much of the rest is a fixed value, a silent stream or a
 * throw.
 */
using Brasserio.Engine.Tweens;
using Brasserio.Features.GameCamera;
using Brasserio.Features.GameTime;
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tables;
using Brasserio.Features.Tiers;
using Brasserio.Features.WorldLayouts;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Audio;
using Brasserio.Tests.App.StaticData;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Restaurants.WorldView;

/// <summary>The shipped Diner's world at Tier 4 over fakes: a table count, a game clock set by phase and table interactions.</summary>
public sealed class WorldViewFixture
{
    public WorldLayout Layout { get; } = ShippedPack.Value.Layouts[(RestaurantId.Diner, RestaurantTier.Tier4)];
    public Features.WorldView.WorldUiLayer Layer { get; } = new();
    public TweenEngine Tweens { get; } = new();
    public Clock GameClock { get; } = new();
    public Disposer Disposer { get; } = new(null, DisposerType.Game);

    /// <summary>
    /// Null stands for no tables bought. Each call uses the same Layer, so two worlds made from one
    /// fixture would share its canvas.
    /// </summary>
    public Features.WorldView.WorldView Create(IReadOnlyDictionary<TableType, int>? unlocked = null)
    {
        // The door's signs are texts of the game.
        Brasserio.Tests.App.Localization.EnglishOnlyLanguage.UseForThisTest();
        return new(Layer, new GameCameraView(Layer), Layout, new NoWaypoints(), new Counts(unlocked ?? new Dictionary<TableType, int>()), Tweens,
            Disposer, new Brasserio.Tests.Economy.InstantBonuses.RecordingSounds(), new RecordingLogger());
    }

    public sealed class Counts(IReadOnlyDictionary<TableType, int> counts) : ITablesUnlockProvider
    {
        public Subject<TableType> Unlocked { get; } = new();
        public IReadOnlyDictionary<TableType, int> UnlockedTableCounts => counts;
        /// <summary>
        /// Summed once at construction, so 2 small and 1 big give 3. Pushing to Unlocked announces
        /// a table but changes neither this total nor the counts.
        /// </summary>
        public ReadOnlyReactiveProperty<int> TotalUnlockedTables { get; } = new ReactiveProperty<int>(counts.Values.Sum());
        public Observable<TableType> OnTableUnlocked => Unlocked;
        public ReadOnlyReactiveProperty<bool> CanUnlock { get; } = new ReactiveProperty<bool>(false);
        /// <summary>
        /// Reading this throws, so code that comes to depend on it fails at once and does not run
        /// on an invented answer.
        /// </summary>
        public IReadOnlyDictionary<TableType, ReadOnlyReactiveProperty<bool>> CanUnlockNext => throw new NotSupportedException();
        public Observable<Unit> OnAnyTableLockedStateChanged => Observable.Never<Unit>();
        public Observable<Unit> OnAnyCostChanged => Observable.Never<Unit>();
        public IReadOnlyDictionary<TableType, double> Costs { get; } = new Dictionary<TableType, double>();
        public IReadOnlyDictionary<TableType, int> PowerRequirements { get; } = new Dictionary<TableType, int>();
        /// <summary>
        /// Zero slots agrees with HasMaxTables being true and CanUnlock false: no table is on offer
        /// here.
        /// </summary>
        public int GetMaxTableSlots(TableType type) => 0;
        public bool HasMaxTables(TableType type) => true;
    }

    public sealed class Clock : IGameTimeProvider
    {
        /// <summary>
        /// Writing Now is what changes Phase for its subscribers. Writing the phase it already has
        /// notifies nobody, as ReactiveProperty drops equal values, so a test must start from
        /// another phase to see a change.
        /// </summary>
        public ReactiveProperty<GameTimePhase> Now { get; } = new(GameTimePhase.Midday);
        /// <summary>
        /// The clock readings start at zero and do not follow the phase, so code that compares
        /// hours with Phase will find them out of step.
        /// </summary>
        public ReadOnlyReactiveProperty<TimeSpan> GameTime { get; } = new ReactiveProperty<TimeSpan>(TimeSpan.Zero);
        public ReadOnlyReactiveProperty<int> Hours { get; } = new ReactiveProperty<int>(0);
        public ReadOnlyReactiveProperty<int> TotalMinutes { get; } = new ReactiveProperty<int>(0);
        public ReadOnlyReactiveProperty<uint> CumulativeDays { get; } = new ReactiveProperty<uint>(0);
        public ReadOnlyReactiveProperty<GameTimePhase> Phase => Now;
        /// <summary>
        /// One real second is one game minute, and GameTimeToRealTime is the inverse: 90 seconds
        /// give 90 minutes, and 90 minutes give 90 seconds.
        /// </summary>
        public TimeSpan RealTimeToGameTime(double seconds) => TimeSpan.FromMinutes(seconds);
        public TimeSpan GameTimeToRealTime(int minutes) => TimeSpan.FromSeconds(minutes);
    }

    public sealed class Table(TableInteractionState state, bool unlocked = true) : ITableInteractionProvider
    {
        public ReactiveProperty<TableInteractionState> Now { get; } = new(state);
        public ReadOnlyReactiveProperty<TableInteractionState> State => Now;
        public double IncomeAmount => 0;
        /// <summary>
        /// Setting this raises no event. A model learns of it when the test also pushes a type to
        /// Counts.Unlocked.
        /// </summary>
        public bool IsUnlocked { get; set; } = unlocked;
        public IWaypoint Waypoint => throw new NotSupportedException();
        public bool IsAvailable => true;
        public int Capacity => 2;
        /// <summary>
        /// Occupying succeeds without touching State. The calls further down set it, and they
        /// accept any order.
        /// </summary>
        public bool TryOccupy(IInteractionToken token) => true;
        public bool TryLeave(IInteractionToken? token) => true;
        public double DurationSeconds => 1;
        public void Order() => Now.Value = TableInteractionState.WaitingForMeal;
        public void Serve() => Now.Value = TableInteractionState.Served;
        public void RequestBill() => Now.Value = TableInteractionState.WaitingForBill;
        public void Bill() => Now.Value = TableInteractionState.Billed;
        public void SetDirty() => Now.Value = TableInteractionState.Dirty;
        public void StartCleaning(IInteractionToken? token) => Now.Value = TableInteractionState.Cleaning;
        public void FinishCleaning() => Now.Value = TableInteractionState.Cleaned;
    }

    public sealed class Tables(params ITableInteractionProvider[] tables) : ITableInteractionResolver
    {
        public Interaction Interaction => Interaction.Table;
        public IReadOnlyList<ITableInteractionProvider> GetAllInteractions() => tables;
        public bool IsAnyInteractionOccupied() => false;

        public bool TryFindInteraction(int capacity, out IInteractionProvider? point)
        {
            point = null;
            return false;
        }
    }

    private sealed class NoWaypoints : ISceneNavigationData
    {
        public IReadOnlyList<IWaypoint> GetWaypoints() => [];
    }
}
