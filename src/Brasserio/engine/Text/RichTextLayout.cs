using System.Numerics;

namespace Brasserio.Engine.Text;

/// <summary>A marked-up text placed into lines, ready to draw or hit-test.</summary>
public sealed class RichTextLayout
{
    public RichTextLayout(IReadOnlyList<RichTextLine> lines, IReadOnlyList<RichTextItem> items, IReadOnlyList<RichTextLink> links)
    {
        Lines = lines;
        Items = items;
        Links = links;
        Size = new Vector2(lines.Count == 0 ? 0 : lines.Max(l => l.Width), lines.Count == 0 ? 0 : lines[^1].Top + lines[^1].Height);
    }

    public IReadOnlyList<RichTextLine> Lines { get; }
    public IReadOnlyList<RichTextItem> Items { get; }
    public IReadOnlyList<RichTextLink> Links { get; }
    public Vector2 Size { get; }

    /// <summary>The link under a point relative to the text's origin, if any.</summary>
    public string? LinkAt(Vector2 point) => Links.FirstOrDefault(l => l.Bounds.Contains(point)).Id;
}
