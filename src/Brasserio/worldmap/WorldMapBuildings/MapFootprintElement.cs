using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.WorldLayouts;

namespace Brasserio.Features.WorldMapBuildings;

/// <summary>An interface element laid over a box of the map: it covers the box's screen rectangle at any zoom.</summary>
public class MapFootprintElement : UiWorldElement
{
    private WorldRect _footprint;
    private Vector2 _projectedMin;
    private Vector2 _projectedMax;

    public MapFootprintElement(ICamera camera, WorldRect footprint, string name = "") : base(camera, name)
    {
        Footprint = footprint;
    }

    public WorldRect Footprint
    {
        get => _footprint;
        set
        {
            _footprint = value;
            WorldPosition = new Vector3(value.Centre, 0f);
            InvalidatePlacement();
        }
    }

    // A zoom about the box's centre leaves the centre where it was but moves the corners.
    protected override bool HasMovedUnseen() =>
        Camera.WorldToScreen(new Vector3(_footprint.X, _footprint.Top, 0f)) != _projectedMin || Camera.WorldToScreen(new Vector3(_footprint.Right, _footprint.Y, 0f)) != _projectedMax;

    protected override RectF ComputeLayoutRect()
    {
        _projectedMin = Camera.WorldToScreen(new Vector3(_footprint.X, _footprint.Top, 0f));
        _projectedMax = Camera.WorldToScreen(new Vector3(_footprint.Right, _footprint.Y, 0f));
        var (a, b) = (_projectedMin, _projectedMax);
        if (Parent is not null && Matrix3x2.Invert(Parent.ScreenMatrix, out var toLayout))
            (a, b) = (Vector2.Transform(a, toLayout), Vector2.Transform(b, toLayout));
        return new RectF(a.X, a.Y, b.X - a.X, b.Y - a.Y);
    }
}
