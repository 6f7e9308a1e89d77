using Brasserio.Features.TutorialDialog;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Tutorials.Steps;

/// <summary>Shows a tutorial's dialog lines and waits until the last one is continued.</summary>
public sealed class DialogTutorialStep(int stepIndex, TutorialId tutorialId, int[] dialogTextIds, ITutorialDialogModifier dialog)
    : AbstractTutorialStep(stepIndex), IWindUpTutorialStep
{
    private bool _isShowing;

    public override void Start()
    {
        _isShowing = true;
        // Heard before the dialog shows, so lines that end at once still complete the step.
        Listen(dialog.OnDialogStepsCompleted.Subscribe(this, static (_, step) => step.OnRead()));
        dialog.ShowDialogSteps(tutorialId, dialogTextIds);
    }

    private void OnRead()
    {
        _isShowing = false;
        Complete();
    }

    // Lines left unread are taken off the screen.
    public void WindUp()
    {
        if (!_isShowing) return;
        _isShowing = false;
        dialog.Hide();
    }

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<DialogTutorialStep>(scope)
    {
        public DialogTutorialStep Create(int stepIndex, TutorialId tutorialId, int[] dialogTextIds) => Make(stepIndex, tutorialId, dialogTextIds);
    }
}
