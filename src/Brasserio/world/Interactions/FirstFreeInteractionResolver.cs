using Brasserio.Features.Pathfinding;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Interactions;

/// <summary>The points of one kind, one plain place per waypoint in scene order; a request gets the first free one that fits.</summary>
public abstract class FirstFreeInteractionResolver : IInteractionResolver
{
    protected FirstFreeInteractionResolver(Interaction interaction, IWaypointSelectionProvider waypoints, IFactory<IWaypoint, DefaultInteractionModel> places)
    {
        Interaction = interaction;
        Providers = waypoints.GetAll(interaction).Select(places.Create).ToArray<IInteractionProvider>();
    }

    public Interaction Interaction { get; }

    protected IReadOnlyList<IInteractionProvider> Providers { get; }

    public bool TryFindInteraction(int capacity, out IInteractionProvider? point)
    {
        foreach (var provider in Providers)
        {
            if (!Fits(provider, capacity)) continue;
            point = provider;
            return true;
        }
        point = null;
        return false;
    }

    protected static bool Fits(IInteractionProvider provider, int capacity) => provider.IsAvailable && provider.Capacity >= capacity;
}
