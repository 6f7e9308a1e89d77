namespace Brasserio.Engine.Ui;

/// <summary>Square tiles of one colour on every other cell, from the top left corner, cut at the node's edges (a tiled floor).</summary>
public sealed class UiCheckerboard(string name, Rgba tileColour, float tileSize) : UiGraphic(name)
{
    public Rgba TileColour { get; set; } = tileColour;
    public float TileSize { get; } = tileSize > 0 ? tileSize : throw new ArgumentOutOfRangeException(nameof(tileSize), "Tiles need a positive size.");

    protected internal override void OnDraw(IDrawContext draw, RectF screenRect, float alpha)
    {
        var tile = TileSize * LossyScale.X;
        var colour = TileColour.WithAlpha(alpha);
        draw.PushClip(screenRect);
        for (var row = 0; screenRect.Y + row * tile < screenRect.Bottom; row++)
            for (var column = row % 2; screenRect.X + column * tile < screenRect.Right; column += 2)
                draw.FillRect(new RectF(screenRect.X + column * tile, screenRect.Y + row * tile, tile, tile), colour);
        draw.PopClip();
    }
}
