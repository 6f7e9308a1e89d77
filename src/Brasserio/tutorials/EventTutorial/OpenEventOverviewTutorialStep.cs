using Brasserio.Features.EventRestaurants;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.EventTutorial;

/// <summary>Points at the HUD's event widget until its open button is pressed.</summary>
public sealed class OpenEventOverviewTutorialStep(int stepIndex, Lazy<EventHudWidget> hudWidget, ITutorialArrowModifier arrow, ITutorialArrowResolver anchors)
    : AbstractTutorialStep(stepIndex)
{
    public override void Start()
    {
        // The widget registers its anchor as it is made.
        var widget = hudWidget.Value;
        arrow.ShowAt(anchors, ArrowLocation.OpenEventOverview, ArrowSize.BigWide);
        Listen(widget.View.OpenButton.OnButtonClicked().Subscribe(this, static (_, step) => step.Complete()));
    }

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<OpenEventOverviewTutorialStep>(scope)
    {
        public OpenEventOverviewTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
