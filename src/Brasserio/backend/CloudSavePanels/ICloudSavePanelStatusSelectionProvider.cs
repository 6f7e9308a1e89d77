using R3;

namespace Brasserio.Features.CloudSavePanels;

public interface ICloudSavePanelStatusSelectionProvider
{
    ReadOnlyReactiveProperty<CloudSavePanelStatus> Selected { get; }
}
