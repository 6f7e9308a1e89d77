using Autofac;
using Brasserio.Features.Management;
using Brasserio.Features.Panels;
using Brasserio.Features.TutorialArrow;
using R3;

namespace Brasserio.Features.Tutorials.Steps;

/// <summary>
/// Points at an anchor and waits until the management panel opens, then shows the category the lesson goes on in. The
/// panel opens from several buttons, each at its own category: opened at another, the next arrow's target was hidden
/// under the lesson's blocker and nothing could be pressed.
/// </summary>
public sealed class OpenManagementTutorialStep(int stepIndex, ArrowLocation arrowLocation, ArrowSize arrowSize, ManagementCategoryType category,
    ITutorialArrowModifier arrow, ITutorialArrowResolver anchors, IPanelManagementService panels, IManagementPanelSelectionModifier selection)
    : AbstractTutorialStep(stepIndex)
{
    public override void Start()
    {
        arrow.ShowAt(anchors, arrowLocation, arrowSize);
        Listen(panels.OnPanelOpened.OfExactly(TutorialPanels.BuildMenu).Subscribe(this, static (_, step) => step.Opened()));
    }

    private void Opened()
    {
        selection.SetSelectedCategory(category);
        Complete();
    }

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<OpenManagementTutorialStep>(scope)
    {
        public OpenManagementTutorialStep Create(int stepIndex, ArrowLocation arrowLocation, ArrowSize arrowSize, ManagementCategoryType category) =>
            Make(stepIndex, arrowLocation, arrowSize, category);
    }
}
