using Brasserio.Features.GameCamera;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.StartGameTutorial;

/// <summary>Moves the camera back over the dining room, zoomed out as far as it goes, and waits until it settled.</summary>
public sealed class ZoomOutStartGameTutorialStep(int stepIndex, IWorldView world, IGameCameraModifier camera) : AbstractTutorialStep(stepIndex)
{
    public override void Start()
    {
        Listen(camera.OnSettled().Subscribe(this, static (_, step) => step.Complete()));
        camera.FocusOn(world.GetAreaFocusPoint(AreaType.Dining), false, CameraZoomLevel.Max);
    }

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<ZoomOutStartGameTutorialStep>(scope)
    {
        public ZoomOutStartGameTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
