using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.EventFestivalTutorial;

/// <summary>Ends the festival's first run at once, the festival panels left open.</summary>
public sealed class EndEventFestivalTutorialStep(int stepIndex, ITutorialModeModifier tutorialMode) : EndTutorialModeStep(stepIndex, tutorialMode)
{
    public new sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<EndEventFestivalTutorialStep>(scope)
    {
        public EndEventFestivalTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
