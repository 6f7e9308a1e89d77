/*
 * Drives the jar's controller against a real view, input router and tween engine, with a fixed
 * camera and small fakes around them. The constructor builds the view on a world layer under the
 * UI root, then injects and initializes the controller, so a test starts with an empty jar on
 * screen. Tests then advance the jar's clock, tap, push instant cash or run the tweens, and read
 * the view and the recording fakes. The shared disposer ends the controller.
 */
using System.Numerics;
using Brasserio.Engine.Input;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.CollectibleCash;
using Brasserio.Features.CollectibleCash.Config;
using Brasserio.Features.Currencies;
using Brasserio.Features.CurrencyGain;
using Brasserio.Features.Managers;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Disposers;
using Brasserio.Tests.Economy.CurrencyGain;
using R3;

namespace Brasserio.Tests.Economy.CollectibleCash;

public sealed class CollectibleCashControllerTests : IDisposable
{
    // The fixed camera puts world (x, y) at screen pixel (x, y); the jar stands on that point.
    private static readonly Vector3 JarSpot = new(400, 500, 0);

    private readonly JarFixture _jar = new();
    private readonly UiRoot _root = new(1280, 720);
    private readonly WorldUiLayer _layer = new();
    private readonly TweenEngine _tweens = new();
    private readonly Floats _floats = new();
    private readonly Subject<double> _instantCash = new();
    private readonly Disposer _disposer = new(null, DisposerType.Game);
    private readonly CollectibleCashView _view;
    private readonly CollectibleCashController _controller;

    public CollectibleCashControllerTests()
    {
        _root.Add(_layer.Canvas);
        _view = new CollectibleCashView(new FeedbackFixture.FixedCamera(), JarSpot, _layer.Canvas);
        // The same jar model is passed twice because it fills two of the controller's parameters.
        _controller = new CollectibleCashController(new World(_view), _jar.Model, _jar.Model, CollectibleCashConfig.Default,
            new InstantCash(_instantCash), _floats, _tweens);
        // The disposer has to be handed over before Initialize, so that what the controller starts
        // there is tied to it.
        _controller.Inject(_disposer);
        _controller.Initialize();
    }

    [Fact]
    public void An_empty_jar_shows_its_empty_picture_and_no_button_and_a_filled_one_its_full_picture_and_the_button()
    {
        // Nothing has ticked yet, so this is the state the controller set on initializing.
        Assert.Equal(CollectibleCashConfig.Default.EmptySprite, _view.JarImage.Sprite);
        Assert.False(_view.CollectButton.Active);

        _jar.Intervals(1);

        Assert.Equal(CollectibleCashConfig.Default.FullSprite, _view.JarImage.Sprite);
        Assert.True(_view.CollectButton.Active);
    }

    [Fact]
    public void Tapping_the_jar_collects_it_at_its_anchor_and_shows_it_empty_again()
    {
        _jar.Intervals(2);
        var router = new InputRouter(_root);
        // Fifty less in y puts the tap at (400, 450), on the jar's picture rather than on the
        // point it stands on.
        var onJar = new Vector2(JarSpot.X, JarSpot.Y - 50);

        router.PointerDown(onJar);
        router.PointerUp(onJar);

        var (amount, position) = Assert.Single(_jar.CashGain.Gains);
        // Two steps of 170 make 340.
        Assert.Equal(2 * 100 * JarFixture.Factors, amount, 6);
        Assert.Equal(_view.CashGainAnchor.WorldPosition, position);
        // The anchor lies above the jar's foot in the world, so the cash does not appear at its
        // base.
        Assert.True(position.Y > JarSpot.Y);
        Assert.Equal(CollectibleCashConfig.Default.EmptySprite, _view.JarImage.Sprite);
        Assert.False(_view.CollectButton.Active);
    }

    [Fact]
    public void The_managers_instant_cash_floats_up_from_the_jar_without_being_paid_again()
    {
        // This amount only needs showing: the float must appear at the jar's anchor, and no gain
        // may be recorded, or the player would get the 170 twice.
        _instantCash.OnNext(170);

        Assert.Equal([(CurrencyType.Cash, 170d, _view.CashGainAnchor.WorldPosition)], _floats.Shown);
        Assert.Empty(_jar.CashGain.Gains);
    }

    [Fact]
    public void The_hint_icon_floats_to_its_target_and_back_for_as_long_as_the_controller_lives()
    {
        // Taken before any tween time has passed, so it is the height the icon must return to.
        var rest = _view.ClickIconImage.AnchoredPosition.Y;

        // One duration carries the icon to its target and a second one back, so a full cycle takes
        // twice IconHoverDuration.
        Run(_view.IconHoverDuration);
        Assert.Equal(_view.IconTargetY, _view.ClickIconImage.AnchoredPosition.Y, 3);
        Run(_view.IconHoverDuration);
        Assert.Equal(rest, _view.ClickIconImage.AnchoredPosition.Y, 3);

        // The loop has no end of its own; disposing must remove it from the engine. The test class
        // disposes the same disposer again afterwards, so a second call has to be harmless.
        _disposer.Dispose();
        Assert.Equal(0, _tweens.Count);
    }

    private void Run(float seconds) => FeedbackFixture.Run(_tweens, seconds);

    public void Dispose()
    {
        // The controller goes first, while the jar and the canvas it works on still exist.
        _disposer.Dispose();
        _jar.Dispose();
        _layer.Dispose();
    }

    private sealed class World(CollectibleCashView view) : ICollectibleCashWorldView
    {
        public CollectibleCashView CollectibleCashView => view;
    }

    private sealed class InstantCash(Subject<double> subject) : IInstantCashManagerActiveEffectExecutor
    {
        public Observable<double> OnTriggerFloatingCash => subject;
    }

    /// <summary>
    /// Records each request in order, with its position, in place of drawing it.
    /// </summary>
    private sealed class Floats : IFloatingCurrencyModifier
    {
        public List<(CurrencyType, double, Vector3)> Shown { get; } = new();
        public void ShowAmountAt(CurrencyType type, double amount, Vector3 position) => Shown.Add((type, amount, position));
    }
}
