using Brasserio.Packages.Disposers;
using Brasserio.Services.BackButton;
using R3;

namespace Brasserio.Features.CloudSavePanels;

/// <summary>Which cloud-save screen shows. While one does, the back button is off: only the screen's own buttons leave it.</summary>
public sealed class CloudSavePanelStatusSelectionModel : AbstractDisposableFeature, ICloudSavePanelStatusSelectionModifier
{
    private readonly IBackButtonService _backButton;
    private readonly ReactiveProperty<CloudSavePanelStatus> _selected;
    private readonly Subject<Unit> _openAsked;

    public CloudSavePanelStatusSelectionModel(IBackButtonService backButton)
    {
        _backButton = backButton;
        _selected = new ReactiveProperty<CloudSavePanelStatus>(CloudSavePanelStatus.None, EnumEquality<CloudSavePanelStatus>.Instance).AddTo(Disposer);
        _openAsked = new Subject<Unit>().AddTo(Disposer);
        // A scope that ends with a screen up gives the back button back.
        Disposable.Create(() => backButton.SetIsEnabled(true, this)).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<CloudSavePanelStatus> Selected => _selected;
    public Observable<Unit> OnOpenAsked => _openAsked;

    public void SetStatus(CloudSavePanelStatus status)
    {
        _selected.Value = status;
        _openAsked.OnNext(Unit.Default);
        _backButton.SetIsEnabled(false, this);
    }

    public void ResetStatus()
    {
        _selected.Value = CloudSavePanelStatus.None;
        _backButton.SetIsEnabled(true, this);
    }
}
