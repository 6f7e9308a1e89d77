using Brasserio.Features.Components;
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;

namespace Brasserio.Features.Bathroom;

/// <summary>
/// One wash basin, opened by its sink component. Several guests may stand at it: the point names the newest one,
/// and when a guest leaves, the earliest of those still there; it is free again once the last has left.
/// </summary>
public sealed class WashBasinInteractionModel(IWaypoint waypoint, IUpgradeableComponentProvider sink) : AbstractInteractionModel(waypoint), IWashBasinInteractionProvider
{
    /// <summary>Washing hands takes the same short while whatever the boosts.</summary>
    public const double WashSeconds = 0.25;

    private readonly List<IInteractionToken> _tokens = [];

    public bool IsUnlocked => sink.IsUnlocked.CurrentValue;

    public override bool IsAvailable => IsUnlocked && !InteractionPoint.IsOccupied;

    public double DurationSeconds => WashSeconds;

    public override bool TryOccupy(IInteractionToken token)
    {
        ArgumentNullException.ThrowIfNull(token);
        if (IndexOf(token) >= 0) return false;
        _tokens.Add(token);
        InteractionPoint.Occupy(token);
        return true;
    }

    public override bool TryLeave(IInteractionToken? token)
    {
        var index = token is null ? -1 : IndexOf(token);
        if (index < 0) return false;
        _tokens.RemoveAt(index);
        if (_tokens.Count == 0) InteractionPoint.Leave();
        else InteractionPoint.Occupy(_tokens[0]);
        return true;
    }

    private int IndexOf(IInteractionToken token) => _tokens.FindIndex(t => string.Equals(t.Id, token.Id, StringComparison.Ordinal));
}
