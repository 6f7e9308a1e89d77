namespace Brasserio.Features.PlayerProfiles;

/// <summary>Opens another player's profile panel.</summary>
public interface IPlayerProfileSelectionModifier
{
    /// <summary>False when no profile of that player can be shown.</summary>
    bool TryOpenFor(string playerId);
}
