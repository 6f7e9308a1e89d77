using R3;

namespace Brasserio.Features.Lobby;

/// <summary>The waiting places in the order their guests arrived; the hosts take them from the head.</summary>
public interface ILobbyQueueProvider
{
    /// <summary>Raised inside <see cref="Enqueue"/>, once the place is in the queue.</summary>
    Observable<Unit> OnInteractionQueued { get; }

    void Enqueue(ILobbyInteractionProvider interaction);

    bool TryDequeue(out ILobbyInteractionProvider? interaction);

    /// <summary>Every entry of that very place goes; a place not queued changes nothing. Nothing is raised.</summary>
    void Remove(ILobbyInteractionProvider interaction);
}
