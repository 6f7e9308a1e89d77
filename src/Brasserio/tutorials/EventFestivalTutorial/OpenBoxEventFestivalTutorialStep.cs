/*
 * Shows an arrow at a festival box and listens for the first reward added to the run. That reward
 * switches the reward distribution modifier off and completes the step, so the modifier has to be
 * switched on before this step for its effect to be seen.
 */
using Brasserio.Features.EventFestivals;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.EventFestivalTutorial;

/// <summary>Points at a box until the run's first prize comes; from then on the boxes hold the stage's own prizes again.</summary>
public sealed class OpenBoxEventFestivalTutorialStep(int stepIndex, ITutorialArrowModifier arrow, ITutorialArrowResolver anchors,
    IEventFestivalRunProvider eventFestivalRunProvider, IEventFestivalRewardsDistributionModifier eventFestivalRewardsDistributionModifier)
    : AbstractTutorialStep(stepIndex)
{
    public override void Start()
    {
        arrow.ShowAt(anchors, ArrowLocation.OpenEventFestivalBox, ArrowSize.Square);
        Listen(eventFestivalRunProvider.OnAddedRewardItem.Take(1).Subscribe(this, static (_, step) => step.OnFirstPrize()));
    }

    private void OnFirstPrize()
    {
        // Switched off before Complete, so whatever completion sets going already finds the
        // stage's own prizes in force.
        eventFestivalRewardsDistributionModifier.SetIsEnabled(false);
        Complete();
    }

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<OpenBoxEventFestivalTutorialStep>(scope)
    {
        public OpenBoxEventFestivalTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
