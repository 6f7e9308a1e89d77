namespace Brasserio.Features.PlayerProfiles;

/// <summary>Opens another player's profile panel.</summary>
public interface IPlayerProfileSelectionModifier : IPlayerProfileSelectionProvider
{
    /// <summary>False, opening nothing, for a player neither the friends nor the visit candidates hold.</summary>
    bool TryOpenFor(string playerId);

    /// <summary>Opens the profile, then forgets the player in both caches, so a visit never offers them again.</summary>
    bool TryOpenForDestructive(string playerId);
}
