using Brasserio.Features.IapPackages;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.FullscreenIapPackages;

/// <summary>Which package the full-screen offer shows; opening it for a package selects the package first.</summary>
public sealed class FullscreenIapPackageModel(IOpenPanelService openPanelService) : AbstractDisposableFeature, IFullscreenIapPackageProvider, IFullscreenIapPackageModifier
{
    private readonly ReactiveProperty<IapId> _selectedIapId = new(0);

    public ReadOnlyReactiveProperty<IapId> SelectedIapId => _selectedIapId;

    public void OpenFor(IapId id)
    {
        _selectedIapId.Value = id;
        openPanelService.OpenPanel<FullscreenIapPackagePanelView>();
    }
}
