/*
 * Stages of a waiting place, in the order a welcome passes through them.
 */
namespace Brasserio.Features.Lobby;

public enum LobbyInteractionState
{
    Empty = 0,
    Reserved = 1,
    Queued = 2,
    InProgress = 3,
    Completed = 4,
}
