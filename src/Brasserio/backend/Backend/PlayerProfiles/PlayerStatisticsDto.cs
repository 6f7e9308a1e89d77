using Brasserio.Features.PlayerVisits;
using Brasserio.Features.Stars;

namespace Brasserio.Services.Backend.PlayerProfiles;

/// <summary>A player's statistics as read from the backend: never negative, and every tier present.</summary>
public sealed class PlayerStatisticsDto
{
    public required IReadOnlyDictionary<StarsTier, int> Stars { get; init; }
    public double CustomerPoints { get; init; }

    /// <summary>The kind of rating the player received most.</summary>
    public PlayerRatingType Rating { get; init; }

    /// <summary>A marker of the last avatar upload, compared only for equality: it is no real time.</summary>
    public DateTime AvatarLastUpdatedAtUtc { get; init; }
}
