using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Management;

/// <summary>The management panel's selected category, for the game scope; a restaurant switch starts at Build again.</summary>
public sealed class ManagementPanelSelectionModel : AbstractDisposableFeature, IManagementPanelSelectionModifier
{
    private readonly ReactiveProperty<ManagementCategoryType> _selectedCategory = new(ManagementCategoryType.Build, EnumEquality<ManagementCategoryType>.Instance);

    public ManagementPanelSelectionModel() => _selectedCategory.AddTo(Disposer);

    public ReadOnlyReactiveProperty<ManagementCategoryType> SelectedCategory => _selectedCategory;

    public void SetSelectedCategory(ManagementCategoryType category) => _selectedCategory.Value = category;
}
