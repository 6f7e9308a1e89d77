namespace Brasserio.Engine.Text;

/// <summary>Where a link's text lies, relative to the text's origin, so a tap can find it.</summary>
public readonly record struct RichTextLink(string Id, RectF Bounds);
