namespace Brasserio.Features.PlayerProfiles;

/// <summary>The visit of a random player: the profile of one the player has not visited and is no friend.</summary>
public interface IVisitRandomPlayerProvider
{
    void OpenRandomPlayerProfile();
}
