/*
 * Leads the player to one component in the upgrades tab: Start points the arrow at its item and
 * completes on the first click of its select button.
 */
using Brasserio.Features.AreaManagement;
using Brasserio.Features.TutorialArrow;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Tutorials.Steps;

/// <summary>Points at a component's item in the area panel's upgrades tab and waits until it is selected.</summary>
public sealed class FocusUpgradeItemTutorialStep(int stepIndex, int componentId, ITutorialArrowModifier arrow, ITutorialArrowResolver anchors,
    Lazy<AreaManagementPanelView> panelView) : AbstractTutorialStep(stepIndex)
{
    public override void Start()
    {
        // The anchor is looked up by component id, and the same id picks the button below, so
        // arrow and awaited click belong to one item.
        arrow.ShowAt(anchors, anchors.GetComponentAnchor(componentId), ArrowSize.Square);
        // The button is fetched at the start, so the tab has to offer it by then.
        Listen(panelView.Value.AreaUpgradesTabView.GetSelectComponentButtonForComponent(componentId).OnButtonClicked()
            .Subscribe(this, static (_, step) => step.Complete()));
    }

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<FocusUpgradeItemTutorialStep>(scope)
    {
        public FocusUpgradeItemTutorialStep Create(int stepIndex, int componentId) => Make(stepIndex, componentId);
    }
}
