using Brasserio.Engine.Ui;
using Brasserio.Features.Tabs;

namespace Brasserio.Features.Management;

/// <summary>Shows the management category whose content holds a node, through the panel's own selection.</summary>
public sealed class ManagementCategoryShowing(IManagementPanelSelectionModifier selection) : ITabPageShowing
{
    public bool ShowPageHolding(UiNode node)
    {
        if (TabPage<ManagementCategoryType>.Holding(node) is not { } category) return false;
        if (selection.SelectedCategory.CurrentValue != category) selection.SetSelectedCategory(category);
        return true;
    }
}
