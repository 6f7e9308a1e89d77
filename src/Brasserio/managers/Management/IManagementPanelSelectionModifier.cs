namespace Brasserio.Features.Management;

public interface IManagementPanelSelectionModifier : IManagementPanelSelectionProvider
{
    /// <summary>Stored as given: a category the panel has no tab for leaves every category hidden.</summary>
    void SetSelectedCategory(ManagementCategoryType category);
}
