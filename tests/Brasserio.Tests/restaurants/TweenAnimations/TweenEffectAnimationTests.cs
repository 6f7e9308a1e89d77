/*
 * Drives the animation views by hand and checks what they show at chosen moments, without a
 * running game. A test builds a view with its nodes and settings, starts it and then moves time on
 * itself: Run ticks the shared TweenEngine, Frame runs the dispatcher, and the shine, sparks and
 * flipbook are stepped directly. The expected values are worked out from the durations set in the
 * same test, so a changed duration shifts the run times and numbers after it. xUnit creates a new
 * instance for each test, so the disposer, tweens and nodes are not carried over.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Input;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.TweenAnimations;
using Brasserio.Features.TweenAnimations.Config;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;

namespace Brasserio.Tests.Restaurants.TweenAnimations;

public sealed class TweenEffectAnimationTests : IDisposable
{
    /// <summary>
    /// Plays the part of the scope the views live in: disposing it is how a test ends that scope.
    /// </summary>
    private readonly Disposer _disposer = new(null, DisposerType.Game);
    /// <summary>
    /// Moves only when a test calls Tick, so tween time does not depend on the real clock.
    /// </summary>
    private readonly TweenEngine _tweens = new();
    private readonly UiNode _root = new("Root");

    public void Dispose() => _disposer.Dispose();

    /// <summary>
    /// With speed 1 the value climbs by one a second from 0 and drops from 1 to -1, a span of 2.
    /// The first wrap therefore comes after one second and the next ones two seconds apart, at 3
    /// and 5. The 520 steps of 0.01 make 5.2 seconds, which takes in the third wrap and stops well
    /// before a fourth at 7.
    /// </summary>
    [Fact]
    public void A_shine_with_speed_one_and_span_two_wraps_to_minus_one_after_one_second_and_then_every_two()
    {
        var setting = new ShinyEffectAnimationSetting(1f, 2f, new ShinyMaterial());
        var view = new ShinyEffectAnimationView(new ShinyEffectAnimationConfig([setting]), new FrameDispatcher(), new FixedTime());
        view.Inject(_disposer);
        var wraps = new List<float>();
        var previous = 0f;
        for (var frame = 1; frame <= 520; frame++)
        {
            view.Step(0.01f);
            // The value otherwise only climbs, so a drop from one frame to the next marks a wrap.
            if (setting.DistortionValue < previous) wraps.Add(frame * 0.01f);
            previous = setting.DistortionValue;
        }

        // It wraps on the frame that passes 1, so a step of a hundredth of a second shows each wrap just after the whole second.
        Assert.Equal(3, wraps.Count);
        Assert.All(wraps.Zip([1f, 3f, 5f]), w => Assert.InRange(w.First - w.Second, 0f, 0.05f));
        Assert.Equal(setting.DistortionValue, setting.ShinyMaterial.Distortion);
    }

    /// <summary>
    /// Half a second at speed 1 brings the phase to 0.5, short of any wrap. Ending the scope must
    /// put the material back to 0 while the setting keeps its 0.5, so the two values, equal while
    /// the shine runs, part here.
    /// </summary>
    [Fact]
    public void When_the_scope_ends_the_looks_lose_their_shine_but_the_phase_stays()
    {
        var setting = new ShinyEffectAnimationSetting(1f, 4f, new ShinyMaterial());
        var view = new ShinyEffectAnimationView(new ShinyEffectAnimationConfig([setting]), new FrameDispatcher(), new FixedTime());
        view.Inject(_disposer);
        view.Step(0.5f);

        _disposer.Dispose();

        Assert.Equal((0f, 0.5f), (setting.ShinyMaterial.Distortion, setting.DistortionValue));
    }

    /// <summary>
    /// Hiding takes effect at once, but showing only asks for a play that the next dispatcher frame
    /// carries out. That is why the particles are still paused right after Active is set to true
    /// and play after one Frame.
    /// </summary>
    [Fact]
    public void A_particle_switch_pauses_with_its_target_hidden_and_plays_again_a_frame_after_it_shows()
    {
        var frames = new FrameDispatcher();
        var target = _root.Add(new UiNode("Panel"));
        var particles = target.Add(new UiParticleSystem("Sparks", Palette.White));
        var switcher = new UiParticleActivationView(_disposer, target, particles, [particles], frames);
        switcher.Start();
        Assert.True(particles.IsPlaying);

        target.Active = false;
        Assert.Equal((false, false), (particles.IsPlaying, particles.Active));
        target.Active = true;
        Assert.False(particles.IsPlaying);
        Frame(frames, 1);

        Assert.Equal((true, true), (particles.IsPlaying, particles.Active));
    }

    [Fact]
    public void A_target_hidden_again_before_its_frame_came_stays_paused()
    {
        var frames = new FrameDispatcher();
        var target = _root.Add(new UiNode("Panel"));
        var particles = target.Add(new UiParticleSystem("Sparks", Palette.White));
        // Start plays nothing here, so if the particles play at the end it can only come from the
        // brief showing below.
        new UiParticleActivationView(_disposer, target, particles, [particles], frames) { PlayOnStart = false }.Start();

        target.Active = false;
        target.Active = true;
        target.Active = false;
        // The second frame would catch a play that came one frame late.
        Frame(frames, 1);
        Frame(frames, 2);

        Assert.False(particles.IsPlaying);
    }

    /// <summary>
    /// The sparks play for 0.5 seconds and are then paused, so the second OnUpdate must add
    /// nothing. Play carries on from 0.5, or from 0 when ClearOnPlay is set.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 0f)]
    public void A_play_starts_the_sparks_from_nothing_only_when_told_to_clear(bool clearOnPlay, float playedAfterReplay)
    {
        var particles = _root.Add(new UiParticleSystem("Sparks", Palette.White));
        var switcher = new UiParticleActivationView(_disposer, _root, particles, [], new FrameDispatcher()) { ClearOnPlay = clearOnPlay };
        switcher.Start();
        particles.OnUpdate(0.5f);
        switcher.Pause();
        particles.OnUpdate(0.5f);

        switcher.Play();

        Assert.Equal(playedAfterReplay, particles.PlayedSeconds);
    }

    /// <summary>
    /// A 2 by 2 grid plays four frames, each for 0.25 seconds at 4 a second. The frame is noted
    /// before each update, which gives 0, 1, 2, 3, 0, 1; the sixth update then leaves frame 2 on
    /// show. A 3 by 3 grid needs nine cells, so the six given here are refused.
    /// </summary>
    [Fact]
    public void A_flipbook_plays_its_grid_in_reading_order_at_its_pace_and_round_again()
    {
        var cells = Enumerable.Range(0, 6).Select(i => UiSprite.Rect(new Rgba((byte)i, 0, 0, 255))).ToArray();
        var image = _root.Add(new UiFlipbook("Steam"));
        new AnimatedFlipbookComponent(image, cells, columns: 2, rows: 2, framesPerSecond: 4f).Start();
        var shown = new List<int>();
        for (var i = 0; i < 6; i++)
        {
            shown.Add(image.Frame);
            image.OnUpdate(0.25f);
        }

        // A sheet may hold more cells than the grid plays.
        Assert.Equal([0, 1, 2, 3, 0, 1], shown);
        Assert.Equal(cells[2], image.Sprite);
        Assert.Throws<ArgumentException>(() => image.SetSheet(cells, 3, 3, 4f));
    }

    /// <summary>
    /// The second tap lands 0.1 seconds into a bounce of 0.4. A punch of 0.2 may lift the scale to
    /// 1.2 at most; one started from an already raised scale would go beyond that.
    /// </summary>
    [Fact]
    public void Two_quick_taps_on_a_tab_restart_its_bounce_instead_of_stacking_it()
    {
        var button = _root.Add(new ReactiveButton("Tab"));
        var config = new TabBounceConfig { PunchScale = new Vector2(0.2f), PunchDurationSeconds = 0.4f, PunchVibration = 4 };
        var bounce = new TabBounceView(button, button, _tweens, config, new R3.CompositeDisposable());

        Tap(button);
        Run(0.1f);
        Tap(button);
        var largest = 0f;
        // Half a second outlasts the restarted bounce, so the scale must be back at 1 afterwards.
        for (var t = 0f; t < 0.5f; t += 1 / 120f)
        {
            _tweens.Tick(1 / 120.0);
            largest = MathF.Max(largest, button.Scale.X);
        }

        Assert.True(largest <= 1.2f + 1e-3f, $"{largest}");
        Assert.Equal(1f, button.Scale.X, 3);
        Assert.Single(_tweens.Tweens, t => t == bounce.BounceTween);
    }

    /// <summary>
    /// At 0.46 seconds the sparkle is 0.26 into its growth of 0.5, so its scale is about halfway to
    /// 2 when it is hidden. Shown again, it must be at 0 after 0.1 seconds, inside the delay of
    /// 0.2. After 0.7 seconds, delay plus growth, it reaches scale 2 and 90 degrees.
    /// </summary>
    [Fact]
    public void A_blinking_sparkle_shown_again_starts_its_pass_from_the_collapse_not_from_where_it_paused()
    {
        var sparkle = _root.Add(new UiNode("Sparkle"));
        var blink = new BlinkRotateTweenView(sparkle, _tweens) { InitialDelay = 0.2f, ScaleFactor = 2f, ScaleUpDuration = 0.5f, Rotation = 90f, RotationDuration = 0.5f, ScaleOutDuration = 0.3f };
        blink.Start();
        Run(0.46f);
        var paused = sparkle.Scale.X;
        Assert.InRange(paused, 0.5f, 1.9f);

        sparkle.Active = false;
        Run(0.2f);
        Assert.Equal(paused, sparkle.Scale.X);
        sparkle.Active = true;
        Run(0.1f);

        Assert.Equal(0f, sparkle.Scale.X, 3);
        Assert.Equal(0f, sparkle.Rotation, 3);
        Run(0.6f);
        Assert.Equal(2f, sparkle.Scale.X, 2);
        Assert.Equal(90f, sparkle.Rotation, 1);
    }

    /// <summary>
    /// InsertFadeOut counts from the start of the pass, not from the end of the fade in. The fade
    /// to 0.6 thus runs from 0.2 to 0.6 seconds and is halfway at 0.4. The fade in runs from 1 to
    /// 1.5 seconds and ends at full alpha.
    /// </summary>
    [Fact]
    public void A_fade_out_set_before_the_first_delay_ends_fades_before_the_hint_has_faded_in()
    {
        var hint = _root.Add(new UiImage("Hint", UiSprite.Rect(Palette.White)));
        new UiFadeInOutTweenView(hint, _tweens)
            { InitialDelay = 1f, FadeInEndValue = 1f, FadeInDuration = 0.5f, InsertFadeOut = 0.2f, FadeOutEndValue = 0.6f, FadeOutDuration = 0.4f, EndDelay = 0.3f }.Start();

        Run(0.4f);
        Assert.InRange(hint.Colour.A / 255f, 0.3f, 0.6f);
        Run(1.1f);
        Assert.Equal(1f, hint.Colour.A / 255f, 2);
        // The pass lasts the collapse, the delay, the fade in and the end delay; then it starts from nothing again.
        Run(0.32f);
        Assert.Equal(0f, hint.Colour.A / 255f, 2);
    }

    /// <summary>
    /// The move lasts from second 1 to second 5. At 0.5 the cloud waits at its start; at 3 it is
    /// halfway, at x 0 with alpha 0.8. The fade out takes the last second of the move, so at 4.5
    /// the alpha is near 0.4.
    /// </summary>
    [Fact]
    public void A_cloud_drifts_from_its_start_to_its_end_fading_in_and_out_with_its_shadow_shown_only_on_the_way()
    {
        var sky = _root.Add(new UiNode("Sky"));
        var (from, to) = (sky.Add(new UiNode("From") { AnchoredPosition = new(-100f, 10f) }), sky.Add(new UiNode("To") { AnchoredPosition = new(100f, 10f) }));
        var cloud = sky.Add(new UiImage("Cloud", UiSprite.Rect(Palette.White)));
        var shadow = sky.Add(new UiNode("Shadow"));
        new CloudAnimationView(cloud, from, to, shadow, _tweens) { StartDelay = 1f, MoveDuration = 4f, FadeInDuration = 1f, FadeInEndValue = 0.8f, FadeOutDuration = 1f }.Start();

        Run(0.5f);
        Assert.Equal((-100f, 0f, false), (cloud.AnchoredPosition.X, cloud.Colour.A / 255f, shadow.Active));
        Run(2.5f);
        Assert.True(shadow.Active);
        Assert.Equal(0f, cloud.AnchoredPosition.X, 0);
        Assert.Equal(0.8f, cloud.Colour.A / 255f, 1);
        Run(1.5f);
        Assert.InRange(cloud.Colour.A / 255f, 0.2f, 0.6f);
        // Stops at 4.98 seconds, just before the move ends, where x is about 99.
        Run(0.48f);
        Assert.InRange(cloud.AnchoredPosition.X, 95f, 100f);
        Assert.Equal(0f, cloud.Colour.A / 255f, 1);
    }

    /// <summary>
    /// The legs of 30 and 10 make 40 units in 4 seconds, so two seconds bring the car to (20, 0)
    /// whatever the number of markers. After the full 4 seconds it is back at the first marker.
    /// </summary>
    [Fact]
    public void A_path_is_travelled_at_an_even_pace_and_a_new_tween_follows_the_markers_where_they_stand_now()
    {
        var points = new[] { new Vector2(0f, 0f), new Vector2(30f, 0f), new Vector2(30f, 10f) }.Select(p => _root.Add(new UiNode("Point") { AnchoredPosition = p })).ToArray();
        var car = _root.Add(new UiNode("Car"));
        var path = new PathTweenAnimationView(car, points, _tweens) { PlayOnStart = false, FullPathDuration = 4f };
        path.Start();
        Run(1f);
        Assert.Null(path.Tween);

        path.CreateTween();
        Run(2f);
        Near(new Vector2(20f, 0f), car.AnchoredPosition);
        Run(2f);
        Near(new Vector2(0f, 0f), car.AnchoredPosition);

        points[1].AnchoredPosition = new Vector2(0f, 30f);
        // Kept to show that RecreateTween stops the running tween and puts a new one in its place,
        // as two live tweens would both move the car.
        var old = path.Tween;
        path.RecreateTween();
        Run(1.5f);
        Assert.NotSame(old, path.Tween);
        Assert.False(old!.IsPlaying);
        // The markers now stand 30 and 36 apart: three eighths of the way is still on the first leg.
        Near(new Vector2(0f, 0.375f * (30f + Vector2.Distance(new(0f, 30f), new(30f, 10f)))), car.AnchoredPosition);
    }

    private static void Near(Vector2 expected, Vector2 actual) => Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"{actual}, not {expected}");

    /// <summary>
    /// Ticks in steps of 0.005 seconds. The small margin keeps rounding in the summed float from
    /// adding one tick too many.
    /// </summary>
    private void Run(float seconds)
    {
        for (var t = 0f; t < seconds - 1e-5f; t += 0.005f) _tweens.Tick(0.005);
    }

    /// <summary>
    /// Calls the click handler directly, with no hit test and no separate press and release.
    /// </summary>
    private static void Tap(UiButton button) => ((IPointerHandler)button).OnPointerClick(new PointerEvent(default, default, default));

    private sealed class FixedTime : IApplicationTime
    {
        public float DeltaTime => 0.01f;
        public float Time => 0f;
        public float RealtimeSinceStartup => 0f;
    }

    /// <summary>
    /// Runs one whole frame, update before late update, both with the same time at 60 frames a
    /// second.
    /// </summary>
    private static void Frame(FrameDispatcher frames, long frame)
    {
        var time = new FrameTime(1 / 60.0, frame / 60.0, frame);
        frames.RunUpdate(time);
        frames.RunLateUpdate(time);
    }
}
