using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.BackButton;
using R3;

namespace Brasserio.Features.CloudSavePanels;

/// <summary>Which cloud-save screen shows. While one does, the back button is off: only the screen's own buttons leave it.</summary>
public sealed class CloudSavePanelStatusSelectionModel : AbstractDisposableFeature, ICloudSavePanelStatusSelectionModifier
{
    private readonly IOpenPanelService _panels;
    private readonly IBackButtonService _backButton;
    private readonly ReactiveProperty<CloudSavePanelStatus> _selected;

    public CloudSavePanelStatusSelectionModel(IOpenPanelService panels, IBackButtonService backButton)
    {
        _panels = panels;
        _backButton = backButton;
        _selected = new ReactiveProperty<CloudSavePanelStatus>(CloudSavePanelStatus.None).AddTo(Disposer);
        // A scope that ends with a screen up gives the back button back.
        Disposable.Create(() => backButton.SetIsEnabled(true, this)).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<CloudSavePanelStatus> Selected => _selected;

    public void SetStatus(CloudSavePanelStatus status)
    {
        _selected.Value = status;
        _panels.OpenPanel<CloudSaveMasterPanelView>();
        _backButton.SetIsEnabled(false, this);
    }

    public void ResetStatus()
    {
        _selected.Value = CloudSavePanelStatus.None;
        _backButton.SetIsEnabled(true, this);
    }
}
