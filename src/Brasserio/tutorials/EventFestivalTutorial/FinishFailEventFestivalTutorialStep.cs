using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.EventFestivalTutorial;

/// <summary>Ends the first lost run's tutorial at once, the festival panels left open.</summary>
public sealed class FinishFailEventFestivalTutorialStep(int stepIndex, ITutorialModeModifier tutorialMode) : EndTutorialModeStep(stepIndex, tutorialMode)
{
    public new sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<FinishFailEventFestivalTutorialStep>(scope)
    {
        public FinishFailEventFestivalTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
