namespace Brasserio.Features.CloudSavePanels;

public interface ICloudSavePanelStatusSelectionModifier : ICloudSavePanelStatusSelectionProvider
{
    /// <summary>Shows the screen; the back button does nothing until the screen is left.</summary>
    void SetStatus(CloudSavePanelStatus status);

    /// <summary>Leaves cloud save: no screen, and the back button works again.</summary>
    void ResetStatus();
}
