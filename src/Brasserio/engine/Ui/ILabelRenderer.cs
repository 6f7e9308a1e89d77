using System.Numerics;

namespace Brasserio.Engine.Ui;

/// <summary>How a label turns its text into drawing calls; a rich-text renderer plugs in here.</summary>
public interface ILabelRenderer
{
    Vector2 Measure(IDrawContext draw, string text, float size);
    void Draw(IDrawContext draw, string text, RectF rect, float size, Rgba colour, TextAnchor alignment);
}
