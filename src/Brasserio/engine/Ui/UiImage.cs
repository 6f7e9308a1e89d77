namespace Brasserio.Engine.Ui;

/// <summary>
/// A tinted placeholder shape; an override sprite, when set, is shown instead of the sprite. A gradient, when set,
/// fills a rectangle in place of the sprite's colour; a material changes every colour it draws.
/// </summary>
public class UiImage : UiGraphic
{
    public UiImage(string name = "", UiSprite? sprite = null) : base(name)
    {
        Sprite = sprite ?? UiSprite.Rect(Palette.White);
    }

    public UiSprite Sprite { get; set; }
    public UiSprite? OverrideSprite { get; set; }
    public Rgba OutlineColour { get; set; }
    public float OutlineThickness { get; set; }
    public UiGradient? Gradient { get; set; }
    public UiMaterial? Material { get; set; }

    public UiSprite ShownSprite => OverrideSprite ?? Sprite;

    protected internal override void OnDraw(IDrawContext draw, RectF screenRect, float alpha) =>
        DrawSprite(draw, screenRect, ShownSprite, Multiply(ShownSprite.Colour, DrawColour(), alpha), alpha);

    /// <summary>The tint as it should show now (a button darkens it while pressed).</summary>
    protected virtual Rgba DrawColour() => Colour;

    private void DrawSprite(IDrawContext draw, RectF rect, UiSprite sprite, Rgba colour, float alpha)
    {
        var outline = OutlineThickness > 0 && OutlineColour.A > 0 ? Shade(OutlineColour.WithAlpha(alpha)) : (Rgba?)null;
        colour = Shade(colour);
        switch (sprite.Shape)
        {
            case ImageShape.Picture:
                var disc = MathF.Min(rect.Width, rect.Height) / 2f;
                draw.FillCircle(rect.Center, disc, colour);
                (_shaded ??= new ShadedDrawContext()).Begin(draw, Material, alpha);
                Pictures.Draw(_shaded, sprite.PictureName ?? "", new RectF(rect.Center.X - disc, rect.Center.Y - disc, 2 * disc, 2 * disc));
                break;
            case ImageShape.Circle:
                var radius = MathF.Min(rect.Width, rect.Height) / 2f;
                draw.FillCircle(rect.Center, radius, colour);
                if (outline is { } o) draw.DrawCircleOutline(rect.Center, radius, o, OutlineThickness);
                break;
            default:
                var corner = sprite.Shape == ImageShape.RoundedRectangle ? sprite.CornerRadius * ScaleOf(rect) : 0f;
                if (Gradient is { } gradient) DrawGradient(draw, rect, gradient, alpha, corner);
                else
                {
                    draw.FillRect(rect, colour, corner);
                }
                if (outline is { } ro) draw.DrawRectOutline(rect, ro, OutlineThickness, corner);
                break;
        }
    }

    private void DrawGradient(IDrawContext draw, RectF rect, UiGradient gradient, float alpha, float corner)
    {
        var tint = DrawColour();
        Span<UiVertex> quad =
        [
            new(new(rect.X, rect.Bottom), tint), new(new(rect.Right, rect.Bottom), tint),
            new(new(rect.Right, rect.Y), tint), new(new(rect.X, rect.Y), tint),
        ];
        gradient.ModifyMesh(quad, tint);
        var bottomLeft = Shade(quad[0].Colour.WithAlpha(alpha));
        var bottomRight = Shade(quad[1].Colour.WithAlpha(alpha));
        var topRight = Shade(quad[2].Colour.WithAlpha(alpha));
        var topLeft = Shade(quad[3].Colour.WithAlpha(alpha));
        // A blend from top to bottom keeps the rounded corners; the other directions fill a plain rectangle.
        if (topLeft == topRight && bottomLeft == bottomRight) draw.FillRectGradient(rect, topLeft, bottomLeft, corner);
        else draw.FillRectCorners(rect, topLeft, topRight, bottomRight, bottomLeft);
    }

    // Made once, for the images that draw pictures: a picture is drawn every frame.
    private ShadedDrawContext? _shaded;

    protected Rgba Shade(Rgba colour) => Material?.Apply(colour) ?? colour;

    // Corners shrink with the node when it is scaled (a popping panel keeps its shape).
    private float ScaleOf(RectF screenRect)
    {
        var layout = LayoutRect;
        return layout.Height > 0 ? screenRect.Height / layout.Height : 1f;
    }
}
