using R3;

namespace Brasserio.Features.CloudSavePanels;

public interface ICloudSavePanelStatusSelectionProvider
{
    ReadOnlyReactiveProperty<CloudSavePanelStatus> Selected { get; }

    /// <summary>Each screen shown, after it is selected; the cloud-save panel's controller opens itself.</summary>
    Observable<Unit> OnOpenAsked { get; }
}
