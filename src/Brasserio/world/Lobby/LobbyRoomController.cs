/*
 * Runs the lobby through the shared RoomController and adds no setup of its own.
 */
using Brasserio.Features.Rooms;

namespace Brasserio.Features.Lobby;

public sealed class LobbyRoomController(ILobbyProvider room, RoomControllerServices services) : RoomController(room, services)
{
    protected override void Setup()
    {
    }
}
