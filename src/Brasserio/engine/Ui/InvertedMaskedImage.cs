namespace Brasserio.Engine.Ui;

/// <summary>
/// An image with a hole: it draws and takes taps only where <see cref="Mask"/> is not, as a dim over the screen
/// that leaves one control visible and reachable. Without a mask it is a plain image.
/// </summary>
public class InvertedMaskedImage : UiImage
{
    public InvertedMaskedImage(string name = "", UiSprite? sprite = null) : base(name, sprite) { }

    /// <summary>The node whose rectangle is cut out.</summary>
    public UiNode? Mask { get; set; }

    protected internal override bool HitsAt(System.Numerics.Vector2 point) =>
        base.HitsAt(point) && !(MaskRect() is { } hole && hole.Contains(point));

    protected internal override void OnDraw(IDrawContext draw, RectF screenRect, float alpha)
    {
        if (MaskRect() is not { } hole)
        {
            base.OnDraw(draw, screenRect, alpha);
            return;
        }
        hole = screenRect.Intersect(hole);
        var colour = Shade(Multiply(ShownSprite.Colour, Colour, alpha));
        if (hole.Width <= 0f || hole.Height <= 0f)
        {
            draw.FillRect(screenRect, colour);
            return;
        }
        // The four bands around the hole: above and below it full width, left and right of it at its height.
        Fill(draw, new RectF(screenRect.X, screenRect.Y, screenRect.Width, hole.Y - screenRect.Y), colour);
        Fill(draw, new RectF(screenRect.X, hole.Bottom, screenRect.Width, screenRect.Bottom - hole.Bottom), colour);
        Fill(draw, new RectF(screenRect.X, hole.Y, hole.X - screenRect.X, hole.Height), colour);
        Fill(draw, new RectF(hole.Right, hole.Y, screenRect.Right - hole.Right, hole.Height), colour);
    }

    private RectF? MaskRect() => Mask is { ActiveInHierarchy: true } mask ? mask.ScreenRect : null;

    private static void Fill(IDrawContext draw, RectF rect, Rgba colour)
    {
        if (rect.Width > 0f && rect.Height > 0f) draw.FillRect(rect, colour);
    }
}
