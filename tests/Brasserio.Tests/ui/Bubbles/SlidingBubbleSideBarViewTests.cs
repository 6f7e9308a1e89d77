using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Bubbles;
using Brasserio.Features.ComponentBoosts.Views;
using Brasserio.Features.Hud;
using Brasserio.Features.InstantBonuses;
using Brasserio.Services.Ui;

namespace Brasserio.Tests.Ui.Bubbles;

public sealed class SlidingBubbleSideBarViewTests
{
    private readonly TweenEngine _tweens = new();
    private readonly SlidingBubbleSideBarView _bar;

    public SlidingBubbleSideBarViewTests()
    {
        _bar = new SlidingBubbleSideBarView(_tweens);
        foreach (var bubble in _bar.Bubbles) bubble.SetIsActive(false);
    }

    private SlidingBubbleView Bubble(InstantBonusType type) => (SlidingBubbleView)_bar[type];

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

        Assert.True(Bubble(InstantBonusType.InstantCash).Position.Y > Bubble(InstantBonusType.InstantSunrise).Position.Y);
        Assert.Equal(0f, Bubble(InstantBonusType.InstantSunrise).Position.Y);
    }

    [Fact]
    public void A_bubble_that_leaves_gives_its_place_to_the_ones_after_it()
    {
        Show(InstantBonusType.InstantSunrise);
        Show(InstantBonusType.InstantCash);
        Bubble(InstantBonusType.InstantSunrise).SlideOut();
        _tweens.Tick(SlidingBubbleView.SlideSeconds + 0.01f);

        Assert.False(Bubble(InstantBonusType.InstantSunrise).Active);
        Assert.Equal(0f, Bubble(InstantBonusType.InstantCash).Position.Y);
    }

    [Fact]
    public void A_full_bar_refuses_another_bubble_and_one_sliding_out_still_counts()
    {
        Show(InstantBonusType.InstantSunrise);
        Show(InstantBonusType.InstantCash);
        Show(InstantBonusType.InstantCustomers);
        Bubble(InstantBonusType.InstantCash).SlideOut();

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
        _tweens.Tick(SlidingBubbleView.SlideSeconds);
        Assert.True(bubble.Button.Interactable);

        bubble.SlideOut();
        Assert.False(bubble.Button.Interactable);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_later_slide_decides(bool endShown)
    {
        var bubble = Bubble(InstantBonusType.InstantCash);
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
        _tweens.Tick(SlidingBubbleView.SlideSeconds * 2);

        Assert.Equal(endShown, bubble.Active);
        Assert.Equal(endShown, bubble.IsActive);
        Assert.Equal(endShown, bubble.Button.Interactable);
        Assert.Equal(endShown ? 0f : 1f, bubble.SlideOffset);
    }

    [Theory]
    [InlineData(600)]
    [InlineData(720)]
    [InlineData(1080)]
    public void A_full_bar_stays_between_the_boost_truck_and_the_bottom_bar_at_every_window_height(int height)
    {
        var root = new UiRoot(1280, height);
        root.Add(_bar);
        Show(InstantBonusType.InstantSunrise);
        Show(InstantBonusType.InstantCash);
        Show(InstantBonusType.InstantCustomers);
        root.Layout();

        var bubbles = _bar.Bubbles.Select(b => b.LayoutRect).OrderBy(r => r.Y).ToList();
        Assert.True(bubbles[0].Y >= ComponentBoostUpgradeHudButtonView.Bottom, $"{bubbles[0]} under the truck");
        Assert.True(bubbles[^1].Bottom <= height - HudView.BottomBarHeight, $"{bubbles[^1]} over the bottom bar");
        Assert.All(bubbles.Zip(bubbles.Skip(1)), p => Assert.True(p.Second.Y - p.First.Y >= 0.85f * SlidingBubbleView.Diameter - 0.01f));
    }

    [Fact]
    public void On_a_tall_window_the_bar_stands_in_the_middle_of_the_right_edge()
    {
        var root = new UiRoot(1920, 1080);
        root.Add(_bar);
        Show(InstantBonusType.InstantCash);
        root.Layout();

        Assert.Equal(540f, Bubble(InstantBonusType.InstantCash).LayoutRect.Center.Y, 0.5f);
    }

    [Fact]
    public void The_bar_draws_with_the_hud_over_the_world_layer_its_layer_sits_in()
    {
        var layer = new InstantBonusLayerView();

        Assert.Equal(GameUi.HudSortOrder, layer.SideBar.FindInParents<UiCanvas>()!.SortOrder);
    }
}
