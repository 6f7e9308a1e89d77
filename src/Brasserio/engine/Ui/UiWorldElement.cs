using System.Numerics;

namespace Brasserio.Engine.Ui;

/// <summary>
/// An interface element that follows a point of the world (a bubble over a table): its pivot sits on the
/// camera's screen position of <see cref="WorldPosition"/>, moved by the anchored position.
/// </summary>
public class UiWorldElement : UiNode
{
    public UiWorldElement(ICamera camera, string name = "") : base(name)
    {
        Camera = camera ?? throw new ArgumentNullException(nameof(camera));
    }

    public ICamera Camera { get; set; }
    public Vector3 WorldPosition { get; set; }

    public override RectF LayoutRect
    {
        get
        {
            var pivotPoint = Camera.WorldToScreen(WorldPosition) + AnchoredPosition;
            var topLeft = pivotPoint - Pivot * SizeDelta;
            return new RectF(topLeft.X, topLeft.Y, SizeDelta.X, SizeDelta.Y);
        }
    }
}
