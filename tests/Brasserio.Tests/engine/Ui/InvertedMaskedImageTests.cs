/*
 * Tests an image that covers the screen except for a hole where its mask node lies. The
 * constructor builds one scene for all tests: a button, a mask node on the same spot, and the
 * dimming image over both. The tests then check hits and drawn shapes with the mask shown and
 * hidden.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Tests.Engine.Ui;

public sealed class InvertedMaskedImageTests
{
    private readonly UiRoot _root = new(800, 600);
    private readonly UiImage _button;
    private readonly UiNode _hole;
    private readonly InvertedMaskedImage _dim;

    public InvertedMaskedImageTests()
    {
        _button = _root.Add(new UiImage("Button") { Anchor = Anchors.TopLeft, Position = new(100, 100), Size = new(200, 100) });
        _hole = _root.Add(new UiNode("Hole") { Anchor = Anchors.TopLeft, Position = new(100, 100), Size = new(200, 100) });
        // Added last so that it lies over the button; only then does a hit on the button prove
        // that the hole lets it through.
        _dim = _root.Add(new InvertedMaskedImage("Dim", UiSprite.Rect(Palette.Dim)) { Mask = _hole });
        _dim.Stretch();
    }

    [Fact]
    public void A_tap_in_the_hole_reaches_what_lies_under_it_and_one_outside_lands_on_the_image()
    {
        Assert.Same(_button, _root.HitTest(new Vector2(150, 150)));
        Assert.Same(_dim, _root.HitTest(new Vector2(50, 50)));
        // Level with the hole but to the right of it, which ends at x 300.
        Assert.Same(_dim, _root.HitTest(new Vector2(350, 150)));
    }

    [Fact]
    public void It_draws_around_the_hole_and_never_over_it()
    {
        var draw = new RecordingDrawContext();
        _root.Draw(draw);

        var dim = draw.Shapes.Where(s => s.Colour == Palette.Dim).ToList();
        Assert.Equal(4, dim.Count);
        // The area adds up to the screen less the hole, 480000 - 20000. As no piece covers the
        // hole, this also rules out gaps and overlaps.
        Assert.Equal(800f * 600f - 200f * 100f, dim.Sum(s => s.Rect.Width * s.Rect.Height), 1);
        // Compares area, because pieces may share an edge with the hole and meet it in a rectangle
        // of no width or height.
        Assert.All(dim, s => Assert.True(s.Rect.Intersect(new RectF(100, 100, 200, 100)).Width * s.Rect.Intersect(new RectF(100, 100, 200, 100)).Height == 0f));
    }

    [Fact]
    public void With_its_mask_hidden_it_covers_everything()
    {
        _hole.Active = false;

        Assert.Same(_dim, _root.HitTest(new Vector2(150, 150)));
        var draw = new RecordingDrawContext();
        _root.Draw(draw);
        Assert.Single(draw.Shapes, s => s.Colour == Palette.Dim);
    }
}
