using System.Text.Json;
using Brasserio.Features.Customization;
using Brasserio.Features.Customization.Data;
using Brasserio.Features.PlayerVisits;
using Brasserio.Features.Stars;
using Brasserio.Features.Stars.Data;
using Brasserio.Services.Backend.PlayFab;
using Brasserio.Services.Backend.PlayFab.Dtos.Responses;
using Brasserio.Services.Device;
using Brasserio.Services.Localization;

namespace Brasserio.Services.Backend.PlayerProfiles;

public sealed class PlayerDtoFactory(TimeProvider clock, IRandomNumberService random, IAvatarCustomizationData avatarData, IStarsData starsData)
    : IPlayerDtoFactory, IDebugPlayerDtoFactory
{
    public const string UnknownIdPrefix = "UNKNOWN_";
    public const string UnknownName = "UNKNOWN";
    public const string RandomIdPrefix = "RANDOM_";

    private static readonly JsonSerializerOptions AvatarJson = new() { AllowTrailingCommas = false };

    public IPlayerProfileDto CreateDefault() =>
        new PlayerProfileDto(UnknownIdPrefix + Guid.NewGuid().ToString("D"), UnknownName, new PlayerStatisticsDto
        {
            Stars = Enum.GetValues<StarsTier>().ToDictionary(tier => tier, _ => 0),
            AvatarLastUpdatedAtUtc = clock.GetUtcNow().UtcDateTime,
        }, DefaultAvatar());

    public IPlayerProfileDto Create(FriendInfo friendInfo) =>
        new PlayerProfileDto(friendInfo.FriendPlayFabId, NameOrDefault(friendInfo.TitleDisplayName), StatisticsOf(friendInfo.Profile), DefaultAvatar());

    public IPlayerProfileDto Create(PlayerLeaderboardEntry leaderboardEntry) =>
        new PlayerProfileDto(leaderboardEntry.PlayFabId, NameOrDefault(leaderboardEntry.DisplayName), StatisticsOf(leaderboardEntry.Profile), DefaultAvatar());

    public IPlayerProfileDto Create(PlayerProfileModel profileModel) =>
        new PlayerProfileDto(profileModel.PlayerId, NameOrDefault(profileModel.DisplayName), StatisticsOf(profileModel), DefaultAvatar())
        {
            TotalValueToDateInUsdCents = profileModel.TotalValueToDateInUSD ?? 0,
        };

    public AvatarCustomizationDto CreateAvatarCustomizationDto(AvatarUserDataDto avatarUserDataDto)
    {
        if (string.IsNullOrWhiteSpace(avatarUserDataDto.AvatarJson)) return DefaultAvatar();
        var avatar = JsonSerializer.Deserialize<AvatarCustomizationDto>(avatarUserDataDto.AvatarJson, AvatarJson)
            ?? throw new JsonException("The avatar text is null.");
        foreach (var slot in avatar.Slots)
            if (slot is null || !Enum.IsDefined(slot.SlotType))
                throw new JsonException($"The avatar names a slot type that does not exist: {(int?)slot?.SlotType}.");
        return avatar;
    }

    public IPlayerProfileDto CreateRandom(string name)
    {
        var tiers = Enum.GetValues<StarsTier>();
        return new PlayerProfileDto(RandomIdPrefix + Guid.NewGuid().ToString("D"), name, new PlayerStatisticsDto
        {
            Stars = tiers.ToDictionary(tier => tier, _ => random.Range(0, tiers.Length * starsData.MaxStarsPerTier)),
            CustomerPoints = random.Range(0, 10000),
            Rating = (PlayerRatingType)random.Range(0, 4),
            AvatarLastUpdatedAtUtc = clock.GetUtcNow().UtcDateTime,
        }, DefaultAvatar());
    }

    /// <summary>Every slot that holds a game item, in the slots' order, each with the first attachment.</summary>
    private AvatarCustomizationDto DefaultAvatar() => new()
    {
        Slots = Enum.GetValues<AvatarSkinSlotType>()
            .Where(slot => slot != AvatarSkinSlotType.None && avatarData.GetIsGameItem(slot))
            .Order()
            .Select(slot => new AvatarCustomizationSlotDto { SlotType = slot, AttachmentId = 0 })
            .ToList(),
    };

    private static string NameOrDefault(string? displayName) => string.IsNullOrWhiteSpace(displayName) ? LocalizationService.Player() : displayName;

    private static PlayerStatisticsDto StatisticsOf(PlayerProfileModel? profile) => PlayerStatisticsHelper.Read(
        profile?.Statistics is { Count: > 0 } statistics
            ? statistics.GroupBy(s => s.Name).ToDictionary(g => g.Key, g => g.Last().Value)
            : new Dictionary<string, int>());
}
