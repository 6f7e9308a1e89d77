/*
 * Answers toilet requests from an array built once in the constructor. Each search reads the
 * toilets' current state, so unlocking or occupying one changes the next answer without a rebuild.
 */
using Brasserio.Features.Components;
using Brasserio.Features.Components.Data;
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.Bathroom;

/// <summary>The toilets, one per toilet component paired with the scene's toilet points by position; a request gets the first free one that fits.</summary>
public sealed class ToiletInteractionResolver : IInteractionResolver
{
    private readonly IInteractionProvider[] _toilets;

    public ToiletInteractionResolver(IWaypointSelectionProvider waypoints, IFactory<IWaypoint, IUpgradeableComponentProvider, ToiletInteractionModel> toilets,
        IBathroomInteractionData data, IRoomCollectionProvider rooms, ILogger logger)
    {
        _toilets = ComponentInteractionPoints.Build<IInteractionProvider>(rooms, AreaType.Bathroom, Interaction.Toilet, () => data.ToiletInteractionIds,
            waypoints, toilets.Create, logger);
    }

    public Interaction Interaction => Interaction.Toilet;

    /// <summary>
    /// Only finds a toilet and does not occupy it: until someone does, the next request can get the
    /// same one.
    /// </summary>
    public bool TryFindInteraction(int capacity, out IInteractionProvider? point)
    {
        foreach (var toilet in _toilets)
        {
            // Array order decides among those that fit: a request for 2 passes over a free toilet
            // of capacity 1.
            if (!toilet.IsAvailable || toilet.Capacity < capacity) continue;
            point = toilet;
            return true;
        }
        // With no match the out value is null, so callers must check the result first.
        point = null;
        return false;
    }
}
