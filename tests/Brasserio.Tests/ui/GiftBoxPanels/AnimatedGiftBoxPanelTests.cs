/*
 * Tests the shared gift box panel through a bare subclass, and the milestone claim panel built for
 * the same kind of box. The constructor ties tweens and interface to the game's update, so
 * stepping the pump plays the skeleton animation, whose events make the sound, claim the reward or
 * close the panel. Sounds and claims are recorded by small doubles shared between the scope and
 * the tests. Tests open a controller, run frames for a set time and compare what has happened by
 * then.
 */
using Brasserio.Engine.Skeletons;
using Brasserio.Engine;
using Brasserio.Engine.Input;
using Brasserio.Engine.Logging;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.GiftBoxPanels;
using Brasserio.Features.Milestones;
using Brasserio.Features.Panels;
using Brasserio.Features.Panels.Installation;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Audio;
using Brasserio.Tests.Core.Logging;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Ui.GiftBoxPanels;

public sealed class AnimatedGiftBoxPanelTests : IDisposable
{
    private readonly GameApplication _game;
    private readonly ManualFramePump _pump;
    private readonly UiRoot _root = new(1280, 720);
    private readonly TweenEngine _tweens = new();
    private readonly Sounds _sounds = new();
    private readonly Claims _claims = new();
    private readonly Scope _scope;

    public AnimatedGiftBoxPanelTests()
    {
        var clock = new VirtualTimeProvider();
        _game = TestGames.Create(clock);
        _pump = new ManualFramePump(_game, clock);
        // Tweens and root both advance by the pump's own frame length, tweens first, so the root
        // updates after the frame's tween values are written. Without this subscription, stepping
        // the pump would leave the panels' animations standing still.
        _game.Dispatcher.EveryUpdate.Subscribe(_ =>
        {
            _tweens.Tick(_pump.FrameSeconds);
            _root.Update(_pump.FrameSeconds);
        });
        // The canvas gets the same recorder that the scope registers below, so sounds from either
        // route end up in one list.
        var canvas = new PanelCanvas(_root, _tweens, _sounds);
        _scope = _game.ProjectScope.CreateChild(DisposerType.Savegame, new PanelFrameworkInstaller(), new InlineInstaller(bind =>
        {
            bind.Instance<IEngineLog>(new RecordingEngineLog());
            bind.Instance<ISoundEffectService>(_sounds);
            bind.Instance<IMilestoneClaimModifier>(_claims);
            bind.Single(_ => new PlainBoxView(canvas));
            bind.Single(_ => new MilestoneClaimPanelView(canvas));
            // AsSelf lets the tests resolve the controllers by their concrete types.
            bind.Eager<PlainBoxController>().AsSelf();
            bind.Eager<MilestoneClaimPanelController>().AsSelf();
        }));
    }

    public void Dispose() => _game.Dispose();

    private T Resolve<T>() where T : notnull => _scope.Resolve<T>();

    private void RunSeconds(double seconds)
    {
        // Whole frames are run, so the time reached can pass the requested one by less than a
        // frame.
        for (var t = 0.0; t < seconds; t += _pump.FrameSeconds) _pump.Step();
    }

    [Fact]
    public void Before_its_first_opening_the_box_rests_and_opening_starts_the_present_s_animation()
    {
        var controller = Resolve<PlainBoxController>();
        var view = controller.View;
        // At rest the still image stands in for the skeleton and the interceptor is off; opening
        // flips all three.
        Assert.Equal((true, false, false), (view.IsChestImageVisible, view.IsChestSkeletonObjectVisible, view.IsInterceptorObjectActive));

        controller.Open();

        Assert.Equal((false, true, true), (view.IsChestImageVisible, view.IsChestSkeletonObjectVisible, view.IsInterceptorObjectActive));
        Assert.Equal(GiftBoxSkeletonAnimation.PresentSkin, view.SkeletonAnimation.Skin);
        var entry = view.SkeletonAnimation.Current!;
        Assert.Equal((0, GiftBoxSkeletonAnimation.OpenChestAnimation, false, 1f), (entry.TrackIndex, entry.AnimationName, entry.Loop, entry.EventThreshold));
    }

    [Fact]
    public void The_base_panel_closes_itself_when_the_box_lets_its_card_out()
    {
        var controller = Resolve<PlainBoxController>();
        controller.Open();

        // By 0.9 seconds only the sound event has fired and the panel is still up. The card event
        // comes before 1.9 seconds, and the base controller answers it by closing.
        RunSeconds(0.9);
        Assert.True(controller.View.Visible);
        Assert.Equal([GiftBoxSkeletonAnimation.SoundEvent], controller.Events);

        RunSeconds(1.0);
        Assert.False(controller.View.Visible);
        Assert.Equal([GiftBoxSkeletonAnimation.SoundEvent, GiftBoxSkeletonAnimation.CardPopupEvent], controller.Events);
    }

    [Fact]
    public void While_the_box_opens_a_tap_on_the_dim_does_not_close_the_panel()
    {
        var controller = Resolve<PlainBoxController>();
        controller.Open();
        _pump.Step();
        var router = new InputRouter(_root);

        // The point lies in a corner of the 1280 by 720 root, away from its middle, and down and
        // up at one place make a complete tap. The panel has run only one frame, so the box is
        // still opening.
        router.PointerDown(new(10, 10));
        router.PointerUp(new(10, 10));
        _pump.Step();

        Assert.True(controller.View.Visible);
    }

    [Fact]
    public void The_milestone_panel_claims_at_the_card_plays_the_chest_sound_and_closes_only_when_the_feedback_is_done()
    {
        var controller = Resolve<MilestoneClaimPanelController>();
        controller.Open();

        RunSeconds(0.6);
        Assert.Equal(0, _claims.Claimed);
        Assert.Contains(SoundEffectId.ChestOpen, _sounds.Played);

        // At 2.1 seconds in total the plain box would have closed itself, as the 1.9 second check
        // above shows. This panel has claimed once and is still up, because it waits for the
        // feedback.
        RunSeconds(1.5);
        Assert.Equal(1, _claims.Claimed);
        Assert.True(controller.View.Visible);

        // The test plays the part of the finished feedback; only then may the panel close.
        _claims.Complete.OnNext(Unit.Default);
        RunSeconds(0.5);
        Assert.False(controller.View.Visible);
    }

    [Fact]
    public void Opening_again_replays_the_box_from_its_start()
    {
        var controller = Resolve<PlainBoxController>();
        controller.Open();
        RunSeconds(2.0);

        // The first run has already ended and closed the panel. A second card event within 1.1
        // seconds means the animation began again from its start; had it stayed at its end, the
        // count would remain one.
        controller.Open();
        RunSeconds(1.1);

        Assert.Equal(2, controller.Events.Count(e => e == GiftBoxSkeletonAnimation.CardPopupEvent));
    }

    /// <summary>
    /// Adds nothing but a name, so the tests see the base view's own behaviour.
    /// </summary>
    private sealed class PlainBoxView(PanelCanvas canvas) : AnimatedGiftBoxPanelView(canvas, "PlainBox");

    private sealed class PlainBoxController(Lazy<PlainBoxView> view, IPanelOpenStrategy strategy, IOpenPanelService panels, IDisposer disposer)
        : AnimatedGiftBoxPanelController<PlainBoxView>(view, strategy, panels, disposer)
    {
        public List<string?> Events { get; } = new();

        protected override void HandleAnimationEvent(SkeletonTrackEntry entry, SkeletonEvent animationEvent)
        {
            // Recorded before the base call, so the card event is already in the list when the
            // base reacts by closing the panel.
            Events.Add(animationEvent.Name);
            base.HandleAnimationEvent(entry, animationEvent);
        }
    }

    private sealed class Sounds : ISoundEffectService
    {
        public List<SoundEffectId> Played { get; } = new();
        public void Play(SoundEffectId id) => Played.Add(id);
    }

    private sealed class Claims : IMilestoneClaimModifier
    {
        public readonly Subject<Unit> Complete = new();
        public int Claimed { get; private set; }
        public Observable<Unit> OnFeedbackComplete => Complete;
        /// <summary>
        /// Never emits, so the milestone panel opens only when a test calls Open.
        /// </summary>
        public Observable<Unit> OnOpenAsked => Observable.Never<Unit>();
        public void ProcessMilestone(IMilestoneModifier milestone) { }
        public void ProcessMilestones(IEnumerable<IMilestoneModifier> milestones) { }
        public void ClaimRewards() => Claimed++;
    }
}
