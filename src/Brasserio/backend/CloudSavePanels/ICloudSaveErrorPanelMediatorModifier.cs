/*
 * Adds error intake to the read-only error code and message.
 */
using Brasserio.Services.CloudSave;

namespace Brasserio.Features.CloudSavePanels;

public interface ICloudSaveErrorPanelMediatorModifier : ICloudSaveErrorPanelMediatorProvider
{
    void HandleError(CloudSaveSyncException exception);
}
