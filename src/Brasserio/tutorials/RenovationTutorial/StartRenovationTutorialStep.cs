/*
 * Waits until the current restaurant's renovation is running and points at the start button until
 * then. In the flow it comes right after the step that opens the renovation panel.
 */
using Brasserio.Features.Tiers;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.RenovationTutorial;

/// <summary>Points at the renovation panel's start button until the renovation runs; running already, it completes at once.</summary>
public sealed class StartRenovationTutorialStep(int stepIndex, IRestaurantTierUpgradeCollectionProvider renovations, ITutorialArrowModifier arrow,
    ITutorialArrowResolver anchors) : AbstractTutorialStep(stepIndex)
{
    private readonly IRestaurantTierUpgradeProvider _renovation = renovations.Current;

    public override void Start()
    {
        // The subscription emits the present value first, so a running renovation completes the
        // step within this call.
        Listen(_renovation.IsUpgrading.Where(static running => running).Subscribe(this, static (_, step) => step.Complete()));
        // By this point the step may already be complete; without the check, the arrow would
        // appear for a step that is over.
        if (!_renovation.IsUpgrading.CurrentValue) arrow.ShowAt(anchors, ArrowLocation.StartRenovation, ArrowSize.SmallWide);
    }

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<StartRenovationTutorialStep>(scope)
    {
        public StartRenovationTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
