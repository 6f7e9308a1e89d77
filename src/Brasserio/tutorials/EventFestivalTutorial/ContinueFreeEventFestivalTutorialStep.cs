using Autofac;
using Brasserio.Features.EventFestivals;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using R3;

namespace Brasserio.Features.EventFestivalTutorial;

/// <summary>Offers the lost run a free continue and points at it until the run goes on; one running already completes it at once.</summary>
public sealed class ContinueFreeEventFestivalTutorialStep(int stepIndex, ITutorialArrowModifier arrow, ITutorialArrowResolver anchors,
    IEventFestivalRunModifier eventFestivalRunModifier) : AbstractTutorialStep(stepIndex)
{
    public override void Start()
    {
        eventFestivalRunModifier.SetIsFreeContinueButtonVisible(true);
        arrow.ShowAt(anchors, ArrowLocation.FreeContinueEventFestival, ArrowSize.SmallWide);
        Listen(eventFestivalRunModifier.State.Where(static state => state == EventFestivalRunState.Running).Subscribe(this, static (_, step) => step.Finish()));
    }

    public void Finish() => Complete();

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<ContinueFreeEventFestivalTutorialStep>(scope)
    {
        public ContinueFreeEventFestivalTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
