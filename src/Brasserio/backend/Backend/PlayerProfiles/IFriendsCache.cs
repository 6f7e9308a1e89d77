namespace Brasserio.Services.Backend.PlayerProfiles;

/// <summary>The player's friends, as the last friends list gave them.</summary>
public interface IFriendsCache : IPlayerProfileDtoCache;
