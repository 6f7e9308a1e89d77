/*
 * Subscribes in its constructor to tutorial, table, star, video, panel, idle-cash and room
 * sources, and turns each accepted signal into one call of OnProgressionEvent. That method
 * measures the time since construction and takes a snapshot of the player's standing, then appends
 * both as a line. Two values have no provider to read them from, the VIP ad count and the last
 * unlocked area, so their handlers update a field before recording. The lines stay in memory until
 * the Disposer is disposed, when they are written out as CSV.
 */
using Brasserio.Features.Idle;
using Brasserio.Features.Panels;
using Brasserio.Features.RateUs;
using Brasserio.Features.RewardedVideos;
using Brasserio.Features.Rooms;
using Brasserio.Features.Stars;
using Brasserio.Features.Tables;
using Brasserio.Features.Tutorials;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Reactive;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Features.Profilers;

/// <summary>
/// A tuning aid of debug builds: a time-stamped line for each notable step of early play, from the moment the
/// game scope was built, so every restaurant switch starts a new profile.
/// </summary>
public sealed class ProgressProfiler : AbstractDisposableFeature, IProgressProfiler
{
    public const string FileName = "progress_profile.csv";

    /// <summary>
    /// Row must give its cells in this order.
    /// </summary>
    private static readonly string[] Columns =
    [
        "ProgressEvent", "DeltaTimeElapsed", "TotalTimeElapsed", "LastUnlockedArea", "UnlockedTablesSmall", "UnlockedTablesBig",
        "UnlockedTablesOutside", "UnlockedTablesTotal", "Stars", "VipAdWatchCount", "IdleCashEarned", "IdleCashProfit",
    ];

    private readonly ITimeService _time;
    private readonly ITablesUnlockProvider _tables;
    private readonly IStarsProvider _stars;
    private readonly IIdleTransactionProvider _idleTransaction;
    private readonly DateTime _start;
    private readonly List<ProgressProfileDto> _lines = new();
    private int _vipAdWatchCount;
    /// <summary>
    /// Holds the enum's zero value until the first unlock is received.
    /// </summary>
    private AreaType _lastUnlockedArea;

    public ProgressProfiler(ITimeService time, ITablesUnlockProvider tables, IStarsCollectionProvider stars, ITutorialCollectionProvider tutorials,
        IRewardedVideoService rewardedVideos, IIdleCashPopUpProvider idleCashPopUp, IIdleTransactionProvider idleTransaction,
        IEnumerable<IRoomProvider> rooms, IPanelManagementService panels, ProfileCsvFile csvFile)
    {
        _time = time;
        _tables = tables;
        _stars = stars.Current;
        _idleTransaction = idleTransaction;
        // Stars hands over its present count on subscribing, so a line can be recorded while the
        // constructor still runs. The start time and the providers that OnProgressionEvent reads
        // must therefore be set before the first subscription.
        _start = time.UtcNow;
        var startTutorial = tutorials[TutorialId.StartGameTutorial].State;
        // Skipping the tutorial counts the same as completing it.
        startTutorial.Where(s => s is TutorialState.Completed or TutorialState.Skipped)
            .Subscribe(_ => OnProgressionEvent(ProgressProfileEvent.StartTutorialComplete)).AddTo(Disposer);
        startTutorial.Where(s => s == TutorialState.Running)
            .Subscribe(_ => OnProgressionEvent(ProgressProfileEvent.BuyTableTutorialStart)).AddTo(Disposer);
        tables.OnTableUnlocked.Subscribe(_ => OnProgressionEvent(ProgressProfileEvent.TableUnlock)).AddTo(Disposer);
        // Receiving the same star count twice in a row adds no second line.
        _stars.Stars.DistinctUntilChanged().Subscribe(_ => OnProgressionEvent(ProgressProfileEvent.StarUnlock)).AddTo(Disposer);
        rewardedVideos.OnVideoWatched.Where(v => v.Success && v.AdLocation == AdLocation.VIP).Subscribe(_ =>
        {
            // Raised before recording, so the first watched ad's own line already shows 1.
            _vipAdWatchCount++;
            OnProgressionEvent(ProgressProfileEvent.VipAdWatch);
        }).AddTo(Disposer);
        // Recorded when the panel closes, not when it opens.
        panels.OnPanelClosed.Where(static type => type == typeof(RateUsPanelView))
            .Subscribe(_ => OnProgressionEvent(ProgressProfileEvent.RateUsPopUp)).AddTo(Disposer);
        idleCashPopUp.OnIdleCashCollected.Subscribe(_ => OnProgressionEvent(ProgressProfileEvent.IdleCashCollected)).AddTo(Disposer);
        idleCashPopUp.OnAdRewardReceived.Subscribe(_ => OnProgressionEvent(ProgressProfileEvent.IdleCashDoubled)).AddTo(Disposer);
        foreach (var room in rooms)
        {
            room.IsUnlocked.IfSwitchedToTrue().Subscribe(_ =>
            {
                // Set before recording, so the line names the area that was just unlocked.
                _lastUnlockedArea = room.AreaType;
                OnProgressionEvent(ProgressProfileEvent.AreaUnlock);
            }).AddTo(Disposer);
        }
        // The text is built on disposal, not now, so it includes the lines recorded in between.
        Disposable.Create(() => csvFile.Write(FileName, ToCsvString())).AddTo(Disposer);
    }

    public IReadOnlyList<ProgressProfileDto> Lines => _lines;

    public void LogStatistics()
    {
    }

    public string ToCsvString() =>
        string.Join(Environment.NewLine, _lines.Select(Row).Prepend(string.Join(CsvConstants.CsvDelimiter, Columns)));

    private void OnProgressionEvent(ProgressProfileEvent progressEvent)
    {
        var total = _time.UtcNow - _start;
        // Time since the previous line, or since the start for the first one. Lines at 90 s and
        // 150 s get deltas of 90 s and 60 s.
        var delta = total - (_lines.Count > 0 ? _lines[^1].TotalTimeElapsed : TimeSpan.Zero);
        var counts = _tables.UnlockedTableCounts;
        // The total sums the whole dictionary instead of the three columns, so a table type
        // without a column still counts in it.
        var data = new ProgressData(_lastUnlockedArea, Count(counts, TableType.Small), Count(counts, TableType.Big),
            Count(counts, TableType.Outside), counts.Values.Sum(), _stars.Stars.CurrentValue, _vipAdWatchCount,
            _idleTransaction.CashEarned.CurrentValue, _idleTransaction.CashProfit.CurrentValue);
        _lines.Add(new ProgressProfileDto(progressEvent, delta, total, data));
    }

    /// <summary>
    /// A type missing from the dictionary counts as 0.
    /// </summary>
    private static int Count(IReadOnlyDictionary<TableType, int> counts, TableType type) => counts.GetValueOrDefault(type);

    /// <summary>
    /// Fields are joined without quoting, so no cell may contain the delimiter.
    /// </summary>
    private static string Row(ProgressProfileDto line)
    {
        var data = line.Data;
        return string.Join(CsvConstants.CsvDelimiter,
            line.ProgressEvent.ToString(),
            line.DeltaTimeElapsed.ToString(CsvConstants.TimeSpanFormat),
            line.TotalTimeElapsed.ToString(CsvConstants.TimeSpanFormat),
            data.LastUnlockedArea.ToString(),
            string.Format("{0}", data.UnlockedTablesSmall),
            string.Format("{0}", data.UnlockedTablesBig),
            string.Format("{0}", data.UnlockedTablesOutside),
            string.Format("{0}", data.UnlockedTablesTotal),
            string.Format("{0}", data.Stars),
            string.Format("{0}", data.VipAdWatchCount),
            string.Format("{0:0.##}", data.IdleCashEarned),
            string.Format("{0:0.##}", data.IdleCashProfit));
    }
}
