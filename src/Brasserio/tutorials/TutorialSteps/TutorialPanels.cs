using Brasserio.Features.AdTickets;
using Brasserio.Features.Management;

namespace Brasserio.Features.Tutorials.Steps;

/// <summary>The panels a tutorial's script waits for, by what they are to the player; the steps match them exactly.</summary>
public static class TutorialPanels
{
    public static readonly Type BuildMenu = typeof(ManagementPanelView);
    public static readonly Type Renovation = typeof(RenovationPanelView);
    public static readonly Type AdTicketIntroduction = typeof(AdTicketIntroductionPanelView);
}
