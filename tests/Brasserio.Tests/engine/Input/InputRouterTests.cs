/*
 * Checks how InputRouter turns pointer, wheel and back input into presses, clicks, drags and
 * scrolling on a small UI tree. Input goes in by two ways: direct calls such as PointerDown and
 * PointerUp, and Feed, which takes a whole frame and compares its state with what the router
 * already holds. Buttons made by the Button helper write their events to _log, so a test can
 * compare the full sequence and also catch an event too many. xUnit makes a new instance for each
 * test, so tree, router and log start empty.
 */
using System.Numerics;
using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;

namespace Brasserio.Tests.Engine.Input;

public class InputRouterTests
{
    private readonly UiRoot _root = new(800, 600);
    private readonly InputRouter _router;
    private readonly List<string> _log = new();

    public InputRouterTests()
    {
        // Moves in these tests are measured against this threshold of 10. Tests that need a long
        // move without a drag raise it to 1000.
        _router = new InputRouter(_root, dragThresholdPixels: 10);
    }

    /// <summary>
    /// With the default place and size the button covers 0 to 100 across and 0 to 50 down, so a tap
    /// at (10, 10) hits it.
    /// </summary>
    private UiButton Button(UiNode parent, string name, float x = 0, float y = 0, float w = 100, float h = 50)
    {
        var button = parent.Add(new UiButton(name) { Anchor = Anchors.TopLeft, Size = new(w, h), Position = new(x, y) });
        button.PointerDown += _ => _log.Add($"{name} down");
        // A cancelled release is logged apart from a plain one, because a press that was taken
        // away and a press let go elsewhere end differently.
        button.PointerUp += e => _log.Add(e.Cancelled ? $"{name} up (cancelled)" : $"{name} up");
        button.PointerExit += _ => _log.Add($"{name} exit");
        button.Clicked += () => _log.Add($"{name} click");
        button.InactiveClicked += () => _log.Add($"{name} inactive click");
        return button;
    }

    /// <summary>
    /// Goes past Feed and sends no move, so it is a tap whatever the drag threshold is.
    /// </summary>
    private void Tap(float x, float y)
    {
        _router.PointerDown(new Vector2(x, y));
        _router.PointerUp(new Vector2(x, y));
    }

    [Fact]
    public void A_tap_presses_releases_and_clicks_the_button_under_it()
    {
        var button = Button(_root, "ok");
        _router.PointerDown(new Vector2(10, 10));
        Assert.True(button.IsPressed);
        // Two pixels across and one down stay below the threshold, so a slightly unsteady finger
        // still clicks.
        _router.PointerUp(new Vector2(12, 11));

        Assert.False(button.IsPressed);
        Assert.Equal(new[] { "ok down", "ok up", "ok click" }, _log);
    }

    [Fact]
    public void A_tap_on_a_non_interactable_button_is_reported_only_as_inactive()
    {
        var button = Button(_root, "buy");
        // The button still gets its down and up; only the click is replaced by the inactive one.
        button.Interactable = false;
        Tap(10, 10);
        Assert.Equal(new[] { "buy down", "buy up", "buy inactive click" }, _log);
    }

    [Fact]
    public void A_group_that_switched_interaction_off_makes_the_buttons_inside_inactive()
    {
        // The switched-off group is two levels above the button and the group between them stays
        // on, so the state has to be looked up through all the parents.
        var panel = _root.Add(new UiGroup { Interactable = false });
        panel.Stretch();
        var inner = panel.Add(new UiGroup());
        inner.Stretch();
        var button = Button(inner, "claim");

        // Interactable is the button's own flag and stays true; IsInteractable takes the groups
        // around it into account.
        Assert.True(button.Interactable);
        Assert.False(button.IsInteractable);
        Tap(10, 10);
        Assert.Contains("claim inactive click", _log);
        Assert.DoesNotContain("claim click", _log);

        panel.Interactable = true;
        Assert.True(button.IsInteractable);
    }

    [Theory]
    [InlineData(9f, true)]
    [InlineData(11f, false)]
    public void Moving_past_the_threshold_turns_the_press_into_a_drag_and_no_click_follows(float moved, bool clicks)
    {
        // The button is 200 wide, so the pointer stays on it in both rows. The missing click after
        // 11 pixels is due to the threshold of 10, not to leaving the button.
        Button(_root, "ok", w: 200);
        _router.PointerDown(new Vector2(10, 10));
        _router.PointerMove(new Vector2(10 + moved, 10));
        _router.PointerUp(new Vector2(10 + moved, 10));

        Assert.Equal(clicks, _log.Contains("ok click"));
        if (!clicks) Assert.Equal(new[] { "ok down", "ok exit", "ok up (cancelled)" }, _log);
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_in_a_list_scrolls_the_list()
    {
        var scroll = _root.Add(new UiScrollView() { Anchor = Anchors.TopLeft, Size = new(200, 200) });
        scroll.Content.SizeDelta = new Vector2(200, 1000);
        Button(scroll.Content, "item", 0, 0, 200, 50);

        // The first move is 5 pixels and below the threshold; the second makes it 50 and starts
        // the drag, which takes the press from the button.
        _router.PointerDown(new Vector2(50, 20));
        _router.PointerMove(new Vector2(50, 15));
        _router.PointerMove(new Vector2(50, -30));
        _router.PointerMove(new Vector2(50, -80));
        _router.PointerUp(new Vector2(50, -80));

        // From 20 to -80 is the full 100 pixels, so the stretch moved before the drag began is not
        // lost. The content can scroll 1000 - 200 = 800, so no limit comes into play.
        Assert.Equal(-100f, scroll.ContentPosition.Y);
        Assert.DoesNotContain("item click", _log);
        Assert.Contains("item up (cancelled)", _log);
    }

    [Fact]
    public void Releasing_away_from_the_button_gives_an_exit_and_no_click()
    {
        Button(_root, "ok");
        Button(_root, "other", x: 300);
        // Keeps the 300-pixel move from becoming a drag, so the release is a plain "up" and not a
        // cancelled one.
        _router.DragThresholdPixels = 1000;

        _router.PointerDown(new Vector2(10, 10));
        _router.PointerMove(new Vector2(310, 10));
        _router.PointerUp(new Vector2(310, 10));

        // "other" logs nothing although the pointer is released over it, because the press did not
        // begin there.
        Assert.Equal(new[] { "ok down", "ok exit", "ok up" }, _log);
    }

    [Fact]
    public void A_full_screen_blocker_swallows_taps_meant_for_what_lies_beneath()
    {
        Button(_root, "hud");
        var overlay = _root.Add(new UiCanvas("overlay", sortOrder: 100));
        // The blocker takes the tap as a click of its own, which is how a tap outside can dismiss
        // something.
        var blocker = overlay.Add(new UiBlocker());
        var dismissed = 0;
        blocker.Clicked += () => dismissed++;

        Tap(10, 10);
        Assert.Empty(_log);
        Assert.Equal(1, dismissed);

        // Switching the canvas off takes its blocker out of the way, and the same tap reaches the
        // button.
        overlay.Active = false;
        Tap(10, 10);
        Assert.Contains("hud click", _log);
    }

    [Fact]
    public void A_group_that_does_not_block_lets_taps_through_to_the_button_beneath()
    {
        Button(_root, "under");
        // "over" lies exactly on top of "under". The group's flag must hold for the buttons inside
        // it as well, or "over" would take the tap.
        var fading = _root.Add(new UiGroup { BlocksRaycasts = false });
        fading.Stretch();
        Button(fading, "over");

        Tap(10, 10);
        Assert.Equal(new[] { "under down", "under up", "under click" }, _log);
    }

    [Fact]
    public void A_press_on_a_plain_image_inside_a_button_goes_to_the_button()
    {
        var button = Button(_root, "shop");
        // The icon covers the corner that is tapped, so the press has to climb from the image to
        // the button holding it.
        var icon = button.Add(new UiImage("icon") { Anchor = Anchors.TopLeft, Size = new(20, 20) });
        Tap(5, 5);
        Assert.Contains("shop click", _log);
    }

    // A box at 0..40 with its label beside it at 50..250, and another button past the label.
    [Theory]
    [InlineData(100f, 100f, new[] { "box down", "box up", "box click" })]
    [InlineData(100f, 20f, new[] { "box down", "box up", "box click" })]
    [InlineData(20f, 100f, new[] { "box down", "box up", "box click" })]
    [InlineData(100f, 350f, new[] { "box down", "box exit", "box up" })]
    [InlineData(350f, 350f, new[] { "other down", "other up", "other click" })]
    public void A_label_that_lends_its_area_to_a_box_presses_the_box_and_nothing_past_the_label(float pressX, float releaseX, string[] expected)
    {
        var box = Button(_root, "box", w: 40, h: 40);
        var label = _root.Add(new UiText("label", "Sharing data") { Anchor = Anchors.TopLeft, Size = new(200, 40), Position = new(50, 0) });
        label.LendHitAreaTo(box);
        Button(_root, "other", x: 300, w: 100, h: 40);
        // Moves of up to 250 pixels must not become drags here. Going from label to box counts as
        // staying on the box, while going on to 350 leaves it: exit, up and no click.
        _router.DragThresholdPixels = 1000;

        _router.PointerDown(new Vector2(pressX, 20));
        _router.PointerMove(new Vector2(releaseX, 20));
        _router.PointerUp(new Vector2(releaseX, 20));

        Assert.Equal(expected, _log);
    }

    [Fact]
    public void A_button_destroyed_while_pressed_gets_nothing_more()
    {
        var button = Button(_root, "ok");
        _router.PointerDown(new Vector2(10, 10));
        button.Destroy();
        _router.PointerUp(new Vector2(10, 10));
        // Not even a cancelled release follows, unlike for a button that is only hidden or
        // switched off.
        Assert.Equal(new[] { "ok down" }, _log);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_button_hidden_or_switched_off_while_pressed_is_told_the_press_was_cancelled_and_answers_the_next_tap(bool hide)
    {
        var button = Button(_root, "ok");
        _router.Feed(new InputFrame(new Vector2(10, 10), true, 0f, false));
        if (hide) button.Active = false;
        else button.Interactable = false;
        // The pointer is still down at the same point, so nothing but the change to the button can
        // end the press.
        _router.Feed(new InputFrame(new Vector2(10, 10), true, 0f, false));
        _router.Feed(new InputFrame(new Vector2(10, 10), false, 0f, false));

        Assert.False(button.IsPressed);
        Assert.Equal(new[] { "ok down", "ok exit", "ok up (cancelled)" }, _log);

        _log.Clear();
        // Both flags are set back whichever one the row changed, so the next tap meets an ordinary
        // button.
        button.Active = true;
        button.Interactable = true;
        Tap(10, 10);
        Assert.Equal(new[] { "ok down", "ok up", "ok click" }, _log);
    }

    /// <summary>
    /// Each name needs its case in Cover. A name without one would change nothing, and the test
    /// would fail because the button stays pressed.
    /// </summary>
    public static TheoryData<string> Covers => new() { "blocker", "dialog", "closing panel", "not blocking", "clipped by its list" };

    // What comes over a held button, or takes it from the pointer, without the pointer moving.
    private void Cover(string how, UiButton button, UiScrollView list)
    {
        // The first two cases put something on a canvas above the list, the next two change the
        // group that holds it, and the last moves the list itself. The casts rely on the list
        // being a direct child of that group.
        switch (how)
        {
            case "blocker":
                _root.Add(new UiCanvas("overlay", sortOrder: 100)).Add(new UiBlocker());
                break;
            case "dialog":
                // This button covers (50, 20) but must log nothing, since the press under way did
                // not begin on it.
                Button(_root.Add(new UiCanvas("dialog", sortOrder: 100)), "yes", 0, 0, 200, 200);
                break;
            case "closing panel":
                ((UiGroup)list.Parent!).SwallowsPointers = true;
                break;
            case "not blocking":
                ((UiGroup)list.Parent!).BlocksRaycasts = false;
                break;
            case "clipped by its list":
                // The list's view starts below the pointer now; its row, scrolled up as far, still lies under it, outside the view.
                list.Position = new Vector2(0, 30);
                list.ContentPosition = new Vector2(0, -30);
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Covers))]
    public void A_held_button_that_the_pointer_no_longer_reaches_is_let_go_and_clicks_on_no_later_release(string how)
    {
        var panel = _root.Add(new UiGroup("panel"));
        panel.Stretch();
        var list = panel.Add(new UiScrollView() { Anchor = Anchors.TopLeft, Size = new(200, 200) });
        list.Content.SizeDelta = new Vector2(200, 1000);
        var button = Button(list.Content, "buy", 0, 0, 200, 50);
        var at = new Vector2(50, 20);
        _router.Feed(new InputFrame(at, true));
        // The second, identical frame shows that holding still does not end the press by itself.
        _router.Feed(new InputFrame(at, true));
        Assert.True(button.IsPressed);

        Cover(how, button, list);
        _router.Feed(new InputFrame(at, true));
        Assert.False(button.IsPressed);
        Assert.Equal(new[] { "buy down", "buy exit", "buy up (cancelled)" }, _log);

        // Whatever covered it goes while the finger stays down: the old press does not come back.
        foreach (var node in _root.Children.OfType<UiCanvas>().ToList()) node.Active = false;
        // These lines undo what Cover may have done, whichever case ran, so the button lies under
        // the pointer again.
        panel.SwallowsPointers = false;
        panel.BlocksRaycasts = true;
        list.Position = Vector2.Zero;
        list.ContentPosition = Vector2.Zero;
        _router.Feed(new InputFrame(at, true));
        _router.Feed(new InputFrame(at, false));
        Assert.False(button.IsPressed);
        Assert.Equal(new[] { "buy down", "buy exit", "buy up (cancelled)" }, _log);

        _log.Clear();
        // A new press after the release works as usual, so the cancelled one left nothing behind
        // in the router.
        _router.Feed(new InputFrame(at, true));
        _router.Feed(new InputFrame(at, false));
        Assert.Equal(new[] { "buy down", "buy up", "buy click" }, _log);
    }

    [Fact]
    public void A_held_button_that_moves_out_from_under_a_still_pointer_is_left_as_if_the_pointer_had_moved()
    {
        var button = Button(_root, "buy");
        var at = new Vector2(10, 10);
        _router.Feed(new InputFrame(at, true));
        // Moving away differs from being covered: the button gets an exit at once, and a plain
        // "up" with no click when the pointer is released.
        button.Position = new Vector2(300, 0);
        _router.Feed(new InputFrame(at, true));

        Assert.False(button.IsPressed);
        Assert.Equal(new[] { "buy down", "buy exit" }, _log);
        _router.Feed(new InputFrame(at, false));
        Assert.Equal(new[] { "buy down", "buy exit", "buy up" }, _log);
    }

    [Fact]
    public void A_held_button_nothing_comes_over_stays_pressed_frame_after_frame_and_clicks_on_release()
    {
        var button = Button(_root, "buy");
        // What lies elsewhere on the screen, or comes and goes beside the button, changes nothing.
        var beside = Button(_root.Add(new UiCanvas("toast", sortOrder: 100)), "toast", 300, 0);
        // The toast shows and hides on alternate frames, and the pointer wanders between x 10, 11
        // and 12, too little to start a drag.
        for (var frame = 0; frame < 120; frame++)
        {
            beside.Active = frame % 2 == 0;
            _router.Feed(new InputFrame(new Vector2(10 + frame % 3, 10), true));
            Assert.True(button.IsPressed, $"frame {frame}");
        }
        _router.Feed(new InputFrame(new Vector2(10, 10), false));
        Assert.Equal(new[] { "buy down", "buy up", "buy click" }, _log);
    }

    [Fact]
    public void A_list_hidden_mid_drag_ends_the_drag_and_its_button_answers_the_next_tap()
    {
        var scroll = _root.Add(new UiScrollView() { Anchor = Anchors.TopLeft, Size = new(200, 200) });
        scroll.Content.SizeDelta = new Vector2(200, 1000);
        var button = Button(scroll.Content, "item", 0, 0, 200, 50);
        _router.PointerDown(new Vector2(50, 20));
        // The 50-pixel move passes the threshold, so the list now holds the drag.
        _router.PointerMove(new Vector2(50, -30));
        Assert.True(_router.IsDragging);

        scroll.Active = false;
        // The move and the release both arrive while the list is hidden and must still leave the
        // router with no drag under way.
        _router.PointerMove(new Vector2(50, -60));
        _router.PointerUp(new Vector2(50, -60));
        scroll.Active = true;
        // Puts the item back under (50, 20), wherever the drag had scrolled it.
        scroll.ContentPosition = Vector2.Zero;
        _log.Clear();
        Tap(50, 20);

        Assert.False(button.IsPressed);
        Assert.Equal(new[] { "item down", "item up", "item click" }, _log);
    }

    [Fact]
    public void The_wheel_scrolls_the_view_under_the_pointer()
    {
        var scroll = _root.Add(new UiScrollView() { Anchor = Anchors.TopLeft, Size = new(200, 200) });
        // Two notches down at 50 each give -100. Ten more would give -600, but the content stops
        // at -(500 - 200) = -300. The last scroll is outside the view and moves nothing.
        scroll.WheelStep = 50;
        scroll.Content.SizeDelta = new Vector2(200, 500);
        Button(scroll.Content, "item", 0, 0, 200, 50);

        _router.Scroll(new Vector2(10, 10), -2f);
        Assert.Equal(-100f, scroll.ContentPosition.Y);
        _router.Scroll(new Vector2(10, 10), -10f);
        Assert.Equal(-300f, scroll.ContentPosition.Y);
        _router.Scroll(new Vector2(500, 500), 5f);
        Assert.Equal(-300f, scroll.ContentPosition.Y);
    }

    [Fact]
    public void Escape_is_the_back_button_and_says_whether_anyone_took_it()
    {
        // With no subscriber the answer is false, so the caller learns that nobody handled the
        // press.
        Assert.False(_router.PressBack());
        var backs = 0;
        _router.BackPressed += () => backs++;
        // A frame with BackPressed raises the same event as a direct call, so the two together
        // make 2.
        _router.Feed(new InputFrame(Vector2.Zero, false, BackPressed: true));
        Assert.True(_router.PressBack());
        Assert.Equal(2, backs);
    }

    [Fact]
    public void Frames_fed_one_by_one_become_a_tap_or_a_drag()
    {
        Button(_root, "ok", w: 300);
        // The pointer starts up, so it is the change to down in the next frame that makes the
        // press.
        _router.Feed(new InputFrame(new Vector2(10, 10), false));
        _router.Feed(new InputFrame(new Vector2(10, 10), true));
        _router.Feed(new InputFrame(new Vector2(12, 10), true));
        _router.Feed(new InputFrame(new Vector2(12, 10), false));
        Assert.Equal(new[] { "ok down", "ok up", "ok click" }, _log);

        _log.Clear();
        _router.Feed(new InputFrame(new Vector2(10, 10), true));
        // The pointer is still on the 300-wide button, but 50 pixels in one frame is a drag and
        // rules out the click.
        _router.Feed(new InputFrame(new Vector2(60, 10), true));
        _router.Feed(new InputFrame(new Vector2(60, 10), false));
        Assert.DoesNotContain("ok click", _log);
    }

    [Fact]
    public void Dragging_a_slider_follows_the_pointer_and_stays_in_range()
    {
        var slider = _root.Add(new UiSlider { MinValue = 0, MaxValue = 10 });
        slider.Anchor = Anchors.TopLeft;
        slider.Pivot = Pivots.TopLeft;
        slider.Size = new(200, 20);
        slider.Position = new(100, 0);
        var values = new List<float>();
        slider.ValueChanged += values.Add;

        // The track runs from x 100 to 300 for values 0 to 10: 150 gives 50 / 200 * 10 = 2.5, 250
        // gives 7.5, and 900 is held at 10. The release at the same spot reports no further value.
        _router.PointerDown(new Vector2(150, 10));
        _router.PointerMove(new Vector2(250, 10));
        _router.PointerMove(new Vector2(900, 10));
        _router.PointerUp(new Vector2(900, 10));

        Assert.Equal(new[] { 2.5f, 7.5f, 10f }, values);
        slider.Interactable = false;
        // At x 110 an active slider would go to 0.5; switched off, it keeps its 10.
        _router.PointerDown(new Vector2(110, 10));
        Assert.Equal(10f, slider.Value);
    }

    [Fact]
    public void A_frames_events_play_in_order_and_its_state_says_only_what_they_did_not()
    {
        Button(_root, "ok");
        var frame = new InputFrameBuilder();
        frame.Begin();
        // A tap, then a second press still held when the frame ends.
        frame.Press(new Vector2(10, 10));
        frame.Release(new Vector2(10, 10));
        frame.Press(new Vector2(20, 20));
        // The state says the button is up although the second press has no release yet. The events
        // win for this frame, so the press stays held until a later frame's state ends it.
        _router.Feed(frame.Build(new Vector2(20, 20), primaryDown: false));
        Assert.Equal(new[] { "ok down", "ok up", "ok click", "ok down" }, _log);
        Assert.True(_router.IsPointerDown);

        // The next frame only reads state: the button is up.
        _router.Feed(new InputFrame(new Vector2(20, 20), PrimaryDown: false));
        Assert.Equal(new[] { "ok down", "ok up", "ok click", "ok down", "ok up", "ok click" }, _log);
    }

    [Theory]
    [InlineData('\t', false)]
    [InlineData('\r', false)]
    [InlineData('\u007f', false)]
    [InlineData(' ', true)]
    [InlineData('é', true)]
    [InlineData('日', true)]
    public void Typed_control_characters_are_not_text(char typed, bool taken)
    {
        var frame = new InputFrameBuilder();
        frame.Begin();
        frame.Character(typed);
        // This code point lies above 0xFFFF and does not fit in one char, so it is left out in
        // each row and must not turn up as half a character.
        frame.Character(0x1F600);
        // A control character leaves no event at all, so the expected list is then empty.
        Assert.Equal(taken ? new[] { typed } : [], frame.Build(default, false).Events.ToArray().Select(e => e.Character));
    }
}
