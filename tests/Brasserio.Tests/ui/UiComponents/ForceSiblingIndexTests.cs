/*
 * Checks how ForceSiblingIndex holds a node at a set place among its siblings, either last or at a
 * fixed index. Each test builds a small list under a shared parent, creates the component with the
 * dispatcher, and runs frames by hand through Frame. Positions are read only after a frame,
 * because the component does its work there and not at construction.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.UiComponents;

namespace Brasserio.Tests.Ui.UiComponents;

public sealed class ForceSiblingIndexTests : IDisposable
{
    private readonly FrameDispatcher _dispatcher = new();
    private readonly UiNode _parent = new("List");
    private long _frame;

    public void Dispose() => _dispatcher.Dispose();

    [Theory]
    [InlineData(true, 0, 3)]
    [InlineData(false, 1, 1)]
    public void The_node_goes_to_its_place_at_the_first_frame_and_again_when_siblings_come(bool forceLast, int fixedIndex, int expectedAfterAdd)
    {
        // The overlay is added first and so starts at index 0: neither expected place, 2 for last
        // of three or the fixed 1, is met until the component moves it.
        var overlay = _parent.Add(new UiNode("Overlay"));
        _parent.Add(new UiNode("a"));
        _parent.Add(new UiNode("b"));
        using var force = new ForceSiblingIndex(overlay, _dispatcher, forceLast, fixedIndex);

        Frame();
        Assert.Equal(forceLast ? 2 : fixedIndex, overlay.SiblingIndex);

        _parent.Add(new UiNode("c"));
        Frame();
        Assert.Equal(expectedAfterAdd, overlay.SiblingIndex);
    }

    [Fact]
    public void Only_a_change_in_the_number_of_siblings_puts_the_node_back()
    {
        var overlay = _parent.Add(new UiNode("Overlay"));
        _parent.Add(new UiNode("a"));
        using var force = new ForceSiblingIndex(overlay, _dispatcher, forceLast: true);
        Frame();

        // This changes the order but leaves the count at two, so the next frame does not undo it.
        overlay.SetSiblingIndex(0);
        Frame();
        Assert.Equal(0, overlay.SiblingIndex);
    }

    [Fact]
    public void The_watch_ends_with_the_node()
    {
        var overlay = _parent.Add(new UiNode("Overlay"));
        var other = _parent.Add(new UiNode("a"));
        _ = new ForceSiblingIndex(overlay, _dispatcher, forceLast: false, fixedIndex: 0);
        Frame();
        overlay.Destroy();
        _parent.Add(new UiNode("b"));
        Frame();
        Assert.Equal(0, other.SiblingIndex);
    }

    private void Frame()
    {
        _frame++;
        _dispatcher.RunUpdate(new FrameTime(0.016, _frame * 0.016, _frame));
    }
}
