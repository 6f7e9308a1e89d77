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
            // The camera answers in screen pixels; bring that back into the layout space of the parents.
            var screen = Camera.WorldToScreen(WorldPosition);
            if (Parent is not null && Matrix3x2.Invert(Parent.ScreenMatrix, out var toLayout)) screen = Vector2.Transform(screen, toLayout);
            var pivotPoint = screen + AnchoredPosition;
            var topLeft = pivotPoint - Pivot * SizeDelta;
            return new RectF(topLeft.X, topLeft.Y, SizeDelta.X, SizeDelta.Y);
        }
    }
}
