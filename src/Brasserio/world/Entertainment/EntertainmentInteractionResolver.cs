using Brasserio.Features.Components.Data;
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.Entertainment;

/// <summary>
/// An entertainment room's places for guests, one per listed component, paired with the scene's places by position.
/// A guest gets the first free place that fits, but only while fewer places are taken than the hired staff can
/// serve: with every entertainer busy, or none hired, guests wait in the line and ask again.
/// </summary>
public sealed class EntertainmentInteractionResolver : IInteractionResolver
{
    private readonly IEntertainmentRoomProvider _room;
    private readonly EntertainmentInteractionModel[] _points;

    public EntertainmentInteractionResolver(Interaction interaction, IEntertainmentRoomProvider room, IEntertainmentInteractionData data,
        IWaypointSelectionProvider waypoints, ILogger logger)
    {
        Interaction = interaction;
        _room = room;
        var components = ComponentInteractionPoints.Components(room,
            ComponentInteractionPoints.IdsOrNone(() => data.InteractionIds, room.AreaType, interaction, logger));
        _points = ComponentInteractionPoints.Pair(components, waypoints.GetAll(interaction), interaction,
            (waypoint, component) => new EntertainmentInteractionModel(waypoint, component, room), logger);
    }

    public Interaction Interaction { get; }

    public bool TryFindInteraction(int capacity, out IInteractionProvider? point)
    {
        point = null;
        var occupied = 0;
        foreach (var candidate in _points)
        {
            // A group holds one place: the staff's limit counts places, not guests.
            if (candidate.IsUnlocked && !candidate.IsAvailable) occupied++;
            else if (point is null && candidate.IsAvailable && candidate.Capacity >= capacity) point = candidate;
        }
        if (occupied < _room.MaxServableSlots.CurrentValue) return point is not null;
        point = null;
        return false;
    }
}
