using Brasserio.Features.EventFestivals.Views;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.EventFestivalTutorial;

/// <summary>Points at the start panel's play button until a run is started, free or for gems.</summary>
public sealed class PlayEventFestivalTutorialStep(int stepIndex, ITutorialArrowModifier arrow, ITutorialArrowResolver anchors,
    Lazy<EventFestivalStartPanelView> festivalPanelView) : AbstractTutorialStep(stepIndex)
{
    public override void Start()
    {
        // The panel registers its anchor as it is made.
        var panel = festivalPanelView.Value;
        arrow.ShowAt(anchors, ArrowLocation.StartEventFestivalRun, ArrowSize.SmallWide);
        Listen(panel.PlayFreeButton.OnButtonClicked().Merge(panel.PlayGemsButton.OnButtonClicked()).Subscribe(this, static (_, step) => step.Finish()));
    }

    public void Finish() => Complete();

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<PlayEventFestivalTutorialStep>(scope)
    {
        public PlayEventFestivalTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
