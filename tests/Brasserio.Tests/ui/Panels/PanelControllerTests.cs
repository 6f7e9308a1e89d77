/*
 * Exercises panel controllers with real panel views on a bare UI root, wired by a container in a
 * savegame scope. The pump moves virtual time and every update ticks the tween engine, so
 * animations advance only while a test pumps frames. Tests open and close through a controller,
 * the panel stack or the strategy, then read alpha, scale, the recorded sounds and the
 * controller's Hooks, which list its lifecycle calls in order.
 */
using Brasserio.Tests.Support;
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Input;
using Brasserio.Engine.Logging;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Panels;
using Brasserio.Features.Panels.Installation;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Audio;
using Brasserio.Tests.Core.Logging;
using R3;

namespace Brasserio.Tests.Ui.Panels;

public sealed class PanelControllerTests : IDisposable
{
    /// <summary>
    /// Must equal the 0.2 seconds that AnimatedTestView gives both its animations, or the halfway
    /// checks look at the wrong moment.
    /// </summary>
    private const float AnimationSeconds = 0.2f;

    private readonly GameApplication _game;
    private readonly ManualFramePump _pump;
    private readonly UiRoot _root = new(1280, 720);
    private readonly TweenEngine _tweens = new();
    private readonly RecordingSounds _sounds = new();
    private readonly Scope _savegame;
    /// <summary>
    /// Counts runs of the AnimatedTestView factory, to show when the view is built and that it is
    /// built once.
    /// </summary>
    private int _viewsCreated;

    public PanelControllerTests()
    {
        var clock = new VirtualTimeProvider();
        _game = TestGames.Create(clock);
        _pump = new ManualFramePump(_game, clock);
        // This tween engine belongs to the test, so nothing else ticks it. Without the
        // subscription every view would stay at its start values.
        _game.Dispatcher.EveryUpdate.Subscribe(_ => _tweens.Tick(_pump.FrameSeconds));
        var canvas = new PanelCanvas(_root, _tweens, _sounds);
        _savegame = _game.ProjectScope.CreateChild(DisposerType.Savegame, new PanelFrameworkInstaller(), new Installer(canvas, () => _viewsCreated++));
        Panels = _savegame.Resolve<IPanelManagementService>();
        Animated = _savegame.Resolve<TestPanelController<AnimatedTestView>>();
        Pop = _savegame.Resolve<TestPanelController<PopTestView>>();
    }

    private IPanelManagementService Panels { get; }
    private TestPanelController<AnimatedTestView> Animated { get; }
    private TestPanelController<PopTestView> Pop { get; }

    public void Dispose() => _game.Dispose();

    private sealed class Installer(PanelCanvas canvas, Action created) : IInstaller
    {
        public void InstallBindings(ScopeBuilder bind)
        {
            bind.Instance<IEngineLog>(new RecordingEngineLog());
            // Resolving the view runs the factory and raises the count; as a single instance it is
            // built at most once per scope. The controllers are eager, yet creating them must not
            // build their views.
            bind.Container.Register(_ =>
            {
                created();
                return new AnimatedTestView(canvas);
            }).AsSelf().SingleInstance();
            bind.Container.Register(_ => new PopTestView(canvas)).AsSelf().SingleInstance();
            bind.Eager<TestPanelController<AnimatedTestView>>();
            bind.Eager<TestPanelController<PopTestView>>();
        }
    }

    private sealed class RecordingSounds : ISoundEffectService
    {
        public List<SoundEffectId> Played { get; } = new();
        public void Play(SoundEffectId id) => Played.Add(id);
    }

    /// <summary>
    /// "initialize" belongs to the first open alone, while "open" and "close" are noted each time
    /// round.
    /// </summary>
    [Fact]
    public void The_first_open_builds_and_wires_the_view_once_and_later_opens_reuse_it()
    {
        Assert.Equal(0, _viewsCreated);

        Animated.Open();
        Assert.Equal(1, _viewsCreated);
        Assert.Equal(new[] { "initialize", "open" }, Animated.Hooks);

        Animated.Close(instantly: true);
        Animated.Open();
        Assert.Equal(1, _viewsCreated);
        Assert.Equal(new[] { "initialize", "open", "close", "open" }, Animated.Hooks);
    }

    [Fact]
    public void An_animated_panel_shows_from_its_start_values_and_stays_on_the_stack_until_it_has_faded_out()
    {
        Animated.Open();
        var view = (AnimatedPanelView)Animated.View.BasicPanelView;
        Assert.True(view.Visible);
        Assert.Equal(0f, view.Object.Alpha);
        Assert.Equal(0.5f, view.PanelRoot.Scale.X);
        _pump.RunSeconds(AnimationSeconds / 2);
        // With linear easing, half of 0.2 seconds gives an alpha near 0.5; the range leaves room
        // for whole frames. The next run goes to 0.3 seconds, past the end, where the values must
        // rest at exactly 1.
        Assert.InRange(view.Object.Alpha, 0.3f, 0.7f);
        _pump.RunSeconds(AnimationSeconds);
        Assert.Equal(1f, view.Object.Alpha);
        Assert.Equal(1f, view.PanelRoot.Scale.X);

        var closed = 0;
        Panels.OnPanelClosed.Subscribe(_ => closed++);
        Animated.Close();
        _pump.RunSeconds(AnimationSeconds / 2);
        // This request comes halfway through the fade. It must neither cut the animation short nor
        // lead to a second close event or hook.
        Panels.CloseTopMostPanel(); // a second request during the animation
        Assert.True(Panels.IsAnyPanelOpen.CurrentValue);
        Assert.DoesNotContain("close", Animated.Hooks);

        _pump.RunSeconds(AnimationSeconds);
        Assert.False(Panels.IsAnyPanelOpen.CurrentValue);
        Assert.False(view.Visible);
        Assert.Equal(1, closed);
        Assert.Single(Animated.Hooks, "close");
    }

    [Theory]
    [InlineData("CloseButton")]
    [InlineData("CloseBackground")]
    public void Tapping_the_close_button_or_the_dimmed_background_closes_the_panel(string control)
    {
        // The router works on the test's own root, so the taps do not pass through the game's
        // input.
        var router = new InputRouter(_root);
        Animated.Open();
        _pump.RunSeconds(AnimationSeconds * 2);
        var view = Animated.View.BasicPanelView;
        // The button is found by name and tapped at its centre. The point (5, 5), near the root's
        // corner, stands for the background.
        var at = control == "CloseButton" ? view.PanelRoot.Children.Single(c => c.Name == control).ScreenRect.Center : new Vector2(5, 5);

        router.PointerDown(at);
        router.PointerUp(at);
        _pump.RunSeconds(AnimationSeconds * 2);

        Assert.False(Panels.IsAnyPanelOpen.CurrentValue);
        Assert.Equal(new[] { "initialize", "open", "close" }, Animated.Hooks);
    }

    /// <summary>
    /// No frame is pumped after the scope ends, so the panel has to vanish without its fade and
    /// still run its hook.
    /// </summary>
    [Fact]
    public void Ending_the_scope_hides_an_open_panel_at_once_and_runs_its_close_hook()
    {
        Animated.Open();
        var view = Animated.View;

        _savegame.Dispose();

        Assert.False(view.Visible);
        Assert.Equal(new[] { "initialize", "open", "close" }, Animated.Hooks);
    }

    /// <summary>
    /// Unlike the fading panel, this one is off the stack as soon as Close returns, before a frame
    /// has passed.
    /// </summary>
    [Fact]
    public void A_popping_panel_grows_from_nothing_each_time_and_leaves_the_stack_as_it_closes()
    {
        Pop.Open();
        var view = Pop.View.BasicPanelView;
        Assert.Equal(Vector2.Zero, view.PanelRoot.Scale);
        _pump.RunSeconds(DefaultPanelView.AppearDurationSeconds);
        Assert.Equal(1f, view.PanelRoot.Scale.X, 3);
        // Alpha is stored as a byte, in steps of 1/255 or about 0.004, so the comparison is
        // limited to two decimals.
        Assert.Equal(DefaultPanelView.BackgroundAlpha, view.CloseBackground!.Colour.A / 255f, 2);

        Pop.Close();
        Assert.False(Panels.IsAnyPanelOpen.CurrentValue);
        Assert.Equal(new[] { "initialize", "open", "close" }, Pop.Hooks);

        Pop.Open();
        // Reopened straight after the close, the panel must start from zero again and not from the
        // full size it had reached.
        Assert.Equal(Vector2.Zero, view.PanelRoot.Scale);
        _pump.RunSeconds(DefaultPanelView.AppearDurationSeconds);
        Assert.Equal(1f, view.PanelRoot.Scale.X, 3);
    }

    /// <summary>
    /// Custom sounds are assigned in both cases, so the false case shows that the flag decides and
    /// not their presence.
    /// </summary>
    [Theory]
    [InlineData(false, SoundEffectId.PanelOpen, SoundEffectId.PanelClose)]
    [InlineData(true, SoundEffectId.ChestOpen, SoundEffectId.Notification)]
    public void Panels_play_the_default_sounds_unless_told_to_use_their_own(bool useCustomSounds, SoundEffectId open, SoundEffectId close)
    {
        var view = Animated.View.BasicPanelView;
        view.OpenSound = SoundEffectId.ChestOpen;
        view.CloseSound = SoundEffectId.Notification;
        view.UseCustomSounds = useCustomSounds;

        Animated.Open();
        // No frames run between these calls or after them, so the close sound must come with the
        // request and not at the end of the fade.
        Animated.Close();

        Assert.Equal(new[] { open, close }, _sounds.Played);
    }

    /// <summary>
    /// Goes through the strategy directly. A later child of the root is drawn over an earlier one,
    /// so the order of children shows which panel is on top.
    /// </summary>
    [Fact]
    public void A_panel_opened_later_draws_over_one_opened_earlier()
    {
        var onTop = _savegame.Resolve<IPanelOpenOnTopStrategy>();
        onTop.Open(Pop.View);
        onTop.Open(Animated.View);

        var order = _root.Children.ToList();
        Assert.True(order.IndexOf(Animated.View.BasicPanelView.Object) > order.IndexOf(Pop.View.BasicPanelView.Object));
    }

    [Fact]
    public void A_fading_group_fades_in_from_transparent_every_time_it_comes_on_screen()
    {
        var group = _root.Add(new UiGroup("Banner"));
        _ = new FadeCanvasGroupComponent(group, _tweens);

        // The second round starts from an alpha of 1, which proves that showing the group again
        // resets it. Active is set to false first so that each round has a real change to true.
        for (var shown = 0; shown < 2; shown++)
        {
            group.Active = false;
            group.Active = true;
            Assert.Equal(0f, group.Alpha);
            _pump.RunSeconds(FadeCanvasGroupComponent.FadeDuration / 2);
            // The wide range accepts any value clearly between start and end, without tying the
            // test to the shape of the fade.
            Assert.InRange(group.Alpha, 0.2f, 0.9f);
            _pump.RunSeconds(FadeCanvasGroupComponent.FadeDuration);
            Assert.Equal(1f, group.Alpha);
        }
    }
}
