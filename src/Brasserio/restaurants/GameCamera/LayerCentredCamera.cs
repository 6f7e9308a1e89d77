using System.Numerics;
using Brasserio.Engine.Ui;
using Brasserio.Features.WorldView;

namespace Brasserio.Features.GameCamera;

/// <summary>
/// Stands for the game camera until it is built: the world's origin at the middle of the world layer, y up, one
/// world unit to one layout unit of the interface, so the world scales with the window as the interface does.
/// </summary>
public sealed class LayerCentredCamera : ICamera
{
    private readonly UiNode _layer;

    public LayerCentredCamera(WorldUiLayer layer) => _layer = layer.Canvas;

    public Vector2 WorldToScreen(Vector3 world)
    {
        var centre = _layer.ScreenRect.Center;
        return centre + new Vector2(world.X, -world.Y) * _layer.LossyScale;
    }
}
