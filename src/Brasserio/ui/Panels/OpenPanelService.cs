using Brasserio.Engine.Logging;
using Brasserio.Engine.Scenes;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Dispatching;
using R3;

namespace Brasserio.Features.Panels;

/// <summary>
/// Opens panels by view type: at once through the open-request stream its controller listens to, or
/// through a priority queue drained one panel at a time, right after each request and a few frames
/// after each panel leaves the stack. While held, a panel that opens itself is queued even when asked for at once.
/// A panel whose controller is not built yet (a feature the game builds after its first frame) has the rest of the
/// game built first, so no ask for it is lost.
/// </summary>
public sealed class OpenPanelService : AbstractDisposable, IOpenPanelService, IPanelQueueHold
{
    /// <summary>Frames between a panel leaving the stack and the next attempt to open the head of the queue.</summary>
    public const int QueueDelayFrames = 3;

    private const string NotFoundMessage = "Couldn't find panel to open for ";

    private readonly Dictionary<Type, Subject<Unit>> _openRequests = new();
    private readonly Dictionary<Type, int> _listeners = new();
    private readonly List<PanelQueueItem> _queue = new();
    private readonly List<long> _attemptsDueAtFrame = new();
    private readonly IPanelManagementService _panelManagementService;
    private readonly FrameProvider _frames;
    private readonly IEngineLog _engineLog;
    private readonly SceneHost? _scenes;
    private bool _isHeld;

    /// <param name="scenes">The scenes whose later phases an ask for a panel nobody listens for yet builds at once.</param>
    public OpenPanelService(IPanelManagementService panelManagementService, IDisposer disposer, IDispatcher dispatcher,
        FrameProvider frames, IEngineLog engineLog, SceneHost? scenes = null)
    {
        _scenes = scenes;
        _panelManagementService = panelManagementService;
        _frames = frames;
        _engineLog = engineLog;
        disposer.OnDisposal(ClearQueue);
        // Each close schedules its own attempt, counted in frames from the one in which the panel left.
        panelManagementService.OnPanelClosed
            .Subscribe(_ => _attemptsDueAtFrame.Add(_frames.GetFrameCount() + QueueDelayFrames))
            .AddTo(Disposer);
        dispatcher.EveryUpdate.Subscribe(_ => RunDueAttempts()).AddTo(Disposer);
    }

    /// <summary>One waiting open request, with the question its turn asks first when it has one.</summary>
    public readonly record struct PanelQueueItem(Type ViewType, int Priority, Func<bool>? IsStillDue = null);

    public IReadOnlyCollection<PanelQueueItem> Queue => _queue;

    public Observable<Unit> ObservePanelOpen<TView>() where TView : IPanelView
    {
        if (!_openRequests.TryGetValue(typeof(TView), out var stream))
        {
            stream = new Subject<Unit>();
            _openRequests.Add(typeof(TView), stream);
        }
        // Counted, so that an ask can tell a controller that is gone or not built yet from one that listens.
        return Observable.Create<Unit>(observer =>
        {
            _listeners[typeof(TView)] = _listeners.GetValueOrDefault(typeof(TView)) + 1;
            var subscription = stream.Subscribe(observer);
            return Disposable.Create(() =>
            {
                subscription.Dispose();
                // The service may have ended first, with its counts.
                if (_listeners.TryGetValue(typeof(TView), out var listening)) _listeners[typeof(TView)] = listening - 1;
            });
        });
    }

    public void OpenPanel<TView>() where TView : IPanelView
    {
        if (_isHeld && typeof(ISelfOpeningPanel).IsAssignableFrom(typeof(TView)))
        {
            // An open one needs no second opening; one held already keeps its place.
            if (!IsAlreadyEnqueued<TView>() && !_panelManagementService.IsPanelOpen(typeof(TView))) EnqueuePanel<TView>();
            return;
        }
        if (OpenRequests(typeof(TView)) is { } stream) stream.OnNext(Unit.Default);
        else _engineLog.Error(NotFoundMessage + typeof(TView).Name);
    }

    // The stream a panel's controller listens to. One that no controller listens to yet may belong to a feature still
    // to be built after the first frame: that is built first (a stream stays when a game scene goes, its listeners do not).
    private Subject<Unit>? OpenRequests(Type view)
    {
        if (_scenes is { HasLaterPhases: true } && _listeners.GetValueOrDefault(view) == 0) _scenes.CompleteLaterPhases();
        return _openRequests.GetValueOrDefault(view);
    }

    public void EnqueuePanel<TView>(int priority = QueuePriority.Default) where TView : IPanelView => Enqueue(new PanelQueueItem(typeof(TView), priority));

    public void EnqueuePanel<TView>(int priority, Func<bool> isStillDue) where TView : IPanelView =>
        Enqueue(new PanelQueueItem(typeof(TView), priority, isStillDue));

    private void Enqueue(PanelQueueItem item)
    {
        var priority = item.Priority;
        if (priority == QueuePriority.Default)
        {
            _queue.Add(item);
        }
        else
        {
            // OrderByDescending is stable: the new item goes behind every queued item of its priority.
            var sorted = _queue.Append(item).OrderByDescending(i => i.Priority).ToList();
            _queue.Clear();
            _queue.AddRange(sorted);
        }
        DequeuePanel();
    }

    public bool IsAlreadyEnqueued<TView>() where TView : IPanelView => _queue.Any(i => i.ViewType == typeof(TView));

    public bool IsQueued(Type kind)
    {
        foreach (var item in _queue)
            if (item.ViewType.IsAssignableTo(kind)) return true;
        return false;
    }

    public void ClearQueue() => _queue.Clear();

    public void SetIsHeld(bool isHeld)
    {
        if (_isHeld == isHeld) return;
        _isHeld = isHeld;
        if (!isHeld) DequeuePanel();
    }

    private void RunDueAttempts()
    {
        if (_attemptsDueAtFrame.Count == 0) return;
        // No lambda here: the local it would capture is allocated on every call, so on every frame.
        var now = _frames.GetFrameCount();
        var due = 0;
        for (var i = _attemptsDueAtFrame.Count - 1; i >= 0; i--)
        {
            if (_attemptsDueAtFrame[i] > now) continue;
            _attemptsDueAtFrame.RemoveAt(i);
            due++;
        }
        for (var i = 0; i < due; i++) DequeuePanel();
    }

    private void DequeuePanel()
    {
        while (_panelManagementService.OpenPanelViews.Count == 0 && NextOpenable() is var at and >= 0)
        {
            var head = _queue[at];
            _queue.RemoveAt(at);
            if (head.IsStillDue is { } isStillDue && !isStillDue()) continue;
            if (OpenRequests(head.ViewType) is { } stream)
            {
                stream.OnNext(Unit.Default);
                return;
            }
            // A panel nobody can open must not hold back every panel queued behind it.
            _engineLog.Error(NotFoundMessage + head.ViewType.Name);
        }
    }

    // The head, or while held the first panel of play in progress; -1 for none.
    private int NextOpenable()
    {
        if (!_isHeld) return _queue.Count > 0 ? 0 : -1;
        for (var i = 0; i < _queue.Count; i++)
            if (typeof(IPanelOfPlayInProgress).IsAssignableFrom(_queue[i].ViewType)) return i;
        return -1;
    }

    protected override void OnDispose()
    {
        _queue.Clear();
        _attemptsDueAtFrame.Clear();
        foreach (var stream in _openRequests.Values) stream.Dispose();
        _openRequests.Clear();
        _listeners.Clear();
    }
}
