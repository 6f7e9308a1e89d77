/*
 * Fixes the generic tab selection to ManagersTabType, for code that only reads it.
 */
using Brasserio.Features.Tabs;

namespace Brasserio.Features.Managers;

public interface IManagersOverviewTabSelectionProvider : ITabsSelectionProvider<ManagersTabType>;
