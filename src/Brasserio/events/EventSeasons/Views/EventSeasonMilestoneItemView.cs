using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.EventSeasons.Views;

/// <summary>
/// One milestone of the ladder: its number on the middle line, the free reward left and the premium reward right
/// (locked while the pass is not owned), and the bar down to the next milestone, filling as its points come.
/// </summary>
public sealed class EventSeasonMilestoneItemView : UiNode
{
    public const float Height = 208f;
    public const float NumberDiameter = 56f;
    /// <summary>Where the rewards stand either side of the middle line.</summary>
    public const float ColumnOffset = 200f;

    private readonly UiText _number;
    private readonly EventSeasonLadderBarView _bar;
    private readonly UiNode[] _dividers;
    private readonly UiNode _passLock;
    private int _id;

    public EventSeasonMilestoneItemView(float width, EventSeasonRewardBoxParts parts, TweenEngine tweens) : base(nameof(EventSeasonMilestoneItemView))
    {
        Size = new(width, Height);
        RaycastTarget = false;
        var middle = Height / 2f;
        // The bar runs from this number's centre to the next one's, under both.
        _bar = Add(new EventSeasonLadderBarView("ProgressSlider", Height) { Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Position = new(0f, middle) });
        _dividers =
        [
            Add(new UiImage("DividerLeft", UiSprite.Rect(Theme.PanelOutline.WithAlpha(0.6f))) { RaycastTarget = false, Anchor = Anchors.BottomLeft, Size = new(width / 2f - NumberDiameter, 2f), Position = new(Theme.SpacingLarge, 0f) }),
            Add(new UiImage("DividerRight", UiSprite.Rect(Theme.PanelOutline.WithAlpha(0.6f))) { RaycastTarget = false, Anchor = Anchors.BottomRight, Size = new(width / 2f - NumberDiameter, 2f), Position = new(-Theme.SpacingLarge, 0f) }),
        ];
        var badge = Add(new UiImage("Number", UiSprite.Circle(Palette.Warning))
        {
            RaycastTarget = false, Anchor = Anchors.TopCentre, Pivot = Pivots.Centre, Size = new(NumberDiameter), Position = new(0f, middle),
            OutlineColour = Palette.Panel, OutlineThickness = 3f,
        });
        _number = badge.Add(new UiText("NumberText") { FontSize = Theme.FontButton, Colour = Palette.Ink, RaycastTarget = false, FillParent = Thickness.Zero });
        FreeRewardBox = Add(new EventSeasonMilestoneRewardBoxView(parts, tweens, isPremium: false)
            { Anchor = Anchors.Centre, Pivot = Pivots.Centre, Position = new(-ColumnOffset, 0f) });
        PremiumRewardBox = Add(new EventSeasonMilestoneRewardBoxView(parts, tweens, isPremium: true)
            { Anchor = Anchors.Centre, Pivot = Pivots.Centre, Position = new(ColumnOffset, 0f) });
        _passLock = PremiumRewardBox.Add(new UiImage("SeasonPassLock", UiSprite.Circle(Palette.Ink.WithAlpha(0.8f)))
        {
            RaycastTarget = false, Anchor = Anchors.TopLeft, Pivot = Pivots.Centre, Size = new(Theme.IconSize), Position = new(Theme.SpacingSmall, Theme.SpacingSmall),
            Children = { new UiInlineIcon("Padlock", "Padlock") { Anchor = Anchors.Centre, Pivot = Pivots.Centre, Size = new(Theme.IconSizeSmall), RaycastTarget = false } },
        });
        FocusPoint = Add(new UiNode("FocusPoint") { RaycastTarget = false, Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Size = new(width, Height) });
    }

    public int Id
    {
        get => _id;
        set
        {
            _id = value;
            _number.Text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    public string NumberText => _number.Text;

    /// <summary>The last row has no bar and no dividers under it.</summary>
    public bool HasNextMilestone
    {
        get => _bar.Active;
        set
        {
            _bar.Active = value;
            foreach (var divider in _dividers) divider.Active = value;
        }
    }

    public bool HasSeasonPass { get => !_passLock.Active; set => _passLock.Active = !value; }
    public float ProgressValue { get => _bar.Value; set => _bar.Value = value; }
    public EventSeasonMilestoneRewardBoxView FreeRewardBox { get; }
    public EventSeasonMilestoneRewardBoxView PremiumRewardBox { get; }

    /// <summary>What a scroll to this milestone brings into view.</summary>
    public UiNode FocusPoint { get; }

    internal Vector2 BarSize => _bar.Size;
    internal UiNode PassLock => _passLock;
}
