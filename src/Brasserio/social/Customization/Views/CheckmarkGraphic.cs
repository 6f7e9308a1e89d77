/*
 * Paints a tick from two thick strokes over a disc, with all measures as fractions of the view's
 * shorter side so that the mark scales with its tile.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Customization.Views;

/// <summary>A worn item's mark: a white tick on a green disc.</summary>
public sealed class CheckmarkGraphic : UiNode
{
    public CheckmarkGraphic() : base("Checkmark") => RaycastTarget = false;

    protected internal override bool Draws => true;

    protected internal override void OnDraw(IDrawContext draw, RectF r, float alpha)
    {
        var s = MathF.Min(r.Width, r.Height);
        var c = r.Center;
        draw.FillCircle(c, s / 2f, Palette.CashDark.WithAlpha(alpha));
        var white = Palette.White.WithAlpha(alpha);
        // Both strokes share the point (-0.06, 0.18), the tick's corner. At a side of 50 that is 3
        // left of and 9 below the centre, with strokes 6 wide.
        Stroke(draw, c + new Vector2(-0.24f, 0f) * s, c + new Vector2(-0.06f, 0.18f) * s, s * 0.12f, white);
        Stroke(draw, c + new Vector2(-0.06f, 0.18f) * s, c + new Vector2(0.26f, -0.16f) * s, s * 0.12f, white);
    }

    private static void Stroke(IDrawContext draw, Vector2 from, Vector2 to, float width, Rgba colour)
    {
        // The two points must differ, as a zero-length vector has no direction to normalize.
        var along = Vector2.Normalize(to - from);
        var side = new Vector2(-along.Y, along.X) * (width / 2f);
        // Two triangles make the stroke's rectangle; the circles after them round its ends and
        // close the corner.
        draw.FillTriangle(from + side, to + side, to - side, colour);
        draw.FillTriangle(from + side, to - side, from - side, colour);
        draw.FillCircle(from, width / 2f, colour);
        draw.FillCircle(to, width / 2f, colour);
    }
}
