/*
 * Tests a reactive button by sending pointer events through an input router, as a finger would.
 * The button's three streams write into one shared log, which shows both what was reported and in
 * which order. Tests of changes that arrive with a frame add a virtual clock and a game stepped by
 * hand. Others attach a helper for content, colours or sound to the button, or put a row button
 * into a scrolling list.
 */
using Brasserio.Tests.Support;
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Services.Audio;
using R3;

namespace Brasserio.Tests.Ui.Buttons;

public sealed class ReactiveButtonTests : IDisposable
{
    private readonly UiRoot _root = new(800, 600);
    private readonly InputRouter _router;
    private readonly List<string> _log = new();
    private readonly ReactiveButton _button;

    public ReactiveButtonTests()
    {
        // A pointer that travels beyond 10 pixels counts as dragging. The drag tests move at least
        // 40, well past this limit.
        _router = new InputRouter(_root, dragThresholdPixels: 10);
        _button = _root.Add(new ReactiveButton("Buy") { Anchor = Anchors.TopLeft, Size = new(200, 80), Position = new(100, 100) });
        _button.OnButtonPressed().Subscribe(_ => _log.Add("pressed"));
        _button.OnButtonClicked().Subscribe(_ => _log.Add("clicked"));
        _button.OnInactiveButtonClicked().Subscribe(_ => _log.Add("inactive"));
    }

    public void Dispose() => _root.Destroy();

    /// <summary>
    /// Down and up at the same point, with no move between, so a tap cannot turn into a drag.
    /// </summary>
    private void Tap(Vector2 at)
    {
        _router.PointerDown(at);
        _router.PointerUp(at);
    }

    [Theory]
    [InlineData(true, "clicked")]
    [InlineData(false, "inactive")]
    public void A_tap_reports_on_the_stream_of_the_buttons_state(bool interactable, string expected)
    {
        _button.Interactable = interactable;

        Tap(new Vector2(150, 120));

        // The press is reported in both states, and only the release tells a usable button from an
        // inactive one.
        Assert.Equal(new[] { "pressed", expected }, _log);
    }

    [Fact]
    public void A_tap_inside_a_group_that_switched_interaction_off_is_an_inactive_click()
    {
        var group = _root.Add(new UiGroup("Locked") { Interactable = false });
        group.Stretch();
        // The button's own flag stays true here, so the inactive click can only come from the
        // group above it.
        _button.SetParent(group);

        Tap(new Vector2(150, 120));

        Assert.Equal(new[] { "pressed", "inactive" }, _log);
    }

    [Fact]
    public void A_finger_that_presses_and_drags_never_clicks()
    {
        _router.PointerDown(new Vector2(150, 120));
        _router.PointerMove(new Vector2(150, 160));
        // Back within 3 pixels of the start, which is under the threshold again. The 40 pixels
        // travelled before have already made this a drag, and returning does not undo that.
        _router.PointerMove(new Vector2(152, 122));
        _router.PointerUp(new Vector2(152, 122));

        Assert.Equal(new[] { "pressed" }, _log);
        Assert.False(_button.IsButtonPressed);
    }

    [Fact]
    public void The_inactive_sprite_shows_only_while_the_button_cannot_be_used()
    {
        var greyed = UiSprite.Rounded(Theme.ButtonSecondary);
        _button.InactiveButtonSprite = greyed;
        // Read while the button is usable, as the sprite that must come back later.
        var normal = _button.ShownSprite;

        _button.Interactable = false;
        Assert.Equal(greyed, _button.ShownSprite);
        _button.Interactable = true;
        Assert.Equal(normal, _button.ShownSprite);
    }

    [Fact]
    public void The_interactable_stream_gives_the_current_flag_then_changes_as_frames_sample_them()
    {
        var clock = new VirtualTimeProvider();
        using var game = TestGames.Create(clock);
        var pump = new ManualFramePump(game, clock);
        _button.Interactable = false;
        var seen = new List<bool>();
        using var _ = _button.OnInteractableChanged(game.Dispatcher).Subscribe(seen.Add);
        // Subscribing delivers the current flag at once, without waiting for a frame.
        Assert.Equal(new[] { false }, seen);

        _button.Interactable = true;
        Assert.Equal(new[] { false }, seen);
        pump.Step();
        Assert.Equal(new[] { false, true }, seen);

        // Off and on again within one frame: the next sample finds true, the value last reported,
        // so nothing new is sent.
        _button.Interactable = false;
        _button.Interactable = true;
        pump.Step();
        Assert.Equal(new[] { false, true }, seen);
    }

    [Theory]
    [InlineData(true, 8f)]
    [InlineData(false, 0f)]
    public void Pressing_pushes_the_content_down_by_its_share_of_the_height_and_releasing_puts_it_back(bool interactable, float pushed)
    {
        // Height 80 times the factor 0.1 gives the push of 8, moving Y from 4 to 12. The uneven
        // start (3, 4) shows that releasing restores the content's own position and not zero.
        var content = _button.Add(new UiNode("Label") { Anchor = Anchors.Centre, Size = new(120, 80), Position = new(3, 4) });
        _ = new MoveContentView(content, _button, pressedContentOffsetFactor: 0.1f);
        _button.Interactable = interactable;

        _router.PointerDown(new Vector2(150, 120));
        Assert.Equal(new Vector2(3, 4 + pushed), content.AnchoredPosition);
        _router.PointerUp(new Vector2(150, 120));
        Assert.Equal(new Vector2(3, 4), content.AnchoredPosition);
    }

    [Fact]
    public void The_button_view_applies_the_interactable_colours_at_once_and_on_each_change()
    {
        var clock = new VirtualTimeProvider();
        using var game = TestGames.Create(clock);
        var pump = new ManualFramePump(game, clock);
        var label = _button.Add(new UiText("Label", "Buy"));
        var style = new ButtonViewStyle
        {
            ExchangeColors = true, InteractableColor = Theme.ButtonConfirm, UninteractableColor = Theme.ButtonSecondary,
            ExchangeTextColors = true, Texts = [label], InteractableTextColor = Theme.TextOnButton, UninteractableTextColor = Theme.TextMuted,
        };
        _button.Interactable = false;

        using var view = new ButtonView(label, _button, game.Dispatcher, style);
        // No frame has been stepped yet, so these colours must come from the view's construction.
        Assert.Equal(Theme.ButtonSecondary, _button.Colour);
        Assert.Equal(Theme.TextMuted, label.Colour);

        _button.Interactable = true;
        // Later changes reach the view through the dispatcher, so it needs a frame before the new
        // colours show.
        pump.Step();
        Assert.Equal(Theme.ButtonConfirm, _button.Colour);
        Assert.Equal(Theme.TextOnButton, label.Colour);
    }

    [Fact]
    public void The_click_sound_plays_only_for_taps_the_button_takes()
    {
        var played = new List<SoundEffectId>();
        using var sound = new ButtonSoundComponent(_button, SoundEffectId.Notification, new Sounds(played));

        Tap(new Vector2(150, 120));
        _button.Interactable = false;
        Tap(new Vector2(150, 120));

        // Exactly one entry: the first tap plays the sound, the second hits a disabled button and
        // stays silent.
        Assert.Equal(new[] { SoundEffectId.Notification }, played);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_drag_that_starts_on_a_button_in_a_list_scrolls_the_list_once_by_the_drag_with_or_without_the_fixer(bool withFixer)
    {
        // Without inertia the list stops where the pointer lets go, so the distance can be
        // compared exactly. Content of 1000 in a view of 300 leaves 700 to scroll, so the drag
        // meets no end.
        var list = _root.Add(new UiScrollView("List") { Inertia = false, Anchor = Anchors.TopLeft, Size = new(300, 300), Position = new(400, 0) });
        var content = list.SetContent(new UiNode("Rows"));
        content.SizeDelta = new Vector2(300, 1000);
        var row = content.Add(new ReactiveButton("Row") { Anchor = Anchors.TopLeft, Size = new(300, 80), Position = new(0, 100) });
        var clicks = 0;
        row.OnButtonClicked().Subscribe(_ => clicks++);
        if (withFixer) _ = new ButtonInScrollRectFixer(row);
        var before = list.ContentPosition;

        // The pointer goes from 150 up to 50, a pull of 100. The list has to follow all of it,
        // including the part needed to pass the drag threshold.
        _router.PointerDown(new Vector2(500, 150));
        _router.PointerMove(new Vector2(500, 100));
        _router.PointerMove(new Vector2(500, 50));
        _router.PointerUp(new Vector2(500, 50));

        // Handed on once: a fixer beside the button's own hand-over would move the list twice as far.
        Assert.Equal(before + new Vector2(0, -100), list.ContentPosition);
        Assert.Equal(0, clicks);
    }

    /// <summary>
    /// Records the requested ids in the test's own list instead of making a sound.
    /// </summary>
    private sealed class Sounds(List<SoundEffectId> played) : ISoundEffectService
    {
        public void Play(SoundEffectId id) => played.Add(id);
    }
}
