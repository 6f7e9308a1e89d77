using Brasserio.Features.Buttons;

namespace Brasserio.Features.Management;

public interface IManagementPanelView
{
    /// <summary>Fails when the panel has no such category.</summary>
    ManagerPanelCategoryView GetCategoryView(ManagementCategoryType type);

    /// <summary>Fails when the panel has no such category.</summary>
    ReactiveButton GetTabButton(ManagementCategoryType type);
}
