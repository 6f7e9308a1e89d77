namespace Brasserio.Features.Management;

public interface IManagementPanelModifier : IManagementPanelProvider
{
    /// <summary>Asks the open panel to close with its normal animation.</summary>
    void ClosePanel();
}
