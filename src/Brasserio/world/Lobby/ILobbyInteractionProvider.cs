using Brasserio.Features.Interactions;
using R3;

namespace Brasserio.Features.Lobby;

/// <summary>A waiting place in the lobby. A step the place's state does not allow is ignored.</summary>
public interface ILobbyInteractionProvider : IInteractionProvider, ITimedInteraction
{
    ReadOnlyReactiveProperty<LobbyInteractionState> State { get; }

    /// <summary>The guests are at the place: it joins the lobby queue, after its state has changed.</summary>
    void Queue();

    void InProgress();

    void Complete();
}
