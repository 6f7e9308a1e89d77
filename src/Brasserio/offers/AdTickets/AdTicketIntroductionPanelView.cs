using Brasserio.Features.Panels;

namespace Brasserio.Features.AdTickets;

/// <summary>The panel that introduces ad tickets; its content comes with the ad-ticket introduction.</summary>
public sealed class AdTicketIntroductionPanelView(BasicPanelView basicPanelView) : PanelView(basicPanelView);
