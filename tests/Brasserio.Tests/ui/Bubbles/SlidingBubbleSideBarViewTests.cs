/*
 * Tests the side bar that stacks sliding bonus bubbles at the screen's edge. Time stands still
 * until a test ticks the shared tween engine, so a slide can be examined halfway, at its end or
 * when another one interrupts it. The placement tests also lay out a small UI root with a
 * makeshift HUD and compare screen rectangles.
 */
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Bubbles;
using Brasserio.Features.Hud;
using Brasserio.Features.InstantBonuses;
using Brasserio.Services.Ui;

namespace Brasserio.Tests.Ui.Bubbles;

public sealed class SlidingBubbleSideBarViewTests
{
    private readonly TweenEngine _tweens = new();
    private readonly SlidingBubbleSideBarView _bar;

    private readonly UiRoot _root = new(1280, 720);

    public SlidingBubbleSideBarViewTests()
    {
        _bar = _root.Add(new SlidingBubbleSideBarView(_tweens));
        // Hides the bubbles so that each test starts from an empty bar.
        foreach (var bubble in _bar.Bubbles) bubble.SetIsActive(false);
    }

    private SlidingBubbleView Bubble(InstantBonusType type) => (SlidingBubbleView)_bar[type];

    /// <summary>
    /// Attaching claims a place and fails the test if the bar is full. The tick runs just past the
    /// slide's length, so the bubble is at rest on return.
    /// </summary>
    private void Show(InstantBonusType type)
    {
        Assert.True(_bar.TryAttach(_bar[type]));
        _bar[type].SlideIn();
        _tweens.Tick(SlidingBubbleView.SlideSeconds + 0.01f);
    }

    [Fact]
    public void A_bubble_that_becomes_available_goes_to_the_end_of_the_bar()
    {
        Show(InstantBonusType.InstantSunrise);
        Show(InstantBonusType.InstantCash);

        // Y grows downwards, so the later bubble stands below the earlier one, which keeps the
        // first place under the right column.
        Assert.True(Bubble(InstantBonusType.InstantCash).Position.Y > Bubble(InstantBonusType.InstantSunrise).Position.Y);
        Assert.Equal(HudView.RightColumnBottom + Theme.Spacing, Bubble(InstantBonusType.InstantSunrise).Position.Y);
    }

    [Fact]
    public void A_bubble_that_leaves_gives_its_place_to_the_ones_after_it()
    {
        Show(InstantBonusType.InstantSunrise);
        Show(InstantBonusType.InstantCash);
        // The place is given up when the slide ends, hence the tick before the remaining bubble is
        // expected in first place.
        Bubble(InstantBonusType.InstantSunrise).SlideOut();
        _tweens.Tick(SlidingBubbleView.SlideSeconds + 0.01f);

        Assert.False(Bubble(InstantBonusType.InstantSunrise).Active);
        Assert.Equal(HudView.RightColumnBottom + Theme.Spacing, Bubble(InstantBonusType.InstantCash).Position.Y);
    }

    [Fact]
    public void A_full_bar_refuses_another_bubble_and_one_sliding_out_still_counts()
    {
        Show(InstantBonusType.InstantSunrise);
        Show(InstantBonusType.InstantCash);
        Show(InstantBonusType.InstantCustomers);
        Bubble(InstantBonusType.InstantCash).SlideOut();

        // Three bubbles fill the bar. The one sliding out still holds its place, so even that same
        // bubble cannot attach again until its slide has finished.
        Assert.False(_bar.TryAttach(_bar[InstantBonusType.InstantCash]));
        _tweens.Tick(SlidingBubbleView.SlideSeconds + 0.01f);
        Assert.True(_bar.TryAttach(_bar[InstantBonusType.InstantCash]));
    }

    [Fact]
    public void The_button_takes_no_tap_while_sliding_in_nor_from_the_start_of_a_slide_out()
    {
        var bubble = Bubble(InstantBonusType.InstantCash);
        bubble.SlideIn();
        _tweens.Tick(SlidingBubbleView.SlideSeconds / 2);
        Assert.False(bubble.Button.Interactable);
        // Together with the half slide before it, this makes one and a half slide lengths, which
        // is past the end.
        _tweens.Tick(SlidingBubbleView.SlideSeconds);
        Assert.True(bubble.Button.Interactable);

        bubble.SlideOut();
        // No tick comes in between: SlideOut itself must switch the button off, not the
        // animation's end.
        Assert.False(bubble.Button.Interactable);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_later_slide_decides(bool endShown)
    {
        var bubble = Bubble(InstantBonusType.InstantCash);
        // Starts in the state opposite to the expected end, so that the first slide is a real one
        // and the second has to reverse it.
        bubble.SetIsActive(!endShown);
        if (endShown)
        {
            bubble.SlideOut();
            _tweens.Tick(0.1f);
            bubble.SlideIn();
        }
        else
        {
            bubble.SlideIn();
            _tweens.Tick(0.1f);
            bubble.SlideOut();
        }
        // Long enough for both slides to run out. If the first were still alive, its ending could
        // overwrite the result of the second.
        _tweens.Tick(SlidingBubbleView.SlideSeconds * 2);

        Assert.Equal(endShown, bubble.Active);
        Assert.Equal(endShown, bubble.IsActive);
        Assert.Equal(endShown, bubble.Button.Interactable);
        // An offset of 0 is fully in place, 1 is fully slid out.
        Assert.Equal(endShown ? 0f : 1f, bubble.SlideOffset);
    }

    [Theory]
    [InlineData(600)]
    [InlineData(720)]
    [InlineData(1080)]
    public void A_full_bar_keeps_clear_of_the_huds_buttons_and_above_the_bottom_bar_at_every_window_height(int height)
    {
        _root.Resize(1280, height);
        // The right edge's column of round buttons under the clock, as the HUD stacks them.
        var hud = _root.Add(new UiNode("Hud"));
        hud.Stretch();
        // The buttons are 72 high and start 78 apart, which leaves gaps of 6, so the column spans
        // 156 + 72 = 228 pixels.
        UiButton[] column = [.. Enumerable.Range(0, 3).Select(i => hud.Add(new UiButton("Round" + i)
            { Anchor = Anchors.TopRight, Pivot = Pivots.TopRight, Size = new(72f), Position = new(-Theme.Spacing, HudView.RightColumnBottom + Theme.SpacingSmall + i * 78f) }))];
        // Names the tree whose buttons the bar has to avoid.
        _bar.Hud = hud;
        Show(InstantBonusType.InstantSunrise);
        Show(InstantBonusType.InstantCash);
        Show(InstantBonusType.InstantCustomers);
        _root.Layout();

        var bubbles = _bar.Bubbles.Select(b => b.ScreenRect).ToList();
        Assert.All(bubbles, b => Assert.True(b.Bottom <= height - HudView.BottomBarHeight, $"{b} over the bottom bar"));
        Assert.All(bubbles, b => Assert.True(b.Y >= HudView.RightColumnBottom, $"{b} over the clock"));
        foreach (var bubble in bubbles)
        {
            Assert.All(column, c => Assert.Equal(0f, c.ScreenRect.Intersect(bubble).Width * c.ScreenRect.Intersect(bubble).Height));
            Assert.All(bubbles.Where(o => o != bubble), o => Assert.Equal(0f, o.Intersect(bubble).Width * o.Intersect(bubble).Height));
        }
    }

    [Fact]
    public void A_button_that_shows_later_is_cleared_within_a_moment()
    {
        var hud = _root.Add(new UiNode("Hud"));
        hud.Stretch();
        _bar.Hud = hud;
        Show(InstantBonusType.InstantCash);
        _root.Layout();
        // Taken before the late button exists, because that button is put on exactly this
        // rectangle.
        var first = Bubble(InstantBonusType.InstantCash).ScreenRect;

        hud.Add(new UiButton("Late") { Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Size = new(first.Width, first.Height), Position = new(first.X, first.Y) });
        _root.Layout();
        // This one update of 0.6 seconds is the time the bar gets to notice the button. The layout
        // after it refreshes the bubble's rectangle.
        _root.Update(0.6f);
        _root.Layout();

        Assert.NotEqual(first, Bubble(InstantBonusType.InstantCash).ScreenRect);
    }

    [Fact]
    public void The_bar_draws_with_the_hud_over_the_world_layer_its_layer_sits_in()
    {
        var layer = new InstantBonusLayerView();

        // Sort order belongs to the canvas found upwards from the bar, so the bar needs one with
        // the HUD's order although it sits in a world layer.
        Assert.Equal(GameUi.HudSortOrder, layer.SideBar.FindInParents<UiCanvas>()!.SortOrder);
    }
}
