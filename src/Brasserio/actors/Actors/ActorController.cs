/*
 * Wires one actor's state to its view, with data flowing only from state to view. The constructor
 * looks up the three components it needs, gives the view its starting values and then subscribes
 * to each source. Mode changes and activation also push the whole look again through
 * UpdateVisuals, while reactions pass through OnReaction and share one timer. The subscriptions,
 * the timer and the view itself all end with this controller's Disposer.
 */
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorDataComponents;
using Brasserio.Features.ActorSkins;
using Brasserio.Features.ActorState;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Actors;

/// <summary>
/// Binds one actor's state and data components to its view: body, place, facing, clip, side, poses, progress
/// bars and reaction bubbles all follow the state as it publishes. A timed reaction hides after the
/// configured time on the game's clock; waiting for food or the bill stays until the next reaction.
/// </summary>
public sealed class ActorController : AbstractDisposableFeature
{
    private readonly ActorView _actorView;
    private readonly IActorStateProvider _actorStateProvider;
    private readonly IMoveSpeedDataComponent _moveSpeedDataComponent;
    private readonly IAnimationDataComponent _animationDataComponent;
    private readonly ISkinDataComponent _skinDataComponent;
    private readonly ActorReactionConfig _actorReactionConfig;
    /// <summary>
    /// One timer serves all reactions, so it has to be stopped before another bubble takes over.
    /// </summary>
    private readonly RestartableTimer _reactionTimer;
    private readonly TimeSpan _reactionDuration;

    public ActorController(ActorView actorView, IActorStateProvider actorStateProvider, IBehaviourTreeModel behaviourTree,
        ActorReactionConfig actorReactionConfig, TimeProvider clock)
    {
        _actorView = actorView;
        _actorStateProvider = actorStateProvider;
        // Get throws when a component is missing, so the actor must have its speed, animation and
        // skin components attached before a controller is made for it.
        _moveSpeedDataComponent = actorStateProvider.Get<IMoveSpeedDataComponent>();
        _animationDataComponent = actorStateProvider.Get<IAnimationDataComponent>();
        _skinDataComponent = actorStateProvider.Get<ISkinDataComponent>();
        _actorReactionConfig = actorReactionConfig;
        _reactionTimer = new RestartableTimer(clock, actorView.HideReaction).AddTo(Disposer);
        _reactionDuration = TimeSpan.FromSeconds(actorReactionConfig.ReactionTimeoutSeconds);

        // The view is initialised before any subscription, because a reactive property calls its
        // subscriber at once with the current value.
        actorView.Initialize();
        actorView.Id = actorStateProvider.InteractionToken.Id;
        actorView.SetActiveEntitiesCount(actorStateProvider.EntityCount);
        actorView.SetLocomotionMode(_moveSpeedDataComponent.Mode.CurrentValue);
        actorView.SetPedestrianBaseSkins(_skinDataComponent.Skins);
        actorView.SetVehicleBaseSkin(_skinDataComponent.BaseVehicleSkin);
        actorView.DisableAllOverheadBubbles();

        // This runs UpdateVisuals during construction already, so each field that method reads
        // must be assigned above. The static lambdas receive the controller or the view as an
        // argument and so capture nothing.
        _moveSpeedDataComponent.Mode.Subscribe(this, static (mode, c) =>
        {
            c._actorView.SetLocomotionMode(mode);
            c.UpdateVisuals();
        }).AddTo(Disposer);
        actorStateProvider.CurrentPosition.Subscribe(actorView, static (position, view) => view.SetPosition(position)).AddTo(Disposer);
        _animationDataComponent.FacingDirection.Subscribe(actorView, static (direction, view) => view.SetFacingDirection(direction)).AddTo(Disposer);
        actorStateProvider.OnInteractionEnded.Subscribe(actorView, static (_, view) => view.ResetInteraction()).AddTo(Disposer);
        actorStateProvider.OnTimedProgressStartedSeconds.Subscribe(actorView, static (seconds, view) => view.ShowProgress(seconds)).AddTo(Disposer);
        actorStateProvider.OnTimedProgressCanceled.Subscribe(actorView, static (_, view) => view.HideProgress()).AddTo(Disposer);
        actorStateProvider.OnReactionEvent.Subscribe(this, static (reaction, c) => c.OnReaction(reaction)).AddTo(Disposer);
        _animationDataComponent.Animation.Subscribe(actorView, static (name, view) => view.SetAnimation(name)).AddTo(Disposer);
        _animationDataComponent.IsFrontSkin.Subscribe(actorView, static (front, view) => view.SetIsFrontSkin(front)).AddTo(Disposer);
        _animationDataComponent.OnInteractionAnimationChanged.Subscribe(actorView, static (data, view) => view.SetInteractionAnimationData(data)).AddTo(Disposer);
        // The view is shown or hidden with the tree. On activation the look is pushed again, since
        // a pooled actor's skins can differ from those of its last visit; on deactivation the old
        // look stays.
        behaviourTree.IsActive.Subscribe(this, static (active, c) =>
        {
            c._actorView.IsActive = active;
            if (active) c.UpdateVisuals();
        }).AddTo(Disposer);
        actorStateProvider.OnPlayFloatDown.Subscribe(actorView, static (_, view) => view.PlayFloatDown()).AddTo(Disposer);
        Disposable.Create(actorView, static view => view.Dispose()).AddTo(Disposer);
    }

    public ActorView View => _actorView;

    /// <summary>A pooled actor may have new skins since its last visit.</summary>
    private void UpdateVisuals()
    {
        // The skins have no subscription here, so a new pick shows only at the next mode change or
        // activation. The other values are sent again from their current state.
        _actorView.SetPedestrianBaseSkins(_skinDataComponent.Skins);
        _actorView.SetVehicleBaseSkin(_skinDataComponent.BaseVehicleSkin);
        _actorView.SetIsFrontSkin(_animationDataComponent.IsFrontSkin.CurrentValue);
        _actorView.SetFacingDirection(_animationDataComponent.FacingDirection.CurrentValue);
        _actorView.SetAnimation(_animationDataComponent.Animation.CurrentValue);
        _actorView.SetPosition(_actorStateProvider.CurrentPosition.CurrentValue);
    }

    private void OnReaction(ActorReaction reaction)
    {
        // None has to leave before the sprite lookup: it stops the timer and hides the bubble at
        // once.
        if (reaction == ActorReaction.None)
        {
            _reactionTimer.Stop();
            _actorView.HideReaction();
            return;
        }
        _actorView.ShowReaction(_actorReactionConfig.GetSprite(reaction));
        // Stopping comes before the IsTimed check on purpose. If WaitForFood follows
        // FailedToGetTable before its time is up, the old timer would otherwise hide the food
        // bubble, which must stay until the next reaction.
        _reactionTimer.Stop();
        if (reaction.IsTimed()) _reactionTimer.Start(_reactionDuration);
    }
}
