/*
 * Builds one decoration from the template as two circles inside a world element: the body fills
 * the element and the lights lie at its centre. Moving the element carries both, and the parent,
 * inactive at first, shows or hides them together.
 */
using System.Numerics;
using Brasserio.Engine.Ui;
using Brasserio.Features.GameCamera;

namespace Brasserio.Features.DecorativeCars;

/// <summary>One movable decoration: the restaurant's drifting object with its lights, at the moving point.</summary>
public sealed class MovableDecorationView : IDisposable
{
    private readonly UiNode _parent;
    private readonly UiWorldElement _movementTarget;

    public MovableDecorationView(DecorativeCarsLayer layer, GameCameraView camera, MovableDecorationTemplate template)
    {
        _parent = layer.Node.Add(new UiNode(nameof(MovableDecorationView)) { RaycastTarget = false, FillParent = Thickness.Zero, Active = false });
        // The centre pivot keeps the middle of the object on the lane, whatever the template's
        // size.
        _movementTarget = _parent.Add(new UiWorldElement(camera, "MovementTarget") { RaycastTarget = false, Size = template.Size, Pivot = Pivots.Centre });
        _movementTarget.Add(new UiImage(template.Name, UiSprite.Circle(template.Body)) { RaycastTarget = false }).Stretch();
        // A third of the object on each axis: 48 by 60 gives lights of 16 by 20.
        _movementTarget.Add(new UiImage("Lights", UiSprite.Circle(template.Lights))
            { RaycastTarget = false, Anchor = Anchors.Centre, Pivot = Pivots.Centre, Size = template.Size / 3f });
    }

    public UiNode Parent => _parent;
    public UiWorldElement MovementTarget => _movementTarget;
    public int ObjectSortingOrder { get; set; }
    public int LightsSortingOrder { get; set; }

    public void Dispose() => _parent.Destroy();
}
