using R3;

namespace Brasserio.Features.CloudSavePanels;

/// <summary>What the cloud-save screens ask for; each flow runs under the loading overlay and ends on a screen.</summary>
public interface ICloudSavePanelMediatorModifier
{
    /// <summary>True while a flow runs: a second one is not started, so two never race for the screen.</summary>
    ReadOnlyReactiveProperty<bool> IsBusy { get; }

    void StartCloudSaveProgress();
    void ConnectDevicePlatform();
    void TakeLocalSave();
    void TakeCloudSave();
    void CancelCloudSave();
    void ConfirmLocalSave();
    void ConfirmCloudSave();
}
