using System.Numerics;

namespace Brasserio.Engine.Ui;

/// <summary>The game camera as the interface sees it: where a world point shows on the screen.</summary>
public interface ICamera
{
    Vector2 WorldToScreen(Vector3 world);
}
