/*
 * Checks that the interface tree refreshes what it keeps between frames. A test builds a small
 * UiRoot, reads a rectangle, a draw order or a counter so that there is a value to go stale,
 * changes something and reads again. CountingGroup and Ticking count their layouts and updates,
 * which shows how often root.Update, root.Draw and root.HitTest made the tree work. The reads
 * before a change matter as much as those after it: without them nothing would have been kept yet.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Tests.Engine.Ui;

/// <summary>What the tree keeps between frames (rectangles, matrices, draw order, layout) goes when what it depends on changes.</summary>
public class UiCachingTests
{
    /// <summary>
    /// Counts how often the tree lays it out. It places nothing itself, so the count depends on the
    /// tree's decisions alone.
    /// </summary>
    private sealed class CountingGroup : UiNode, IUiLayingOut
    {
        public int Layouts { get; private set; }
        public void OnLayout() => Layouts++;
    }

    /// <summary>
    /// Counts its updates, then runs OnTick, which lets a test change the tree from inside the
    /// update pass.
    /// </summary>
    private sealed class Ticking : UiNode, IUiUpdating
    {
        public int Updates { get; private set; }
        public Action? OnTick { get; init; }

        public void OnUpdate(float deltaSeconds)
        {
            Updates++;
            OnTick?.Invoke();
        }
    }

    /// <summary>
    /// Adds Pan to the world point and ignores depth: (100, 100, 0) with a pan of (30, -10) lands
    /// at (130, 90). Setting Pan notifies nobody, so a node that follows the camera has to ask it
    /// again.
    /// </summary>
    private sealed class PanCamera : ICamera
    {
        public Vector2 Pan { get; set; }
        public Vector2 WorldToScreen(Vector3 world) => new Vector2(world.X, world.Y) + Pan;
    }

    [Fact]
    public void A_kept_rectangle_follows_every_move_above_it()
    {
        var root = new UiRoot(400, 300);
        var panel = root.Add(new UiNode("panel") { Anchor = Anchors.TopLeft, Size = new(100, 80) });
        var label = panel.Add(new UiNode("label") { Anchor = Anchors.TopLeft, Size = new(10, 10), Position = new(5, 5) });
        Assert.Equal(new RectF(5, 5, 10, 10), label.ScreenRect);

        panel.Position = new Vector2(50, 20);
        Assert.Equal(new RectF(55, 25, 10, 10), label.ScreenRect);

        // The scale works from the panel's top left corner and doubles both offset and size: 50 +
        // 2 * 5 = 60, 20 + 2 * 5 = 30, and 10 becomes 20.
        panel.Scale = new Vector2(2, 2);
        Assert.Equal(new RectF(60, 30, 20, 20), label.ScreenRect);

        // The new parent sits at (300, 200), so the label lands at (305, 205). It is 10 wide again
        // because the old panel's scale no longer reaches it.
        var other = root.Add(new UiNode("other") { Anchor = Anchors.BottomRight, Size = new(100, 100) });
        label.SetParent(other);
        Assert.Equal(new RectF(305, 205, 10, 10), label.ScreenRect);

        // The label changes nothing of its own here: its parent hangs on the bottom right corner,
        // which moves to (800, 600).
        root.Resize(800, 600);
        Assert.Equal(new RectF(705, 505, 10, 10), label.ScreenRect);
    }

    [Fact]
    public void The_layout_runs_once_per_change_not_once_per_call()
    {
        var root = new UiRoot(400, 300);
        var group = root.Add(new CountingGroup());
        var draw = new HeadlessDrawContext(400, 300);

        root.Update(0.016);
        root.Draw(draw);
        // The count of the first frame is read, not prescribed; the test is about growth from here
        // on.
        var afterFirst = group.Layouts;
        for (var i = 0; i < 10; i++)
        {
            root.Update(0.016);
            root.Draw(draw);
        }
        Assert.Equal(afterFirst, group.Layouts);

        // A new child makes the layout stale. Update and Draw together may add only one run, so
        // the second of them has to find the work done.
        group.Add(new UiNode("new"));
        root.Update(0.016);
        root.Draw(draw);
        Assert.Equal(afterFirst + 1, group.Layouts);
    }

    // The headless host updates the tree without laying it out; whatever asks for placements still finds them laid out.
    [Fact]
    public void An_update_without_layout_ticks_the_nodes_and_leaves_the_layout_to_the_next_hit_test()
    {
        var root = new UiRoot(400, 300);
        var group = root.Add(new CountingGroup());
        var ticking = root.Add(new Ticking { Anchor = Anchors.TopLeft, Size = new(50, 50), RaycastTarget = true });
        root.Update(0.016);
        var laidOut = group.Layouts;

        // Two changes are left pending, a new child and a new position, to show that the update
        // ticks nodes without settling either.
        group.Add(new UiNode("new"));
        ticking.Position = new(100, 100);
        root.Update(0.016, layOut: false);
        Assert.Equal(laidOut, group.Layouts);
        Assert.Equal(2, ticking.Updates);

        // The point lies in the moved rectangle (100 to 150 both ways) and outside the old one (0
        // to 50), so a stale placement would miss. The hit test runs the pending layout once
        // before it looks.
        Assert.Same(ticking, root.HitTest(new Vector2(120, 120)));
        Assert.Equal(laidOut + 1, group.Layouts);
    }

    [Fact]
    public void The_draw_order_is_sorted_again_when_the_tree_changes()
    {
        var root = new UiRoot(400, 300);
        var low = root.Add(new UiCanvas("low", 1));
        var high = root.Add(new UiCanvas("high", 2));
        var a = low.Add(new UiImage("a"));
        var b = high.Add(new UiImage("b"));
        // The canvases order their images but do not appear in the list themselves.
        Assert.Equal([a, b], root.DrawOrder());

        // Raising 1 to 3 passes the other canvas's 2, so the kept order has to be sorted again
        // without any node being added or moved.
        low.SortOrder = 3;
        Assert.Equal([b, a], root.DrawOrder());

        // The new image would come after b; moving b to the end of its siblings puts c first. Both
        // stay before a, whose canvas now sorts higher.
        var c = high.Add(new UiImage("c"));
        b.SetAsLastSibling();
        Assert.Equal([c, b, a], root.DrawOrder());

        high.Active = false;
        Assert.Equal([a], root.DrawOrder());
        a.Destroy();
        Assert.Empty(root.DrawOrder());
    }

    // The stall's boxes go over or under its counter, but a panel opened after the stall covers them and takes their taps.
    [Fact]
    public void A_canvas_that_sorts_among_its_siblings_stays_under_what_is_drawn_after_its_parent()
    {
        var root = new UiRoot(400, 300);
        var panels = root.Add(new UiCanvas("panels", 30));
        var stall = panels.Add(new UiNode("stall") { FillParent = Thickness.Zero });
        var box = stall.Add(new UiCanvas("box", 30) { SortsAmongSiblings = true });
        var boxImage = box.Add(new UiImage("boxImage") { FillParent = Thickness.Zero });
        var counter = stall.Add(new UiImage("counter") { FillParent = Thickness.Zero, RaycastTarget = false });
        var dialog = panels.Add(new UiImage("dialog") { FillParent = Thickness.Zero });
        // The box's canvas has the same order as the panels around it, 30, so the tie falls back
        // to tree order and the box goes under the later counter.
        Assert.Equal([boxImage, counter, dialog], root.DrawOrder());

        // Among siblings 31 beats the counter's 30, but it counts only inside the stall: the
        // dialog comes after the stall and still covers the box.
        box.SortOrder = 31;

        Assert.Equal([counter, boxImage, dialog], root.DrawOrder());
        Assert.Same(dialog, root.HitTest(new(200, 150)));
        // A canvas of its own order leaves its parent's place: over everything of a lower order.
        box.SortsAmongSiblings = false;
        Assert.Equal([counter, dialog, boxImage], root.DrawOrder());
        Assert.Same(boxImage, root.HitTest(new(200, 150)));
    }

    [Fact]
    public void A_world_element_and_its_children_follow_a_camera_that_moved_on_its_own()
    {
        var camera = new PanCamera();
        var root = new UiRoot(400, 300);
        var bubble = root.Add(new UiWorldElement(camera, "bubble") { WorldPosition = new Vector3(100, 100, 0), Size = new(20, 20) });
        var icon = bubble.Add(new UiImage("icon") { Anchor = Anchors.TopLeft, Size = new(4, 4) });
        root.Update(0.016);
        // The element is centred on its projected point: 100 - 20 / 2 = 90. The icon sits in its
        // top left corner.
        Assert.Equal(new RectF(90, 90, 4, 4), icon.ScreenRect);

        camera.Pan = new Vector2(30, -10);
        // The update is where the camera's move gets noticed; the nodes themselves were not
        // touched.
        root.Update(0.016);

        Assert.Equal(new RectF(120, 80, 4, 4), icon.ScreenRect);
        Assert.Equal(new RectF(120, 80, 20, 20), bubble.ScreenRect);
    }

    // The passes step over subtrees with nothing to do; a working node must still be reached wherever it is put.
    [Fact]
    public void The_frame_passes_reach_working_nodes_through_moves_and_removals()
    {
        var root = new UiRoot(400, 300);
        var quiet = root.Add(new UiNode("quiet"));
        var deep = quiet.Add(new UiNode("a")).Add(new UiNode("b"));
        var ticking = deep.Add(new Ticking());
        var group = deep.Add(new CountingGroup());
        root.Update(0.016);
        Assert.Equal(1, ticking.Updates);
        var layouts = group.Layouts;
        Assert.True(layouts > 0);

        var other = root.Add(new UiNode("other"));
        // Both working nodes leave a branch the passes had to enter for one they could skip until
        // now. The new branch must be marked as having work, or they would silently stop.
        ticking.SetParent(other);
        group.SetParent(other);
        root.Update(0.016);
        Assert.Equal(2, ticking.Updates);
        Assert.True(group.Layouts > layouts);

        // The old branch has nothing left to do; destroying it must not take the moved nodes' work with it.
        quiet.Destroy();
        root.Update(0.016);
        Assert.Equal(3, ticking.Updates);

        // A destroyed node keeps its last count, so an unchanged 3 shows that the pass no longer
        // reaches it.
        ticking.Destroy();
        root.Update(0.016);
        Assert.Equal(3, ticking.Updates);
    }

    /// <summary>
    /// The branch has no work when the pass starts and gets some from its earlier sibling's tick. A
    /// pass that decided up front which branches to enter would miss the new node for a frame.
    /// </summary>
    [Fact]
    public void A_working_node_added_during_the_pass_into_a_branch_not_yet_walked_runs_in_the_same_frame()
    {
        var root = new UiRoot(400, 300);
        var later = new UiNode("later");
        var added = new Ticking();
        // The parent check makes the tick add the node just once, however often it runs.
        var first = root.Add(new Ticking { OnTick = () => { if (added.Parent is null) later.Add(added); } });
        root.Add(later);

        root.Update(0.016);

        Assert.Equal(1, first.Updates);
        Assert.Equal(1, added.Updates);
    }
}
