using Autofac;
using Brasserio.Features.GameCamera;
using Brasserio.Features.Tutorials.Steps;

namespace Brasserio.Features.StartGameTutorial;

/// <summary>The camera stops following anything.</summary>
public sealed class UnfollowActorStartGameTutorialStep(int stepIndex, IGameCameraModifier gameCameraModifier) : AbstractTutorialStep(stepIndex)
{
    public override void Start()
    {
        gameCameraModifier.SetPositionProvider(null);
        Complete();
    }

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<UnfollowActorStartGameTutorialStep>(scope)
    {
        public UnfollowActorStartGameTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
