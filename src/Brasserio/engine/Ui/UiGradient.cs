namespace Brasserio.Engine.Ui;

/// <summary>
/// Recolours a graphic's quads with two colours, multiplying each corner's own colour. Global: one blend over the
/// whole graphic, <see cref="Vertex1"/> at the bottom (or the left) to <see cref="Vertex2"/> at the top (or the
/// right); it has no diagonal and turns one into vertical. Local: the same corners of every quad get the same
/// colour. A corner tinted differently from the graphic keeps its colour unless <see cref="OverwriteAllColor"/> is set.
/// </summary>
public sealed class UiGradient
{
    // Two colours count as the same when no channel differs by this share or more: with 8-bit channels, only equal ones.
    private const float CarefulTolerance = 0.003f;

    public UiGradient() : this(Palette.White, new Rgba(0, 0, 0)) { }

    public UiGradient(Rgba vertex1, Rgba vertex2)
    {
        Vertex1 = vertex1;
        Vertex2 = vertex2;
    }

    public GradientMode GradientMode { get; set; } = GradientMode.Global;
    public GradientDir GradientDir { get; set; } = GradientDir.Vertical;
    public bool OverwriteAllColor { get; set; }
    public Rgba Vertex1 { get; set; }
    public Rgba Vertex2 { get; set; }

    /// <summary>Recolours the quads' corners in place; <paramref name="graphicColour"/> is the colour the graphic gave them.</summary>
    public void ModifyMesh(Span<UiVertex> vertices, Rgba graphicColour)
    {
        if (vertices.IsEmpty) return;
        if (GradientMode == GradientMode.Local) ModifyLocal(vertices, graphicColour);
        else ModifyGlobal(vertices, graphicColour);
    }

    private void ModifyLocal(Span<UiVertex> vertices, Rgba graphicColour)
    {
        var mid = Rgba.Lerp(Vertex2, Vertex1, 0.5f);
        for (var i = 0; i < vertices.Length; i++)
        {
            if (!OverwriteAllColor && !CompareCarefully(vertices[i].Colour, graphicColour)) continue;
            var picked = (GradientDir, i % 4) switch
            {
                (GradientDir.Vertical, 0 or 1) => Vertex1,
                (GradientDir.Vertical, _) => Vertex2,
                (GradientDir.Horizontal, 0 or 3) => Vertex1,
                (GradientDir.Horizontal, _) => Vertex2,
                (GradientDir.DiagonalLeftToRight, 0) => Vertex1,
                (GradientDir.DiagonalLeftToRight, 2) => Vertex2,
                (GradientDir.DiagonalLeftToRight, _) => mid,
                (GradientDir.DiagonalRightToLeft, 1) => Vertex1,
                (GradientDir.DiagonalRightToLeft, 3) => Vertex2,
                _ => mid,
            };
            vertices[i].Colour = Multiply(vertices[i].Colour, picked);
        }
    }

    private void ModifyGlobal(Span<UiVertex> vertices, Rgba graphicColour)
    {
        if (GradientDir is GradientDir.DiagonalLeftToRight or GradientDir.DiagonalRightToLeft) GradientDir = GradientDir.Vertical;
        var vertical = GradientDir == GradientDir.Vertical;
        var min = float.MaxValue;
        var max = float.MinValue;
        foreach (var vertex in vertices)
        {
            var c = vertical ? vertex.Position.Y : vertex.Position.X;
            min = MathF.Min(min, c);
            max = MathF.Max(max, c);
        }
        var extent = max - min;
        for (var i = 0; i < vertices.Length; i++)
        {
            if (!OverwriteAllColor && vertices[i].Colour != graphicColour) continue;
            var c = vertical ? vertices[i].Position.Y : vertices[i].Position.X;
            // The share of the way from the Vertex1 end: screen y grows downwards, so that end is the bottom (or the left).
            // A graphic without extent in the gradient's direction shows the Vertex1 end.
            var s = extent > 0f ? Math.Clamp(vertical ? (max - c) / extent : (c - min) / extent, 0f, 1f) : 0f;
            vertices[i].Colour = Multiply(vertices[i].Colour, Rgba.Lerp(Vertex1, Vertex2, s));
        }
    }

    private static bool CompareCarefully(Rgba a, Rgba b) =>
        Near(a.R, b.R) && Near(a.G, b.G) && Near(a.B, b.B) && Near(a.A, b.A);

    private static bool Near(byte a, byte b) => MathF.Abs(a - b) / 255f < CarefulTolerance;

    private static Rgba Multiply(Rgba a, Rgba b) => new(
        (byte)(a.R * b.R / 255), (byte)(a.G * b.G / 255), (byte)(a.B * b.B / 255), (byte)(a.A * b.A / 255));
}
