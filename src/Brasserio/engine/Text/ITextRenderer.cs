using System.Numerics;

namespace Brasserio.Engine.Text;

/// <summary>Lays out and draws rich text (colour, size, icons, underline, links, no-break) for labels.</summary>
public interface ITextRenderer
{
    RichTextLayout Layout(IDrawContext context, string markup, TextStyle style, float maxWidth = float.PositiveInfinity);
    Vector2 Measure(IDrawContext context, string markup, TextStyle style, float maxWidth = float.PositiveInfinity);
    RichTextLayout Draw(IDrawContext context, string markup, Vector2 origin, TextStyle style, float maxWidth = float.PositiveInfinity);
    void Draw(IDrawContext context, RichTextLayout layout, Vector2 origin);
}
