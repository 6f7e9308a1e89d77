/*
 * Checks how a text box gains and loses the keyboard and what it does with the characters it
 * receives. Input goes in as whole frames through the router, which passes text to the box while
 * it holds TextFocus. xUnit creates the class anew for each test, so the box starts empty and
 * unfocused.
 */
using System.Numerics;
using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;

namespace Brasserio.Tests.Engine.Ui;

public class UiTextBoxTests
{
    private readonly UiRoot _root = new(400, 400);
    private readonly InputRouter _router;
    private readonly UiTextBox _box;

    public UiTextBoxTests()
    {
        _router = new InputRouter(_root);
        _box = _root.Add(new UiTextBox(_router) { Anchor = Anchors.TopLeft, Size = new(200, 40), Position = new(10, 10), MaxLength = 5 });
        _root.Layout();
    }

    private void Press(float x, float y)
    {
        // A press needs both frames. The box covers (10, 10) to (210, 50), so (50, 20) hits it and
        // (300, 300) misses.
        _router.Feed(new InputFrame(new Vector2(x, y), PrimaryDown: true));
        _router.Feed(new InputFrame(new Vector2(x, y), PrimaryDown: false));
    }

    private void Type(string text)
    {
        foreach (var c in text) _router.Feed(new InputFrame(Vector2.Zero, false, Typed: c));
    }

    [Fact]
    public void Typing_reaches_the_box_only_after_a_press_on_it_and_stops_at_a_press_elsewhere()
    {
        Type("no");
        Assert.Equal("", _box.Text);

        Press(50, 20);
        // The tab is dropped. The four characters left are under MaxLength, so the later x is
        // refused for lack of focus, not of room.
        Type("hi\tyo");
        Assert.True(_box.IsFocused);
        Assert.Equal("hiyo", _box.Text);

        Press(300, 300);
        Type("x");
        Assert.False(_box.IsFocused);
        Assert.Equal("hiyo", _box.Text);
    }

    [Fact]
    public void The_box_keeps_to_its_length_erases_and_submits_what_it_holds()
    {
        string? submitted = null;
        _box.Submitted += text => submitted = text;
        Press(50, 20);

        // Five of the seven letters fit, and the erase takes the e.
        Type("abcdefg");
        _router.Feed(new InputFrame(Vector2.Zero, false, Erase: true));
        _router.Feed(new InputFrame(Vector2.Zero, false, Submit: true));

        Assert.Equal("abcd", _box.Text);
        Assert.Equal("abcd", submitted);
    }

    [Fact]
    public void A_box_that_goes_out_of_sight_gives_the_keyboard_back()
    {
        Press(50, 20);
        _box.Active = false;

        Assert.Null(_router.TextFocus);
    }
}
