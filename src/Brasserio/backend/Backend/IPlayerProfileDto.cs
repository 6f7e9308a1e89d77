using Brasserio.Services.Backend.PlayerProfiles;

namespace Brasserio.Services.Backend;

/// <summary>Another player, or the player's own profile, as the social features see it.</summary>
public interface IPlayerProfileDto
{
    /// <summary>The key of the caches.</summary>
    string PlayFabId { get; }

    /// <summary>Never blank: a player without a display name shows the catalogue's "Player".</summary>
    string Name { get; }

    PlayerStatisticsDto Statistics { get; }

    /// <summary>Settable: the avatar arrives later than the rest.</summary>
    AvatarCustomizationDto Avatar { get; set; }

    /// <summary>The backend's lifetime purchase value, in US cents; 0 when it reports none.</summary>
    uint TotalValueToDateInUsdCents { get; set; }
}
