/*
 * Waits for the renovation's end by combining its completed and upgrading states, while the arrow
 * shows the player where to tap. It follows the gift of the gems and precedes
 * EndRenovationTutorialStep, which waits for the claim.
 */
using Brasserio.Features.Tiers;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.RenovationTutorial;

/// <summary>Points at the renovation's skip button until the renovation no longer runs: skipped, or its time is up.</summary>
public sealed class SkipRenovationTutorialStep(int stepIndex, IRestaurantTierUpgradeCollectionProvider renovations, ITutorialArrowModifier arrow,
    ITutorialArrowResolver anchors) : AbstractTutorialStep(stepIndex)
{
    private readonly IRestaurantTierUpgradeProvider _renovation = renovations.Current;

    public override void Start()
    {
        // With completed and upgrading as a pair, (false, true) keeps waiting, while (true, true)
        // and (false, false) complete the step.
        Listen(_renovation.IsCompleted.CombineLatest(_renovation.IsUpgrading, static (done, running) => done || !running)
            .Where(static over => over).Subscribe(this, static (_, step) => step.Complete()));
        // EndRenovationTutorialStep uses this same location with ArrowSize.Wide, so both steps
        // depend on its anchor.
        arrow.ShowAt(anchors, ArrowLocation.SkipRenovation, ArrowSize.SmallWide);
    }

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<SkipRenovationTutorialStep>(scope)
    {
        public SkipRenovationTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
