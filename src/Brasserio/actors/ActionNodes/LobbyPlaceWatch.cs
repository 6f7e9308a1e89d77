using Brasserio.Features.ActorState;
using Brasserio.Features.Lobby;

namespace Brasserio.Features.ActionNodes;

internal static class LobbyPlaceWatch
{
    /// <summary>A group cut short in the lobby gives its place back.</summary>
    public static void Leave(IActorBlackboard blackboard, IActorStateProvider actor)
    {
        if (blackboard.NextInteractionProvider.View() is ILobbyInteractionProvider place) place.TryLeave(actor.InteractionToken);
    }
}
