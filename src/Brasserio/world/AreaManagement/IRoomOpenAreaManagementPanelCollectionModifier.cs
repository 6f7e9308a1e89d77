using Brasserio.Features.Rooms;

namespace Brasserio.Features.AreaManagement;

public interface IRoomOpenAreaManagementPanelCollectionModifier : IRoomOpenAreaManagementPanelCollectionProvider
{
    void AddModifier(AreaType areaType, IOpenAreaManagementPanelModifier entry);

    /// <summary>Opens the room's panel; an area without an entry opens nothing.</summary>
    void OpenAreaManagementPanel(AreaType areaType);
}
