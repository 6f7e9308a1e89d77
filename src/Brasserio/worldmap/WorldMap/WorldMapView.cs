using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.GameCamera;
using Brasserio.Features.WorldView;
using Brasserio.Services.SceneManagement;
using Brasserio.Services.Ui;

namespace Brasserio.Features.WorldMap;

/// <summary>
/// The world map's content: hidden until the map is opened, its landscape drawn in the game scene and its buildings,
/// which take taps, on a canvas of the interface at the world interface's height, under the HUD.
/// </summary>
public sealed class WorldMapView : IDisposable
{
    private readonly UiCanvas _buildingsCanvas = new("WorldMapBuildings", WorldUiLayer.SortOrder) { RaycastTarget = false, Active = false };

    private readonly WorldPointerCatcher _world;

    public WorldMapView(WorldMapLayout layout, GameCameraView camera, GameUi ui, WorldPointerCatcher world)
    {
        _world = world;
        Graphic = new WorldMapGraphic(layout, camera);
        // The map lies under the title bar as the restaurant does: a building near the top (the event's timer under its
        // house) is cut there, never drawn over the restaurant's name.
        _buildingsCanvas.ClipMargin = new Thickness(0f, GameSceneView.TitleBarHeight, 0f, 0f);
        ui.Attach(_buildingsCanvas);
        Buildings = _buildingsCanvas.Add(new DragsToTheWorld(world) { FillParent = Thickness.Zero, RaycastTarget = false });
        Parent = new UiNode("WorldMap") { FillParent = Thickness.Zero, RaycastTarget = false, Active = false, Children = { Graphic } };
    }

    /// <summary>The landscape, shown while the map is.</summary>
    public UiNode Parent { get; }

    public WorldMapGraphic Graphic { get; }

    /// <summary>The buildings over the landscape, each placed with its controller.</summary>
    public UiNode Buildings { get; }

    public bool IsShown
    {
        get => Parent.Active;
        set => Parent.Active = _buildingsCanvas.Active = value;
    }

    /// <summary>Once the buildings are placed: a drag that starts on one of their buttons moves the map too.</summary>
    public void PassDragsToTheWorld() => PassDragsToTheWorld(Buildings);

    private void PassDragsToTheWorld(UiNode node)
    {
        if (node is ReactiveButton button) button.AddDragListener(_world);
        foreach (var child in node.Children) PassDragsToTheWorld(child);
    }

    public void Dispose() => _buildingsCanvas.Destroy();

    // A drag that starts on a building moves the map like one that starts between them.
    private sealed class DragsToTheWorld(WorldPointerCatcher world) : UiNode("Buildings"), IDragHandler
    {
        public void OnBeginDrag(PointerEvent e) => world.OnBeginDrag(e);

        public void OnDrag(PointerEvent e) => world.OnDrag(e);

        public void OnEndDrag(PointerEvent e) => world.OnEndDrag(e);
    }
}
