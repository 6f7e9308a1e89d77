using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.EventRestaurants;

/// <summary>The stretch of the milestone strip between two rewards: a bar that fills as the cash toward the next reward comes in.</summary>
public sealed class EventMilestoneProgressionItemView : UiNode
{
    public const float Width = 56f;
    private const float BarHeight = 16f;

    private readonly UiImage _fill;

    public EventMilestoneProgressionItemView(float height) : base(nameof(EventMilestoneProgressionItemView))
    {
        Size = new(Width, height);
        RaycastTarget = false;
        var track = Add(new UiImage("Slider", UiSprite.Rounded(Theme.SliderTrack, BarHeight / 2f))
            { Anchor = Anchors.MiddleLeft, Pivot = Pivots.MiddleLeft, Size = new(Width + 2 * Theme.SpacingSmall, BarHeight), Position = new(-Theme.SpacingSmall, 0f), RaycastTarget = false });
        _fill = track.Add(new UiImage("Fill", UiSprite.Rounded(Theme.SliderFill, BarHeight / 2f))
            { RaycastTarget = false, AnchorMin = Vector2.Zero, AnchorMax = new(0f, 1f), SizeDelta = Vector2.Zero });
    }

    /// <summary>0 to 1.</summary>
    public float Progress
    {
        get => _fill.AnchorMax.X;
        set => _fill.AnchorMax = new(Math.Clamp(value, 0f, 1f), 1f);
    }
}
