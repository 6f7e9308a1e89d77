namespace Brasserio.Engine.Ui;

/// <summary>
/// A vertical two-colour fill for an image, in place of its sprite's colour: <see cref="Vertex2"/> at the top,
/// <see cref="Vertex1"/> at the bottom. The image's tint still multiplies it.
/// </summary>
public sealed class UiGradient
{
    public UiGradient(Rgba vertex1, Rgba vertex2)
    {
        Vertex1 = vertex1;
        Vertex2 = vertex2;
    }

    /// <summary>The bottom colour.</summary>
    public Rgba Vertex1 { get; set; }

    /// <summary>The top colour.</summary>
    public Rgba Vertex2 { get; set; }
}
