using Brasserio.Features.AreaStaff;
using Brasserio.Features.Tabs;

namespace Brasserio.Features.AreaManagement;

/// <summary>The tab the area management panel shows.</summary>
public interface IAreaManagementTabSelectionProvider : ITabsSelectionProvider<AreaManagementTabType>;
