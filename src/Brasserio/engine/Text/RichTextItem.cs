using System.Numerics;

namespace Brasserio.Engine.Text;

/// <summary>One placed piece of a laid-out text: a run of glyphs in one style, or an inline icon.</summary>
/// <param name="Position">Top left, relative to the text's origin.</param>
/// <param name="Content">The glyphs of a text run, or the sprite's name.</param>
public sealed record RichTextItem(
    RichTextItemKind Kind,
    string Content,
    Vector2 Position,
    float Width,
    float Size,
    Rgba Colour,
    int Line,
    bool Italic = false,
    bool Underline = false,
    string? Link = null);
