using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.GameIntroTutorial;

/// <summary>Only gives the game back: the start tutorial that follows keeps the features held back.</summary>
public sealed class FinishGameIntroTutorialStep(int stepIndex, ITutorialModeModifier tutorialMode) : EndTutorialModeStep(stepIndex, tutorialMode)
{
    public new sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<FinishGameIntroTutorialStep>(scope)
    {
        public FinishGameIntroTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
