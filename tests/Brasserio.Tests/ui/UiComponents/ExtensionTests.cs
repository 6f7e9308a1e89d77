/*
 * Covers small UI helpers: alpha, progress bar fill, tweened shader values, scrolling to a target
 * and resetting a node. Each test builds its own nodes and drives tweens and layout by hand, so
 * positions are read only after Layout and tweened values only after Tick.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Packages.UiComponents;

namespace Brasserio.Tests.Ui.UiComponents;

public sealed class ExtensionTests
{
    [Fact]
    public void Alpha_is_replaced_not_multiplied_and_the_colour_stays()
    {
        // Starts at alpha 100 so the two outcomes differ: replacing gives 255, while multiplying
        // by 1 would leave 100.
        var image = new UiImage { Colour = new Rgba(10, 20, 30, 100) };
        image.SetAlpha(1f);
        Assert.Equal(new Rgba(10, 20, 30, 255), image.Colour);
        Assert.Equal(new Rgba(10, 20, 30, 0), ColorExtensions.WithAlpha(image.Colour, 0f));
    }

    [Fact]
    public void The_progress_bar_shows_its_progress_as_the_fill_value()
    {
        var bar = new ProgressbarView();
        bar.Progress = 0.4f;
        Assert.Equal(0.4f, bar.Renderer.Fill);

        bar.Visible = false;
        Assert.False(bar.Active);
    }

    [Fact]
    public void A_shader_value_tweens_from_the_block_value_and_reaches_the_renderer_at_every_step()
    {
        var tweens = new TweenEngine();
        var renderer = new FillBarRenderer();
        var block = new MaterialPropertyBlock();
        // The tween starts from this value. Linear from 0.2 to 1 over one second, it stands at 0.2
        // + 0.8 * 0.5 = 0.6 after half a second.
        block.SetFloat(FillBarRenderer.FillProperty, 0.2f);

        var tween = block.DOSetFloat(tweens, renderer, FillBarRenderer.FillProperty, 1f, 1f);
        tween.SetEase(Ease.Linear);
        tweens.Tick(0.5);
        Assert.Equal(0.6f, renderer.Fill, 0.001f);
        Assert.Equal(0.6f, block.GetFloat(FillBarRenderer.FillProperty), 0.001f);

        // Brings the time to 1.5 seconds, beyond the end, and the value must stop at exactly 1.
        tweens.Tick(1);
        Assert.Equal(1f, renderer.Fill);
        Assert.True(tween.IsComplete);
    }

    [Fact]
    public void The_scroll_position_for_a_target_brings_it_to_the_top_left_of_the_view()
    {
        var root = new UiRoot(800, 800);
        var view = root.Add(new UiScrollView() { Anchor = Anchors.TopLeft, Size = new(300, 300), Position = new(100, 50) });
        view.Content.SizeDelta = new Vector2(300, 2000);
        var row = view.Content.Add(new UiNode("Row") { Anchor = Anchors.TopLeft, Size = new(300, 80), Position = new(0, 900) });
        // Scrolled by 100 beforehand, so the result must allow for the present scroll position:
        // the row at 900 needs -900 whatever was shown before.
        view.ContentPosition = new Vector2(0, -100);
        root.Layout();

        view.ContentPosition = view.GetAnchoredPosition(row);
        // Screen rectangles follow the new scroll position only after another layout.
        root.Layout();

        Assert.Equal(new Vector2(0, -900), view.ContentPosition);
        Assert.Equal(view.ScreenRect.Y, row.ScreenRect.Y, 0.01f);
    }

    [Fact]
    public void Resetting_puts_the_node_at_the_screen_origin_at_unit_scale()
    {
        var root = new UiRoot(800, 800);
        var panel = root.Add(new UiNode("Panel") { Anchor = Anchors.TopLeft, Size = new(400, 400), Position = new(100, 60) });
        // The parent is moved and scaled, so the icon reaches the screen origin only if the reset
        // makes up for the parent's offset and scale. The unit scale checked below is the icon's
        // own.
        panel.Scale = new Vector2(2, 2);
        var icon = panel.Add(new UiNode("Icon") { Anchor = Anchors.Centre, Size = new(40, 40), Position = new(30, 30) });
        icon.Scale = new Vector2(3, 3);

        icon.ResetLocal();

        Assert.Equal(Vector2.One, icon.Scale);
        var origin = icon.ScreenPosition();
        Assert.Equal(0f, origin.X, 0.01f);
        Assert.Equal(0f, origin.Y, 0.01f);
    }
}
