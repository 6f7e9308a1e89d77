namespace Brasserio.Engine.Ui;

/// <summary>The placeholder shapes an image draws until there is art.</summary>
public enum ImageShape
{
    Rectangle,
    RoundedRectangle,
    Circle,
}
