/*
 * Keeps the waiting places first in, first out and signals each arrival to subscribers.
 */
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Lobby;

/// <summary>Lives in memory only: a restaurant switch rebuilds the scope and the queue starts empty.</summary>
public sealed class LobbyQueueModel : AbstractDisposableFeature, ILobbyQueueProvider
{
    private readonly Queue<ILobbyInteractionProvider> _queue = new();
    private readonly Subject<Unit> _onInteractionQueued;

    public LobbyQueueModel() => _onInteractionQueued = new Subject<Unit>().AddTo(Disposer);

    public Observable<Unit> OnInteractionQueued => _onInteractionQueued;

    public void Enqueue(ILobbyInteractionProvider interaction)
    {
        // The place goes in before the signal, so a subscriber can dequeue it from within its
        // handler.
        _queue.Enqueue(interaction);
        _onInteractionQueued.OnNext(Unit.Default);
    }

    public bool TryDequeue(out ILobbyInteractionProvider? interaction) => _queue.TryDequeue(out interaction);

    public void Remove(ILobbyInteractionProvider interaction)
    {
        // Queue has no removal from the middle, so it is refilled in the same order: A, B, A, C
        // without A becomes B, C. ToArray must run before Clear, because the lazy filter would
        // otherwise read an emptied queue.
        var kept = _queue.Where(entry => !ReferenceEquals(entry, interaction)).ToArray();
        _queue.Clear();
        foreach (var entry in kept) _queue.Enqueue(entry);
    }
}
