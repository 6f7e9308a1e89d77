/*
 * Gives two buildings one view: the tab type passed in picks the colour and the node name, and
 * stays readable so the controller can tell which building it serves.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Managers;
using Brasserio.Features.WorldMap;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.WorldMapBuildings;

/// <summary>The chains' headquarters or the managers' office: both open the managers and chains panel, each on its page.</summary>
public sealed class ChainManagersWorldMapBuildingView : WorldMapBuildingView, IInjectableView
{
    private readonly UiInlineIcon _notificationObject;

    /// <summary>
    /// The name follows the tab type, so Chains gives "ChainsBuilding" and Managers
    /// "ManagersBuilding".
    /// </summary>
    public ChainManagersWorldMapBuildingView(ICamera camera, MapBuilding building, ManagersTabType managersTabType)
        : base(camera, building.Footprint, managersTabType == ManagersTabType.Chains ? Palette.RareDark : Palette.AccentDark, $"{managersTabType}Building")
    {
        ManagersTabType = managersTabType;
        _notificationObject = AddNotification();
    }

    public ManagersTabType ManagersTabType { get; }
    /// <summary>
    /// Only toggles the icon made in the constructor.
    /// </summary>
    public bool ShowNotification { get => _notificationObject.Active; set => _notificationObject.Active = value; }
}
