/*
 * Draws a veil over an 800 by 600 recording context and judges the rectangles and colours it
 * leaves there. Each test passes Draw a Lights stub that supplies the lit areas and their
 * strength. Draw puts the veil in a fresh UI root, so no state passes from one drawing to the
 * next. The tests then look up shapes by the point they cover, because the way the veil cuts up
 * the screen is left open.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.GameTime;
using Brasserio.Tests.Engine.Ui;

namespace Brasserio.Tests.App.GameTime;

public sealed class VeilGraphicTests
{
    private static readonly Rgba Night = new(20, 30, 90, 190);
    private static readonly Rgba Lamp = new(255, 220, 140, 255);

    [Fact]
    public void Without_lights_on_the_veil_is_one_fill_of_its_colour()
    {
        var draw = Draw(new Lights(0f, new RectF(100, 100, 200, 100)));

        var fill = Assert.Single(draw.Shapes);
        Assert.Equal((new RectF(0, 0, 800, 600), Night), (fill.Rect, fill.Colour));
    }

    [Fact]
    public void Lit_areas_thin_the_veil_and_every_point_of_the_screen_is_veiled_once()
    {
        // Two rooms side by side and one overlapping the screen's edge.
        var draw = Draw(new Lights(1f, new RectF(100, 100, 200, 100), new RectF(300, 100, 100, 250), new RectF(700, 500, 300, 300)));
        var shapes = draw.Shapes.ToArray();

        // The third room reaches to 1000 by 800, so the sum is 480,000 only if it is clipped to
        // the screen. An overlap that hides a gap of equal size would pass here, which is why the
        // points below must each have a single cover.
        Assert.Equal(800f * 600f, shapes.Sum(s => s.Rect.Width * s.Rect.Height), 1f);
        foreach (var (point, lit) in new[]
                 {
                     (new Vector2(150, 150), true), (new Vector2(350, 300), true), (new Vector2(750, 550), true),
                     (new Vector2(50, 50), false), (new Vector2(150, 250), false), (new Vector2(650, 550), false),
                 })
        {
            var cover = Assert.Single(shapes, s => s.Rect.Contains(point));
            // Lit means an alpha below 95, half of the night's 190, and a red above 20, pulled
            // towards the lamp's 255.
            if (lit) Assert.True(cover.Colour.A < Night.A / 2 && cover.Colour.R > Night.R, $"{point} should be lit, is {cover.Colour}");
            else Assert.Equal(Night, cover.Colour);
        }
    }

    [Fact]
    public void Lights_fading_in_thin_the_veil_by_their_strength()
    {
        var half = Draw(new Lights(0.5f, new RectF(100, 100, 200, 100))).Shapes.Single(s => s.Rect.Contains(new Vector2(150, 150)));
        var full = Draw(new Lights(1f, new RectF(100, 100, 200, 100))).Shapes.Single(s => s.Rect.Contains(new Vector2(150, 150)));

        // InRange includes both ends, so the added and subtracted 1 keep half strength strictly
        // between full light and plain night.
        Assert.InRange(half.Colour.A, full.Colour.A + 1, Night.A - 1);
    }

    private static RecordingDrawContext Draw(IVeilLights lights)
    {
        var draw = new RecordingDrawContext(800, 600);
        new UiRoot { Children = { new VeilGraphic("Veil", [lights]) { FillParent = Thickness.Zero, Colour = Night } } }.Draw(draw);
        return draw;
    }

    private sealed class Lights(float clearing, params RectF[] areas) : IVeilLights
    {
        public float Clearing => clearing;
        public Rgba Tint => Lamp;
        public void AddLitAreas(List<RectF> into) => into.AddRange(areas);
    }
}
