namespace Brasserio.Services.Backend.PlayerProfiles;

/// <summary>Made-up players for the cheat panel.</summary>
public interface IDebugPlayerDtoFactory
{
    IPlayerProfileDto CreateRandom(string name);
}
