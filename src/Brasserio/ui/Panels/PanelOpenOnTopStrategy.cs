/*
 * Pushes the view above the open panels, which stay.
 */
namespace Brasserio.Features.Panels;

public sealed class PanelOpenOnTopStrategy(IPanelManagementService panelManagementService) : IPanelOpenOnTopStrategy
{
    public void Open(IPanelView view) => panelManagementService.OpenPanel(view, closeTopMostPanel: false);

    /// <summary>
    /// Panels stacked above the view are closed instantly first.
    /// </summary>
    public void Close(IPanelView view, bool instantly = false) => panelManagementService.ClosePanel(view, instantly);
}
