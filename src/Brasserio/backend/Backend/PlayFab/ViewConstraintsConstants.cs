using Brasserio.Contracts.Player;

namespace Brasserio.Services.Backend.PlayFab;

/// <summary>The profile fields the game asks for: name and statistics, and for the own profile also the purchase total.</summary>
public static class ViewConstraintsConstants
{
    /// <summary>For the leaderboards and the friends list.</summary>
    public static PlayerProfileViewConstraints Default => new() { ShowDisplayName = true, ShowStatistics = true, ShowAvatarUrl = false };

    /// <summary>For the player's own profile.</summary>
    public static PlayerProfileViewConstraints LocalProfile =>
        new() { ShowDisplayName = true, ShowStatistics = true, ShowAvatarUrl = false, ShowTotalValueToDateInUsd = true };
}
