using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.ComponentBoosts.Views;
using Brasserio.Features.Hud;
using Brasserio.Features.InstantBonuses;

namespace Brasserio.Features.Bubbles;

/// <summary>
/// The HUD's side bar down the right edge: one bubble per instant bonus it can offer, at most
/// <see cref="MaxBubbleCount"/> showing, stacked in the order they were attached. The bubbles keep clear of the HUD's
/// buttons: each takes the first free place down the right edge under the boosts' truck, and where the buttons there
/// leave none, the first free place of the next column in.
/// </summary>
public sealed class SlidingBubbleSideBarView : UiNode, IUiLayingOut, IUiUpdating
{
    public const int MaxBubbleCount = 3;
    private const float Step = SlidingBubbleView.Diameter + Theme.Spacing;
    private const float ColumnStep = SlidingBubbleView.Diameter + Theme.Spacing;
    // Below the clock and the stars, which stand over the whole right edge.
    private static readonly float Top = HudView.RightColumnBottom + Theme.Spacing;

    private static readonly InstantBonusType[] Types = [InstantBonusType.InstantCash, InstantBonusType.InstantCustomers, InstantBonusType.InstantSunrise];

    private readonly List<SlidingBubbleView> _bubbleViews = [];
    private readonly List<RectF> _taken = [];
    private const float RelayoutSeconds = 0.5f;

    private UiNode? _hud;
    private float _sinceLayout;

    public SlidingBubbleSideBarView(TweenEngine tweens) : base("SlidingBubbleSideBar")
    {
        RaycastTarget = false;
        Stretch();
        foreach (var type in Types)
        {
            var bubble = Add(new SlidingBubbleView(type, tweens));
            bubble.Anchor = Anchors.TopLeft;
            bubble.Pivot = Pivots.TopLeft;
            // A bubble that leaves gives its place to the ones after it.
            bubble.ActiveChanged += _ => Layout();
            _bubbleViews.Add(bubble);
        }
    }

    /// <summary>The HUD whose buttons the bubbles keep clear of; none keeps clear of nothing.</summary>
    public UiNode? Hud
    {
        get => _hud;
        set
        {
            _hud = value;
            Layout();
        }
    }

    public IReadOnlyList<SlidingBubbleView> Bubbles => _bubbleViews;
    public ISlidingBubbleView this[InstantBonusType type] => GetBubble(type) ?? throw new KeyNotFoundException(type.ToString());

    public bool Has(InstantBonusType type) => GetBubble(type) != null;

    public ISlidingBubbleView? GetBubble(InstantBonusType type) => _bubbleViews.Find(b => b.InstantBonusType == type);

    /// <summary>
    /// Puts the bubble at the end of the bar, unless the bar is full. A bubble still sliding out is still showing,
    /// so it counts against the limit.
    /// </summary>
    public bool TryAttach(ISlidingBubbleView bubble)
    {
        if (bubble is not SlidingBubbleView view || !_bubbleViews.Contains(view)) return false;
        if (Children.Count(c => c.Active) >= MaxBubbleCount) return false;
        view.SetAsLastSibling();
        Layout();
        return true;
    }

    // A new window size places the bubbles again.
    public void OnLayout() => Layout();

    // A HUD button that shows later (an event's widget) is seen within a moment.
    public void OnUpdate(float deltaSeconds)
    {
        _sinceLayout += deltaSeconds;
        if (_sinceLayout < RelayoutSeconds) return;
        _sinceLayout = 0f;
        foreach (var child in Children)
        {
            if (!child.Active) continue;
            Layout();
            return;
        }
    }

    private void Layout()
    {
        if (Parent is not { } parent) return;
        var area = parent.ScreenRect;
        _taken.Clear();
        if (_hud is { ActiveInHierarchy: true } hud) CollectButtons(hud);
        var bottom = area.Bottom - HudView.BottomBarHeight - Theme.Spacing;
        var (column, row) = (0, 0);
        foreach (var child in Children)
        {
            if (!child.Active) continue;
            var place = FreePlace(area, bottom, ref column, ref row);
            _taken.Add(place);
            var position = new Vector2(place.X - area.X, place.Y - area.Y);
            if (child.Position != position) child.Position = position;
        }
    }

    // Down a column, then the next column in; a window too small for any free place gets the last one looked at.
    private RectF FreePlace(RectF area, float bottom, ref int column, ref int row)
    {
        var size = SlidingBubbleView.Diameter;
        var place = new RectF(area.Right - Theme.Spacing - size, area.Y + Top, size, size);
        while (true)
        {
            var x = area.Right - Theme.Spacing - size - column * ColumnStep;
            var y = area.Y + Top + row * Step;
            if (y + size > bottom)
            {
                if (row == 0 || x - ColumnStep < area.X) return place;
                (column, row) = (column + 1, 0);
                continue;
            }
            place = new RectF(x, y, size, size);
            row++;
            if (!Meets(place)) return place;
        }
    }

    private bool Meets(RectF place)
    {
        foreach (var taken in _taken)
            if (place.X < taken.Right && taken.X < place.Right && place.Y < taken.Bottom && taken.Y < place.Bottom) return true;
        return false;
    }

    private void CollectButtons(UiNode node)
    {
        foreach (var child in node.Children)
        {
            if (!child.Active) continue;
            if (child is IHoldsHudPlace { HoldsPlace: true } holder) _taken.Add(holder.HeldPlace);
            if (child is UiButton) _taken.Add(child.ScreenRect);
            else CollectButtons(child);
        }
    }
}
