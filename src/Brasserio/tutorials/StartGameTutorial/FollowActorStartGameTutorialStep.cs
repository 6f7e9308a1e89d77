/*
 * Start reads the guest from the spawner, listens for the camera to settle and then sends it to
 * the guest's position. One frame after it has settled, Follow hands the camera a moving target
 * and completes the step.
 */
using System.Numerics;
using Brasserio.Features.Actors;
using Brasserio.Features.GameCamera;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Features.StartGameTutorial;

/// <summary>Moves the camera onto the tutorial guest and, a frame after it settled there, follows the guest.</summary>
public sealed class FollowActorStartGameTutorialStep(int stepIndex, TutorialCustomerSpawner tutorialCustomerSpawner, IGameCameraModifier camera,
    FrameProvider frames, ILogger logger) : AbstractTutorialStep(stepIndex)
{
    private ActorCameraTarget? _target;

    public override void Start()
    {
        if (tutorialCustomerSpawner.GetActorStateModel() is not { } guest)
        {
            logger.Warning("No tutorial guest to follow: the camera stays where it is.");
            Complete();
            return;
        }
        // Subscribed before FocusOn, so even an immediate settling is caught; Take(1) keeps later
        // camera moves from starting the follow again.
        Listen(camera.OnSettled().Take(1).DelayFrame(1, frames).Subscribe((Step: this, Guest: guest), static (_, state) => state.Step.Follow(state.Guest)));
        camera.FocusOn(new Vector3(guest.CurrentPosition.CurrentValue, 0f), false, CameraZoomLevel.Focus);
    }

    private void Follow(ActorState.IActorStateProvider guest)
    {
        // Created once and tied to the step's Disposer, so the position subscription ends with the
        // step's disposal.
        _target ??= new ActorCameraTarget(guest).AddTo(Disposer);
        camera.SetPositionProvider(_target);
        Complete();
    }

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<FollowActorStartGameTutorialStep>(scope)
    {
        public FollowActorStartGameTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
