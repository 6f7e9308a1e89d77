/*
 * Keeps tables waiting in first-in, first-out order, each at most once, and signals when one
 * joins, so that consumers can take them with TryDequeue.
 */
using Brasserio.Features.Interactions;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Tables;

public abstract class AbstractTableQueueModel : AbstractDisposableFeature, ITableQueueProvider
{
    private readonly LinkedList<ITableInteractionProvider> _queue = new();
    private readonly Subject<Unit> _queued;

    protected AbstractTableQueueModel() => _queued = new Subject<Unit>().AddTo(Disposer);

    public Observable<Unit> OnTableQueued => _queued;

    public void Enqueue(ITableInteractionProvider interaction)
    {
        // A table already waiting keeps its place, and no signal is raised.
        if (_queue.Contains(interaction)) return;
        _queue.AddLast(interaction);
        // Raised after the add, so a subscriber can dequeue the table at once.
        _queued.OnNext(Unit.Default);
    }

    public bool TryDequeue(out ITableInteractionProvider? interaction)
    {
        interaction = _queue.First?.Value;
        if (interaction is null) return false;
        _queue.RemoveFirst();
        return true;
    }

    public void Clear() => _queue.Clear();
}
