using R3;

namespace Brasserio.Features.Panels;

/// <summary>Opens panels by the type of their view, at once or through the priority queue.</summary>
public interface IOpenPanelService
{
    /// <summary>The open requests of <typeparamref name="TView"/>; its controller listens here.</summary>
    Observable<Unit> ObservePanelOpen<TView>() where TView : IPanelView;

    void OpenPanel<TView>() where TView : IPanelView;

    /// <summary>Queues the panel; it opens when no panel is open. Equal priorities keep their arrival order.</summary>
    void EnqueuePanel<TView>(int priority = QueuePriority.Default) where TView : IPanelView;

    /// <summary>
    /// Queues the panel with a question asked when its turn comes: one no longer due then (what it offers was had
    /// meanwhile) is dropped, and the next in the queue takes its turn.
    /// </summary>
    void EnqueuePanel<TView>(int priority, Func<bool> isStillDue) where TView : IPanelView => EnqueuePanel<TView>(priority);

    bool IsAlreadyEnqueued<TView>() where TView : IPanelView;

    /// <summary>True when a queued panel's view is of the kind: its class, a base class or an interface it implements.</summary>
    bool IsQueued(Type kind);

    void ClearQueue();
}
