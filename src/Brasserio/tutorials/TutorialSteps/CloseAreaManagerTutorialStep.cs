/*
 * Guides the player to close the area panel: Start places the arrow and subscribes to the close
 * button, and the first press completes the step, which ends the subscription before the step is
 * reported.
 */
using Brasserio.Features.AreaManagement;
using Brasserio.Features.TutorialArrow;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Tutorials.Steps;

/// <summary>Points at the area panel's close button and waits until it is pressed.</summary>
public sealed class CloseAreaManagerTutorialStep(int stepIndex, ITutorialArrowModifier arrow, ITutorialArrowResolver anchors,
    Lazy<AreaManagementPanelView> panelView) : AbstractTutorialStep(stepIndex)
{
    public override void Start()
    {
        arrow.ShowAt(anchors, ArrowLocation.CloseAreaUpgrade, ArrowSize.Wide);
        // The lazy view is first asked for here, so creating the step does not need it;
        // OnCloseButton has to be set by the time the step starts.
        Listen(panelView.Value.OnCloseButton!.Subscribe(this, static (_, step) => step.Complete()));
    }

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<CloseAreaManagerTutorialStep>(scope)
    {
        public CloseAreaManagerTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
