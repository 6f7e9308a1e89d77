using System.Numerics;

namespace Brasserio.Engine.Ui;

/// <summary>
/// An arrow drawn from triangles across its rectangle, turned by <see cref="Angle"/> degrees about its centre
/// (0 points right, 90 down the screen), with a darker copy under it for depth. It takes no pointers.
/// </summary>
public class UiArrow : UiGraphic
{
    private const float ShadowOffset = 3f;

    /// <summary>How wide the head is drawn, as a share of the arrow's length: across it, the rest of the rectangle stays empty.</summary>
    public const float HeadWidthOfLength = 0.64f;

    public UiArrow(string name = "Arrow") : base(name) => RaycastTarget = false;

    public float Angle { get; set; }

    public Rgba ShadowColour { get; set; } = Palette.Shadow;

    protected internal override void OnDraw(IDrawContext draw, RectF screenRect, float alpha)
    {
        var centre = new Vector2(screenRect.X + screenRect.Width / 2f, screenRect.Y + screenRect.Height / 2f);
        var length = MathF.Max(screenRect.Width, screenRect.Height);
        var (sin, cos) = MathF.SinCos(Angle * MathF.PI / 180f);
        Shape(draw, centre + new Vector2(0f, ShadowOffset), length, sin, cos, Multiply(ShadowColour, Palette.White, alpha));
        Shape(draw, centre, length, sin, cos, Multiply(Colour, Palette.White, alpha));
    }

    private static void Shape(IDrawContext draw, Vector2 centre, float length, float sin, float cos, Rgba colour)
    {
        var half = length / 2f;
        var head = length * 0.45f;
        var headHalfWidth = length * HeadWidthOfLength / 2f;
        var shaftHalfWidth = length * 0.13f;
        Vector2 At(float x, float y) => centre + new Vector2(x * cos - y * sin, x * sin + y * cos);
        var tip = At(half, 0f);
        draw.FillTriangle(At(half - head, -headHalfWidth), tip, At(half - head, headHalfWidth), colour);
        var tailTop = At(-half, -shaftHalfWidth);
        var neckBottom = At(half - head + 1f, shaftHalfWidth);
        draw.FillTriangle(tailTop, At(half - head + 1f, -shaftHalfWidth), neckBottom, colour);
        draw.FillTriangle(tailTop, neckBottom, At(-half, shaftHalfWidth), colour);
    }
}
