using Brasserio.Features.Panels;
using R3;

namespace Brasserio.Tests.Support;

/// <summary>Hands each open request straight to the view type's controller, queued or not, as an empty queue would.</summary>
public sealed class OpenPanelRequests : IOpenPanelService
{
    private readonly Dictionary<Type, Subject<Unit>> _requests = new();

    public Observable<Unit> ObservePanelOpen<TView>() where TView : IPanelView => Stream(typeof(TView));
    public void OpenPanel<TView>() where TView : IPanelView => Stream(typeof(TView)).OnNext(Unit.Default);
    public void EnqueuePanel<TView>(int priority = QueuePriority.Default) where TView : IPanelView => OpenPanel<TView>();
    public bool IsAlreadyEnqueued<TView>() where TView : IPanelView => false;
    public bool IsQueued(Type kind) => false;
    public void ClearQueue() { }

    private Subject<Unit> Stream(Type type)
    {
        if (!_requests.TryGetValue(type, out var stream)) _requests[type] = stream = new Subject<Unit>();
        return stream;
    }
}

/// <summary>Shows and hides a panel at once, noting each close in the journal, so a test sees what came first.</summary>
public sealed class JournalPanelStrategy(List<string> journal) : IPanelOpenOnTopStrategy
{
    public void Open(IPanelView view) => view.Open();

    public void Close(IPanelView view, bool instantly = false)
    {
        journal.Add(instantly ? "close instantly" : "close");
        view.Close(instantly);
    }
}
