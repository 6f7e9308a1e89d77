using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.TutorialArrow;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Tutorials.TutorialArrow;

/// <summary>
/// The arrow over a button with a line of text above it, the room between them given by the row: it stands clear of
/// the words, coming nearer the button or drawn smaller where it must, and stays whole where nothing is in the way.
/// </summary>
public class PointingArrowRoomTests
{
    private const float ButtonTop = 300f;

    // The recording context measures a glyph as half its size wide: the words run from x 100 to 300.
    [Theory]
    [InlineData(200f, 56f)]
    [InlineData(ButtonTop - 84f, 56f)]
    [InlineData(ButtonTop - 66f, 36.4f)]
    public void Above_a_button_under_a_line_the_arrow_stands_clear_of_the_words(float lineTop, float size)
    {
        var root = new UiRoot(1280, 720);
        var layer = root.Add(new UiNode("Card") { FillParent = Thickness.Zero });
        var line = layer.Add(new UiText("Line", new string('a', 20))
            { FontSize = 20f, Alignment = TextAnchor.UpperLeft, Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(100f, lineTop), Size = new(600f, 20f) });
        // The hole reaches past the button by its margin, as it does round the element it hangs under.
        var margin = TutorialArrowView.Arrow.HoleMargin;
        var hole = layer.Add(new UiNode("Hole")
            { Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(100f - margin, ButtonTop - margin), Size = new(200f + 2 * margin, 50f + 2 * margin) });
        var arrow = hole.Add(new TutorialArrowView.PointingArrow(hole, () => layer) { Size = TutorialArrowView.ArrowGraphicSize });
        root.Draw(new RecordingDrawContext());

        for (var look = 0; look < 3; look++)
        {
            root.Layout();
            arrow.Place();
        }
        root.Layout();

        var drawn = arrow.ScreenRect;
        Assert.Equal(size, drawn.Height, 1);
        Assert.InRange(drawn.Center.X, 100f, 300f);
        Assert.InRange(drawn.Bottom, ButtonTop - 2 * Theme.SpacingSmall, ButtonTop);
        Assert.True(line.DrawnWords!.Value.Intersect(drawn) is not { Width: > 0f, Height: > 0f }, $"the arrow at {drawn} covers the words at {line.DrawnWords}");
    }
}
