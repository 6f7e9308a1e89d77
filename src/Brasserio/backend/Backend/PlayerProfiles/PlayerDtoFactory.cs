/*
 * Builds player records from friend entries, leaderboard rows and profiles, and made-up ones for
 * the cheats. The Create overloads take the id as it is, replace a blank name with the localized
 * one, read the statistics through PlayerStatisticsHelper and start with the default avatar. The
 * uploaded avatar comes as a separate text: CreateAvatarCustomizationDto parses and filters it but
 * only returns the result, so the caller has to put it into the record's Avatar. No state is kept
 * between calls.
 */
using System.Text.Json;
using Brasserio.Contracts.Player;
using Brasserio.Features.Customization;
using Brasserio.Features.Customization.Data;
using Brasserio.Features.PlayerVisits;
using Brasserio.Features.Stars;
using Brasserio.Features.Stars.Data;
using Brasserio.Packages.Logging;
using Brasserio.Services.Device;
using Brasserio.Services.Localization;

namespace Brasserio.Services.Backend.PlayerProfiles;

public sealed class PlayerDtoFactory(TimeProvider clock, IRandomNumberService random, IAvatarCustomizationData avatarData, IStarsData starsData,
    ILogger logger)
    : IPlayerDtoFactory, IDebugPlayerDtoFactory
{
    /// <summary>
    /// A new GUID follows the prefix, so several made-up records can stand in one cache, which
    /// refuses an id listed twice.
    /// </summary>
    public const string UnknownIdPrefix = "UNKNOWN_";
    public const string UnknownName = "UNKNOWN";
    public const string RandomIdPrefix = "RANDOM_";

    /// <summary>
    /// Writes a 0 for each tier because PlayerStatisticsDto promises that every tier is present.
    /// </summary>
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

    /// <summary>
    /// The purchase total is set only here; records from friends and leaderboards keep 0. The
    /// number is taken over unscaled, and null becomes 0.
    /// </summary>
    public IPlayerProfileDto Create(PlayerProfileModel profileModel) =>
        new PlayerProfileDto(profileModel.PlayerId, NameOrDefault(profileModel.DisplayName), StatisticsOf(profileModel), DefaultAvatar())
        {
            TotalValueToDateInUsdCents = profileModel.TotalValueToDateInUSD ?? 0,
        };

    /// <summary>
    /// Another player's avatar text, which nothing here trusts: a slot outside the enumeration, or an attachment no item
    /// puts into its slot, is left out with one log line naming the player and the count (never the text). A text that is
    /// no avatar fails with a parse error.
    /// </summary>
    public AvatarCustomizationDto CreateAvatarCustomizationDto(AvatarUserDataDto avatarUserDataDto)
    {
        if (string.IsNullOrWhiteSpace(avatarUserDataDto.AvatarJson)) return DefaultAvatar();
        // The JSON literal null parses without an error but gives no object; throwing here makes
        // it fail like any other unreadable text.
        var avatar = JsonSerializer.Deserialize(avatarUserDataDto.AvatarJson, AvatarCustomizationJson.Default.AvatarCustomizationDto)
            ?? throw new JsonException("The avatar text is null.");
        // An explicit "slots": null overwrites the property's empty list and ends here, while a
        // text without the name keeps that list and passes as an avatar with no slots.
        if (avatar.Slots is null) throw new JsonException("The avatar text has no slots.");
        // Filtering keeps the order of the remaining slots. With five slots of which two are
        // unknown, known holds three and the log line reports 5 - 3 = 2.
        var known = avatar.Slots.Where(IsKnown).ToList();
        if (known.Count < avatar.Slots.Count)
        {
            logger.Error($"The avatar of player {avatarUserDataDto.PlayFabId} names {avatar.Slots.Count - known.Count} slot(s) or attachment(s) this game does not have; they are left out.");
            avatar.Slots = known;
        }
        return avatar;
    }

    // Attachment 0 is every slot's default; any other needs the item that puts it there.
    private bool IsKnown(AvatarCustomizationSlotDto? slot) =>
        slot is not null && Enum.IsDefined(slot.SlotType) && (slot.AttachmentId == 0 || avatarData.IsItem(slot.SlotType, slot.AttachmentId));

    public IPlayerProfileDto CreateRandom(string name)
    {
        // The tier count enters the upper bound for stars: four tiers with a maximum of 5 each
        // give 4 * 5 = 20, used for each tier's draw.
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

    /// <summary>
    /// Grouping comes first because ToDictionary throws on a repeated key; the last value wins, so
    /// Tier0Stars listed as 3 and then 5 reads as 5. A missing profile or an empty list gives no
    /// pairs, which the helper reads as zeros.
    /// </summary>
    private static PlayerStatisticsDto StatisticsOf(PlayerProfileModel? profile) => PlayerStatisticsHelper.Read(
        profile?.Statistics is { Count: > 0 } statistics
            ? statistics.GroupBy(s => s.Name).ToDictionary(g => g.Key, g => g.Last().Value)
            : new Dictionary<string, int>());
}
