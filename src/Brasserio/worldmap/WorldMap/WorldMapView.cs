using Brasserio.Engine.Ui;
using Brasserio.Features.GameCamera;
using Brasserio.Features.WorldView;
using Brasserio.Services.Ui;

namespace Brasserio.Features.WorldMap;

/// <summary>
/// The world map's content: hidden until the map is opened, its landscape drawn in the game scene and its buildings,
/// which take taps, on a canvas of the interface at the world interface's height, under the HUD.
/// </summary>
public sealed class WorldMapView : IDisposable
{
    private readonly UiCanvas _buildingsCanvas = new("WorldMapBuildings", WorldUiLayer.SortOrder) { RaycastTarget = false, Active = false };

    public WorldMapView(WorldMapLayout layout, GameCameraView camera, GameUi ui)
    {
        Graphic = new WorldMapGraphic(layout, camera);
        ui.Attach(_buildingsCanvas);
        Buildings = _buildingsCanvas.Add(new UiNode("Buildings") { FillParent = Thickness.Zero, RaycastTarget = false });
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

    public void Dispose() => _buildingsCanvas.Destroy();
}
