using Brasserio.Features.Pathfinding;
using Brasserio.Packages.Disposers;

namespace Brasserio.Features.Interactions;

/// <summary>
/// An interaction point held by at most one token. Occupying does not look at <see cref="IsAvailable"/>: the
/// resolvers filter on it before they hand a point out.
/// </summary>
public abstract class AbstractInteractionModel : AbstractDisposableFeature, IInteractionProvider
{
    private IInteractionToken? _token;

    protected AbstractInteractionModel(IWaypoint waypoint)
    {
        ArgumentNullException.ThrowIfNull(waypoint);
        Waypoint = waypoint;
        InteractionPoint = waypoint.InteractionPoint ?? throw new ArgumentNullException(nameof(InteractionPoint));
    }

    public IWaypoint Waypoint { get; }
    protected IInteractionPoint InteractionPoint { get; }

    /// <summary>The token holding the point, if any.</summary>
    protected IInteractionToken? Token => _token;

    public virtual int Capacity => InteractionPoint.SlotAmount;

    public virtual bool IsAvailable => !InteractionPoint.IsOccupied;

    public virtual bool TryOccupy(IInteractionToken token)
    {
        ArgumentNullException.ThrowIfNull(token);
        if (IsHeldByAnother(token)) return false;
        _token = token;
        InteractionPoint.Occupy(token);
        return true;
    }

    public virtual bool TryLeave(IInteractionToken? token)
    {
        if (IsHeldByAnother(token)) return false;
        _token = null;
        InteractionPoint.Leave();
        return true;
    }

    private bool IsHeldByAnother(IInteractionToken? token) =>
        _token is not null && !string.Equals(_token.Id, token?.Id, StringComparison.Ordinal);
}
