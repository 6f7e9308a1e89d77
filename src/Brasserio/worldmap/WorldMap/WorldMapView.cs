using Brasserio.Engine.Ui;
using Brasserio.Features.GameCamera;

namespace Brasserio.Features.WorldMap;

/// <summary>The world map's content in the game scene: hidden until the map is opened, drawn under the interface.</summary>
public sealed class WorldMapView
{
    public WorldMapView(WorldMapLayout layout, GameCameraView camera)
    {
        Graphic = new WorldMapGraphic(layout, camera);
        Buildings = new UiNode("Buildings") { FillParent = Thickness.Zero, RaycastTarget = false };
        Parent = new UiNode("WorldMap") { FillParent = Thickness.Zero, RaycastTarget = false, Active = false, Children = { Graphic, Buildings } };
    }

    /// <summary>The object shown while the map is.</summary>
    public UiNode Parent { get; }

    public WorldMapGraphic Graphic { get; }

    /// <summary>The buildings over the landscape, each placed with its controller.</summary>
    public UiNode Buildings { get; }

    public bool IsShown { get => Parent.Active; set => Parent.Active = value; }
}
