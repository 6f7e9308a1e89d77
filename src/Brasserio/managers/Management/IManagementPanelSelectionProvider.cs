using R3;

namespace Brasserio.Features.Management;

public interface IManagementPanelSelectionProvider
{
    /// <summary>The category the management panel shows; kept while the panel is closed.</summary>
    ReadOnlyReactiveProperty<ManagementCategoryType> SelectedCategory { get; }
}
