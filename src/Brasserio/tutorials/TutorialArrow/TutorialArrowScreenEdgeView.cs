using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.TutorialArrow;

/// <summary>
/// While the arrow on a point of the restaurant is off screen, a second arrow at the screen's edge points towards it:
/// shown only when none of four points around the arrow is on screen, kept inside its bounds, turned to the arrow.
/// </summary>
public sealed class TutorialArrowScreenEdgeView
{
    /// <summary>How far inside the screen's edges the edge arrow keeps.</summary>
    public const float BoundsInset = 48f;

    private readonly TutorialArrowView.SpriteArrow _spriteArrow;
    private readonly ICamera _camera;
    private readonly UiNode _screen;
    private readonly Vector2 _halfMeshX;
    private readonly Vector2 _halfMeshY;

    public TutorialArrowScreenEdgeView(UiNode parent, TutorialArrowView.SpriteArrow spriteArrow, ICamera camera, UiNode screen)
    {
        _spriteArrow = spriteArrow;
        _camera = camera;
        _screen = screen;
        // Quarter sizes of the arrow's graphic: the points tested lie halfway between its centre and its edges.
        _halfMeshX = new Vector2(TutorialArrowView.ArrowGraphicSize.X * 0.25f, 0f);
        _halfMeshY = new Vector2(0f, TutorialArrowView.ArrowGraphicSize.Y * 0.25f);
        EdgeArrow = parent.Add(new EdgeArrowNode(this) { Anchor = Anchors.TopLeft, Pivot = Pivots.Centre, Size = TutorialArrowView.ArrowGraphicSize });
        EdgeArrow.Colour = Palette.Accent;
        EdgeArrow.Arrow.Active = false;
    }

    public EdgeArrowNode EdgeArrow { get; }

    /// <summary>Degrees added to the turn towards the arrow (the graphic points right at 0).</summary>
    public float AngleOffset { get; set; }

    /// <summary>Whether the edge arrow shows for a target at <paramref name="target"/> on the screen, and where and how turned.</summary>
    public static bool Place(Vector2 target, Vector2 halfMeshX, Vector2 halfMeshY, RectF viewport, RectF bounds, float angleOffset,
        out Vector2 position, out float angle)
    {
        position = default;
        angle = 0f;
        if (Inside(target + halfMeshY, viewport) || Inside(target - halfMeshY, viewport) || Inside(target + halfMeshX, viewport)
            || Inside(target - halfMeshX, viewport)) return false;
        position = new Vector2(Math.Clamp(target.X, bounds.X, bounds.Right), Math.Clamp(target.Y, bounds.Y, bounds.Bottom));
        angle = MathF.Atan2(target.Y - position.Y, target.X - position.X) * 57.29578f + angleOffset;
        return true;
    }

    // Bounds included, as a viewport point of 0 or 1 still shows.
    private static bool Inside(Vector2 point, RectF viewport) =>
        point.X >= viewport.X && point.X <= viewport.Right && point.Y >= viewport.Y && point.Y <= viewport.Bottom;

    private void Update()
    {
        var element = _spriteArrow.Element;
        var shown = false;
        var position = Vector2.Zero;
        var angle = 0f;
        if (element.ActiveInHierarchy)
        {
            var viewport = _screen.ScreenRect;
            var bounds = new RectF(viewport.X + BoundsInset, viewport.Y + BoundsInset, viewport.Width - 2 * BoundsInset, viewport.Height - 2 * BoundsInset);
            shown = Place(_camera.WorldToScreen(element.WorldPosition), _halfMeshX, _halfMeshY, viewport, bounds, AngleOffset, out position, out angle);
        }
        if (EdgeArrow.Arrow.Active != shown) EdgeArrow.Arrow.Active = shown;
        if (!shown) return;
        EdgeArrow.Position = position;
        EdgeArrow.Arrow.Angle = angle;
    }

    /// <summary>Carries the edge arrow and checks it once a frame, with the tree's update.</summary>
    public sealed class EdgeArrowNode : UiNode, IUiUpdating
    {
        private readonly TutorialArrowScreenEdgeView _owner;

        public EdgeArrowNode(TutorialArrowScreenEdgeView owner) : base("EdgeArrow")
        {
            _owner = owner;
            RaycastTarget = false;
            Arrow = Add(new UiArrow("EdgeArrowGraphic") { FillParent = Thickness.Zero });
        }

        public UiArrow Arrow { get; }

        public Rgba Colour
        {
            set => Arrow.Colour = value;
        }

        public void OnUpdate(float deltaSeconds) => _owner.Update();
    }
}
