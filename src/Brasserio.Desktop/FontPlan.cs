namespace Brasserio.Desktop;

/// <summary>
/// The faces found on this machine, in chain order, the characters each is to draw, and those glyphs rasterised (null
/// for a face that draws none or yields none).
/// </summary>
public sealed record FontPlan(IReadOnlyList<FontFile> Faces, IReadOnlyList<int[]> Assigned, IReadOnlyList<GlyphAtlas?> Atlases);
