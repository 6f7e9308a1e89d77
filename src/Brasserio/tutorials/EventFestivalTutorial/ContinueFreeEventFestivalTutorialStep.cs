using Brasserio.Features.EventFestivals;
using Brasserio.Features.EventFestivals.Views;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.EventFestivalTutorial;

/// <summary>
/// Offers the lost run a free continue and points at it until the run goes on; one running already completes it at once.
/// The arrow waits for the banana peel to have played: until then the stall shows no buttons, and an arrow on a hidden
/// button would have found nothing to press and stepped aside, leaving the lost run free to be left.
/// </summary>
public sealed class ContinueFreeEventFestivalTutorialStep(int stepIndex, ITutorialArrowModifier arrow, ITutorialArrowResolver anchors,
    IEventFestivalRunModifier eventFestivalRunModifier, Lazy<EventFestivalPanelView> stall, FrameProvider frames) : AbstractTutorialStep(stepIndex)
{
    public override void Start()
    {
        eventFestivalRunModifier.SetIsFreeContinueButtonVisible(true);
        // A run lost before this game started may have its stall still to come; the stall registers the button as it is made.
        _ = stall.Value;
        var pointed = Observable.EveryUpdate(frames).Where(eventFestivalRunModifier, static (_, run) => !run.IsPickPlaying).Take(1)
            .Subscribe(this, static (_, step) => step.Point());
        Listen(Disposable.Combine(pointed,
            eventFestivalRunModifier.State.Where(static state => state == EventFestivalRunState.Running).Subscribe(this, static (_, step) => step.Finish())));
    }

    public void Finish() => Complete();

    private void Point() => arrow.ShowAt(anchors, ArrowLocation.FreeContinueEventFestival, ArrowSize.SmallWide);

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<ContinueFreeEventFestivalTutorialStep>(scope)
    {
        public ContinueFreeEventFestivalTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
