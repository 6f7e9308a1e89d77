namespace Brasserio.Features.WorldLayouts;

/// <summary>Which way the decorative cars of a street lane drive.</summary>
public enum DecorativeCarsDirection
{
    Left = 0,
    Right = 1,
    Top = 2,
    Bottom = 3,
}
