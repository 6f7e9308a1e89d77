namespace Brasserio.Features.GameCamera;

/// <summary>The range the camera centre may lie in, worked out from the box and the current zoom before every clamp.</summary>
public sealed class ScrollBounds
{
    public float MinX { get; set; }
    public float MaxX { get; set; }
    public float MinY { get; set; }
    public float MaxY { get; set; }
}
