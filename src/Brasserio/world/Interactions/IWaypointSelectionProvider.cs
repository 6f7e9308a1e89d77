using System.Numerics;

namespace Brasserio.Features.Interactions;

public interface IWaypointSelectionProvider
{
    /// <summary>The world positions of the restaurant's waypoints marked with the interaction, in scene order.</summary>
    IReadOnlyList<Vector2> GetAll(Interaction interaction);
}
