using System.Numerics;
using Brasserio.Engine.Input;

namespace Brasserio.Engine.Ui;

/// <summary>
/// A window onto larger content: drags and the wheel move the content, which never leaves a gap at
/// either end; after a drag it glides on and slows down unless inertia is off. Children are clipped.
/// </summary>
public class UiScrollView : UiNode, IDragHandler, IScrollHandler, IUiLayingOut, IUiUpdating
{
    private Vector2 _velocity;
    private Vector2 _dragMoved;
    private bool _dragging;

    public UiScrollView(string name = "ScrollView") : base(name)
    {
        RaycastTarget = true;
        Content = Add(new UiNode("Content"));
        AnchorContent(Content);
    }

    public UiNode Content { get; private set; }
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public bool Inertia { get; set; } = true;
    /// <summary>Share of the glide speed left after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;
    public float WheelStep { get; set; } = Theme.ScrollWheelStep;
    public Rgba Background { get; set; }
    public Vector2 Velocity => _velocity;

    public override bool ClipsChildren => true;
    protected internal override bool Draws => Background.A > 0;

    /// <summary>The content's offset from the top left of the view; 0 or negative.</summary>
    public Vector2 ContentPosition
    {
        get => Content.AnchoredPosition;
        set => Content.AnchoredPosition = Clamp(value);
    }

    /// <summary>0 at the start (top or left), 1 at the end, per axis.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var min = MinPosition();
            var p = ContentPosition;
            return new Vector2(min.X < 0 ? p.X / min.X : 0f, min.Y < 0 ? p.Y / min.Y : 0f);
        }
        set
        {
            var min = MinPosition();
            ContentPosition = new Vector2(min.X * Math.Clamp(value.X, 0, 1), min.Y * Math.Clamp(value.Y, 0, 1));
            _velocity = Vector2.Zero;
        }
    }

    /// <summary>Uses another node (a layout container) as the content; the old content is destroyed.</summary>
    public T SetContent<T>(T content) where T : UiNode
    {
        if (content == Content) return content;
        var old = Content;
        content.SetParent(this);
        AnchorContent(content);
        Content = content;
        old.Destroy();
        return content;
    }

    public void StopMovement() => _velocity = Vector2.Zero;

    /// <summary>
    /// Moves the content the least that shows the node, which lies inside it, whole (its top left first when it is
    /// larger than the view), even while the list is held still.
    /// </summary>
    public void ScrollIntoView(UiNode node)
    {
        // The rectangles and the content's extent must be those of now, also where frames do not lay the tree out.
        Root?.Layout();
        var view = ScreenRect;
        var rect = node.ScreenRect;
        var shift = new Vector2(ShiftInto(rect.X, rect.Right, view.X, view.Right), ShiftInto(rect.Y, rect.Bottom, view.Y, view.Bottom));
        if (shift == Vector2.Zero) return;
        ContentPosition += shift / LossyScale;
        _velocity = Vector2.Zero;
    }

    private static float ShiftInto(float start, float end, float viewStart, float viewEnd)
    {
        var shift = end > viewEnd ? viewEnd - end : 0f;
        return start + shift < viewStart ? viewStart - start : shift;
    }

    void IDragHandler.OnBeginDrag(PointerEvent e)
    {
        _dragging = true;
        _velocity = Vector2.Zero;
        _dragMoved = Vector2.Zero;
    }

    void IDragHandler.OnDrag(PointerEvent e)
    {
        // Pointer moves are screen pixels; the content moves in its parent's units.
        var scale = LossyScale;
        var step = Mask(new Vector2(e.Delta.X / scale.X, e.Delta.Y / scale.Y));
        ContentPosition += step;
        _dragMoved += step;
    }

    void IDragHandler.OnEndDrag(PointerEvent e) => _dragging = false;

    void IScrollHandler.OnScroll(PointerEvent e)
    {
        var step = Vertical ? new Vector2(0, e.ScrollDelta * WheelStep) : new Vector2(e.ScrollDelta * WheelStep, 0);
        ContentPosition += Mask(step);
        _velocity = Vector2.Zero;
    }

    public void OnLayout() => Content.AnchoredPosition = Clamp(Content.AnchoredPosition);

    public void OnUpdate(float deltaSeconds)
    {
        if (deltaSeconds <= 0) return;
        if (_dragging)
        {
            _velocity = _dragMoved / deltaSeconds;
            _dragMoved = Vector2.Zero;
            return;
        }
        if (!Inertia || _velocity.LengthSquared() < 1f)
        {
            _velocity = Vector2.Zero;
            return;
        }
        var wanted = Content.AnchoredPosition + _velocity * deltaSeconds;
        var clamped = Clamp(wanted);
        // Hitting an end stops the glide on that axis.
        if (clamped.X != wanted.X) _velocity.X = 0;
        if (clamped.Y != wanted.Y) _velocity.Y = 0;
        Content.AnchoredPosition = clamped;
        _velocity *= MathF.Pow(DecelerationRate, deltaSeconds);
    }

    protected internal override void OnDraw(IDrawContext draw, RectF screenRect, float alpha) =>
        draw.FillRect(screenRect, Background.WithAlpha(alpha));

    private Vector2 Mask(Vector2 v) => new(Horizontal ? v.X : 0f, Vertical ? v.Y : 0f);

    private Vector2 MinPosition()
    {
        // Items added since the last frame count: a list filled and scrolled in one go lands right.
        UiRoot.LayoutSubtree(Content);
        var view = LayoutRect;
        var content = Content.LayoutRect;
        return new Vector2(MathF.Min(0, view.Width - content.Width), MathF.Min(0, view.Height - content.Height));
    }

    private Vector2 Clamp(Vector2 position)
    {
        // Within the content's extent on both axes: an axis the player may not scroll still keeps where code put it.
        var min = MinPosition();
        return new Vector2(Math.Clamp(position.X, min.X, 0), Math.Clamp(position.Y, min.Y, 0));
    }

    private static void AnchorContent(UiNode content)
    {
        content.AnchorMin = Vector2.Zero;
        content.AnchorMax = Vector2.Zero;
        content.Pivot = Vector2.Zero;
    }
}
