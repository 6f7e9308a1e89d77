using System.Numerics;

namespace Brasserio.Features.Rooms;

/// <summary>A room of the world as its controller sees it: the point the camera focuses on, and whether it shows as bought.</summary>
public sealed class UpgradeableRoomView(AreaType area, Vector3 roomFocusPoint)
{
    public AreaType Area { get; } = area;
    public Vector3 RoomFocusPoint { get; } = roomFocusPoint;
    public bool IsUnlocked { get; set; } = true;

    /// <summary>The reminder bubble on the room's management button in the world.</summary>
    public bool IsBubbleShown { get; set; }
}
