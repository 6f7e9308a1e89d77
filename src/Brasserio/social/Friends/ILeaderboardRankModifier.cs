/*
 * Lets whoever orders the leaderboard write the rank that readers see.
 */
namespace Brasserio.Features.Friends;

public interface ILeaderboardRankModifier : ILeaderboardRankProvider
{
    void SetRank(int value);
}
