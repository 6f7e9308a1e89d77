using System.Numerics;

namespace Brasserio.Engine.Ui;

/// <summary>
/// An interface element that follows a point of the world (a bubble over a table): its pivot sits on the
/// camera's screen position of <see cref="WorldPosition"/>, moved by the anchored position.
/// </summary>
public class UiWorldElement : UiNode
{
    private ICamera _camera;
    private Vector3 _worldPosition;
    private Vector2 _projected;
    private ScreenClearanceGroup? _clearance;
    private int _placedAt;

    public UiWorldElement(ICamera camera, string name = "") : base(name)
    {
        _camera = camera ?? throw new ArgumentNullException(nameof(camera));
    }

    public ICamera Camera
    {
        get => _camera;
        set
        {
            _camera = value ?? throw new ArgumentNullException(nameof(value));
            InvalidatePlacement();
        }
    }

    public Vector3 WorldPosition
    {
        get => _worldPosition;
        set
        {
            if (_worldPosition == value) return;
            _worldPosition = value;
            InvalidatePlacement();
        }
    }

    /// <summary>The group the element keeps clear of the screen's cover with, once it joined one.</summary>
    public ScreenClearanceGroup? Clearance => _clearance;

    internal void Join(ScreenClearanceGroup group)
    {
        _clearance = group;
        InvalidatePlacement();
    }

    /// <summary>
    /// Asks the camera again; when the point moved on the screen (the camera moved), every cached rectangle goes,
    /// those of the children too. The root calls this once a frame, before its layout.
    /// </summary>
    public void FollowCamera()
    {
        // One never worked out is worked out from the camera when first asked for.
        if (HasLayoutRect && HasMovedUnseen()) InvalidatePlacement();
    }

    protected override bool HasMovedUnseen() =>
        _camera.WorldToScreen(_worldPosition) != _projected || (_clearance is { } group && group.Version != _placedAt);

    protected override RectF ComputeLayoutRect()
    {
        _projected = _camera.WorldToScreen(_worldPosition);
        var rect = At(_projected);
        if (_clearance is not { } group) return rect;
        _placedAt = group.Version;
        var offset = group.OffsetOf(this);
        if (offset == Vector2.Zero) return rect;
        var toScreen = Parent?.ScreenMatrix ?? Matrix3x2.Identity;
        return rect with { X = rect.X + offset.X / toScreen.M11, Y = rect.Y + offset.Y / toScreen.M22 };
    }

    /// <summary>
    /// Where the element is drawn, in the world: its own position, moved as far as its clearance (its own or a holder's)
    /// moves it on the screen, so what starts from it (a floating amount) starts where the player sees it.
    /// </summary>
    public Vector3 DrawnWorldPosition
    {
        get
        {
            for (UiNode? at = this; at is not null; at = at.Parent)
            {
                if (at is not UiWorldElement { Clearance: { } group } held) continue;
                var offset = group.OffsetOf(held);
                var origin = _camera.WorldToScreen(_worldPosition);
                var perX = _camera.WorldToScreen(_worldPosition + Vector3.UnitX).X - origin.X;
                var perY = _camera.WorldToScreen(_worldPosition + Vector3.UnitY).Y - origin.Y;
                if (offset == Vector2.Zero || perX == 0f || perY == 0f) return _worldPosition;
                return _worldPosition + new Vector3(offset.X / perX, offset.Y / perY, 0f);
            }
            return _worldPosition;
        }
    }

    /// <summary>Where the camera alone puts the element now, in screen pixels.</summary>
    internal RectF FollowedScreenRect()
    {
        var rect = At(_camera.WorldToScreen(_worldPosition));
        var toScreen = Parent?.ScreenMatrix ?? Matrix3x2.Identity;
        var topLeft = Vector2.Transform(new Vector2(rect.X, rect.Y), toScreen);
        var bottomRight = Vector2.Transform(new Vector2(rect.Right, rect.Bottom), toScreen);
        return new RectF(topLeft.X, topLeft.Y, bottomRight.X - topLeft.X, bottomRight.Y - topLeft.Y);
    }

    private RectF At(Vector2 projected)
    {
        // The camera answers in screen pixels; bring that back into the layout space of the parents (the parent's
        // matrix is kept, and so is what is worked out from it here, until something above moves).
        var screen = projected;
        if (Parent is not null && Matrix3x2.Invert(Parent.ScreenMatrix, out var toLayout)) screen = Vector2.Transform(screen, toLayout);
        var pivotPoint = screen + AnchoredPosition;
        var topLeft = pivotPoint - Pivot * SizeDelta;
        return new RectF(topLeft.X, topLeft.Y, SizeDelta.X, SizeDelta.Y);
    }
}
