/*
 * Builds the lobby's waiting places once, from the LobbyQueue waypoints, and offers the first
 * available one, so earlier places fill first. Places and TryFindInteraction hand out the same
 * instances, so both show the same occupancy.
 */
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Lobby;

/// <summary>The lobby's waiting places in scene order; a place takes a group of any size.</summary>
public sealed class LobbyInteractionResolver : IInteractionResolver
{
    private readonly ILobbyInteractionProvider[] _places;

    public LobbyInteractionResolver(IWaypointSelectionProvider waypoints, IFactory<IWaypoint, LobbyInteractionModel> places) =>
        _places = waypoints.GetAll(Interaction.LobbyQueue).Select(places.Create).ToArray<ILobbyInteractionProvider>();

    public Interaction Interaction => Interaction.LobbyQueue;

    public IReadOnlyList<ILobbyInteractionProvider> Places => _places;

    /// <summary>
    /// Finding a place does not reserve it; it stays on offer until TryOccupy succeeds on it. With
    /// no place available the result is false and the point is null.
    /// </summary>
    public bool TryFindInteraction(int capacity, out IInteractionProvider? point)
    {
        point = _places.FirstOrDefault(p => p.IsAvailable);
        return point is not null;
    }
}
