using Brasserio.Features.SavegameSystem.Storage;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.SavegameSystem.Saving;

/// <summary>
/// Decides when the document is saved: each saver on its own timer, and all savers together on pause, quit,
/// explicit requests, replacement and resume. A failing save is logged and never stops the schedule.
/// </summary>
public sealed class SavegameScheduler<T> : ISavegameReplacerService<T>, ISavegameScheduler
{
    public static readonly TimeSpan QuitWriteTimeout = TimeSpan.FromSeconds(10);

    private readonly IReadOnlyList<ISavegameSaver> _savers;
    private readonly FrameDispatcher _dispatcher;
    private readonly ISavegameLogger _logger;
    private readonly IEnumerable<IPendingSavegameWrite> _pendingWrites;
    private readonly Subject<Unit> _onBeforeSaving = new();
    private readonly Subject<Unit> _onBeforeTimedSave = new();
    private readonly int[] _tickQueued;
    private readonly Action[] _timedSaves;
    private ISavegame<T>? _savegame;
    private bool _enabled = true;
    private bool _ended;

    public SavegameScheduler(ISavegame<T>? savegame, IEnumerable<ISavegameSaver> savers, IDisposer disposer, TimeProvider clock,
        FrameDispatcher dispatcher, ISavegameLogger logger, IEnumerable<IPendingSavegameWrite> pendingWrites,
        SavegameTimerClock? timerClock = null)
    {
        _savegame = savegame;
        _savers = savers.ToList();
        _dispatcher = dispatcher;
        _logger = logger;
        _pendingWrites = pendingWrites;
        _tickQueued = new int[_savers.Count];
        _timedSaves = new Action[_savers.Count];
        _onBeforeSaving.AddTo(disposer);
        _onBeforeTimedSave.AddTo(disposer);
        Disposable.Create(() => _ended = true).AddTo(disposer);

        IDispatcher lifecycle = dispatcher;
        lifecycle.OnApplicationPauseEnter().Subscribe(_ => SaveAndWait("paused")).AddTo(disposer);
        lifecycle.OnApplicationQuit().Subscribe(_ => SaveAndWait("quit")).AddTo(disposer);
        for (var i = 0; i < _savers.Count; i++)
        {
            var index = i;
            _timedSaves[i] = () => TimedSave(index);
            Observable.Timer(_savers[i].DueTime, _savers[i].Interval, timerClock?.Clock ?? clock).Subscribe(_ => QueueTick(index)).AddTo(disposer);
        }
    }

    public Observable<Unit> OnBeforeSaving => _onBeforeSaving;
    public Observable<Unit> OnBeforeTimedSave => _onBeforeTimedSave;

    /// <summary>Whether the timed saves are held; a pause or a quit still saves.</summary>
    public bool IsSuspended => !_enabled;

    private bool CanSave => _savegame is not null && _enabled;

    public void ReplaceSavegame(ISavegame<T> savegame)
    {
        _savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        SaveAll();
    }

    public void SaveAll()
    {
        _onBeforeSaving.OnNext(Unit.Default);
        foreach (var saver in _savers) Save(saver);
    }

    public void Suspend() => _enabled = false;

    public void Resume()
    {
        _enabled = true;
        SaveAll();
    }

    // Suspension holds only the timed saves: after a pause the process may be ended without notice, and after
    // a quit it ends, so either way the main file's write must reach the disk first.
    private void SaveAndWait(string what)
    {
        if (_savegame is null) return;
        SaveAll();
        foreach (var pending in _pendingWrites)
        {
            if (!pending.WaitForPendingWrite(QuitWriteTimeout))
                _logger.Error($"The last savegame write did not finish before the game {what}.");
        }
    }

    // The clock may tick on another thread; packing happens on the main thread, and ticks that pile up
    // while a frame is late (or the game is in the background) make one save, not a burst.
    private void QueueTick(int index)
    {
        if (Interlocked.Exchange(ref _tickQueued[index], 1) == 1) return;
        _dispatcher.Post(_timedSaves[index]);
    }

    private void TimedSave(int index)
    {
        Volatile.Write(ref _tickQueued[index], 0);
        if (_ended || !CanSave) return;
        _onBeforeTimedSave.OnNext(Unit.Default);
        Save(_savers[index]);
    }

    private void Save(ISavegameSaver saver)
    {
        if (_savegame is null) return;
        try
        {
            saver.Save(_savegame);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            _logger.Error("Saving with " + saver.GetType().Name + " failed", exception);
        }
    }
}
