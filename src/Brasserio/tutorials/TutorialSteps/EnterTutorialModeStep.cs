using Brasserio.Packages.Injection;

namespace Brasserio.Features.Tutorials.Steps;

/// <summary>Takes the game over inside an optional tutorial, whose start left it free; open panels stay open.</summary>
public sealed class EnterTutorialModeStep(int stepIndex, ITutorialModeModifier tutorialMode) : AbstractTutorialStep(stepIndex)
{
    public override void Start()
    {
        tutorialMode.Enter(false);
        Complete();
    }

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<EnterTutorialModeStep>(scope)
    {
        public EnterTutorialModeStep Create(int stepIndex) => Make(stepIndex);
    }
}
