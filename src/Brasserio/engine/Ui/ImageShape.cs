namespace Brasserio.Engine.Ui;

/// <summary>The placeholder shapes an image draws until there is art.</summary>
public enum ImageShape
{
    Rectangle,
    RoundedRectangle,
    Circle,
    /// <summary>A small drawn picture of its own, named by the sprite (<see cref="Pictures"/>).</summary>
    Picture,
}
