/*
 * Shows the arrow at the staff tab and completes on the tab button's click; both start tutorials
 * run it right after a step that opens an area panel.
 */
using Brasserio.Features.AreaManagement;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.StartGameTutorial;

/// <summary>Points at the area panel's staff tab until it is pressed.</summary>
public sealed class OpenStaffTabStartGameTutorialStep(int stepIndex, Lazy<AreaManagementPanelView> panelView, ITutorialArrowModifier arrow,
    ITutorialArrowResolver anchors) : AbstractTutorialStep(stepIndex)
{
    public override void Start()
    {
        arrow.ShowAt(anchors, ArrowLocation.SwitchToStaffTab, ArrowSize.SmallWide);
        // The lazy panel view is resolved only here, when the step starts, not when the step is
        // created.
        Listen(panelView.Value.StaffTabButton.OnButtonClicked().Subscribe(this, static (_, step) => step.Complete()));
    }

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<OpenStaffTabStartGameTutorialStep>(scope)
    {
        public OpenStaffTabStartGameTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
