using Brasserio.Features.Pathfinding;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;

namespace Brasserio.Features.Interactions;

/// <summary>
/// The points a wandering manager moves between: a random draw never gives the point of the last draw while another
/// fits, and a draw that finds nothing forgets the last point, so a lone point is offered every other time.
/// </summary>
public abstract class RandomInteractionResolver : FirstFreeInteractionResolver, IRandomInteractionResolver
{
    private readonly IRandomNumberService _random;
    private readonly List<IInteractionProvider> _candidates = new();
    private IInteractionProvider? _lastRandomProvider;

    protected RandomInteractionResolver(Interaction interaction, IWaypointSelectionProvider waypoints, IFactory<IWaypoint, DefaultInteractionModel> places,
        IRandomNumberService random) : base(interaction, waypoints, places) => _random = random;

    public bool TryFindRandomInteraction(int capacity, out IInteractionProvider? point)
    {
        _candidates.Clear();
        foreach (var provider in Providers)
        {
            if (Fits(provider, capacity) && !ReferenceEquals(provider, _lastRandomProvider)) _candidates.Add(provider);
        }
        point = _candidates.Count == 0 ? null : _candidates[_random.Range(0, _candidates.Count)];
        _lastRandomProvider = point;
        return point is not null;
    }
}
