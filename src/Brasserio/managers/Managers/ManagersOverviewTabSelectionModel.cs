using Brasserio.Features.Tabs;

namespace Brasserio.Features.Managers;

/// <summary>The tab of the managers and chains panel; every new game scope starts at the chains.</summary>
public sealed class ManagersOverviewTabSelectionModel() : TabsSelectionModel<ManagersTabType>(ManagersTabType.Chains), IManagersOverviewTabSelectionModifier;
