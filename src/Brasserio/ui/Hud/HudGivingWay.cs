using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Services.SceneManagement;

namespace Brasserio.Features.Hud;

/// <summary>
/// The HUD's widgets that come with the later game (the offer bubbles, the festival's widget) each take the first place
/// clear of the HUD's other buttons and texts and of the ones placed before them: down from where it would stand (up, for
/// one in a bottom corner), then a column further in. Placed by fixed offsets from one another, a widget that showed
/// later, or a small window, put two on each other.
/// </summary>
public sealed class HudGivingWay : UiNode, IUiLayingOut, IUiUpdating
{
    private const float RelayoutSeconds = 0.25f;
    private const int MaxColumns = 4;

    private readonly UiNode _hud;
    private readonly List<Member> _members = [];
    private readonly List<RectF> _taken = [];
    private float _sinceLayout;

    /// <param name="hud">The HUD's canvas whose buttons and texts the widgets keep clear of.</param>
    public HudGivingWay(UiNode hud) : base(nameof(HudGivingWay))
    {
        RaycastTarget = false;
        _hud = hud;
    }

    /// <summary>The widget gives way from where it stands now.</summary>
    /// <param name="step">How far down it looks for the next place; a negative step looks up, as far as the title bar.</param>
    /// <param name="columnStep">How far in the next column stands; none keeps the widget to its column.</param>
    public void Add(UiNode widget, float step, float columnStep = 0f)
    {
        // One kept to its column places before those that can move a column in, which would otherwise take its only places.
        var member = new Member(widget, widget.Position, step, columnStep);
        var at = columnStep == 0f ? _members.FindIndex(m => m.ColumnStep != 0f) : -1;
        _members.Insert(at < 0 ? _members.Count : at, member);
        widget.ActiveChanged += _ => Layout();
    }

    public void OnLayout() => Layout();

    // What shows later (an event's widget, a bubble's timer) is seen within a moment.
    public void OnUpdate(float deltaSeconds)
    {
        _sinceLayout += deltaSeconds;
        if (_sinceLayout < RelayoutSeconds) return;
        _sinceLayout = 0f;
        Layout();
    }

    private void Layout()
    {
        if (!_hud.ActiveInHierarchy) return;
        var area = _hud.ScreenRect;
        var scale = _hud.ScreenMatrix.M11;
        if (scale <= 0f) return;
        _taken.Clear();
        Gather(_hud, area);
        var bottom = area.Bottom - HudView.BottomBarHeight * scale;
        var top = area.Y + GameSceneView.TitleBarHeight * scale;
        var gap = Theme.SpacingSmall * scale;
        foreach (var member in _members)
        {
            var widget = member.Widget;
            if (!widget.ActiveInHierarchy) continue;
            // Where the widget's pieces would be at its own place.
            var now = Extent(widget);
            if (now is not { Width: > 0, Height: > 0 } extent) continue;
            var home = extent with { X = extent.X - (widget.Position.X - member.Home.X) * scale, Y = extent.Y - (widget.Position.Y - member.Home.Y) * scale };
            var (dx, dy) = FreePlace(home, member, scale, top, bottom, gap, area);
            var position = member.Home + new System.Numerics.Vector2(dx, dy) / scale;
            if (widget.Position != position) widget.Position = position;
            _taken.Add(home with { X = home.X + dx, Y = home.Y + dy });
        }
    }

    // Down the column in steps, then the next column in; one in a bottom corner looks along the row first, so it keeps
    // above the bar. A screen with no free place leaves the widget where it stands.
    private (float, float) FreePlace(RectF home, Member member, float scale, float top, float bottom, float gap, RectF area)
    {
        var columns = member.ColumnStep == 0f ? 1 : MaxColumns;
        var step = member.Step * scale;
        if (step < 0f)
        {
            for (var dy = 0f; home.Y + dy >= top; dy += step)
            for (var column = 0; column < columns; column++)
                if (IsFree(home, column * member.ColumnStep * scale, dy, gap, area)) return (column * member.ColumnStep * scale, dy);
            return (0f, 0f);
        }
        for (var column = 0; column < columns; column++)
        for (var dy = 0f; home.Bottom + dy <= bottom; dy += step)
            if (IsFree(home, column * member.ColumnStep * scale, dy, gap, area)) return (column * member.ColumnStep * scale, dy);
        return (0f, 0f);
    }

    private bool IsFree(RectF home, float dx, float dy, float gap, RectF area) =>
        home.X + dx >= area.X && home.Right + dx <= area.Right && !ScreenClearance.Meets(home with { X = home.X + dx, Y = home.Y + dy }, _taken, gap);

    // The HUD's buttons and texts, but for those of the widgets that give way.
    private void Gather(UiNode node, RectF screen)
    {
        foreach (var child in node.Children)
        {
            if (!child.Active || ReferenceEquals(child, this) || IsMember(child)) continue;
            if (child is IHoldsHudPlace { HoldsPlace: true } holder) _taken.Add(holder.HeldPlace);
            if (IsPiece(child) && child.ScreenRect is { Width: > 0, Height: > 0 } rect && !(rect.Width >= screen.Width * 0.9f && rect.Height >= screen.Height * 0.9f))
                _taken.Add(rect);
            Gather(child, screen);
        }
    }

    private bool IsMember(UiNode node)
    {
        foreach (var member in _members)
            if (ReferenceEquals(member.Widget, node)) return true;
        return false;
    }

    // What the widget shows: its own box and every button and text of it.
    private static RectF Extent(UiNode widget)
    {
        var extent = widget.ScreenRect;
        Grow(widget, ref extent);
        return extent;
    }

    private static void Grow(UiNode node, ref RectF extent)
    {
        foreach (var child in node.Children)
        {
            if (!child.Active) continue;
            if (IsPiece(child) && child.ScreenRect is { Width: > 0, Height: > 0 } rect) extent = Union(extent, rect);
            Grow(child, ref extent);
        }
    }

    private static RectF Union(RectF a, RectF b)
    {
        if (a is not { Width: > 0, Height: > 0 }) return b;
        var (x, y) = (MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y));
        return new RectF(x, y, MathF.Max(a.Right, b.Right) - x, MathF.Max(a.Bottom, b.Bottom) - y);
    }

    private static bool IsPiece(UiNode node) => node switch
    {
        UiButton button => button.RaycastTarget,
        UiText text => text.Text.Length > 0,
        _ => false,
    };

    private sealed record Member(UiNode Widget, System.Numerics.Vector2 Home, float Step, float ColumnStep);
}
