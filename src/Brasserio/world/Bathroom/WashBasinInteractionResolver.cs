using Brasserio.Features.Components;
using Brasserio.Features.Components.Data;
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.Bathroom;

/// <summary>
/// The wash basins, paired with their components like the toilets. A guest gets the first free basin, else shares
/// the first unlocked one; the group size does not matter.
/// </summary>
public sealed class WashBasinInteractionResolver : IInteractionResolver
{
    private readonly IWashBasinInteractionProvider[] _basins;

    public WashBasinInteractionResolver(IWaypointSelectionProvider waypoints, IFactory<IWaypoint, IUpgradeableComponentProvider, WashBasinInteractionModel> basins,
        IBathroomInteractionData data, IRoomCollectionProvider rooms, ILogger logger)
    {
        _basins = ComponentInteractionPoints.Build<IWashBasinInteractionProvider>(rooms, AreaType.Bathroom, Interaction.WashBasin,
            () => data.WashBasinInteractionIds, waypoints, basins.Create, logger);
    }

    public Interaction Interaction => Interaction.WashBasin;

    public bool TryFindInteraction(int capacity, out IInteractionProvider? point)
    {
        point = Array.Find(_basins, b => b.IsAvailable) ?? Array.Find(_basins, b => b.IsUnlocked);
        return point is not null;
    }
}
