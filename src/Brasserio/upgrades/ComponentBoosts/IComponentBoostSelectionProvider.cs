using Brasserio.Features.Tabs;
using R3;

namespace Brasserio.Features.ComponentBoosts;

/// <summary>The catalogue's shared state: the tab and boost selected, and the boost the game suggests ordering next.</summary>
public interface IComponentBoostSelectionProvider : ITabsSelectionProvider<ComponentBoostCategory>
{
    ReadOnlyReactiveProperty<ComponentBoostId> SelectedId { get; }

    /// <summary>None when nothing can be suggested.</summary>
    ReadOnlyReactiveProperty<ComponentBoostId> RecommendedId { get; }

    ReadOnlyReactiveProperty<ComponentBoostCategory> RecommendedCategory { get; }

    /// <summary>No delivery runs and at least one boost can be ordered.</summary>
    ReadOnlyReactiveProperty<bool> ShowNotification { get; }

    ReadOnlyReactiveProperty<bool> HasAllMaxed { get; }

    /// <summary>Each showing of a boost, after it is selected; the catalogue panel's controller opens itself.</summary>
    Observable<Unit> OnOpenAsked { get; }
}
