using System.Numerics;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.InstantBonuses;

namespace Brasserio.Features.Bubbles;

/// <summary>The HUD's side bar: one bubble per instant bonus it can offer, stacked down the right edge.</summary>
public sealed class SlidingBubbleSideBarView : UiNode
{
    private static readonly InstantBonusType[] Order = [InstantBonusType.InstantCash, InstantBonusType.InstantCustomers, InstantBonusType.InstantSunrise];

    private readonly Dictionary<InstantBonusType, SlidingBubbleView> _bubbles = new();

    public SlidingBubbleSideBarView(TweenEngine tweens) : base("SlidingBubbleSideBar")
    {
        var height = Order.Length * (SlidingBubbleView.Diameter + Theme.Spacing);
        Anchor = Anchors.MiddleRight;
        Size = new(SlidingBubbleView.Diameter + Theme.Spacing * 2, height);
        Position = new(-Theme.Spacing, 0f);
        for (var i = 0; i < Order.Length; i++)
        {
            var bubble = Add(new SlidingBubbleView(Order[i], tweens));
            bubble.Anchor = Anchors.TopCentre;
            bubble.Position = new(0f, i * (SlidingBubbleView.Diameter + Theme.Spacing));
            _bubbles[Order[i]] = bubble;
        }
    }

    public IReadOnlyCollection<SlidingBubbleView> Bubbles => _bubbles.Values;

    public ISlidingBubbleView this[InstantBonusType type] => _bubbles[type];

    public bool Has(InstantBonusType type) => _bubbles.ContainsKey(type);
}
