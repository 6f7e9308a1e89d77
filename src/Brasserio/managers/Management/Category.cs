namespace Brasserio.Features.Management;

/// <summary>One category of a panel with tabs: its type, its item area, the container shown while it is selected, and its tab.</summary>
public sealed class Category<T>(T categoryType, ManagerPanelCategoryView managerPanelCategoryView, Engine.Ui.UiNode parent, ManagementPanelCategoryTabView tabView)
    where T : struct, Enum
{
    public T CategoryType { get; } = categoryType;
    public ManagerPanelCategoryView ManagerPanelCategoryView { get; } = managerPanelCategoryView;
    public Engine.Ui.UiNode Parent { get; } = parent;
    public ManagementPanelCategoryTabView ManagementPanelCategoryTabView { get; } = tabView;
}
