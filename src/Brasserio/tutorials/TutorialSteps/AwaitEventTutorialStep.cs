using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Tutorials.Steps;

/// <summary>Waits for the next publication of one tutorial event; one published before the start is not seen.</summary>
public sealed class AwaitEventTutorialStep(int stepIndex, TutorialEvent tutorialEvent, ITutorialEventBus eventBus) : AbstractTutorialStep(stepIndex)
{
    public override void Start() =>
        Listen(eventBus.OnEvent.Where(tutorialEvent, static (e, expected) => e == expected)
            .Subscribe(this, static (_, step) => step.Complete()));

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<AwaitEventTutorialStep>(scope)
    {
        public AwaitEventTutorialStep Create(int stepIndex, TutorialEvent tutorialEvent) => Make(stepIndex, tutorialEvent);
    }
}
