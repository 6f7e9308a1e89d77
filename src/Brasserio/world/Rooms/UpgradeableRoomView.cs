using System.Numerics;
using Brasserio.Features.AreaManagement;

namespace Brasserio.Features.Rooms;

/// <summary>A room of the world as its controller sees it: the point the camera focuses on, its button to the management panel, and whether it shows as bought.</summary>
public sealed class UpgradeableRoomView(AreaType area, Vector3 roomFocusPoint, OpenAreaManagementPanelView openAreaManagementPanelView)
{
    public AreaType Area { get; } = area;
    public Vector3 RoomFocusPoint { get; } = roomFocusPoint;
    public OpenAreaManagementPanelView OpenAreaManagementPanelView { get; } = openAreaManagementPanelView;
    public bool IsUnlocked { get; set; } = true;
}
