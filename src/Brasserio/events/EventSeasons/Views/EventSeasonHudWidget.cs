using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.Hud;
using Brasserio.Features.WorldMap;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;
using Brasserio.Services.Ui;

namespace Brasserio.Features.EventSeasons.Views;

/// <summary>
/// The season in the HUD, in the column of the event restaurant's widget (left of the right edge's buttons), under it:
/// the season bubble, the pass's badge under that, and the points animation whose widget slides in beneath them.
/// </summary>
public sealed class EventSeasonHudWidget : IInitializable
{
    public static readonly float BubbleTop = HudView.RightColumnBottom + Theme.SpacingSmall + EventHudWidgetView.WidgetSize.Y + Theme.Spacing;
    // The event widget's column: left of the buttons at the right edge.
    private static readonly float ColumnRight = 2 * Theme.Spacing + OpenWorldMapView.ButtonSize;
    private static readonly float ColumnCentre = ColumnRight + EventHudWidgetView.Width / 2f;

    private readonly Func<EventSeasonBubbleController> _bubbles;
    private readonly Func<EventSeasonPointsProgressAnimationController> _animations;
    private readonly Func<EventSeasonPassPlacementController> _placements;

    public EventSeasonHudWidget(HudView hud, GameUi ui, IRandomNumberService random, Func<EventSeasonBubbleController> bubbles,
        Func<EventSeasonPointsProgressAnimationController> animations, Func<EventSeasonPassPlacementController> placements)
    {
        _bubbles = bubbles;
        _animations = animations;
        _placements = placements;
        var canvas = hud.MainCanvas;
        Bubble = canvas.Add(new EventSeasonBubbleView(ui.Tweens) { Anchor = Anchors.TopRight, Pivot = Pivots.TopCentre, Position = new(-ColumnCentre, BubbleTop) });
        var placementTop = BubbleTop + EventSeasonBubbleView.Diameter + Theme.Spacing + Theme.SpacingSmall;
        PassPlacement = canvas.Add(new EventSeasonPassPlacementView(withTimer: false)
            { Anchor = Anchors.TopRight, Pivot = Pivots.TopCentre, Position = new(-ColumnCentre, placementTop) });
        var widgetTop = placementTop + EventSeasonPassPlacementView.BadgeSize.Y + Theme.Spacing;
        Animation = canvas.Add(new EventSeasonPointsProgressAnimationView(ui.Tweens, random, Bubble, new(-ColumnRight, widgetTop)));
        Animation.Stretch();
    }

    public EventSeasonBubbleView Bubble { get; }
    public EventSeasonPassPlacementView PassPlacement { get; }
    public EventSeasonPointsProgressAnimationView Animation { get; }

    public void Initialize()
    {
        Bubble.Inject(_bubbles());
        PassPlacement.Inject(_placements());
        _animations().SetView(Animation);
    }
}
