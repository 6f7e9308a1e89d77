using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Tabs;

/// <summary>The selected category of one tab bar, shared by its tabs and the panel showing the category's content.</summary>
public class TabsSelectionModel<T> : AbstractDisposableFeature, ITabsSelectionModifier<T> where T : struct, Enum
{
    private readonly ReactiveProperty<T> _selectedCategory;

    public TabsSelectionModel(T defaultCategory)
    {
        _selectedCategory = new ReactiveProperty<T>(defaultCategory).AddTo(Disposer);
    }

    public virtual void SelectCategory(T value) => _selectedCategory.Value = value;

    public virtual ReadOnlyReactiveProperty<T> SelectedCategory => _selectedCategory;
}
