/*
 * Checks a toggle built from a button, a track and a knob: its slide, its on and off looks, and
 * its link to the button's interactability. The constructor lays out the nodes, Toggle attaches
 * the component with a one-second slide, and tests move the slide by ticking the tween engine. The
 * knob's travel is the track's width less its own, 120 - 50 = 70.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Packages.UiComponents;

namespace Brasserio.Tests.Ui.UiComponents;

public sealed class ToggleComponentTests
{
    private static readonly Rgba On = new(0, 200, 0);
    private static readonly Rgba Off = new(200, 0, 0);
    private static readonly Rgba Usable = new(255, 255, 255);
    private static readonly Rgba Greyed = new(90, 90, 90);
    private static readonly UiSprite Inactive = UiSprite.Rect(new Rgba(1, 1, 1));
    private static readonly UiSprite ActiveSprite = UiSprite.Rect(new Rgba(2, 2, 2));

    private readonly TweenEngine _tweens = new();
    private readonly UiRoot _root = new(400, 400);
    private readonly UiButton _button;
    private readonly UiImage _track;
    private readonly UiNode _knob;

    public ToggleComponentTests()
    {
        _button = _root.Add(new UiButton("Toggle") { Anchor = Anchors.TopLeft, Size = new(120, 50) });
        _track = _button.Add(new UiImage("Track"));
        // Stretching gives the track the button's 120 width, on which the expected end position of
        // 70 depends.
        _track.Stretch();
        _knob = _track.Add(new UiNode("Knob") { Anchor = Anchors.MiddleLeft, Size = new(50, 50) });
    }

    private ToggleComponent Toggle() =>
        new(_tweens, _button, _button, _track, _track, _knob, new ToggleLook(On, Off, Usable, Greyed, Inactive, ActiveSprite), slideDuration: 1f);

    [Fact]
    public void Switching_on_slides_the_knob_to_the_far_end_and_then_shows_the_on_look()
    {
        var toggle = Toggle();
        toggle.IsOn = true;

        _tweens.Tick(0.5);
        // Halfway through, the knob must have left 0 and not yet reached 70; the on colour comes
        // only when the slide ends.
        Assert.InRange(_knob.AnchoredPosition.X, 1f, 69f);
        Assert.NotEqual(On, _track.Colour);

        _tweens.Tick(0.5);
        Assert.Equal(70f, _knob.AnchoredPosition.X, 0.01f);
        Assert.Equal(On, _track.Colour);
        Assert.Equal(ActiveSprite, _button.Sprite);
        Assert.True(toggle.IsOn);
    }

    [Fact]
    public void Setting_the_current_state_again_does_not_replay_the_slide()
    {
        var toggle = Toggle();
        toggle.IsOn = true;
        _tweens.Tick(1);

        toggle.IsOn = true;
        // A replayed slide would have put the knob near the start after 0.1 seconds, so still
        // being at 70 shows that none began.
        _tweens.Tick(0.1);
        Assert.Equal(70f, _knob.AnchoredPosition.X, 0.01f);
    }

    [Fact]
    public void Switching_back_mid_slide_starts_from_the_on_end_and_the_two_slides_do_not_fight()
    {
        var toggle = Toggle();
        toggle.IsOn = true;
        _tweens.Tick(0.5);

        toggle.IsOn = false;
        _tweens.Tick(0.01);
        // The knob was about midway, but the off slide begins at 70, so after a hundredth of a
        // second it is still close to that end.
        Assert.InRange(_knob.AnchoredPosition.X, 65f, 70f);

        // The abandoned on-slide would have ended by now and shown the on look.
        _tweens.Tick(0.6);
        Assert.NotEqual(On, _track.Colour);
        Assert.NotEqual(ActiveSprite, _button.Sprite);

        _tweens.Tick(2);
        Assert.Equal(0f, _knob.AnchoredPosition.X, 0.01f);
        Assert.Equal(Off, _track.Colour);
        Assert.Equal(Inactive, _button.Sprite);
    }

    [Fact]
    public void The_slides_are_kept_for_replays_and_end_with_the_toggle()
    {
        var toggle = Toggle();
        toggle.IsOn = true;
        _tweens.Tick(1);
        // Unlike setting IsOn to its present value, this call plays the on slide again, so the
        // knob is under way once more half a second later.
        toggle.PlayToggleTween(true);
        _tweens.Tick(0.5);
        Assert.InRange(_knob.AnchoredPosition.X, 1f, 69f);
        toggle.IsOn = false;
        // One slide for each direction: the replay reused the on slide and did not add a third.
        Assert.Equal(2, _tweens.Count);

        _button.Destroy();
        Assert.Equal(0, _tweens.Count);
    }

    [Fact]
    public void The_button_image_follows_interactability_from_the_start()
    {
        // The button is switched off before the toggle exists, so the grey colour must come from
        // the state found at construction and not from a change.
        _button.Interactable = false;
        var toggle = Toggle();
        Assert.Equal(Greyed, _button.Colour);
        Assert.False(toggle.Interactable);

        toggle.Interactable = true;
        Assert.Equal(Usable, _button.Colour);
        Assert.True(_button.Interactable);
    }
}
