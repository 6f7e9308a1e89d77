using System.Numerics;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.InstantClean;
using Brasserio.Features.Rooms;
using Brasserio.Features.WorldLayouts;

namespace Brasserio.Features.Tables;

/// <summary>One table spot of the world: where the table stands, its seats, its button, and whether it shows as bought.</summary>
public sealed class TableView
{
    public TableView(LayoutTableSpot spot, IReadOnlyList<Vector2> seats, OpenAreaManagementPanelView openAreaManagementPanelView)
    {
        OpenAreaManagementPanelView = openAreaManagementPanelView;
        TableType = spot.Type;
        Position = spot.At;
        Waypoint = spot.Waypoint;
        Seats = seats;
    }

    public TableType TableType { get; }
    public Vector2 Position { get; }

    /// <summary>The waypoint whose interaction point the table's guests use.</summary>
    public string Waypoint { get; }

    public IReadOnlyList<Vector2> Seats { get; }

    /// <summary>The table's button to its management panel.</summary>
    public OpenAreaManagementPanelView OpenAreaManagementPanelView { get; }

    /// <summary>A locked table shows as an outline.</summary>
    public bool IsUnlocked { get; set; }

    /// <summary>Shown while the table waits for a cleaner or is being cleaned.</summary>
    public bool IsDirty { get; set; }

    /// <summary>The sprites of the table's components; none where the world knows no components for its kind.</summary>
    public UpgradeableRoomView? RoomView { get; init; }

    /// <summary>The bubble over the table that offers the instant clean while it is dirty.</summary>
    public InstantCleanBubbleView? InstantCleanBubbleView { get; init; }

    /// <summary>The kind's first spot: its table is the one whose purchase opens the kind.</summary>
    public bool IsFirstOfItsType { get; init; }
}
