using Brasserio.Features.IgpPackages;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.ChestShop;

/// <summary>Which chest the chest selection panel shows, for the game scope; not saved.</summary>
public sealed class ChestShopSelectionModel : AbstractDisposableFeature, IChestShopSelectionModifier
{
    private readonly IOpenPanelService _openPanelService;
    private readonly ReactiveProperty<IgpId> _selectedChestPackageId = new(default);

    public ChestShopSelectionModel(IOpenPanelService openPanelService)
    {
        _openPanelService = openPanelService;
        _selectedChestPackageId.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<IgpId> SelectedChestPackageId => _selectedChestPackageId;

    // The panel first: its first opening wires it, and the wiring listens for the selection that follows.
    public void ShowFor(IgpId igpId)
    {
        _openPanelService.OpenPanel<ChestShopSelectionPanelView>();
        SetSelectedChestPackageId(igpId);
    }

    public void SetSelectedChestPackageId(IgpId igpId)
    {
        if (_selectedChestPackageId.Value == igpId) _selectedChestPackageId.ForceNotify();
        else _selectedChestPackageId.Value = igpId;
    }
}
