namespace Brasserio.Features.Tutorials;

public enum ArrowSpace
{
    /// <summary>Hung under an interface element.</summary>
    Canvas = 0,

    /// <summary>Standing on a point of the restaurant.</summary>
    Sprite = 1,
}
