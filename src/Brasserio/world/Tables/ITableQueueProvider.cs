using Brasserio.Features.Interactions;
using R3;

namespace Brasserio.Features.Tables;

/// <summary>A first-in-first-out queue of tables waiting for one kind of work; a table is in it at most once.</summary>
public interface ITableQueueProvider
{
    /// <summary>Sent after a table joined, so a waiting worker can take it at once.</summary>
    Observable<Unit> OnTableQueued { get; }

    /// <summary>A table already queued is not added again and sends nothing.</summary>
    void Enqueue(ITableInteractionProvider interaction);

    /// <summary>The oldest table; false on an empty queue.</summary>
    bool TryDequeue(out ITableInteractionProvider? interaction);

    /// <summary>Empties the queue without a signal; the tables keep their states.</summary>
    void Clear();
}
