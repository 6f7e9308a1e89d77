using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.RegularExpressions;
using Brasserio.Engine;
using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;

namespace Brasserio.Services.Robot;

/// <summary>A control the pointer reaches: a button that is the front-most thing at <see cref="At"/>.</summary>
public sealed record RobotPressable(UiButton Node, string Label, RectF Rect, Vector2 At)
{
    public string Name => Node.Name;

    /// <summary>Whether the control covers the screen (a "tap anywhere to go on").</summary>
    public bool CoversScreen(RectF screen) => Rect.Width >= screen.Width * 0.9f && Rect.Height >= screen.Height * 0.9f;

    public override string ToString() => FormattableString.Invariant($"{Name} \"{Label}\" at {At.X:0},{At.Y:0}");
}

/// <summary>A scrolling list on the screen: the part of the screen it shows, and whether more of it lies before or after what it shows.</summary>
public sealed record RobotList(UiScrollView Node, RectF Rect, bool MoreBefore, bool MoreFurther, Vector2 At)
{

    /// <summary>Where a control sits in the list's content, which stays its place however far the list is scrolled.</summary>
    public static Vector2? PlaceInList(UiNode node)
    {
        for (var n = node.Parent; n is not null; n = n.Parent)
            if (n is UiScrollView list)
                return node.ScreenRect.Center - new Vector2(list.Content.ScreenRect.X, list.Content.ScreenRect.Y);
        return null;
    }
}

/// <summary>
/// What a player sees in one look at the laid-out interface: the controls the pointer reaches, the texts shown, and the
/// hole a tutorial's dim leaves open. Read from the tree as it is drawn, nothing from the models.
/// </summary>
public sealed partial class RobotScreen
{
    private RobotScreen(RectF bounds, List<RobotPressable> pressables, List<(UiText Node, string Text, RectF Rect)> texts, RectF? hole,
        List<UiNode> dims, List<RobotPressable> elsewhere, List<RobotList> lists, UiRoot root)
    {
        Elsewhere = elsewhere;
        Lists = lists;
        _root = root;
        Bounds = bounds;
        Pressables = pressables;
        Texts = texts;
        Hole = hole;
        Dims = dims;
    }

    private readonly UiRoot _root;

    public RectF Bounds { get; }

    /// <summary>The world's controls past the screen's edges, where a look around would bring them.</summary>
    public IReadOnlyList<RobotPressable> Elsewhere { get; }

    /// <summary>A point where a press lands on the world itself, not on a control over it.</summary>
    public Vector2? WorldPoint()
    {
        ReadOnlySpan<Vector2> fractions = [new(0.5f, 0.5f), new(0.4f, 0.4f), new(0.6f, 0.6f), new(0.3f, 0.6f), new(0.7f, 0.4f)];
        foreach (var f in fractions)
        {
            var at = new Vector2(Bounds.Width * f.X, Bounds.Height * f.Y);
            if (_root.HitTest(at) is IDragHandler and not UiButton and not UiScrollView) return at;
        }
        return null;
    }
    /// <summary>A point of the screen where a press lands on the node itself, when one does.</summary>
    public Vector2? PointOn(UiNode node)
    {
        ReadOnlySpan<Vector2> fractions = [new(0.5f, 0.5f), new(0.1f, 0.1f), new(0.9f, 0.1f), new(0.1f, 0.9f), new(0.9f, 0.9f)];
        foreach (var f in fractions)
        {
            var at = new Vector2(Bounds.Width * f.X, Bounds.Height * f.Y);
            if (_root.HitTest(at) == node) return at;
        }
        return null;
    }

    public IReadOnlyList<RobotPressable> Pressables { get; }
    public IReadOnlyList<(UiText Node, string Text, RectF Rect)> Texts { get; }

    /// <summary>The scrolling lists shown, each with whether more of it lies past its lower or right edge.</summary>
    public IReadOnlyList<RobotList> Lists { get; }

    /// <summary>Where a tutorial's dim leaves the screen open, when one stands.</summary>
    public RectF? Hole { get; }

    /// <summary>The screen-wide dims and blockers that stand now.</summary>
    public IReadOnlyList<UiNode> Dims { get; }

    public static RobotScreen Read(UiRoot root)
    {
        root.Layout();
        var bounds = new RectF(0, 0, root.Width, root.Height);
        var pressables = new List<RobotPressable>();
        var texts = new List<(UiText, string, RectF)>();
        var dims = new List<UiNode>();
        var elsewhere = new List<RobotPressable>();
        var lists = new List<RobotList>();
        RectF? hole = null;
        foreach (var node in root.DrawOrder())
        {
            if (!node.ActiveInHierarchy || node.EffectiveAlpha <= 0f) continue;
            var rect = node.ScreenRect.Intersect(bounds);
            if (rect.Width <= 0f || rect.Height <= 0f)
            {
                if (node is UiButton { IsInteractable: true, RaycastTarget: true } away && IsWorld(away))
                    elsewhere.Add(new RobotPressable(away, Label(away), away.ScreenRect, away.ScreenRect.Center));
                continue;
            }
            switch (node)
            {
                case UiText text when text.Text.Length > 0:
                    var plain = Plain(text.Text);
                    if (plain.Length > 0) texts.Add((text, plain, rect));
                    break;
                case InvertedMaskedImage { Mask: { } mask } when Covers(rect, bounds):
                    dims.Add(node);
                    if (mask.ActiveInHierarchy) hole = mask.ScreenRect;
                    break;
                case UiBlocker when Covers(rect, bounds) && node.RaycastTarget:
                    dims.Add(node);
                    break;
                case UiScrollView list when node.RaycastTarget:
                    // As a scroll bar tells it: the content reaches past the window onto it.
                    var content = list.Content.ScreenRect;
                    var view = list.ScreenRect;
                    var more = list.Vertical ? content.Bottom > view.Bottom + 1f : list.Horizontal && content.Right > view.Right + 1f;
                    var before = list.Vertical ? content.Y < view.Y - 1f : list.Horizontal && content.X < view.X - 1f;
                    if (ReachablePoint(root, list, rect) is { } over) lists.Add(new RobotList(list, rect, before, more, over));
                    break;
                case UiButton { IsInteractable: true } button when node.RaycastTarget:
                    if (ReachablePoint(root, button, rect) is { } at) pressables.Add(new RobotPressable(button, Label(button), rect, at));
                    break;
            }
        }
        return new RobotScreen(bounds, pressables, texts, hole, dims, elsewhere, lists, root);
    }

    /// <summary>The buttons the pointer reaches inside the rectangle, most of their face inside first.</summary>
    public IEnumerable<RobotPressable> PressablesIn(RectF area) =>
        Pressables.Select(p => (Pressable: p, Overlap: Area(p.Rect.Intersect(area))))
            .Where(p => p.Overlap > 0f).OrderByDescending(p => p.Overlap).Select(p => p.Pressable);

    public RobotPressable? Labelled(Regex label) => Pressables.FirstOrDefault(p => label.IsMatch(p.Label));

    public bool Shows(string text) => Texts.Any(t => t.Text.Contains(text, StringComparison.OrdinalIgnoreCase));

    /// <summary>The text of a named label, when it shows.</summary>
    public string? TextOf(string nodeName) => Texts.FirstOrDefault(t => t.Node.Name == nodeName).Text;

    /// <summary>A look's fingerprint without its numbers: counters that roll do not make the screen another.</summary>
    public string Fingerprint()
    {
        var text = new StringBuilder();
        foreach (var p in Pressables) text.Append(p.Name).Append('|').Append(Digits().Replace(p.Label, "")).Append(';');
        text.Append('#');
        // The world's own labels (floating amounts, signs) come and go by themselves.
        foreach (var t in Texts)
            if (!IsWorld(t.Node)) text.Append(Digits().Replace(t.Text, "")).Append(';');
        if (Hole is { } hole) text.Append(CultureInfo.InvariantCulture, $"hole {hole.X:0},{hole.Y:0}");
        return text.ToString();
    }

    /// <summary>The screen as text, for a failure's message: every control and text shown.</summary>
    public string Describe()
    {
        var text = new StringBuilder();
        text.AppendLine(CultureInfo.InvariantCulture, $"{Pressables.Count} controls:");
        foreach (var p in Pressables) text.AppendLine(CultureInfo.InvariantCulture, $"  {p} {Path(p.Node)}");
        text.AppendLine(CultureInfo.InvariantCulture, $"{Texts.Count} texts:");
        foreach (var t in Texts) text.AppendLine(CultureInfo.InvariantCulture, $"  {t.Node.Name} \"{t.Text}\" at {t.Rect.X:0},{t.Rect.Y:0}");
        if (Hole is { } hole) text.AppendLine(CultureInfo.InvariantCulture, $"tutorial hole at {hole.X:0},{hole.Y:0} {hole.Width:0}x{hole.Height:0}");
        foreach (var dim in Dims) text.AppendLine(CultureInfo.InvariantCulture, $"dim {Path(dim)}");
        return text.ToString();
    }

    public static bool IsUnder(UiNode node, UiNode ancestor)
    {
        for (var n = node; n is not null; n = n.Parent)
            if (n == ancestor) return true;
        return false;
    }

    public static string Path(UiNode node)
    {
        var names = new List<string>();
        for (var n = node; n is not null && n.Parent is not null; n = n.Parent) names.Add(n.Name);
        names.Reverse();
        return string.Join("/", names);
    }

    /// <summary>A label's words as they read, without the markup's tags and sprites.</summary>
    public static string Plain(string text)
    {
        var sprite = SpriteTag().Replace(text, m => "{" + m.Groups[1].Value + "}");
        return Whitespace().Replace(Tag().Replace(sprite, ""), " ").Trim();
    }

    // The words on a button: its own labels, and those of what it holds.
    private static string Label(UiNode button)
    {
        var words = new List<string>();
        Collect(button, words);
        return string.Join(" ", words);
    }

    private static void Collect(UiNode node, List<string> words)
    {
        foreach (var child in node.Children)
        {
            if (!child.ActiveInHierarchy) continue;
            if (child is UiText text && Plain(text.Text) is { Length: > 0 } plain) words.Add(plain);
            Collect(child, words);
        }
    }

    // The button's middle when nothing stands over it there, otherwise another point of its face the pointer reaches.
    // Read lays the tree out once before it looks: nothing moves while it tries its points.
    private static Vector2? ReachablePoint(UiRoot root, UiButton button, RectF rect) =>
        ReachablePoint(rect, at => root.HitTestAsLaidOut(at)?.FindPointerHandler() == button);

    // A list answers the wheel wherever the pointer rests on it or on a row of it.
    private static Vector2? ReachablePoint(UiRoot root, UiScrollView list, RectF rect) =>
        ReachablePoint(rect, at => root.HitTestAsLaidOut(at)?.FindInParents<IScrollHandler>() == list);

    private static Vector2? ReachablePoint(RectF rect, Func<Vector2, bool> reaches)
    {
        ReadOnlySpan<Vector2> fractions = [new(0.5f, 0.5f), new(0.3f, 0.5f), new(0.7f, 0.5f), new(0.5f, 0.3f), new(0.5f, 0.7f), new(0.2f, 0.2f), new(0.8f, 0.8f)];
        foreach (var f in fractions)
        {
            var at = new Vector2(rect.X + rect.Width * f.X, rect.Y + rect.Height * f.Y);
            if (reaches(at)) return at;
        }
        return null;
    }

    private static bool IsWorld(UiNode node)
    {
        for (var n = node; n is not null; n = n.Parent)
            if (n is UiCanvas { Name: "WorldUi" }) return true;
        return false;
    }

    private static bool Covers(RectF rect, RectF bounds) => rect.Width >= bounds.Width * 0.9f && rect.Height >= bounds.Height * 0.9f;

    private static float Area(RectF r) => r.Width > 0f && r.Height > 0f ? r.Width * r.Height : 0f;

    [GeneratedRegex("<sprite=[^>]*name=\"([^\"]*)\"[^>]*>")]
    private static partial Regex SpriteTag();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tag();

    [GeneratedRegex("\\s+")]
    private static partial Regex Whitespace();

    [GeneratedRegex("[0-9.,:]+")]
    private static partial Regex Digits();
}
