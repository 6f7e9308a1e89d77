/*
 * Combines reading the managers' tab selection with changing it.
 */
using Brasserio.Features.Tabs;

namespace Brasserio.Features.Managers;

public interface IManagersOverviewTabSelectionModifier : IManagersOverviewTabSelectionProvider, ITabsSelectionModifier<ManagersTabType>;
