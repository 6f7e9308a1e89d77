/*
 * Guides the player to close the management panel: Start shows the arrow, then hands the close
 * button's subscription to Listen, and the first press runs Complete, which drops that
 * subscription and reports the step.
 */
using Brasserio.Features.Management;
using Brasserio.Features.TutorialArrow;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Tutorials.Steps;

/// <summary>Points at the management panel's close button and waits until it is pressed.</summary>
public sealed class CloseManagerTutorialStep(int stepIndex, ITutorialArrowModifier arrow, ITutorialArrowResolver anchors,
    Lazy<ManagementPanelView> panelView) : AbstractTutorialStep(stepIndex)
{
    public override void Start()
    {
        arrow.ShowAt(anchors, ArrowLocation.CloseManagementPanel, ArrowSize.Square);
        // Value is read at the start and not in the constructor, so the step can be made ahead of
        // the view, but OnCloseButton must exist by now.
        Listen(panelView.Value.OnCloseButton!.Subscribe(this, static (_, step) => step.Complete()));
    }

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<CloseManagerTutorialStep>(scope)
    {
        public CloseManagerTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
