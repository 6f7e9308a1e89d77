namespace Brasserio.Features.Social;

/// <summary>Where the player opened the social hub; Default is never published.</summary>
public enum SocialHubEnteredFrom
{
    Default = 0,
    GameHudAvatarButton = 1,
    MapHudAvatarButton = 2,
    GameHudFriendsButton = 3,
}
