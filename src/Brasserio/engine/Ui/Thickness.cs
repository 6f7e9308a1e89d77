namespace Brasserio.Engine.Ui;

/// <summary>Margins or padding on the four sides of a rectangle.</summary>
public readonly record struct Thickness(float Left, float Top, float Right, float Bottom)
{
    public Thickness(float all) : this(all, all, all, all) { }

    /// <summary>No margin at all: a node filled with it covers its parent exactly.</summary>
    public static Thickness Zero => default;

    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;
}
