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

    public float Width { get; private set; }
    public float Height { get; private set; }

    public void Resize(float width, float height)
    {
        if (width < 0 || height < 0) throw new ArgumentOutOfRangeException(nameof(width), "A screen has no negative size.");
        Width = width;
        Height = height;
    }

    public override RectF LayoutRect => new(0, 0, Width, Height);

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
        if (node.ClipsChildren) clip = Intersect(clip, node.ScreenRect);
        foreach (var child in node.Children) Collect(child, sortOrder, clip, items);
    }

    private static RectF Intersect(RectF? outer, RectF inner)
    {
        if (outer is not { } o) return inner;
        var x = MathF.Max(o.X, inner.X);
        var y = MathF.Max(o.Y, inner.Y);
        var right = MathF.Min(o.Right, inner.Right);
        var bottom = MathF.Min(o.Bottom, inner.Bottom);
        return new RectF(x, y, MathF.Max(0, right - x), MathF.Max(0, bottom - y));
    }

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
