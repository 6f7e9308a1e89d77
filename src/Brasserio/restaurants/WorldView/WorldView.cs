using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.CollectibleCash;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.Components.Views;
using Brasserio.Features.GameCamera;
using Brasserio.Features.InstantClean;
using Brasserio.Features.Interactions;
using Brasserio.Features.Parking;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using Brasserio.Features.WorldLayouts;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Formatting;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using Brasserio.Services.Audio;
using Brasserio.Services.Localization;
using Brasserio.Services.SceneManagement;

namespace Brasserio.Features.WorldView;

/// <summary>
/// The current restaurant's world, made from its layout when the game scope is built: an anchor per area for
/// its world interface, the table spots handed out in order, the entrance's open and closed signs, the streets
/// and lanes, the car park, the free-table sign, the waypoints, the camera and the cash jar.
/// </summary>
public sealed class WorldView : IWorldView, ICameraWorldView, ICollectibleCashWorldView
{
    // Wide enough for the longer languages' words ("GESCHLOSSEN"); a longer one is drawn smaller.
    private static readonly Vector2 SignSize = new(110, 24);

    private readonly List<AreaLocationParent> _areaLocationParents = [];
    private readonly List<TableLocationParent> _tableLocationParents = [];
    private readonly List<UiNode> _visibleWhenOpen = [];
    private readonly List<UiNode> _visibleWhenClosed = [];
    private readonly List<RoomSpriteRenderer> _roomSprites = [];
    private readonly List<(UiWorldElement Holder, OpenAreaManagementPanelView Button)> _roomButtons = [];

    public WorldView(WorldUiLayer layer, GameCameraView camera, WorldLayout layout, ISceneNavigationData navigation, ITablesCountUnlockProvider tables,
        TweenEngine tweens, IDisposer disposer, ISoundEffectService sounds, ILogger logger, IRoomCollectionProvider? rooms = null,
        ITableCollectionProvider? tableModels = null, IInjectableViewController<CameraContextVisibilityView>? contextVisibility = null)
    {
        Layout = layout;
        GameCameraView = camera;
        SceneNavigationData = navigation;
        // The jar keeps its size on screen while the rooms shrink with the zoom, so in a wide restaurant it reaches up
        // to the lobby's button: it goes first, under the rooms' and tables' buttons and signs.
        CollectibleCashView = new CollectibleCashView(camera, new Vector3(layout.CashJar, 0), layer.Canvas);
        // Under the title bar only: a zoomed-in camera would otherwise put the buttons of rooms off the top over it.
        var parents = layer.Canvas.Add(new UiClip("WorldAreas") { FillParent = new(0, GameSceneView.TitleBarHeight, 0, 0), RaycastTarget = false });
        // The rooms' and tables' buttons and signs belong to the restaurant, so the world map hides them.
        if (contextVisibility is not null) AreasVisibility = new CameraContextVisibilityView(CameraContext.Game, parents, contextVisibility);
        foreach (var area in layout.Areas)
        {
            var focus = new Vector3(area.Focus, 0);
            var parent = parents.Add(new UiWorldElement(camera, area.Area.ToString()) { WorldPosition = focus, Size = Vector2.Zero, RaycastTarget = false });
            UpgradeableRoomView? room = null;
            // A room without walls (the parking lot) still gets its button and components, for its upgrades.
            if (area.Walls.Count > 0 || (area.Floors.Count > 0 && rooms is not null && rooms.TryGetRoomProvider(area.Area, out _)))
            {
                // A room the game has no model of yet shows no components.
                var components = rooms is not null && rooms.TryGetRoomProvider(area.Area, out var model) ? model.UpgradeableComponents.Keys.ToArray() : [];
                room = Room(area, components, camera, parents, tweens, sounds, logger, disposer, _roomButtons);
                _roomSprites.AddRange(room.AllRenderers);
            }
            _areaLocationParents.Add(new AreaLocationParent(area.Area, parent, room));
        }
        foreach (var type in Enum.GetValues<TableType>())
        {
            var unlocked = tables.UnlockedTableCounts.GetValueOrDefault(type);
            // Tables of a kind may hold different records (a migration adds components to the tables it adds), so each
            // table's view has an item for every component any table of its kind holds.
            int[] components = tableModels?.ByType.GetValueOrDefault(type) is { } ofType
                ? ofType.SelectMany(t => t.UpgradeableComponents.Keys).Distinct().Order().ToArray()
                : [];
            var spots = layout.TableSpots(type).Select((spot, n) => new TableParent(Table(layout, spot, camera, parents, tweens, disposer, n < unlocked, n == 0,
                components, sounds, logger))).ToList();
            _tableLocationParents.Add(new TableLocationParent(type, spots));
            foreach (var spot in spots)
                if (spot.TableView.RoomView is { } tableRoom) _roomSprites.AddRange(tableRoom.AllRenderers);
        }
        ParkingView = new ParkingView(layout.Points(Interaction.Parking).Select(p => (p.At, p.Point!.Anchors[0].Facing)).ToArray(),
            layout.Points(Interaction.ParkingGate).Select(g => (Vector2?)g.At).FirstOrDefault());
        var host = layout.Points(Interaction.Host).Select(h => (Vector2?)h.At).FirstOrDefault() ?? layout.Area(AreaType.Lobby)?.Focus ?? layout.CashJar;
        TableDisplayView = new TableDisplayView(camera, new Vector3(host + new Vector2(0, 58), 0), parents);
        Entrance(layout, camera, parents);
        OutsideTablesView = Terrace(layout, camera);
    }

    public WorldLayout Layout { get; }
    public GameCameraView GameCameraView { get; }
    public CollectibleCashView CollectibleCashView { get; }
    public ISceneNavigationData SceneNavigationData { get; }
    public ParkingView ParkingView { get; }
    public TableDisplayView TableDisplayView { get; }
    public LayoutStreetLane LeftStreet => Layout.LeftStreet;
    public LayoutStreetLane RightStreet => Layout.RightStreet;
    public IReadOnlyList<LayoutDecorationLane> MovableDecorationLanes => Layout.DecorationLanes;

    /// <summary>Every table spot of the world, handed out or not, by table type in the layout's order.</summary>
    public IEnumerable<TableView> AllTableViews => _tableLocationParents.SelectMany(t => t.TableParents).Select(p => p.TableView);

    /// <summary>Shows the areas' world interface only while the camera looks at the restaurant.</summary>
    public CameraContextVisibilityView? AreasVisibility { get; }

    /// <summary>The terrace's closed and open looks; a restaurant without outside tables has neither.</summary>
    public UnlockableFeatureView OutsideTablesView { get; }

    public IReadOnlyList<UiNode> VisibleWhenOpen => _visibleWhenOpen;
    public IReadOnlyList<UiNode> VisibleWhenClosed => _visibleWhenClosed;

    /// <summary>What the game scene draws of the world, under every interface layer.</summary>
    public UiNode CreateSceneView(WorldActorsView actors)
    {
        var world = new UiNode("World") { FillParent = Thickness.Zero, RaycastTarget = false };
        world.Add(new WorldLayoutView(Layout, GameCameraView, AllTableViews));
        // The terrace's look lies on its deck, under the furniture sprites and the guests.
        foreach (var node in OutsideTablesView.LockedObjects.Concat(OutsideTablesView.UnlockedObjects)) world.Add(node);
        world.Add(new RoomSpritesGraphic(GameCameraView, _roomSprites));
        world.Add(actors);
        return world;
    }

    public UiNode GetAreaLocationParent(AreaType areaType) => Area(areaType).Parent;

    public UpgradeableRoomView? GetUpgradeableRoomView(AreaType areaType) => Area(areaType).RoomView;

    public Vector3 GetAreaFocusPoint(AreaType areaType) =>
        Area(areaType) is var entry && entry.RoomView is { } room ? room.RoomFocusPoint : ((UiWorldElement)entry.Parent).WorldPosition;

    public Vector3 GetAreaButtonPoint(AreaType areaType) =>
        Area(areaType).RoomView?.OpenAreaManagementPanelView.Root.Parent is UiWorldElement holder ? holder.WorldPosition : GetAreaFocusPoint(areaType);

    public TableView GetTableView(TableType tableType)
    {
        var entry = _tableLocationParents.FirstOrDefault(t => t.TableType == tableType)
            ?? throw new KeyNotFoundException($"The world has no table spots of type {tableType}.");
        var spot = entry.TableParents.FirstOrDefault(p => !p.IsOccupied)
            ?? throw new ArgumentOutOfRangeException(nameof(tableType), tableType, string.Format("No free table spot found for table type: {0}", tableType));
        spot.SetOccupied();
        return spot.TableView;
    }

    /// <summary>
    /// The world's signs, the cash jar and the rooms' and tables' buttons keep clear of what covers the world (the HUD) and of one another:
    /// one the camera would put under something moves the shortest way to a free place on the screen, so a press on it
    /// always reaches it.
    /// </summary>
    public void KeepAreaButtonsClearOf(IScreenCover cover)
    {
        var group = new ScreenClearanceGroup(cover, Theme.SpacingSmall);
        // The signs first, where they stand: the jar pushed out from under the HUD landed on the table count in a small
        // window, each covering the other.
        group.Add(TableDisplayView.Root, TableDisplayView.Root);
        foreach (var sign in _visibleWhenOpen.Concat(_visibleWhenClosed).OfType<UiWorldElement>()) group.Add(sign, sign);
        // The jar next, so the buttons give way to it: one pushed out from under the HUD onto it took half its presses,
        // and the season's widget over the HUD's right column covered it in the first view of a 16:9 window.
        var jar = (UiWorldElement)CollectibleCashView.CollectButton.Parent!;
        group.Add(jar, jar);
        foreach (var (holder, button) in _roomButtons) group.Add(holder, button.OpenButton);
        // The tables' buttons open the dining room's panel the same way, and give way to the rooms'.
        foreach (var table in AllTableViews)
            group.Add((UiWorldElement)table.OpenAreaManagementPanelView.Root.Parent!, table.OpenAreaManagementPanelView.OpenButton);
    }

    /// <summary>Open shows the open objects and hides the closed ones; an object in both lists ends up as the closed list says.</summary>
    public void SetEntranceVisibility(bool isOpen)
    {
        foreach (var node in _visibleWhenOpen) node.Active = isOpen;
        foreach (var node in _visibleWhenClosed) node.Active = !isOpen;
    }

    private AreaLocationParent Area(AreaType areaType) =>
        _areaLocationParents.FirstOrDefault(a => a.AreaType == areaType) ?? throw new KeyNotFoundException($"The world has no area {areaType}.");

    private static IReadOnlyList<Vector2> Seats(WorldLayout layout, LayoutTableSpot spot) =>
        layout.TryGetWaypoint(spot.Waypoint, out var waypoint) && waypoint.Point is { } point ? point.Anchors.Select(a => a.At).ToArray() : [];

    // The room's button stands a quarter of the room above its centre, clear of what stands in the middle (the lobby's cash jar).
    private static UpgradeableRoomView Room(LayoutArea area, IReadOnlyCollection<int> components, ICamera camera, UiNode parent, TweenEngine tweens,
        ISoundEffectService sounds, ILogger logger, IDisposer disposer, List<(UiWorldElement, OpenAreaManagementPanelView)> buttons)
    {
        var button = Button(area.Focus + new Vector2(0, area.Floors[0].Height / 4), area.Area + "Button", OpenAreaManagementPanelView.RoomButtonSize, camera,
            parent, tweens, disposer);
        buttons.Add(((UiWorldElement)button.Root.Parent!, button));
        return new UpgradeableRoomView(area.Area, area.Area + "Room", new Vector3(area.Focus, 0), button,
            RoomComponentDesign.For(area, components, ComponentHighlightVisualConfig.Default, tweens, logger), RoomUnlockAnimationConfig.Default, tweens, sounds, logger)
            .AddTo(disposer);
    }

    // A table's button stands on the table, smaller than a room's, since many tables share a room.
    private static TableView Table(WorldLayout layout, LayoutTableSpot spot, ICamera camera, UiNode parent, TweenEngine tweens, IDisposer disposer,
        bool unlocked, bool first, IReadOnlyCollection<int> components, ISoundEffectService sounds, ILogger logger)
    {
        var seats = Seats(layout, spot);
        var button = Button(spot.At, spot.Waypoint + "Button", OpenAreaManagementPanelView.TableButtonSize, camera, parent, tweens, disposer);
        var room = components.Count == 0 ? null : new UpgradeableRoomView(AreaType.Dining, spot.Waypoint, new Vector3(spot.At, 0), button,
            TableComponentDesign.For(spot.Waypoint, spot.Type, spot.At, seats, components, layout.TableComponentSpots(spot.Type), ComponentHighlightVisualConfig.Default, tweens, logger), RoomUnlockAnimationConfig.Default,
            tweens, sounds, logger).AddTo(disposer);
        // The instant-clean bubble stands on the table's button, so it keeps clear of it at every zoom.
        var bubbleParent = button.Root.Add(new UiNode(spot.Waypoint + "InstantClean")
            { Anchor = Anchors.TopCentre, Pivot = Pivots.BottomCentre, Position = new(0f, -Theme.SpacingSmall), RaycastTarget = false });
        var bubble = new InstantCleanBubbleView(bubbleParent);
        bubbleParent.Size = bubble.BubbleButton.Size;
        return new TableView(spot, seats, button) { IsUnlocked = unlocked, RoomView = room, IsFirstOfItsType = first, InstantCleanBubbleView = bubble };
    }

    private static OpenAreaManagementPanelView Button(Vector2 at, string name, float size, ICamera camera, UiNode parent, TweenEngine tweens,
        IDisposer disposer)
    {
        var button = new OpenAreaManagementPanelView(size, tweens, disposer);
        // The holder has the button's size, so what it keeps clear of is the button's whole face.
        parent.Add(new UiWorldElement(camera, name) { WorldPosition = new Vector3(at, 0), Size = new(size), RaycastTarget = false }).Add(button.Root);
        return button;
    }

    // The terrace starts closed; the dining room's controller opens it with the first outside table.
    private UnlockableFeatureView Terrace(WorldLayout layout, ICamera camera)
    {
        if (TerraceGraphic.FindTerrace(layout) is not { } terrace) return new UnlockableFeatureView([], []);
        var outside = AllTableViews.Where(t => t.TableType == TableType.Outside);
        var view = new UnlockableFeatureView([TerraceGraphic.Closed(terrace, camera, outside)], [TerraceGraphic.Open(terrace, camera, outside)]);
        view.SetIsUnlocked(false);
        return view;
    }

    // The signs stand by the guests' door of the lobby: "OPEN" while the entrance is open, "CLOSED" while it is shut, in
    // the player's language.
    private void Entrance(WorldLayout layout, ICamera camera, UiNode parent)
    {
        var lobby = layout.Area(AreaType.Lobby);
        var doors = lobby?.Doors.Where(d => d.Start.Y == d.End.Y && d.Start.Y == lobby.Floors[0].Y).ToArray() ?? [];
        var at = doors.Length == 0 ? lobby?.Focus ?? layout.CashJar : (doors[0].Start + doors[0].End) / 2 + new Vector2(-96, -12);
        _visibleWhenOpen.Add(parent.Add(Sign(camera, at, "Open", LocalizationService.AreaOpen().ToUpper(NumberFormatter.Culture), Palette.Cash)));
        _visibleWhenClosed.Add(parent.Add(Sign(camera, at, "Closed", LocalizationService.AreaClosed().ToUpper(NumberFormatter.Culture), Palette.Danger)));
        SetEntranceVisibility(true);
    }

    private static UiWorldElement Sign(ICamera camera, Vector2 at, string name, string text, Rgba colour) => new(camera, name)
    {
        WorldPosition = new Vector3(at, 0),
        Size = SignSize,
        Pivot = Pivots.BottomCentre,
        RaycastTarget = false,
        Children =
        {
            new UiImage("Board", UiSprite.Rounded(colour, Theme.CornerSmall)) { FillParent = Thickness.Zero, RaycastTarget = false },
            new UiText("Text", text) { FontSize = Theme.FontSmall, Colour = Palette.TextOnDark, ShrinkToFit = true, FillParent = new(Theme.SpacingSmall, 0f, Theme.SpacingSmall, 0f), RaycastTarget = false },
        },
    };

    /// <summary>An area of the world: where its world interface goes, and its room if it is one.</summary>
    public sealed record AreaLocationParent(AreaType AreaType, UiNode Parent, UpgradeableRoomView? RoomView);

    public sealed record TableLocationParent(TableType TableType, IReadOnlyList<TableParent> TableParents);

    public sealed class TableParent(TableView tableView)
    {
        public bool IsOccupied { get; private set; }
        public TableView TableView { get; } = tableView;
        public void SetOccupied() => IsOccupied = true;
    }
}
