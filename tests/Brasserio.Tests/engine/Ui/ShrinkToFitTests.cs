using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Tests.Engine.Ui;

public class ShrinkToFitTests
{
    // The recording context measures a glyph as half its size wide.
    [Theory]
    [InlineData("51", 24f)]
    [InlineData("1,234,567,890,123", 20f)]
    [InlineData("999,999,999,999,999,999", 14.7826f)]
    public void A_counter_wider_than_its_box_is_drawn_smaller_so_that_it_fits(string amount, float expectedSize)
    {
        var root = new UiRoot(1280, 720);
        var box = root.Add(new UiNode("Chip") { Size = new(170f, 40f) });
        box.Add(new UiText("Amount", amount) { FontSize = 24f, ShrinkToFit = true, FillParent = Thickness.Zero });
        var draw = new Brasserio.Tests.Support.RecordingDrawContext();

        root.Draw(draw);

        var drawn = Assert.Single(draw.Texts, t => t.Text == amount);
        Assert.Equal(expectedSize, drawn.Size, 3);
        Assert.True(drawn.Text.Length * drawn.Size / 2f <= 170.01f);
    }

    // A wrapping label in a 100 x 60 box at 20: a glyph is 10 wide, a line a little higher than its size.
    [Theory]
    // Two words fit on two lines at the label's size.
    [InlineData("Small Generator", 20f, 2)]
    // One word wider than the box shrinks to the box's width.
    [InlineData("Refrigerators", 15.3846f, 1)]
    // Three long words take three lines at 20, higher than the box: they shrink until their lines fit its height.
    [InlineData("aaaaaa bbbbbb cccccc", 17.316f, 3)]
    public void A_wrapping_label_takes_its_lines_at_its_size_and_shrinks_only_what_they_overflow(string name, float expectedSize, int lines)
    {
        var root = new UiRoot(1280, 720);
        var box = root.Add(new UiNode("Row") { Size = new(100f, 60f) });
        box.Add(new UiText("Name", name) { FontSize = 20f, ShrinkToFit = true, Renderer = Brasserio.Engine.Text.RichLabelRenderer.Instance, FillParent = Thickness.Zero });
        var draw = new Brasserio.Tests.Support.RecordingDrawContext();

        root.Draw(draw);

        var at = box.ScreenRect;
        Assert.All(draw.Texts, t => Assert.True(t.Position.X + t.Text.Length * t.Size / 2f <= at.Right + 0.01f, $"\"{t.Text}\" runs past the box"));
        Assert.Equal(expectedSize, draw.Texts.Min(t => t.Size), 2);
        Assert.Equal(lines, draw.Texts.Select(t => t.Position.Y).Distinct().Count());
        Assert.True(draw.Texts.Max(t => t.Position.Y + t.Size) <= at.Bottom + 0.01f);
    }
}
