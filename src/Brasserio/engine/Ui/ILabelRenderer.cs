using System.Numerics;

namespace Brasserio.Engine.Ui;

/// <summary>How a label turns its text into drawing calls; a rich-text renderer plugs in here.</summary>
public interface ILabelRenderer
{
    Vector2 Measure(IDrawContext draw, string text, float size);
    void Draw(IDrawContext draw, string text, RectF rect, float size, Rgba colour, TextAnchor alignment);

    /// <summary>
    /// The size the text takes when drawn into <paramref name="width"/>: as <see cref="Measure"/> for one line, its
    /// lines' for a renderer that wraps (the widest may pass the width where a word does).
    /// </summary>
    Vector2 MeasureIn(IDrawContext draw, string text, float size, float width) => Measure(draw, text, size);

    /// <summary>Whether the text breaks into lines at the label's width.</summary>
    bool WrapsToWidth => false;

    /// <summary>
    /// Where <see cref="Draw"/> puts the words in <paramref name="rect"/>: their measured size, no larger than the
    /// rectangle, placed by the anchor. A text wider than its rectangle takes the rectangle's whole height.
    /// </summary>
    RectF Words(IDrawContext draw, string text, RectF rect, float size, TextAnchor alignment)
    {
        if (text.Length == 0) return new RectF(rect.X, rect.Y, 0f, 0f);
        var measured = Measure(draw, text, size);
        var wraps = measured.X > rect.Width;
        return Place(rect, new Vector2(MathF.Min(measured.X, rect.Width), wraps ? rect.Height : MathF.Min(measured.Y, rect.Height)), alignment);
    }

    /// <summary>A block of <paramref name="size"/> placed in <paramref name="rect"/> by the anchor.</summary>
    static RectF Place(RectF rect, Vector2 size, TextAnchor alignment)
    {
        var column = (int)alignment % 3;
        var row = (int)alignment / 3;
        var x = column switch
        {
            0 => rect.X,
            1 => rect.X + (rect.Width - size.X) / 2f,
            _ => rect.Right - size.X,
        };
        var y = row switch
        {
            0 => rect.Y,
            1 => rect.Y + (rect.Height - size.Y) / 2f,
            _ => rect.Bottom - size.Y,
        };
        return new RectF(x, y, size.X, size.Y);
    }
}
