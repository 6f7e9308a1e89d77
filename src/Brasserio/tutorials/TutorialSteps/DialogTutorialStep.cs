using Autofac;
using Brasserio.Features.TutorialDialog;
using R3;

namespace Brasserio.Features.Tutorials.Steps;

/// <summary>Shows a tutorial's dialog lines and waits until the last one is continued.</summary>
public sealed class DialogTutorialStep(int stepIndex, TutorialId tutorialId, int[] dialogTextIds, ITutorialDialogModifier dialog)
    : AbstractTutorialStep(stepIndex)
{
    public override void Start()
    {
        // Heard before the dialog shows, so lines that end at once still complete the step.
        Listen(dialog.OnDialogStepsCompleted.Subscribe(this, static (_, step) => step.Complete()));
        dialog.ShowDialogSteps(tutorialId, dialogTextIds);
    }

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<DialogTutorialStep>(scope)
    {
        public DialogTutorialStep Create(int stepIndex, TutorialId tutorialId, int[] dialogTextIds) => Make(stepIndex, tutorialId, dialogTextIds);
    }
}
