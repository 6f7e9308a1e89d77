/*
 * Keeps one stage building's view in step with the state of its stage. SetView must run first: it
 * looks up the stage by the view's restaurant id, draws the current state without animation and
 * then listens for changes. OnStateChanged animates a stage that turns active or completed, with
 * input disabled until the tween's end step enables it again. Two serial slots hold the running
 * tween and the pending reward particles, so that each can be replaced or cancelled on its own.
 */
using Brasserio.Engine.Tweens;
using Brasserio.Features.Currencies;
using Brasserio.Features.CurrencyParticles;
using Brasserio.Features.GameItems;
using Brasserio.Features.InputInterception;
using Brasserio.Features.RestaurantChains.Config;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Features.RestaurantChains.Views;

/// <summary>
/// A stage building follows its stage: the look of its state, and the changes animated. Turning completed claims the
/// rewards, flies them from the building and, when the animation ends, opens the next stage; input waits meanwhile.
/// </summary>
public sealed class ChainRestaurantStageBuildingController(IChainRestaurantCollectionProvider stages, IChainStageCompletionModifier completion, IUserInputModifier input,
    ICurrencyParticlesEffectModifier particles, ChainRestaurantStagesConfig config, ILogger logger, FrameProvider frames, TimeProvider time)
    : AbstractDisposableFeature, IInjectableViewController<ChainRestaurantStageBuildingView>
{
    /// <summary>How long after the next frame the rewards fly.</summary>
    public static readonly TimeSpan ParticlesDelay = TimeSpan.FromSeconds(0.2);

    private readonly SerialDisposable _tween = new();
    private readonly SerialDisposable _particles = new();
    private ChainRestaurantStageBuildingView _view = null!;
    private IChainRestaurantProvider _stage = null!;

    public void SetView(ChainRestaurantStageBuildingView view)
    {
        // Set before the subscription below, because the handlers read both the view and the
        // stage.
        _view = view;
        _tween.AddTo(Disposer);
        _particles.AddTo(Disposer);
        _stage = stages[view.RestaurantId];
        ApplyStatic(_stage.State.CurrentValue);
        // The state emits its current value on subscribing, and ApplyStatic has just drawn that
        // one. Without Skip(1) a stage that was already active or completed would replay its
        // animation, and try to claim, each time its view is set.
        _stage.State.Skip(1).Subscribe(this, static (state, c) => c.OnStateChanged(state)).AddTo(Disposer);
    }

    private void ApplyStatic(ChainStageState state)
    {
        // Reduces the state to three switches. Completed gives (true, false, true): filled house,
        // green path and point, tick, but no outline or marker. A state not listed here throws
        // instead of being drawn wrongly.
        var (opened, active, completed) = state switch
        {
            ChainStageState.Locked => (false, false, false),
            ChainStageState.Active => (true, true, false),
            ChainStageState.Completed => (true, false, true),
            _ => throw new ArgumentOutOfRangeException(nameof(state), state, null),
        };
        _view.ShowBuildingFillImage = opened;
        var colour = opened ? config.GreenColor : config.GrayColor;
        _view.PathColor = colour;
        _view.PointColor = colour;
        _view.ShowOutline = active;
        _view.ShowLocationMarker = active;
        _view.ShowCheckMarkBubble = completed;
    }

    private void OnStateChanged(ChainStageState state)
    {
        switch (state)
        {
            case ChainStageState.Locked:
                // Emptying the slot kills a running tween first; otherwise it would go on
                // overwriting the look that ApplyStatic sets next.
                _tween.Disposable = null;
                ApplyStatic(state);
                break;
            case ChainStageState.Active:
                input.Disable();
                Keep(_view.PlayBecameActiveTween(config.GreenColor, config.GrayColor), () =>
                {
                    // The outline waits for the end of the animation, as the view's tween does not
                    // switch it on.
                    _view.ShowOutline = true;
                    input.Enable();
                });
                break;
            case ChainStageState.Completed:
                // Asked before anything is disabled or played. When the claim is refused the
                // method leaves at once: no animation, no particles and no next stage from here,
                // and input stays as it was.
                if (!completion.TryClaimRewards()) return;
                input.Disable();
                // Runs beside the tween: one frame, then 0.2 seconds on the time provider. It has
                // its own slot, so filling the tween's slot does not cancel it.
                _particles.Disposable = Observable.TimerFrame(1, frames).SelectMany(_ => Observable.Timer(ParticlesDelay, time))
                    .Take(1).Subscribe(this, static (_, c) => c.PlayRewardParticles());
                Keep(_view.PlayBecameCompletedTween(config.GreenColor), () =>
                {
                    completion.UnlockNextStage();
                    input.Enable();
                });
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(state), state, null);
        }
    }

    // A new transition takes the running one's place; disposing the controller ends it without its end step.
    private void Keep(Tween tween, Action then)
    {
        // Filling the slot disposes what it held, which kills the tween before; the same happens
        // when it is set to null or the controller is disposed.
        _tween.Disposable = Disposable.Create(tween, static t => t.Kill());
        tween.OnComplete(then);
    }

    private void PlayRewardParticles()
    {
        // Plays one effect for each reward item. A type without an effect is logged and skipped,
        // so the items after it still get theirs.
        foreach (var item in _stage.RewardItems)
        {
            switch (item.GameItemType)
            {
                case GameItemType.ManagerPoints:
                    particles.PlayParticlesWithTarget(CurrencyType.ManagerPoints, _view.LocationView);
                    break;
                case GameItemType.ChainCoins:
                    particles.PlayParticles(CurrencyType.ChainCoins);
                    break;
                default:
                    logger.Error(string.Format("Cannot play currency particles for game item type: {0}", item.GameItemType));
                    break;
            }
        }
    }
}
