/*
 * Sends the camera to an area and completes when its moving flag drops, using the shared camera
 * helpers for both the move and the wait.
 */
using Brasserio.Features.GameCamera;
using Brasserio.Features.Rooms;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Tutorials.Steps;

/// <summary>Moves the camera to an area and waits until it has settled there.</summary>
public sealed class FocusAreaTutorialStep(int stepIndex, AreaType areaType, IGameCameraModifier camera, IWorldView world) : AbstractTutorialStep(stepIndex)
{
    public override void Start()
    {
        // Subscribed before the move, so its end cannot be missed: flag values false, true, false
        // give two pairs, and the second, true to false, completes the step.
        Listen(camera.OnSettled().Subscribe(this, static (_, step) => step.Complete()));
        camera.FocusForTutorial(world.GetAreaFocusPoint(areaType));
    }

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<FocusAreaTutorialStep>(scope)
    {
        public FocusAreaTutorialStep Create(int stepIndex, AreaType areaType) => Make(stepIndex, areaType);
    }
}
