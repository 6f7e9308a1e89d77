using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.GameCamera;

/// <summary>The orthographic camera over the restaurant's world as its rules move it: where it stands, its zoom and the window it fills.</summary>
public interface IGameCamera : ICamera
{
    Vector3 Position { get; set; }

    /// <summary>Half the height the camera sees, in world units.</summary>
    float OrthographicSize { get; set; }

    /// <summary>The window in screen pixels.</summary>
    RectF PixelRect { get; }

    float PixelWidth { get; }
    float PixelHeight { get; }
    float Aspect { get; }

    /// <summary>The point of the plane of depth 0 under a screen pixel.</summary>
    Vector3 ScreenToWorld(Vector2 screen);
}
