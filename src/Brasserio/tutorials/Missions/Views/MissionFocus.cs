using Brasserio.Features.AreaManagement;
using Brasserio.Features.Management;
using Brasserio.Features.Panels;
using Brasserio.Features.Rooms;

namespace Brasserio.Features.Missions;

/// <summary>
/// Takes the player from a mission to where it is done: the build list for rooms to open and tables to buy, the last
/// table for the tables' missions, the room's panel for a room that is open. A room not open yet, or a mission about
/// no area, leads nowhere.
/// </summary>
public sealed class MissionFocus(IManagementPanelSelectionModifier management, IOpenPanelService panels,
    ITableOpenAreaManagementPanelCollectionModifier tables, IRoomCollectionProvider rooms, IRoomOpenAreaManagementPanelCollectionModifier roomPanels) : IMissionFocus
{
    public void Focus(IMissionProvider mission)
    {
        if (mission.Requirements.Any(r => r.MissionRequirementType is MissionRequirementType.AreaUnlocked or MissionRequirementType.TableCount))
        {
            management.SetSelectedCategory(ManagementCategoryType.Build);
            panels.OpenPanel<ManagementPanelView>();
            return;
        }
        var area = mission.AreaType;
        if (!AreaTypeExtensions.IsValid((int)area)) return;
        if (area == AreaType.Dining) tables.OpenLast();
        else if (rooms.TryGetRoomProvider(area, out var room) && room.IsUnlocked.CurrentValue) roomPanels.OpenAreaManagementPanel(area);
    }
}
