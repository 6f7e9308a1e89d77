using R3;

namespace Brasserio.Features.Tabs;

/// <summary>The category a tab bar has selected.</summary>
public interface ITabsSelectionProvider<T> where T : struct, Enum
{
    ReadOnlyReactiveProperty<T> SelectedCategory { get; }
}
