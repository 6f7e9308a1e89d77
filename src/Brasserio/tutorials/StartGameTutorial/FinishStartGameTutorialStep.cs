using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.StartGameTutorial;

/// <summary>The long tutorial's end: the normal game back and the rest of the interface unlocked.</summary>
public sealed class FinishStartGameTutorialStep(int stepIndex, ITutorialModeModifier tutorialMode, StartGameRelease release)
    : EndTutorialModeStep(stepIndex, tutorialMode)
{
    protected override void AwaitEndInternal(Action onEndTutorial)
    {
        release.Release(StartGameFeatureUnlocks.AtTheEnd);
        onEndTutorial();
    }

    public new sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<FinishStartGameTutorialStep>(scope)
    {
        public FinishStartGameTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
