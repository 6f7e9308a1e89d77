using Brasserio.Engine;

namespace Brasserio.Desktop;

/// <summary>The box of whole pixels Raylib's scissor keeps of a clip: a clip's edges are widened to the pixels they cut.</summary>
public readonly record struct ScissorBox(int X, int Y, int Width, int Height)
{
    public static ScissorBox Of(RectF clip) =>
        new((int)MathF.Floor(clip.X), (int)MathF.Floor(clip.Y), (int)MathF.Ceiling(clip.Width), (int)MathF.Ceiling(clip.Height));

    /// <summary>Whether a shape within these bounds would leave no pixel inside the box.</summary>
    public bool Hides(float left, float top, float right, float bottom) =>
        right <= X || left >= X + Width || bottom <= Y || top >= Y + Height;
}
