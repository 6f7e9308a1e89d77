using Brasserio.Features.AreaStaff;
using Brasserio.Features.Components;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.Milestones;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.AreaManagement;

/// <summary>
/// One room's or table's entry to the management panel: it fills the panel model and the tabs with its area,
/// then asks for the panel. Everything the panel shows follows the panel model, so opening it while it is on
/// screen shows the new area.
/// </summary>
public sealed class OpenAreaManagementPanelModel : AbstractDisposableFeature, IOpenAreaManagementPanelModifier
{
    private readonly IAreaUpgradeableComponentsCollectionProvider _areaUpgradeableComponentsCollectionProvider;
    private readonly IUnlockableFeatureProvider _areaUnlockedProvider;
    private readonly IMilestoneCollectionProvider _milestoneCollectionProvider;
    private readonly IAreaUpgradeTabModifier _areaUpgradeTabModifier;
    private readonly IStaffManagementSelectionModifier _staffManagementSelectionModifier;
    private readonly IAreaStaffCollectionProvider _areaStaffCollectionProvider;
    private readonly IAreaManagementPanelModifier _areaManagementPanelModifier;
    private readonly ITableOpenAreaManagementPanelCollectionModifier _tableOpenAreaManagementPanelCollectionModifier;

    public OpenAreaManagementPanelModel(IAreaUpgradeableComponentsCollectionProvider components, IUnlockableFeatureProvider unlock,
        IMilestoneCollectionProvider milestones, IAreaUpgradeTabModifier upgradeTab, IStaffManagementSelectionModifier staffSelection,
        IAreaStaffCollectionProvider staff, IAreaManagementPanelModifier panel, ITableOpenAreaManagementPanelCollectionModifier tables)
    {
        _areaUpgradeableComponentsCollectionProvider = components;
        _areaUnlockedProvider = unlock;
        _milestoneCollectionProvider = milestones;
        _areaUpgradeTabModifier = upgradeTab;
        _staffManagementSelectionModifier = staffSelection;
        _areaStaffCollectionProvider = staff;
        _areaManagementPanelModifier = panel;
        _tableOpenAreaManagementPanelCollectionModifier = tables;
    }

    public ReadOnlyReactiveProperty<bool> IsUnlocked => _areaUnlockedProvider.IsUnlocked;

    public void OpenManagementPanel()
    {
        var area = _areaUpgradeableComponentsCollectionProvider.AreaType;
        _areaManagementPanelModifier.SetArea(area);
        _areaUpgradeTabModifier.SetAvailableComponentsProvider(_areaUpgradeableComponentsCollectionProvider, _milestoneCollectionProvider);
        var hasStaff = area.HasStaff();
        _areaManagementPanelModifier.SetHasStaff(hasStaff);
        // An area without staff leaves the shift of the last area with staff; the panel hides it anyway.
        if (hasStaff)
        {
            var staff = _areaStaffCollectionProvider[area.ToStaffType()];
            _staffManagementSelectionModifier.SetSelectedStaffArea(staff);
            _areaManagementPanelModifier.SetShiftRangeMinutes(staff.ShiftRangeMinutes);
        }
        // A room is not in the table registry: no table is selected, so the previous and next buttons go.
        _tableOpenAreaManagementPanelCollectionModifier.SelectCurrentModifier(this);
        _areaManagementPanelModifier.AskToOpen();
    }

    public sealed class Factory(IAreaUpgradeTabModifier upgradeTab, IStaffManagementSelectionModifier staffSelection,
        IAreaStaffCollectionProvider staff, IAreaManagementPanelModifier panel, ITableOpenAreaManagementPanelCollectionModifier tables, IDisposer disposer)
        : IFactory<IAreaUpgradeableComponentsCollectionProvider, IUnlockableFeatureProvider, IMilestoneCollectionProvider, OpenAreaManagementPanelModel>
    {
        public OpenAreaManagementPanelModel Create(IAreaUpgradeableComponentsCollectionProvider components, IUnlockableFeatureProvider unlock,
            IMilestoneCollectionProvider milestones)
        {
            var model = new OpenAreaManagementPanelModel(components, unlock, milestones, upgradeTab, staffSelection, staff, panel, tables);
            model.Inject(disposer);
            return model;
        }
    }
}
