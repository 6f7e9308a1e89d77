/*
 * Closes the whole panel stack instantly, then opens the view.
 */
namespace Brasserio.Features.Panels;

public sealed class PanelOpenAndCloseAllOthersStrategy(IPanelManagementService panelManagementService) : IPanelOpenAndCloseAllOthersStrategy
{
    public void Open(IPanelView view)
    {
        // Runs first, since OpenPanel ignores a view still on the stack.
        panelManagementService.CloseAllPanels();
        panelManagementService.OpenPanel(view, closeTopMostPanel: true);
    }

    public void Close(IPanelView view, bool instantly = false) => panelManagementService.ClosePanel(view, instantly);
}
