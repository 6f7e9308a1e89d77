using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Hud;
using Brasserio.Features.Tutorials;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Ui;
using R3;

namespace Brasserio.Features.TutorialArrow;

/// <summary>
/// The tutorial's pointing arrow: one hung under an interface element (drawn above its panel), one standing on a
/// point of the world (the restaurant or the world map), and the blockers over the whole screen that leave only the shown arrow's hole open
/// (or nothing at all while no arrow shows). An arrow's blocker stands only while its hole can be pressed: over an element
/// a panel covers, one hidden or off the screen, it left nothing to press, so it and the arrow step aside until the hole is free
/// again; without a blocker the arrow steps aside all the same.
/// </summary>
public sealed class TutorialArrowView
{
    /// <summary>Above the HUD and the panels; the arrow itself and the dialog are higher still.</summary>
    public const int BlockerSortOrder = 37;

    public const int ArrowSortOrder = 38;

    /// <summary>The arrow on the restaurant or the map: over the world's interface, its veil and its lights, under the HUD.</summary>
    public const int WorldArrowSortOrder = NightLightVisualsView.SortOrder + 1;

    public static readonly Vector2 ArrowGraphicSize = new(56, 56);

    /// <summary>How long a hole stays out of reach before its blocker steps aside: a camera move or a panel's fade is no fault.</summary>
    public const float OutOfReachSeconds = 0.5f;

    /// <summary>How often the hole's reach is looked at: each look lays the interface out, which a headless frame spares.</summary>
    public const float ReachLookSeconds = 0.1f;

    private static readonly Rgba HoleDim = Palette.Shadow;

    private readonly UiBlocker _inputBlockerParent;
    private readonly InvertedMaskedImage _canvasArrowInputBlockerParent;
    private readonly InvertedMaskedImage _spriteArrowInputBlockerParent;
    private readonly FrameProvider _frames;
    private readonly UiRoot _root;
    private readonly SerialDisposable _pendingReset = new();
    private bool _isArrowInputBlockerWanted;
    private float _outOfReachFor;
    private float _sinceReachLook;

    /// <param name="hud">What the HUD covers, which an arrow hung in the HUD or the world's interface keeps off as it does texts.</param>
    /// <param name="world">The restaurant's world interface, which the arrow on the world keeps off.</param>
    public TutorialArrowView(GameUi ui, ICamera camera, IDisposer disposer, FrameProvider frames, HudCover? hud = null, WorldUiLayer? world = null)
    {
        _frames = frames;
        _root = ui.Root;
        var layer = new ScopeUiLayer(GameUi.AddScopeLayer(ui.Root, nameof(TutorialArrowView)));
        disposer.OnDisposal(layer.Dispose);
        _pendingReset.AddTo(disposer);
        var blockers = layer.Node.Add(new UiCanvas("TutorialArrowBlockers", BlockerSortOrder) { RaycastTarget = false });
        _inputBlockerParent = blockers.Add(new UiBlocker("InputBlocker") { Active = false });
        var originalParent = layer.Node.Add(new UiNode("CanvasArrowHome") { RaycastTarget = false });
        originalParent.Stretch();
        CanvasArrowView = new CanvasArrow(originalParent, hud);
        // On a canvas of its own just over the world, its veil and its lights: the restaurant's world interface hides while the
        // map shows, and an arrow under it would leave the blocker without its hole; on the world's own height its signs,
        // coins and drifting balloon drew over the arrow.
        var worldArrow = layer.Node.Add(new UiCanvas("TutorialSpriteArrow", WorldArrowSortOrder) { RaycastTarget = false });
        SpriteArrowView = new SpriteArrow(worldArrow.Add(new UiWorldElement(camera, nameof(SpriteArrow)) { RaycastTarget = false }),
            world is null ? null : () => world.Canvas.ActiveInHierarchy ? world.Canvas : null, hud);
        // The arrows' blockers dim the screen around the hole, so the eye goes where the finger may.
        _canvasArrowInputBlockerParent = blockers.Add(new InvertedMaskedImage("CanvasArrowInputBlocker", UiSprite.Rect(HoleDim))
            { Mask = CanvasArrowView.InputMask, Active = false });
        _canvasArrowInputBlockerParent.Stretch();
        _spriteArrowInputBlockerParent = blockers.Add(new InvertedMaskedImage("SpriteArrowInputBlocker", UiSprite.Rect(HoleDim))
            { Mask = SpriteArrowView.InputMask, Active = false });
        _spriteArrowInputBlockerParent.Stretch();
        EdgeView = new TutorialArrowScreenEdgeView(layer.Node.Add(new UiCanvas("TutorialArrowEdge", ArrowSortOrder) { RaycastTarget = false }),
            SpriteArrowView, camera, ui.Root);
        blockers.Add(new ReachWatch(this));
        HideArrows();
    }

    public CanvasArrow CanvasArrowView { get; }
    public SpriteArrow SpriteArrowView { get; }
    public TutorialArrowScreenEdgeView EdgeView { get; }

    public bool IsFallbackInputBlockerActive
    {
        get => _inputBlockerParent.Active;
        set => _inputBlockerParent.Active = value;
    }

    // A blocker whose arrow is hidden would have no hole: only the shown arrow's blocker stands.
    public bool IsArrowInputBlockerActive
    {
        get => _canvasArrowInputBlockerParent.Active || _spriteArrowInputBlockerParent.Active;
        set
        {
            _isArrowInputBlockerWanted = value;
            _outOfReachFor = 0f;
            ApplyArrowInputBlocker(true);
        }
    }

    /// <summary>Whether the shown arrow's blocker stepped aside, its hole out of reach.</summary>
    public bool IsHoleOutOfReach { get; private set; }

    private void ApplyArrowInputBlocker(bool reachable)
    {
        IsHoleOutOfReach = !reachable;
        var blocks = _isArrowInputBlockerWanted && reachable;
        _canvasArrowInputBlockerParent.Active = blocks && CanvasArrowView.IsActive;
        _spriteArrowInputBlockerParent.Active = blocks && SpriteArrowView.IsActive;
        CanvasArrowView.Graphic.Active = reachable;
    }

    // Free play too: an arrow drawn over a panel the game opened pointed at a button the panel hid.
    private void WatchReach(float deltaSeconds)
    {
        if (!CanvasArrowView.IsActive && !SpriteArrowView.IsActive)
        {
            _outOfReachFor = 0f;
            if (IsHoleOutOfReach) ApplyArrowInputBlocker(true);
            return;
        }
        _sinceReachLook += deltaSeconds;
        if (_sinceReachLook < ReachLookSeconds) return;
        var since = _sinceReachLook;
        _sinceReachLook = 0f;
        if (CanBePressed())
        {
            _outOfReachFor = 0f;
            if (IsHoleOutOfReach) ApplyArrowInputBlocker(true);
            return;
        }
        _outOfReachFor += since;
        if (!IsHoleOutOfReach && _outOfReachFor >= OutOfReachSeconds) ApplyArrowInputBlocker(false);
    }

    // What a press in the hole's middle would reach: the element the arrow hangs under (or what stands beside it in its
    // parent, or what holds it), or under an arrow on the world nothing drawn above the world's own interface. What stands over the blockers
    // (the tutorial's own dialog, an advert) is not theirs to step aside for.
    private bool CanBePressed()
    {
        if (CanvasArrowView.IsActive)
        {
            // At a point of the screen there is no element to reach.
            if (CanvasArrowView.Canvas.Parent is not { } element || element == CanvasArrowView.HomeParent) return true;
            if (!element.ActiveInHierarchy || !HitOnScreen(element.ScreenRect, out var hit)) return false;
            // A row's anchor may lie beside the buttons it spans, so what its parent holds counts as reached.
            return hit is null || IsWithin(hit, element.Parent ?? element) || IsWithin(element, hit) || LayerOf(hit) >= BlockerSortOrder;
        }
        if (!SpriteArrowView.IsActive) return true;
        return HitOnScreen(SpriteArrowView.InputMask.ScreenRect, out var over)
            && (over is null || LayerOf(over) <= WorldUiLayer.SortOrder || LayerOf(over) >= BlockerSortOrder);
    }

    // The front-most node under the middle of what of the rectangle lies on the screen; false when none of it does.
    private bool HitOnScreen(RectF rect, out UiNode? hit)
    {
        hit = null;
        var visible = rect.Intersect(_root.ScreenRect);
        if (visible.Width <= 0f || visible.Height <= 0f) return false;
        hit = _root.HitTest(visible.Center);
        return true;
    }

    private static bool IsWithin(UiNode node, UiNode ancestor)
    {
        for (var at = node; at is not null; at = at.Parent)
            if (ReferenceEquals(at, ancestor)) return true;
        return false;
    }

    // The order the node is drawn and hit at: its nearest canvas that sorts on its own.
    private static int LayerOf(UiNode node)
    {
        for (var at = node; at is not null; at = at.Parent)
            if (at is UiCanvas { SortsAmongSiblings: false } canvas) return canvas.SortOrder;
        return 0;
    }

    // The canvas the element is drawn on, whose texts lie round it.
    private static UiNode LayerHolding(UiNode element)
    {
        var at = element;
        while (at.Parent is { } parent && at is not UiCanvas { SortsAmongSiblings: false }) at = parent;
        return at;
    }

    public void HideArrows()
    {
        CanvasArrowView.SetActive(false);
        SpriteArrowView.SetActive(false);
    }

    public void ShowArrows(ArrowSpace arrowSpace)
    {
        CanvasArrowView.SetActive(arrowSpace == ArrowSpace.Canvas);
        SpriteArrowView.SetActive(arrowSpace == ArrowSpace.Sprite);
    }

    /// <summary>Hangs the arrow under an interface element; the hole is the element's own rectangle.</summary>
    public void ParentCanvasArrowTo(UiNode parent)
    {
        HideArrows();
        CanvasArrowView.SetActive(true);
        CanvasArrowView.ParentTo(parent);
        _pendingReset.Disposable = Observable.TimerFrame(1, _frames).Subscribe(CanvasArrowView, static (_, arrow) => arrow.ResetCanvas());
    }

    public void ShowArrowAt(Vector3 position, ArrowSpace arrowSpace, Vector2 size, Vector3 scale)
    {
        HideArrows();
        Arrow shown;
        switch (arrowSpace)
        {
            case ArrowSpace.Sprite:
                SpriteArrowView.SetActive(true);
                SpriteArrowView.Position = new Vector2(position.X, position.Y);
                shown = SpriteArrowView;
                break;
            case ArrowSpace.Canvas:
                CanvasArrowView.SetActive(true);
                CanvasArrowView.Position = position;
                shown = CanvasArrowView;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(arrowSpace), arrowSpace, null);
        }
        shown.Size = size;
        SpriteArrowView.Scale = scale;
    }

    /// <summary>An arrow graphic beside its hole: the mask is where input passes while the blockers stand.</summary>
    public abstract class Arrow
    {
        /// <summary>How far a hole fitted to its element reaches past the element's edges.</summary>
        public const float HoleMargin = 6f;

        /// <param name="texts">Where the texts and marks the arrow keeps off are, if any.</param>
        /// <param name="hud">What the HUD covers, kept off too by an arrow whose texts lie under the panels.</param>
        protected Arrow(UiNode arrowParent, Func<UiNode?>? texts = null, IScreenCover? hud = null)
        {
            ArrowParent = arrowParent;
            InputMask = arrowParent.Add(new UiNode("InputMask") { Anchor = Anchors.Centre, Pivot = Pivots.Centre, RaycastTarget = false });
            Graphic = arrowParent.Add(new PointingArrow(InputMask, texts, hud) { Size = ArrowGraphicSize, Colour = Palette.Accent });
        }

        public UiNode ArrowParent { get; }
        public UiNode InputMask { get; }
        public PointingArrow Graphic { get; }
        public abstract bool IsActive { get; }

        /// <summary>A hole of its own size, centred where the arrow stands.</summary>
        public Vector2 Size
        {
            get => InputMask.Size;
            set
            {
                InputMask.Anchor = Anchors.Centre;
                InputMask.Pivot = Pivots.Centre;
                InputMask.Position = Vector2.Zero;
                InputMask.Size = value;
            }
        }

        /// <summary>The hole takes the whole rectangle the arrow hangs in, and a margin round it.</summary>
        public void FitHoleToParent() => InputMask.Stretch(new Thickness(-HoleMargin));

        public Vector3 Scale
        {
            set => ArrowParent.Scale = new Vector2(value.X, value.Y);
        }

        public abstract void SetActive(bool value);
    }

    /// <summary>
    /// Points at its hole from above, or from below where the window has no room above (a panel's close button, a tab
    /// at the top edge); it always stands inside the window, slid along the edge where the hole is near a side. Hung
    /// under an element, it slides along the hole's edge to the nearest place clear of the texts and marks round it (and
    /// of the HUD's widgets, where the HUD draws over its element), where the edge has one: over a list's row, its middle
    /// stood on the end of the row above's name; over the boosts' truck, on the stars above it.
    /// </summary>
    public sealed class PointingArrow : UiArrow, IUiUpdating
    {
        private const float PointsRight = 0f;
        private const float PointsDown = 90f;
        private const float PointsLeft = 180f;
        private const float PointsUp = 270f;
        // Texts change seldom: a still hole looks again now and then, a moved one at once.
        private const float TextLookSeconds = 0.25f;
        // The sizes tried, as shares of the whole arrow, largest first.
        private static readonly float[] Shares = [1f, 0.8f, 0.65f];

        private readonly UiNode _hole;
        private readonly Func<UiNode?>? _texts;
        private readonly IScreenCover? _hud;
        private readonly List<RectF> _taken = [];
        private (RectF Hole, RectF Window, Vector2 Size) _lookedAt;
        private float _sinceTextLook;
        private Vector2 _slide;
        private float _share = 1f;
        private Side? _side;

        public PointingArrow(UiNode hole, Func<UiNode?>? texts = null, IScreenCover? hud = null) : base("ArrowGraphic")
        {
            _hole = hole;
            _texts = texts;
            _hud = hud;
            Anchor = Anchors.Centre;
            Pivot = Pivots.Centre;
            Angle = PointsDown;
        }

        /// <summary>The arrow stands under its hole, pointing up at it.</summary>
        public bool IsBelowHole => Angle == PointsUp;

        public void OnUpdate(float deltaSeconds)
        {
            _sinceTextLook += deltaSeconds;
            Place();
        }

        /// <summary>Places the arrow for the hole and the window as they are laid out now.</summary>
        public void Place()
        {
            if (Root is not { } root || Parent is not { } parent) return;
            var window = root.ScreenRect;
            var hole = _hole.ScreenRect;
            var drawn = ScreenRect;
            var scale = Size.Y > 0f && drawn.Height > 0f ? drawn.Height / Size.Y : 1f;
            var whole = ArrowGraphicSize * scale;
            var gap = Theme.SpacingSmall * scale;
            if (_lookedAt != (hole, window, whole) || _sinceTextLook >= TextLookSeconds)
            {
                _lookedAt = (hole, window, whole);
                _sinceTextLook = 0f;
                (_slide, _share, _side) = KeepOffTexts(hole, window, whole, gap, scale);
            }
            var (width, height) = (whole.X * _share, whole.Y * _share);
            var (side, centre) = Stand(hole, window, gap, width, height, _side);
            centre += _slide;
            centre = new Vector2(Math.Clamp(centre.X, window.X + width / 2f, MathF.Max(window.X + width / 2f, window.Right - width / 2f)),
                Math.Clamp(centre.Y, window.Y + height / 2f, MathF.Max(window.Y + height / 2f, window.Bottom - height / 2f)));
            var size = ArrowGraphicSize * _share;
            if (Vector2.DistanceSquared(size, Size) > 0.01f) Size = size;
            var position = (centre - parent.ScreenRect.Center) / scale;
            if (Vector2.DistanceSquared(position, Position) > 0.01f) Position = position;
            Angle = side switch { Side.Below => PointsUp, Side.Left => PointsRight, Side.Right => PointsLeft, _ => PointsDown };
        }

        private enum Side { Above, Below, Left, Right }

        // The sides tried after the arrow's own: the other end of the hole, then beside it.
        private static readonly Side[] OtherSides = [Side.Below, Side.Left, Side.Right];

        // Above the hole, or below it where the window has no room above; on the side asked for where the window has room.
        private static (Side Side, Vector2 Centre) Stand(RectF hole, RectF window, float gap, float width, float height, Side? asked = null)
        {
            var side = asked is { } wanted && HasRoom(wanted, hole, window, gap, width, height) ? wanted
                : !HasRoom(Side.Above, hole, window, gap, width, height) && HasRoom(Side.Below, hole, window, gap, width, height) ? Side.Below : Side.Above;
            return (side, side switch
            {
                Side.Below => new Vector2(hole.Center.X, hole.Bottom + gap + height / 2f),
                Side.Left => new Vector2(hole.X - gap - width / 2f, hole.Center.Y),
                Side.Right => new Vector2(hole.Right + gap + width / 2f, hole.Center.Y),
                _ => new Vector2(hole.Center.X, hole.Y - gap - height / 2f),
            });
        }

        private static bool HasRoom(Side side, RectF hole, RectF window, float gap, float width, float height) => side switch
        {
            Side.Above => hole.Y - gap - height >= window.Y,
            Side.Below => hole.Bottom + gap + height <= window.Bottom,
            Side.Left => hole.X - gap - width >= window.X,
            _ => hole.Right + gap + width <= window.Right,
        };

        // How far the arrow moves, along the hole's edge and nearer to it, to the nearest place that meets no text, and
        // how large it is drawn: smaller only where a tight card has no room for the whole arrow; at another side of the
        // hole only where its own has no place at any size (a widget close over the hole). With no place at all, it
        // keeps to the hole's middle at its whole size.
        private (Vector2 Move, float Share, Side? Side) KeepOffTexts(RectF hole, RectF window, Vector2 whole, float gap, float scale)
        {
            if (_texts?.Invoke() is not { } layer) return (default, 1f, null);
            var own = Stand(hole, window, gap, whole.X, whole.Y).Side;
            for (var turn = -1; turn < OtherSides.Length; turn++)
            {
                Side? asked = turn < 0 ? null : OtherSides[turn] == own ? Side.Above : OtherSides[turn];
                if (asked == own) continue;
                foreach (var share in Shares)
                {
                    var found = Look(layer, hole, window, whole * share, gap, scale, asked);
                    if (found is { } move) return (move, share, asked);
                }
            }
            return (default, 1f, null);
        }

        // The move that takes the arrow, at this size and side, off what meets the band along the hole's edge; none
        // where no move does, or the side has no room.
        private Vector2? Look(UiNode layer, RectF hole, RectF window, Vector2 size, float gap, float scale, Side? asked)
        {
            var (width, height) = (size.X, size.Y);
            if (asked is { } wanted && !HasRoom(wanted, hole, window, gap, width, height)) return null;
            var (side, centre) = Stand(hole, window, gap, width, height, asked);
            var arrow = new RectF(centre.X - width / 2f, centre.Y - height / 2f, width, height);
            // The arrow draws only its head's width down the middle of its square: the square may stand past the
            // hole's ends as long as the head stays over the hole. Its tip may come over the hole's margin, up to
            // the element itself.
            var head = MathF.Max(width, height) * HeadWidthOfLength;
            var nearer = gap + Arrow.HoleMargin * scale;
            var edge = side switch
            {
                Side.Left or Side.Right => new RectF(side == Side.Left ? arrow.X : arrow.X - nearer, hole.Y - (height - head) / 2f,
                    width + nearer, hole.Height + height - head),
                _ => new RectF(hole.X - (width - head) / 2f, side == Side.Below ? arrow.Y - nearer : arrow.Y, hole.Width + width - head, height + nearer),
            };
            edge = edge.Intersect(window);
            _taken.Clear();
            Gather(layer, window, edge, layer.EffectiveAlpha);
            if (_hud is not null && LayerOf(layer) < GameUi.PanelSortOrder) GatherHud(_hud, hole, window, edge, scale);
            if (!ScreenClearance.Meets(arrow, _taken, gap)) return default(Vector2);
            var move = ScreenClearance.Offset(arrow, _taken, edge, gap);
            return ScreenClearance.Meets(arrow with { X = arrow.X + move.X, Y = arrow.Y + move.Y }, _taken, gap) ? null : move;
        }

        // The HUD's widgets that meet the band, but for what holds the element (its button, the bar under it) and the bars
        // across the whole window, which are ground rather than something to read.
        private void GatherHud(IScreenCover hud, RectF hole, RectF window, RectF band, float scale)
        {
            var margin = Arrow.HoleMargin * scale + 0.5f;
            var element = new RectF(hole.X + margin, hole.Y + margin, MathF.Max(0f, hole.Width - 2f * margin), MathF.Max(0f, hole.Height - 2f * margin));
            var taken = hud.Taken;
            for (var i = 0; i < taken.Count; i++)
            {
                var rect = taken[i];
                if (rect.Width >= window.Width * 0.9f || rect.Intersect(element) == element) continue;
                if (rect.Intersect(window).Intersect(band) is { Width: > 0f, Height: > 0f }) _taken.Add(rect.Intersect(window));
            }
        }

        // The shown texts and marks that meet the band along the hole, as far as the lists that hold them show them.
        private void Gather(UiNode node, RectF clip, RectF band, float alpha)
        {
            foreach (var child in node.Children)
            {
                var shown = child is UiGroup group ? alpha * group.Alpha : alpha;
                if (!child.Active || shown <= 0.01f || ReferenceEquals(child, _hole.Parent)) continue;
                var rect = child.ScreenRect;
                // A label's words, where it was drawn: a line across the whole card leaves room beside its words. A mark
                // beside the element (a check, an attention mark) is read as much as a word is.
                RectF? read = child switch
                {
                    UiText { Text.Length: > 0 } text => text.DrawnWords ?? rect,
                    UiInlineIcon { Icon.Length: > 0 } => rect,
                    _ => null,
                };
                if (read?.Intersect(clip) is { } shownPart && shownPart.Intersect(band) is { Width: > 0f, Height: > 0f }) _taken.Add(shownPart);
                Gather(child, child.ClipsChildren ? rect.Intersect(clip) : clip, band, shown);
            }
        }
    }

    public sealed class CanvasArrow : Arrow
    {
        private readonly UiNode _originalParent;

        /// <summary>Where the canvas stands while the arrow is at a point of the screen.</summary>
        public UiNode HomeParent => _originalParent;

        public CanvasArrow(UiNode originalParent, IScreenCover? hud = null)
            : this(originalParent, new UiCanvas(nameof(CanvasArrow), ArrowSortOrder) { RaycastTarget = false }, hud) { }

        private CanvasArrow(UiNode originalParent, UiCanvas canvas, IScreenCover? hud)
            : base(canvas.Add(new UiNode("ArrowParent") { RaycastTarget = false }),
                () => canvas.Parent is { } element && element != originalParent ? LayerHolding(element) : null, hud)
        {
            _originalParent = originalParent;
            Canvas = canvas;
            originalParent.Add(canvas);
            ArrowParent.Anchor = Anchors.TopLeft;
        }

        /// <summary>The arrow's own canvas: it sorts above whatever panel it hangs in.</summary>
        public UiCanvas Canvas { get; }

        public override bool IsActive => Canvas.Active;

        /// <summary>Back under its home node, at a point of the screen.</summary>
        public Vector3 Position
        {
            set
            {
                if (Canvas.Parent != _originalParent) Canvas.SetParent(_originalParent);
                Canvas.Stretch();
                ArrowParent.Anchor = Anchors.TopLeft;
                ArrowParent.Size = Vector2.Zero;
                ArrowParent.Position = new Vector2(value.X, value.Y);
            }
        }

        /// <summary>Under the element, its hole the element's own rectangle; the placement it had is kept until <see cref="ResetCanvas"/>.</summary>
        public void ParentTo(UiNode parent)
        {
            // Over the element's whole rectangle; where the canvas stood is kept until the reset.
            Canvas.SetParent(parent);
            Canvas.AnchorMin = Vector2.Zero;
            Canvas.AnchorMax = Vector2.One;
            Canvas.Pivot = Pivots.Centre;
            Canvas.SizeDelta = Vector2.Zero;
            ArrowParent.Stretch();
            FitHoleToParent();
        }

        public void ResetCanvas()
        {
            Canvas.AnchoredPosition = Vector2.Zero;
            Canvas.Scale = Vector2.One;
        }

        public override void SetActive(bool value) => Canvas.Active = value;
    }

    /// <summary>Looks once a frame, with the tree's update, whether the shown arrow's hole can still be pressed.</summary>
    private sealed class ReachWatch : UiNode, IUiUpdating
    {
        private readonly TutorialArrowView _owner;

        public ReachWatch(TutorialArrowView owner) : base(nameof(ReachWatch))
        {
            _owner = owner;
            RaycastTarget = false;
        }

        public void OnUpdate(float deltaSeconds) => _owner.WatchReach(deltaSeconds);
    }

    /// <param name="texts">The world's interface, whose texts and marks (a room's button and its bubble) the arrow keeps off.</param>
    public sealed class SpriteArrow(UiWorldElement element, Func<UiNode?>? texts = null, IScreenCover? hud = null) : Arrow(element, texts, hud)
    {
        public UiWorldElement Element => element;

        public override bool IsActive => element.Active;

        public Vector2 Position
        {
            set => element.WorldPosition = new Vector3(value.X, value.Y, 0f);
        }

        public override void SetActive(bool value) => element.Active = value;
    }
}
