using System.Numerics;

namespace Brasserio.Engine.Ui;

/// <summary>
/// The top of an interface tree, the size of the screen. The host calls <see cref="Update"/> each frame
/// and <see cref="Draw"/> after it; the input router asks it for hits. The draw order is kept until the tree's
/// shape changes, and the layout runs only when a placement or the shape changed since it last ran. The camera is
/// asked about every world element once a frame, before the layout, since it moves without the tree knowing.
/// </summary>
public sealed class UiRoot : UiNode
{
    private readonly List<DrawItem> _order = new();
    private readonly List<UiWorldElement> _worldElements = new();
    // Children being collected in their drawing order, a segment per level of the walk, so collecting allocates nothing once grown.
    private readonly List<UiNode> _collecting = new();
    private bool _orderStale = true;
    private bool _layoutStale = true;

    public UiRoot(float width = 1280, float height = 720) : base("Root")
    {
        Resize(width, height);
    }

    /// <summary>The screen in pixels.</summary>
    public float Width { get; private set; }
    public float Height { get; private set; }

    /// <summary>
    /// The size the interface is laid out for; the tree is scaled to fit the screen. None lays out in
    /// screen pixels.
    /// </summary>
    public Vector2? ReferenceResolution
    {
        get => _reference;
        set
        {
            if (value is { } v && (v.X <= 0 || v.Y <= 0)) throw new ArgumentOutOfRangeException(nameof(value), "A reference resolution needs a positive size.");
            _reference = value;
            Rescale();
        }
    }

    /// <summary>Which side of the reference follows the screen: 0 the width, 1 the height, between a blend.</summary>
    public float MatchWidthOrHeight
    {
        get => _match;
        set
        {
            _match = Math.Clamp(value, 0f, 1f);
            Rescale();
        }
    }

    /// <summary>Screen pixels per layout unit.</summary>
    public float ScaleFactor => Scale.X;

    public void Resize(float width, float height)
    {
        if (width < 0 || height < 0) throw new ArgumentOutOfRangeException(nameof(width), "A screen has no negative size.");
        if (width == Width && height == Height) return;
        Width = width;
        Height = height;
        InvalidatePlacement();
        Rescale();
    }

    protected override RectF ComputeLayoutRect() => new(0, 0, Width / ScaleFactor, Height / ScaleFactor);

    private Vector2? _reference;
    private float _match;

    private void Rescale()
    {
        Pivot = Vector2.Zero;
        var factor = 1f;
        if (_reference is { } r && Width > 0 && Height > 0)
        {
            // Blend in log space so a screen twice as wide and half as tall keeps the same factor at 0.5.
            var log = float.Lerp(MathF.Log2(Width / r.X), MathF.Log2(Height / r.Y), _match);
            factor = MathF.Pow(2f, log);
        }
        Scale = new Vector2(factor, factor);
    }

    /// <param name="layOut">False where nothing is drawn and nothing reads a placement each frame (the headless
    /// host): the nodes update, and a hit test or a draw still lays out first.</param>
    public void Update(double deltaSeconds, bool layOut = true)
    {
        if (deltaSeconds < 0) throw new ArgumentOutOfRangeException(nameof(deltaSeconds));
        if (layOut) Layout();
        _walker.Update(this, (float)deltaSeconds);
        if (layOut) Layout();
    }

    /// <summary>
    /// Runs the layout containers, innermost first, so an outer one sees its children's final sizes; does nothing
    /// when no placement and nothing of the tree's shape changed since it last ran.
    /// </summary>
    public void Layout()
    {
        RefreshOrder();
        foreach (var element in _worldElements) element.FollowCamera();
        if (!_layoutStale) return;
        _walker.Layout(this);
        // What the pass itself moved is laid out already.
        _layoutStale = false;
    }

    /// <summary>A node of this tree was placed differently, or the tree's shape changed.</summary>
    internal void OnTreeChanged(bool shapeChanged)
    {
        _layoutStale = true;
        if (shapeChanged) _orderStale = true;
    }

    public void Draw(IDrawContext draw)
    {
        Resize(draw.Width, draw.Height);
        Layout();
        var clipped = false;
        UiNode? clipNode = null;
        UiNode? turnNode = null;
        foreach (var item in _order)
        {
            var node = item.Node;
            if (!node.Draws) continue;
            var alpha = node.EffectiveAlpha;
            if (alpha <= 0f) continue;
            if (clipNode != item.ClipNode)
            {
                if (clipped) draw.PopClip();
                clipped = item.ClipNode is not null;
                if (clipped) draw.PushClip(ClipOf(item.ClipNode!));
                clipNode = item.ClipNode;
            }
            if (turnNode != item.TurnNode)
            {
                if (turnNode is not null) draw.PopRotation();
                turnNode = item.TurnNode;
                if (turnNode is not null) draw.PushRotation(turnNode.ScreenPivot, turnNode.Rotation);
            }
            node.OnDraw(draw, node.ScreenRect, alpha);
        }
        if (turnNode is not null) draw.PopRotation();
        if (clipped) draw.PopClip();
    }

    /// <summary>Every active node that draws or takes pointers, back to front.</summary>
    public IReadOnlyList<UiNode> DrawOrder()
    {
        RefreshOrder();
        return _order.Where(i => i.Node.Draws || i.Node.RaycastTarget).Select(i => i.Node).ToList();
    }

    /// <summary>The front-most node under the point that takes pointers, or none.</summary>
    public UiNode? HitTest(Vector2 point)
    {
        Layout();
        return HitTestAsLaidOut(point);
    }

    /// <summary>
    /// As <see cref="HitTest"/>, over the tree as the last <see cref="Layout"/> left it: for many points tried in one
    /// look at a tree nothing changes meanwhile, where asking every world element again whether it moved would cost
    /// many times the test itself.
    /// </summary>
    public UiNode? HitTestAsLaidOut(Vector2 point)
    {
        for (var i = _order.Count - 1; i >= 0; i--)
        {
            var item = _order[i];
            var node = item.Node;
            if (!node.RaycastTarget || !node.GroupsBlockRaycasts) continue;
            if (item.ClipNode is not null && !ClipOf(item.ClipNode).Contains(point)) continue;
            if (node.HitsAt(point)) return SwallowingGroup(node) ?? node;
        }
        return null;
    }

    // A hit inside a swallowing group lands on the group, which handles nothing.
    private static UiGroup? SwallowingGroup(UiNode node)
    {
        UiGroup? found = null;
        for (var n = node; n is not null; n = n.Parent)
            if (n is UiGroup { SwallowsPointers: true } group) found = group;
        return found;
    }

    // What a clipping node and every clipping node above it leave visible, up to a canvas that escapes them.
    private static RectF ClipOf(UiNode clipNode)
    {
        var clip = clipNode.ChildClipRect;
        for (var n = clipNode.Parent; n is not null && n is not UiCanvas { EscapesClip: true }; n = n.Parent)
            if (n.ClipsChildren) clip = n.ChildClipRect.Intersect(clip);
        return clip;
    }

    private void RefreshOrder()
    {
        if (!_orderStale) return;
        _order.Clear();
        _worldElements.Clear();
        Collect(this, 0, null, null);
        // Stable: equal sort orders keep tree order.
        var index = 0;
        for (var i = 0; i < _order.Count; i++) _order[i] = _order[i] with { TreeIndex = index++ };
        _order.Sort(static (a, b) => a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : a.TreeIndex.CompareTo(b.TreeIndex));
        _orderStale = false;
    }

    // A node that turns turns what it holds about its own pivot; one turning inside another follows only its own.
    private void Collect(UiNode node, int sortOrder, UiNode? clipNode, UiNode? turnNode)
    {
        if (!node.Active || node.IsDestroyed) return;
        if (node is UiCanvas canvas)
        {
            if (!canvas.SortsAmongSiblings) sortOrder = canvas.SortOrder;
            if (canvas.EscapesClip) clipNode = null;
        }
        if (node is UiWorldElement world) _worldElements.Add(world);
        if (node.Rotates) turnNode = node;
        // Every active node: whether it draws or takes pointers may change without the tree changing.
        _order.Add(new DrawItem(node, sortOrder, clipNode, turnNode, 0));
        if (node.ClipsChildren) clipNode = node;
        var start = _collecting.Count;
        foreach (var child in node.Children) _collecting.Add(child);
        SortAmongSiblings(start, sortOrder);
        try
        {
            for (var i = start; i < _collecting.Count; i++) Collect(_collecting[i], sortOrder, clipNode, turnNode);
        }
        finally
        {
            _collecting.RemoveRange(start, _collecting.Count - start);
        }
    }

    // Stable: siblings of one order keep their tree order. A child that is no such canvas counts at its parent's order.
    private void SortAmongSiblings(int start, int parentOrder)
    {
        for (var i = start + 1; i < _collecting.Count; i++)
        {
            var item = _collecting[i];
            var key = SiblingOrder(item, parentOrder);
            var j = i - 1;
            for (; j >= start && SiblingOrder(_collecting[j], parentOrder) > key; j--) _collecting[j + 1] = _collecting[j];
            _collecting[j + 1] = item;
        }
    }

    private static int SiblingOrder(UiNode node, int parentOrder) => node is UiCanvas { SortsAmongSiblings: true } canvas ? canvas.SortOrder : parentOrder;

    /// <summary>Lays out one subtree now, so its sizes are current before the next frame's pass.</summary>
    internal static void LayoutSubtree(UiNode node) => (node.Root?._walker ?? new Walker()).Layout(node);

    private readonly Walker _walker = new();

    /// <summary>
    /// The layout and update passes. Each copies a node's children to the end of one list before visiting them and
    /// takes them off when done (a node may add or remove children while a pass walks them), so a pass allocates
    /// nothing once the list has grown to the tree's depth.
    /// </summary>
    private sealed class Walker
    {
        private readonly List<UiNode> _walking = new();

        public void Layout(UiNode node)
        {
            if (!node.Active || !node.SubtreeLaysOut) return;
            var (start, end) = CopyChildren(node);
            try
            {
                for (var i = start; i < end; i++) Layout(_walking[i]);
            }
            finally
            {
                _walking.RemoveRange(start, _walking.Count - start);
            }
            if (node is IUiLayingOut layingOut) layingOut.OnLayout();
        }

        public void Update(UiNode node, float deltaSeconds)
        {
            if (!node.Active || node.IsDestroyed || !node.SubtreeUpdates) return;
            if (node is IUiUpdating updating) updating.OnUpdate(deltaSeconds);
            var (start, end) = CopyChildren(node);
            try
            {
                for (var i = start; i < end; i++) Update(_walking[i], deltaSeconds);
            }
            finally
            {
                _walking.RemoveRange(start, _walking.Count - start);
            }
        }

        private (int Start, int End) CopyChildren(UiNode node)
        {
            var start = _walking.Count;
            foreach (var child in node.Children) _walking.Add(child);
            return (start, _walking.Count);
        }
    }

    private readonly record struct DrawItem(UiNode Node, int SortOrder, UiNode? ClipNode, UiNode? TurnNode, int TreeIndex);
}
