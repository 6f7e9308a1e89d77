using System.Numerics;

namespace Brasserio.Engine.Ui;

/// <summary>
/// The top of an interface tree, the size of the screen. The host calls <see cref="Update"/> each frame
/// and <see cref="Draw"/> after it; the input router asks it for hits.
/// </summary>
public sealed class UiRoot : UiNode
{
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
        Width = width;
        Height = height;
        Rescale();
    }

    public override RectF LayoutRect => new(0, 0, Width / ScaleFactor, Height / ScaleFactor);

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

    public void Update(double deltaSeconds)
    {
        if (deltaSeconds < 0) throw new ArgumentOutOfRangeException(nameof(deltaSeconds));
        Layout();
        UpdateNode(this, (float)deltaSeconds);
        Layout();
    }

    /// <summary>Runs the layout containers, innermost first, so an outer one sees its children's final sizes.</summary>
    public void Layout() => LayoutNode(this);

    public void Draw(IDrawContext draw)
    {
        Resize(draw.Width, draw.Height);
        Layout();
        RectF? clip = null;
        foreach (var item in BuildDrawOrder())
        {
            if (!item.Node.Draws) continue;
            var alpha = item.Node.EffectiveAlpha;
            if (alpha <= 0f) continue;
            if (clip != item.Clip)
            {
                if (clip is not null) draw.PopClip();
                if (item.Clip is not null) draw.PushClip(item.Clip.Value);
                clip = item.Clip;
            }
            item.Node.OnDraw(draw, item.Node.ScreenRect, alpha);
        }
        if (clip is not null) draw.PopClip();
    }

    /// <summary>Every active node that draws or takes pointers, back to front.</summary>
    public IReadOnlyList<UiNode> DrawOrder() => BuildDrawOrder().Select(i => i.Node).ToList();

    /// <summary>The front-most node under the point that takes pointers, or none.</summary>
    public UiNode? HitTest(Vector2 point)
    {
        Layout();
        var items = BuildDrawOrder();
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            var node = item.Node;
            if (!node.RaycastTarget || !node.GroupsBlockRaycasts) continue;
            if (item.Clip is { } clip && !clip.Contains(point)) continue;
            if (node.ScreenRect.Contains(point)) return node;
        }
        return null;
    }

    private List<DrawItem> BuildDrawOrder()
    {
        var items = new List<DrawItem>();
        Collect(this, 0, null, items);
        // Stable: equal sort orders keep tree order.
        return items.OrderBy(i => i.SortOrder).ToList();
    }

    private static void Collect(UiNode node, int sortOrder, RectF? clip, List<DrawItem> items)
    {
        if (!node.Active || node.IsDestroyed) return;
        if (node is UiCanvas canvas) sortOrder = canvas.SortOrder;
        if (node.Draws || node.RaycastTarget) items.Add(new DrawItem(node, sortOrder, clip));
        if (node.ClipsChildren) clip = clip is { } outer ? outer.Intersect(node.ScreenRect) : node.ScreenRect;
        foreach (var child in node.Children) Collect(child, sortOrder, clip, items);
    }

    /// <summary>Lays out one subtree now, so its sizes are current before the next frame's pass.</summary>
    internal static void LayoutSubtree(UiNode node) => LayoutNode(node);

    private static void LayoutNode(UiNode node)
    {
        if (!node.Active) return;
        foreach (var child in node.Children.ToArray()) LayoutNode(child);
        node.OnLayout();
    }

    private static void UpdateNode(UiNode node, float deltaSeconds)
    {
        if (!node.Active || node.IsDestroyed) return;
        node.OnUpdate(deltaSeconds);
        foreach (var child in node.Children.ToArray()) UpdateNode(child, deltaSeconds);
    }

    private readonly record struct DrawItem(UiNode Node, int SortOrder, RectF? Clip);
}
