/*
 * Leads the player from the HUD into the boost catalogue. Start shows the arrow and listens for a
 * panel of exactly the catalogue's type; other panels opening leave the step waiting. When it
 * arrives, SelectRecommended sets the selection and completes the step.
 */
using Brasserio.Features.ComponentBoosts;
using Brasserio.Features.ComponentBoosts.Views;
using Brasserio.Features.Panels;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.ComponentBoostTutorial;

/// <summary>Points at the HUD's boost button until the boost catalogue opens, then selects the recommended boost in it.</summary>
public sealed class OpenComponentBoostPanelTutorialStep(int stepIndex, ITutorialArrowResolver anchors, ITutorialArrowModifier arrow,
    IPanelManagementService panels, IComponentBoostSelectionModifier selection) : AbstractTutorialStep(stepIndex)
{
    public override void Start()
    {
        arrow.ShowAt(anchors, ArrowLocation.OpenComponentBoosts, ArrowSize.SmallSquare);
        Listen(panels.OnPanelOpened.OfExactly(typeof(ComponentBoostUpgradePanelView)).Subscribe(this, static (_, step) => step.SelectRecommended()));
    }

    private void SelectRecommended()
    {
        // The recommendation is read when the catalogue opens, not when the step starts, and it is
        // selected before Complete so that the next step finds it in place.
        selection.SelectId(selection.RecommendedId.CurrentValue);
        Complete();
    }

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<OpenComponentBoostPanelTutorialStep>(scope)
    {
        public OpenComponentBoostPanelTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
