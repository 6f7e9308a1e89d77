/*
 * Keeps the fixed data of a place where actors interact, together with the token of its present
 * holder. Occupy and Leave change the flag and the token together, so a token is present only
 * while the point is occupied.
 */
using Brasserio.Features.Interactions;
using Brasserio.Features.Rooms;

namespace Brasserio.Features.Pathfinding;

/// <summary>Holds who occupies the point; the interaction models decide whether an actor may.</summary>
public sealed class InteractionPoint : IInteractionPoint
{
    private readonly IReadOnlyList<IInteractionAnchor> _anchors;
    private IInteractionToken? _token;

    public InteractionPoint(Interaction interaction, AreaType area, bool resetSortingOnLeave, IReadOnlyList<IInteractionAnchor> anchors)
    {
        Interaction = interaction;
        Area = area;
        ResetSortingOnLeave = resetSortingOnLeave;
        _anchors = anchors;
    }

    public Interaction Interaction { get; }
    public AreaType Area { get; }
    public bool ResetSortingOnLeave { get; }
    public int SlotAmount => _anchors.Count;
    public bool IsOccupied { get; private set; }
    public bool IsAreaBound => IsAreaSpecific();

    /// <summary>Who holds the point, while it is occupied.</summary>
    public IInteractionToken? Token => _token;

    /// <summary>
    /// Occupying a point that is already held replaces the token, and a single Leave frees the
    /// point however often it was occupied.
    /// </summary>
    public void Occupy(IInteractionToken token)
    {
        IsOccupied = true;
        _token = token;
    }

    public void Leave()
    {
        IsOccupied = false;
        _token = null;
    }

    public IReadOnlyList<IInteractionAnchor> GetSlots() => _anchors;

    public bool IsAreaSpecific() => Interaction.IsAreaSpecific();
}
