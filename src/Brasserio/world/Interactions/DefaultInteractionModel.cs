using Brasserio.Features.Pathfinding;

namespace Brasserio.Features.Interactions;

/// <summary>A place with no state of its own: queue places, food pick-up, cook and host spots, the manager's spots.</summary>
public sealed class DefaultInteractionModel(IWaypoint waypoint) : AbstractInteractionModel(waypoint);
