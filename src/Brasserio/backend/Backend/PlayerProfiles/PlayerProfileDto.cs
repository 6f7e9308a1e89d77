/*
 * One player's record, as the factory builds it and the caches keep it. Id, name and statistics
 * are fixed at construction; the avatar can be replaced later, since its text arrives separately.
 */
namespace Brasserio.Services.Backend.PlayerProfiles;

public sealed class PlayerProfileDto : IPlayerProfileDto
{
    public PlayerProfileDto(string playFabId, string name, PlayerStatisticsDto statistics, AvatarCustomizationDto avatar)
    {
        PlayFabId = playFabId;
        Name = name;
        Statistics = statistics;
        Avatar = avatar;
    }

    public string PlayFabId { get; }
    public string Name { get; }
    public PlayerStatisticsDto Statistics { get; }
    public AvatarCustomizationDto Avatar { get; set; }
    public uint TotalValueToDateInUsdCents { get; set; }
}
