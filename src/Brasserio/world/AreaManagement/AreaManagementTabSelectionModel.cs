using Brasserio.Features.AreaStaff;
using Brasserio.Features.Tabs;

namespace Brasserio.Features.AreaManagement;

/// <summary>Starts on the upgrades; only the panel's close button goes back there, so opening another area keeps the tab.</summary>
public sealed class AreaManagementTabSelectionModel() : TabsSelectionModel<AreaManagementTabType>(AreaManagementTabType.Upgrades), IAreaManagementTabSelectionModifier;
