using Brasserio.Features.Tabs;

namespace Brasserio.Features.ComponentBoosts;

public interface IComponentBoostSelectionModifier : IComponentBoostSelectionProvider, ITabsSelectionModifier<ComponentBoostCategory>
{
    /// <summary>Selects the boost and its category's tab.</summary>
    void SelectId(ComponentBoostId id);

    /// <summary>Selects the boost and opens the catalogue on it.</summary>
    void ShowFor(ComponentBoostId id);
}
