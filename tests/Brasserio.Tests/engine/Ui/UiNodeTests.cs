/*
 * Checks the geometry and the tree rules of UI nodes: how anchor, pivot, size and scale become a
 * ScreenRect, and what reparenting, hiding and destroying do to a node and its children. The
 * geometry tests read ScreenRect straight after a change, with no call to Layout, so a rectangle
 * has to be up to date whenever it is read. The tree tests mostly use plain nodes without a UiRoot
 * and record events in a list, because the order of the events is part of what they check. The
 * last tests cover a root that scales a reference resolution to the screen, where layout units and
 * pixels differ.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Tests.Engine.Ui;

public class UiNodeTests
{
    [Theory]
    // anchor, pivot, size, position -> rect in a 400x200 parent at (0,0)
    [InlineData(0f, 0f, 0f, 0f, 100f, 50f, 10f, 20f, 10f, 20f, 100f, 50f)]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 100f, 50f, 0f, 0f, 150f, 75f, 100f, 50f)]
    [InlineData(1f, 1f, 1f, 1f, 100f, 50f, -10f, -10f, 290f, 140f, 100f, 50f)]
    [InlineData(0.5f, 0f, 0.5f, 1f, 80f, 40f, 0f, 0f, 160f, -40f, 80f, 40f)]
    public void A_fixed_size_rectangle_hangs_its_pivot_on_the_anchor(
        float anchorX, float anchorY, float pivotX, float pivotY, float w, float h, float px, float py,
        float x, float y, float rw, float rh)
    {
        var root = new UiRoot(400, 200);
        // The corner is anchor * parent size + position - pivot * size. In the third case that is
        // (400, 200) + (-10, -10) - (100, 50) = (290, 140). In the last the pivot is at the node's
        // bottom, so the node stands above the parent's top edge at y = -40.
        var node = root.Add(new UiNode() { Anchor = new Vector2(anchorX, anchorY), Pivot = new Vector2(pivotX, pivotY), Size = new(w, h), Position = new(px, py) });

        Assert.Equal(new RectF(x, y, rw, rh), node.ScreenRect);
    }

    [Fact]
    public void The_pivot_follows_a_named_anchor_until_it_is_set_in_either_order()
    {
        var root = new UiRoot(400, 200);
        var follows = root.Add(new UiNode { Anchor = Anchors.BottomCentre, Size = new(100, 50) });
        var setFirst = root.Add(new UiNode { Pivot = Pivots.TopLeft, Anchor = Anchors.BottomCentre, Size = new(100, 50) });
        var setAfter = root.Add(new UiNode { Anchor = Anchors.BottomCentre, Pivot = Pivots.TopLeft, Size = new(100, 50) });

        // The anchor point is (200, 200). A pivot that follows it is the node's own bottom centre,
        // which gives (200 - 50, 200 - 50). A pivot set to the top left puts the node's corner on
        // that point, and a later Anchor must not overwrite it.
        Assert.Equal(new RectF(150, 150, 100, 50), follows.ScreenRect);
        Assert.Equal(new RectF(200, 200, 100, 50), setFirst.ScreenRect);
        Assert.Equal(new RectF(200, 200, 100, 50), setAfter.ScreenRect);
    }

    [Fact]
    public void A_tree_written_as_one_initializer_parents_every_node_in_order()
    {
        UiNode inner;
        // The initializer builds the inner nodes first, so Inner gets its parent before A itself
        // has joined the root.
        var root = new UiRoot(400, 200)
        {
            Children =
            {
                new UiNode("A") { FillParent = new Thickness(10), Children = { (inner = new UiNode("Inner") { FillParent = Thickness.Zero }) } },
                new UiNode("B"),
            },
        };

        Assert.Equal(["A", "B"], root.Children.Select(c => c.Name));
        Assert.Same(root.Children[0], inner.Parent);
        Assert.Equal(new RectF(10, 10, 380, 180), inner.ScreenRect);
    }

    [Fact]
    public void Stretched_anchors_follow_the_parent_with_an_inset()
    {
        var root = new UiRoot(400, 200);
        var panel = root.Add(new UiNode());
        // The insets are left, top, right and bottom: 400 - 10 - 30 = 360 wide and 200 - 20 - 40 =
        // 140 high. They stay fixed on a resize, so the width alone grows to 760.
        panel.Stretch(new Thickness(10, 20, 30, 40));
        var child = panel.Add(new UiNode());
        child.Stretch(new Thickness(5));

        Assert.Equal(new RectF(10, 20, 360, 140), panel.ScreenRect);
        Assert.Equal(new RectF(15, 25, 350, 130), child.ScreenRect);
        root.Resize(800, 200);
        Assert.Equal(new RectF(10, 20, 760, 140), panel.ScreenRect);
    }

    [Fact]
    public void Scale_works_about_the_pivot_and_carries_down_to_the_children()
    {
        var root = new UiRoot(400, 400);
        var panel = root.Add(new UiNode() { Anchor = Anchors.Centre, Size = new(200, 100) });
        var corner = panel.Add(new UiNode() { Anchor = Anchors.TopLeft, Size = new(20, 20) });

        panel.Scale = new Vector2(0.5f, 0.5f);

        // The pivot follows the centre anchor, so the panel shrinks around (200, 200) to 100 by
        // 50. The child's 20 pixels are halved with it, and it stays in the panel's corner.
        Assert.Equal(new RectF(150, 175, 100, 50), panel.ScreenRect);
        Assert.Equal(new RectF(150, 175, 10, 10), corner.ScreenRect);
    }

    [Fact]
    public void Reparenting_moves_the_node_and_keeps_sibling_order()
    {
        var a = new UiNode("a");
        var b = new UiNode("b");
        var x = a.Add(new UiNode("x"));
        var y = a.Add(new UiNode("y"));
        var z = b.Add(new UiNode("z"));

        // Index 0 puts y in front of z, and moving z to 0 then pushes y back to 1. x is its
        // parent's sole child, so the last call must change nothing.
        y.SetParent(b, 0);
        z.SetSiblingIndex(0);
        x.SetAsLastSibling();

        Assert.Equal(new[] { x }, a.Children);
        Assert.Equal(new[] { z, y }, b.Children);
        Assert.Equal(b, y.Parent);
        Assert.Equal(1, y.SiblingIndex);
    }

    [Fact]
    public void A_node_cannot_go_inside_itself_or_under_a_destroyed_node()
    {
        var a = new UiNode("a");
        var child = a.Add(new UiNode("child"));
        var gone = new UiNode("gone");
        gone.Destroy();

        // The first call would close a loop in the tree. The other two show that a destroyed node
        // can be neither a parent nor a child again.
        Assert.Throws<InvalidOperationException>(() => a.SetParent(child));
        Assert.Throws<InvalidOperationException>(() => a.SetParent(gone));
        Assert.Throws<InvalidOperationException>(() => gone.SetParent(a));
    }

    [Fact]
    public void Destroy_reports_children_before_their_parent_once_each_and_detaches()
    {
        var root = new UiNode("root");
        var panel = root.Add(new UiNode("panel"));
        panel.Add(new UiNode("a"));
        panel.Add(new UiNode("b"));
        var log = new List<string>();
        foreach (var n in panel.Children.Append(panel)) n.Destroyed += d => log.Add(d.Name);

        panel.Destroy();
        panel.Destroy();

        // Children go from last to first and the panel after them, so a handler on the panel runs
        // when its children are already gone. The second Destroy must raise nothing.
        Assert.Equal(new[] { "b", "a", "panel" }, log);
        Assert.Empty(root.Children);
        Assert.True(panel.IsDestroyed);
        Assert.False(panel.ActiveInHierarchy);
    }

    [Fact]
    public void Active_in_hierarchy_needs_every_ancestor_active()
    {
        var root = new UiNode();
        var panel = root.Add(new UiNode());
        var label = panel.Add(new UiNode());
        var changes = new List<bool>();
        panel.ActiveChanged += changes.Add;

        panel.Active = false;
        // Setting the value it already has must not raise ActiveChanged again, so the log holds
        // one false and one true.
        panel.Active = false;
        Assert.True(label.Active);
        Assert.False(label.ActiveInHierarchy);
        panel.Active = true;
        Assert.True(label.ActiveInHierarchy);
        Assert.Equal(new[] { false, true }, changes);
    }

    [Fact]
    public void Showing_and_hiding_a_parent_tells_only_the_children_whose_visibility_changed()
    {
        var root = new UiNode("root");
        var panel = root.Add(new UiNode("panel"));
        var label = panel.Add(new UiNode("label"));
        var hidden = panel.Add(new UiNode("hidden") { Active = false });
        var log = new List<string>();
        foreach (var n in new[] { panel, label, hidden }) n.ActiveInHierarchyChanged += a => log.Add($"{n.Name} {a}");

        panel.Active = false;
        panel.Active = true;
        var elsewhere = new UiNode("elsewhere") { Active = false };
        label.SetParent(elsewhere);

        // The parent is told before its child. The hidden node is never logged, because its own
        // flag keeps it out of sight throughout. The last entry comes from the move under an
        // inactive parent, with label's own flag untouched.
        Assert.Equal(new[] { "panel False", "label False", "panel True", "label True", "label False" }, log);
    }

    [Fact]
    public void A_world_element_sits_where_the_camera_shows_its_world_point()
    {
        var camera = new OffsetCamera(new Vector2(100, 50), zoom: 2f);
        var root = new UiRoot(800, 600);
        var bubble = root.Add(new UiWorldElement(camera));
        bubble.SizeDelta = new Vector2(40, 20);
        bubble.Pivot = new Vector2(0.5f, 1f);
        bubble.AnchoredPosition = new Vector2(0, -10);

        bubble.WorldPosition = new Vector3(10, 20, 0);
        // The camera shows the point at (10, 20) * 2 + (100, 50) = (120, 90). The pivot takes off
        // (20, 20) and the anchored offset another 10 upwards, which gives (100, 60).
        Assert.Equal(new RectF(100, 60, 40, 20), bubble.ScreenRect);

        camera.Pan = new Vector2(0, 0);
        Assert.Equal(new RectF(0, 10, 40, 20), bubble.ScreenRect);

        // On a scaled interface the bubble still sits on the camera's pixel and keeps its scaled size.
        root.ReferenceResolution = new Vector2(400, 300);
        // 800 / 400 gives a scale of 2, which doubles the size and the offset but not the camera's
        // pixel (20, 40): 20 - 40 = -20 across and 40 - 40 - 20 = -20 down.
        Assert.Equal(new RectF(-20, -20, 80, 40), bubble.ScreenRect);
    }

    [Theory]
    [InlineData(540f, 960f, 0f, 0.5f)]
    [InlineData(2160f, 3840f, 0.5f, 2f)]
    [InlineData(1080f, 3840f, 1f, 2f)]
    [InlineData(1080f, 3840f, 0f, 1f)]
    public void The_root_scales_the_reference_layout_to_the_screen(float screenW, float screenH, float match, float factor)
    {
        var root = new UiRoot(screenW, screenH) { ReferenceResolution = new Vector2(1080, 1920), MatchWidthOrHeight = match };
        var bar = root.Add(new UiNode() { Anchor = Anchors.TopLeft, Size = new(1080, 100) });

        // A match of 0 takes the width ratio and 1 the height ratio. For 1080 by 3840 these are 1
        // and 2; in the first two cases both ratios agree, so the match makes no difference.
        Assert.Equal(factor, root.ScaleFactor, 4);
        Assert.Equal(new RectF(0, 0, 1080 * factor, 100 * factor), bar.ScreenRect);
    }

    [Fact]
    public void A_drag_on_a_scaled_screen_moves_the_list_with_the_finger()
    {
        var root = new UiRoot(540, 960) { ReferenceResolution = new Vector2(1080, 1920) };
        var scroll = root.Add(new UiScrollView() { Anchor = Anchors.TopLeft, Size = new(1080, 1000) });
        scroll.Content.SizeDelta = new Vector2(1080, 5000);
        var router = new Brasserio.Engine.Input.InputRouter(root, 5);

        router.PointerDown(new Vector2(100, 400));
        router.PointerMove(new Vector2(100, 300));
        router.PointerUp(new Vector2(100, 300));

        // The scale is 0.5, so 100 pixels of finger travel are 200 layout units, while the content
        // on screen moves by the same 100 pixels as the finger.
        Assert.Equal(-200f, scroll.ContentPosition.Y);
        Assert.Equal(-100f, scroll.Content.ScreenRect.Y);
    }

    private sealed class OffsetCamera(Vector2 pan, float zoom) : ICamera
    {
        public Vector2 Pan { get; set; } = pan;
        /// <summary>
        /// Zoom applies before Pan, so Pan is in screen pixels; the world's Z plays no part.
        /// </summary>
        public Vector2 WorldToScreen(Vector3 world) => new Vector2(world.X, world.Y) * zoom + Pan;
    }
}
