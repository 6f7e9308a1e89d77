namespace Brasserio.Features.CloudSavePanels;

/// <summary>A screen's controller, handed its view when the master panel is first made.</summary>
public interface ICloudSaveStatusScreen
{
    void Attach(CloudSaveMasterPanelView master);
}
