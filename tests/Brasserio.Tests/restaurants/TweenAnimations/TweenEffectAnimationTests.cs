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
    private readonly Disposer _disposer = new(null, DisposerType.Game);
    private readonly TweenEngine _tweens = new();
    private readonly UiNode _root = new("Root");

    public void Dispose() => _disposer.Dispose();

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
            if (setting.DistortionValue < previous) wraps.Add(frame * 0.01f);
            previous = setting.DistortionValue;
        }

        // It wraps on the frame that passes 1, so a step of a hundredth of a second shows each wrap just after the whole second.
        Assert.Equal(3, wraps.Count);
        Assert.All(wraps.Zip([1f, 3f, 5f]), w => Assert.InRange(w.First - w.Second, 0f, 0.05f));
        Assert.Equal(setting.DistortionValue, setting.ShinyMaterial.Distortion);
    }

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

    [Fact]
    public void A_blinking_sparkle_hidden_and_shown_again_starts_its_pass_over_from_the_collapse()
    {
        var sparkle = _root.Add(new UiImage("Sparkle"));
        var blink = new BlinkRotateTweenView(sparkle, _tweens, 0.2f, 1.5f, 0.3f, 0.3f, 0.2f, Ease.Linear);
        Run(0.35f);
        Assert.True(sparkle.Scale.X > 0.1f);

        sparkle.Active = false;
        Run(0.2f);
        Assert.False(blink.Tween.IsPlaying);
        sparkle.Active = true;
        Run(0.05f);

        // Collapsed again and waiting out the initial delay, not growing on from where it stopped.
        Assert.InRange(blink.Tween.Position, 0f, 0.06f);
        Assert.True(sparkle.Scale.X < 0.01f);
    }

    [Fact]
    public void A_fade_out_inserted_before_the_end_of_the_initial_delay_fades_out_before_the_fade_in()
    {
        var hint = _root.Add(new UiImage("Hint"));
        new UiFadeInOutTweenView(hint, _tweens, initialDelay: 1f, endDelay: 0f, fadeInEndValue: 1f, fadeInDuration: 0.5f,
            fadeOutEndValue: 0.2f, fadeOutDuration: 0.2f, insertFadeOut: 0.5f, Ease.Linear);
        hint.Colour = hint.Colour.WithAlpha(1f);

        Run(0.55f);
        var duringFadeOut = hint.Colour.A;
        Run(0.2f);

        Assert.True(duringFadeOut < 255);
        Assert.InRange(hint.Colour.A, Palette.White.WithAlpha(0.2f).A - 3, Palette.White.WithAlpha(0.2f).A + 3);
    }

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
        for (var t = 0f; t < 0.5f; t += 1 / 120f)
        {
            _tweens.Tick(1 / 120.0);
            largest = MathF.Max(largest, button.Scale.X);
        }

        Assert.True(largest <= 1.2f + 1e-3f, $"{largest}");
        Assert.Equal(1f, button.Scale.X, 3);
        Assert.Single(_tweens.Tweens, t => t == bounce.BounceTween);
    }

    [Fact]
    public void A_path_object_goes_through_its_points_in_the_paths_time_and_starts_over()
    {
        var target = _root.Add(new UiNode("Target"));
        var points = new[] { new Vector2(0, 0), new Vector2(100, 0), new Vector2(100, 300) }.Select(p => _root.Add(new UiNode { AnchoredPosition = p })).ToList();
        new PathTweenAnimationView(target, _tweens, points, 4f, Ease.Linear, playOnStart: true);

        Run(1f);
        Assert.True(Vector2.Distance(new Vector2(100, 0), target.AnchoredPosition) < 1f);
        Run(2.5f);
        Assert.True(Vector2.Distance(new Vector2(100, 250), target.AnchoredPosition) < 1f, target.AnchoredPosition.ToString());
        // Past the end it is back on the path's first stretch.
        Run(1f);
        Assert.True(target.AnchoredPosition.Y < 1f && target.AnchoredPosition.X < 100f);
    }

    private void Run(float seconds)
    {
        for (var t = 0f; t < seconds - 1e-5f; t += 0.005f) _tweens.Tick(0.005);
    }

    private static void Tap(UiButton button) => ((IPointerHandler)button).OnPointerClick(new PointerEvent(default, default, default));

    private sealed class FixedTime : IApplicationTime
    {
        public float DeltaTime => 0.01f;
        public float Time => 0f;
        public float RealtimeSinceStartup => 0f;
    }
}
