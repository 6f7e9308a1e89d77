using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.WorldView;

namespace Brasserio.Features.GameCamera;

/// <summary>
/// The orthographic camera over the restaurant's world, looking down on the plane of depth 0, y up. It sees the
/// whole window; its orthographic size is half the height it sees in world units.
/// </summary>
public sealed class GameCameraView : IGameCamera
{
    private const float FallbackHeight = 720f;
    private readonly UiNode _window;

    public GameCameraView(WorldUiLayer layer) => _window = layer.Canvas;

    public Vector3 Position { get; set; }
    public float OrthographicSize { get; set; } = FallbackHeight / 2f;

    /// <summary>The window in screen pixels (before the first layout, a 1280 x 720 one).</summary>
    public RectF PixelRect => _window.ScreenRect is { Width: > 0, Height: > 0 } rect ? rect : new RectF(0, 0, 1280, FallbackHeight);

    public float PixelWidth => PixelRect.Width;
    public float PixelHeight => PixelRect.Height;
    public float Aspect => PixelWidth / PixelHeight;

    /// <summary>Screen pixels per world unit at the current zoom.</summary>
    public float PixelsPerUnit => PixelHeight / (2f * OrthographicSize);

    public Vector2 WorldToScreen(Vector3 world)
    {
        var rect = PixelRect;
        var scale = PixelsPerUnit;
        return rect.Center + new Vector2(world.X - Position.X, Position.Y - world.Y) * scale;
    }

    /// <summary>The point of the plane of depth 0 under a screen pixel.</summary>
    public Vector3 ScreenToWorld(Vector2 screen)
    {
        var offset = (screen - PixelRect.Center) / PixelsPerUnit;
        return new Vector3(Position.X + offset.X, Position.Y - offset.Y, 0);
    }
}
