/*
 * Checks that HudGivingWay moves a registered widget off a place something else takes, and brings
 * it back when that place is free. The one theory runs with two kinds of cover: a button at the
 * same spot, and a Holder that only reports a rectangle. Layout has to run before the home
 * rectangle is read, and one second of updates follows each change so the move can finish.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Hud;

namespace Brasserio.Tests.Ui.Hud;

public sealed class HudGivingWayTests
{
    private static readonly Vector2 Home = new(-Theme.SpacingSmall, -200f);
    private static readonly Vector2 WidgetSize = new(150f, 36f);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_widget_gives_way_while_its_place_is_taken_and_comes_home_once_it_is_free(bool heldPlace)
    {
        var root = new UiRoot(1280, 720);
        var hud = root.Add(new UiGroup("Hud"));
        hud.Stretch();
        var givingWay = hud.Add(new HudGivingWay(hud));
        var widget = hud.Add(new UiButton("Widget", UiSprite.Rect(Palette.Shadow)) { Anchor = Anchors.BottomRight, Size = WidgetSize, Position = Home });
        // The first offset equals Home.X. The second lies one widget width, 150, further left.
        givingWay.Add(widget, -Theme.SpacingSmall, -(WidgetSize.X + Theme.SpacingSmall));
        root.Layout();
        var homeRect = widget.ScreenRect;
        // Either a button of the HUD's own over the widget's place, or a place another widget holds for when it shows.
        UiNode cover = heldPlace
            ? hud.Add(new Holder { Place = homeRect })
            : hud.Add(new UiButton("Cover", UiSprite.Rect(Palette.Shadow)) { Anchor = Anchors.BottomRight, Size = WidgetSize, Position = Home });

        root.Update(1.0);

        Assert.NotEqual(Home, widget.Position);
        Assert.False(ScreenClearance.Meets(widget.ScreenRect, [homeRect], 0f), $"the widget at {widget.ScreenRect} still meets its taken place {homeRect}");

        cover.Active = false;
        root.Update(1.0);

        Assert.Equal(Home, widget.Position);
    }

    private sealed class Holder() : UiNode("Holder"), IHoldsHudPlace
    {
        public RectF Place { get; init; }
        /// <summary>
        /// Tied to Active, so switching the cover off frees the place for both kinds of cover.
        /// </summary>
        public bool HoldsPlace => Active;
        public RectF HeldPlace => Place;
    }
}
