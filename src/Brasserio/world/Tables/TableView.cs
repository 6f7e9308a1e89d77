using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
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
        // The button stands on the table and covers its top at every zoom, so the crumbs sit on the button's shoulder.
        DirtyMarker = openAreaManagementPanelView.Root.Add(new UiImage("DirtyMarker", UiSprite.Circle(Palette.Panel))
        {
            Anchor = Anchors.TopRight, Pivot = Pivots.Centre, Size = new(MarkerSize), RaycastTarget = false, Active = false,
            OutlineColour = Palette.PanelBorder, OutlineThickness = 1f,
            Children =
            {
                Crumb(new(-2.5f, -2f), 4f),
                Crumb(new(2.5f, -1f), 3f),
                Crumb(new(0f, 3f), 3.5f),
            },
        });
    }

    private const float MarkerSize = 14f;

    private static UiImage Crumb(Vector2 at, float size) =>
        new("Crumb", UiSprite.Circle(Palette.Wall)) { Anchor = Anchors.Centre, Pivot = Pivots.Centre, Position = at, Size = new(size), RaycastTarget = false };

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
    public bool IsDirty
    {
        get => DirtyMarker.Active;
        set => DirtyMarker.Active = value;
    }

    /// <summary>The crumbs over the table's button while the table is dirty.</summary>
    public UiNode DirtyMarker { get; }

    /// <summary>The sprites of the table's components; none where the world knows no components for its kind.</summary>
    public UpgradeableRoomView? RoomView { get; init; }

    /// <summary>The bubble over the table that offers the instant clean while it is dirty.</summary>
    public InstantCleanBubbleView? InstantCleanBubbleView { get; init; }

    /// <summary>The kind's first spot: its table is the one whose purchase opens the kind.</summary>
    public bool IsFirstOfItsType { get; init; }
}
