using Brasserio.Contracts.Player;

namespace Brasserio.Services.Backend.PlayerProfiles;

/// <summary>Builds the game's one record of a player from each shape the backend answers in.</summary>
public interface IPlayerDtoFactory
{
    IPlayerProfileDto CreateDefault();
    IPlayerProfileDto Create(FriendInfo friendInfo);
    IPlayerProfileDto Create(PlayerLeaderboardEntry leaderboardEntry);
    IPlayerProfileDto Create(PlayerProfileModel profileModel);

    /// <summary>The default avatar for a blank text; a text that does not parse throws <see cref="System.Text.Json.JsonException"/>.</summary>
    AvatarCustomizationDto CreateAvatarCustomizationDto(AvatarUserDataDto avatarUserDataDto);
}
