/*
 * Tests the profiler that adds a line to a progress table whenever the player reaches something:
 * an area, a table, a star, a watched video or a closed rating prompt. The constructor starts it
 * with the tutorial already completed and two stars, so two lines exist before any test acts, and
 * the tests count from there. The fakes read the test's own fields, so changing a field or pushing
 * a value into a subject drives the profiler. Time comes from a virtual clock that the tests
 * advance by hand.
 */
using Brasserio.Features.AreaStaff;
using System.Globalization;
using Brasserio.Engine;
using Brasserio.Features.Idle;
using Brasserio.Features.Management;
using Brasserio.Features.Profilers;
using Brasserio.Features.RateUs;
using Brasserio.Features.RewardedVideos;
using Brasserio.Features.Rooms;
using Brasserio.Features.Stars;
using Brasserio.Features.Tables;
using Brasserio.Features.Tutorials;
using Brasserio.Services.Time;
using Brasserio.Tests.Support;
using Brasserio.Tests.World.Rooms;
using R3;
using Brasserio.Tests.Income.Stars;

namespace Brasserio.Tests.Ui.Profilers;

public sealed class ProgressProfilerTests : IDisposable
{
    private readonly TempFolder _folder = new();
    /// <summary>
    /// A fixed start keeps elapsed times exact, since the clock moves only through the Advance
    /// calls.
    /// </summary>
    private readonly VirtualTimeProvider _clock = new(new DateTimeOffset(2026, 4, 1, 10, 0, 0, TimeSpan.Zero));
    private readonly ReactiveProperty<TutorialState> _tutorial = new(TutorialState.Completed);
    private readonly ReactiveProperty<int> _stars = new(2);
    private readonly FakeRewardedVideoService _videos = new();
    private readonly ReactiveProperty<bool> _kitchenUnlocked = new(false);
    private readonly Subject<TableType> _tableUnlocked = new();
    private readonly FakePanelStack _panels = new();
    /// <summary>
    /// There is no entry for big tables, so their column has to fall back to 0. The total of the
    /// other two is 3.
    /// </summary>
    private readonly Dictionary<TableType, int> _tableCounts = new() { [TableType.Small] = 2, [TableType.Outside] = 1 };
    private readonly ProgressProfiler _profiler;
    /// <summary>
    /// Taken before the constructor body changes the culture, so that Dispose can restore it.
    /// </summary>
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    public ProgressProfilerTests()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        // The fakes that read this instance can be built here because all field initialisers have
        // already run. The two Idle objects fill separate parameters, one for the pop-up interface
        // and one for the transactions.
        _profiler = new ProgressProfiler(new TimeService(new RecordingLogger(), _clock), new Tables(this), new FakeStars(_stars),
            new Tutorials(_tutorial), _videos, new Idle(), new Idle(), [new FakeRoom(AreaType.Kitchen, _kitchenUnlocked)],
            _panels, new ProfileCsvFile(_folder.Folder, new RecordingLogger()));
    }

    public void Dispose()
    {
        _folder.Dispose();
        CultureInfo.CurrentCulture = _culture;
    }

    [Fact]
    public void A_profile_started_after_the_start_tutorial_opens_with_its_line_and_the_current_stars()
    {
        // Both lines come from current values that are present at subscription: the completed
        // tutorial and the star count of 2.
        Assert.Equal([ProgressProfileEvent.StartTutorialComplete, ProgressProfileEvent.StarUnlock], _profiler.Lines.Select(l => l.ProgressEvent));
        // The first line has no predecessor, so its delta is measured from the same start as its
        // total.
        Assert.Equal(_profiler.Lines[0].TotalTimeElapsed, _profiler.Lines[0].DeltaTimeElapsed);
    }

    [Fact]
    public void Lines_carry_the_time_since_the_start_and_since_the_previous_line_without_whole_days()
    {
        // 25 hours must show as 01:00:00, because the whole day is dropped from both time columns.
        _clock.Advance(TimeSpan.FromHours(25));
        _kitchenUnlocked.Value = true;
        // Moves only the next line's delta to 00:01:30, while its total becomes 01:01:30.
        _clock.AdvanceSeconds(90);
        _tableUnlocked.OnNext(TableType.Small);

        var rows = _profiler.ToCsvString().Split(Environment.NewLine);

        Assert.Equal("ProgressEvent;DeltaTimeElapsed;TotalTimeElapsed;LastUnlockedArea;UnlockedTablesSmall;UnlockedTablesBig;"
            + "UnlockedTablesOutside;UnlockedTablesTotal;Stars;VipAdWatchCount;IdleCashEarned;IdleCashProfit", rows[0]);
        // The columns after the two times are the last area, still 0, then small 2, big 0, outside
        // 1, total 3 and stars 2, followed by three zeros for videos and idle cash.
        Assert.Equal("StartTutorialComplete;00:00:00;00:00:00;0;2;0;1;3;2;0;0;0", rows[1]);
        // Row 2 is the star line from the start, so the first line caused by this test is row 3.
        Assert.Equal("AreaUnlock;01:00:00;01:00:00;Kitchen;2;0;1;3;2;0;0;0", rows[3]);
        // The table counts stay the same, because the test only raises the unlock event and leaves
        // the dictionary alone. The profiler copies what the provider reports and does not count
        // events itself.
        Assert.Equal("TableUnlock;00:01:30;01:01:30;Kitchen;2;0;1;3;2;0;0;0", rows[4]);
    }

    [Fact]
    public void Only_successful_vip_videos_count_and_repeated_star_counts_add_nothing()
    {
        // The first video fails and the second has another location, so only the third may add a
        // line.
        _videos.Watch(false, AdLocation.VIP);
        _videos.Watch(true, AdLocation.IdleCash);
        _videos.Watch(true, AdLocation.VIP);
        _stars.Value = 2;
        // Assigning an equal value is swallowed by the reactive property, but OnNext sends it
        // regardless. The profiler therefore has to ignore the repeated 2 itself.
        _stars.OnNext(2);

        var last = _profiler.Lines[^1];
        Assert.Equal((ProgressProfileEvent.VipAdWatch, 1), (last.ProgressEvent, last.Data.VipAdWatchCount));
        // Two lines from the start plus one for the video.
        Assert.Equal(3, _profiler.Lines.Count);
    }

    [Fact]
    public void The_rate_us_prompt_adds_its_line_when_it_closes_and_other_panels_add_none()
    {
        // Opening the prompt must add nothing; only its closing does, and the close of the
        // management panel in between is ignored.
        _panels.Opened.OnNext(typeof(RateUsPanelView));
        _panels.Closed.OnNext(typeof(ManagementPanelView));
        _panels.Closed.OnNext(typeof(RateUsPanelView));

        // Skips the two starting lines, so exactly one new line may remain.
        Assert.Equal(ProgressProfileEvent.RateUsPopUp, Assert.Single(_profiler.Lines.Skip(2)).ProgressEvent);
    }

    /// <summary>
    /// Reads counts and events from the running test. The members that throw make a test fail
    /// loudly if the profiler starts to depend on them.
    /// </summary>
    private sealed class Tables(ProgressProfilerTests test) : ITablesUnlockProvider
    {
        public Observable<TableType> OnTableUnlocked => test._tableUnlocked;
        public IReadOnlyDictionary<TableType, int> UnlockedTableCounts => test._tableCounts;
        /// <summary>
        /// Builds a new property with the current sum on each read, so a subscriber gets one
        /// snapshot and no later updates.
        /// </summary>
        public ReadOnlyReactiveProperty<int> TotalUnlockedTables => new ReactiveProperty<int>(test._tableCounts.Values.Sum());
        public ReadOnlyReactiveProperty<bool> CanUnlock => throw new NotSupportedException();
        public IReadOnlyDictionary<TableType, ReadOnlyReactiveProperty<bool>> CanUnlockNext => throw new NotSupportedException();
        public Observable<Unit> OnAnyTableLockedStateChanged => throw new NotSupportedException();
        public Observable<Unit> OnAnyCostChanged => throw new NotSupportedException();
        public IReadOnlyDictionary<TableType, double> Costs => throw new NotSupportedException();
        public IReadOnlyDictionary<TableType, int> PowerRequirements => throw new NotSupportedException();
        public int GetMaxTableSlots(TableType type) => throw new NotSupportedException();
        public bool HasMaxTables(TableType type) => throw new NotSupportedException();
    }

    /// <summary>
    /// Serves both idle interfaces with streams that never fire and amounts of 0, which keeps the
    /// two idle cash columns at 0.
    /// </summary>
    private sealed class Idle : IIdleCashPopUpProvider, IIdleTransactionProvider
    {
        public Observable<Unit> OnTriggerPanelOpen { get; } = Observable.Never<Unit>();
        public Observable<Unit> OnIdleCashCollected { get; } = Observable.Never<Unit>();
        public Observable<Unit> OnAdRewardReceived { get; } = Observable.Never<Unit>();
        public Observable<Unit> OnMultiplyIdleCashBought { get; } = Observable.Never<Unit>();
        public double MultipliedIdleCashGemCost => 60;
        public ReactiveCommand<Unit> PurchaseMultipleIdleCashCommand { get; } = new();
        public void ShowAd() { }
        public ReadOnlyReactiveProperty<double> IdleSeconds { get; } = new ReactiveProperty<double>(0);
        public ReadOnlyReactiveProperty<double> CashEarned { get; } = new ReactiveProperty<double>(0);
        public ReadOnlyReactiveProperty<double> CashSpent { get; } = new ReactiveProperty<double>(0);
        public ReadOnlyReactiveProperty<double> CashProfit { get; } = new ReactiveProperty<double>(0);
        public ReadOnlyReactiveProperty<double> CustomerPointsEarned { get; } = new ReactiveProperty<double>(0);
        public IReadOnlyDictionary<StaffType, int>? StaffFired => null;
        public bool IsTotalProfit => false;
        public bool IsMaxIdleTime => false;
        public int AdRewardMultiplyFactor => 2;
        public int GemPurchaseRewardMultiplyFactor => 3;
    }

    /// <summary>
    /// Acts as the collection and as its single tutorial: the indexer returns this same object for
    /// whatever id is asked.
    /// </summary>
    private sealed class Tutorials(ReadOnlyReactiveProperty<TutorialState> state) : ITutorialCollectionProvider, ITutorialProvider
    {
        public ITutorialProvider this[TutorialId id] => this;
        public IEnumerable<ITutorialProvider> All => [this];
        public ReadOnlyReactiveProperty<bool> IsAnyRunning { get; } = new ReactiveProperty<bool>(false);
        public TutorialId TutorialId => TutorialId.StartGameTutorial;
        /// <summary>
        /// Derived from the state, so the flag and the stream cannot disagree; a skipped tutorial
        /// counts as completed.
        /// </summary>
        public bool IsCompleted => state.CurrentValue is TutorialState.Completed or TutorialState.Skipped;
        public ReadOnlyReactiveProperty<TutorialState> State => state;
        public ReadOnlyReactiveProperty<int> StepIndex { get; } = new ReactiveProperty<int>();
        public Observable<int> OnStepCompleted => Observable.Empty<int>();
    }


}
