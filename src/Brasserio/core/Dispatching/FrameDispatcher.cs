using System.Collections;
using System.Collections.Concurrent;
using Brasserio.Engine;
using R3;

namespace Brasserio.Packages.Dispatching;

/// <summary>
/// The frame streams of the game, fed by the frame pump. It is also R3's frame provider for the update
/// phase, so R3's frame operators (frame timers, frame delays, per-frame batching) run on our frames.
/// While the application is paused no frame phase reaches game logic; posted work still runs.
/// </summary>
public sealed class FrameDispatcher : FrameProvider, IDispatcher, IDisposable
{
    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly Subject<Unit> _update = new();
    private readonly Subject<Unit> _lateUpdate = new();
    private readonly Subject<Unit> _fixedUpdate = new();
    private readonly Subject<bool> _pause = new();
    private readonly Subject<Unit> _quit = new();
    private readonly PhaseFrameProvider _updateFrames;

    public FrameDispatcher()
    {
        _updateFrames = new PhaseFrameProvider(() => FrameCount);
        EndOfFrame = new PhaseFrameProvider(() => FrameCount);
    }

    public long FrameCount { get; private set; }
    public FrameTime CurrentFrame { get; private set; }
    public bool IsPaused { get; private set; }

    /// <summary>Runs after the late update of each frame: where per-frame coalescing emits.</summary>
    public PhaseFrameProvider EndOfFrame { get; }

    public Observable<Unit> EveryUpdate => _update;
    public Observable<Unit> EveryLateUpdate => _lateUpdate;
    public Observable<Unit> EveryFixedUpdate => _fixedUpdate;

    public Observable<bool> OnApplicationPause() => _pause;
    public Observable<Unit> OnApplicationPauseEnter() => _pause.Where(p => p).AsUnitObservable();
    public Observable<Unit> OnApplicationPauseLeave() => _pause.Where(p => !p).AsUnitObservable();
    public Observable<Unit> OnApplicationQuit() => _quit;

    public override long GetFrameCount() => FrameCount;
    public override void Register(IFrameRunnerWorkItem callback) => _updateFrames.Register(callback);

    /// <summary>Queues work for the main thread; any thread may call it. It runs at the start of the next frame.</summary>
    public void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        _posted.Enqueue(action);
    }

    public IDisposable StartCoroutine(IEnumerator routine)
    {
        var item = new CoroutineItem(routine);
        if (item.MoveNext(FrameCount)) Register(item);
        return item;
    }

    public void RunUpdate(FrameTime time)
    {
        RunPosted();
        if (IsPaused) return;
        FrameCount = time.FrameCount;
        CurrentFrame = time;
        _update.OnNext(Unit.Default);
        _updateFrames.Run();
    }

    /// <summary>
    /// Runs the work queued so far. Outside a frame only for a wait on the main thread that needs answers other
    /// threads hand to it, such as the quit's last upload.
    /// </summary>
    public void RunPosted()
    {
        // Only what was queued before this began, so work that posts again cannot starve the frame.
        for (var n = _posted.Count; n > 0 && _posted.TryDequeue(out var action); n--) action();
    }

    public void RunLateUpdate(FrameTime time)
    {
        if (IsPaused) return;
        _lateUpdate.OnNext(Unit.Default);
        EndOfFrame.Run();
    }

    public void RunFixedUpdate(FrameTime time)
    {
        if (IsPaused) return;
        _fixedUpdate.OnNext(Unit.Default);
    }

    public void SetApplicationPaused(bool paused)
    {
        if (paused == IsPaused) return;
        IsPaused = paused;
        _pause.OnNext(paused);
    }

    public void Quit() => _quit.OnNext(Unit.Default);

    public void Dispose()
    {
        _update.Dispose();
        _lateUpdate.Dispose();
        _fixedUpdate.Dispose();
        _pause.Dispose();
        _quit.Dispose();
    }

    private sealed class CoroutineItem(IEnumerator routine) : IFrameRunnerWorkItem, IDisposable
    {
        private bool _stopped;

        public bool MoveNext(long frameCount)
        {
            if (_stopped) return false;
            if (routine.MoveNext()) return true;
            _stopped = true;
            return false;
        }

        public void Dispose() => _stopped = true;
    }
}
