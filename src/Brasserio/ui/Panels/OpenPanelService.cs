using Brasserio.Engine.Logging;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Dispatching;
using R3;

namespace Brasserio.Features.Panels;

/// <summary>
/// Opens panels by view type: at once through the open-request stream its controller listens to, or
/// through a priority queue drained one panel at a time, right after each request and a few frames
/// after each panel leaves the stack. While held, a panel that opens itself is queued even when asked for at once.
/// </summary>
public sealed class OpenPanelService : AbstractDisposable, IOpenPanelService, IPanelQueueHold
{
    /// <summary>Frames between a panel leaving the stack and the next attempt to open the head of the queue.</summary>
    public const int QueueDelayFrames = 3;

    private const string NotFoundMessage = "Couldn't find panel to open for ";

    private readonly Dictionary<Type, Subject<Unit>> _openRequests = new();
    private readonly List<PanelQueueItem> _queue = new();
    private readonly List<long> _attemptsDueAtFrame = new();
    private readonly IPanelManagementService _panelManagementService;
    private readonly FrameProvider _frames;
    private readonly IEngineLog _engineLog;
    private bool _isHeld;

    public OpenPanelService(IPanelManagementService panelManagementService, IDisposer disposer, IDispatcher dispatcher,
        FrameProvider frames, IEngineLog engineLog)
    {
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

    /// <summary>One waiting open request.</summary>
    public readonly record struct PanelQueueItem(Type ViewType, int Priority);

    public IReadOnlyCollection<PanelQueueItem> Queue => _queue;

    public Observable<Unit> ObservePanelOpen<TView>() where TView : IPanelView
    {
        if (!_openRequests.TryGetValue(typeof(TView), out var stream))
        {
            stream = new Subject<Unit>();
            _openRequests.Add(typeof(TView), stream);
        }
        return stream;
    }

    public void OpenPanel<TView>() where TView : IPanelView
    {
        if (_isHeld && typeof(ISelfOpeningPanel).IsAssignableFrom(typeof(TView)))
        {
            // An open one needs no second opening; one held already keeps its place.
            if (!IsAlreadyEnqueued<TView>() && !_panelManagementService.IsPanelOpen(typeof(TView))) EnqueuePanel<TView>();
            return;
        }
        if (_openRequests.TryGetValue(typeof(TView), out var stream)) stream.OnNext(Unit.Default);
        else _engineLog.Error(NotFoundMessage + typeof(TView).Name);
    }

    public void EnqueuePanel<TView>(int priority = QueuePriority.Default) where TView : IPanelView
    {
        var item = new PanelQueueItem(typeof(TView), priority);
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
            if (_openRequests.TryGetValue(head.ViewType, out var stream))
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
    }
}
