using System.Numerics;

namespace Brasserio.Features.WorldLayouts;

/// <summary>An axis-aligned box of the world, y up: its lower left corner and its size.</summary>
public readonly record struct WorldRect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Top => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Top);
    public Vector2 Centre => new(X + Width / 2f, Y + Height / 2f);

    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Top;

    public bool Contains(WorldRect other) => other.X >= X && other.Right <= Right && other.Y >= Y && other.Top <= Top;
}
