using Brasserio.Features.Tabs;

namespace Brasserio.Features.ComponentBoosts.Views;

/// <summary>The catalogue's tabs: one icon per boost category.</summary>
public sealed class ComponentBoostUpgradeTabsConfig(IReadOnlyList<TabsConfig<ComponentBoostCategory>.CategorySetting> componentBoostCategorySettings)
    : TabsConfig<ComponentBoostCategory>(componentBoostCategorySettings);
