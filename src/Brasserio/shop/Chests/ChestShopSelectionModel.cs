using Brasserio.Features.IgpPackages;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.ChestShop;

/// <summary>Which chest the chest selection panel shows, for the game scope; not saved.</summary>
public sealed class ChestShopSelectionModel : AbstractDisposableFeature, IChestShopSelectionModifier
{
    private readonly ReactiveProperty<IgpId> _selectedChestPackageId = new(default, EnumEquality<IgpId>.Instance);
    private readonly Subject<Unit> _openAsked = new();

    public ChestShopSelectionModel()
    {
        _selectedChestPackageId.AddTo(Disposer);
        _openAsked.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<IgpId> SelectedChestPackageId => _selectedChestPackageId;
    public Observable<Unit> OnOpenAsked => _openAsked;

    // The panel first: its first opening wires it, and the wiring listens for the selection that follows.
    public void ShowFor(IgpId igpId)
    {
        _openAsked.OnNext(Unit.Default);
        SetSelectedChestPackageId(igpId);
    }

    public void SetSelectedChestPackageId(IgpId igpId)
    {
        if (_selectedChestPackageId.Value == igpId) _selectedChestPackageId.ForceNotify();
        else _selectedChestPackageId.Value = igpId;
    }
}
