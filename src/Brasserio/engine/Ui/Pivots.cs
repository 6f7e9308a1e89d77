using System.Numerics;

namespace Brasserio.Engine.Ui;

/// <summary>The named points of a node's own rectangle that sit at its position; the same points as <see cref="Anchors"/>.</summary>
public static class Pivots
{
    public static readonly Vector2 TopLeft = Anchors.TopLeft;
    public static readonly Vector2 TopCentre = Anchors.TopCentre;
    public static readonly Vector2 TopRight = Anchors.TopRight;
    public static readonly Vector2 MiddleLeft = Anchors.MiddleLeft;
    public static readonly Vector2 Centre = Anchors.Centre;
    public static readonly Vector2 MiddleRight = Anchors.MiddleRight;
    public static readonly Vector2 BottomLeft = Anchors.BottomLeft;
    public static readonly Vector2 BottomCentre = Anchors.BottomCentre;
    public static readonly Vector2 BottomRight = Anchors.BottomRight;
}
