using System.Numerics;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.ComponentBoosts.Views;
using Brasserio.Features.Hud;
using Brasserio.Features.InstantBonuses;

namespace Brasserio.Features.Bubbles;

/// <summary>
/// The HUD's side bar down the right edge: one bubble per instant bonus it can offer, at most
/// <see cref="MaxBubbleCount"/> showing, stacked in the order they were attached.
/// </summary>
public sealed class SlidingBubbleSideBarView : UiNode
{
    public const int MaxBubbleCount = 3;
    private const float Step = SlidingBubbleView.Diameter + Theme.Spacing;
    // Bubbles close up rather than run into the bottom bar on a short window, but never by more than this much.
    private const float ClosestStep = SlidingBubbleView.Diameter * 0.85f;
    // Below the boost catalogue's truck, which shares the right edge.
    private static readonly float Top = ComponentBoostUpgradeHudButtonView.Bottom + Theme.Spacing;

    private static readonly InstantBonusType[] Types = [InstantBonusType.InstantCash, InstantBonusType.InstantCustomers, InstantBonusType.InstantSunrise];

    private readonly List<SlidingBubbleView> _bubbleViews = [];

    public SlidingBubbleSideBarView(TweenEngine tweens) : base("SlidingBubbleSideBar")
    {
        Anchor = Anchors.TopRight;
        Pivot = Pivots.TopRight;
        Size = new(SlidingBubbleView.Diameter + Theme.Spacing * 2, MaxBubbleCount * Step);
        Position = new(-Theme.Spacing, Top);
        foreach (var type in Types)
        {
            var bubble = Add(new SlidingBubbleView(type, tweens));
            bubble.Anchor = Anchors.TopCentre;
            // A bubble that leaves gives its place to the ones after it.
            bubble.ActiveChanged += _ => Layout();
            _bubbleViews.Add(bubble);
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
    protected internal override void OnLayout() => Layout();

    /// <summary>
    /// Centred down the right edge where the window is tall enough, else right under the truck; on a short window
    /// the bubbles close up so the last stays clear of the bottom bar.
    /// </summary>
    private void Layout()
    {
        var shown = 0;
        foreach (var child in Children) if (child.Active) shown++;
        var height = Parent?.LayoutRect.Height ?? 0f;
        var room = height - HudView.BottomBarHeight - Theme.Spacing;
        var top = MathF.Max(Top, (height - shown * Step + Theme.Spacing) / 2f);
        var step = shown < 2 ? Step : Math.Clamp((room - top - SlidingBubbleView.Diameter) / (shown - 1), ClosestStep, Step);
        Position = new(-Theme.Spacing, top);
        var slot = 0;
        foreach (var child in Children)
        {
            if (!child.Active) continue;
            child.Position = new Vector2(0f, slot++ * step);
        }
    }
}
