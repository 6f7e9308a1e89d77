/*
 * Keeps the player at the catalogue's start button until an upgrade timer is active. Start
 * subscribes to the active flag, completes on a true value, and shows the arrow only if the flag
 * is still false.
 */
using Brasserio.Features.ComponentBoosts;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.ComponentBoostTutorial;

/// <summary>Points at the catalogue's start button until a boost's delivery runs; one running already completes it at once.</summary>
public sealed class StartComponentBoostUpgradeTutorialStep(int stepIndex, ITutorialArrowResolver anchors, ITutorialArrowModifier arrow,
    IComponentUpgradeTimerAggregationProvider upgradeAggregationProvider) : AbstractTutorialStep(stepIndex)
{
    public override void Start()
    {
        Listen(upgradeAggregationProvider.IsActive.Where(static active => active).Subscribe(this, static (_, step) => step.Complete()));
        // Subscribing to the flag delivers its current value at once, so Complete may already have
        // run here; without this check the arrow would appear for a finished step.
        if (!upgradeAggregationProvider.IsActive.CurrentValue) arrow.ShowAt(anchors, ArrowLocation.StartComponentBoostUpgrade, ArrowSize.Wide);
    }

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<StartComponentBoostUpgradeTutorialStep>(scope)
    {
        public StartComponentBoostUpgradeTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
