namespace Brasserio.Features.GameCamera;

/// <summary>What the camera looks at: the restaurant or the world map.</summary>
public enum CameraContext
{
    Game = 0,
    Map = 1,
}
