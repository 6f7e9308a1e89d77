/*
 * Checks UiText.DrawnWords, the rectangle that the words themselves took in the last draw. It is
 * null before the first draw and again after the text changes, so each test has to draw the root
 * before it reads a rectangle.
 */
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;

namespace Brasserio.Tests.Engine.Ui;

/// <summary>Where a label's last draw put its words: what keeps off a label's text need not keep off its whole box.</summary>
public class DrawnWordsTests
{
    // The recording context measures a glyph as half its size wide: ten letters of 20 are 100 wide in a box of 300 x 60.
    [Theory]
    [InlineData(TextAnchor.UpperLeft, false, 10f)]
    [InlineData(TextAnchor.MiddleCenter, false, 110f)]
    [InlineData(TextAnchor.LowerRight, false, 210f)]
    [InlineData(TextAnchor.MiddleLeft, true, 10f)]
    [InlineData(TextAnchor.UpperRight, true, 210f)]
    public void A_short_text_takes_its_width_at_its_anchor_not_the_whole_box(TextAnchor alignment, bool rich, float x)
    {
        var root = new UiRoot(1280, 720);
        var label = root.Add(new UiText("Line", "abcdefghij")
        {
            FontSize = 20f, Alignment = alignment, Position = new(10f, 10f), Size = new(300f, 60f), Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft,
            Renderer = rich ? RichLabelRenderer.Instance : PlainTextRenderer.Instance,
        });
        Assert.Null(label.DrawnWords);

        // Named in full because this namespace has a RecordingDrawContext of its own, which the
        // short name would pick.
        root.Draw(new Brasserio.Tests.Support.RecordingDrawContext());

        var words = Assert.NotNull(label.DrawnWords);
        Assert.Equal(x, words.X, 1);
        Assert.Equal(100f, words.Width, 1);
        Assert.InRange(words.Height, 16f, 30f);
        // Relies on TextAnchor counting in rows of three: upper, middle, lower. Each row compares
        // its own edge or centre with the box, which spans y 10 to 70, and should give 0.
        var placed = ((int)alignment / 3) switch
        {
            0 => words.Y - 10f,
            1 => words.Center.Y - 40f,
            _ => words.Bottom - 70f,
        };
        Assert.Equal(0f, placed, 1);
    }

    [Fact]
    public void The_words_follow_the_label_and_are_unknown_once_its_text_changed_until_it_is_drawn_again()
    {
        var root = new UiRoot(1280, 720);
        var label = root.Add(new UiText("Line", "abc")
            { FontSize = 20f, Alignment = TextAnchor.UpperLeft, Position = new(10f, 10f), Size = new(300f, 60f), Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft });
        var draw = new Brasserio.Tests.Support.RecordingDrawContext();
        root.Draw(draw);

        // No draw follows the move, yet the rectangle moves along; three letters of 20 make it 30
        // wide.
        label.Position = new(50f, 100f);
        Assert.Equal(new RectF(50f, 100f, 30f, 20f), label.DrawnWords);

        label.Text = "abcdef";
        Assert.Null(label.DrawnWords);
        root.Draw(draw);
        Assert.Equal(60f, label.DrawnWords!.Value.Width, 1);
    }
}
