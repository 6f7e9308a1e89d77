/*
 * Hands out wander spots for one interaction kind, area by area. The constructor builds a model
 * per waypoint and groups them once; each request then filters its area's spots by availability
 * and capacity, drops the previous pick if others remain, and draws at random. Requests share one
 * scratch list and the memory of last picks, so they must not overlap.
 */
using System.Globalization;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using Brasserio.Services.Device;

namespace Brasserio.Features.Interactions;

/// <summary>
/// Spots grouped by the area of their point; a pick is random among the free ones but never the area's last pick
/// while another is free, so a manager wandering an area keeps moving. It occupies nothing itself.
/// </summary>
public sealed class AreaBoundInteractionResolver : IAreaBoundInteractionResolver
{
    private readonly ILogger _logger;
    private readonly IRandomNumberService _random;
    private readonly Dictionary<AreaType, IInteractionProvider[]> _byArea;
    private readonly Dictionary<AreaType, IInteractionProvider?> _lastPick = new(EnumEquality<AreaType>.Instance);
    private readonly AreaType _defaultArea;
    /// <summary>
    /// Scratch list, cleared and refilled by each request to avoid a new allocation.
    /// </summary>
    private readonly List<IInteractionProvider> _eligible = new();

    public AreaBoundInteractionResolver(ILogger logger, Interaction interaction, IWaypointSelectionProvider waypoints,
        IFactory<IWaypoint, DefaultInteractionModel> spots, IRandomNumberService random)
    {
        if (!interaction.IsAreaSpecific())
            throw new ArgumentException(string.Format(CultureInfo.InvariantCulture,
                "Interaction {0} is not Area Specific. Cannot create interaction resolver.", interaction));
        _logger = logger;
        _random = random;
        Interaction = interaction;
        // Materialised so that the grouping and the default area read the same models instead of
        // creating them twice.
        var models = waypoints.GetAll(interaction).Select(spots.Create).ToList();
        _byArea = models.GroupBy(m => m.Waypoint.InteractionPoint!.Area).ToDictionary(g => g.Key, g => g.ToArray<IInteractionProvider>());
        // With no waypoints the Office fallback has no group either, so an area-less request logs
        // an error and returns false.
        _defaultArea = models.Count > 0 ? models[0].Waypoint.InteractionPoint!.Area : AreaType.Office;
    }

    public Interaction Interaction { get; }

    public bool TryFindInteraction(int capacity, out IInteractionProvider? point) => TryFindInteraction(_defaultArea, capacity, out point);

    public bool TryFindInteraction(AreaType area, int capacity, out IInteractionProvider? point)
    {
        point = null;
        if (!_byArea.TryGetValue(area, out var providers))
        {
            _logger.Error(string.Format(CultureInfo.InvariantCulture, "Requested interaction in non-existent Area {0} for {1} from {2}",
                area, Interaction, nameof(IAreaBoundInteractionResolver)));
            return false;
        }
        _eligible.Clear();
        foreach (var provider in providers)
            if (provider.IsAvailable && provider.Capacity >= capacity) _eligible.Add(provider);
        // With free spots A, B and C and last pick B, the draw is between A and C; a lone free
        // spot stays eligible even if it was last.
        if (_eligible.Count > 1 && _lastPick.GetValueOrDefault(area) is { } last) _eligible.Remove(last);
        if (_eligible.Count > 0) point = _eligible[_random.Range(0, _eligible.Count)];
        // A failed search stores null, so the next request in this area excludes nothing.
        _lastPick[area] = point;
        return point is not null;
    }
}
