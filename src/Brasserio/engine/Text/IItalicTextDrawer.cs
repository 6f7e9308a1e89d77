using System.Numerics;

namespace Brasserio.Engine.Text;

/// <summary>A drawing surface that can slant text; on others italic runs are drawn upright.</summary>
public interface IItalicTextDrawer
{
    void DrawTextItalic(string text, Vector2 position, float size, Rgba colour);
}
