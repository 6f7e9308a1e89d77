using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.AreaStaff;

/// <summary>The staff selection of the game scope, written by the area management panel and the management panel's staff section.</summary>
public sealed class StaffManagementSelectionModel : AbstractDisposableFeature, IStaffManagementSelectionModifier
{
    private readonly ReactiveProperty<IAreaStaffModifier?> _selectedStaffArea;

    public StaffManagementSelectionModel()
    {
        _selectedStaffArea = new ReactiveProperty<IAreaStaffModifier?>(null).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<IAreaStaffModifier?> SelectedStaffArea => _selectedStaffArea;

    public void SetSelectedStaffArea(IAreaStaffModifier value) => _selectedStaffArea.Value = value;
}
