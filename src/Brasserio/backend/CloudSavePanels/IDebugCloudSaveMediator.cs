using Brasserio.Services.CloudSave;

namespace Brasserio.Features.CloudSavePanels;

/// <summary>Shows a screen without a server: for the developer's tools and the command line.</summary>
public interface IDebugCloudSaveMediator
{
    void ForceSynced();
    void ForceConflict();
    void ForceError(CloudSaveError error);
}
