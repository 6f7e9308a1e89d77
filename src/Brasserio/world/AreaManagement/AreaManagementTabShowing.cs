using Brasserio.Features.AreaStaff;
using Brasserio.Features.Tabs;

namespace Brasserio.Features.AreaManagement;

/// <summary>Shows the area panel's tab (upgrades, staff, managers) whose page holds a node.</summary>
public sealed class AreaManagementTabShowing(IAreaManagementTabSelectionModifier selection) : TabPageShowing<AreaManagementTabType>(selection);
