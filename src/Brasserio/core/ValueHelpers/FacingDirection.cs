namespace Brasserio.Packages.ValueHelpers;

/// <summary>The eight directions an actor can face, anticlockwise from the positive x axis in 45-degree steps.</summary>
public enum FacingDirection
{
    Right = 0,
    UpRight = 1,
    Up = 2,
    UpLeft = 3,
    Left = 4,
    DownLeft = 5,
    Down = 6,
    DownRight = 7,
}
