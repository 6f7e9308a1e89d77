/*
 * Joins changing the selected tab with reading it in one contract.
 */
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Tabs;

namespace Brasserio.Features.AreaManagement;

public interface IAreaManagementTabSelectionModifier : ITabsSelectionModifier<AreaManagementTabType>, IAreaManagementTabSelectionProvider;
