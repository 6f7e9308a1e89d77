using System.Numerics;

namespace Brasserio.Engine.Ui;

/// <summary>
/// A corner of a drawn quad in screen pixels. A quad's corners come in the order bottom-left, bottom-right,
/// top-right, top-left.
/// </summary>
public struct UiVertex(Vector2 position, Rgba colour)
{
    public Vector2 Position = position;
    public Rgba Colour = colour;
}
