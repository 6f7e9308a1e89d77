namespace Brasserio.Features.Tutorials;

/// <summary>A size class of the arrow; the arrow's configuration gives each its input hole.</summary>
public enum ArrowSize
{
    Square = 0,
    Wide = 1,
    SmallSquare = 2,
    BigWide = 3,
    SmallWide = 4,
}
