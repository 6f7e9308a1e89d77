/*
 * Looks up the entry that opens an area's management panel.
 */
using Brasserio.Features.Rooms;

namespace Brasserio.Features.AreaManagement;

public interface IRoomOpenAreaManagementPanelCollectionProvider
{
    /// <summary>
    /// Throws for an area without an entry.
    /// </summary>
    IOpenAreaManagementPanelModifier GetModifierFromAreaType(AreaType areaType);
}
