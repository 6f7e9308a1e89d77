/*
 * Runs the stage building's controller and view against fakes, without booting a game. Tests
 * change the fake stage's state and then read the view, the particles and the ordered list of
 * steps. Completion and Input write into that one list, so the order of calls across the two
 * services can be asserted. Time moves only when a test ticks the tweens or calls Run, which
 * advances frames, clock and tweens together.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Currencies;
using Brasserio.Features.GameItems;
using Brasserio.Features.InputInterception;
using Brasserio.Features.RestaurantChains;
using Brasserio.Features.RestaurantChains.Config;
using Brasserio.Features.RestaurantChains.Views;
using Brasserio.Features.Restaurants;
using Brasserio.Features.WorldLayouts;
using Brasserio.Tests.Support;
using Brasserio.Tests.WorldMap.WorldMapBuildings;
using R3;

namespace Brasserio.Tests.WorldMap.RestaurantChains;

public sealed class ChainStageBuildingTests
{
    private static readonly ChainRestaurantStagesConfig Colours = ChainRestaurantStagesConfig.Default;

    /// <summary>
    /// Shared by both fakes below: a claim, an unlock and an input switch land here in the order in
    /// which the controller makes them.
    /// </summary>
    private readonly List<string> _steps = [];
    private readonly FakeChainStages _stage = new();
    private readonly FakeFrameProvider _frames = new();
    private readonly VirtualTimeProvider _clock = new();
    private readonly TweenEngine _tweens = new();
    private readonly RecordingLogger _logger = new();
    private readonly RecordingCurrencyParticles _particles = new();
    private readonly Completion _completion;
    private readonly ChainRestaurantStageBuildingView _view;

    public ChainStageBuildingTests()
    {
        // The played particles are passed as a function, so they are read at the moment of the
        // unlock and the recorded step names those that had flown by then.
        _completion = new Completion(_steps, () => _particles.Played);
        // Five path dots, 10 wide and 20 apart, at x = 0, 20, 40, 60 and 80.
        var path = Enumerable.Range(0, 5).Select(i => new WorldRect(i * 20, 0, 10, 10)).ToArray();
        _view = new ChainRestaurantStageBuildingView(new FlatCamera(), RestaurantId.RC_City_0, new WorldRect(0, 0, 90, 70), path, new UiNode("Map"), _tweens,
            ChainStageAnimationConfig.Default);
        new ChainRestaurantStageBuildingController(_stage, _completion, new Input(_steps), _particles, Colours, _logger, _frames, _clock).SetView(_view);
    }

    [Fact]
    public void A_refused_claim_plays_nothing_and_opens_nothing()
    {
        // Has to be set before the state changes, because completion is what makes the controller
        // try the claim. A refusal stops there: input is not even switched off.
        _completion.Claims = false;

        _stage.StageState.Value = ChainStageState.Completed;
        Run(3);

        Assert.Equal(["claim"], _steps);
        Assert.Empty(_particles.Played);
        Assert.False(_view.ShowCheckMarkBubble);
    }

    [Fact]
    public void A_claim_flies_the_rewards_then_ends_its_animation_by_opening_the_next_stage_with_input_off_meanwhile()
    {
        // Chain coins and manager points have particles; gems stand for a reward without them,
        // which is logged as an error and must not hold up the rest.
        _stage.Rewards = [new RewardItem(GameItemType.ChainCoins, 0, 50), new RewardItem(GameItemType.ManagerPoints, 0, 20), new RewardItem(GameItemType.Gems, 0, 5)];

        _stage.StageState.Value = ChainStageState.Completed;
        Run(3);

        // Input goes off only after a successful claim and comes back last, after the next stage's
        // unlock. Both particle kinds are already listed at the unlock.
        Assert.Equal(["claim", "input off", "unlock after ChainCoins ManagerPoints", "input on"], _steps);
        Assert.Equal(["Cannot play currency particles for game item type: Gems"], _logger.Errors);
        // The marker counts as shown only when it is switched on and its scale is not zero, so one
        // shrunk to nothing passes as hidden.
        Assert.Equal((true, false), (_view.ShowCheckMarkBubble, _view.ShowLocationMarker && _view.LocationMarker.Scale != Vector2.Zero));
    }

    [Fact]
    public void Becoming_active_colours_five_path_dots_a_fifth_of_the_path_time_each()
    {
        // Going through Locked first makes Active a real change, since a reactive property does
        // not publish a value equal to its current one.
        _stage.StageState.Value = ChainStageState.Locked;
        _stage.StageState.Value = ChainStageState.Active;
        Assert.Equal(["input off"], _steps);

        Assert.All(_view.PathImages, i => Assert.Equal(Colours.GrayColor, i.Colour));
        // At 0.21 s the first dot is done and the second is not. Another 0.2 s makes 0.41 s, which
        // finishes the second but not the third.
        _tweens.Tick(0.21);
        Assert.Equal(Colours.GreenColor, _view.PathImages[0].Colour);
        Assert.NotEqual(Colours.GreenColor, _view.PathImages[1].Colour);
        _tweens.Tick(0.2);
        Assert.Equal(Colours.GreenColor, _view.PathImages[1].Colour);
        Assert.NotEqual(Colours.GreenColor, _view.PathImages[2].Colour);

        Run(3);
        Assert.Equal(["input off", "input on"], _steps);
        Assert.Equal((1f, true, true), (_view.BuildingFill, _view.ShowOutline, _view.ShowLocationMarker));
    }

    // Frames of the clock, the tweens and the frame stream together, until every animation is over.
    private void Run(double seconds)
    {
        // Steps of 0.05 s, so Run(3) makes about 60 passes. A single large step would give
        // frame-driven and timed waits no chance to follow one another.
        for (var t = 0.0; t < seconds; t += 0.05)
        {
            _frames.Advance();
            _clock.Advance(TimeSpan.FromSeconds(0.05));
            _tweens.Tick(0.05);
        }
    }

    /// <summary>
    /// Answers claims as the test chooses and records each call; its two observables never fire, so
    /// the controller is driven by the stage's state alone.
    /// </summary>
    private sealed class Completion(List<string> steps, Func<List<CurrencyType>> bursts) : IChainStageCompletionModifier
    {
        public bool Claims { get; set; } = true;
        public RestaurantChain CurrentChain => RestaurantChain.City;
        public int CurrentStage => 0;
        public Observable<Unit> OnStageCompleted => Observable.Never<Unit>();
        public Observable<Unit> OnChainPanelAsked => Observable.Never<Unit>();
        public void CompleteCurrent() => steps.Add("complete");
        public void UnlockNextStage() => steps.Add("unlock after " + string.Join(" ", bursts()));

        public bool TryClaimRewards()
        {
            steps.Add("claim");
            return Claims;
        }
    }

    private sealed class Input(List<string> steps) : IUserInputModifier
    {
        private readonly ReactiveProperty<bool> _enabled = new(true);
        public ReadOnlyReactiveProperty<bool> IsEnabled => _enabled;
        /// <summary>
        /// The cast gives the conditional a delegate type. Going through Enable and Disable means
        /// this way of switching input is recorded as a step too.
        /// </summary>
        public void SetIsEnabled(bool isEnabled) => (isEnabled ? (Action)Enable : Disable)();

        public void Enable()
        {
            steps.Add("input on");
            _enabled.Value = true;
        }

        public void Disable()
        {
            steps.Add("input off");
            _enabled.Value = false;
        }
    }
}
