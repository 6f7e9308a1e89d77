/*
 * Shows a fraction as a fill that hangs from the top edge of a fixed track and grows downwards.
 * The constructor sets the height once, and the Value setter then turns the fraction into a fill
 * height.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.EventSeasons.Views;

/// <summary>The ladder's upright bar between two milestones, filling downwards from 0 to 1.</summary>
public sealed class EventSeasonLadderBarView : UiNode
{
    public const float Width = 14f;

    private readonly UiImage _fill;
    private float _value;

    public EventSeasonLadderBarView(string name, float height) : base(name)
    {
        RaycastTarget = false;
        Size = new(Width, height);
        Add(new UiImage("Track", UiSprite.Rounded(Theme.SliderTrack, Width / 2f)) { RaycastTarget = false, FillParent = Thickness.Zero });
        _fill = Add(new UiImage("Fill", UiSprite.Rounded(Palette.Warning, Width / 2f)) { RaycastTarget = false, AnchorMin = Anchors.TopLeft, AnchorMax = Anchors.TopRight, Pivot = Pivots.TopCentre });
        // Goes through the setter to give the fill its empty look; Size has to be set by then,
        // because the setter reads it.
        Value = 0f;
    }

    public float Value
    {
        get => _value;
        set
        {
            // Values outside the range are cut off, so 1.3 counts as 1. In a bar 208 high, 0.25
            // gives a fill of 52.
            _value = Math.Clamp(value, 0f, 1f);
            _fill.SizeDelta = _fill.SizeDelta with { Y = _value * Size.Y };
            // An empty fill is switched off entirely, not left as a shape of zero height.
            _fill.Active = _value > 0f;
        }
    }
}
