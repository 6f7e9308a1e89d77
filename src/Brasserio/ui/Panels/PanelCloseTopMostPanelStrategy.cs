/*
 * Opens a panel in place of the top-most one, which the stack closes instantly before pushing the
 * view.
 */
namespace Brasserio.Features.Panels;

public sealed class PanelCloseTopMostPanelStrategy(IPanelManagementService panelManagementService) : IPanelCloseTopMostPanelStrategy
{
    public void Open(IPanelView view) => panelManagementService.OpenPanel(view, closeTopMostPanel: true);

    public void Close(IPanelView view, bool instantly = false) => panelManagementService.ClosePanel(view, instantly);
}
