using System.Numerics;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.InstantBonuses;

namespace Brasserio.Features.Bubbles;

/// <summary>
/// The HUD's side bar down the right edge: one bubble per instant bonus it can offer, at most
/// <see cref="MaxBubbleCount"/> showing, stacked in the order they were attached.
/// </summary>
public sealed class SlidingBubbleSideBarView : UiNode
{
    public const int MaxBubbleCount = 3;

    private static readonly InstantBonusType[] Types = [InstantBonusType.InstantCash, InstantBonusType.InstantCustomers, InstantBonusType.InstantSunrise];

    private readonly List<SlidingBubbleView> _bubbleViews = [];

    public SlidingBubbleSideBarView(TweenEngine tweens) : base("SlidingBubbleSideBar")
    {
        Anchor = Anchors.MiddleRight;
        Size = new(SlidingBubbleView.Diameter + Theme.Spacing * 2, MaxBubbleCount * (SlidingBubbleView.Diameter + Theme.Spacing));
        Position = new(-Theme.Spacing, 0f);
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

    private void Layout()
    {
        var slot = 0;
        foreach (var child in Children)
        {
            if (!child.Active) continue;
            child.Position = new Vector2(0f, slot++ * (SlidingBubbleView.Diameter + Theme.Spacing));
        }
    }
}
