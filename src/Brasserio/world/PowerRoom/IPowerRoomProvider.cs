using Brasserio.Features.Rooms;

namespace Brasserio.Features.PowerRoom;

/// <summary>The power room, whose components generate the restaurant's power.</summary>
public interface IPowerRoomProvider : IRoomProvider;
