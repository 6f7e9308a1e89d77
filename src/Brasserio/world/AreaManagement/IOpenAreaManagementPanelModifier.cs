/*
 * Adds opening the panel to an entry's readable unlocked state.
 */
namespace Brasserio.Features.AreaManagement;

public interface IOpenAreaManagementPanelModifier : IOpenAreaManagementPanelProvider
{
    void OpenManagementPanel();
}
