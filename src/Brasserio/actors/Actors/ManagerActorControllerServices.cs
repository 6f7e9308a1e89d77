/*
 * Bundles the shared dependencies of the manager overlay controllers, so that
 * ManagerActorController.Factory can pass one object along with the manager id and view. It holds
 * no logic: the properties hand back what the constructor received. ManagerActorController reads
 * them in its constructor and keeps the ones it needs later.
 */
using Brasserio.Features.AreaManagement;
using Brasserio.Features.BusinessHours;
using Brasserio.Features.GameCamera;
using Brasserio.Features.Managers;
using Brasserio.Features.Managers.Config;
using R3;

namespace Brasserio.Features.Actors;

/// <summary>What every manager overlay's controller works with, shared by all of them.</summary>
public sealed class ManagerActorControllerServices(
    IManagerCollectionProvider managers,
    IRestaurantBusinessHoursProvider businessHours,
    IManagerSelectionModifier managerSelection,
    IAreaManagementTabSelectionModifier tabSelection,
    IAreaManagementPanelProvider areaManagementPanel,
    IGameCameraModifier camera,
    IRoomOpenAreaManagementPanelCollectionModifier rooms,
    ITableOpenAreaManagementPanelCollectionModifier tables,
    ManagerAbilitiesConfig abilities,
    ManagerItemsConfig items,
    FrameProvider frames)
{
    /// <summary>
    /// Indexed by ManagerId to get the one manager a controller serves.
    /// </summary>
    public IManagerCollectionProvider Managers => managers;
    public IRestaurantBusinessHoursProvider BusinessHours => businessHours;
    public IManagerSelectionModifier ManagerSelection => managerSelection;
    public IAreaManagementTabSelectionModifier TabSelection => tabSelection;
    public IAreaManagementPanelProvider AreaManagementPanel => areaManagementPanel;
    public IGameCameraModifier Camera => camera;
    public IRoomOpenAreaManagementPanelCollectionModifier Rooms => rooms;
    public ITableOpenAreaManagementPanelCollectionModifier Tables => tables;
    public ManagerAbilitiesConfig Abilities => abilities;
    /// <summary>
    /// Gives the glow colour, looked up by the manager's rarity.
    /// </summary>
    public ManagerItemsConfig Items => items;
    /// <summary>
    /// Counts the frames of the controller's focus delay.
    /// </summary>
    public FrameProvider Frames => frames;
}
