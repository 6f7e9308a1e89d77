using System.Numerics;
using Brasserio.Engine.Input;

namespace Brasserio.Engine.Ui;

/// <summary>
/// One element of the interface tree with its rectangle transform. Screen space runs from the top left,
/// y downwards; anchors and pivot are fractions of the parent's rectangle from its top left corner.
/// </summary>
public class UiNode
{
    private readonly List<UiNode> _children = new();
    private bool _active = true;
    private Vector2 _pivot = new(0.5f, 0.5f);
    private bool _pivotSet;
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta;
    private Vector2 _scale = Vector2.One;
    private float _rotation;
    private bool _rotates;
    // The rectangle and the matrix are kept until something above them moves. A clean node's parent is always clean,
    // so a node found dirty on both has a dirty subtree and the invalidation can stop there.
    private RectF _layoutRect;
    private bool _layoutRectDirty = true;
    private Matrix3x2 _screenMatrix;
    private bool _screenMatrixDirty = true;
    // How many nodes of this subtree (this one included) do per-frame or layout work, so the root's passes step
    // over the many subtrees that do none.
    private int _updatersInSubtree;
    private UiNode? _hitAreaOwner;
    private int _layoutersInSubtree;

    private void SetPlacement(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        field = value;
        InvalidatePlacement();
    }

    /// <summary>Something this node's rectangle depends on changed: its subtree's are worked out again, and the root lays out.</summary>
    protected internal void InvalidatePlacement()
    {
        InvalidateSubtree(this);
        TellRoot(shapeChanged: false);
    }

    /// <summary>The shape of the tree changed here (a node shown, hidden, moved or reordered): the root sorts its draw order again.</summary>
    protected internal void InvalidateShape() => TellRoot(shapeChanged: true);

    private static void InvalidateSubtree(UiNode node)
    {
        if (node._layoutRectDirty && node._screenMatrixDirty) return;
        node._layoutRectDirty = true;
        node._screenMatrixDirty = true;
        foreach (var child in node._children) InvalidateSubtree(child);
    }

    private void TellRoot(bool shapeChanged)
    {
        var node = this;
        while (node.Parent is not null) node = node.Parent;
        if (node is UiRoot root) root.OnTreeChanged(shapeChanged);
    }

    public UiNode(string name = "")
    {
        Name = name;
        Children = new UiChildren(this, _children);
        _updatersInSubtree = this is IUiUpdating ? 1 : 0;
        _layoutersInSubtree = this is IUiLayingOut ? 1 : 0;
    }

    /// <summary>Whether a node of this subtree has per-frame work (<see cref="IUiUpdating"/>).</summary>
    internal bool SubtreeUpdates => _updatersInSubtree > 0;

    /// <summary>Whether a node of this subtree lays out children (<see cref="IUiLayingOut"/>).</summary>
    internal bool SubtreeLaysOut => _layoutersInSubtree > 0;

    private void CountWorkAbove(int sign)
    {
        for (var n = Parent; n is not null; n = n.Parent)
        {
            n._updatersInSubtree += sign * _updatersInSubtree;
            n._layoutersInSubtree += sign * _layoutersInSubtree;
        }
    }

    public string Name { get; set; }
    public UiNode? Parent { get; private set; }

    /// <summary>The children in drawing order; a collection initializer adds them, so a view reads as one tree.</summary>
    public UiChildren Children { get; }
    public bool IsDestroyed { get; private set; }

    public event Action<UiNode>? Destroyed;
    /// <summary>The node's own flag changed (true: it became active).</summary>
    public event Action<bool>? ActiveChanged;

    /// <summary>Whether this node shows or hides with its parents changed (its own flag, a parent's, or a move).</summary>
    public event Action<bool>? ActiveInHierarchyChanged;

    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value) return;
            var before = SnapshotActivity();
            _active = value;
            InvalidateShape();
            ActiveChanged?.Invoke(value);
            ReportActivity(before);
        }
    }

    public bool ActiveInHierarchy => !IsDestroyed && _active && (Parent?.ActiveInHierarchy ?? true);

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => SetPlacement(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => SetPlacement(ref _anchorMax, value);
    }

    /// <summary>The point of the node's own rectangle that sits at its position (<see cref="Pivots"/>).</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set
        {
            SetPlacement(ref _pivot, value);
            _pivotSet = true;
        }
    }

    /// <summary>
    /// Both anchors at one point of the parent (<see cref="Anchors"/>), for a node of fixed <see cref="Size"/>;
    /// the pivot follows the anchor unless it is set, so a node anchored bottom-centre stands on that point.
    /// </summary>
    public Vector2 Anchor
    {
        get => AnchorMin;
        set
        {
            AnchorMin = value;
            AnchorMax = value;
            if (!_pivotSet) SetPlacement(ref _pivot, value);
        }
    }

    /// <summary>The size of a node anchored at one point (with stretched anchors, what is added to their span).</summary>
    public Vector2 Size
    {
        get => SizeDelta;
        set => SizeDelta = value;
    }

    /// <summary>Where the pivot sits, from the anchor point.</summary>
    public Vector2 Position
    {
        get => AnchoredPosition;
        set => AnchoredPosition = value;
    }

    /// <summary>Fills the parent, inset by these margins (see <see cref="Stretch"/>).</summary>
    public Thickness FillParent
    {
        init => Stretch(value);
    }
    /// <summary>Where the pivot sits, measured from the anchors' reference point.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => SetPlacement(ref _anchoredPosition, value);
    }

    /// <summary>The size, added to the span between the anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => SetPlacement(ref _sizeDelta, value);
    }

    public Vector2 Scale
    {
        get => _scale;
        set => SetPlacement(ref _scale, value);
    }

    /// <summary>
    /// Degrees about the pivot, clockwise on screen, for this node and what it holds. Drawing only: the layout and the
    /// pointer keep the upright rectangle, which is what a small wiggle wants.
    /// </summary>
    public float Rotation
    {
        get => _rotation;
        set
        {
            if (_rotation == value) return;
            _rotation = value;
            // The first turn puts the node among those the draw order turns; from then on only the angle changes.
            if (_rotates || value == 0f) return;
            _rotates = true;
            InvalidateShape();
        }
    }

    /// <summary>Whether this node ever turned: the draw order turns what it holds about its pivot.</summary>
    internal bool Rotates => _rotates;

    /// <summary>The screen point the node turns about.</summary>
    public Vector2 ScreenPivot
    {
        get
        {
            var rect = ScreenRect;
            return new Vector2(rect.X + Pivot.X * rect.Width, rect.Y + Pivot.Y * rect.Height);
        }
    }

    /// <summary>Whether a pointer can land on this node (graphics, blockers and scroll views say yes).</summary>
    public virtual bool RaycastTarget { get; set; }

    public int SiblingIndex => Parent?._children.IndexOf(this) ?? 0;

    public UiRoot? Root
    {
        get
        {
            var node = this;
            while (node.Parent is not null) node = node.Parent;
            return node as UiRoot;
        }
    }

    public T Add<T>(T child) where T : UiNode
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves the node under another parent (none detaches it), at the end or at a sibling index.</summary>
    public void SetParent(UiNode? parent, int index = -1)
    {
        if (IsDestroyed) throw new InvalidOperationException($"'{Name}' has been destroyed.");
        if (parent is not null)
        {
            if (parent.IsDestroyed) throw new InvalidOperationException($"'{parent.Name}' has been destroyed.");
            for (var p = parent; p is not null; p = p.Parent)
                if (p == this) throw new InvalidOperationException($"'{Name}' cannot be placed inside itself.");
        }
        var before = SnapshotActivity();
        InvalidateShape();
        CountWorkAbove(-1);
        Parent?._children.Remove(this);
        Parent = parent;
        if (parent is not null)
        {
            if (index < 0 || index > parent._children.Count) parent._children.Add(this);
            else parent._children.Insert(index, this);
        }
        CountWorkAbove(+1);
        InvalidateShape();
        InvalidatePlacement();
        ReportActivity(before);
    }

    // Only the nodes someone listens to: showing, hiding and moving happen in play, and most nodes have no listener,
    // so a change under them takes no snapshot at all.
    private List<(UiNode Node, bool Active)>? SnapshotActivity()
    {
        List<(UiNode, bool)>? list = null;
        Visit(this, ref list);
        return list;

        static void Visit(UiNode node, ref List<(UiNode, bool)>? list)
        {
            if (node.ActiveInHierarchyChanged is not null) (list ??= []).Add((node, node.ActiveInHierarchy));
            foreach (var child in node._children) Visit(child, ref list);
        }
    }

    private static void ReportActivity(List<(UiNode Node, bool Active)>? before)
    {
        if (before is null) return;
        foreach (var (node, was) in before)
        {
            var now = node.ActiveInHierarchy;
            if (now != was) node.ActiveInHierarchyChanged?.Invoke(now);
        }
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent is null) return;
        var siblings = Parent._children;
        var target = Math.Clamp(index, 0, siblings.Count - 1);
        if (siblings[target] == this) return;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        InvalidateShape();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Destroys the children (last first), then the node: each reports <see cref="Destroyed"/> once.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        for (var i = _children.Count - 1; i >= 0; i--) _children[i].Destroy();
        IsDestroyed = true;
        InvalidateShape();
        CountWorkAbove(-1);
        Parent?._children.Remove(this);
        Parent = null;
        Destroyed?.Invoke(this);
        Destroyed = null;
        ActiveChanged = null;
        ActiveInHierarchyChanged = null;
    }

    /// <summary>Fills the parent, inset by the given margins.</summary>
    public void Stretch(Thickness inset = default)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SetPlacement(ref _pivot, new Vector2(0.5f, 0.5f));
        SizeDelta = new Vector2(-(inset.Left + inset.Right), -(inset.Top + inset.Bottom));
        AnchoredPosition = new Vector2((inset.Left - inset.Right) / 2f, (inset.Top - inset.Bottom) / 2f);
    }

    /// <summary>The rectangle before any scale, in the root's unscaled space; kept until a placement changes.</summary>
    public RectF LayoutRect
    {
        get
        {
            if (!_layoutRectDirty && HasMovedUnseen()) InvalidatePlacement();
            if (!_layoutRectDirty) return _layoutRect;
            _layoutRect = ComputeLayoutRect();
            _layoutRectDirty = false;
            return _layoutRect;
        }
    }

    /// <summary>Whether something outside the tree moved the node since its rectangle was worked out (a camera).</summary>
    protected virtual bool HasMovedUnseen() => false;

    /// <summary>Whether the rectangle is worked out and kept.</summary>
    protected bool HasLayoutRect => !_layoutRectDirty;

    /// <summary>Works the rectangle out from the parent's and the node's own placement.</summary>
    protected virtual RectF ComputeLayoutRect()
    {
        var parent = Parent?.LayoutRect ?? default;
        var min = new Vector2(parent.X + AnchorMin.X * parent.Width, parent.Y + AnchorMin.Y * parent.Height);
        var max = new Vector2(parent.X + AnchorMax.X * parent.Width, parent.Y + AnchorMax.Y * parent.Height);
        var size = max - min + SizeDelta;
        var pivotPoint = Vector2.Lerp(min, max, Pivot) + AnchoredPosition;
        var topLeft = pivotPoint - Pivot * size;
        return new RectF(topLeft.X, topLeft.Y, size.X, size.Y);
    }

    /// <summary>Maps the layout space to the screen: each node scales about its pivot, then its parents do.</summary>
    public Matrix3x2 ScreenMatrix
    {
        get
        {
            if (!_screenMatrixDirty) return _screenMatrix;
            _screenMatrix = ComputeScreenMatrix();
            _screenMatrixDirty = false;
            return _screenMatrix;
        }
    }

    private Matrix3x2 ComputeScreenMatrix()
    {
        var own = Matrix3x2.Identity;
        if (Scale != Vector2.One)
        {
            var rect = LayoutRect;
            var pivot = new Vector2(rect.X + Pivot.X * rect.Width, rect.Y + Pivot.Y * rect.Height);
            own = Matrix3x2.CreateScale(Scale, pivot);
        }
        return Parent is null ? own : own * Parent.ScreenMatrix;
    }

    public RectF ScreenRect
    {
        get
        {
            var rect = LayoutRect;
            var m = ScreenMatrix;
            var a = Vector2.Transform(new Vector2(rect.X, rect.Y), m);
            var b = Vector2.Transform(new Vector2(rect.Right, rect.Bottom), m);
            return new RectF(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
        }
    }

    /// <summary>Screen pixels per layout unit of this node: every scale from here up multiplied.</summary>
    public Vector2 LossyScale
    {
        get
        {
            var scale = Vector2.One;
            for (var n = this; n is not null; n = n.Parent) scale *= n.Scale;
            return scale;
        }
    }

    /// <summary>The product of the alphas of every enclosing group, this node included.</summary>
    public float EffectiveAlpha
    {
        get
        {
            var alpha = 1f;
            for (var n = this; n is not null; n = n.Parent)
                if (n is UiGroup g) alpha *= g.Alpha;
            return alpha;
        }
    }

    /// <summary>False when any enclosing group (this node included) has switched interaction off.</summary>
    public bool GroupsAllowInteraction
    {
        get
        {
            for (var n = this; n is not null; n = n.Parent)
                if (n is UiGroup { Interactable: false }) return false;
            return true;
        }
    }

    public bool GroupsBlockRaycasts
    {
        get
        {
            for (var n = this; n is not null; n = n.Parent)
                if (n is UiGroup { BlocksRaycasts: false }) return false;
            return true;
        }
    }

    /// <summary>The nearest node, this one or an ancestor, that is a <typeparamref name="T"/>.</summary>
    public T? FindInParents<T>() where T : class
    {
        for (var n = this; n is not null; n = n.Parent)
            if (n is T found) return found;
        return null;
    }

    /// <summary>
    /// Makes this node's rectangle part of <paramref name="owner"/>'s hit area: a label beside its check box, so a tap on
    /// the words is a tap on the box. The rectangle must not cover another control.
    /// </summary>
    public void LendHitAreaTo(UiNode owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        _hitAreaOwner = owner;
        RaycastTarget = true;
    }

    /// <summary>What a pointer landing on this node presses: the nearest handler, or the one this node lends its area to.</summary>
    public IPointerHandler? FindPointerHandler()
    {
        for (var n = this; n is not null; n = n.Parent)
        {
            if (n._hitAreaOwner is { } owner) return owner.FindPointerHandler();
            if (n is IPointerHandler handler) return handler;
        }
        return null;
    }

    /// <summary>Clips the children's drawing and hit testing to this node's rectangle.</summary>
    public virtual bool ClipsChildren => false;

    /// <summary>The rectangle a clipping node keeps its children in: its own, unless it says otherwise.</summary>
    public virtual RectF ChildClipRect => ScreenRect;

    /// <summary>Draws the node itself; children are drawn by the pass.</summary>
    protected internal virtual void OnDraw(IDrawContext draw, RectF screenRect, float alpha) { }

    /// <summary>Whether a pointer at the screen point lands on this node; a node may leave holes in its rectangle.</summary>
    protected internal virtual bool HitsAt(Vector2 point) => ScreenRect.Contains(point);

    /// <summary>Whether the drawing pass should call <see cref="OnDraw"/>.</summary>
    protected internal virtual bool Draws => false;
}
