/*
 * Clears the camera's position provider and completes within the same Start call, so the step
 * never waits for the player.
 */
using Brasserio.Features.GameCamera;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.StartGameTutorial;

/// <summary>The camera stops following anything.</summary>
public sealed class UnfollowActorStartGameTutorialStep(int stepIndex, IGameCameraModifier gameCameraModifier) : AbstractTutorialStep(stepIndex),
    IWindUpTutorialStep
{
    public override void Start()
    {
        // Start goes through WindUp so that the camera is released the same way whether the step
        // runs or only its wind-up is called.
        WindUp();
        Complete();
    }

    // A camera left following the guest would stay on it.
    public void WindUp() => gameCameraModifier.SetPositionProvider(null);

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<UnfollowActorStartGameTutorialStep>(scope)
    {
        public UnfollowActorStartGameTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
