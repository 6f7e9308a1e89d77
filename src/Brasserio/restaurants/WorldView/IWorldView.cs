using System.Numerics;
using Brasserio.Engine.Ui;
using Brasserio.Features.Parking;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using Brasserio.Features.WorldLayouts;

namespace Brasserio.Features.WorldView;

/// <summary>The restaurant's world as the features that live in it see it.</summary>
public interface IWorldView
{
    /// <summary>The node an area's world interface (its management button) is placed under.</summary>
    UiNode GetAreaLocationParent(AreaType areaType);

    Vector3 GetAreaFocusPoint(AreaType areaType);

    /// <summary>Where the area's own button stands in the world (a room's stands above its middle); an area without a room answers its focus point.</summary>
    Vector3 GetAreaButtonPoint(AreaType areaType);

    /// <summary>The area's room, or null for an area that has none.</summary>
    UpgradeableRoomView? GetUpgradeableRoomView(AreaType areaType);

    /// <summary>The next free spot of the table type, in the layout's order; each call takes one for good.</summary>
    TableView GetTableView(TableType tableType);

    void SetEntranceVisibility(bool isOpen);

    LayoutStreetLane LeftStreet { get; }
    LayoutStreetLane RightStreet { get; }
    IReadOnlyList<LayoutDecorationLane> MovableDecorationLanes { get; }
    ParkingView ParkingView { get; }
    TableDisplayView TableDisplayView { get; }
    ISceneNavigationData SceneNavigationData { get; }
}
