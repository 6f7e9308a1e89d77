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
}
