/*
 * Combines an arrow with a wait for a panel to close. Start shows the arrow, then listens for
 * closed panels of the target type, and the first match completes the step.
 */
using Brasserio.Features.Panels;
using Brasserio.Features.TutorialArrow;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Tutorials.Steps;

/// <summary>Points at an anchor and waits until a panel of exactly the given view type closes.</summary>
public sealed class ClosePanelTutorialStep(int stepIndex, ArrowLocation arrowLocation, ArrowSize arrowSize, Type targetPanelType,
    ITutorialArrowModifier arrow, ITutorialArrowResolver anchors, IPanelManagementService panels) : AbstractTutorialStep(stepIndex)
{
    public override void Start()
    {
        // Arrow and awaited panel are set independently and nothing here compares them, so the
        // caller has to pass a location that leads to closing targetPanelType.
        arrow.ShowAt(anchors, arrowLocation, arrowSize);
        Listen(panels.OnPanelClosed.OfExactly(targetPanelType).Subscribe(this, static (_, step) => step.Complete()));
    }

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<ClosePanelTutorialStep>(scope)
    {
        public ClosePanelTutorialStep Create(int stepIndex, ArrowLocation arrowLocation, ArrowSize arrowSize, Type targetPanelType) =>
            Make(stepIndex, arrowLocation, arrowSize, targetPanelType);
    }
}
