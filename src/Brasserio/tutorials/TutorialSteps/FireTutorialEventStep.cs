/*
 * Publishes one tutorial event and completes within the same Start call.
 */
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Tutorials.Steps;

public sealed class FireTutorialEventStep(int stepIndex, TutorialEvent tutorialEvent, ITutorialEventBus eventBus) : AbstractTutorialStep(stepIndex)
{
    public override void Start()
    {
        // Published before the report, so an await step that starts only after this one does not
        // see it.
        eventBus.Publish(tutorialEvent);
        Complete();
    }

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<FireTutorialEventStep>(scope)
    {
        public FireTutorialEventStep Create(int stepIndex, TutorialEvent tutorialEvent) => Make(stepIndex, tutorialEvent);
    }
}
