using Brasserio.Features.AdTickets;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Tutorials.Steps;

/// <summary>Opens the ad-ticket introduction and waits until it is shown.</summary>
public sealed class OpenAdTicketIntroductionTutorialStep(int stepIndex, IPanelManagementService panels, IOpenPanelService openPanels)
    : AbstractTutorialStep(stepIndex)
{
    public override void Start()
    {
        // Heard before the request: the panel may open inside it.
        Listen(panels.OnPanelOpened.OfExactly(typeof(AdTicketIntroductionPanelView)).Subscribe(this, static (_, step) => step.Complete()));
        openPanels.OpenPanel<AdTicketIntroductionPanelView>();
    }

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<OpenAdTicketIntroductionTutorialStep>(scope)
    {
        public OpenAdTicketIntroductionTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
