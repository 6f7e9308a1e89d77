using System.Numerics;

namespace Brasserio.Features.Interactions;

/// <summary>
/// Until the restaurant's floor has its waypoints: the instant cash character's two spots, in front of the
/// restaurant and inside it, and nothing else.
/// </summary>
public sealed class StandInWaypoints : IWaypointSelectionProvider
{
    public static readonly Vector2 OutsideSpot = new(200, 620);
    public static readonly Vector2 InsideSpot = new(640, 380);

    public IReadOnlyList<Vector2> GetAll(Interaction interaction) =>
        interaction == Interaction.InstantCash ? [OutsideSpot, InsideSpot] : [];
}
