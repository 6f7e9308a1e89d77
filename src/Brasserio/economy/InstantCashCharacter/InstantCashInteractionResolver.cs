/*
 * Picks the character's waypoint from two spots prepared in the constructor, by looking at the
 * business hours at each request. A later opening or closing therefore changes the next answer,
 * not one already given.
 */
using Brasserio.Features.BusinessHours;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.InstantCashCharacter;

/// <summary>Where the character stands: inside while the restaurant is open, in front of it otherwise.</summary>
public sealed class InstantCashInteractionResolver : IInteractionResolver
{
    private readonly IRestaurantBusinessHoursProvider _businessHours;
    private readonly IInteractionProvider _insideSpot;
    private readonly IInteractionProvider _outsideSpot;

    public InstantCashInteractionResolver(IRestaurantBusinessHoursProvider businessHours, IWaypointSelectionProvider waypoints,
        IFactory<IWaypoint, DefaultInteractionModel> spotModels)
    {
        _businessHours = businessHours;
        // The order of the waypoints carries the meaning: the first is outside, the second inside.
        // Swapping them would swap the spots, and further ones are ignored.
        var spots = waypoints.GetAll(Interaction.InstantCash);
        if (spots.Count < 2)
            throw new InvalidOperationException(
                $"The instant cash character needs two waypoints (outside, then inside); the restaurant has {spots.Count}");
        _outsideSpot = spotModels.Create(spots[0]);
        _insideSpot = spotModels.Create(spots[1]);
    }

    public Interaction Interaction => Interaction.InstantCash;

    /// <summary>
    /// Succeeds on each call with a point that isn't null, and doesn't look at capacity.
    /// </summary>
    public bool TryFindInteraction(int capacity, out IInteractionProvider? point)
    {
        point = _businessHours.IsOpen.CurrentValue ? _insideSpot : _outsideSpot;
        return true;
    }
}
