/*
 * Drives a RateUsModel directly, without booting a game, to check when it asks for its panel and
 * how its reward is paid. A test first sets the state the fakes read, then calls NewModel, which
 * builds the model, injects the disposer and counts its open requests in _opened. After that the
 * test pushes a panel type through the fake stack, changes the tutorial state or calls
 * ReceiveReward. Results are read from the counter, the economy's gems, the particle recorder and
 * the savegame record. xUnit builds a new instance for each case, so none of this state carries
 * over.
 */
using Brasserio.Features.Management;
using Brasserio.Features.RateUs;
using Brasserio.Features.RateUs.Persistence;
using Brasserio.Features.Tables;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Currencies;
using Brasserio.Services.Device;
using Brasserio.Tests.Economy;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Social.RateUs;

/// <summary>When the prompt is due and what it pays, over fakes of the tutorial, the tables and the panel stack.</summary>
public sealed class RateUsModelTests : IDisposable
{
    private readonly EconomyFixture _economy = new();
    private readonly RateUsSavegame _record = new();
    private readonly RateUsPersistence _persistence;
    private readonly BuyTableTutorial _tutorial = new();
    private readonly FakePanelStack _panels = new();
    private readonly RecordingCurrencyParticles _particles = new();
    private readonly Packages.Disposers.Disposer _disposer = new(null, Packages.Disposers.DisposerType.Game);
    private readonly CompositeDisposable _subscriptions = new();
    /// <summary>
    /// Read by the nested Tables fake through the test instance at each call, so a change also
    /// reaches a model that is already built.
    /// </summary>
    private bool _tablesFull;
    private int _opened;

    public RateUsModelTests() => _persistence = new RateUsPersistence(_record);

    /// <summary>
    /// Ends the test's own subscription first, then what the model tied to the disposer, and only
    /// then the persistence and the economy the model was built on.
    /// </summary>
    public void Dispose()
    {
        _subscriptions.Dispose();
        _disposer.Dispose();
        _persistence.Dispose();
        _economy.Dispose();
    }

    /// <summary>
    /// The first two rows meet every condition and differ only in how the lesson ended. Each later
    /// row breaks exactly one: the prompt was already seen, the lesson is still running, or a small
    /// table is missing.
    /// </summary>
    [Theory]
    [InlineData(false, TutorialState.Completed, true, true)]
    [InlineData(false, TutorialState.Skipped, true, true)]
    [InlineData(true, TutorialState.Completed, true, false)]
    [InlineData(false, TutorialState.Running, true, false)]
    [InlineData(false, TutorialState.Completed, false, false)]
    public void Closing_the_management_panel_asks_only_when_unseen_after_the_lesson_with_every_small_table(bool seen, TutorialState lesson, bool tablesFull,
        bool asks)
    {
        _persistence.HasSeenRateUsPanel.Value = seen;
        _tutorial.Value.Value = lesson;
        _tablesFull = tablesFull;
        NewModel();

        _panels.Closed.OnNext(typeof(ManagementPanelView));

        Assert.Equal(asks ? 1 : 0, _opened);
    }

    /// <summary>
    /// The lesson starts at None here, so the request comes from the change to Completed while the
    /// model is listening, with no management panel closing.
    /// </summary>
    [Fact]
    public void Finishing_the_lesson_asks_and_another_panel_closing_does_not()
    {
        _tablesFull = true;
        NewModel();

        _panels.Closed.OnNext(typeof(RateUsPanelView));
        Assert.Equal(0, _opened);
        _tutorial.Value.Value = TutorialState.Completed;

        Assert.Equal(1, _opened);
    }

    [Fact]
    public void The_gems_are_paid_once_with_their_particles_and_stored()
    {
        var model = NewModel();

        model.ReceiveReward();
        // The repeat must change nothing: the gems stay at 10 instead of reaching 20, and the
        // particles list keeps a single entry.
        model.ReceiveReward();

        Assert.Equal(10, _economy.Gems.Amount.CurrentValue);
        Assert.Equal([CurrencyType.Gems], _particles.Played);
        // Looks at the savegame object itself, not at the persistence wrapped around it, to show
        // that the flag was written through.
        Assert.True(_record.HasReceivedReward);
        Assert.False(model.CanReceiveReward.CurrentValue);
    }

    [Fact]
    public void On_ios_nothing_is_paid()
    {
        var model = NewModel(ios: true);

        model.ReceiveReward();

        Assert.Equal((0d, false), (_economy.Gems.Amount.CurrentValue, model.CanReceiveReward.CurrentValue));
    }

    /// <summary>
    /// Injects before subscribing, so _opened counts what OnOpenPanel delivers from that point on.
    /// State that must already hold when the model starts has to be set before this call.
    /// </summary>
    private RateUsModel NewModel(bool ios = false)
    {
        var model = new RateUsModel(_persistence, new Tutorials(_tutorial), new Tables(this), _economy.Gems, _particles, _panels, new Platform(ios));
        model.Inject(_disposer);
        _subscriptions.Add(model.OnOpenPanel.Subscribe(_ => _opened++));
        return model;
    }

    private sealed class BuyTableTutorial : ITutorialProvider
    {
        public ReactiveProperty<TutorialState> Value { get; } = new(TutorialState.None);
        public TutorialId TutorialId => TutorialId.BuyTableTutorial;
        public ReadOnlyReactiveProperty<TutorialState> State => Value;
        public ReadOnlyReactiveProperty<int> StepIndex { get; } = new ReactiveProperty<int>(0);
        public Observable<int> OnStepCompleted => Observable.Empty<int>();
        /// <summary>
        /// Skipped counts as completed, in line with the theory's second row, where a skipped
        /// lesson still leads to the prompt.
        /// </summary>
        public bool IsCompleted => Value.Value is TutorialState.Completed or TutorialState.Skipped;
    }

    private sealed class Tutorials(BuyTableTutorial buyTable) : ITutorialCollectionProvider
    {
        /// <summary>
        /// A lookup of another tutorial throws, so a model that starts to depend on one fails its
        /// test instead of reading a made-up state.
        /// </summary>
        public ITutorialProvider this[TutorialId id] => id == TutorialId.BuyTableTutorial ? buyTable : throw new KeyNotFoundException(id.ToString());
        public IEnumerable<ITutorialProvider> All => [buyTable];
        public ReadOnlyReactiveProperty<bool> IsAnyRunning { get; } = new ReactiveProperty<bool>(false);
    }

    private sealed class Platform(bool ios) : IApplicationPlatformService
    {
        /// <summary>
        /// Stays false even when ios is false, so the gems test pays out with neither flag set: the
        /// payout needs IsIos to be false, not IsAndroid to be true.
        /// </summary>
        public bool IsAndroid => false;
        public bool IsIos => ios;
    }

    private sealed class Tables(RateUsModelTests test) : ITablesUnlockProvider
    {
        /// <summary>
        /// Only small tables can be reported as full. The members below throw, so the model cannot
        /// come to rely on other table data unnoticed.
        /// </summary>
        public bool HasMaxTables(TableType type) => type == TableType.Small && test._tablesFull;
        public Observable<TableType> OnTableUnlocked => throw new NotSupportedException();
        public IReadOnlyDictionary<TableType, int> UnlockedTableCounts => throw new NotSupportedException();
        public ReadOnlyReactiveProperty<int> TotalUnlockedTables => throw new NotSupportedException();
        public ReadOnlyReactiveProperty<bool> CanUnlock => throw new NotSupportedException();
        public IReadOnlyDictionary<TableType, ReadOnlyReactiveProperty<bool>> CanUnlockNext => throw new NotSupportedException();
        public Observable<Unit> OnAnyTableLockedStateChanged => throw new NotSupportedException();
        public Observable<Unit> OnAnyCostChanged => throw new NotSupportedException();
        public IReadOnlyDictionary<TableType, double> Costs => throw new NotSupportedException();
        public IReadOnlyDictionary<TableType, int> PowerRequirements => throw new NotSupportedException();
        public int GetMaxTableSlots(TableType type) => throw new NotSupportedException();
    }
}
